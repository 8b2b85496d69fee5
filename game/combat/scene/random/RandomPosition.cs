/*
 * Draws each axis separately between min and max, in local or world space, at the moments that
 * RandomPose chooses.
 */
namespace Ravok;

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
