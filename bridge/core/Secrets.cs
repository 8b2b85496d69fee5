using System.Text.RegularExpressions;

namespace Corvane;

/// <summary>Keeps tokens, receipts, signatures and keys out of the log. The wire and the callers get them whole.</summary>
internal static partial class Secrets
{
    private const string Hidden = "***";

    public static string Mask(string? secret) => string.IsNullOrEmpty(secret) ? "" : Hidden;

    /// <summary>For an answer that may hold secrets. Of one that is no JSON object nothing can be shown safely.</summary>
    public static string MaskJson(string? json) =>
        json != null && json.TrimStart().StartsWith('{') ? SecretValue().Replace(json, $"$1\"{Hidden}\"") : Mask(json);

    // The closing quotation mark is optional, so that an answer that was cut short gives nothing away.
    [GeneratedRegex(
        """("\w*(?:token|receipt|signature|secretKey|authCode|salt)"\s*:\s*)"(?:[^"\\]|\\.)+"?""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretValue();
}
