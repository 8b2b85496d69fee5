namespace Brannock.Kestavo;

/// <summary>
/// A trigger that takes the player to another scene behind a loading screen. To fade back in, it and its screen must be
/// kept across loads. A scene that does not exist is logged, and the screen fades back over the present one.
/// </summary>
public sealed class PortalTeleport : Behaviour
{
    private const string PlayerTag = "Player";

    public string displayName = "";
    public string sceneToLoad = "";
    public SceneObject loadingScreen = null!;
    public CanvasGroup canvasGroup = null!;
    public Text sceneText = null!;

    /// <summary>Scaled seconds, each way.</summary>
    public float fadeDuration = 1;

    protected override void OnFirstFrame() => canvasGroup.Alpha = 0;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag)
            StartRoutine(LoadScene());
    }

    private IEnumerator<Wait> LoadScene()
    {
        loadingScreen.SetActive(true);
        sceneText.Value = displayName;
        yield return Wait.For(StartRoutine(FadeLoadingScreen(1, fadeDuration)));

        var load = Scene.LoadAsync(sceneToLoad);
        load.Forget();
        yield return Wait.Until(() => load.IsCompleted);

        yield return Wait.For(StartRoutine(FadeLoadingScreen(0, fadeDuration)));
        SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> FadeLoadingScreen(float targetValue, float duration)
    {
        var start = canvasGroup.Alpha;
        for (var time = 0f; time < duration; time += Clock.Delta)
        {
            canvasGroup.Alpha = Maths.Blend(start, targetValue, time / duration);
            yield return Wait.Frame;
        }
        canvasGroup.Alpha = targetValue;
    }
}
