/*
 * Builds the tints, bars and toasts that cover the view. Build adds the adrenaline, low health and
 * death overlays once, and their effect components then raise show and hide events, to which the
 * bindings made here answer with sound, animation or grading. The two toasts are instead
 * registered as resources by Register, and start their own sounds and colour animations. Edges,
 * Animate, AddSounds and Toast are the shared steps.
 */
using Mervix;
using Mervix.Widgets;

namespace Ravok.Content;

// What covers the whole view for a while. A clear graphic is not drawn, so none of it costs anything at rest.
public static partial class Hud
{
    private const float LetterboxHeight = 128;

    private static readonly Color Blood = Color.Hex(0x9A0A08);
    private static readonly Color Rush = Color.Hex(0x1486C8);

    /// <summary>Fades inwards from the edges of the screen, and leaves its middle undrawn.</summary>
    private static Sprite EdgeGlow => field ??= new Sprite(Bitmap.Painted(64, 64, uv =>
    {
        // Distance from the centre, scaled so that the middle of a side is 1 and a corner about
        // 1.41.
        var reach = ((uv - new Vector2(0.5f)) * 2).Length();
        // The power keeps the inner part faint: the middle of a side comes to 0.86 on the ramp,
        // and to an alpha of about 0.76.
        return Color.White.WithAlpha(MathF.Pow(Maths.InverseBlend(0.08f, 1.15f, reach), 1.8f));
    }))
    { Border = new Vector4(31), PixelsPerUnit = 12 };

    private static Sprite Claws => field ??= new Painting(192, 256)
        .Fill(Claw(-46, 10, 0.85f) | Claw(0, 0, 1) | Claw(44, -14, 0.8f), Color.White, blur: 2.5f)
        .ToSprite(resolution: 1);

    /// <summary>The bars of the cinematic mode, and their controller.</summary>
    public static CinematicController Letterbox(SceneObject canvas)
    {
        var bars = canvas.Group("Letterbox");
        bars.Fill(Color.Black).Along(Anchor.Top, LetterboxHeight).Slides(Slide.FromAbove, atOnce: false);
        bars.Fill(Color.Black).Along(Anchor.Bottom, LetterboxHeight).Slides(Slide.FromBelow, atOnce: false);
        return bars.Add<CinematicController>();
    }

    /// <summary>
    /// The overlap of two large circles: one reaches left to -9, the other right to 6. That leaves
    /// a sliver 15 wide and about 181 tall with sharp tips. It is scaled about its own middle
    /// before it is moved, so length does not shift its place.
    /// </summary>
    private static Shape Claw(float x, float y, float length) =>
        (Shape.Circle(400).At(391, 0) & Shape.Circle(900).At(-894, 0)).Scaled(length).At(x, y);

    private static Image Edges(ISceneNode parent, Color color)
    {
        var glow = parent.Fill(color, EdgeGlow);
        // Only the slices along the border are drawn. The 2 pixels between the borders lie within
        // 0.044 of the centre, below the 0.08 where the glow begins, so nothing visible is lost.
        glow.IsHollow = true;
        return glow;
    }

    /// <summary>Runs in real time, since death and slow motion both slow the game's.</summary>
    private static UiColorAnimation Animate(
        Image image, Gradient colors, float seconds, AnimationMode mode, bool atOnce = false) =>
        image.SceneObject.Add<UiColorAnimation>(animation =>
        {
            (animation.color, animation.speed, animation.animationMode) = (colors, 1 / seconds, mode);
            (animation.autoStart, animation.timeMode) = (atOnce, TimeScaleMode.UnScaledTime);
        });

    private static RandomAudioPlayer AddSounds(SceneObject owner, IEnumerable<SoundClip> clips, bool atOnce) =>
        owner.Add<RandomAudioPlayer>(player => (player.clips, player.playAtStart) = ([.. clips], atOnce));

    private static void AddAdrenalineOverlay(SceneObject overlays)
    {
        var root = overlays.Group("Adrenaline");
        // The fade sits on a child, so the root that carries the effect component is not faded
        // with it.
        var tint = root.Group("Tint").Slides(Slide.Fade, atOnce: false);
        // Started at once because nothing else here starts it; the tint's own fade decides whether
        // the pulse is seen.
        Animate(Edges(tint, Rush), Gradient.Between(Rush.WithAlpha(0.42f), Rush.WithAlpha(0.25f)), 0.6f, AnimationMode.PingPong,
            atOnce: true);

        var effect = root.Add<UiPlayerAdrenalineEffect>();
        (effect.actionFov, effect.fovChangeSpeed) = (52, 7);
        effect.onShowEffect.Bind(root, _ => Grade(PostEffects.Rush));
        // Undoes the grading set on show. Without it the camera would keep the rush look.
        effect.onHideEffect.Bind(root, _ => Grade(PostEffects.Normal));
        Sounds.PowerUps.AdrenalineIn.PlaysAt(effect.onShowEffect);
        Sounds.PowerUps.AdrenalineOut.PlaysAt(effect.onHideEffect);
    }

