/*
 * Builds the animation controllers for one kind out of its physique and manner. Build makes the
 * clips through a single Puppet, fills one shared controller with a body layer and two additive
 * ones for flinches and corpses, then derives a controller per gait by swapping the walk and the
 * headless fall. At run time the transitions read the parameters and the EnemyAttackController
 * found among the animator's parents. The corpse layer recognises deaths by the names of the
 * states, so these are part of the logic.
 */
namespace Ravok.Content;

/// <summary>A kind's state machine, with the parameters that <see cref="EnemyAnimationController"/> sets.</summary>
internal sealed class ZombieStates
{
    /// <summary>
    /// Holds the square of the speed, so compare it with metres a second only through SpeedOf.
    /// </summary>
    public const string SpeedSquared = "Speed_Move";

    /// <summary>Seconds from a death until the body has sunk out of sight.</summary>
    public const float CorpseTime = 6;

    /// <summary>Metres a second. It takes more to start walking than to keep on, so that a crowd does not twitch.</summary>
    private const float StartsWalking = 0.25f;

    /// <summary>
    /// Between the two limits the present state holds: out of reach of a target, at 0.15 an idle
    /// body stays idle and a walking one walks on.
    /// </summary>
    private const float StopsWalking = 0.08f;

    private static readonly int SpeedSquaredId = Animator.IdOf(SpeedSquared);

    private readonly AnimationController controller = new AnimationController()
        .Declare(1, "Speed_Idle", "Speed_Damage", "Speed_Attack", "Speed_Die", "Speed_DieHeadShot")
        .Declare(SpeedSquared, "Index_Damage", "Index_Attack", "Index_Die", "Damage", "Attack", "Die", "DieHeadShot");

    private readonly Puppet puppet;
    private readonly Manner manner;

    private ZombieStates(Physique physique, Manner manner) => (puppet, this.manner) = (new Puppet(physique), manner);

    /// <summary>One controller for each gait.</summary>
    /// <param name="pace">The usual speed, in metres a second of the unscaled body.</param>
    public static AnimationController[] Build(Physique physique, Manner manner, float pace)
    {
        var states = new ZombieStates(physique, manner);
        // One cycle lasts as long as the stride takes at the usual pace, and the rate gives 48
        // samples however long that is. A stride of 1.2 metres at 0.8 a second lasts 1.5 seconds,
        // at 32 samples a second. The pace must be above zero.
        var walks = Array.ConvertAll(
            manner.Gaits, gait => states.puppet.Loop("Move", gait.Stride / pace, gait.At, rate: 48 * pace / gait.Stride));
        var headless = Array.ConvertAll(Deaths.Headless(manner), keys => states.Fall("Headless", keys));
        // The first gait's clips go into the shared controller and serve as the keys by which
        // WithGait replaces them, so a manner needs at least one gait.
        states.AddBodyLayer(walks[0], pace, headless[0]);
        states.AddFlinchLayer();
        states.AddCorpseLayer();
        return [.. walks.Select(WithGait)];

        // With fewer headless falls than gaits the falls are used again in turn: with two, the
        // third gait gets the first.
        AnimationController WithGait(AnimationClip walk, int index) =>
            states.controller.Overriding((walks[0], walk), (headless[0], headless[index % headless.Length]));
    }

    private static float SpeedOf(Animator animator) => MathF.Sqrt(animator.GetFloat(SpeedSquaredId));
    private static EnemyAttackController? AttackerOf(Animator animator) => animator.GetInParents<EnemyAttackController>();

    /// <summary>
    /// Adds idle swaying to a stance. The waves run at whole multiples of t, so the loop closes
    /// without a jump; keep them whole. Unrest widens the jaw's swing from 4 degrees at 0 to 10 at
    /// 1, and at 0 stills the wrists and the hands' rise and fall.
    /// </summary>
    private static Stance Restless(Stance stance, float t, float unrest) => stance with
    {
        Hips = stance.Hips + new Vector3(0.025f * Ease.Wave(t), 0.008f * Ease.Wave(2 * t), 0),
        Torso = stance.Torso + new Vector3(2.5f * Ease.Wave(2 * t + 0.2f), 4 * Ease.Wave(t + 0.1f), 3 * Ease.Wave(t - 0.15f)),
        Gaze = stance.Gaze + new Vector3(3 * Ease.Wave(2 * t), 7 * Ease.Wave(t + 0.3f), 6 * Ease.Wave(t - 0.3f)),
        Jaw = stance.Jaw + (4 + 6 * unrest) * Ease.Wave(3 * t),
        HandL = stance.HandL + new Vector3(0, Ease.Wave(2 * t) * unrest, Ease.Wave(2 * t + 0.25f)) * 0.07f,
        HandR = stance.HandR - new Vector3(0, Ease.Wave(2 * t + 0.1f) * unrest, Ease.Wave(2 * t + 0.35f)) * 0.07f,
        Wrists = stance.Wrists + 12 * unrest * Ease.Wave(4 * t),
    };

