namespace Ravok.Content;

/// <summary>Everything that is done with one gun, under the state names that the character asks for.</summary>
/// <param name="reloadSeconds">Of a change of magazines, or of one shell.</param>
internal sealed class GunMoves(GunDesign design, float reloadSeconds)
{
    private const float SettleSeconds = 0.3f;
    private const float OpenSeconds = 0.3f;
    private const float KickSeconds = 0.06f;
    private const float AimedShare = 0.2f;

    private static readonly Displacement LeftFlank = new(new Vector3(-4, 3.5f, 4), new Vector3(-16, -44, -10));
    private static readonly Displacement RightFlank = new(new Vector3(-4, 2, 3), new Vector3(-18, 10, 54));

    public Move Reload => new("Reload", reloadSeconds, (beat, t) =>
    {
        beat.Gun = design.ReloadTilt * Keys.At(t, (0, 0), (0.2f, 1), (0.72f, 1.08f), (1, 0));
        design.Swap(beat, t);
    });

    public Move ReloadEmpty => new("Reload Empty", EmptySeconds, (beat, t) =>
    {
        var time = t * EmptySeconds;
        var swapped = time / reloadSeconds;
        beat.Gun =
            design.ReloadTilt * Keys.At(time, (0, 0), (0.2f * reloadSeconds, 1), (RackAt, 1.08f), (RackAt + SettleSeconds, 0));
        design.Swap(beat, MathF.Min(swapped, 1));
        design.Rack(beat, Ease.Between(time, RackAt, EmptySeconds));
    });

    /// <summary>When an empty reload has the slide right back, so that its catch can let go unseen.</summary>
    public float SlideReleaseAt => RackAt + design.RackSeconds * 0.5f;

    public float FilledAt => design.SeatedAt * reloadSeconds;

    public Move Open => new("Reload Open", OpenSeconds, (beat, t) =>
    {
        var rest = beat.Left;
        design.Swap(beat, 0);
        beat.Left = Hand.Along(t, (0, rest), (1, beat.Left));
        beat.Gun = design.ReloadTilt * Ease.InOut(t);
        beat.Extra = default;
    });

    public Move Insert => new("Reload Insert", reloadSeconds, (beat, t) =>
    {
        beat.Gun = design.ReloadTilt;
        design.Swap(beat, t);
    });

    public Move Close => new("Reload Close", design.RackSeconds, (beat, t) =>
    {
        var loading = new Beat(design);
        design.Swap(loading, 1);
        design.Rack(beat, t);
        beat.Left = Hand.Along(t, (0, loading.Left), (0.3f, beat.Left));
        beat.Gun += design.ReloadTilt * (1 - Ease.InOut(t * 1.5f));
    });

    /// <summary>Works the action by hand after a shot, once the kick has peaked.</summary>
    public Move Bolt => new("Bolt Action", KickSeconds + design.RackSeconds, (beat, t) =>
        design.Rack(beat, Ease.Between(t * (KickSeconds + design.RackSeconds), KickSeconds, KickSeconds + design.RackSeconds)));

    /// <summary>
    /// The same with the sights held steady. A hand on the bolt would fill a telescope, so there it stays down.
    /// </summary>
    public Move AimedBolt => Bolt with
    {
        Direct = (beat, t) =>
        {
            Bolt.Direct(beat, t);
            beat.Gun *= AimedShare;
            beat.Right = design.Sights.IsTelescope ? design.TriggerHand : beat.Right;
        },
    };

    public float BoltSoundAt => KickSeconds + design.RackSoundAt * design.RackSeconds;

    /// <summary>A look at the left flank, and then at the right.</summary>
    public Move Inspect => new("Inspect", 2.2f, (beat, t) => beat.Gun =
        LeftFlank * Keys.At(t, (0, 0), (0.18f, 0.9f), (0.48f, 1), (0.66f, 0))
        + RightFlank * Keys.At(t, (0.48f, 0), (0.66f, 0.9f), (0.86f, 1), (1, 0)));

    private float RackAt => design.RackStart * reloadSeconds;
    private float EmptySeconds => RackAt + design.RackSeconds;
}
