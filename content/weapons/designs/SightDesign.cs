namespace Ravok.Content;

/// <summary>A set of sights.</summary>
/// <param name="Eye">Where the eye is when it looks through them.</param>
/// <param name="Zoom">The factor on the world's field of view.</param>
/// <param name="WeaponZoom">The factor on the weapon's.</param>
internal sealed record SightDesign(Vector3 Eye, Action<MeshBuilder, Finish> Model, float Zoom = 0.78f, float WeaponZoom = 0.8f)
{
    public Action<MeshBuilder>? Glass { get; init; }

    /// <summary>A telescope's glass is opaque until the eye is at it.</summary>
    public bool IsTelescope { get; init; }
}
