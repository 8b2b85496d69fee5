using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Mervix;

public static partial class MonoEx
{
    private const string ReservedInUrls = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";
    private const char ByteOrderMark = '\uFEFF';

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? self) => string.IsNullOrEmpty(self);
    public static bool HasContent([NotNullWhen(true)] this string? self) => !string.IsNullOrEmpty(self);

    public static bool HasContent([NotNullWhen(true)] this string? self, int minLength) =>
        self.HasContent() && self.Length >= minLength;

    public static byte[] GetBytes(this string self) => Encoding.UTF8.GetBytes(self);
    public static string FromBytes(this byte[] self) => Encoding.UTF8.GetString(self);

    public static string EscapeURL(this string self) => string.Concat(self.GetBytes().Select(code =>
        code is <= 0x20 or > 0x7E || ReservedInUrls.Contains((char)code) ? $"%{code:x2}" : $"{(char)code}"));

    public static string PreparePath(this string self, bool checkEndSeparator = false)
    {
        var path = self.Replace('\\', '/');
        return checkEndSeparator && !path.EndsWith('/') ? path + "/" : path;
    }

    /// <summary>The path as seen from a folder, percent-encoded except for its spaces.</summary>
    public static string MakeRelative(this string self, string referencePath)
    {
        var folder = FileUri(referencePath.PreparePath(checkEndSeparator: true));
        return folder.MakeRelativeUri(FileUri(self.PreparePath())).ToString().Replace("%20", " ");

        static Uri FileUri(string path) => new UriBuilder(Uri.UriSchemeFile, "") { Path = path }.Uri;
    }

    public static string ExcludeFileExtention(this string self) => self.LastIndexOf('.') is > 0 and var dot ? self[..dot] : self;

    /// <summary>The position of the first decimal digit of any script, or -1.</summary>
    public static int FindDigit(this string? self, int startIndex = 0)
    {
        for (var i = startIndex; i < self?.Length; i++)
        {
            if (char.IsDigit(self[i]))
                return i;
        }
        return -1;
    }

    public static bool ContainsAny(this string? self, string[]? items) =>
        self.HasContent() && items.HasItem() && items.Any(item => self.Contains(item));

    public static bool ContainsAll(this string? self, string[]? items) =>
        self.HasContent() && items.HasItem() && items.All(item => self.Contains(item));

    public static string GetWithoutBOM(this string? self) => self is [ByteOrderMark, .. var rest] ? rest : self ?? "";

    /// <summary>Thirty-two upper-case hexadecimal digits. Every character beyond ASCII counts as a question mark.</summary>
    public static string ComputeMD5(this string? self, string? salt) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(self + salt)));

    public static int CountOf(this string? self, char what) => self.AsSpan().Count(what);

    /// <summary>Whether the text holds nothing but letters, digits and spaces.</summary>
    public static bool IsLetterOrDigit(this string? self) =>
        self.HasContent() && self.All(c => c == ' ' || char.IsLetterOrDigit(c));

    /// <summary>A part of the text, shortened to what there is.</summary>
    public static string SubString(this string? self, int startIndex, int count) =>
        startIndex < self?.Length ? self.Substring(startIndex, Math.Min(count, self.Length - startIndex)) : "";

    [return: NotNullIfNotNull(nameof(self))]
    public static string? CleanFromCode(this string? self) => self?.Replace('"', '\'');

    public static int HashStringToInt(this string self) => self.Aggregate(0, (sum, c) => unchecked(sum + c));
    public static string ToStringPrice(this int x) => x.ToString("0,0");

    public static bool ToBoolean(this string self) => self.ToLower() == "true";
    public static byte ToByte(this string? self, byte defaultValue = 0) => Parse(self, defaultValue);
    public static short ToShort(this string? self, short defaultValue = 0) => Parse(self, defaultValue);
    public static ushort ToUshort(this string? self, ushort defaultValue = 0) => Parse(self, defaultValue);
    public static int ToInt(this string? self, int defaultValue = 0) => Parse(self, defaultValue);
    public static uint ToUint(this string? self, uint defaultValue = 0) => Parse(self, defaultValue);
    public static float ToFloat(this string? self, float defaultValue = 0) => Parse(self, defaultValue);

    /// <summary>A declared member, by name in any case or by number.</summary>
    public static T ToEnum<T>(this string? self, T defaultValue) where T : struct, Enum =>
        Enum.TryParse<T>(self, ignoreCase: true, out var value) && Enum.IsDefined(value) ? value : defaultValue;

    // A real number is written in digits: the culture's words for infinity and not-a-number are no number, though a
    // literal beyond the float's range still rounds to infinity.
    private static T Parse<T>(string? text, T defaultValue) where T : INumber<T> =>
        T.TryParse(text, provider: null, out var value) && (T.IsFinite(value) || text.AsSpan().ContainsAnyInRange('0', '9'))
            ? value
            : defaultValue;
}
