namespace Ravok.Desktop;

/// <summary>
/// Keeps a second copy of the game out of the folder: each would save its own record over the other's. The system lifts
/// the claim when the process ends, however it ends.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    // What Windows, macOS and Linux answer for a file that another process has locked.
    private static readonly int Locked =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11;

    private readonly FileStream? file;

    public FolderClaim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // Any other failure means a folder that cannot be written, and the game is still worth playing without one.
            IsRefused = exception.HResult == Locked;
        }
    }

    public bool IsRefused { get; }

    public void Dispose() => file?.Dispose();
}
