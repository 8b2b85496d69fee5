namespace Brannock.Kestavo;

/// <summary>How far something trails behind the look and movement input.</summary>
public sealed class SwayData : Asset
{
    public SwayType look = new();
    public SwayType movement = new();
    public SpringSettings springSettings = SpringSettings.Default();
}
