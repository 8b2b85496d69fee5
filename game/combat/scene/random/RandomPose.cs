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

public sealed class RandomPosition : RandomPose
{
    public Vector3 min = new(-10);
    public Vector3 max = new(-10);
    public bool localPosition = true;

    public void SetPosition()
    {
        if (localPosition)
            Transform.LocalPosition = Between(min, max);
        else
            Transform.Position = Between(min, max);
    }

    protected override void Draw() => SetPosition();
}

public sealed class RandomRotation : RandomPose
{
    public Vector3 minEuler;
    public Vector3 maxEuler = new(360);
    public bool localRotation = true;

    public void SetRotation()
    {
        if (localRotation)
            Transform.LocalEuler = Between(minEuler, maxEuler);
        else
            Transform.Euler = Between(minEuler, maxEuler);
    }

    protected override void Draw() => SetRotation();
}

public sealed class RandomScale : RandomPose
{
    public Vector3 min = new(0.5f);
    public Vector3 max = new(1.5f);

    /// <summary>One draw from the range of x serves all three axes.</summary>
    public bool uniform = true;

    public void SetScale() => Transform.LocalScale = uniform ? new Vector3(Chance.Range(min.X, max.X)) : Between(min, max);

    protected override void Draw() => SetScale();
}
