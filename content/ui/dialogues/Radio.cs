using Mervix.Audio;

namespace Ravok.Content;

/// <summary>Talk that runs by itself at the top of the screen while the fight goes on.</summary>
public static class Radio
{
    private const float Height = 136;
    private const float SecondsALetter = 0.022f;

    /// <summary>Gives a level its radio, which falls silent when the level is left.</summary>
    public static SceneObject Channel(SceneObject level)
    {
        var canvas = Ui.Canvas("Radio", sortingOrder: -1).Under(level);
        canvas.Add<IsActiveOnLevelStart>();
        level.GetInParents<LevelController>(includeInactive: true)?.onQuite.Bind(canvas, radio => radio.SetActive(false));
        canvas.Add<DialogManager>().checkDuration = 0.25f;
        return canvas;
    }

    /// <summary>Bind its <c>EF_StartDialogs</c> to a cue. A line has room for about a hundred letters.</summary>
    public static DialogController Conversation(SceneObject channel, params (Speaker Who, string Text)[] lines)
    {
        var root = channel.Group("Call").At(Anchor.Top, 0, -40).Size(840, Height).Hidden();
        foreach (var (speaker, text) in lines)
            Line(root, speaker, text);

        // A conversation is hidden the moment its last box is typed, so an empty one leaves time to read the one before.
        root.Label("").Named("Sign-off").Hidden().SceneObject.Add<Dialog>().useTyping = false;
        var call = root.Add<DialogController>(controller => controller.showDialogAtStart = false);
        Sounds.Ui.Radio.PlaysAt(call.onStartDialogs, AudioPlayer.Channel.Narrator);
        return call;
    }

    private static void Line(SceneObject root, Speaker speaker, string text)
    {
        var box = root.Fill(Color.White, Surfaces.Panel).Named(Cast.NameOf(speaker)).Hidden();

        // Painted while the level loads: at its first showing that would cost the fight a few frames.
        var portrait = Cast.PortraitOf(speaker).Value;
        _ = (portrait.Texture as Bitmap)?.Pixels;
        box.Picture(portrait).At(Anchor.Left, 16).Size(Height - 32);
        box.Icon(Icons.Microphone, 24, Theme.Amber).At(Anchor.TopLeft, Height, -18);
        box.Heading(Cast.NameOf(speaker), TextSize.Small, Theme.Amber).At(Anchor.TopLeft, Height + 32, -16);
        var words = box.Paragraph("", 0, TextSize.Small).Stretch(Height, 24, 52, 8);
        box.SceneObject.Add<Dialog>(dialog =>
        {
            (dialog.uiText, dialog.dialogText) = (words, text);
            (dialog.typingDelay, dialog.typingDuration) = (0.15f, text.Length * SecondsALetter);
            (dialog.autoNext, dialog.autoNextDelay) = (true, 1.4f + text.Length * SecondsALetter);
            dialog.dialogAudio = Sounds.Ui.RadioVoice.Profile(AudioPlayer.Channel.Narrator, pitchSpread: 0.06f);
            dialog.dialogAudioDelay = 0.2f;
        });
    }
}
