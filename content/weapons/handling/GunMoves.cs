namespace Ravok.Content;

/// <summary>Everything that is done with one gun, under the state names that the character asks for.</summary>
/// <param name="reloadSeconds">Of a change of magazines, or of one shell.</param>
internal sealed class GunMoves(GunDesign design, float reloadSeconds)
{
    private const float SettleSeconds = 0.3f;
    private const float OpenSeconds = 0.3f;
    private const float KickSeconds = 0.06f;

    public Move Reload => new("Reload", reloadSeconds, (beat, t) =>
    {
        beat.Gun = design.ReloadTilt * Keys.At(t, (0, 0), (0.2f, 1), (0.72f, 1.08f), (1, 0));
        design.Swap(beat, t);
    });

    public Move ReloadEmpty => new("Reload Empty", EmptySeconds, (beat, t) =>
    {
        var time = t * EmptySeconds;
        var swapped = time / reloadSeconds;
        beat.Gun = design.ReloadTilt * Keys.At(time, (0, 0), (0.2f * reloadSeconds, 1), (RackAt, 1.08f), (RackAt + SettleSeconds, 0));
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

    public Move Inspect => new("Inspect", 2.2f, (beat, t) => beat.Gun = new Displacement(
        Keys.At(t, (0, default), (0.18f, new Vector3(-5, 3, 4)), (0.48f, new(-6, 3.5f, 4)), (0.66f, new(-4, 2, 3)), (0.86f, new(-4, 2, 3)), (1, default)),
        Keys.At(t, (0, default), (0.18f, new Vector3(-12, -38, -14)), (0.48f, new(-16, -44, -10)), (0.66f, new(-14, 8, 48)), (0.86f, new(-18, 10, 54)), (1, default))));

    private float RackAt => design.RackStart * reloadSeconds;
    private float EmptySeconds => RackAt + design.RackSeconds;
}
