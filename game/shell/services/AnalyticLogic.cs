using Mervix.Services;
using Qel;
using ThirdParty.Services.Corvane;

namespace Qelvarn;

/// <summary>The game's design events: a name, then pairs of key and value.</summary>
public static class AnalyticLogic
{
    [StartUp(StartUpPhase.BeforeFirstScene)]
    public static void OnInitialize() => Analytics.InjectService(new Corvane_Analytics());

    public static void MenuNavigation_Click(string parentName, string buttonName) =>
        Analytics.Event("menu_navigation_click", "state_name", parentName, "button_name", buttonName);

    public static void MenuNavigation_Open(string name) => Analytics.Event("menu_navigation_open", "name", name);

    public static void MissionHint_Click(int index) =>
        Analytics.Event("mission_hint", "level", GameInfo.level.number.ToString(), "hint_number", index.ToString());

    /// <summary>The name that the designer gave the object, without the mark of a copy.</summary>
    internal static string NameOf(Component? component) => component?.Name.Replace("(Clone)", "") ?? "";
}
