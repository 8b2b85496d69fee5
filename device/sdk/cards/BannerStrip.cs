namespace Ravok.Device;

/// <summary>Stands in for a banner along the top or the bottom of the screen.</summary>
public sealed class BannerStrip : Behaviour
{
    public const string TemplatePath = "Sdk/Banner";

    /// <summary>As high as the backdrop that the bridge draws for a banner.</summary>
    private const float ShareOfHeight = 0.075f;

    public RectTransform strip = null!;

    internal void Dock(bool atTop)
    {
        strip.AnchorMin = new Vector2(0, atTop ? 1 - ShareOfHeight : 0);
        strip.AnchorMax = new Vector2(1, atTop ? 1 : ShareOfHeight);
    }
}
