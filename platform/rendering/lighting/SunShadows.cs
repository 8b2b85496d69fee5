/*
 * Fits a view along the sunlight around a zone's shadow bounds, submits the opaque casters it
 * admits, and returns the matrix from the world to the shadow map, or null without such bounds.
 * The view and the record of the last drawing outlive each call, which lets a repeated call skip
 * work.
 */
namespace Platform;

/// <summary>Keeps the device's one shadow map up to date, and redraws it only when its casters have changed.</summary>
internal sealed class SunShadows
{
    private const float Depth = 150;

    private readonly View view = new();
    private (IDrawingDevice?, AtmosphereZone?, int Casters) drawn;
    private int drawnFrame = -1;

    public Matrix4x4? Prepare(IDrawingDevice device, AtmosphereZone? zone)
    {
        if (zone?.ShadowBounds is not { } local)
            return null;
        if (drawn.Item2 == zone && drawnFrame == Clock.FrameCount)
            return view.WorldToClip;
        drawnFrame = Clock.FrameCount;

        var bounds = local.Transformed(zone.Transform.LocalToWorld);
        var rotation = Quaternion.Look(-zone.Atmosphere.ToSun);
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = bounds.Transformed(toSun);
        // Depth is divided by at least 150, so that a caster outside shallow bounds but up to 150
        // m sunward of their centre still fits.
        var toClip = toSun * Matrix4x4.CreateTranslation(-seen.Center)
            * Matrix4x4.CreateScale(Vector3.One / (seen.Extents with { Z = MathF.Max(seen.Extents.Z, Depth) }));
        view.Begin(toClip, bounds.Center + zone.Atmosphere.ToSun * Depth, rotation, zone.Atmosphere);

        var least = device.AffordsMovingShadows ? ShadowCasting.Moving : ShadowCasting.Still;
        var casters = 0;
        foreach (var renderer in Renderer.Running)
        {
            if (renderer is not MeshRenderer mesh || mesh.Shadows < least || mesh.Material.Blend != BlendMode.Opaque
                || !view.Admit(mesh.Bounds))
                continue;
            mesh.Submit(view);
            // A sum does not depend on order, which matters because renderers change places in
            // their list when one is removed.
            casters += HashCode.Combine(mesh.Mesh, mesh.Transform.Position);
        }
        if (device.AffordsMovingShadows || drawn != (device, zone, casters))
        {
            view.Finish();
            device.DrawShadows(view);
            drawn = (device, zone, casters);
        }
        return toClip;
    }
}
