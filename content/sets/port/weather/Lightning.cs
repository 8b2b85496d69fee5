/*
 * Swaps the atmosphere of the zone above it for a flash and back, in an endless routine started on
 * the first frame. By then flashes and thunder must be set, and flashes must not be empty, since
 * its length is a divisor. The fixed seed repeats the same waits in each run.
 */
namespace Ravok.Content;

/// <summary>Now and then lights the set's sky twice in quick succession, and lets the thunder follow.</summary>
public sealed class Lightning : Behaviour
{
    public Atmosphere[] flashes = [];
    public SoundSource thunder = null!;

    protected override void OnFirstFrame() => StartRoutine(Storm(GetInParents<AtmosphereZone>()!));

    private IEnumerator<Wait> Storm(AtmosphereZone zone)
    {
        // Night is read once, so each stroke restores this atmosphere even if the zone was given
        // another since.
        var (night, random) = (zone.Atmosphere, new Random(2));
        yield return Wait.Seconds(2.6f);
        for (var strike = 0; ; strike++)
        {
            for (var stroke = 1; stroke <= 2; stroke++)
            {
                zone.Atmosphere = flashes[strike % flashes.Length];
                yield return Wait.Seconds(0.07f * stroke);
                zone.Atmosphere = night;
                yield return Wait.Seconds(0.09f);
            }
            yield return Wait.Seconds(random.Between(0.3f, 1.2f));
            thunder.PlayOnce(Sounds.World.Thunder[strike % Sounds.World.Thunder.Count]);
            yield return Wait.Seconds(random.Between(9, 17));
        }
    }
}
