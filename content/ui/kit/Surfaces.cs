namespace Ravok.Content;

/// <summary>
/// The sprites that panels and controls are made of. All but <see cref="Panel"/> are white or grey, to be tinted.
/// </summary>
public static class Surfaces
{
    private const float Side = 64;
    private const float Border = 28;
    private const float LargeCut = 24;
    private const float MediumCut = 16;
    private const float SmallCut = 8;

    /// <summary>How far <see cref="Glow"/> reaches beyond the thing that it surrounds.</summary>
    public const float GlowReach = 24;

    /// <summary>Dark glass with a hairline, whose two cut corners are picked out.</summary>
    public static Sprite Panel => field ??= new Painting(Side, Side)
        .Fill(CutBox(LargeCut), p => Color.Blend(Theme.Ink.WithAlpha(0.92f), Color.Hex(0x19222E, 0.9f), UpTheMiddle(p)))
        .Fill(Rim(LargeCut, 1.5f), Theme.Line)
        .Fill(Rim(LargeCut, 3) & Shape.Box(Side, 10).At(0, (Side - LargeCut) / MathF.Sqrt(2)).Turned(45).Around(2),
            Theme.Text.WithAlpha(0.6f))
        .ToSprite(border: Border);

    /// <summary>A flat plate with two cut corners.</summary>
    public static Sprite Plate => field ??= Sliced(CutBox(MediumCut));

    public static Sprite PlateOutline => field ??= Sliced(Rim(MediumCut, 2.5f));
    public static Sprite SmallPlate => field ??=
        new Painting(24, 24).Fill(CutBox(SmallCut, 24), Color.White).ToSprite(border: 10);

    /// <summary>A plate that is lit from above.</summary>
    public static Sprite Button => field ??= new Painting(Side, Side)
        .Fill(CutBox(MediumCut), p => Color.White.Shade(Maths.Blend(0.84f, 0.98f, p.Y / 24 + 0.5f)))
        .ToSprite(border: 20);

    public static Sprite Glow => field ??= new Painting(Side + 2 * GlowReach, Side + 2 * GlowReach)
        .Fill(CutBox(MediumCut), Color.White, blur: 2 * GlowReach)
        .ToSprite(resolution: 1, border: Border + GlowReach);

    public static Sprite Rounded => field ??= new Painting(20, 20).Fill(Shape.Box(20, 20, 6), Color.White).ToSprite(border: 8);

    public static Sprite Keycap => field ??= new Painting(24, 24)
        .Fill(Shape.Box(24, 24, 6), Color.White.Shade(0.55f))
        .Fill(Shape.Box(24, 21, 6).At(0, 1.5f), Color.White)
        .ToSprite(border: 10);

    public static Sprite Disc => field ??= new Painting(128, 128).Fill(Shape.Circle(63), Color.White).ToSprite();
    public static Sprite Ring => field ??= new Painting(128, 128).Fill(Shape.Ring(8, 59), Color.White).ToSprite();
    public static Sprite ThinRing => field ??= new Painting(128, 128).Fill(Shape.Ring(2.5f, 61.5f), Color.White).ToSprite();

    /// <summary>A dot that fades to nothing at its rim.</summary>
    public static Sprite SoftDot => field ??= new Painting(64, 64).Fill(Shape.Circle(14), Color.White, blur: 34).ToSprite(1);

    public static Sprite Spark => field ??= new Painting(32, 32)
        .Fill(Shape.Circle(4), Color.White.WithAlpha(0.5f), blur: 18)
        .Fill(Shape.Star(4, 15, 3), Color.White)
        .ToSprite();

    /// <summary>Solid at the left and clear at the right.</summary>
    public static Sprite FadeRight => field ??= Ramp(uv => 1 - uv.X);

    public static Sprite FadeUp => field ??= Ramp(uv => 1 - uv.Y);

    /// <summary>Solid in the middle and clear at the left and the right, for banners.</summary>
    public static Sprite FadeSides => field ??= Ramp(uv => (0.5f - MathF.Abs(uv.X - 0.5f)) * 3);

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Sprite Vignette => field ??=
        Ramp(uv => Maths.InverseBlend(0.25f, 0.72f, Vector2.Distance(uv, new Vector2(0.5f))));

    private static Shape CutBox(float cut, float side = Side)
    {
        var half = side / 2;
        return Shape.Polygon(
            (-half, -half), (-half, half - cut), (cut - half, half), (half, half), (half, cut - half), (half - cut, -half));
    }

    private static Shape Rim(float cut, float width) => CutBox(cut) - CutBox(cut).Grown(-width);
    private static Sprite Sliced(Shape shape) => new Painting(Side, Side).Fill(shape, Color.White).ToSprite(border: Border);

    /// <summary>From 0 to 1 up the part of a sliced sprite that stretches.</summary>
    private static float UpTheMiddle(Vector2 point) => Maths.InverseBlend(Border - Side / 2, Side / 2 - Border, point.Y);

    private static Sprite Ramp(Func<Vector2, float> alphaAt) =>
        new(Bitmap.Painted(64, 64, uv => Color.White.WithAlpha(Maths.Smooth(alphaAt(uv)))));
}
