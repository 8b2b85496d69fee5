namespace Mervix;

/// <summary>A point that eases towards <see cref="value"/> whenever it is stepped. A long step overshoots.</summary>
public struct BlenderVector3(float x, float y, float z, float blendSpeed)
{
    private const float ArrivedSquared = 9.9999994e-11f;

    public static readonly BlenderVector3 zero = new(0, 0, 0, 1);
    public static readonly BlenderVector3 one = new(1, 1, 1, 1);

    public float speed = blendSpeed;
    public Vector3 value = new(x, y, z);
    public Vector3 current = new(x, y, z);

    public void Setup(float x, float y, float z) => Setup(new Vector3(x, y, z));
    public void Setup(Vector3 initValue) => value = current = initValue;

    /// <summary>Snaps once the distance left is no more than the bare time step. False when it had arrived already.</summary>
    public bool Update(float deltaTime)
    {
        var rest = value - current;
        if (rest.LengthSquared() < ArrivedSquared)
            return false;
        current = deltaTime >= rest.Length() ? value : current + rest * speed * deltaTime;
        return true;
    }
}
