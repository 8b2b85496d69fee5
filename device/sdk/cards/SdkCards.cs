namespace Ravok.Device;

/// <summary>What the SDK shows belongs to the device and not to a scene. How it looks is content's business.</summary>
public static class SdkCards
{
    /// <summary>Above every canvas of the game, and above the bridge's backdrop.</summary>
    public const int SortingOrder = Gui.SortingOrder + 5000;

    /// <summary>Null when content has registered no such template.</summary>
    internal static T? Show<T>(string path) where T : Component
    {
        var card = Resources.Load<T>(path)?.Copy();
        card?.SceneObject.KeepAcrossLoads();
        card?.SceneObject.Add<Layer>();
        return card;
    }

    /// <summary>A card opens over the game as a popup does, and the run of clicks that opened it does not act on it.</summary>
    private sealed class Layer : Component, IPointerLayer;
}
