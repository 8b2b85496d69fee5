namespace Brannock.Kestavo;

/// <summary>A motion that plays one of the feel state's curve sets as the character leaves or meets the ground.</summary>
public abstract class AirMotion : SpringMotion
{
    public FeelManager feelManager = null!;
    public MovementBehaviour movementBehaviour = null!;
    public Animator characterAnimator = null!;
    public MotionType motionType;

    private ACurves? playedCurves;

    protected sealed override (SpringSettings Location, SpringSettings Rotation)? Springs => SpringsOf(playedCurves);

    public sealed override void Tick()
    {
        if (this.Lacks(feelManager, movementBehaviour) || feelManager.Preset is not { } preset)
            return;
        var feel = preset.GetFeel(motionType);
        if (!this.Lacks(feel))
            Tick(feel!.GetState(characterAnimator));
    }

    protected abstract void Tick(FeelState state);

    protected void Play(ACurves? curves, float time) => SetTarget(playedCurves = curves, time);
}
