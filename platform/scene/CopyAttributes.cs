namespace Platform;

/// <summary>Marks a non-public field as designer data. On a property write <c>[field: Copied]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CopiedAttribute : Attribute;

/// <summary>Marks a public field as run-time state, which a copy starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>Marks a class whose instances copies refer to instead of duplicating.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
