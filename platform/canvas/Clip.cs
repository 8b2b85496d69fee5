namespace Platform;

/// <summary>Confines the drawing and the pointer hits of this object's tree to its rectangle.</summary>
public sealed class Clip : Component;
