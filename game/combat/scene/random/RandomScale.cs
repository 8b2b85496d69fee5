namespace Ravok;

public sealed class RandomScale : RandomPose
{
    public Vector3 min = new(0.5f);
    public Vector3 max = new(1.5f);

    /// <summary>One draw from the range of x serves all three axes.</summary>
    public bool uniform = true;

    public void SetScale() => Transform.LocalScale = uniform ? new Vector3(Chance.Range(min.X, max.X)) : Between(min, max);

    protected override void Draw() => SetScale();
}
