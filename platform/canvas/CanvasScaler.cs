namespace Platform;

/// <summary>Scales a canvas so that its reference size just fits the screen; the canvas grows along the roomier axis.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 referenceSize = new(1920, 1080);

    public float ScaleFactor => MathF.Min(Screen.Width / referenceSize.X, Screen.Height / referenceSize.Y);

    protected override void OnEnable() => Get<Canvas>()?.Fit();
}
