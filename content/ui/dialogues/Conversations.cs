/*
 * Turns a list of spoken lines into a dialogue trigger under a level, and lays out the popup that
 * shows such lines. AddConversation takes names and portraits from Cast and gives Ravok index 0,
 * everyone else index 1. Register hands Build to the screen recipes at start-up, so nothing here
 * calls Build directly. Build makes the click area and the box, and calls Slot once for each side.
 */
using Mervix.Audio;

namespace Ravok.Content;

/// <summary>Conversations that hold the screen until the player has clicked through them.</summary>
public static class Conversations
{
    private const float PortraitSize = 280;

    /// <summary>
    /// Bind <see cref="DialogueTrigger.Play"/> to a cue, and what follows to its end. Game time runs on meanwhile.
    /// </summary>
    public static DialogueTrigger AddConversation(this SceneObject level, params (Speaker Who, string Text)[] lines) =>
        level.AddChild("Conversation").Add<DialogueTrigger>(trigger => trigger.lines =
        [
            .. lines.Select((line, index) => new DialogueLineConfig
            {
                Name = $"1_{index}",
                personName = Cast.NameOf(line.Who),
                personImage = Cast.PortraitOf(line.Who),
                personIndex = line.Who == Speaker.Ravok ? 0 : 1,
                dialogue = line.Text,
                dialogueAudio = new(() => line.Who == Speaker.Ravok ? Sounds.Ui.Radio : Sounds.Ui.RadioVoice),
            }),
        ]);

    [StartUp(StartUpPhase.Register)]
    private static void Register() => ScreenRecipes.Menu<Popup_Dialogue>(Build);

    private static void Build(Popup_Dialogue popup)
    {
        popup.textSpeed = 0.02f;
        popup.source = popup.SceneObject.AddSoundSource(AudioPlayer.Channel.Narrator, range: 0);
        popup.Picture(Surfaces.FadeUp, Theme.Ink.WithAlpha(0.9f), "Shade").Along(Anchor.Bottom, 640).Slides(Slide.Fade);
        // A clear button over the whole popup, so that a click outside Skip also moves on. It is
        // added before the box, which puts Skip in front of it.
        var onward = popup.Fill(Color.Clear).Named("Next line").Blocking().SceneObject.Add<Button>();
        onward.Key(Key.Enter, showsHint: false).Key(Key.Space, showsHint: false)
            .onClick.Bind(popup, dialogue => dialogue.OnClickDialogue());

        var box = popup.Group("Box").At(Anchor.Bottom, 0, 64).Size(1440, PortraitSize).Slides(Slide.FromBelow);
        // Left comes first and right second, in step with personIndex: Ravok's 0 is the left slot
        // and 1 the right.
        popup.characterSlots = [Slot(box, Anchor.Left), Slot(box, Anchor.Right)];
        var skip = box.SecondaryButton("Skip", Icons.Skip).At(Anchor.TopRight, 0, 104).Size(208, 64).Key(Key.Escape);
        skip.onClick.Bind(popup, dialogue => dialogue.ForceComplete());
    }

    private static Popup_Dialogue.DialogueCharacterSlotUI Slot(SceneObject box, Anchor side)
    {
        const float portraitRoom = PortraitSize + 16;
        var root = box.Group($"{side} speaker").Hidden();
        var frame = root.Fill(Color.White, Surfaces.Panel).At(side).Size(PortraitSize);
        // The panel leaves 280 + 16 = 296 units free on the portrait's side, so 1144 of the box's
        // 1440 remain for the text.
        var panel = root.Fill(Color.White, Surfaces.Panel)
            .Stretch(side == Anchor.Left ? portraitRoom : 0, side == Anchor.Left ? 0 : portraitRoom, 0, 0);
        var prompt = panel.Row(spacing: 12).At(Anchor.BottomRight, -40, 24);
        prompt.KeyHint(Key.MouseLeft);
        prompt.Label("Continue", TextSize.Small, Theme.Muted);
        // Name, text and picture start out empty. The popup gets these references to fill in for
        // each line.
        return new()
        {
            rootObject = root,
            characterImage = frame.Picture(null).Stretch(16),
            nameText = panel.Heading("", TextSize.Body, Theme.Amber).At(Anchor.TopLeft, 40, -32),
            dialogueText = panel.Paragraph("", 0).Stretch(40, 40, 88, 56),
        };
    }
}
