using Qel;

namespace Ravok;

/// <summary>Names a mission: the one being played, or the campaign's next.</summary>
public sealed class UiMissionView : Behaviour
{
    public bool showsNextMission;

    /// <summary>Its text in the template is the format of the level's number.</summary>
    public Text caption = null!;

    public Text title = null!;

    protected override void OnCreate()
    {
        var number = showsNextMission ? Profile.Level : GameInfo.level.number;
        caption.Value = string.Format(caption.Value, number);
        title.Value = GameInfo.levelManager.Levels[number].StatsController.MissionTitle;
    }
}
