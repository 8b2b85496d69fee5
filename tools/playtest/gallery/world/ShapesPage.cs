/*
 * Builds one scene from mesh shapes, particle emitters and a moving trail, then saves a single
 * screenshot. Show sets everything up first, and Shapes fills the static mesh when it is passed to
 * MeshBuilder.Make. Particles and trail need game time to appear, so the loop that moves the comet
 * also lets the emitters fill before the picture.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>The modelling vocabulary under a low sun, with particles and a trail.</summary>
public sealed class ShapesPage : GalleryPage
{
    public override string Name => "shapes";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(1, 3.4f, -8), new Vector3(0, 0.8f, 0));
        var stage = new SceneObject("Stage");
        stage.Add<AtmosphereZone>(zone =>
        {
            zone.Atmosphere = Atmosphere.Studio with { FogDensity = 0.03f };
            zone.ShadowBounds = Bounds.Around(default, new Vector3(24));
        });
        stage.AddMesh(MeshBuilder.Make(Shapes), Materials.Patterned).Shadows = ShadowCasting.Still;

        Material[] effects = [Materials.Glow, Materials.Spot, Materials.Drop, Materials.Chip, Materials.Smoke, Materials.Flame,
            Materials.Flash, Materials.Wave];
        // Eight materials, 1.2 apart from x = -4.2, end at 7 * 1.2 - 4.2 = 4.2, so the row is
        // centred. Another material needs a new offset.
        foreach (var (index, material) in effects.Index())
        {
            stage.AddChild("Particles", new Vector3(index * 1.2f - 4.2f, 1.8f, 2), Recipes.Upwards)
                .AddParticles(material,
                    new ParticleStyle { Rate = 5, Cone = 12, Size = 0.6f, Speed = 1.4f, Color = Color.Hex(0xffb347) });
        }

        var comet = stage.AddChild("Comet");
        comet.Add<TrailRenderer>(trail =>
            (trail.Seconds, trail.Color) = (0.6f, Gradient.Between(Color.Cyan, Color.Cyan.WithAlpha(0))));
        // At the default frame time, 90 frames last 1.5 s, longer than the trail's 0.6 s, so it
        // has its full length when the picture is taken. The position is set before each step, so
        // that every frame sees a new point.
        for (var frame = 0; frame < 90; frame++)
        {
            comet.Transform.Position = new Vector3(frame * 0.05f - 2, 0.5f + MathF.Sin(frame * 0.2f) * 0.3f, -2);
            host.Step();
        }
        host.Screenshot(Name);
    }

    private static void Shapes(MeshBuilder mesh)
    {
        mesh.CellSize = 2;
        mesh.Floor(default, 80, 80, Paint.Of(0x55565c, Pattern.Grime));
        // A new Pattern value gets its block without a change here, but the row grows to the right
        // only: index 0 stands at x = -4.4 and index 2 at 0.
        foreach (var (index, pattern) in Enum.GetValues<Pattern>().Index())
            mesh.Block(new Vector3(index * 2.2f - 4.4f, 0, 4), new Vector3(2, 1.8f, 1), Paint.Of(0x9a6a55, pattern), 0.05f);
        mesh.Box(new Vector3(-4, 0.6f, 0), Vector3.One, 0xc0563c, chamfer: 0.15f);
        mesh.Ball(new Vector3(-2.6f, 0.6f, 0), new Vector3(0.55f), Paint.Metal(0x607080));
        mesh.Cone(new Vector3(-1.3f, 0, 0), new Vector3(-1.3f, 1.2f, 0), 0.5f, 0.2f, 0x7ca05a);
        mesh.Taper(default, Vector2.One, Vector3.Up, new Vector2(0.5f), Paint.Glowing(0xffa030));
        mesh.Lathe(new Vector3(1.3f, 0, 0), Vector3.Up, [(0, 0.3f), (0.4f, 0.5f), (0.9f, 0.2f), (1.2f, 0.3f)], 0x5a7cb0);
        using (mesh.At(new Vector3(3, 0, 0), new Vector3(0, 70, 0)))
            mesh.BothSides(() =>
                mesh.Extrude([new(-0.6f, 0), new(-0.2f, 0), new(0, 0.7f), new(0.9f, 0.7f), new(0.9f, 1.1f), new(-0.5f, 1.1f)],
                    0.3f, 0xb0a080, 0.05f, x: 0.3f));
    }
}
