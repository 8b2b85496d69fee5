/*
 * Lays out a compact carbine from placement values and meshes, and leaves the motions of reloading
 * and racking to its base class. Body draws the fixed parts and hands the grip section and the
 * stock to Lower and Stock. Action draws the cocking handle and the bolt as one moving group, and
 * Magazine draws the curved magazine. Handle, MagazineWell and RailTop place both the meshes and
 * the hands or sights that must meet them.
 */
namespace Ravok.Content;

/// <summary>A compact machine carbine with a round receiver, a curved magazine and a cocking handle on the left.</summary>
internal sealed class SubmachineGun : GunDesign
{
    /// <summary>
    /// This is the top of the rail, where the sights sit. Body therefore passes 0.9 less to Rail,
    /// which builds upward from its base.
    /// </summary>
    private const float RailTop = 4.1f;

    private static readonly Vector3 Handle = new(-3.2f, 3, 17);

    public override GunSounds Voice => Sounds.Guns.SubmachineGun;
    public override Finish[] Finishes { get; } =
        [Finish.Issued(0x383b41), Finish.Tuned(0x52657a, 0xe0b030), Finish.Gilded(0x2b2b30)];
    public override SightDesign Sights { get; } = GunFittings.Aperture(6, rear: (-9.5f, RailTop), front: (24.5f, 3.2f), eye: -30);
    public override SightDesign Optic { get; } = GunFittings.RedDot(RailTop, z: -3, eye: -30);

    public override float MuzzleAt => 31;
    public override float FlashSize => 0.2f;
    public override Vector3 Port => new(2, 1.4f, 7);
    public override string Casing => Casings.Pistol;
    public override Vector3 LaserAt => new(-3.4f, 0.4f, 23.5f);

    public override Displacement Hip => new(new Vector3(15.5f, -12, 46), new Vector3(-1, -6, 0));
    public override Hand SupportHand => Hand.Cradling(new Vector3(0, -1, 19), 2.5f);
    public override (float Back, float Rise, float View, float Seconds) Kick => (2, 2.4f, 0.2f, 0.16f);

    public override Displacement Travel => new(new Vector3(0, 0, -5));
    public override Vector3 MagazineWell => new(0, -4, 7.4f);

    /// <summary>
    /// The grip point is 9 below the well and 1.6 forward, because the magazine curves: ten units
    /// below its top, the standard one has moved forward by about 1.5.
    /// </summary>
    protected override Hand MagazineHand => Hand.Fist(BodySide.Left, MagazineWell + new Vector3(0, -9, 1.6f));
    protected override Hand RackHand => Hand.Hooking(Handle);

    public override void Body(MeshBuilder m, Finish f)
    {
        m.Slab((-12, 13), (-2.2f, 1.2f), 3.7f, f.Steel, 0.5f);
        m.Rod((-12, 13), 1.5f, 1.85f, f.Steel);
        m.Inlay((-10.5f, 11.5f), (-0.5f, 0.05f), 3.7f, f.Steel.Shade(0.55f));
        m.Slab((4.6f, 9.6f), (0.5f, 2), 1, Finish.Hollow, 0.1f, x: 1.45f);
        m.Rail((-11.5f, 5), RailTop - 0.9f, f.Dark);
        m.Rod((12, 26), 2.3f, 1.1f, f.Steel);
        // The slot is on the left of the upper tube and spans the handle's whole stroke: its arm
        // goes from z = 17.4 back to 12.4, within 10.5 to 18.5.
        m.Slab((10.5f, 18.5f), (2.45f, 3), 0.5f, Finish.Hollow, bevel: 0, x: -0.85f);
        m.Slab((23.4f, 25.6f), (-1.2f, 3.4f), 2.4f, f.Dark, 0.6f);
        m.Barrel((22, MuzzleAt), 0.85f, f.Dark);
        m.Rod((27.5f, 28.6f), 0, 1.1f, f.Steel);

        m.Profile(4.9f, f.Furniture, [(12, 1.4f), (23.4f, 1.2f), (23.4f, -2.2f), (22.2f, -3), (13.4f, -3.7f), (12, -3)], 0.95f);
        m.Slots((14, 21.5f), (-0.1f, -1), 4.9f, 4, Finish.Hollow, fill: 0.62f);
        Lower(m, f);
        Stock(m, f);
    }

