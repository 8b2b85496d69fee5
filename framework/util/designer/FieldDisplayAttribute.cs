namespace Mervix;

/// <summary>Tells a design tool how to show a field. At run time it only carries its data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldDisplayAttribute : Attribute;
