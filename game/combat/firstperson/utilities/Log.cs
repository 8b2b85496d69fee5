/*
 * Words messages and passes them to the platform log at one of three levels. The wtf, warn_me and
 * kill methods all end in Write, which picks the platform call by kind, while oopsie hands an
 * exception over directly. Lacks is the guard that behaviours call before they use their
 * references, and it reports through ReferenceError and kill.
 */
namespace Brannock.Kestavo;

/// <summary>The first-person layer's front to the log.</summary>
public static class Log
{
    /// <summary>
    /// Shared by warn_me and kill, so only the log level tells the two apart.
    /// </summary>
    private const string Warned = "You have been warned that: ";
    private const string Nothing = "Null";

    public static void wtf() => Write("Wtf", LogKind.Info);

    public static void wtf(object? toPrint) => Write("Wtf happened: " + TextOf(toPrint), LogKind.Info);

    public static void warn_me() => Write("You have been warned", LogKind.Warning);

    public static void warn_me(object? warning) => Write(Warned + TextOf(warning), LogKind.Warning);

    public static void kill() => Write("I will find you, and I will kill you", LogKind.Error);

    /// <summary>
    /// Despite the name it only logs; execution goes on, and a caller that cannot continue has to
    /// return or throw itself.
    /// </summary>
    public static void kill(object? toKill) => Write(Warned + TextOf(toKill), LogKind.Error);

    public static void oopsie(Exception exception, object? context = null)
    {
        // The context is stored as text under the key "context" in the exception's own Data, so it
        // stays with the exception.
        if (context != null)
            exception.Data[nameof(context)] = context.ToString();
        Platform.Log.Exception(exception);
    }

    public static void ReferenceError(Behaviour behaviour, SceneObject gameObject) =>
        kill($"Component {behaviour.GetType().Name} on GameObject {gameObject.Name} has missing references, and will not "
            + "correctly function. Please fix this so the component can work properly!");

    /// <summary>True, after reporting it, when any of the references that a behaviour cannot work without is missing.</summary>
    internal static bool Lacks(this Behaviour behaviour, params ReadOnlySpan<IDestroyable?> references)
    {
        foreach (var reference in references)
        {
            // The first missing reference ends the check, so a call logs at most one error, which
            // names the component and its object but not the reference. A caller that checks every
            // frame, such as WallAvoidance, logs every frame.
            if (reference.Exists())
                continue;
            ReferenceError(behaviour, behaviour.SceneObject);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Covers both a null object and a ToString that returns null.
    /// </summary>
    private static string TextOf(object? value) => value?.ToString() ?? Nothing;

    private static void Write(string message, LogKind kind)
    {
        message = message == " " ? Nothing : message;
        switch (kind)
        {
            case LogKind.Error:
                Platform.Log.Error(message);
                break;
            case LogKind.Warning:
                Platform.Log.Warning(message);
                break;
            case LogKind.Info:
                Platform.Log.Info(message);
                break;
            // These kinds are accepted and write nothing; only a value outside the listed kinds
            // throws.
            case LogKind.Assert or LogKind.Exception:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }
}
