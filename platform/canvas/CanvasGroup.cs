namespace Platform;

/// <summary>Fades a part of a canvas, and switches its controls and its pointer hits.</summary>
public sealed class CanvasGroup : Component
{
    [field: Copied] public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    [field: Copied] public bool Interactable { get; set; } = true;
    [field: Copied] public bool BlocksRaycasts { get; set; } = true;
}
