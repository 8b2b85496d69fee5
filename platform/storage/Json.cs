using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Platform;

/// <summary>JSON of plain records: public and <see cref="CopiedAttribute"/> fields by name, and no properties.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Plain = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    private static readonly JsonSerializerOptions Indented = new(Plain) { WriteIndented = true };

    private static readonly JsonSerializerOptions Table = new(Plain)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Plain);

    /// <summary>Unknown keys are skipped and missing ones keep their defaults.</summary>
    /// <exception cref="FormatException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    public static object Read(string text, Type type) => Read(text, type, Plain, type.Name);

    /// <summary>The keys that a record of the type is written with, or null for a type that is not written as a record.</summary>
    public static IEnumerable<string>? KeysOf(Type type) =>
        Plain.GetTypeInfo(type) is { Kind: JsonTypeInfoKind.Object } record ? record.Properties.Select(key => key.Name) : null;

    /// <summary>Reads a designer's table, which may have comments and enumerations by name, but no unknown key.</summary>
    /// <exception cref="FormatException">Names the file and the field.</exception>
    public static T ReadTable<T>(string fileName, string text) => (T)Read(text, typeof(T), Table, fileName);

    private static object Read(string text, Type type, JsonSerializerOptions options, string source)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, options) ?? throw new FormatException($"{source} is null.");
        }
        catch (JsonException exception)
        {
            throw new FormatException($"{source} is malformed at {exception.Path}: {exception.Message}", exception);
        }
    }

    private static void KeepFieldsOnly(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var property in record.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            record.Properties.Remove(property);

        for (var type = record.Type; type != null; type = type.BaseType)
        {
            var hidden = type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            foreach (var field in hidden.Where(field => field.IsDefined(typeof(CopiedAttribute))))
            {
                var member = record.CreateJsonPropertyInfo(field.FieldType, field.Name);
                (member.Get, member.Set) = (field.GetValue, field.SetValue);
                record.Properties.Add(member);
            }
        }
    }
}
