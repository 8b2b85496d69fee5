namespace Mervix;

/// <summary>A number that eases towards its destination whenever it is stepped.</summary>
public struct BlenderValue
{
    public float speed;
    public float destination;
    public float current;

    public void Setup(float initValue) => destination = current = initValue;

    /// <summary>False when it had arrived already.</summary>
    public bool Update(float deltaTime)
    {
        if (Maths.Approximately(current, destination))
            return false;
        current = Snap(Maths.Blend(current, destination, speed * deltaTime), destination);
        return true;
    }

    internal static float Snap(float value, float goal) => Maths.Approximately(value, goal) ? goal : value;
}
