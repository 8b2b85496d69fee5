/*
 * Builds a gate and scripts its end on a timeline started by the cue: blows at 0, 0.8 and 1.6
 * seconds, the fall from 2.4, and the crash at 2.9. The crash is returned so that a level can hang
 * the next events on it.
 */
namespace Ravok.Content;

/// <summary>Gates that give way. They stop bullets but not walkers, so let nobody loose behind one before it falls.</summary>
public static class Gates
{
    private const float BlowSeconds = 0.8f;
    private const int Blows = 3;

    /// <summary>A gate, facing z before it is turned, that is battered from the cue on and then crashes flat.</summary>
    /// <returns>The crash.</returns>
    public static SceneEvent BatteredGate(
        this LevelPlan plan, SceneEvent cue, Vector3 foot, float yaw, float width, float height,
            Action<MeshBuilder, float, float> look)
    {
        // The frame holds place and direction, because the tweens overwrite the leaf's own
        // rotation.
        var frame = plan.Root.AddChild("Gate", foot, Vector3.Up * yaw);
        var leaf = frame.AddChild("Leaf");
        leaf.Tag = nameof(Surface.Metal);
        leaf.AddMesh(MeshBuilder.Make(mesh => look(mesh, width, height)), Materials.Patterned);
        leaf.Add<BoxCollider>(box => (box.Center, box.Size) = (Vector3.Up * height / 2, new Vector3(width, height, 0.12f)));

        var script = plan.Script(cue);
        for (var blow = 0; blow < Blows; blow++)
        {
            var moment = blow * BlowSeconds;
            // The swing of at most 7 degrees fades to zero at the end, so the next blow starts
            // from an upright gate.
            script.Tween(leaf.Transform, moment, moment + 0.45f,
                static (gate, t) => gate.LocalEuler = Vector3.Right * 7 * MathF.Sin(t * 12) * (1 - t));
            plan.Sound(script.At(moment), Sounds.World.Shutter, foot);
            plan.Shake(script.At(moment), strength: 0.7f, seconds: 0.1f);
        }

        const float fall = Blows * BlowSeconds;
        // Squaring the time makes the fall speed up: 22.5 degrees at half time, 90 at the end.
        script.Tween(leaf.Transform, fall, fall + 0.5f, static (gate, t) => gate.LocalEuler = Vector3.Right * 90 * t * t);
        var crash = script.At(fall + 0.5f);
        plan.Sound(crash, Sounds.World.GateCrash, foot);
        plan.Shake(crash, strength: 2.5f);
        // The fallen leaf reaches from the foot along the frame's z, so its middle is at half the
        // height. The turn by -90 lays the dust's upright box flat over it.
        plan.Appearing(crash, frame.Transform.ToWorldPoint(new Vector3(0, 0.3f, height / 2)), new Vector3(-90, yaw, 0))
            .AddParticles(Materials.Smoke, Dust(width, height));
        return crash;
    }

    private static ParticleStyle Dust(float width, float height) => new()
    {
        Burst = 14,
        Box = new Vector3(width, height, 0),
        Cone = 85,
        Lifetime = (1, 1.9f),
        Speed = (1.5f, 4),
        Drag = 2,
        Size = (1.6f, 2.8f),
        Color = Color.Hex(0x9a9098, 0.55f),
        ColorOverLife = Fades.InOut,
    };
}
