/*
 * Turns static methods marked with ConsoleAttribute into commands that can be typed. FindCommands
 * fills the shared methods list by reflection, and RunCommand splits a line, looks up its first
 * two words with Find and gives the rest to Call. Call converts each word by the type of its
 * parameter and invokes the method. The commands declared here save and share the log, clear
 * stored data and print folders.
 */
using System.Reflection;

namespace Mervix;

public sealed partial class Console
{
    private const int CommandWords = 2;

    private static readonly List<MethodObject> methods = [];

    /// <summary>
    /// The parameter types a command may have, each with its name in the help and its reader. Call
    /// refuses a command with any other type, so a new type needs only an entry here.
    /// </summary>
    private static readonly Dictionary<Type, (string Name, Func<string, object> Read)> ParameterTypes = new()
    {
        [typeof(bool)] = ("bool", word => word.ToBoolean()),
        [typeof(int)] = ("int", word => word.ToInt()),
        [typeof(string)] = ("string", word => word),
        [typeof(float)] = ("float", word => word.ToFloat()),
    };

    /// <summary>Runs a typed line: a group word, a command word, and one word for each parameter.</summary>
    public static void RunCommand(string text)
    {
        // Only the bare word counts; "help save" is looked up as group "help" and command "save".
        if (text.Equals("help", StringComparison.OrdinalIgnoreCase))
        {
            var list = string.Concat(methods.Select(method => $"{method}\n"));
            Log.Info(methods.Count == 0 ? "No command founded!" : $"List of commands:\n{list}");
            return;
        }
        Log.Info($"Execute: {text}");
        // Every single space separates, so a string argument cannot contain one, and two spaces in
        // a row produce an empty word.
        var words = text.Split(' ');
        if (words.Length < CommandWords)
            Log.Info("Nothing to execute!");
        else if (Find(words[0].ToLowerInvariant(), words[1].ToLowerInvariant()) is { } command)
            Call(command, words[CommandWords..]);
        else
            Log.Info("Command not found!");
    }

    public static string GenerateMethodHelp(MethodInfo method) =>
        string.Join(' ', method.GetParameters().Select(parameter => $"{parameter.Name}:{GetTypeName(parameter.ParameterType)}"));

    /// <summary>
    /// An unlisted type shows its .NET name, so the help can still describe a command that Call
    /// refuses.
    /// </summary>
    public static string GetTypeName(Type type) => ParameterTypes.TryGetValue(type, out var known) ? known.Name : type.Name;

    [Console("Save", "Log")]
    public static void SaveLog()
    {
        // Lines are saved as displayed, with their repeat counts. The line endings inside stack
        // traces become CRLF too.
        var text = string.Concat(textList.Select(line => line.VisualText + "\n")).ReplaceLineEndings("\r\n");
        var path = $"{AppFolders.Cache}/log{Clock.UtcNow.ToLocalTime().Ticks}.txt";
        File.WriteAllText(path, text);
        Log.Info($"Saved to {path}");
        ShareText($"{Application.ProductName} {Application.Version}", text);
    }

    public static void ShareText(string title, string message)
    {
        try
        {
            SocialAndSharing.ShareText(message, title);
        }
        catch (JavaException)
        {
            // The log is saved by now, and a device that cannot share has nothing to tell.
        }
    }

    [Console("Clear", "Cache")]
    public static void ClearCache()
    {
        // Web requests are never cached, so the preferences are all there is to clear. The cache folder, with the
        // saved logs, is emptied only with the data.
        Preferences.DeleteAll();
        Log.Info("Cache Cleared");
    }

    [Console("Clear", "Data")]
    public static void ClearData()
    {
        // The preferences go as well, so this command logs both messages.
        ClearCache();
        PlayerPrefsEx.ClearData();
        Log.Info("Data Cleared");
    }

    [Console("Path", "Data")]
    public static void PathData() => Log.Info(AppFolders.Data);

    [Console("Path", "Cache")]
    public static void PathCache() => Log.Info(AppFolders.Cache);

    /// <summary>
    /// The comparison is exact and RunCommand lowers the typed words, so a command is found only if
    /// its stored names are in lower case. Of two equal commands, the first in the list wins.
    /// </summary>
    private static MethodObject? Find(string space, string name) =>
        methods.Find(method => method.space == space && method.name == name);

    /// <summary>
    /// The null target works because FindCommands collects static methods only. DoNotWrapExceptions
    /// lets a command's own exception come through without a TargetInvocationException around it.
    /// </summary>
    private static void Call(MethodObject command, string[] words)
    {
        var types = Array.ConvertAll(command.info.GetParameters(), parameter => parameter.ParameterType);
        // A command without parameters ignores extra words. Otherwise the counts must match, and
        // optional parameters have to be typed too: one word for two parameters is refused.
        if (types.Length > 0 && types.Length != words.Length)
            Log.Info($"Mismatched parameters!\n{command}");
        else if (!types.All(ParameterTypes.ContainsKey))
            Log.Info("Not a type value!");
        else
            command.info.Invoke(null, BindingFlags.DoNotWrapExceptions, null, Arguments(), null);

        // Evaluated only after both checks have passed, so each parameter has a word and a reader.
        object[] Arguments() => [.. types.Select((type, i) => ParameterTypes[type].Read(words[i]))];
    }

    private static void FindCommands()
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Log.Info("Searching in all assemblies for console commands:");
        // Emptied first, so that a repeated search does not list commands twice.
        methods.Clear();
        // An attribute without a command word falls back to the method's name in lower case, so
        // SaveLog would become "savelog". Missing help text falls back to the parameter list.
        methods.AddRange(
            from module in Application.Modules
            where module != typeof(Application).Assembly
            from type in module.GetTypes()
            from method in type.GetMethods(statics)
            let declared = method.GetCustomAttribute<ConsoleAttribute>()
            where declared != null
            select new MethodObject(
                declared.cmdClass,
                declared.cmdMethod.HasContent() ? declared.cmdMethod : method.Name.ToLowerInvariant(),
                declared.cmdInfo.HasContent() ? declared.cmdInfo : GenerateMethodHelp(method),
                method));
    }

    /// <summary>A command: its group word, its command word, its help and its static method.</summary>
    public sealed record MethodObject(string space, string name, string help, MethodInfo info)
    {
        public override string ToString() => $"{space} {name} {help}";
    }
}
