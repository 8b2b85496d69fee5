/// <summary>
/// Looks up the Default layer by name once, for reuse.
/// </summary>
public static class PhysicsLayer
{
    public static readonly int Default = Layers.Named(nameof(Default));
}
