/*
 * Lays out a pistol whose slide moves over a fixed frame and barrel. Body draws the frame, grip,
 * barrel and hammer, Action draws the slide, and Magazine draws the magazine in a tilted frame of
 * its own. The sights are bound to the slide's bone and take their height from SlideTop, so they
 * travel with it. The magazine swap is inherited and shaped by the well, exit and hand given here,
 * while Rack is replaced by a press of the thumb.
 */
namespace Ravok.Content;

/// <summary>A service pistol, held in both hands. Its slide stays back when it is empty.</summary>
internal sealed class Pistol : GunDesign
{
    private const float SlideTop = 1.55f;
    private const float SlideWidth = 2.9f;
    /// <summary>
    /// Degrees by which the magazine leans back. It tilts both the mesh and the exit path, so the
    /// magazine slides out along its own length.
    /// </summary>
    private const float Rake = 14;

    public override GunSounds Voice => Sounds.Guns.Pistol;
    /// <summary>
    /// The first finish replaces Steel alone, which gives the slide its own tone and leaves the
    /// other paints as issued.
    /// </summary>
    public override Finish[] Finishes { get; } =
    [
        Finish.Issued(0x393c42) with { Steel = Paint.Metal(0x565d68) },
        Finish.Tuned(0x8f7a56, 0xd8742c),
        Finish.Gilded(0x2b2b30),
    ];

    public override SightDesign Sights { get; } = GunFittings.Notch(SlideTop, rear: -7.6f, front: 9.8f, eye: -47, SlideTop);
    public override SightDesign Optic { get; } = GunFittings.RedDot(SlideTop, z: -5.6f, eye: -40, size: 0.72f);
    /// <summary>
    /// The sights are placed on top of the slide, so they have to follow its bone or they would
    /// hang in the air when it goes back.
    /// </summary>
    public override string SightBone => GunBones.Action;

    public override float MuzzleAt => 11.6f;
    public override float BrakeLength => 4;
    public override float FlashSize => 0.17f;
    public override Vector3 Port => new(1.6f, 1.2f, 0);
    public override string Casing => Casings.Pistol;
    public override Vector3 LaserAt => new(0, -4.1f, 7.4f);

    public override Displacement Hip => new(new Vector3(12.5f, -8.2f, 45), new Vector3(-3, -3.5f, 3));
    public override Hand TriggerHand => Hand.OnTrigger(new Vector3(0, -7.5f, -6));
    public override Hand SupportHand => Hand.At(
        new Vector3(-3.7f, -9.8f, -0.8f), new(-0.05f, -0.2f, 1), new(-1, -0.12f, 0), new(58, 50, 40),
        thumb: new(-0.1f, 0.2f, 1), thumbTip: new(0.08f, 0.2f, 1));
    public override (Vector3 Left, Vector3 Right) Shoulders => (new(-36, -28, -50), new(24, -30, -55));
    public override (float Back, float Rise, float View, float Seconds) Kick => (3.4f, 11, 0.55f, 0.24f);

    public override Displacement Travel => new(new Vector3(0, 0, -3.8f));
    public override bool LocksOpen => true;
    public override Displacement ReloadTilt => new(new Vector3(1, 7, 1), new Vector3(-20, -20, -36));
    public override Vector3 MagazineWell => new(0, -11.8f, -7);
    public override float RackSeconds => 0.5f;

    /// <summary>
    /// Eleven units along the raked axis come to about 10.7 down and 2.7 back.
    /// </summary>
    protected override Vector3 MagazineExit => Quaternion.FromEuler(Rake, 0, 0) * Vector3.Down * 11;
    protected override Hand MagazineHand => Hand.At(
        MagazineWell + new Vector3(-0.6f, -3.4f, 3.6f), new(0.45f, 0.15f, 0.9f), new(-0.45f, -1, 0), new(40, 52, 36),
        thumb: new(-0.1f, 0.7f, 0.7f), thumbTip: new(0.25f, 0.6f, 0.75f));

