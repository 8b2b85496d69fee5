/*
 * Describes a gun as positions, poses and mesh-building calls, and leaves the reload and rack
 * motions to GunDesign. Body draws what stands still, with Lower and Stock as its helpers, while
 * Action and Magazine draw the parts that move by themselves. Handle and MagazineWell place both a
 * drawn part and the hand that grips it, so changing one of them moves the two together.
 */
namespace Ravok.Content;

/// <summary>A railed carbine with a slotted handguard and a collapsing stock.</summary>
internal sealed class AssaultRifle : GunDesign
{
    private const float RailTop = 3.4f;
    private const float Width = 3.4f;

    /// <summary>
    /// It rides in the slot that Body cuts on the left: with a Travel of -6 it goes from z = 11 to
    /// z = 5, inside the slot's 3.6 to 12.
    /// </summary>
    private static readonly Vector3 Handle = new(-3.2f, 1.1f, 11);

    public override GunSounds Voice => Sounds.Guns.AssaultRifle;
    public override Finish[] Finishes { get; } =
        [Finish.Issued(0x85704d), Finish.Tuned(0x59653f, 0xd8742c), Finish.Gilded(0x2b2b30)];
    public override SightDesign Sights { get; } = GunFittings.Aperture(5.7f, rear: (-7, RailTop), front: (37, RailTop), eye: -28);
    /// <summary>
    /// The line of sight comes out at 3.4 + 2.5 * 1.1 = 6.15, a little above the 5.7 of the iron
    /// sights.
    /// </summary>
    public override SightDesign Optic { get; } = GunFittings.RedDot(RailTop, z: 0, eye: -28, size: 1.1f);

    public override float MuzzleAt => 52;
    public override float FlashSize => 0.27f;
    public override Vector3 Port => new(2, 0.4f, 6);
    public override Vector3 LaserAt => new(-3.3f, 0.4f, 36);

    public override Displacement Hip => new(new Vector3(15.5f, -11.6f, 43), new Vector3(-1, -5, 0));
    public override Hand SupportHand => Hand.Cradling(new Vector3(0, -0.2f, 25), 2.5f);
    public override (float Back, float Rise, float View, float Seconds) Kick => (2.9f, 2.6f, 0.3f, 0.2f);

    public override Displacement Travel => new(new Vector3(0, 0, -6));
    public override Vector3 MagazineWell => new(0, -5, 7.8f);

    protected override Hand MagazineHand => Hand.Fist(BodySide.Left, MagazineWell + new Vector3(0, -9, 2.4f));
    protected override Hand RackHand => Hand.Hooking(Handle);

    public override void Body(MeshBuilder m, Finish f)
    {
        m.Profile(Width, f.Steel, [(-9.6f, -1.7f), (13.4f, -1.7f), (13.4f, 2.5f), (-8.6f, 2.5f), (-9.6f, 1.5f)], 0.6f);
        m.Slab((3.6f, 12), (0.8f, 1.4f), 0.5f, Finish.Hollow, bevel: 0, x: -1.48f);
        m.Slab((2.6f, 9.6f), (-0.6f, 1.1f), 1, Finish.Hollow, 0.2f, x: 1.25f);
        m.Inlay((-7.6f, 1.8f), (-0.2f, 0.1f), Width, f.Steel.Shade(0.55f));
        // Starts at y = 2.5, the top of both receiver and handguard, and spans the two from end to
        // end.
        m.Rail((-8.6f, 39), RailTop - 0.9f, f.Dark);

        // Begins at 13.2, inside the receiver that ends at 13.4, so that no gap shows at the
        // joint.
        m.Slab((13.2f, 39), (-2.6f, 2.5f), 4.4f, f.Furniture, 1.1f);
        m.Slots((15.4f, 37.2f), (-0.5f, 0.4f), 4.4f, 5, Finish.Hollow, fill: 0.72f);
        m.Slab((13, 14.4f), (-2.75f, 2.55f), 4.7f, f.Dark, 1.1f);
        m.Barrel((38, MuzzleAt), 0.85f, f.Dark);
        m.Slab((40.4f, 42.6f), (-1.1f, 1.9f), 2, f.Steel, 0.5f);
        m.Rod((MuzzleAt - 3.6f, MuzzleAt - 0.1f), 0, 1.1f, f.Steel);
        Lower(m, f);
        Stock(m, f);
    }

    public override void Action(MeshBuilder m, Finish f)
    {
        m.Beam(Handle with { X = -1.4f }, Handle, 0.9f, 0.5f, f.Dark, 0.1f);
        m.Box(Handle, new Vector3(1.3f, 1, 1.4f), f.Accent, 0.3f);
        // The bolt seen through the port. Closed, it covers z = 3 to 9.2 of the opening; at full
        // Travel its front is at 3.2 and the port lies open.
        m.Slab((3, 9.2f), (-0.3f, 0.85f), 1, Finish.Bright, 0.2f, x: 1.3f);
    }

    public override void Magazine(MeshBuilder m, Finish f, bool isLong) =>
        m.BoxMagazine(MagazineWell + Vector3.Up * 2, new Vector3(2.4f, isLong ? 21 : 16.5f, 5.8f),
            24, f.Furniture.Shade(0.85f), isLong ? f.Accent : f.Dark);

    private static void Lower(MeshBuilder m, Finish f)
    {
        m.Profile(3.1f, f.Dark.Shade(1.2f),
            [(-10.4f, -1.5f), (12.2f, -1.5f), (11.8f, -3.4f), (4, -4.6f), (-7.6f, -4.6f), (-10.4f, -3)], 0.3f);
        m.Profile(3.4f, f.Dark.Shade(1.2f), [(4.2f, -2), (11.6f, -2), (11.6f, -6.6f), (4.2f, -7.8f)], 0.3f);
        m.PistolGrip(-4.4f, f.Furniture, f);
        m.Pin(-8.2f, -2.4f, 3.1f, Finish.Bright);
        m.Pin(11, -2.3f, 3.4f, Finish.Bright);
        m.Pin(-4.2f, -3.1f, 3.3f, f.Steel, 0.6f);
        m.Slab((-4.2f, -1.8f), (-2.85f, -3.35f), 3.7f, f.Accent, 0.15f);
        m.Slab((2.4f, 3.5f), (-0.9f, -3.3f), 3.8f, f.Accent.Shade(0.8f), 0.2f);
    }

    private static void Stock(MeshBuilder m, Finish f)
    {
        m.Rod((-27, -9.4f), 0, 1.45f, f.Dark);
        m.Rod((-11.2f, -9.5f), 0, 1.75f, f.Steel);
        m.Profile(4, f.Furniture, [(-18, 1.8f), (-32, 1.8f), (-32, -9.6f), (-29.6f, -9.6f), (-27, -4.6f), (-18, -2.2f)], 0.9f);
        m.Inlay((-29, -23.6f), (-1.6f, -2.6f), 4, Finish.Hollow);
        m.Slab((-33.4f, -31.8f), (1.9f, -9.8f), 4.2f, Finish.Rubber, 0.5f);
    }
}
