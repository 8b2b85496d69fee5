/*
 * Builds the two people of the ending from simple meshes and poses them by turning their joints.
 * Add makes two thighs, each with a shin below it, and then a trunk that carries arms, head and
 * gear. Run and Sit find these parts by their place among the children, so they depend on the
 * order in which Add creates them. Run holds no state: it works out the pose from the time it is
 * given, and the caller moves the figure itself.
 */
namespace Ravok.Content;

/// <summary>Ravok and the doctor, as jointed figures that face z. They are only seen at the very end.</summary>
internal static class Survivors
{
    /// <summary>
    /// The length of a straight leg: 0.44 for the thigh bone and 0.48 from the knee to the sole in
    /// Shin. If either changes, this must follow, or the feet sink or float.
    /// </summary>
    public const float HipHeight = 0.92f;

    private const float LegBone = 0.44f;
    private const float StridesASecond = 1.45f;

    private static readonly Paint Skin = 0xc8987a;
    private static readonly Paint Leather = 0x2c2a28;
    private static readonly Paint Fatigues = 0x5c6644;
    private static readonly Paint Coat = 0xb4b8b4;

    /// <summary>A figure whose origin is at its hips.</summary>
    public static Transform Add(SceneObject parent, bool isDoctor, Vector3 hips, float yaw)
    {
        var figure = parent.AddChild(isDoctor ? "Varga" : "Ravok", hips, Vector3.Up * yaw);
        var (sleeve, trousers) = isDoctor ? (Coat, (Paint)0x38485c) : (Fatigues, Fatigues.Shade(0.85f));
        // The thighs must become children 0 and 1 and the trunk child 2, as the poses look them up
        // by these numbers.
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = figure.AddChild("Thigh", Vector3.Right * side * 0.1f);
            // The cone reaches 0.03 past the knee joint, so that it overlaps the shin and no gap
            // opens when the knee bends.
            thigh.AddMesh(
                MeshBuilder.Make(mesh => mesh.Cone(default, Vector3.Down * (LegBone + 0.03f), 0.105f, 0.08f, trousers)));
            thigh.AddChild("Shin", Vector3.Down * LegBone).AddMesh(MeshBuilder.Make(mesh => Shin(mesh, trousers)));
        }
        figure.AddChild("Trunk").AddMesh(MeshBuilder.Make(mesh =>
        {
            // The clothes and head are common to both, and the cast gives the compiler a delegate
            // type for choosing between the two methods.
            Trunk(mesh, sleeve);
            (isDoctor ? Doctor : (Action<MeshBuilder>)Soldier)(mesh);
        }));
        return figure.Transform;
    }

    public static void Run(Transform figure, float seconds)
    {
        for (var leg = 0; leg < 2; leg++)
        {
            // The second leg runs half a cycle behind the first. At 0 seconds both hips are at 16
            // degrees, but one knee is bent by 90 and the other by 6.
            var (sin, cos) = MathF.SinCos((seconds * StridesASecond + leg * 0.5f) * MathF.Tau);
            // The hip swings between -22 and 54 degrees and the knee between 6 and 90, so the knee
            // never bends the wrong way.
            Bend(figure.Children[leg], hip: 16 + sin * 38, knee: 48 + cos * 42);
        }
        // The trunk leans forward by 20 degrees and twists 9 to either side, once per stride, in
        // time with the legs.
        figure.Children[2].LocalEuler = new Vector3(20, MathF.Sin(seconds * StridesASecond * MathF.Tau) * 9, 0);
    }

    public static void Sit(Transform figure)
    {
        // The legs get different angles so that the pose is not stiff. Hip less knee is the slant
        // of the shin: -4 degrees here, nearly upright, and 16 on the other leg.
        Bend(figure.Children[0], hip: 84, knee: 88);
        Bend(figure.Children[1], hip: 78, knee: 62);
        figure.Children[2].LocalEuler = new Vector3(6, 12, 0);
    }

    /// <summary>
    /// The two turns have opposite signs: the thigh swings forward and the shin folds back from it.
    /// The shin is a child of the thigh, so its angle is measured from the thigh.
    /// </summary>
    private static void Bend(Transform thigh, float hip, float knee) =>
        (thigh.LocalEuler, thigh.Children[0].LocalEuler) = (Vector3.Left * hip, Vector3.Right * knee);

    private static void Shin(MeshBuilder mesh, Paint trousers)
    {
        // The origin is the knee. The ball rounds the joint at any bend, and the boot goes down to
        // -0.48, which HipHeight counts on.
        mesh.Ball(default, new Vector3(0.085f), trousers, sides: 6, bands: 4);
        mesh.Cone(default, Vector3.Down * 0.3f, 0.08f, 0.06f, trousers);
        mesh.Extrude([new(-0.08f, -0.48f), new(0.19f, -0.48f), new(0.18f, -0.41f), new(0.06f, -0.37f), new(0.06f, -0.27f),
            new(-0.07f, -0.27f)],
            0.12f, Leather, 0.015f);
    }

    private static void Trunk(MeshBuilder mesh, Paint cloth)
    {
        // The rings go up from below the hips to the neck. The cloth gives way to skin at the ring
        // that sets its own paint.
        mesh.Loft(
        [
            new(Vector3.Down * 0.1f, 0.21f, 0.15f), new(Vector3.Up * 0.16f, 0.17f, 0.12f), new(Vector3.Up * 0.42f, 0.21f, 0.14f),
            new(Vector3.Up * 0.54f, 0.19f, 0.1f), new(Vector3.Up * 0.58f, 0.06f) { Paint = Skin },
                new(Vector3.Up * 0.68f, 0.055f),
        ], cloth);
        mesh.Ball(new Vector3(0, 0.73f, 0.015f), new Vector3(0.095f, 0.12f, 0.105f), Skin);
        mesh.Taper(new(0, 0.695f, 0.122f), new(0.035f, 0.04f), new(0, 0.745f, 0.11f), new(0.015f, 0.015f), Skin);
        mesh.BothSides(() =>
        {
            // The arm is written for one side and BothSides supplies the other. The hands end up
            // in front of the body at about z 0.27, where the gear of both figures is placed.
            mesh.Tube([new(0.17f, 0.52f, 0), new(0.25f, 0.44f, 0), new(0.28f, 0.22f, 0.02f),
                new(0.19f, 0.17f, 0.24f)], 0.06f, cloth, 6);
            mesh.Ball(new Vector3(0.18f, 0.17f, 0.27f), new Vector3(0.055f), Skin, sides: 6, bands: 3);
            mesh.Box(new Vector3(0.04f, 0.748f, 0.107f), new Vector3(0.03f, 0.014f, 0.015f), Leather);
        });
    }

    private static void Soldier(MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Up * 0.765f, new Vector3(0, 1, -0.2f), [(0, 0.135f), (0.06f, 0.12f), (0.115f, 0.06f)],
            Fatigues.Shade(0.8f));
        mesh.Box(Vector3.Up * 0.33f, new Vector3(0.37f, 0.36f, 0.32f), 0x7c7050, 0.05f);
        mesh.Box(new Vector3(0, 0.33f, -0.22f), new Vector3(0.3f, 0.38f, 0.18f), Fatigues.Shade(0.7f), 0.05f);
        // The beam crosses in front of the chest at the height and depth of the hands, so that
        // they seem to hold it. If the arms change, it must move too.
        mesh.Beam(new(0.34f, 0.24f, 0.25f), new(-0.2f, 0.17f, 0.31f), 0.05f, 0.1f, Leather);
        mesh.Cylinder(new(-0.2f, 0.18f, 0.31f), new(-0.52f, 0.14f, 0.35f), 0.018f, Leather, sides: 5);
    }

    private static void Doctor(MeshBuilder mesh)
    {
        mesh.Ball(new Vector3(0, 0.765f, -0.02f), new Vector3(0.11f, 0.11f, 0.115f), 0x9c7c48);
        mesh.Ball(new Vector3(0, 0.72f, -0.15f), new Vector3(0.05f, 0.09f, 0.06f), 0x9c7c48, sides: 6, bands: 4);
        // The box is 0.32 wide, and the hands at 0.18 on either side just touch it from outside.
        mesh.Box(new Vector3(0, 0.2f, 0.27f), new Vector3(0.32f, 0.24f, 0.22f), 0x3c6c8c, 0.025f);
        mesh.Box(new Vector3(0, 0.29f, 0.27f), new Vector3(0.33f, 0.025f, 0.23f), Paint.Glowing(0x58f0c0, 2));
        // The front of the box is at 0.27 + 0.11 = 0.38, so the mark sits 0.005 before it and the
        // two surfaces do not flicker through each other.
        Encampment.MedicalMark(mesh, new Vector3(0, 0.18f, 0.385f), 0.14f);
    }
}
