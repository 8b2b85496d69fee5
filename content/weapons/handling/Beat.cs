namespace Ravok.Content;

/// <summary>
/// One moment of handling a gun. The arms and the gun have an animator each; both take their clips from the same beats,
/// which is what keeps a hand on the part that it moves.
/// </summary>
internal sealed class Beat(GunDesign design)
{
    public Displacement Gun { get; set; }
    public Hand Left { get; set; } = design.SupportHand;
    public Hand Right { get; set; } = design.TriggerHand;
    public Displacement Action { get; set; }
    public Displacement Magazine { get; set; }
    public Displacement Extra { get; set; }
}
