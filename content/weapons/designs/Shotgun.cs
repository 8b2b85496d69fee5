/*
 * Lays out a pump gun whose reload handles one shell at a time. Body holds the receiver, barrel,
 * tube and stock; Action holds the fore-end, its bars and the bolt, so one displacement moves them
 * together. Extra is the loose shell, which Swap carries from the belt to the gate and hides
 * inside the receiver once seated. Rack drives the pump stroke and makes the left hand follow it.
 * SeatedAt is shared by the shell's path, its hiding and the jolt.
 */
namespace Ravok.Content;

/// <summary>A pump gun in walnut, loaded shell by shell from below.</summary>
internal sealed class Shotgun : GunDesign
{
    private const float Top = 2;
    private const float TubeY = -2.6f;
    private const float Width = 3.9f;

    private static readonly Paint Hull = new(Color.Hex(0xb22a22), Gloss: 0.4f);

    public override GunSounds Voice => Sounds.Guns.Shotgun;
    public override Finish[] Finishes { get; } =
        [Finish.Issued(0x754527), Finish.Tuned(0x3b3e44, 0xc8402c), Finish.Gilded(0x58281c)];
    public override SightDesign Sights { get; } = GunFittings.Aperture(4.1f, rear: (-1.5f, Top), front: (54, 1.2f), eye: -26);
    public override SightDesign Optic { get; } = GunFittings.RedDot(Top + 0.9f, z: 5, eye: -26);

    public override float MuzzleAt => 57;
    public override float FlashSize => 0.38f;
    public override Vector3 Port => new(2, 0.4f, 10);
    public override string Casing => Casings.Shell;
    public override Vector3 LaserAt => new(-2.4f, -1.3f, 47);
    public override float AimedSpread => 0.7f;

    public override Displacement Hip => new(new Vector3(15.5f, -10.8f, 40), new Vector3(-1, -4.5f, 0));
    public override Hand SupportHand => Hand.Cradling(new Vector3(0, TubeY, 29), 2.4f);
    public override (Vector3 Left, Vector3 Right) Shoulders => (new(-40, -26, -14), base.Shoulders.Right);
    public override (float Back, float Rise, float View, float Seconds) Kick => (7, 9, 1.7f, 0.4f);

    public override Displacement Travel => new(new Vector3(0, 0, -7.5f));
    public override bool IsWorkedByHand => true;
    public override bool LoadsSingly => true;
    public override Displacement ReloadTilt => new(new Vector3(4.5f, 3.5f, 5), new Vector3(-6, -12, -55));
    public override Vector3 ExtraPivot => new(0, TubeY, 13);
    public override float SeatedAt => 0.7f;
    public override float RackSeconds => 0.54f;
    public override float RackSoundAt => 0.24f;
    public override SoundClip RackSound => Sounds.Guns.Pump;

    /// <summary>
    /// The shell is centred on the origin along z, from -3.2 to 3.2, so callers can place or turn
    /// it about its middle. The brass is slightly wider than the hull and overlaps it to cover the
    /// joint.
    /// </summary>
    public static void Shell(MeshBuilder m)
    {
        m.Rod((-2, 3.2f), 0, 1, Hull);
        m.Turned(0, Finish.Brass, [(-3.2f, 1.15f), (-3, 1.15f), (-3, 1.04f), (-1.8f, 1.04f)]);
    }

    public override void Body(MeshBuilder m, Finish f)
    {
        m.Profile(Width, f.Steel, [(-7.6f, -4.4f), (16, -4.4f), (16, Top), (-2.6f, Top), (-5.6f, 1.2f), (-7.6f, -0.4f)], 0.6f);
        m.Inlay((-4.4f, 14.8f), (-3, -3.25f), Width, f.Steel.Shade(0.55f));
        m.Slab((6.4f, 13.6f), (-0.8f, 1.1f), 1, Finish.Hollow, 0.2f, x: 1.5f);
        m.Slab((5.4f, 14.6f), (-4, -4.44f), 2.3f, Finish.Hollow, bevel: 0);
        m.Rail((0.6f, 12), Top, f.Dark);
        m.Inlay((3.6f, 13.4f), (-0.4f, 0.9f), Width, f.Steel.Shade(0.72f));
        // The extra 0.04 lifts these marks off the plate drawn before them: they reach x = 2.0 and
        // the plate 1.98. At equal width the faces would coincide and flicker.
        m.Slots((4.4f, 12.6f), (0.1f, 0.4f), Width + 0.04f, 9, f.Accent.Shade(0.8f), fill: 0.65f);
        m.Slab((-4.6f, -3), (1.2f, 2), 0.9f, 0xb03428);
        m.Pin(-3.4f, -2, Width, f.Accent);
        m.Pin(2.6f, -2, Width, f.Accent);

        m.Barrel((15, MuzzleAt), 1.25f, f.Dark);
        m.Slab((16, 41), (0, 1.75f), 3, f.Steel, 0.7f);
        m.Slots((18, 39.5f), (0.55f, 1.1f), 3, 9, Finish.Hollow, fill: 0.6f);
        m.Rod((15, 49), TubeY, 1.2f, f.Steel);
        m.Rod((48.6f, 50.6f), TubeY, 1.4f, f.Accent);
        m.Slab((44.6f, 46.2f), (TubeY - 1.4f, 1.45f), 2.9f, f.Dark, 0.9f);

        m.PistolGrip(-4.4f, f.Furniture, f);
        m.Profile(3.7f, f.Furniture,
            [(-7.4f, -0.5f), (-7.4f, -4.4f), (-13, -5.2f), (-32, -12.4f), (-32, -1.6f), (-18, -1.2f), (-13, -1.9f)], 0.9f);
        m.Slab((-34, -31.8f), (-1.4f, -12.6f), 4, Finish.Rubber, 0.6f);
    }

