namespace Mervix;

/// <summary>Marks a template as a brush for design tools.</summary>
public sealed class BrushPrefab : Behaviour;
