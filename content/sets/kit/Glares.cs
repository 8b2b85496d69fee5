namespace Ravok.Content;

/// <summary>
/// The halo of every lamp of a set, and the trembling streak that each lays on wet ground, in one draw call.
/// </summary>
public sealed class Glares : Renderer
{
    private const int Dashes = 12;
    private const float SetSize = 400;

    public List<Lamp> lamps = [];

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(SetSize));

    protected override void Submit(View view)
    {
        view.BeginQuads(Content.Materials.Glow);
        var ahead = view.Rotation * Vector3.Forward;
        foreach (var lamp in lamps)
        {
            var place = Transform.ToWorldPoint(lamp.Position);
            if (Vector3.Dot(place - view.Eye, ahead) < 0)
                continue;

            // Drawn a little towards the eye, clear of the wall that the lamp hangs on.
            var toEye = (view.Eye - place).Normalized;
            var side = Vector3.Cross(toEye, Vector3.Up).Normalized * lamp.Size / 2;
            view.AddQuad(place + toEye * lamp.Size * 0.4f, side, Vector3.Cross(side, toEye), Rect.Unit,
                lamp.Color.WithAlpha(0.7f));
            if (lamp.HasStreak)
                SubmitStreak(view, lamp, place + toEye.Flat * 1.2f, side * 0.55f);
        }
    }

    /// <summary>
    /// The streak stands upright below the ground, where the lamp's mirror image is, so the right things hide it.
    /// </summary>
    private static void SubmitStreak(View view, Lamp lamp, Vector3 place, Vector3 side)
    {
        var half = Vector3.Up * (lamp.Position.Y + 0.8f) * 1.1f;
        var middle = place with { Y = place.Y - lamp.Position.Y } - half * 0.85f;
        view.AddQuad(middle, side, half, Rect.Unit, lamp.Color.WithAlpha(0.6f));
        for (var dash = 0; dash < Dashes; dash++)
        {
            var along = (dash + 0.5f) / Dashes * 1.6f - 0.8f;
            var tremble = Noise.Perlin(dash * 3.7f + lamp.Position.X, Clock.Time * 3 + dash * 0.37f + lamp.Position.Z);
            var color = lamp.Color.WithAlpha((1 - MathF.Abs(along)) * tremble);
            view.AddQuad(middle + half * along + side * (tremble - 0.5f) * 0.5f, side * (0.2f + tremble * 1.2f), half * 0.07f,
                Rect.Unit, color);
        }
    }

    [Shared]
    public sealed record Lamp(Vector3 Position, Color Color, float Size, bool HasStreak = true);
}
