namespace Brannock.Kestavo;

/// <summary>One procedural offset of the camera or the weapon, which a <see cref="MotionApplier"/> sums with others.</summary>
public abstract class Motion : Behaviour
{
    /// <summary>The share of the motion that is applied.</summary>
    public float alpha = 1;
    public MotionApplier? motionApplier;

    public float Alpha => alpha;

    protected override void OnCreate()
    {
        motionApplier = motionApplier.OrNull() ?? Get<MotionApplier>();
        motionApplier?.Subscribe(this);
    }

    public abstract void Tick();

    public abstract Vector3 GetLocation();

    public abstract Vector3 GetEulerAngles();
}
