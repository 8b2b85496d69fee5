using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Ravok.Device;

/// <summary>One of the SDK's Java objects. Its public methods are the wire.</summary>
internal abstract class SdkFeature
{
    private static readonly JsonSerializerOptions Options =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    internal SdkLink Link { get; init; } = null!;

    /// <summary>Most answers spell a truth value as a text.</summary>
    protected static string Word(bool truth) => truth ? "true" : "false";

    protected static string ToJson(object answer) => JsonSerializer.Serialize(answer, Options);

    /// <summary>A record from a file of the sandbox; null when there is no such file, or it cannot be read.</summary>
    protected static T? ReadFile<T>(string name) where T : class
    {
        try
        {
            return Json.Read<T>(File.ReadAllText(Path.Combine(Sandbox.Folder, name)));
        }
        catch (Exception exception) when (exception is FormatException || SafeFile.IsFileFailure(exception))
        {
            return null;
        }
    }

    protected static bool WriteFile(string name, object record) => SafeFile.Try(() =>
        SafeFile.Replace(Path.Combine(Sandbox.Folder, name), Encoding.UTF8.GetBytes(Json.Write(record, indented: true))));

    /// <summary>Adds a line to the events file, named after the calling method.</summary>
    protected void Record(object details, [CallerMemberName] string call = "") => Link.Record(new JsonObject
    {
        ["time"] = Clock.UtcNow,
        ["source"] = GetType().Name.Replace("Feature", ""),
        ["call"] = call,
        ["details"] = JsonSerializer.SerializeToNode(details, Options),
    });
}