    public override void Action(MeshBuilder m, Finish f)
    {
        m.Beam(new Vector3(-0.6f, 2.6f, Handle.Z + 0.4f), Handle, 0.7f, 0.6f, f.Steel, 0.12f);
        m.Box(Handle, new Vector3(1.5f, 1.1f, 1.2f), f.Accent, 0.35f);
        // The bolt stands 0.05 proud of the dark port in Body, so it is seen in it. A travel of 5
        // takes its front from 9.4 to 4.4, just clear of the port's rear edge at 4.6.
        m.Slab((5, 9.4f), (0.7f, 1.8f), 1, Finish.Bright, 0.1f, x: 1.5f);
    }

    /// <summary>
    /// The top is raised by 1 so that it hides in the steel housing drawn in Lower. Both lengths
    /// share the curve of 26 degrees, so the long one bends more gently, in four pieces of 5.25
    /// instead of 4.
    /// </summary>
    public override void Magazine(MeshBuilder m, Finish f, bool isLong) =>
        m.BoxMagazine(MagazineWell + Vector3.Up, new Vector3(2.1f, isLong ? 21 : 16, 3.4f), 26,
            f.Dark.Shade(1.2f), isLong ? f.Accent : f.Dark);

    private static void Lower(MeshBuilder m, Finish f)
    {
        m.Profile(3.5f, f.Furniture, [(-11.4f, -2), (4.6f, -2), (4.6f, -4.6f), (-8, -4.6f), (-11.4f, -3.6f)], 0.4f);
        // The lower's floor is at -4.6, so a height of -4.4 buries the upper ends of the grip and
        // guard in it.
        m.PistolGrip(-4.4f, f.Furniture, f);
        m.Profile(3.2f, f.Steel, [(4.8f, -2), (10, -2), (10.2f, -5), (9.8f, -5.6f), (4.8f, -6.2f)], 0.3f);
        m.Slab((3.9f, 4.7f), (-5, -7.6f), 1.5f, f.Accent, 0.15f);
        m.Pin(-10, -2.8f, 3.5f, Finish.Bright);
        m.Pin(3.4f, -2.9f, 3.5f, Finish.Bright);
        m.Pin(-4.4f, -3.1f, 3.7f, f.Dark, 0.65f);
        m.Slab((-4.4f, -1.8f), (-2.8f, -3.35f), 4.1f, f.Accent, 0.15f);
        // Pin adds 0.1 on either side, so a width of 3.36 leaves this red dot 0.03 proud of the
        // 3.5 wide lower, nearly flush.
        m.Pin(-2.4f, -4, 3.36f, 0xd03428, 0.2f);
    }

    private static void Stock(MeshBuilder m, Finish f)
    {
        m.Profile(4.1f, f.Dark, [(-11.8f, -3), (-11.8f, 3.3f), (-13.4f, 3), (-14.4f, 1.4f), (-14.4f, -2.4f)], 0.6f);
        m.Slab((-14.6f, -14), (-1.6f, 0.8f), 2, f.Steel);
        m.Hoop((-14.9f, -14.5f), -0.4f, 0.4f, 0.7f, f.Accent, sides: 8);
        // The struts run along the outside of the receiver, whose flank is at 1.85, and end at z =
        // -29 inside the rubber butt.
        m.BothSides(() => m.Slab((-29, -4), (-0.3f, -1.3f), 0.5f, f.Dark.Shade(1.3f), 0.15f, x: 2.05f));
        m.Profile(4.6f, Finish.Rubber, [(-28, 0.8f), (-30.4f, 0.8f), (-30, -4), (-30.6f, -9), (-28.8f, -9), (-27.8f, -3)], 0.6f);
    }
}