    public override void Action(MeshBuilder m, Finish f)
    {
        m.Slab((22, 39), (TubeY - 2.3f, -0.5f), 4.9f, f.Furniture, 1.2f);
        // Nine ribs, from 24.2 to 36.2. Each stands 0.06 out of the flanks and the underside and
        // shares the fore-end's bevel, so it follows the rounded corners.
        for (var z = 24.2f; z < 37; z += 1.5f)
            m.Slab((z, z + 0.4f), (TubeY - 2.36f, -0.9f), 5.02f, f.Furniture.Shade(0.55f), 1.2f);
        m.BothSides(() => m.Slab((12, 23), (-1.5f, -2.1f), 0.25f, Finish.Bright, bevel: 0, x: 1.45f));
        // The bolt fills the dark port drawn in Body. At full stroke its front goes from 13.4 to
        // 5.9, behind the port's rear edge at 6.4, so the port stands open.
        m.Slab((6.8f, 13.4f), (-0.5f, 0.85f), 1, Finish.Bright, 0.2f, x: 1.56f);
    }

    /// <summary>The tube is a part of the body. The upgrade lengthens it and adds a saddle of spare shells.</summary>
    public override void Magazine(MeshBuilder m, Finish f, bool isLong)
    {
        if (!isLong)
            return;
        m.Rod((50, 56.4f), TubeY, 1.15f, f.Steel);
        m.Slab((2.4f, 13.2f), (-0.2f, -2.8f), 2.4f, Finish.Rubber, 0.4f, x: -2.9f);
        // Four shells, at z = 4, 6.5, 9 and 11.5. The step of 2.5 exceeds the rim's width of 2.3,
        // so they do not touch. The frame ends with each pass, so the turns do not add up.
        for (var z = 4f; z < 12; z += 2.5f)
        {
            using var frame = m.At(new Vector3(-3.2f, -1.7f, z), new Vector3(90, 0, 0));
            Shell(m);
        }
    }

    /// <summary>The shell that the hand loads. At rest it lies unseen in the receiver.</summary>
    public override void Extra(MeshBuilder m, Finish f)
    {
        // The shell is drawn at the pivot, so a displacement of zero in Swap means fully seated.
        using var frame = m.At(ExtraPivot);
        Shell(m);
    }

    /// <summary>
    /// The brake starts 1 behind the muzzle to overlap the barrel, and the added length keeps its
    /// front at MuzzleAt + BrakeLength.
    /// </summary>
    public override void Brake(MeshBuilder m, Finish f) => m.PortedBrake(MuzzleAt - 1, BrakeLength + 1, 1.6f, f);

    /// <summary>One shell, from the belt into the loading gate, and the hand back for the next.</summary>
    public override void Swap(Beat beat, float t)
    {
        // Both points are offsets from the seated shell, not places on the gun. The gate's offset
        // puts the shell at (0, -6.2, 8.4), just below the receiver's floor at -4.4.
        var (belt, gate) = (new Vector3(-3, -17, -9), new Vector3(0, -3.6f, -4.6f));
        // The shell levels out from its tilt of 24 degrees while it goes from the gate to its
        // seat. The path ends where it began, so a repeated swap joins without a jump.
        var path = new Displacement(
            Keys.At(t, (0, belt), (0.45f, gate), (SeatedAt, default), (1, belt)),
            new Vector3(-24, 0, 0) * Keys.At(t, (0.45f, 1), (SeatedAt, 0), (1, 1)));
        // Once seated, the shell stays at rest in the receiver while the hand goes on along the
        // path alone. Without this it would be carried back to the belt.
        beat.Extra = t < SeatedAt ? path : default;
        beat.Left = Hand.At(
                ExtraPivot + new Vector3(-0.4f, -5.2f, 0.6f), new(0.4f, 0.3f, 0.85f), new(-0.35f, -1, 0.3f), new(34, 56, 40),
                thumb: new(0.05f, 0.75f, 0.65f), thumbTip: new(0.35f, 0.35f, 0.85f))
            .CarriedBy(path, ExtraPivot);
        beat.Gun += Jolt(t, SeatedAt - 0.06f, 0.4f);
    }

    public override void Rack(Beat beat, float t)
    {
        var stroke = Keys.At(t, (0.2f, 0), (0.44f, 1), (0.52f, 1), (0.76f, 0));
        // The hand is carried by this displacement, so it has to be set before the next line. The
        // pump is fully back from 0.44 to 0.52, and the jolt comes at 0.72, just before it closes
        // at 0.76.
        beat.Action = Travel * stroke;
        beat.Left = RackHand.CarriedBy(beat.Action);
        beat.Gun += new Displacement(new Vector3(0, -0.4f, -1.6f), new Vector3(-2.5f, 0, -5)) * stroke + Jolt(t, 0.72f, -0.4f);
    }
}
