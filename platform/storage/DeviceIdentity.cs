using System.Security.Cryptography;
using System.Text;

namespace Platform;

public static class DeviceIdentity
{
    private const int Length = 32;

    private static string? identifier;

    /// <summary>Thirty-two hexadecimal digits that stay the same from launch to launch.</summary>
    public static string Identifier => identifier ??= LoadOrMake();

    private static string LoadOrMake()
    {
        var path = Path.Combine(AppFolders.Root, "device-id");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: Length } stored)
                return stored;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
        }

        // Derived, not drawn: saves are keyed to it, so two copies that start at once, or a lost file, must arrive at the
        // same one.
        var made = Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}")))[..Length];
        SafeFile.Write(path, Encoding.ASCII.GetBytes(made));
        return made;
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => identifier = null;
}
