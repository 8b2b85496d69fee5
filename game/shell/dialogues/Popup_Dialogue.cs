/*
 * Setup stores the lines and the callback and shows the first line. ShowNextLine picks the
 * speaker's slot, starts the voice and hands the text to the TypeText routine; a click either asks
 * that routine to finish or calls ShowNextLine again. The two sides meet in isTyping and
 * skipRequested. Past the last line, ForceComplete runs the callback and closes the popup.
 */
using Mervix;

/// <summary>Types a conversation line by line, in real time. A click completes the line, and another moves on.</summary>
public sealed class Popup_Dialogue : GameState
{
    public List<DialogueCharacterSlotUI> characterSlots = [];

    /// <summary>Seconds a letter.</summary>
    public float textSpeed = 0.05f;

    public bool autoSkip;
    public float autoSkipDelay = 0.75f;
    public SoundSource source = null!;

    private IReadOnlyList<DialogueLineConfig> lines = [];
    private Action? onFinished;
    /// <summary>
    /// The line to show next, one ahead of the line on screen.
    /// </summary>
    private int currentLineIndex;
    private Routine? typing;
    private bool isTyping;
    private bool skipRequested;
    /// <summary>
    /// -1 means that nobody has spoken yet, so there is no slot to play an outro on.
    /// </summary>
    private int previousPersonIndex = -1;
    private DialogueLineConfig? currentLine;

    public DialogueLineConfig? CurrentLine => currentLine;

    public Popup_Dialogue Setup(IReadOnlyList<DialogueLineConfig> dialogueLines, Action? onComplete)
    {
        (lines, onFinished) = (dialogueLines, onComplete);
        (currentLineIndex, skipRequested) = (0, false);
        ShowNextLine();
        return this;
    }

    public Popup_Dialogue SetAutoSkip(bool value)
    {
        autoSkip = value;
        return this;
    }

    public void OnClickDialogue()
    {
        // The routine sees the request only after its current wait, so the full text can come up
        // to textSpeed seconds later.
        if (isTyping)
            skipRequested = true;
        else
            ShowNextLine();
    }

    public void ForceComplete()
    {
        // The popup outlives its closing by its fade, in which the conversation must not go on or end again.
        StopRoutine(typing);
        // Taken out of the field before it is called, so that a second call, even from inside the
        // callback, does not run it again.
        var finish = onFinished;
        (onFinished, currentLineIndex) = (null, lines.Count);
        finish?.Invoke();
        Back();
    }

    public void ShowNextLine()
    {
        // An empty list ends here straight from Setup, with the callback run and no line shown.
        if (currentLineIndex >= lines.Count)
        {
            ForceComplete();
            return;
        }
        var line = currentLine = lines[currentLineIndex++];
        // personIndex must be a valid place in characterSlots, or this throws.
        var slot = characterSlots[line.personIndex];
        if (previousPersonIndex != -1 && previousPersonIndex != line.personIndex)
            characterSlots[previousPersonIndex].Animate(line.outroAnimationTrigger);
        previousPersonIndex = line.personIndex;

        foreach (var other in characterSlots)
            other.rootObject?.SetActive(other == slot);
        slot.Introduce(line);
        Speak(line.dialogueAudio?.Value);
        // After a click, the old routine may still be in its auto-skip wait and would cut the new
        // line short.
        StopRoutine(typing);
        typing = StartRoutine(TypeText(slot.dialogueText, line.dialogue));
    }

    public IEnumerator<Wait> TypeText(Text dialogueUI, string fullText)
    {
        isTyping = true;
        // "Hey" appears as "H", "He", "Hey"; an empty text skips the loop.
        for (var length = 1; length <= fullText.Length && !skipRequested; length++)
        {
            dialogueUI.Value = fullText[..length];
            yield return Wait.RealSeconds(textSpeed);
        }
        dialogueUI.Value = fullText;
        // The request is cleared along with the typing, so it cannot complete the following line
        // as well.
        isTyping = skipRequested = false;
        if (!autoSkip)
            yield break;
        yield return Wait.RealSeconds(autoSkipDelay);
        ShowNextLine();
    }

    private void Speak(SoundClip? voice)
    {
        // Stopped even when the new line has no voice, so the previous one does not talk over it.
        source.Stop();
        if (voice == null)
            return;
        source.Clip = voice;
        source.Play();
    }

    public sealed class DialogueCharacterSlotUI
    {
        public Image? characterImage;
        public Text? nameText;
        public Text dialogueText = null!;
        public Animator? animator;
        public SceneObject? rootObject;

        internal void Introduce(DialogueLineConfig line)
        {
            // A line without a portrait leaves the slot's present picture in place.
            if (line.personImage?.Value is { } portrait)
                characterImage?.Sprite = portrait;
            nameText?.Value = line.personName;
            Animate(line.introAnimationTrigger);
        }

        internal void Animate(string trigger)
        {
            if (trigger.Length > 0)
                animator?.SetTrigger(trigger);
        }
    }
}
