namespace Mervix;

/// <summary>Signed JSON, and JSON of bare lists.</summary>
public static class JsonUtilityEx
{
    private const int ShortestRecord = 3;

    public static string ToSafeJson(object data, bool pretty)
    {
        var json = Json.Write(data);
        return Json.Write(new SafeJson { data = json, signature = json.ComputeMD5(Core.Salt) }, pretty);
    }

    /// <summary>The type's default for a text that is too short or, if asked to look, wrongly signed.</summary>
    public static T? FromSafeJson<T>(string? json, bool validateSignature)
    {
        if (!json.HasContent(ShortestRecord))
            return default;
        var signed = Json.Read<SafeJson>(json);
        return !validateSignature || signed.signature == signed.data.ComputeMD5(Core.Salt) ? Json.Read<T>(signed.data) : default;
    }

    public static string ListToJson<T>(List<T> list) => Json.Write(new ListData<T> { list = list });
    public static string ArrayToJson<T>(T[] array) => Json.Write(new ArrayData<T> { list = array });
    public static List<T> ListFromJson<T>(string json) => Json.Read<ListData<T>>(json).list;

    public sealed class SafeJson
    {
        public string data = "";
        public string signature = "";
    }

    public sealed class ListData<T>
    {
        public List<T> list = [];
    }

    public sealed class ArrayData<T>
    {
        public T[] list = [];
    }
}
