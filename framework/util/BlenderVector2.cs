namespace Mervix;

/// <summary>A point that eases, or travels at a steady speed, towards its destination whenever it is stepped.</summary>
public struct BlenderVector2(float x, float y, float blendSpeed, BlenderVector2.BlendMode mode)
{
    public static readonly BlenderVector2 zero = new(0, 0, 1, BlendMode.Acceleration);
    public static readonly BlenderVector2 one = new(1, 1, 1, BlendMode.Acceleration);

    public float speed = blendSpeed;
    public Vector2 destination = new(x, y);
    public Vector2 current = new(x, y);
    public BlendMode blendMode = mode;

    public enum BlendMode { Acceleration, StaticSpeed }

    public void Setup(float x, float y) => Setup(new Vector2(x, y));

    /// <summary>Answers with a copy.</summary>
    public BlenderVector2 Setup(Vector2 initValue)
    {
        destination = current = initValue;
        return this;
    }

    /// <summary>False when it had arrived already.</summary>
    public bool Update(float deltaTime)
    {
        if (Maths.Approximately(current.X, destination.X) && Maths.Approximately(current.Y, destination.Y))
            return false;
        var moved = blendMode == BlendMode.StaticSpeed
            ? Vector2.MoveTowards(current, destination, speed * deltaTime)
            : Vector2.Blend(current, destination, speed * deltaTime);
        current = new Vector2(BlenderValue.Snap(moved.X, destination.X), BlenderValue.Snap(moved.Y, destination.Y));
        return true;
    }
}
