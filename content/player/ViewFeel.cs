using Brannock;
using Brannock.Kestavo;

namespace Ravok.Content;

/// <summary>The springs and bobs that keep the view and the weapon alive between animations.</summary>
internal static class ViewFeel
{
    // Both are damped just short of critically: quick, without a bounce that would pull the sights off the crosshair.
    private static readonly SpringSettings PoseSpring = new(damping: 23, stiffness: 160, speed: 2.5f);
    private static readonly SpringSettings SwaySpring = new(damping: 17, stiffness: 130, speed: 1.3f);
    private static readonly Curve Level = Curve.Constant(0);

    public static void AddMotions(Character character, SceneObject eye, SceneObject arms)
    {
        var (animator, inventory) = (character.characterAnimator, character.inventory);
        var feel = character.SceneObject.Add<FeelManager>(manager => manager.preset = new FeelPreset { itemFeel = ItemFeel() });

        foreach (var (holder, type) in new[] { (eye, MotionType.Camera), (arms, MotionType.Item) })
        {
            holder.Add<MotionApplier>();
            holder.Add<RecoilMotion>(motion =>
                (motion.inventoryBehaviour, motion.characterBehaviour, motion.motionType) = (inventory, character, type));
        }
        arms.Add<OffsetMotion>(motion =>
        {
            (motion.feelManager, motion.characterAnimator, motion.motionType) = (feel, animator, MotionType.Item);
            (motion.inventoryBehaviour, motion.characterBehaviour) = (inventory, character);
        });
        arms.Add<SwayMotion>(motion =>
        {
            (motion.feelManager, motion.characterAnimator, motion.motionType) = (feel, animator, MotionType.Item);
            (motion.inventoryBehaviour, motion.characterBehaviour) = (inventory, character);
        });
    }

    /// <summary>The usual walks at a share of their strength. Breathing is left to the idle clip, which aiming stills.</summary>
    public static SimpleMoveMotion AddBob(SceneObject holder, float position, float rotation)
    {
        var bob = holder.Add<SimpleMoveMotion>(motion => motion.enableIdleBreathing = false);
        bob.presets = Array.ConvertAll(bob.presets, preset => preset with
        {
            frequency = preset.frequency * 0.55f,
            amplitudePosition = preset.amplitudePosition * position,
            amplitudeRotation = preset.amplitudeRotation * rotation,
        });
        return bob;
    }

    /// <summary>The climb of a burst: quick over its first shots, then level, with a wander from side to side.</summary>
    /// <param name="climb">The degrees at which it levels off.</param>
    /// <param name="setBack">The metres by which it is pushed back then.</param>
    public static RecoilData Recoil(float climb, float setBack, float aimedShare)
    {
        var rise = Curve.Through((0, 0), (1, 0.1f), (4, 0.55f), (10, 1));
        var wander = Curve.Through((0, 0), (2, 0), (5, 0.16f), (9, -0.16f), (12, 0)) with { PostWrap = CurveWrap.Loop };
        var curves = new ACurves
        {
            locationCurves = [Level, Level, Curve.Through((0, 0), (5, -setBack))],
            rotationCurves = [new Curve(rise.Keys.Select(Negated)), wander, Level],
            rotationMultiplier = climb,
            locationSpring = SwaySpring,
            rotationSpring = SwaySpring,
        };
        return new RecoilData { standingState = curves, aimingState = curves, aimingStateMultiplier = aimedShare };

        static CurveKey Negated(CurveKey key) => new(key.Time, -key.Value, -key.InTangent, -key.OutTangent);
    }

    private static Feel ItemFeel()
    {
        var offset = new FeelStateOffset { springSettingsLocation = PoseSpring, springSettingsRotation = PoseSpring };
        var loose = new FeelState { offset = offset, swayData = Sway(1) };
        return new Feel { standing = loose, crouching = loose, running = loose, aiming = loose with { swayData = Sway(0.1f) } };
    }

    private static SwayData Sway(float strength) => new()
    {
        springSettings = SwaySpring,
        look = new SwayType
        {
            horizontal = Trail(new Vector3(-0.012f, 0, 0) * strength, new Vector3(0, -2.4f, -4) * strength),
            vertical = Trail(new Vector3(0, -0.009f, 0) * strength, new Vector3(2.2f, 0, 0) * strength),
        },
    };

    private static SwayDirection Trail(Vector3 location, Vector3 rotation)
    {
        return new SwayDirection
        {
            locationMultiplier = 1,
            locationCurves = Lines(location),
            rotationMultiplier = 1,
            rotationCurves = Lines(rotation),
        };

        static Curve[] Lines(Vector3 reach) => [Line(reach.X), Line(reach.Y), Line(reach.Z)];

        static Curve Line(float reach) => Curve.Linear(-1, -reach, 1, reach);
    }
}
