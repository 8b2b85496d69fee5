using Mervix;

namespace Ravok.Content;

/// <summary>Registers the templates of screens and popups, and gives them what all of them have.</summary>
public static class ScreenRecipes
{
    /// <summary>A full screen with a free pointer.</summary>
    public static void Menu<T>(Action<T> build) where T : GameState, new() =>
        Register(name => Ui.Screen(name).Add<PointerRelease>().SceneObject, build);

    /// <summary>A full screen that captures the pointer.</summary>
    public static void Fight<T>(Action<T> build) where T : GameState, new() =>
        Register(name => Ui.Screen(name).Add<PointerCapture>().SceneObject, build);

    /// <summary>A popup over a dimmed screen.</summary>
    public static void Popup<T>(Action<T> build) where T : GameState, new() => Register(Ui.Popup, build);

    private static void Register<T>(Func<string, SceneObject> makeRoot, Action<T> build) where T : GameState, new() =>
        Resources.Register(GameManager.StatesPath + typeof(T).Name, () =>
        {
            var root = makeRoot(typeof(T).Name);
            build(root.Add<T>());
            root.Add<UiFrontGate>();
            root.Add<MenuNavigationAnalytics_UiOpened>();
            foreach (var button in root.GetAllInChildren<Button>(includeInactive: true))
                button.SceneObject.Add<MenuNavigationAnalytics_ButtonClicked>();
            return root;
        });
}
