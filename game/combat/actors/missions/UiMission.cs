/*
 * Runs one checklist entry through its open, hidden, hinted and done looks.
 * UiMissionController.Setup starts each entry, EF_Activate and EF_Deactivate show or hide it, and
 * EF_Done marks it done and reports to that controller, which checks the whole list. Changes of
 * look go through ShowOnly, and a done entry keeps its look while hints are browsed.
 */
using Mervix.Audio;

namespace Ravok;

/// <summary>An entry of the mission checklist, which the level's own events open and tick off.</summary>
public sealed class UiMission : Behaviour
{
    private static int lastKey;

    public bool activateOnStart = true;
    public SceneObject? normalState;
    public SceneObject? doneState;
    public Sprite? icon;
    public List<Image> iconImages = [];
    public SceneObject? hintFocusedState;
    public SceneObject? hintUnfocusedState;

    /// <summary>Its bindings open the hint panel.</summary>
    public Button? hintButton;

    /// <summary>In the order in which they are sold.</summary>
    public List<HintModel> hints = [];

    public AudioPlayerProfile? doneAudio;
    public AudioPlayerProfile? activationAudio;
    public SceneEvent onDone = new();
    public SceneEvent onActivation = new();
    public SceneEvent onDeactivation = new();

    private UiMissionController? missionController;
    private bool isActive = true;
    private bool isDone;

    /// <summary>
    /// Counts up from 1 and stays the same when Setup runs again, so the hint panel can file
    /// purchases under it.
    /// </summary>
    public int Key { get; } = ++lastKey;
    public bool IsDone => isDone;
    public bool IsActive => isActive;
    public IReadOnlyList<HintModel> Hints => hints;

    protected override void OnReset() => hintButton = GetInChildren<Button>();

    public void Setup(UiMissionController missionController)
    {
        // A level that is played again uses the same entries.
        (this.missionController, isDone) = (missionController, false);
        if (activateOnStart)
            EF_Activate();
        else
            EF_Deactivate();
        iconImages.ForEach(image => image.Sprite = icon);
    }

    public void EF_Activate()
    {
        ShowOnly(normalState);
        isActive = true;
        // The object is switched on before the event, so listeners do not find it switched off.
        SceneObject.SetActive(true);
        onActivation.Invoke();
        AudioPlayer.Play(activationAudio);
    }

    public void EF_Deactivate()
    {
        ShowOnly(null);
        isActive = false;
        SceneObject.SetActive(false);
        onDeactivation.Invoke();
    }

    public void EF_Done()
    {
        ShowOnly(doneState);
        // Has to be set before the controller is told, since it reads IsDone to see whether the
        // list is complete.
        isDone = true;
        onDone.Invoke();
        missionController?.OneMissionDone(this);
        AudioPlayer.Play(doneAudio);
    }

    public void ShowAsHintFocused() => ShowWhileOpen(hintFocusedState);
    public void ShowAsHintUnfocused() => ShowWhileOpen(hintUnfocusedState);
    public void HideHint() => ShowWhileOpen(normalState);

    private void ShowWhileOpen(SceneObject? look)
    {
        if (!isDone)
            ShowOnly(look);
    }

    private void ShowOnly(SceneObject? shown)
    {
        // With null, or a look that was left unset, all four are hidden.
        foreach (var look in (ReadOnlySpan<SceneObject?>)[normalState, doneState, hintFocusedState, hintUnfocusedState])
            look?.SetActive(look == shown);
    }

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => lastKey = 0;

    public sealed class HintModel
    {
        public string hintText = "";
        public int cost = 5;
    }
}
