using Qelvarn;
using Ravok;

namespace Mervix;

/// <summary>The application object: equips a new player, and opens the first screen when loading is over.</summary>
public sealed class App : GameManager
{
    private const float StartDelay = 0.5f;
    private const float IntroDelay = 0.5f;

    public static App Instance => Scene.Find<App>() ?? new SceneObject(nameof(App)).Add<App>();

    protected override void OnCreate()
    {
        UiGemsPresenter.SetConvertFunction(value => $"{value}$");
        Profile.OnFirstSession += StartingKit.Grant;
        Loader.OnLoadCompleted += StartingKit.Repair;
        Loader.OnLoadCompleted += () => OpenFirstScreen().Forget();
    }

    private static async Task OpenFirstScreen()
    {
        await TaskEx.DelayInSeconds(StartDelay);
        if (!Profile.IsFirstSession)
        {
            await Loading.Show(() => OpenState<State_Main>(true));
            return;
        }
        await TaskEx.DelayInSeconds(IntroDelay);
        OpenPopup<Popup_Intro>()?.Setup(() => Loading.Show(StartFirstLevel).Forget());
    }

    private static void StartFirstLevel()
    {
        // The menu goes into the history, so that leaving the level has somewhere to go.
        OpenState<State_Main>(true);
        CampaignLogic.StartGame(Profile.Level);
    }
}
