/*
 * Draws the marks in the middle of the screen, and makes two things that stand apart from the
 * HUD's panel: the off-screen arrows' manager and the bar over an enemy. Build calls AddCrosshair
 * and AddHitMarker on the panel, so both fade with it. The sprites are painted from shapes by
 * Edged at first use, then kept in static properties.
 */
using Brannock.Kestavo.Interface;
using Mervix.Widgets;

namespace Ravok.Content;

// The middle of the screen, and the arrows at its edge.
public static partial class Hud
{
    private static readonly Color Edging = Color.Black.WithAlpha(0.55f);

    private static Sprite Tick => field ??= Edged(Shape.Box(3, 14, 1), 8, 20);
    private static Sprite Dot => field ??= Edged(Shape.Circle(2.2f), 10, 10);
    /// <summary>
    /// One wedge with its tip 12 from the centre, turned 45 degrees and repeated four times into a
    /// cross. Its far corners reach about 23 sideways, or 25 with both growths, so they fit the 28
    /// on each side.
    /// </summary>
    private static Sprite HitMark =>
        field ??= Edged(Shape.Polygon((0, 12), (-2.6f, 30), (2.6f, 30)).Grown(0.6f).Turned(45).Around(4), 56, 56);
    private static Sprite Pointer => field ??= Edged(Shape.Polygon((0, 20), (24, -14), (0, -3), (-24, -14)).Grown(1.5f), 60, 52);

    /// <summary>The first scene's manager of the arrows that point at enemies out of view.</summary>
    public static SceneObject Indicators()
    {
        var arrow = Template.Create("Off-screen Arrow", rect: true).Size(64);
        arrow.Add<CanvasGroup>().Alpha = 0;
        arrow.Icon(Pointer, 64, Theme.Danger);

        var root = Template.Create(nameof(OffscreenIndicatorManager));
        root.Add<OffscreenIndicatorManager>(manager =>
            (manager.indicatorPrefab, manager.edgePadding, manager.maxIndicators) = (arrow.Frame(), 44, 5));
        return root;
    }

    /// <summary>A bar over an enemy that shows from its first wound to its death. Add it after the enemy's health.</summary>
    public static void EnemyHealthBar(SceneObject enemy, float height)
    {
        var sign = enemy.AddChild("Health Bar", rect: true).Size(160, 18);
        (sign.Transform.LocalPosition, sign.Transform.LocalEuler) = (Vector3.Up * height, Vector3.Up * 180);
        // Brings canvas units down to world size: 160 by 18 becomes 1.12 by about 0.13.
        sign.Transform.LocalScale = new Vector3(0.007f);
        sign.Add<Canvas>(canvas => (canvas.Mode, canvas.SortingOrder) = (CanvasMode.World, -2));
        var fill = sign.Bar(Theme.Danger);
        fill.Track().Stretch();
        sign.Add<UiHealth>().fillImage = fill;
        sign.SetActive(false);

        var health = enemy.Require<HealthController>();
        health.onDamaged.Bind(sign, bar => bar.SetActive(true));
        health.onDie.Bind(sign, bar => bar.SetActive(false));
    }

    /// <summary>White with a dark rim, so that it reads against sky and asphalt alike.</summary>
    private static Sprite Edged(Shape shape, float width, float height) =>
        new Painting(width, height).Fill(shape.Grown(1.3f), Edging).Fill(shape, Color.White).ToSprite();

    private static void AddCrosshair(SceneObject panel)
    {
        var dot = panel.Picture(Dot, name: "Dot").Size(10).SceneObject;
        var ticks = panel.AddChild("Crosshair").Size(56);
        // The ticks hang on the frame's edges, so resizing the frame spreads them. The centred
        // pivot puts each tick's middle on its edge, after the sides' ticks are turned to lie
        // flat.
        foreach (var (edge, turn) in new[] { (Anchor.Top, 0), (Anchor.Bottom, 0), (Anchor.Left, 90), (Anchor.Right, 90) })
            ticks.Picture(Tick).At(edge).Size(8, 20).Turned(turn).RectTransform.Pivot = new Vector2(0.5f);

        // Ticks and dot get separate canvas groups, so one can fade without the other. Only the
        // ticks' frame is handed over for scaling.
        ticks.Add<Crosshair>(crosshair =>
        {
            (crosshair.crosshairCanvasGroup, crosshair.dotCanvasGroup) = (ticks.Add<CanvasGroup>(), dot.Add<CanvasGroup>());
            (crosshair.mainRectTransform, crosshair.minMaxScale, crosshair.defaultScale) =
                (ticks.Frame(), new Vector2(40, 96), 40);
            (crosshair.jumpingScaleAddition, crosshair.interpolationSpeed, crosshair.disabledVisibility) = (0, 16, 0.35f);
            // Steep at first, then flatter: 1 gives 16, 5.5 gives 28 and 10 gives 40.
            crosshair.spreadIncrease = Curve.Lines((0, 0), (1, 16), (10, 40));
        });
    }

    private static void AddHitMarker(SceneObject panel)
    {
        var marker = panel.AddChild("Hit Marker");
        // Stays white for about 0.09 of the 0.25 seconds, then reddens as it fades, and ends
        // clear.
        var flash = new Gradient((0, Color.White), (0.35f, Color.White), (1, Theme.Danger.WithAlpha(0)));
        foreach (var tilt in (float[])[0, 5, -5])
            Animate(marker.Picture(HitMark).Size(72).Turned(tilt), flash, seconds: 0.25f, AnimationMode.Once);

        var tick = AddSounds(marker, [Sounds.Impacts.HitMarker], atOnce: false);
        marker.Add<UiPlayerEnemyImpactCrossHairEffect>().audioPlayer = tick;
    }
}