    private static void Grade(Action<MobilePostFX> look)
    {
        // Looked up at each event, not while building, so the current player's camera is the one
        // graded. Without a player or the effect, nothing happens.
        if (Current.Player?.weaponCamera.Get<MobilePostFX>() is { } effect)
            look(effect);
    }

    private static void AddLowHealthOverlay(SceneObject overlays)
    {
        var root = overlays.Group("Low Health");
        var (strong, faint) = (Blood.WithAlpha(0.8f), Blood.WithAlpha(0.5f));
        // Two beats and a rest: peaks at about 0.09 and 0.32 seconds of each 0.9. The first and
        // last colours are both faint, so the loop has no jump.
        Animate(Edges(root, Blood), new Gradient((0, faint), (0.1f, strong), (0.25f, faint), (0.35f, strong), (0.8f, faint)),
            0.9f, AnimationMode.Loop);

        var heart = root.AddChild("Heartbeat");
        heart.AddLoop(Sounds.Player.Heartbeat, range: 0);
        var effect = root.Add<UiPlayerLowHealthEffect>();
        // Hidden while binding, so the loop is silent until the first show event. The sound has
        // its own child, so switching it off leaves the effect component active.
        effect.onShowEffect.Bind(heart.Hidden(), beat => beat.SetActive(true));
        effect.onHideEffect.Bind(heart, beat => beat.SetActive(false));
    }

    /// <summary>
    /// Build adds this overlay last, so it lies over the other two.
    /// </summary>
    private static void AddDeathOverlay(SceneObject overlays)
    {
        var root = overlays.Group("Death");
        var fall = Animate(root.Fill(Blood), Gradient.Between(Blood.WithAlpha(0.75f), Blood.Shade(0.4f).WithAlpha(0.55f)), 0.9f,
            AnimationMode.Once);
        var effect = root.Add<UiPlayerDieEffect>();
        effect.audioPlayer = AddSounds(root, [Sounds.Player.Death], atOnce: false);
        // The reset makes a later death begin at the strong red again, as the animation runs only
        // once and would otherwise stand at its end.
        effect.onShowEffect.Bind(fall, animation => animation.Play(reset: true));
        Sounds.Player.Revive.PlaysAt(effect.onHideEffect);
    }

    private static SceneObject HeadShotToast()
    {
        var root = Ui.Screen("Head Shot Toast");
        var banner = root.Picture(Surfaces.FadeSides, Theme.Ink.WithAlpha(0.8f), "Banner").At(Anchor.Center, 0, 184)
            .Size(520, 64);
        var row = banner.Slides(Slide.Pop, atOnce: false).Row(spacing: 16);
        row.Icon(Icons.HeadShot, 48, Theme.Amber);
        AddSounds(root, [Sounds.Impacts.HeadShot], atOnce: true);
        // The heading starts empty and is handed to the toast component, which holds it as its
        // text.
        Toast<UiHeadShotToastMessage>(root, seconds: 0.7f).uiText = row.Heading("", TextSize.Body, Theme.Amber);
        return root;
    }

    private static SceneObject DamageToast()
    {
        var root = Ui.Screen("Damage Toast");
        var fade = new Gradient((0, Blood.Shade(1.3f).WithAlpha(0.85f)), (0.25f, Blood.WithAlpha(0.7f)), (1, Blood.WithAlpha(0)));
        // Faint, because the blows of a crowd lie on top of one another.
        var flush = Gradient.Between(Blood.WithAlpha(0.45f), Blood.WithAlpha(0));
        // The edges start clear, and take their colour from the animation.
        Animate(Edges(root, Color.Clear), flush, 0.4f, AnimationMode.Once, atOnce: true);
        var claws = root.Picture(Claws, Color.Clear, "Claws").Size(384, 512);
        claws.SceneObject.Add<RandomPosition>(place => (place.min, place.max) = (new(-520, -120, 0), new(520, 160, 0)));
        // Turns about the screen's own axis only, by up to 45 degrees either way, so the claws
        // stay flat to the view.
        claws.SceneObject.Add<RandomRotation>(slant =>
            (slant.minEuler, slant.maxEuler) = (Vector3.UnitZ * -45, Vector3.UnitZ * 45));
        Animate(claws, fade, 0.55f, AnimationMode.Once, atOnce: true);
        AddSounds(root, Sounds.Player.Hurts, atOnce: true);

        // As long as the claws' fade and longer than the flush's 0.4 seconds, so neither is cut
        // short.
        var toast = Toast<UiPlayerDamagedToastToastMessage>(root, seconds: 0.55f);
        (toast.amplitudeGain, toast.frequencyGain, toast.fadeDuration, toast.duration) = (1.3f, 1.2f, 0.12f, 0.02f);
        return root;
    }

    private static TToast Toast<TToast>(SceneObject root, float seconds) where TToast : UiToastBase, new()
    {
        var toast = root.Add<TToast>();
        toast.hideDelay = seconds;
        // Behind the screens, or it would hang over the pause popup for as long as time stands still.
        toast._OnShow.Bind(root.Transform, transform => transform.SetAsFirstSibling());
        return toast;
    }
}
