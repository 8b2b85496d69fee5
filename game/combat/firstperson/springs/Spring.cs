namespace Brannock;

/// <summary>A damped spring in three dimensions that runs in scaled time.</summary>
public sealed class Spring(SpringSettings settings)
{
    private const float StepSize = 1 / 61f;
    private const float ShortFrameMargin = 0.001f;

    // Enough for the longest frame at the highest speed, so only the vanishing steps of slow motion are ever merged.
    private const int MostSubSteps = 64;

    private readonly Vector3 start = Vector3.Zero;
    private readonly Vector3 initialVelocity = Vector3.Zero;
    private SpringSettings settings = settings;
    private Vector3 end;
    private Vector3 currentValue;
    private Vector3 currentVelocity;
    private Vector3 currentAcceleration;
    private bool isFirstEvaluate = true;
    private int hFrames;
    private HeldForce heldForce;

    public Spring() : this(new SpringSettings(damping: 16, stiffness: 169)) { }

    public void Reset() => (currentValue, currentVelocity, currentAcceleration) = (start, initialVelocity, Vector3.Zero);

    public void Adjust(SpringSettings newSettings) => settings = newSettings;

    public void UpdateEndValue(Vector3 value) => end = value;

    public void UpdateEndValue(Vector3 value, Vector3 velocity) => (end, currentVelocity) = (value, velocity);

    public void SetHeldForce(HeldForce force) => heldForce = force;

    public Vector3 Evaluate(SpringSettings newSettings)
    {
        Adjust(newSettings);
        return Evaluate();
    }

    /// <summary>Advances by this frame's time, so it is to be called once a frame.</summary>
    public Vector3 Evaluate()
    {
        if (heldForce.Frames >= 1 && ++hFrames >= heldForce.Frames)
            (hFrames, heldForce) = (0, default);
        if (isFirstEvaluate)
            Reset();
        isFirstEvaluate = false;

        var time = Clock.Delta * settings.speed;
        if (time <= 0)
            return currentValue;

        var step = MathF.Max(SubStepOf(time), time / MostSubSteps);
        var count = Maths.CeilToInt(time / step);
        for (var i = 0; i < count; i++)
            Integrate(i == count - 1 ? time - step * i : step);

        // Settings that the integrator cannot follow, such as a mass of 0, make the spring rigid instead of poisoning it.
        if (!(currentValue + currentVelocity + currentAcceleration).Finite)
            (currentValue, currentVelocity, currentAcceleration) = (end, Vector3.Zero, Vector3.Zero);
        return currentValue;
    }

    private static float SubStepOf(float time) => time switch
    {
        > StepSize => StepSize,
        > ShortFrameMargin => time - ShortFrameMargin,
        _ => time,
    };

    private void Integrate(float seconds)
    {
        currentValue += currentVelocity * seconds + currentAcceleration * (seconds * seconds / 2);
        var stretch = currentValue - (end + heldForce.Force);
        var acceleration = (-settings.damping * currentVelocity - settings.stiffness * stretch) / settings.mass;
        currentVelocity += (currentAcceleration + acceleration) * (seconds / 2);
        currentAcceleration = acceleration;
    }
}
