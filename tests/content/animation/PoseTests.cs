/*
 * Poses a straight chain of four bones, each 0.4 long, and checks where reaching for a target puts
 * the foot and the knee.
 */
using Ravok.Content;

namespace Ravok.Tests;

public sealed class PoseTests : TestRun
{
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(3, true)]
    public void ALimbReachesAsFarAsItCanAndBendsTheWayItIsTold(float distance, bool hinged)
    {
        var root = Template.Create("Figure");
        var joint = root;
        foreach (var name in new[] { "Hip", "Thigh", "Shin", "Foot" })
            (joint = joint.AddChild(name)).Transform.LocalPosition = Vector3.Down * 0.4f;
        var pose = new Pose(new Skeleton(root.Transform)).Turn("Hip", 20, 50, 0);
        var (start, direction) = (pose.PositionOf("Thigh"), new Vector3(0.6f, -0.8f, 0));

        pose.Reach("Foot", start + direction * distance, Vector3.Forward, hinged ? Vector3.Forward : null);

        // Thigh to foot spans two bones, 0.8 in all. A target 3 away is therefore met only up to
        // 0.8, in its direction.
        Assert.InRange(Vector3.Distance(start + direction * MathF.Min(distance, 0.8f), pose.PositionOf("Foot")), 0, 0.001f);
        Assert.True(pose.PositionOf("Shin").Z > start.Z);
    }
}
