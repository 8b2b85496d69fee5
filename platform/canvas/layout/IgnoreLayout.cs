namespace Platform;

/// <summary>Keeps this object out of its parent's row, column or grid.</summary>
public sealed class IgnoreLayout : Component;
