/*
 * Checks both kinds of dialogue: the popup conversation with its two character slots, and the
 * scene conversations that take turns under a DialogManager. Converse and AddConversation build
 * them and let each ending write into the shared list heard. The tests then cue, skip or interrupt
 * playback and compare that list, so its order and its duplicates both matter.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class DialogueTests : ShellRun
{
    private static readonly DialogueLineConfig[] Lines =
    [
        new() { dialogue = "Can you hear me out there?", personIndex = 0 },
        new() { dialogue = "Loud and clear.", personIndex = 1 },
    ];

    private readonly List<string> heard = [];

    [Fact]
    public void AClickCompletesTheLineAndTheNextMovesOn()
    {
        var popup = Converse();
        var (left, right) = (popup.characterSlots[0], popup.characterSlots[1]);
        // The first click fills in the whole line and stays on it. The second moves to the other
        // speaker, whose text starts with just its first letter, "L".
        popup.OnClickDialogue();
        RunFor(0.1f);
        Assert.Equal((Lines[0].dialogue, false), (left.dialogueText.Value, right.rootObject!.ActiveSelf));
        popup.OnClickDialogue();
        Assert.Equal(("L", false), (right.dialogueText.Value, left.rootObject!.ActiveSelf));
    }

    [Fact]
    public void AConversationThatIsSkippedWhileItPlaysByItselfEndsOnce()
    {
        var popup = Converse().SetAutoSkip(true);
        // With time stopped, the popup can only get through its lines on unscaled time.
        Clock.TimeScale = 0;
        RunUntil(() => popup.characterSlots[1].dialogueText.Value == Lines[1].dialogue);
        // Stops 0.2 seconds before the automatic skip is due. The two seconds after ForceComplete
        // give that skip the chance to end the conversation again, which it must not.
        RunFor(popup.autoSkipDelay - 0.2f);
        popup.ForceComplete();
        RunFor(2);
        Assert.Equal(["finished"], heard);
        Front<State_Main>();
    }

    [Fact]
    public void SceneConversationsTakeTurns()
    {
        var manager = new SceneObject("Radio").Add<DialogManager>();
        var first = AddConversation(manager, "one", "two");
        AddConversation(manager, "three");
        RunFor(15);
        Assert.Equal(["one", "two", "three"], heard);

        first.EF_StartDialogs();
        RunFor(15);
        // The replay adds its two boxes to the three already heard, making five.
        Assert.Equal((5, "one: Ended"), (heard.Count, first.Name));
    }

    [Fact]
    public void SkippingAheadDoesNotCutTheNextBoxShort()
    {
        var conversation = AddConversation(new SceneObject("Radio").Add<DialogManager>(), "one", "two", "three");
        RunUntil(() => heard.Count == 1);
        // Called just after the first box ended, so the skip meets the conversation as it moves
        // on.
        conversation.EF_SkipCurrentDialog();
        RunFor(15);
        Assert.Equal(["one", "two", "three"], heard);
    }

    [Fact]
    public void AConversationCuedWhileItPlaysFinishesAndPlaysAgain()
    {
        var conversation = AddConversation(new SceneObject("Radio").Add<DialogManager>(), "one");
        RunFor(1.8f);
        // The cue comes in the middle of playback and must be kept, not dropped or allowed to cut
        // the running box.
        conversation.EF_StartDialogs();
        RunFor(10);

        Assert.Equal(["one", "one"], heard);
    }

    [Fact]
    public void AConversationCutOffWithItsLevelDoesNotBlockTheNextVisit()
    {
        var manager = new SceneObject("Radio").Add<DialogManager>();
        var conversation = AddConversation(manager, "one");
        RunFor(1.8f);
        // Switching the parent off breaks the playback before its box ends, so the only "one"
        // heard comes from the new start.
        manager.SceneObject.SetActive(false);
        manager.SceneObject.SetActive(true);
        conversation.EF_StartDialogs();
        RunFor(5);
        Assert.Equal(["one"], heard);
    }

    private Popup_Dialogue Converse()
    {
        OpenMenu();
        return GameManager.OpenPopup<Popup_Dialogue>()!.Setup(Lines, () => heard.Add("finished"));
    }

    private DialogController AddConversation(DialogManager manager, params string[] texts)
    {
        var root = manager.SceneObject.AddChild(texts[0], rect: true);
        foreach (var text in texts)
        {
            var label = root.AddChild("Box").Add<Text>();
            var dialog = label.SceneObject.Add<Dialog>(box => (box.uiText, box.dialogText, box.autoNext) = (label, text, true));
            // Records what the label shows at the end, not the configured text, so a box cut short
            // would appear as a fragment.
            dialog.onEndDialog.AddListener(() => heard.Add(label.Value));
        }
        return root.Add<DialogController>();
    }
}
