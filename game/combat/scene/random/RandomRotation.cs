/*
 * Draws three Euler angles independently and sets them as the local or world rotation, at the
 * moments that RandomPose chooses.
 */
namespace Ravok;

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
