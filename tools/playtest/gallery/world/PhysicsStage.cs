/*
 * Supplies the ground for physics pages: Make builds a lit floor, and AddBlock puts boxes on it
 * that stay put because they have a collider but no rigid body.
 */
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A lit, solid floor with blocks on it.</summary>
internal static class PhysicsStage
{
    public static SceneObject Make(float shadowedSize)
    {
        var stage = new SceneObject("Stage");
        stage.Add<AtmosphereZone>(zone =>
        {
            zone.Atmosphere = Atmosphere.Studio with { FogDensity = 0.008f };
            zone.ShadowBounds = Bounds.Around(default, new Vector3(shadowedSize));
        });
        stage.AddMesh(MeshBuilder.Make(mesh => mesh.Floor(default, 160, 160, 0x55565c)));
        // The collider is 1 thick and centred half a unit down, so its top meets the visible floor
        // at y 0.
        stage.Add<BoxCollider>(floor => (floor.Center, floor.Size) = (Vector3.Down / 2, new Vector3(160, 1, 160)));
        return stage;
    }

    public static void AddBlock(SceneObject stage, Vector3 center, Vector3 size, Vector3 euler = default)
    {
        var block = stage.AddChild("Block", center, euler);
        block.AddMesh(MeshBuilder.Make(mesh => mesh.Box(default, size, 0x9a9488, chamfer: 0.05f))).Shadows = ShadowCasting.Still;
        block.Add<BoxCollider>().Size = size;
    }
}
