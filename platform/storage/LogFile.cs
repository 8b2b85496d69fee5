using System.Text;

namespace Platform;

/// <summary>A file of lines that never grows past its limit: when full it becomes the ".old" file and starts again.</summary>
public sealed class LogFile(string path, long limit = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>May be called from any thread. A line that cannot be written is dropped.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > limit)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                    stream = Open();
                }
                stream.Write(bytes.AsSpan(0, (int)Math.Min(bytes.Length, limit)));
            }
            catch (Exception exception) when (SafeFile.IsFileFailure(exception))
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
