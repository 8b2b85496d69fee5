/*
 * Describes a rifle whose bolt must turn before it can slide, which the shared rack motion cannot
 * show. Body, Action, Magazine and Brake draw its parts, and Rack replaces the base motion with
 * one for the right hand. Knob ties these together: Action draws the ball there, RackHand grips it
 * and Rack carries the hand along its path. The key times in Rack and the value of RackSoundAt
 * belong together and should be changed together.
 */
namespace Ravok.Content;

/// <summary>A marksman's rifle with a telescope, whose bolt the trigger hand works after every shot.</summary>
internal sealed class BoltRifle : GunDesign
{
    private const float ScopeY = 5.6f;
    /// <summary>
    /// Degrees that the bolt turns about the bore. The knob swings from y = -2.4 to about 3.3.
    /// </summary>
    private const float Lift = 62;

    private static readonly Vector3 Knob = new(5, -2.4f, -4.6f);

    public override GunSounds Voice => Sounds.Guns.BoltRifle;
    public override Finish[] Finishes { get; } =
        [Finish.Issued(0x515c3e), Finish.Tuned(0x8d9398, 0x3c9ad0), Finish.Gilded(0x4a2a20)];
    public override SightDesign Sights { get; } = Telescopes.Make(ScopeY, rear: -9, length: 31, bell: 2.6f, zoom: 0.36f);
    /// <summary>
    /// Shares the height and rear position of the standard telescope, but is longer, wider and has
    /// a smaller zoom value.
    /// </summary>
    public override SightDesign Optic { get; } = Telescopes.Make(ScopeY, rear: -9, length: 38, bell: 3.3f, zoom: 0.28f);

    public override float MuzzleAt => 72;
    public override float BrakeLength => 8;
    public override float FlashSize => 0.38f;
    public override Vector3 Port => new(2, 1, 5);
    public override Vector3 LaserAt => new(-3.4f, -1.8f, 37);
    public override float AimedSpread => 0;

    public override Displacement Hip => new(new Vector3(16.5f, -13.2f, 46), new Vector3(-1, -4.5f, 0));
    public override Hand SupportHand => Hand.Cradling(new Vector3(0, -2.2f, 25), 2.4f);
    public override (float Back, float Rise, float View, float Seconds) Kick => (6.5f, 7, 1.5f, 0.42f);

    public override Displacement Travel => new(new Vector3(0, 0, -7));
    public override bool IsWorkedByHand => true;
    public override Vector3 MagazineWell => new(0, -4.4f, 8.6f);
    public override float RackStart => 0.85f;
    public override float RackSeconds => 0.56f;
    /// <summary>
    /// The same share at which Rack begins to lift the handle, so the sound starts with the
    /// movement, 0.2 * 0.56 = 0.112 s into it.
    /// </summary>
    public override float RackSoundAt => 0.2f;
    public override SoundClip RackSound => Sounds.Guns.Bolt;

    /// <summary>
    /// The magazine's top sits at y = -2.4, so 5 down brings it to -7.4, clear of the stock's
    /// underside at about -4.8.
    /// </summary>
    protected override Vector3 MagazineExit => new(0, -5, 0);
    protected override Hand MagazineHand => Hand.Cradling(MagazineWell + new Vector3(0, -2.6f, 0), 2);
    protected override Hand RackHand => Hand.At(
        Knob + new Vector3(3, 0.6f, 0.4f), new(0.1f, 0.25f, 1), new(1, 0.3f, 0), new(62, 70, 50),
        thumb: new(-0.5f, 0.2f, 0.8f), thumbTip: new(-0.2f, -0.2f, 1));

