using System.Text;

namespace Platform;

/// <summary>How a <see cref="WebCall"/> ended.</summary>
public sealed class WebAnswer
{
    /// <summary>The response code; 0 when no whole response arrived.</summary>
    public int Code { get; init; }

    public Dictionary<string, string> Headers { get; init; } = [];
    public byte[] Bytes { get; init; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Null for a code from 200 to 299.</summary>
    public string? Error { get; init; }
}
