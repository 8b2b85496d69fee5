/*
 * Reaches a plain object by reflection so that callers can create it, call its methods and read
 * its fields by name. Arguments are unwrapped, a member is found by a loose name match and, for
 * methods, by argument types, and the result is converted by Read. Classes come from JavaBridge,
 * so a class must be defined there before Create or Class asks for it. A missing member, a failing
 * call and an unfitting result all surface as JavaException.
 */
using System.Reflection;

namespace Platform;

/// <summary>
/// An object on the native side, reached by names alone. What stands behind it is a plain object whose public members
/// match the Java names but for case and underscores. Calls run on the calling thread.
/// </summary>
public sealed class JavaObject
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    private readonly object target;

    internal JavaObject(object target) => this.target = target;

    public static JavaObject Create(string className, params object?[] arguments)
    {
        var create = JavaBridge.Find(className).Create ?? throw new JavaException($"{className} has no constructor.");
        return new JavaObject(Cross(className, () => create(Unwrap(arguments)))!);
    }

    /// <summary>The class itself, for its static methods and fields.</summary>
    public static JavaObject Class(string className) => new(JavaBridge.Find(className).Statics ?? new object());

    public void Call(string method, params object?[] arguments) => Invoke(method, Unwrap(arguments));

    public T? Call<T>(string method, params object?[] arguments) => Read<T>(method, Invoke(method, Unwrap(arguments)));

    public T? Field<T>(string name) => Read<T>(name, Named(name).FirstOrDefault() switch
    {
        PropertyInfo property => Cross(name, () => property.GetValue(target)),
        FieldInfo field => field.GetValue(target),
        _ => throw new JavaException($"{this} has no field {name}."),
    });

    public override string ToString() => target.GetType().Name;

    /// <summary>
    /// The target receives the raw objects, since its parameters are declared with their own types
    /// and Takes would reject a wrapper.
    /// </summary>
    private static object?[] Unwrap(object?[] arguments) =>
        Array.ConvertAll(arguments, argument => argument is JavaObject wrapped ? wrapped.target : argument);

    /// <summary>
    /// The order of cases matters: a result that already is a T passes unwrapped, and only then is
    /// another object wrapped for a caller who wants a JavaObject. Nothing is converted, so a boxed
    /// int read as long throws, as does null read as int, while null read as int? gives null.
    /// </summary>
    private static T? Read<T>(string member, object? result) => result switch
    {
        null when default(T) is null => default,
        T value => value,
        not null when typeof(T) == typeof(JavaObject) => (T)(object)new JavaObject(result),
        _ => throw new JavaException($"{member} does not answer with a {typeof(T).Name}."),
    };

    private static object? Cross(string member, Func<object?> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            // Reflection hides a method's own exception in a TargetInvocationException, while a
            // factory throws directly; both end up with the real cause and its message.
            var cause = (exception as TargetInvocationException)?.InnerException ?? exception;
            throw new JavaException($"{member} failed: {cause.Message}", cause);
        }
    }

    // Java picks an overload by its exact signature: an int is no long.
    private static bool Takes(ParameterInfo[] parameters, object?[] arguments) =>
        parameters.Length == arguments.Length && parameters.Zip(arguments).All(pair =>
            pair.Second == null ? !pair.First.ParameterType.IsValueType : pair.First.ParameterType.IsInstanceOfType(pair.Second));

    /// <summary>
    /// Dropping underscores also lets getName reach the accessor get_Name of a property Name.
    /// </summary>
    private static bool SameName(string a, string b) =>
        a.Replace("_", "").Equals(b.Replace("_", ""), StringComparison.OrdinalIgnoreCase);

    private IEnumerable<MemberInfo> Named(string name) =>
        target.GetType().GetMembers(Members).Where(member => SameName(member.Name, name));

    private object? Invoke(string name, object?[] arguments)
    {
        // The search runs before Cross, so a missing method is neither announced to listeners nor
        // wrapped as a failed call.
        var method = Named(name).OfType<MethodInfo>().FirstOrDefault(candidate => Takes(candidate.GetParameters(), arguments))
            ?? throw new JavaException($"{this} has no method {name} for these {arguments.Length} arguments.");
        return Cross(name, () =>
        {
            JavaBridge.Announce(target, name, arguments);
            return method.Invoke(target, arguments);
        });
    }
}
