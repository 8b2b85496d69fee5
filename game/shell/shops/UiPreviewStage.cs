namespace Ravok;

/// <summary>Takes a screen's 3D stage out of the canvas, whose scale would distort it, and ends it with the screen.</summary>
public sealed class UiPreviewStage : Behaviour
{
    /// <summary>Its place in the template becomes its place in the world.</summary>
    public Transform stage = null!;

    protected override void OnCreate() => stage.SetParent(null, keepWorldPose: false);

    protected override void OnDestroy() => stage.SceneObject.Destroy();
}
