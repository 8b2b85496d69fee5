using Qel;

namespace Ravok;

/// <summary>Shows the numbers of this level and the next.</summary>
public sealed class UiLevelProgressView : Behaviour
{
    public Text? currLevelText;
    public Text? nextLevelText;

    protected override void OnFirstFrame()
    {
        currLevelText?.Value = GameInfo.level.number.ToString();
        nextLevelText?.Value = (GameInfo.level.number + 1).ToString();
    }
}
