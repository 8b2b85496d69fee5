using Qel;

namespace Ravok;

/// <summary>Names a mission: the one being played, or the campaign's next.</summary>
public sealed class UiMissionView : Behaviour
{
    public bool showsNextMission;

    /// <summary>Its text in the template is the format of the level's number and its recommended power.</summary>
    public Text? caption;

    public Text? title;
    public Text? description;

    protected override void OnCreate()
    {
        var number = showsNextMission ? Profile.Level : GameInfo.level.number;
        var mission = GameInfo.levelManager.Levels[number].StatsController;
        caption?.Value = string.Format(caption.Value, number, mission.MissionRecommendedPower);
        title?.Value = mission.MissionTitle;
        description?.Value = mission.MissionDescription;
    }
}
