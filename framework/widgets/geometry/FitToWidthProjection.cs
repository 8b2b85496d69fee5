namespace Mervix;

/// <summary>Keeps the camera's horizontal view the same on every screen. The field of view becomes half of its angle.</summary>
public sealed class FitToWidthProjection : Behaviour, IDrawListener
{
    public Camera? currCamera;

    public void OnAboutToDraw(Camera camera) => UpdateProjectionMatrix();

    public void UpdateProjectionMatrix()
    {
        if (!currCamera.Exists())
        {
            currCamera = Get<Camera>();
            Enabled = currCamera != null;
        }
        if (currCamera is not { } camera)
            return;
        var reach = MathF.Tan(camera.FieldOfView * Maths.ToRadians);
        camera.Projection = camera.Projection with { M11 = 1 / reach, M22 = camera.Aspect / reach };
        camera.SortsByDepth = true;
    }

    protected override void OnValidate() => currCamera ??= GetInChildren<Camera>(includeInactive: true) ?? Camera.Main;
}
