namespace Ravok;

/// <summary>The mission checklist: knows when all is done, and scrolls to the entry that changed.</summary>
public sealed class UiMissionController : Behaviour
{
    public bool reorderOnMissionDone;
    public bool scrollOnMissionDone = true;
    public bool scrollToFirstItemAtStart = true;
    public float scrollToFirstItemAtStartDelay = 1.5f;
    public ScrollView scrollRect = null!;
    public RectTransform scrollContent = null!;
    public float scrollDuration = 0.3f;
    public SceneEvent onAllMissionsDone = new();

    private List<UiMission> uiMissions = [];
    private Routine? scrollRoutine;

    public IReadOnlyList<UiMission> UiMissions => uiMissions;
    public LevelController? LevelController { get; private set; }

    protected override void OnFirstFrame()
    {
        if (scrollToFirstItemAtStart)
            CallLater(() => ScrollToTargetMission(0), scrollToFirstItemAtStartDelay);
    }

    public void Setup(LevelController? levelController)
    {
        LevelController = levelController;
        uiMissions = GetAllInChildren<UiMission>(includeInactive: true);
        uiMissions.ForEach(mission => mission.Setup(this));
    }

    public void OneMissionDone(UiMission mission)
    {
        if (AllMissionsAreDone())
            onAllMissionsDone.Invoke();
        if (reorderOnMissionDone)
            ReorderInHierarchy();
        if (scrollOnMissionDone)
            ScrollToTargetMission(uiMissions.IndexOf(mission));
    }

    // An entry that opens or closes changes nothing in the list: it counts towards the end either way.
    public void OneMissionActivation(UiMission mission) { }
    public void OneMissionDeactivation(UiMission mission) { }

    public bool AllMissionsAreDone() => uiMissions.TrueForAll(mission => mission.IsDone);

    // Reordering replaces the list, so this walk is not disturbed by it.
    public void DoDoneAllMissions() => uiMissions.ForEach(mission => mission.EF_Done());

    /// <summary>Moves the done entries behind the open ones.</summary>
    public void ReorderInHierarchy()
    {
        uiMissions = [.. uiMissions.OrderBy(mission => mission.IsDone)];
        for (var i = 0; i < uiMissions.Count; i++)
            uiMissions[i].Transform.SiblingIndex = i;
        Layout.Rebuild(scrollContent);
    }

    /// <summary>Brings an entry to the middle of the view. A list that fits into its view stays where it is.</summary>
    public void ScrollToTargetMission(int targetIndex)
    {
        var view = scrollRect.viewport.Rect.Width;
        var slack = scrollContent.Rect.Width - view;
        if (targetIndex < 0 || targetIndex >= scrollContent.ChildCount || slack <= 0 || !SceneObject.IsActive)
            return;
        var entry = (RectTransform)scrollContent.Child(targetIndex);
        var middle = MathF.Abs(entry.AnchoredPosition.X) + entry.Rect.Width / 2;
        StopRoutine(scrollRoutine);
        scrollRoutine = StartRoutine(scrollRect.EaseSideways(Maths.Clamp01((middle - view / 2) / slack), scrollDuration));
    }
}
