/*
 * Adds the land at the foot of a sky: a ring of ridges, or a burning city under its smoke. Both
 * public methods append shapes to the painter's shared mesh through Fan, Blot, Tower and Window,
 * and return the painter for chaining. Later shapes cover earlier ones, so the order of steps
 * within a method is the order of depth.
 */
namespace Ravok.Content;

public sealed partial class SkyPainter
{
    /// <summary>A ring of ridges that sink away towards one bearing. Teeth, in degrees, make a forest of their crest.</summary>
    public SkyPainter Ridge(float height, Color color, float solidity, float gapBearing, float teeth = 0)
    {
        var (offset, step) = (random.Between(5, 50), teeth > 0 ? 0.75f : 2.5f);
        // Each strip is a fan of foot, crest, tip, crest and foot. With teeth there are 480 narrow
        // strips, without them 144.
        for (var bearing = 0f; bearing < 360; bearing += step)
        {
            var (middle, end) = (bearing + step / 2, bearing + step);
            var tip = Crest(middle, teeth * random.Between(0.4f, 1));
            Fan(Point(bearing, 0, FogAt(bearing)), Crest(bearing), tip, Crest(end), Point(end, 0, FogAt(end)));
        }
        return this;

        Vertex Crest(float bearing, float raised = 0)
        {
            // The noise is read along a circle, so that the crest at 360 degrees meets the one at
            // 0. The offset moves that circle and so gives each call other hills.
            var around = Direction(bearing, 0).XZ * 2.6f + new Vector2(offset);
            // The remainder lies between -180 and 180: a bearing of 10 is 20 degrees from a gap at
            // 350, not 340.
            var fromGap = MathF.Abs(MathF.IEEERemainder(bearing - gapBearing, 360));
            var sharp = 1 - MathF.Abs(Noise.Fractal(around.X, around.Y, 3) - 0.5f) * 3.2f;
            var top = height * sharp * Maths.Smooth((fromGap - 14) / 40);
            return Point(bearing, top + raised, Color.Blend(FogAt(bearing), color, solidity * (0.4f + 0.6f * top / height)));
        }
    }

    /// <summary>A far city on fire: a red glow, pillars of smoke that lean with the wind, and towers in front of both.</summary>
    public SkyPainter BurningCity(float bearing, float reach, Color stone, Color fire, Color smoke)
    {
        Blot(bearing, 6, new Vector2(reach * 1.8f, 17), fire.WithAlpha(0.85f), fire.WithAlpha(0));
        for (var edge = bearing - reach * 2; edge < bearing + reach * 2; edge += 5)
            GroundMist(edge, edge + 5);
        foreach (var place in new[] { -0.68f, -0.22f, 0.14f, 0.6f })
            Pillar(bearing + place * reach, random.Between(22, 33), fire, smoke);
        foreach (var (height, solidity) in new[] { (14, 0.5f), (10, 0.9f) })
        {
            for (var offset = -reach; offset < reach; offset += random.Between(1.5f, 2.9f))
            {
                // The factor falls from 1.1 in the middle of the city to 0.35 at its ends.
                var top = height * random.Between(0.45f, 1) * (1.1f - 0.75f * MathF.Abs(offset) / reach);
                BurningTower(bearing + offset, top, Color.Blend(FogAt(bearing), stone, solidity * random.Between(0.8f, 1)), fire);
            }
        }
        return this;
    }

    /// <summary>
    /// Hides the foot of the glow, which reaches down to -11 degrees (6 - 17): plain fog from -14
    /// to 0, then a fade up to 5.
    /// </summary>
    private void GroundMist(float from, float to)
    {
        var (fog, clear) = (FogAt(from), FogAt(from).WithAlpha(0));
        Fan(Point(from, -14, fog), Point(from, 0, fog), Point(to, 0, fog), Point(to, -14, fog));
        Fan(Point(from, 0, fog), Point(from, 5, clear), Point(to, 5, clear), Point(to, 0, fog));
    }

    private void Pillar(float bearing, float height, Color fire, Color smoke)
    {
        for (var rise = 0f; rise < 1; rise += 0.06f)
        {
            // The share of smoke passes 1 at the sixth puff (0.3 + 0.3 * 2.6 = 1.08), so the fire
            // tints just the foot.
            var color = Color.Blend(fire, smoke, 0.3f + rise * 2.6f).WithAlpha(0.9f - rise * 0.6f);
            var size = new Vector2(1.7f + rise * rise * 11, 2.6f + rise * 2.4f) * random.Between(0.85f, 1.2f);
            Blot(bearing + rise * rise * 17 + random.Spread(0.7f), 4 + rise * height, size, color, color.WithAlpha(0));
        }
    }

    private void BurningTower(float bearing, float top, Color stone, Color fire)
    {
        var (width, isAlight) = (random.Between(1.4f, 2.6f), random.Odds(0.35f));
        var flame = Color.Blend(fire, Color.Hex(0xffd070), 0.55f);
        // Centred on the roof line and painted before the tower, which then covers its lower half.
        if (isAlight)
            Blot(bearing + width / 2, top, new Vector2(width * 0.8f, 2), flame, fire.WithAlpha(0));
        Tower(bearing, width, top, stone, slant: isAlight ? random.Spread(1) : 0);
        if (!isAlight && random.Odds(0.5f))
            Tower(bearing + width * 0.4f, random.OneOf(0.14f, 0.6f), top + random.Between(0.6f, 1.6f), stone);
        for (var i = 0; i < top * (isAlight ? 1.4f : 0.3f); i++)
            Window(bearing + random.Between(0.1f, 0.75f) * width, random.Between(0.4f, 0.85f) * top, flame);
    }
}
