using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Mervix;

/// <summary>Preferences under enciphered names, and objects as enciphered JSON files in the data folder.</summary>
public static class PlayerPrefsEx
{
    private const string Extension = ".mervix";

    public static string EncryptString(string value) => Convert.ToBase64String(Core.Encrypt(value.GetBytes()));
    public static string DecryptString(string value) => Core.Decrypt(Convert.FromBase64String(value)).FromBytes();

    /// <summary>A name that is safe for a file. It cannot be turned back into the key.</summary>
    public static string EncryptName(string value) =>
        EncryptString(value).Replace('+', 'm').Replace('/', 'r').Replace('=', 'v').Replace('.', 'x');

    public static void SetInt(string key, int value) => Preferences.SetInt(EncryptName(key), value);
    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(EncryptName(key), defaultValue);
    public static void SetFloat(string key, float value) => Preferences.SetFloat(EncryptName(key), value);
    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(EncryptName(key), defaultValue);
    public static void SetString(string key, string value) => Preferences.SetString(EncryptName(key), EncryptString(value));

    /// <summary>A stored text that is not enciphered counts as missing.</summary>
    public static string GetString(string key, string defaultValue)
    {
        var stored = Preferences.GetString(EncryptName(key), defaultValue);
        return stored != defaultValue && System.Buffers.Text.Base64.IsValid(stored) ? DecryptString(stored) : defaultValue;
    }

    /// <summary>Answers false, and leaves the earlier file as it was, when the write fails.</summary>
    public static bool SetObject(string key, Type objectType, object value) =>
        SaveData(FileNameOf(key), Core.Encrypt(Json.Write(value).GetBytes()));

    /// <inheritdoc cref="SetObject(string, Type, object)"/>
    public static bool SetObject<T>(string key, T value) =>
        SetObject(key, typeof(ObjectData<T>), new ObjectData<T> { obj = value });

    /// <summary>
    /// A file that cannot be read, or holds another kind of object, is logged and moved aside, so that the next save does
    /// not destroy it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static object? GetObject(string key, Type objectType, object? defaultValue) =>
        GetObject(key, objectType, defaultValue, out _);

    /// <inheritdoc cref="GetObject(string, Type, object)"/>
    /// <param name="isSetAside">Whether a stored file was there and could not be taken, and so was moved aside.</param>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static object? GetObject(string key, Type objectType, object? defaultValue, out bool isSetAside)
    {
        isSetAside = false;
        var fileName = FileNameOf(key);
        try
        {
            if (LoadData(fileName) is { } bytes)
                return Read(Core.Decrypt(bytes).FromBytes(), objectType);
        }
        catch (FormatException exception)
        {
            Log.Exception(exception);
        }
        isSetAside = File.Exists(FullPath(fileName)) && SafeFile.SetAside(FullPath(fileName));
        return defaultValue;
    }

    /// <inheritdoc cref="GetObject(string, Type, object)"/>
    public static T GetObject<T>(string key, T defaultValue) =>
        GetObject(key, typeof(ObjectData<T>), null) is ObjectData<T> { obj: { } value } ? value : defaultValue;

    /// <inheritdoc cref="SetObject(string, Type, object)"/>
    public static bool SaveData(string path, byte[] data)
    {
        try
        {
            SafeFile.Replace(FullPath(path), data);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error("Can't save the file: " + exception.Message);
            return false;
        }
    }

    public static byte[]? LoadData(string path)
    {
        try
        {
            return File.Exists(FullPath(path)) ? File.ReadAllBytes(FullPath(path)) : null;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error("Can't read file: " + exception.Message);
            return null;
        }
    }

    /// <summary>Deletes the key's object file or, when it has none, its preference.</summary>
    public static void Delete(string key)
    {
        var path = FullPath(FileNameOf(key));
        if (File.Exists(path))
            File.Delete(path);
        else
            Preferences.Delete(EncryptName(key));
    }

    /// <summary>Empties the data and cache folders as far as it can. The preferences stay.</summary>
    public static void ClearData()
    {
        AppFolders.Empty(AppFolders.Data);
        AppFolders.Empty(AppFolders.Cache);
    }

    // Another key's file put in this one's place reads without an error, as an object with nothing of it, and the next
    // save would destroy it. So an object must share a key with its type, or have none: a record of an earlier build,
    // which lacks the fields added since or keeps the ones dropped since, still shares the rest. The generic form is of
    // the kind of the value that it wraps.
    private static object Read(string text, Type objectType)
    {
        var read = Json.Read(text, objectType);
        using var stored = JsonDocument.Parse(text);
        var isOfKind = IsOfKind(stored.RootElement, objectType) && (!IsWrapper(objectType)
            || !stored.RootElement.TryGetProperty(nameof(ObjectData<>.obj), out var value)
            || IsOfKind(value, objectType.GenericTypeArguments[0]));
        return isOfKind ? read : throw new FormatException($"{objectType.Name} is not the kind of object that the file holds.");
    }

    private static bool IsOfKind(JsonElement stored, Type type) =>
        stored.ValueKind != JsonValueKind.Object || Json.KeysOf(type) is not { } keys || !stored.EnumerateObject().Any()
        || stored.EnumerateObject().Any(member => keys.Contains(member.Name));

    private static bool IsWrapper(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ObjectData<>);

    private static string FileNameOf(string key) => EncryptName(key) + Extension;
    private static string FullPath(string path) => $"{AppFolders.Data}/{path}";

    public sealed class ObjectData<T>
    {
        public T? obj;
    }
}