    private void AddBodyLayer(AnimationClip walk, float pace, AnimationClip headlessFall)
    {
        var layer = controller.Layer("Body");
        var idle = layer.State(puppet.Loop("Idle", 3.6f, t => Restless(manner.AtEase, t, unrest: 0), rate: 10), "Speed_Idle");
        var move = layer.State(walk);
        // Made before the attacks, since they return to it.
        var menace = AddMenace(layer);
        var attacks = Attacks.All(manner)
            .Select((keys, i) => layer.State(puppet.Act($"Attack {i}", keys), "Speed_Attack").Then(menace, 0.15f, at: 0.85f))
            .ToArray();

        // The clip covers the ground that the body does, whatever its size and however a wave or a hit changes its speed.
        move.Speed = animator => SpeedOf(animator) / (pace * animator.Transform.WorldScale.Y);
        // The attacks are in the list too, so a new blow can cut into one under way.
        foreach (var state in (AnimationState[])[idle, move, menace, .. attacks])
        {
            // The order of Attacks.All gives the numbers for Index_Attack; a number beyond them
            // starts nothing.
            foreach (var (index, attack) in attacks.Index())
                state.On("Attack", attack, fade: 0.05f, animator => animator.GetInt("Index_Attack") == index);
        }
        idle.When(static a => SpeedOf(a) > StartsWalking, move, fade: 0.2f).When(IsAtTarget, menace, fade: 0.3f);
        move.When(IsAtTarget, menace, fade: 0.3f).When(static a => SpeedOf(a) < StopsWalking, idle, fade: 0.3f);
        // Leaving takes a speed above 0.5, twice the limit for coming in, so that a shove does not
        // flip the state back and forth. Without an attack controller the second condition does
        // not hold.
        menace.When(static a => SpeedOf(a) > 2 * StartsWalking, move, fade: 0.25f)
            .When(static a => AttackerOf(a) is { IsInRange: false }, idle, fade: 0.4f);

        var deathFade = manner.IsOnAllFours ? 0.2f : 0.12f;
        // Set on the layer instead of on a state, so that death can come from whatever the body is
        // doing.
        layer.On("DieHeadShot", layer.State(headlessFall, "Speed_DieHeadShot"), deathFade);
        foreach (var (index, keys) in Deaths.All(manner).Index())
            layer.On("Die", layer.State(Fall($"Die {index}", keys), "Speed_Die"), deathFade, a => a.GetInt("Index_Die") == index);

        static bool IsAtTarget(Animator animator) => SpeedOf(animator) < StartsWalking && AttackerOf(animator) is
        {
            IsInRange: true,
        };
    }

    /// <summary>Draws back as the next blow comes due, which is the player's only warning of it.</summary>
    private AnimationState AddMenace(AnimationLayer layer)
    {
        // Both stands last 1.8 seconds, which keeps their swaying in step while they are mixed.
        var menace = layer.Blend(
            "Menace", by: null, [(0, Stand(manner.Menacing, 1)), (1, Stand(Attacks.WoundUp(manner.Menacing), 0.3f))]);
        // The draw begins at a readiness of 0.55 and is complete at 0.96; a readiness of 0.755 is
        // halfway. With no attack controller it stays at 0.
        menace.Blend = static animator => Ease.InOut(Ease.Between(AttackerOf(animator)?.Readiness ?? 0, 0.55f, 0.96f));
        return menace;

        AnimationClip Stand(Stance stance, float unrest) =>
            puppet.Loop("Menace", 1.8f, t => Restless(stance, t, unrest), rate: 16);
    }

    /// <summary>
    /// Stretches the keys by the fall time and times the thud from the end of the clip, with the
    /// settling stretched alike so that sound and landing stay together. The number of keys picks
    /// the thud, so a given fall keeps the same one.
    /// </summary>
    private AnimationClip Fall(string name, (float Time, Stance Stance)[] keys)
    {
        var clip = puppet.Act(name, Array.ConvertAll(keys, key => (key.Time * manner.FallTime, key.Stance)));
        var thud = Sounds.Impacts.BodyFalls[keys.Length % Sounds.Impacts.BodyFalls.Count];
        return clip.On<SoundSource>(
            clip.Length - Deaths.Settling * manner.FallTime, source => source.PlayOnce(thud), optional: true);
    }

    private void AddFlinchLayer()
    {
        var layer = controller.Layer("Flinch", additive: true);
        // Has no clip and so adds nothing to the body between hits.
        var steady = layer.State("Steady");
        // No fade is needed on the way back, because a jolt ends where it began, at zero.
        foreach (var (index, clip) in Flinches.All(puppet.Skeleton, manner.Flinch).Index())
            layer.On(
                "Damage", layer.State(clip, "Speed_Damage").Then(steady, fade: 0), 0.04f, a => a.GetInt("Index_Damage") == index);
    }

    private void AddCorpseLayer()
    {
        var layer = controller.Layer("Corpse", additive: true);
        var alive = layer.State("Alive");
        // The shares are of CorpseTime's 6 seconds: the eyes shrink from 0.48 to 1.2, the pool
        // spreads from 1.02 to 3.6, and the body sinks half a metre from 4.2 to 6 as its shadow
        // shrinks away.
        var sinking = puppet.Skeleton.Clip("Sinking", CorpseTime, (pose, t) =>
        {
            var sunk = Ease.In(Ease.Between(t, 0.7f, 1));
            pose.Move(nameof(Joint.Hips), Vector3.Down * 0.5f * sunk).Scale(Physique.ShadowBone, 1 - sunk)
                .Scale(nameof(Joint.Eyes), 1 - Ease.Between(t, 0.08f, 0.2f))
                .Scale(Physique.PoolBone, Ease.Out(Ease.Between(t, 0.17f, 0.6f)));
        }, rate: 8);
        // Matches the names given in Build and AddBodyLayer, "Headless" and "Die 0" onwards.
        // Rename a death there without changing this and its corpse will not sink.
        alive.When(static animator => animator.StateName() is "Headless" or ['D', 'i', 'e', ..], layer.State(sinking), fade: 0);
    }
}
