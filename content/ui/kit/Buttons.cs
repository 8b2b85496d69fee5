using Mervix;
using Mervix.Audio;

namespace Ravok.Content;

/// <summary>Builds buttons that glow under the pointer, sink when pressed, grey out when disabled, and click audibly.</summary>
public static class Buttons
{
    private const float Width = 360;
    private const float IconSize = 36;
    private const float GlowAlpha = 0.4f;

    /// <summary>Amber, for the one main action of a screen.</summary>
    public static Button PrimaryButton(this ISceneNode parent, string caption, Sprite? icon = null) =>
        parent.CaptionedButton(caption, icon, Theme.Amber, Theme.Ink);

    public static Button SecondaryButton(this ISceneNode parent, string caption, Sprite? icon = null) =>
        parent.CaptionedButton(caption, icon, Theme.Steel, Theme.Text);

    public static Button DangerButton(this ISceneNode parent, string caption, Sprite? icon = null) =>
        parent.CaptionedButton(caption, icon, Theme.Danger.Shade(0.8f), Theme.Text);

    public static Button IconButton(this ISceneNode parent, Sprite icon, float size = Theme.ButtonHeight)
    {
        var button = parent.CardButton("Button").Size(size);
        button.Content().Icon(icon, size / 2, Icons.IsColoured(icon) ? null : Theme.Text);
        return button;
    }

    /// <summary>A button with nothing on it yet. Build on its <see cref="Content"/>.</summary>
    public static Button CardButton(this ISceneNode parent, string name, Color? color = null)
    {
        var owner = parent.Picture(null, Color.Clear, name).Blocking().Size(Width, Theme.ButtonHeight).SceneObject;
        owner.Add<CanvasGroup>();
        var feedback = owner.AddFeedback(Sounds.Ui.Click);
        var face = owner.Group("Face");
        var faceColor = color ?? Theme.Steel;
        var glowColor = (faceColor.R > faceColor.B ? faceColor : Theme.Muted).WithAlpha(GlowAlpha);
        var glow = face.Fill(glowColor, Surfaces.Glow).Named("Glow").Stretch(-Surfaces.GlowReach);
        var plate = face.Fill(faceColor, Surfaces.Button).Named("Plate");
        face.Outline(Theme.Line.WithAlpha(0.14f));
        (feedback.face, feedback.highlights) = (face.Transform, [glow, face.Outline(Theme.Text.WithAlpha(0.85f))]);
        feedback.content = face.Group("Content").Add<CanvasGroup>();

        // Dark ink needs a pale face to stay legible, so a bright button turns grey where a dark one only fades.
        var button = owner.Add<Button>(added => added.target = plate);
        var isBright = faceColor.G > 0.5f;
        button.colors.disabled = isBright
            ? Color.From(Theme.Muted.Shade(0.8f).WithAlpha(0.8f).Rgba / faceColor.Rgba)
            : button.colors.disabled;
        feedback.disabledAlpha = isBright ? 0.8f : feedback.disabledAlpha;
        return button;
    }

    /// <summary>What lies on the button's face, and sinks and greys out with it.</summary>
    public static SceneObject Content(this Button button) => button.Require<ControlFeedback>().content!.SceneObject;

    public static Text Caption(this Button button) => button.Content().GetInChildren<Text>(includeInactive: true)!;

    /// <summary>Gives the control a shortcut, and shows the key on its lower edge to a player with a keyboard.</summary>
    public static T Key<T>(this T control, Key key, bool showsHint = true) where T : Control
    {
        control.SceneObject.Add<Shortcut>().key = key;
        if (showsHint)
            control.KeyHint(key).At(Anchor.Bottom, 0, -18);
        return control;
    }

    /// <summary>Replaces the sound of a click. Null leaves it to another component.</summary>
    public static T Sounding<T>(this T control, SoundClip? clip) where T : Control
    {
        var feedback = control.Require<ControlFeedback>();
        feedback.onClick = new SceneEvent();
        if (clip != null)
            clip.PlaysAt(feedback.onClick);
        return control;
    }

    /// <summary>Makes a captioned button sparkle while it can be pressed.</summary>
    public static UiJuicyButton Juicy(this Button button)
    {
        var owner = button.Group("Sparkles");
        var sparkles = owner.Add<UiParticleRenderer>();
        (sparkles.sprite, sparkles.spriteSize) = (Surfaces.Spark, new Vector2(18));
        (sparkles.sizeOverLife, sparkles.rotateOverLife) = (Curve.Through((0, 0), (0.25f, 1), (1, 0)), Curve.Linear(0, 0, 1, 90));
        owner.Add<UiParticleEmitter>(emitter =>
        {
            (emitter.particleRenderer, emitter.emitFrom, emitter.rateOverTime) = (sparkles, UiParticleEmitter.EmitFrom.Eadge, 9);
            (emitter.startLifetime, emitter.startSize, emitter.startSpeed) = ((0.7f, 1.3f), (0.5f, 1.1f), (10, 30));
            emitter.startColor = (Theme.Amber, Color.White);
        });
        return button.SceneObject.Add<UiJuicyButton>(juicy => juicy.Reset());
    }

    /// <summary>Comes before the control on its object, so that a click is heard even if it disables the control.</summary>
    internal static ControlFeedback AddFeedback(this SceneObject owner, SoundClip click)
    {
        var feedback = owner.Add<ControlFeedback>();
        Sounds.Ui.Hover.PlaysAt(feedback.onHover);
        click.PlaysAt(feedback.onClick);
        Sounds.Ui.Denied.PlaysAt(feedback.onRefused);
        return feedback;
    }

    private static Button CaptionedButton(this ISceneNode parent, string caption, Sprite? icon, Color face, Color ink)
    {
        var button = parent.CardButton(caption.Length > 0 ? caption : "Button", face);
        var row = button.Content().Row(spacing: 16);
        if (icon != null)
            row.Icon(icon, IconSize, Icons.IsColoured(icon) ? null : ink);
        row.Heading(caption, TextSize.Body, ink).Named("Caption");
        return button;
    }
}
