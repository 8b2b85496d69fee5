namespace Platform;

/// <summary>File operations that a kill, a full disk or a second copy of the game cannot turn into lost data.</summary>
public static class SafeFile
{
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file so that a reader finds the old bytes or the new ones. A failure is logged and answers false.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Replace(path, bytes);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Like <see cref="Write"/>, but leaves a failure to the caller.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            Try(() => File.Delete(temporary));
        }
    }

    /// <summary>Deletes the temporary files of writes that were killed half-way.</summary>
    internal static void SweepUp(string folder) =>
        Try(() => Array.ForEach(Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories), File.Delete));

    /// <summary>Moves an unreadable file to a free name ending in ".damaged", so that nothing overwrites it.</summary>
    public static bool SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.{number}.damaged";
        return Try(() => File.Move(path, aside));
    }

    /// <summary>Answers whether a file operation went through, and logs nothing.</summary>
    public static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }
}
