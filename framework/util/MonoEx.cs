namespace Mervix;

/// <summary>
/// Small operations on callbacks, numbers, flags and types. Texts, parsing and collections have files of their own.
/// </summary>
public static partial class MonoEx
{
    /// <summary>Calls each listener by itself, so that one that fails is logged and the rest still run.</summary>
    public static void SafeInvoke(this Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard.Run(listener);
    }

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T>(this Action<T>? action, T obj)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard.Run(obj, listener);
    }

    /// <inheritdoc cref="SafeInvoke(Action)"/>
    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 obj1, T2 obj2)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard.Run((listener, obj1, obj2), static call => call.listener(call.obj1, call.obj2));
    }

    public static bool Between(this float x, float x1, float x2) => x1 <= x && x <= x2;
    public static bool Between(this int x, int x1, int x2) => x1 <= x && x <= x2;

    /// <summary>Truncates, where the overload for <see cref="float"/> rounds.</summary>
    public static int ToInt(this double self) => (int)self;

    /// <summary>Rounds, halves to the even neighbour.</summary>
    public static int ToInt(this float self) => Maths.RoundToInt(self);

    /// <summary>The value of a decimal digit of any script; 0 for any other character.</summary>
    public static int ToInt(this char self) => char.IsDigit(self) ? (int)char.GetNumericValue(self) : 0;

    public static bool IsFlagOn(this Enum self, Enum flag) => (Bits(self) & Bits(flag)) != 0;
    public static int AddFlag(this Enum self, Enum flag) => Bits(self) | Bits(flag);
    public static int RemoveFlag(this Enum self, Enum flag) => Bits(self) & ~Bits(flag);

    /// <summary>How many declared members share a bit with the value.</summary>
    public static int GetFlagsCount(this Enum self) => Enum.GetValues(self.GetType()).Cast<Enum>().Count(self.IsFlagOn);

    /// <summary>Whether a type is another or derives from it. Interfaces do not count.</summary>
    public static bool IsSameTypes(this Type type, Type baseType) => type == baseType || type.IsSubclassOf(baseType);

    public static bool IsSameTypes<T, TBase>() => typeof(T).IsSameTypes(typeof(TBase));
    public static bool IsTypeOf<T>(this object? self) => self is T and not IDestroyable { IsDestroyed: true };
    public static T? As<T>(this object? self) where T : class => self.IsTypeOf<T>() ? self as T : null;

    private static int Bits(Enum value) => Convert.ToInt32(value);
}
