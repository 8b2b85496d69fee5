namespace Ravok;

/// <summary>Draws a part of its object's pose at the first frame, whenever it is enabled, or both.</summary>
public abstract class RandomPose : Behaviour
{
    public bool setOnStart = true;
    public bool setOnEnable = true;

    protected static Vector3 Between(Vector3 min, Vector3 max) =>
        new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));

    protected override void OnEnable()
    {
        if (setOnEnable)
            Draw();
    }

    protected override void OnFirstFrame()
    {
        if (setOnStart)
            Draw();
    }

    protected abstract void Draw();
}
