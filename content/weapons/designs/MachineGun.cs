/*
 * Lays out a belt-fed gun as placement values, meshes and a reload motion, in one space where z
 * runs toward the muzzle, y is up and negative x is the left side. Body draws what stays still,
 * while Action, Extra and Magazine draw the cocking handle, the feed cover and the ammunition box
 * as separate moving parts. Swap raises the cover, runs the inherited swap inside a middle window
 * of the reload, then shuts the cover. SwapStart and SwapEnd must serve both Swap and SeatedAt, or
 * motion and timing drift apart.
 */
namespace Ravok.Content;

/// <summary>A belt-fed gun. Its feed cover has to be raised before its box can be changed.</summary>
internal sealed class MachineGun : GunDesign
{
    /// <summary>
    /// The fixed block behind the cover, the rail and the sights are placed from this height too. A
    /// rail is 0.9 high, so the rear sight and the optic sit at 5.1.
    /// </summary>
    private const float CoverTop = 4.2f;
    private const float Width = 5;

    /// <summary>The part of the reload between opening the cover and closing it.</summary>
    private const float SwapStart = 0.16f;
    private const float SwapEnd = 0.82f;

    /// <summary>
    /// The knob is modelled here and RackHand hooks here, so a new position moves both together.
    /// </summary>
    private static readonly Vector3 Handle = new(-3.8f, -1.4f, 17);

    public override GunSounds Voice => Sounds.Guns.MachineGun;
    public override Finish[] Finishes { get; } =
        [Finish.Issued(0x3a3d42), Finish.Tuned(0x96805a, 0xc8402c), Finish.Gilded(0x2b2b30)];
    public override SightDesign Sights { get; } =
        GunFittings.Aperture(7, rear: (-6.5f, CoverTop + 0.9f), front: (49, 1), eye: -30);
    public override SightDesign Optic { get; } = GunFittings.RedDot(CoverTop + 0.9f, z: -1, eye: -30, size: 1.15f);

    public override float MuzzleAt => 62;
    public override float FlashSize => 0.32f;
    public override Vector3 Port => new(2.8f, -1, 7);
    public override Vector3 LaserAt => new(-3.9f, -1.6f, 37);
    public override float AimedSpread => 0.4f;

    public override Displacement Hip => new(new Vector3(17.5f, -13.4f, 46), new Vector3(-1, -4.5f, 0));
    public override Hand SupportHand => Hand.Cradling(new Vector3(0, -2.4f, 27), 2.8f);
    public override (Vector3 Left, Vector3 Right) Shoulders => (new(-40, -20, -16), base.Shoulders.Right);
    public override (float Back, float Rise, float View, float Seconds) Kick => (3.2f, 2, 0.36f, 0.2f);

    public override Displacement Travel => new(new Vector3(0, 0, -4));
    public override Displacement ReloadTilt => new(new Vector3(6, 1, 7), new Vector3(-2, -16, -8));
    public override Vector3 MagazineWell => new(-1, -5, 9);
    public override Vector3 ExtraPivot => new(0, 2.8f, 14);
    /// <summary>
    /// The inherited moment counts from the start of the inner swap, so it is mapped into the
    /// window on the whole reload's clock. An inherited 0.5 would give 0.16 + 0.66 * 0.5 = 0.49.
    /// </summary>
    public override float SeatedAt => float.Lerp(SwapStart, SwapEnd, base.SeatedAt);
    public override float RackStart => 0.92f;
    /// <summary>
    /// The outer two sounds belong to the cover in Swap, which starts to rise at 0.1 and is almost
    /// shut at 0.85. The insertion sound leads SeatedAt by 0.02.
    /// </summary>
    public override (float At, SoundClip Clip)[] ReloadSounds =>
        [(0.1f, Voice.DryFire), (0.27f, Voice.MagazineOut), (SeatedAt - 0.02f, Voice.MagazineIn), (0.85f, Voice.MagazineIn)];

    protected override Vector3 MagazineExit => new(-7, -3, 0);
    protected override Hand MagazineHand => Hand.At(
        MagazineWell + new Vector3(-7.6f, -6, 2), new(-0.05f, -0.15f, 1), new(-1, 0, 0), new(30, 50, 30),
        thumb: new(0.25f, 0.55f, 0.8f), thumbTip: new(0.4f, 0.2f, 0.9f));
    protected override Hand RackHand => Hand.Hooking(Handle);

