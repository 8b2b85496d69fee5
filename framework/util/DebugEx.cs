using System.Collections;
using System.Reflection;

namespace Mervix;

/// <summary>Dumps objects for the log.</summary>
public static partial class DebugEx
{
    private const int LongestInlineDump = 100;

    [Flags]
    public enum MemberType { Field = 2, Property = 4 }

    /// <summary>Values in brackets and everything else in braces, with members down to so many levels.</summary>
    public static string GetStringDebug(this object? self, MemberType memberTypes, int levels = 1) => self switch
    {
        null or '\0' or "\0" => "[null]",
        Delegate => $"[{self.GetType().Name}]",
        Enum or string => $"[{self}]",
        _ when self.GetType().IsPrimitive => $"[{self}]",
        IEnumerable items when self is Array || self.GetType() is { IsGenericType: true, IsClass: true } =>
            Braced(items.Cast<object?>().Select(item => item.GetStringDebug(memberTypes, levels - 1))),
        _ when levels <= 0 => "{}",
        _ => DumpMembers(self, memberTypes, levels),
    };

    private static string DumpMembers(object self, MemberType memberTypes, int levels)
    {
        var members = self.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        var described = members.Select(Describe).OfType<string>().ToList();

        // The log has always shown an object without such members as a lone closing brace.
        var dump = described.Count == 0 ? "}" : Braced(described);
        return dump.Length > LongestInlineDump ? "\n" + dump : dump;

        string? Describe(MemberInfo member) => TryRead(self, member, memberTypes, out var value)
            ? member.Name + value.GetStringDebug(memberTypes, levels - 1)
            : null;
    }

    private static bool TryRead(object self, MemberInfo member, MemberType memberTypes, out object? value)
    {
        value = null;
        try
        {
            if (member is FieldInfo field && memberTypes.HasFlag(MemberType.Field))
                value = field.GetValue(self);
            else if (member is PropertyInfo { CanRead: true } property && memberTypes.HasFlag(MemberType.Property))
                value = property.GetValue(self);
            else
                return false;
            return true;
        }
        catch (Exception)
        {
            // A getter may throw anything, and an indexer cannot be read at all: the dump goes on without them.
            return false;
        }
    }

    private static string Braced(IEnumerable<string> dumps) => $"{{{string.Join(' ', dumps)}}}";
}