    public override void Body(MeshBuilder m, Finish f)
    {
        m.Rod((-6, 15), 0, 1.75f, f.Steel);
        m.Slab((1, 9), (0.1f, 1.3f), 1, Finish.Hollow, 0.2f, x: 1.25f);
        // Set 0.3 below the top of the round receiver, whose radius is 1.75, so that the flat rail
        // sinks in and does not hover at its edges.
        m.Rail((-3, 13), 1.45f, f.Dark);
        m.Turned(0, f.Steel, [(15, 1.5f), (22, 1.4f), (30, 1.1f), (MuzzleAt - 3, 0.92f)]);
        m.Barrel((MuzzleAt - 3.2f, MuzzleAt), 1.1f, f.Dark);
        m.Slots((44, 66), (-0.18f, 0.18f), 1.96f, 2, f.Steel.Shade(0.45f), fill: 0.9f);

        m.Profile(4.5f, f.Furniture,
            [(-10, -0.7f), (41, -0.5f), (41, -2.8f), (39, -4), (14, -4.8f), (-8, -4.6f), (-10, -3.6f)], 0.8f);
        m.Slots((18, 38), (-1.6f, -2.4f), 4.5f, 4, Finish.Hollow, fill: 0.7f);
        m.Inlay((-6.4f, 13.6f), (-1.8f, -3.2f), 4.5f, f.Furniture.Shade(0.72f));
        foreach (var z in new[] { -5f, 3.5f, 12.2f })
            m.Pin(z, -2.5f, 4.5f, f.Accent, 0.36f);
        m.BothSides(() => m.Rod((40, 56), -3.3f, 0.5f, f.Dark, x: 1.3f));
        m.BothSides(() => m.Rod((55, 57), -3.3f, 0.7f, Finish.Rubber, x: 1.3f));

        m.PistolGrip(-4.4f, f.Furniture, f);
        m.Profile(3.8f, f.Furniture,
            [(-9.6f, -0.9f), (-9.6f, -4.2f), (-17, -5), (-21, -10.4f), (-35, -11.4f), (-35, -1.2f), (-17, -1.6f)], 0.8f);
        m.Inlay((-31, -22.4f), (-5, -8.4f), 3.8f, f.Furniture.Shade(0.45f));
        m.Slab((-31, -19), (-1.4f, 1), 3.6f, f.Dark, 0.9f);
        m.Slab((-37, -34.8f), (-0.8f, -11.8f), 4.1f, Finish.Rubber, 0.6f);
    }

    public override void Action(MeshBuilder m, Finish f)
    {
        // At full Travel the front end goes from z = 8 to 1, which uncovers the whole port that
        // Body cuts from 1 to 9. The bolt is round about the bore, so its turn shows only in the
        // handle.
        m.Rod((-7, 8), 0, 1.05f, Finish.Bright);
        m.Turned(0, f.Dark, [(-9.6f, 0.7f), (-8.6f, 1.4f), (-6, 1.5f)]);
        m.Rod((-10.1f, -9), 0, 0.35f, 0xd03428);
        m.Cylinder(new Vector3(0.6f, 0, -3.8f), Knob, 0.4f, Finish.Bright);
        m.Ball(Knob, new Vector3(1.1f), f.Accent);
    }

    public override void Magazine(MeshBuilder m, Finish f, bool isLong) =>
        m.BoxMagazine(MagazineWell + Vector3.Up * 2, new Vector3(2.6f, isLong ? 9.5f : 6, 7.6f), 0,
            f.Dark.Shade(1.2f), isLong ? f.Accent : f.Dark);

    /// <summary>
    /// Overlaps the barrel by 1 and still ends at MuzzleAt + BrakeLength: 71 + 9 = 80.
    /// </summary>
    public override void Brake(MeshBuilder m, Finish f) => m.PortedBrake(MuzzleAt - 1, BrakeLength + 1, 1.7f, f);

    /// <summary>Up, back, forward and down.</summary>
    public override void Rack(Beat beat, float t)
    {
        var back = Keys.At(t, (0.3f, 0), (0.45f, 1), (0.5f, 1), (0.64f, 0));
        // The handle is fully up from 0.3 to 0.64, exactly while the bolt is away from its seat.
        // Keep these keys in step with those of the slide, or the bolt would slide while still
        // locked.
        var lifted = Keys.At(t, (0.2f, 0), (0.3f, 1), (0.64f, 1), (0.74f, 0));
        beat.Action = new Displacement(Travel.Shift * back, Vector3.UnitZ * Lift * lifted);

        // The hand follows the knob round, but turns only a little with it.
        var follow = new Displacement(beat.Action.Shift + beat.Action.Rotation * Knob - Knob, beat.Action.Turn * 0.35f);
        // At full lift the knob has moved by about (-0.5, 5.7), and the hand goes with it but
        // turns only 0.35 * 62 = 21.7 degrees.
        var working = RackHand.CarriedBy(follow, Knob);
        // The grip is reached at 0.2, when the lift begins, and left at 0.74, when the handle is
        // down. The pose that came in serves as both start and end, so the hand returns to where
        // it was.
        beat.Right = Hand.Along(t, (0, beat.Right), (0.2f, working), (0.74f, working), (0.96f, beat.Right));
        beat.Gun += new Displacement(new Vector3(0, -0.3f, 0), new Vector3(-1, 0, 11)) * Ease.Arc(t)
            + new Displacement(Vector3.Back * 0.6f) * back;
    }
}