    public override void Body(MeshBuilder m, Finish f)
    {
        m.Profile(Width, f.Steel, [(-11, -4.5f), (21, -4.5f), (21, 1.6f), (15, 2), (-11, 2)], 0.45f);
        m.Inlay((-9.6f, 2), (-1, -2.8f), Width, f.Steel.Shade(0.66f));
        m.Inlay((12, 19.6f), (-1.1f, -1.7f), Width, Finish.Hollow);
        // This strip straddles the receiver's top at y = 2 and lies within the cover's outline, so
        // it shows when the cover is up.
        m.Slab((4, 12), (1.9f, 2.1f), 4.2f, Finish.Bright, bevel: 0);
        (float Z, float Y)[] rivets =
            [(-9.6f, 0.6f), (-5.6f, 0.6f), (-1.6f, 0.6f), (-9.6f, -3.6f), (1.6f, -3.6f), (19.4f, 0.4f), (19.4f, -3.4f)];
        foreach (var (z, y) in rivets)
            m.Pin(z, y, Width, Finish.Bright, 0.26f);
        // The visible pin uses the point the cover turns about, so the hinge stays true if
        // ExtraPivot moves.
        m.Pin(ExtraPivot.Z, ExtraPivot.Y, Width, f.Accent, 0.7f);
        m.PistolGrip(-4.4f, f.Furniture, f);

        m.Profile(4.2f, f.Furniture,
            [(-11, 1.2f), (-17, 0.4f), (-22, 1), (-33, 1), (-33, -10), (-27, -9.4f), (-21, -4.8f), (-11, -4.2f)], 0.9f);
        m.Slab((-34.6f, -32.8f), (1.2f, -10.2f), 4.5f, Finish.Rubber, 0.5f);
        m.Slab((-12.2f, -10.6f), (-4.6f, 2.2f), 5.3f, f.Dark, 0.5f);
        Forend(m, f);
    }

    public override void Action(MeshBuilder m, Finish f)
    {
        // The arm starts at x = -2, inside the flank at -2.5, so no gap shows where it leaves the
        // receiver.
        m.Beam(Handle with { X = -2 }, Handle, 0.9f, 0.5f, f.Dark, 0.1f);
        m.Box(Handle, new Vector3(1.4f, 1.9f, 1.3f), f.Accent, 0.4f);
    }

    /// <summary>The feed cover, hinged at its front.</summary>
    public override void Extra(MeshBuilder m, Finish f)
    {
        m.Profile(4.8f, f.Dark.Shade(1.25f), [(-3.4f, 2), (14, 2), (14, 3.4f), (12.6f, CoverTop), (-3.4f, CoverTop)], 0.6f);
        m.Slab((4, 11.6f), (2.2f, 3.4f), 6.6f, f.Steel, 0.45f);
        m.Slab((-3.2f, -1.8f), (2.4f, 3.3f), 5.5f, f.Accent, 0.2f);
        m.Slots((0, 12), (CoverTop - 0.1f, CoverTop + 0.03f), 2.6f, 5, f.Dark.Shade(0.7f));
    }

    /// <summary>The box, and the belt that climbs from it into the left of the receiver.</summary>
    public override void Magazine(MeshBuilder m, Finish f, bool isLong)
    {
        Paint canvas = 0x5a6544;
        var bottom = isLong ? -18 : -15;
        m.Slab((4.2f, 13.4f), (-4.8f, bottom), 12, canvas, 0.9f, x: -1);
        m.Slab((4, 13.6f), (-4.6f, -6.6f), 12.4f, isLong ? f.Accent : canvas.Shade(0.7f), 0.5f, x: -1);
        m.Slab((7.8f, 9.8f), (-6.4f, bottom - 0.1f), 12.2f, canvas.Shade(0.6f), 0.9f, x: -1);
        // Nine rounds follow an arc in steps of 0.215 radians. The first lies at (-2.2, 1.8),
        // inside the receiver under the cover; the last, at 1.72 radians, lies near (-5.8, -4.4),
        // where it sinks into the box's lid at -4.6.
        for (var link = 0; link < 9; link++)
        {
            var (sin, cos) = MathF.SinCos(link * 0.215f);
            var (x, y) = (-2.2f - 3.6f * sin, -3.6f + 5.4f * cos);
            m.Turned(y, Finish.Brass, [(5, 0.5f), (9, 0.47f), (9.6f, 0.3f)], x, sides: 8);
            m.Turned(y, Paint.Metal(0xb9663c), [(9.6f, 0.3f), (10.6f, 0.27f), (11.6f, 0.04f)], x, sides: 6);
            m.Turned(y, f.Dark, [(6.4f, 0.58f), (7.8f, 0.58f)], x, sides: 6);
        }
    }

