/*
 * Opens a settings canvas while the cursor is free and closes it once the cursor is locked,
 * playing one clip for each change, and offers handlers for the picture level, reloading the scene
 * and quitting.
 */
namespace Brannock.Kestavo.Interface;

/// <summary>A developer's menu that appears while the cursor is free.</summary>
public sealed class MenuQualitySettings : Element
{
    public SceneObject animatedCanvas = null!;
    public AnimationClip animationShow = null!;
    public AnimationClip animationHide = null!;

    private ClipPlayer animationComponent = null!;
    private bool menuIsEnabled;

    protected override void OnFirstFrame()
    {
        // Keeps the canvas invisible until the show clip first plays.
        animatedCanvas.Require<CanvasGroup>().Alpha = 0;
        animationComponent = animatedCanvas.Require<ClipPlayer>();
        animationComponent.clips = [animationShow, animationHide];
    }

    public void SetQualityVeryLow() => PictureSettings.Level = 0;
    public void SetQualityLow() => PictureSettings.Level = 1;
    public void SetQualityMedium() => PictureSettings.Level = 2;
    public void SetQualityHigh() => PictureSettings.Level = 3;
    public void SetQualityVeryHigh() => PictureSettings.Level = 4;
    public void SetQualityUltra() => PictureSettings.Level = 5;

    public void Restart() => _ = Scene.LoadAsync(Scene.Name);

    public void Quit() => Application.Quit();

    /// <summary>Does nothing: the grading belongs to the cameras.</summary>
    public void SetPostProcessingState(bool value) { }

    protected override void Tick()
    {
        // An open menu goes with a free cursor, so the two flags normally differ. When a closed
        // menu (false) meets a freed cursor (false) they match, the flag flips and the clip plays
        // once.
        if (menuIsEnabled != characterBehaviour.IsCursorLocked())
            return;
        menuIsEnabled = !menuIsEnabled;
        animationComponent.Play((menuIsEnabled ? animationShow : animationHide).Name);
    }
}
