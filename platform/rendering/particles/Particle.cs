namespace Platform;

public struct Particle
{
    /// <summary>In the world, or in the system's own space when it carries its particles along.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>In degrees.</summary>
    public float Rotation;

    public float Spin;

    public readonly float Progress => Age / Lifetime;
}