    public override void Swap(Beat beat, float t)
    {
        // The cover is fully open from 0.19 to 0.79, which is inside the swap window by 0.03 at
        // either end, and is shut again by 0.86.
        var open = Keys.At(t, (0.1f, 0), (0.19f, 1), (0.79f, 1), (0.86f, 0));
        beat.Extra = new Displacement(default, Vector3.UnitX * 42 * open);
        // The resting hand is saved before it is overwritten below. The hand on the cover is
        // carried by the same displacement and pivot as the cover, so beat.Extra has to be set
        // first.
        var (rest, onCover) = (beat.Left, Hand.Hooking(new Vector3(-1.6f, 3, -1)).CarriedBy(beat.Extra, ExtraPivot));

        beat.Left = onCover;
        // The inherited swap gets its own progress through the window and finds the hand on the
        // cover instead of at rest.
        base.Swap(beat, Ease.Between(t, SwapStart, SwapEnd));
        // From 0.1 to 0.88 the hand is wherever the inherited swap left it; outside that it blends
        // from and to rest. It lets go after the cover has shut at 0.86.
        beat.Left = Hand.Along(t, (0, rest), (0.1f, beat.Left), (0.88f, beat.Left), (1, rest));
        // The doubled clock reaches 1.7 at t = 0.85, together with the last reload sound.
        beat.Gun += Jolt(t * 2, 1.7f, -0.9f);
    }

    private void Forend(MeshBuilder m, Finish f)
    {
        m.Slab((20.6f, 39), (-5.2f, -0.4f), 5.4f, f.Furniture, 1.1f);
        m.Slots((23, 37), (-1.7f, -3.9f), 5.4f, 8, f.Furniture.Shade(0.55f), fill: 0.35f);
        m.Slab((21, 41), (-0.6f, 2.3f), 3.6f, f.Steel, 0.9f);
        m.Slots((23, 39.4f), (0.4f, 1.2f), 3.6f, 7, Finish.Hollow, fill: 0.6f);
        m.Barrel((40, MuzzleAt), 1.05f, f.Dark);
        // The flared end stops 0.1 short of the muzzle, so it does not cover the dark disc that
        // Barrel puts there as the bore.
        m.Turned(0, f.Steel, [(MuzzleAt - 5, 1.15f), (MuzzleAt - 4, 1.35f), (MuzzleAt - 0.1f, 1.5f)]);
        m.Rod((38, 50), -2.7f, 0.9f, f.Steel);
        m.Slab((47.6f, 50.4f), (-3.7f, 1.4f), 2.4f, f.Dark, 0.7f);
        m.BothSides(() => m.Beam(new Vector3(1.2f, -3.6f, 47), new Vector3(2.2f, -5, 62), 0.7f, 1, f.Dark, 0.2f));

        // The carrying handle is folded to the right, out of the line of sight.
        m.Beam(new Vector3(1, 1.6f, 22), new Vector3(4.2f, 4.4f, 21), 0.7f, 0.7f, f.Steel, 0.15f);
        m.Rod((12, 22), 4.5f, 1, f.Furniture, x: 4.3f);

        // This block stays still behind the cover, whose rear edge is 0.2 further forward. It
        // carries the rail, so the rail does not swing with the cover.
        m.Slab((-11, -3.6f), (1.9f, CoverTop), 4.4f, f.Steel, 0.6f);
        m.Rail((-10.4f, -3.6f), CoverTop, f.Dark);
    }
}
