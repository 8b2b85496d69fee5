/*
 * Opens a lobby, a depot and a popup through GameManager, then goes back twice with Escape,
 * checking which states are in the scene on the way. Each state has a recipe that builds its
 * object, registered under StatesPath plus the class name before anything is opened. The buttons
 * inside the recipes open the next state, so Show only clicks and waits.
 */
using Mervix;
using Ravok.Content;

namespace Ravok.Playtest;

/// <summary>Two screens and a popup that open, animate and go back under the mouse and the escape key.</summary>
public sealed class ScreenStackPage : CanvasPage
{
    /// <summary>
    /// Seconds given to a change of screen to finish before the next input or check.
    /// </summary>
    private const float Settle = 0.7f;

    public override string Name => "screen-stack";

    public override void Show(Host host)
    {
        AddCanvas().Add<GameCanvas>();
        // The path comes from nameof, so renaming a state class keeps its path in step with its
        // type.
        Resources.Register(GameManager.StatesPath + nameof(Lobby), LobbyRecipe);
        Resources.Register(GameManager.StatesPath + nameof(Depot), DepotRecipe);
        Resources.Register(GameManager.StatesPath + nameof(Question), QuestionRecipe);
        GameManager.OpenState<Lobby>();
        host.RunFor(Settle);

        host.Hands.Click("Open the depot");
        // Much shorter than Settle, to catch the change midway: the lobby must still be in the
        // scene while the depot comes in.
        host.RunFor(0.1f);
        host.Check(Scene.FindAll<GameState>() is [Lobby, Depot]);
        host.Screenshot($"{Name}-changing");

        host.RunFor(Settle);
        host.Hands.Click("Ask");
        host.RunFor(Settle);
        // The depot is still there under the popup, but its "Ask" button must no longer be found
        // as a control to click.
        host.Check(GameManager.CurrentPopup is Question && Hands.FindControl("Ask") == null);
        host.Screenshot($"{Name}-popup");

        // The depot and the popup both have a Back button on Escape. The first press must close
        // only the popup and leave the depot, and the second must lead to the lobby.
        GoBack(host);
        host.Check(Scene.FindAll<GameState>() is [Depot]);
        GoBack(host);
        host.Check(Scene.FindAll<GameState>() is [Lobby]);
        host.Screenshot($"{Name}-back");
    }

    private static void GoBack(Host host)
    {
        host.Hands.Press(Key.Escape);
        host.RunFor(Settle);
    }

    private static SceneObject LobbyRecipe()
    {
        var lobby = Ui.Screen(nameof(Lobby)).Add<Lobby>();
        lobby.Heading("Lobby", TextSize.Title).At(Anchor.Top, 0, -200).Slides(Slide.FromAbove);
        lobby.PrimaryButton("Open the depot").Size(520, 96).Slides(Slide.FromBelow)
            .onClick.Bind(lobby, _ => GameManager.OpenState<Depot>());
        return lobby.SceneObject;
    }

    private static SceneObject DepotRecipe()
    {
        var depot = Ui.Screen(nameof(Depot)).Add<Depot>();
        AddCard(depot, "From the left").At(Anchor.Left, 160).Size(560, 640).Slides(Slide.FromLeft);
        var right =
            AddCard(depot, "From the right, later").At(Anchor.Right, -160).Size(560, 640).Slides(Slide.FromRight, delay: 0.05f);
        right.PrimaryButton("Ask").onClick.Bind(depot, _ => GameManager.OpenPopup<Question>());
        AddBackButton(depot, depot).At(Anchor.BottomLeft, 160, 64).Slides(Slide.Fade);
        return depot.SceneObject;
    }

    private static SceneObject QuestionRecipe()
    {
        var question = Ui.Popup(nameof(Question)).Add<Question>();
        var dialog = question.Dialog("A popup", 736, 400).Slides(Slide.Pop);
        dialog.Label("Escape closes the topmost thing only.");
        AddBackButton(dialog, question).At(Anchor.Bottom, 0, 40);
        return question.SceneObject;
    }

    /// <summary>
    /// The parent is where the button is drawn and the state is what it closes. They differ in the
    /// popup, where the button sits on the dialog but closes the question. A click and Escape both
    /// lead to Back.
    /// </summary>
    private static Button AddBackButton(ISceneNode parent, GameState state)
    {
        var back = parent.SecondaryButton("Back").Key(Key.Escape);
        back.onClick.Bind(state, owner => owner.Back());
        return back;
    }

    private sealed class Lobby : GameState;

    private sealed class Depot : GameState;

    private sealed class Question : GameState;
}
