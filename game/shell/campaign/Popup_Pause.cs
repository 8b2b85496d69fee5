using Qel;

namespace Ravok;

/// <summary>Shows the mission while time is stopped.</summary>
public sealed class Popup_Pause : LevelQuestion
{
    public Button homeButton = null!;
    public Button resumeButton = null!;
    public Text title = null!;
    public Text description = null!;

    /// <param name="onClose">Hears true to go home and false to resume.</param>
    public Popup_Pause Setup(Action<bool> onClose)
    {
        var mission = GameInfo.level.controller.StatsController;
        title.Value = mission.MissionTitle;
        description.Value = mission.MissionDescription;
        homeButton.onClick.AddListener(() => Answer(true));
        resumeButton.onClick.AddListener(() => Answer(false));
        Ask(onClose);
        return this;
    }

    public override void Back() => resumeButton.onClick.Invoke();
}
