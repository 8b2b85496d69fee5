namespace Brannock.Kestavo.Legacy;

/// <summary>A spent cartridge: flies out of the weapon, spins, tinkles and goes.</summary>
public sealed class CasingScript : Behaviour
{
    private const float EarliestSound = 0.25f;
    private const float LatestSound = 0.85f;

    public float minimumXForce;
    public float maximumXForce;
    public float minimumYForce;
    public float maximumYForce;
    public float minimumZForce;
    public float maximumZForce;
    public float minimumRotation;
    public float maximumRotation;
    public float despawnTime;
    public RandomAudioPlayer? audioPlayer;

    /// <summary>The spin in degrees a second.</summary>
    public float speed = 2500;

    protected override void OnCreate()
    {
        var body = Require<RigidBody>();
        body.TwistLocal(new Vector3(RandomTorque(), RandomTorque(), RandomTorque() * Clock.Delta));
        body.PushLocal(new Vector3(
            Chance.Range(minimumXForce, maximumXForce),
            Chance.Range(minimumYForce, maximumYForce),
            Chance.Range(minimumZForce, maximumZForce)));
    }

    protected override void OnFirstFrame()
    {
        SceneObject.Destroy(despawnTime);
        Transform.Rotation = Chance.Rotation;
        CallLater(() => audioPlayer.OrNull()?.Play(), Chance.Range(EarliestSound, LatestSound));
    }

    // Not by physics steps: a turn that is set is not interpolated, so it would jerk in slow motion.
    protected override void OnFrame()
    {
        var angle = speed * Clock.Delta;
        Transform.Rotate(Vector3.Right * angle);
        Transform.Rotate(Vector3.Down * angle);
    }

    private float RandomTorque() => Chance.Range(minimumRotation, maximumRotation);
}
