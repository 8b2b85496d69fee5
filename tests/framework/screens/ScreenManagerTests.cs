/*
 * Checks the opening, closing and history of screens and popups, and the queue that waits for
 * popups to close. The constructor enters a canvas into the scene, GameManager puts what it opens
 * under it, and Offer registers a template whose panel shows itself. Closing first hides the panel
 * and removes the object when that ends, so tests let time pass before they expect it gone.
 */
using Mervix;

namespace Ravok.Tests;

public sealed class ScreenManagerTests : TestRun
{
    private readonly Transform canvas;

    public ScreenManagerTests() : base("Framework")
    {
        var root = Template.Create("Canvas", rect: true);
        root.Add<Canvas>();
        root.Add<GameCanvas>();
        canvas = Scene.Enter(root).Transform;
    }

    private string Shown => string.Join(' ', canvas.Children.ToArray().Select(child => child.Name));

    protected override void Register()
    {
        Offer<Menu>();
        Offer<Shop>();
        Offer<Question>();
    }

    [Fact]
    public void TheOldScreenStaysUntilItsPanelsAreHiddenAndBackMakesAFreshOne()
    {
        var menu = GameManager.OpenState<Menu>();
        Step();
        GameManager.OpenState<Shop>();
        GameManager.OpenState<Shop>();
        RunFor(0.4f);
        // The second call for Shop added no second screen, and Menu outlasts the half-second hide
        // of its panel: there at 0.4 s, gone at 0.6 s.
        Assert.Equal("Menu Shop", Shown);
        RunFor(0.2f);
        Assert.Equal("Shop", Shown);

        GameManager.CurrentState!.Back();
        Assert.NotSame(menu, Assert.IsType<Menu>(GameManager.CurrentState));
    }

    [Fact]
    public void BackFromTheOnlyScreenOfTheHistoryChangesNothingButIsAnnounced()
    {
        var announced = new List<GameState?>();
        GameManager.OnBackButton += announced.Add;
        var menu = GameManager.OpenState<Menu>()!;
        var shop = GameManager.OpenState<Shop>(resetStack: true)!;
        // The reset dropped menu from the history, so its Back is neither obeyed nor announced.
        menu.Back();
        shop.Back();
        Assert.Same(shop, GameManager.CurrentState);
        Assert.Equal([shop], announced);
    }

    [Fact]
    public void PopupsStackAboveEveryScreenAndCloseInAnyOrder()
    {
        var (lower, upper) = (GameManager.OpenPopup<Question>()!, GameManager.OpenPopup<Question>()!);
        GameManager.OpenState<Menu>();
        Assert.Equal("Menu Question Question", Shown);

        lower.Back();
        Assert.Same(upper, GameManager.CurrentPopup);
        Assert.False(GameManager.ClosePopup(lower));
        GameManager.OpenPopup<Question>();
        GameManager.OpenPopup<Question>()!.SceneObject.DestroyNow();
        // The popup destroyed directly no longer counts: of upper and the one opened after it,
        // closing one leaves 1.
        Assert.Equal(1, GameManager.ClosePopup(closeAll: false));
        Assert.Equal(0, GameManager.ClosePopup(closeAll: true));
    }

    [Fact]
    public void APopupClosedWhileTimeStandsStillGivesThePointerBackAndGoesAway()
    {
        new SceneObject("Fight").Add<PointerCapture>();
        Clock.TimeScale = 0;
        var popup = GameManager.OpenPopup<Question>()!;
        Step(2);
        Assert.False(Input.IsPointerCaptured);

        popup.Back();
        Step(2);
        // The pointer comes back while the popup is still hiding, and the hide itself runs on
        // although the time scale is 0.
        Assert.True(Input.IsPointerCaptured && popup.Exists());
        RunFor(0.6f);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void AMissingTemplateOrAFailingListenerIsLoggedAndBreaksNothing()
    {
        GameState? heard = null;
        // The failing listener is added first, so heard is set only if the listeners after it
        // still run.
        GameManager.OnOpenState += _ => throw new InvalidOperationException("listener");
        GameManager.OnOpenState += state => heard = state;
        var menu = GameManager.OpenState<Menu>();

        Assert.Null(GameManager.OpenState<Unregistered>(resetStack: true));
        Assert.Null(GameManager.OpenPopup<Unregistered>());
        Assert.Equal((menu, menu), (heard, GameManager.CurrentState));
        Assert.Equal(["GameManager could not find Unregistered", "game could not find Unregistered"], TakeErrors().Skip(1));
    }

    [Fact]
    public void QueuedActionsRunInTurnAndOnlyWhileNoPopupIsOpen()
    {
        var done = "";
        PopupQueue.Add(0, () => GameManager.OpenPopup<Question>());
        PopupQueue.Add(0.5f, () => done += "a");
        PopupQueue.Add(0, () => done += "b");
        RunFor(2);
        GameManager.ClosePopup(closeAll: true);
        // The 0.5 s delay counts from the closing of the popup: nothing at 0.4 s, "a" by 0.6 s.
        // The action without a delay follows one frame later.
        RunFor(0.4f);
        Assert.Equal("", done);
        RunUntil(() => done == "a", limit: 0.2f);
        Step();
        Assert.Equal("ab", done);
    }

    private static void Offer<T>() where T : GameState, new() => Resources.Register("States/" + typeof(T).Name, () =>
    {
        // Shown expects type names and not this one, so the tests also prove that an opened copy
        // is renamed.
        var root = Template.Create("unnamed", rect: true);
        root.Add<T>();
        root.Add<PointerRelease>();
        root.AddChild("Panel").Add<UiShowHide>().autoShow = UiShowHide.AutoShow.This;
        return root;
    });

    private sealed class Menu : GameState;

    private sealed class Shop : GameState;

    private sealed class Question : GameState;

    /// <summary>
    /// Not passed to Offer, so there is no template to open it from.
    /// </summary>
    private sealed class Unregistered : GameState;
}
