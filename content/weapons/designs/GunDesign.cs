namespace Ravok.Content;

/// <summary>
/// The model of one gun and the way that it is handled. Lengths are centimetres: the bore is the z axis, and the trigger
/// is at z = 0. Moments are shares of the move that they belong to.
/// </summary>
internal abstract class GunDesign
{
    public abstract GunSounds Voice { get; }
    public abstract Finish[] Finishes { get; }
    public abstract SightDesign Sights { get; }
    public abstract SightDesign Optic { get; }

    /// <summary>The moving part that carries the sights, if one does.</summary>
    public virtual string? SightBone => null;

    public abstract float MuzzleAt { get; }
    public virtual float BrakeLength => 6;

    /// <summary>In metres.</summary>
    public abstract float FlashSize { get; }
    public abstract Vector3 Port { get; }
    public virtual string Casing => Casings.Rifle;
    public abstract Vector3 LaserAt { get; }
    public virtual float AimedSpread => 0.25f;

    /// <summary>Where the trigger is before the eye while the gun is not aimed.</summary>
    public abstract Displacement Hip { get; }
    public virtual Hand TriggerHand => Hand.OnTrigger(new Vector3(0, -8.8f, -6));
    public abstract Hand SupportHand { get; }
    public virtual (Vector3 Left, Vector3 Right) Shoulders => (new(-40, -26, -22), new(22, -30, -52));

    /// <summary>
    /// How far a shot shoves the gun back, the degrees that it and the view rise, and the seconds that they take.
    /// </summary>
    public abstract (float Back, float Rise, float View, float Seconds) Kick { get; }

    /// <summary>The full stroke of the slide, pump or bolt.</summary>
    public abstract Displacement Travel { get; }
    public virtual bool IsWorkedByHand => false;
    public virtual bool LocksOpen => false;
    public virtual bool LoadsSingly => false;

    public virtual Displacement ReloadTilt => new(new Vector3(4.5f, 5.5f, 7), new Vector3(-8, -15, -36));
    public virtual Vector3 MagazineWell => default;
    public virtual Vector3 ExtraPivot => default;

    /// <summary>When the new magazine is home.</summary>
    public virtual float SeatedAt => 0.68f;

    /// <summary>When, in an empty reload, the hand sets off to work the action.</summary>
    public virtual float RackStart => 0.74f;
    public virtual float RackSeconds => 0.7f;
    public virtual float RackSoundAt => 0.42f;
    public virtual SoundClip RackSound => Voice.Slide;
    public virtual (float At, SoundClip Clip)[] ReloadSounds =>
        [(0.15f, Voice.MagazineOut), (SeatedAt - 0.04f, Voice.MagazineIn)];

    /// <summary>The way out of the well, as long as the magazine has to go before it is clear.</summary>
    protected virtual Vector3 MagazineExit => new(0, -7, 0);
    protected virtual Hand MagazineHand => Hand.Fist(BodySide.Left, MagazineWell + new Vector3(0, -9, 0));
    protected virtual Hand RackHand => SupportHand;

    public abstract void Body(MeshBuilder m, Finish f);

    /// <summary>The slide, pump or bolt.</summary>
    public abstract void Action(MeshBuilder m, Finish f);

    public abstract void Magazine(MeshBuilder m, Finish f, bool isLong);

    public virtual void Extra(MeshBuilder m, Finish f) { }

    public virtual void Brake(MeshBuilder m, Finish f) => m.PortedBrake(MuzzleAt - 1, BrakeLength + 1, 1.35f, f);

    /// <summary>The left hand takes the magazine out of sight and comes back with a full one.</summary>
    public virtual void Swap(Beat beat, float t)
    {
        var (seat, clear, away) = (Vector3.Zero, MagazineExit, MagazineExit + new Vector3(-6, -34, -14));
        beat.Magazine = new Displacement(
            Keys.At(t, (0.17f, seat), (0.25f, clear), (0.4f, away), (0.56f, clear * 1.1f), (0.63f, clear * 0.5f), (0.68f, seat)),
            new Vector3(14, 0, -22) * Keys.At(t, (0.23f, 0), (0.38f, 1), (0.44f, 1), (0.58f, 0)));
        var holding = MagazineHand.CarriedBy(beat.Magazine, MagazineWell);
        beat.Left = Hand.Along(t, (0, beat.Left), (0.16f, holding), (0.74f, holding), (0.96f, beat.Left));
        beat.Gun += Jolt(t, 0.17f, -0.6f) + Jolt(t, 0.67f, 1.3f);
    }

    /// <summary>The left hand pulls the action back and lets it fly.</summary>
    public virtual void Rack(Beat beat, float t)
    {
        var pulled = Travel * Keys.At(t, (0.32f, 0), (0.48f, 1));
        beat.Action = pulled * (1 - Ease.Between(t, 0.56f, 0.61f));
        var pulling = RackHand.CarriedBy(pulled);
        beat.Left = Hand.Along(t, (0, beat.Left), (0.3f, pulling), (0.58f, pulling), (0.95f, beat.Left));
        beat.Gun += new Displacement(new Vector3(-1, 1, 1), new Vector3(-5, -8, -12)) * Ease.Arc(t) + Jolt(t, 0.6f, -0.7f);
    }

    /// <summary>The knock of a part that leaves or meets its seat, upwards for a positive strength.</summary>
    protected static Displacement Jolt(float t, float start, float strength) =>
        new Displacement(Vector3.Up, new Vector3(-2.2f, 0, 1.5f))
            * (strength * 1.6f * Ease.Shudder(Ease.Between(t, start, start + 0.22f), 1));
}
