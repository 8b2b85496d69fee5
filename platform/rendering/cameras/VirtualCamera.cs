/*
 * Chooses one live point of view whenever the frame loop reaches its camera stage, and writes that
 * view's pose and lens to the running cameras that follow. Enabled instances share a static list.
 * The static shot fields carry the last view shown from one pass to the next, so that a change of
 * camera can glide from it.
 */
namespace Platform;

/// <summary>
/// A point of view with a lens and a shake. The running one of highest priority drives the cameras that follow.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Running = [];
    private static VirtualCamera? live;
    private static Shot shown;
    private static Shot blendStart;
    private static float blendLength;
    private static float blendTime;

    /// <summary>Vertical, in degrees.</summary>
    [field: Copied] public float FieldOfView { get; set; } = 60;

    [field: Copied] public int Priority { get; set; }

    /// <summary>The scaled seconds that the view takes to glide to this camera and away from it; 0 cuts.</summary>
    [field: Copied] public float BlendSeconds { get; set; }

    [field: Copied] public CameraNoise Noise { get; set; } = new();

    protected override void OnEnable() => Running.Add(this);
    protected override void OnDisable() => Running.Remove(this);

    private static void DriveCameras()
    {
        VirtualCamera? best = null;
        // At equal priority the camera enabled last wins, because a later entry may replace an
        // equal one.
        foreach (var candidate in Running)
            best = best == null || candidate.Priority >= best.Priority ? candidate : best;
        // The glide starts from what was last shown, even halfway through another glide, so the
        // view does not jump. The longer of the two times counts: 0.5 and 2 give 2. With no camera
        // before or after, or with the old one destroyed, the length is 0 and the view cuts.
        if (best != live)
            (blendStart, blendTime, blendLength) = (shown, 0,
                live.Exists() && best != null ? MathF.Max(live.BlendSeconds, best.BlendSeconds) : 0);
        live = best;
        if (live == null)
            return;

        shown = new Shot(live.Transform.Position, live.Transform.Rotation * live.Noise.Advance(Clock.Delta), live.FieldOfView);
        blendTime += Clock.Delta;
        if (blendTime < blendLength)
            shown = blendStart.Towards(shown, Maths.Smooth(blendTime / blendLength));
        foreach (var camera in Camera.Running)
        {
            if (!camera.FollowsVirtualCamera)
                continue;
            camera.Transform.SetPose(shown.Position, shown.Rotation);
            camera.FieldOfView = shown.FieldOfView;
        }
    }

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        Running.Clear();
        live = null;
        FrameLoop.Add(FrameStage.Cameras, DriveCameras);
    }

    private readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public Shot Towards(Shot other, float t) => new(
            Vector3.Blend(Position, other.Position, t),
            Quaternion.Blend(Rotation, other.Rotation, t),
            Maths.Blend(FieldOfView, other.FieldOfView, t));
    }
}
