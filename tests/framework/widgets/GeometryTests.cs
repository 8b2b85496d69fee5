/*
 * Compares curves, splines, polygon cutting and camera fitting with results that can be worked out
 * by hand. Through builds a spline from child points given as x, z and yaw, for both the sampling
 * tests and the path widget. Cut runs the triangulator on a flat list of x and y pairs and returns
 * its index list, or null when nothing could be cut.
 */
using Mervix;
using Mervix.Spline;
using Mervix.Widgets;

namespace Ravok.Tests;

public sealed class GeometryTests : TestRun
{
    [Fact]
    public void ALineIsLaidAlongItsCurve()
    {
        var owner = new SceneObject("Line");
        // The three slots set how many samples the curve writes. With both handles one unit up,
        // the middle one is at height 3/8 + 3/8 = 0.75.
        var line = owner.Add<LineRenderer>(renderer => renderer.Points = [.. new Vector3[3]]);
        owner.Add<BezierLine>(curve => curve.startDirection = curve.endDirection = Vector3.Up).EndPoint = Vector3.Right;
        Assert.Equal([Vector3.Zero, new Vector3(0.5f, 0.75f, 0), Vector3.Right], line.Points);
    }

    [Fact]
    public void ASplineIsSampledByLengthAndQueriedInTheWorld()
    {
        var spline = Through((0, 0, 0), (0, 10, 0), (10, 20, 90));
        // The turn of 90 degrees sends local z to world x and local x to world -z. The end point
        // (10, 0, 20) therefore lands at (20, 5, -10), and its yaw of 90 becomes 180, facing back.
        spline.Transform.SetPose(new Vector3(0, 5, 0), Quaternion.FromEuler(0, 90, 0));

        Near.Equal(new Vector3(4, 5, 0), spline.GetPoint(4).position);
        // Distances below zero or beyond the length are held at the nearest end.
        Near.Equal(new Vector3(0, 5, 0), spline.GetPoint(-1).position);
        Near.Equal(new Vector3(20, 5, -10), spline.GetPoint(spline.Length + 1).position);
        Near.Equal(Vector3.Back, spline.GetPoint(spline.Length).forward);
        Assert.Equal(12, spline.sections[0].points.Count);
        // Equal steps in distance must give equal steps in space, also round the bend, where even
        // steps of the curve parameter would not.
        for (var distance = 0f; distance < spline.Length - 0.5f; distance += 0.5f)
            Assert.Equal(
                0.5f, Vector3.Distance(spline.GetPoint(distance).position, spline.GetPoint(distance + 0.5f).position), 0.01f);
    }

    [Fact]
    public void ASplineOfOnePointOrOfPointsAHairApartStaysFinite()
    {
        Assert.Equal(default, Through((3, 3, 0)).GetLocalPoint(1));
        Near.Equal(new Vector3(0, 0, 0.01f), Through((0, 0, 0), (0, 0.01f, 0)).GetPoint(1).position);
    }

    [Fact]
    public void APathWidgetStartsOverAtTheEndAndGoesHomeWhenStopped()
    {
        var rider =
            Template.Create("Rider").Add<AutoMoveOnPath>(mover => (mover.path, mover.speed) = (Through((0, 0, 0), (0, 10, 0)), 2))
            .Copy(Vector3.One, Quaternion.Identity);
        RunFor(4);
        // The rider takes the path's position and does not add it to its own start at 1, which
        // would give 9.
        Assert.Equal(8, rider.Transform.Position.Z, 0.05f);
        RunFor(2);
        // Six seconds at speed 2 make 12 on a path of 10, so it is 2 into the second run.
        Assert.Equal(2, rider.Transform.Position.Z, 0.1f);
        rider.Stop();
        Assert.Equal(Vector3.One, rider.Transform.Position);
    }

    [Fact]
    public void ClockwisePolygonsAreCutAndOthersAreNot()
    {
        Assert.Equal([3, 0, 1, 3, 1, 2], Cut(0, 0, 0, 1, 1, 1, 1, 0)!);
        Assert.Equal([2, 0, 1], Cut(0, 0, 0, 1, 1, 1)!);
        // The same square in counterclockwise order gives null, as do the two points below, which
        // enclose nothing.
        Assert.Null(Cut(0, 0, 1, 0, 1, 1, 0, 1));
        Assert.Null(Cut(0, 0, 1, 0));

        float[] comb = [0, 0, 0, 3, 1, 3, 1, 1.2f, 2, 1.1f, 2, 3, 3, 3, 3, 0.9f, 4, 1, 4, 3, 5, 3, 5, 0];
        var corners = Cut(comb)!.Select(index => new Vector2(comb[index * 2], comb[index * 2 + 1])).Chunk(3);
        // The comb fills a 5 by 3 box except for two notches of width 1 with mean depths 1.85 and
        // 2.05. Missing or overlapping triangles would change the sum of 11.1.
        Assert.Equal(15 - 1.85f - 2.05f, corners.Sum(c => MathF.Abs(Vector2.Cross(c[1] - c[0], c[2] - c[0])) / 2), 1e-3f);

        static int[]? Cut(params float[] xy) =>
            new MeshUtilities.EarClippingPolygonTriangulator([.. xy.Chunk(2).Select(p => new Vector3(p[0], p[1], 0))]).Triangles;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 1200)]
    public void TheFittedCameraShowsTheSameWidthOnEveryScreen(int width, int height)
    {
        Screen.Resize(width, height);
        var camera = new SceneObject("Camera").Add<Camera>(lens => lens.FieldOfView = 45);
        camera.SceneObject.Add<FitToWidthProjection>().UpdateProjectionMatrix();
        // A point 45 degrees to the right falls on the right edge whatever the screen's shape. Its
        // height uses the same scale, half the width above the middle, so it may lie beyond the
        // top.
        Near.Equal(new Vector2(width, (height + width) / 2f), camera.WorldToScreen(new Vector3(7, 7, 7)).XY, 0.1f);
    }

    private static Spline Through(params (float X, float Z, float Yaw)[] points)
    {
        var spline = new SceneObject("Spline").Add<Spline>();
        foreach (var (x, z, yaw) in points)
            spline.SceneObject.AddChild("Point").Add<SplinePoint>()
                .Transform.SetPose(new Vector3(x, 0, z), Quaternion.FromEuler(0, yaw, 0));
        return spline;
    }
}
