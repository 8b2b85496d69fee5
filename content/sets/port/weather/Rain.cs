/*
 * Draws falling streaks and ground rings for each view without keeping any state between frames.
 * Submit picks a middle ahead of the eye, and both passes move points of the one Drops array near
 * it with Wrapped. All motion comes from Clock.Time.
 */
namespace Ravok.Content;

/// <summary>
/// Rain about whichever camera looks, and its rings on the ground. Each drop's place follows from the time and is
/// wrapped into a box around the eye, so that a few hundred of them fill a whole set.
/// </summary>
public sealed class Rain : Renderer
{
    private const int Rings = 90;
    private const float RingSeconds = 0.55f;
    private const float SetSize = 400;

    private static readonly Vector3 Velocity = new(2.4f, -13, -1);
    private static readonly Vector3 Reach = new(15, 9, 15);
    private static readonly Color Tint = Color.Hex(0xb4cdf0);
    private static readonly Vector3[] Drops = Scatter(750);

    /// <summary>
    /// The quads follow the camera, so the bounds span the whole set to keep the renderer from
    /// being culled.
    /// </summary>
    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(SetSize));

    protected override void Submit(View view)
    {
        var ahead = view.Rotation * Vector3.Forward;
        SubmitRings(view, (view.Eye + ahead * Reach.X * 0.4f) with { Y = Transform.Position.Y });
        SubmitDrops(view, view.Eye + ahead * Reach.X * 0.45f);
    }

    private static void SubmitDrops(View view, Vector3 middle)
    {
        view.BeginQuads(Content.Materials.Spot);
        foreach (var drop in Drops)
        {
            // Spreads the speeds from 0.8 to 1.2, using the fraction of a multiple of X so that no
            // further random number is needed.
            var pace = 0.8f + drop.X * 97 % 1 * 0.4f;
            var place = Wrapped(drop * Reach + Velocity * pace * Clock.Time, middle);
            var distance = Vector3.Distance(place, view.Eye);
            if (place.Y < 0 || distance < 1)
                continue;
            // Perpendicular to both the fall and the line of sight, so the streak turns its face
            // to the eye.
            var across = Vector3.Cross(Velocity, view.Eye - place).Normalized * (0.004f + distance * 0.0013f);
            view.AddQuad(place, across, Velocity * 0.028f * pace, Rect.Unit, Tint.WithAlpha(0.46f - distance * 0.016f));
        }
    }

    private static void SubmitRings(View view, Vector3 middle)
    {
        view.BeginQuads(Content.Materials.Wave);
        for (var ring = 0; ring < Rings; ring++)
        {
            // The whole part counts a ring's lives and picks a new place for each; the fraction
            // drives growth and fading. An age of 2.25 is a third life, 0.0725 m in radius at an
            // alpha of 0.225.
            var age = Clock.Time / RingSeconds + Drops[ring].Y;
            var place = Wrapped(Drops[(ring * 7 + (int)age * 131) % Drops.Length] * Reach, middle) with { Y = middle.Y + 0.02f };
            var radius = 0.03f + age % 1 * 0.17f;
            view.AddQuad(place, Vector3.Right * radius, Vector3.Forward * radius, Rect.Unit,
                Tint.WithAlpha(0.3f * (1 - age % 1)));
        }
    }

    /// <summary>
    /// Shifts by whole boxes to within half a Reach of the middle: on x, 3 about 100 becomes 93.
    /// </summary>
    private static Vector3 Wrapped(Vector3 point, Vector3 middle) => point - Vector3.Round((point - middle) / Reach) * Reach;

    private static Vector3[] Scatter(int count)
    {
        var random = new Random(4);
        return [.. Enumerable.Range(0, count)
            .Select(_ => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()))];
    }
}
