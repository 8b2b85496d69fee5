namespace Brannock;

public struct SpringSettings(float damping, float stiffness, float mass = 1, float speed = 1)
{
    /// <summary>The lower it is, the more the spring bounces.</summary>
    public float damping = damping;
    public float stiffness = stiffness;
    public float mass = mass;

    /// <summary>A multiplier on the spring's time.</summary>
    public float speed = speed;

    public static SpringSettings Default() => new(damping: 15, stiffness: 150);
}
