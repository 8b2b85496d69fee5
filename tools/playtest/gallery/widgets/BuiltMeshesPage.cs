/*
 * Builds one stage from meshes made at run time, then checks and photographs it. The road and the
 * star are generated by calls on MeshRenderer, while the two boxes share one mesh so that the
 * overdrawn copy can be compared with the plain one. A small behaviour adds the box cast's lines
 * from its frame callback, so frames have to pass before the screenshot.
 */
using Mervix;
using Mervix.Spline;
using Mervix.Widgets;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>A road along a spline, a polygon, a box drawn twice beside its plain twin, and a box cast's debug lines.</summary>
public sealed class BuiltMeshesPage : GalleryPage
{
    public override string Name => "built-meshes";

    public override void Show(Host host)
    {
        AddCamera(new Vector3(0, 5, -9), new Vector3(0, 0.6f, 0));
        var stage = new SceneObject("Stage");
        stage.AddMesh(MeshBuilder.Make(mesh => mesh.Floor(default, 60, 60, 0x3c4a3a)));

        var lane = stage.AddChild("Lane", new Vector3(0, 0.02f, 0));
        // The points are in place before the spline is added to the lane and the road is built
        // from it.
        foreach (var (x, z) in new[] { (-6, -2), (-2, 0), (2, -2), (6, 1) })
            lane.AddChild("Point", new Vector3(x, 0, z), new Vector3(0, 90, 0)).Add<SplinePoint>();
        var road = lane.Add<MeshRenderer>().CreateRoad(lane.Add<Spline>(), resolution: 40, width: 1.2f, meshName: "");

        // Ten corners 36 degrees apart alternate between radius 1.3 and 0.55, which gives five
        // tips: i = 0 is the tip pointing straight up, i = 1 the first notch.
        var corners = Enumerable.Range(0, 10)
            .Select(i => (Quaternion.FromEuler(0, 0, -36 * i) * Vector3.Up).XY * (i % 2 == 0 ? 1.3f : 0.55f));
        var star = stage.AddChild("Star", new Vector3(-4.5f, 1.5f, 3)).Add<MeshRenderer>().Create2D([.. corners]);

        var box = MeshBuilder.Make(mesh => mesh.Block(default, new Vector3(1.4f), 0x808a98, 0.1f));
        stage.AddChild("Plain", new Vector3(-1.6f, 0, 3), new Vector3(0, 30, 0)).AddMesh(box);
        var marked = stage.AddChild("Marked", new Vector3(0.6f, 0, 3), new Vector3(0, 30, 0)).AddMesh(box);
        var highlight = new Material(Shader.Unlit) { Blend = BlendMode.Additive, Color = Color.Hex(0xff7020) };
        marked.SceneObject.Add<MeshOverdraw>(overdraw => (overdraw.meshFilter, overdraw.material) = (marked, highlight));
        stage.Add<BoxCast>();

        host.DrawsEveryFrame = true;
        host.Step(2);
        host.DrawsEveryFrame = false;
        // The outer points lie 12 apart in x, so a complete road is wider than 11. A polygon with
        // ten corners splits into 10 - 2 = 8 triangles of three indices.
        host.Check(road.Mesh!.Bounds.Size.X > 11 && star.Mesh!.Triangles.Length == 8 * 3);
        host.Screenshot(Name);
    }

    private sealed class BoxCast : Behaviour
    {
        /// <summary>
        /// Asks for the lines again on each frame callback.
        /// </summary>
        protected override void OnFrame() => DebugEx.DrawBoxCastBox(
            new Vector3(3.2f, 0.6f, 3), new Vector3(0.5f), Quaternion.FromEuler(0, 20, 0), new Vector3(1, 0.6f, 0), 2.6f,
                Color.Cyan);
    }
}