    public override void Body(MeshBuilder m, Finish f)
    {
        m.Profile(2.8f, f.Furniture, [(-8.6f, -1.2f), (10.6f, -1.2f), (10.6f, -2.5f), (10, -3.1f),
            (-7.6f, -3.3f), (-10.2f, -2.7f), (-10.4f, -2.2f), (-9, -1.9f)], 0.3f);
        m.Slots((5, 9.6f), (-2.5f, -3.14f), 2.8f, 4, f.Furniture.Shade(0.5f), fill: 0.35f);
        m.PistolGrip(-3.1f, f.Furniture, f);
        // The barrel and the rod below it belong to the body, so they stay put when the slide goes
        // back 3.8. The slide's front then stands at 7.4 and bares the barrel up to 11.6.
        m.Barrel((-1, MuzzleAt), 0.78f, Finish.Bright);
        m.Rod((4, 10.9f), -1.3f, 0.36f, Finish.Bright);

        m.Slab((-4.2f, -1.4f), (-1.35f, -1.95f), 3.3f, f.Accent, 0.12f);
        m.Slab((1.4f, 2.2f), (-1.6f, -2.4f), 3.15f, f.Dark, 0.1f);
        m.Slab((-3.6f, -2.8f), (-4.9f, -5.7f), 3.4f, f.Accent, 0.15f);
        m.Pin(-7, -2.2f, 2.8f, f.Steel, 0.22f);
        m.Pin(-0.4f, -2.5f, 2.8f, f.Steel, 0.22f);
        m.Profile(0.7f, f.Dark,
            [(-8.4f, -1.4f), (-8.4f, -0.2f), (-9.3f, 0.6f), (-10.1f, 0.5f), (-10, -0.2f), (-9.3f, -0.7f), (-9.2f, -1.8f)], 0.12f);
    }

    public override void Action(MeshBuilder m, Finish f)
    {
        m.Profile(SlideWidth, f.Steel, [(-8.7f, -1.2f), (10.8f, -1.2f), (11.2f, -0.4f), (11.2f, 1.1f),
            (10.8f, SlideTop), (-8.2f, SlideTop), (-8.7f, 0.9f)], 0.48f);
        m.Slots((-7.7f, -4.2f), (-0.65f, 1), SlideWidth, 6, f.Steel.Shade(0.42f), fill: 0.42f);
        m.Slots((6.6f, 9.4f), (-0.65f, 1), SlideWidth, 5, f.Steel.Shade(0.42f), fill: 0.42f);
        m.Inlay((-2.6f, 5), (-0.55f, -0.35f), SlideWidth, f.Steel.Shade(0.6f));
        // Moved to the right, this dark block reaches x = 1.48, just past the flank at 1.45, and
        // 0.03 above the top, so it reads as an opening on both faces. The accent block after it
        // stands slightly prouder and is shorter, which leaves a dark rim.
        m.Slab((-1.6f, 2.4f), (0.2f, SlideTop + 0.03f), 2, Finish.Hollow, 0.3f, x: 0.48f);
        m.Slab((-1.3f, 2.2f), (0.4f, SlideTop + 0.08f), 1.8f, f.Accent, 0.35f, x: 0.62f);
        m.Slab((3.4f, 9), (1.4f, SlideTop + 0.03f), 0.8f, f.Steel.Shade(0.62f), bevel: 0);
        m.Slab((-8.76f, -8.5f), (-0.9f, 0.8f), 1.5f, f.Dark, 0.08f);
    }

    public override void Magazine(MeshBuilder m, Finish f, bool isLong)
    {
        // The frame's origin is the magazine's foot, so positive y runs up into the grip and the
        // base lies below zero.
        using var frame = m.At(MagazineWell, new Vector3(Rake, 0, 0));
        m.Slab((-1.7f, 1.6f), (8.6f, -0.2f), 2.1f, f.Steel.Shade(0.8f));
        // With a count of one, the inlay fills the whole stretch whatever the fill: the pitch is
        // 0.5 / 0.5 = 1, and half of that is 0.5.
        m.Slots((-1, -0.5f), (7, 1), 2.1f, 1, Finish.Brass);
        m.Rod((-1.4f, 1.2f), 8.8f, 0.48f, Finish.Brass);
        if (isLong)
            m.Slab((-2.3f, 2.3f), (0, -3), 2.8f, f.Accent, 0.4f);
        // The long version's plate drops to the end of the added sleeve and overlaps it by 0.2, so
        // no seam opens.
        m.Slab((-2.6f, 2.7f), isLong ? (-2.8f, -3.7f) : (0, -1.1f), 3.1f, f.Dark, 0.35f);
    }

    /// <summary>The thumb lets the slide go, which is quicker than pulling it.</summary>
    public override void Rack(Beat beat, float t)
    {
        // The press peaks at 0.35 and is over by 0.5, when the gun's shudder begins. The tip is
        // offset from its current value, so the rest of the grip is kept.
        var press = Keys.At(t, (0.1f, 0), (0.35f, 0.5f), (0.5f, 0));
        beat.Right = beat.Right with { ThumbTip = beat.Right.ThumbTip + Vector3.Left * press };
        beat.Gun += new Displacement(Vector3.Forward * 1.6f, Vector3.UnitX * 7) * Ease.Shudder(Ease.Between(t, 0.5f, 1), 1);
    }
}
