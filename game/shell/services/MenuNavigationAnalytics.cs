using Mervix;
using Qelvarn;

/// <summary>Reports the clicks of the button on its object, with the screen that holds it.</summary>
public sealed class MenuNavigationAnalytics_ButtonClicked : Behaviour
{
    protected override void OnCreate() => Require<Button>().onClick.AddListener(Report);

    private void Report() =>
        AnalyticLogic.MenuNavigation_Click(
            AnalyticLogic.NameOf(GetInParents<GameState>(includeInactive: true)), AnalyticLogic.NameOf(this));
}

/// <summary>Reports that its panel was opened.</summary>
public sealed class MenuNavigationAnalytics_UiOpened : Behaviour
{
    protected override void OnFirstFrame() => AnalyticLogic.MenuNavigation_Open(AnalyticLogic.NameOf(this));
}
