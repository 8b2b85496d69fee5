namespace Brannock.Kestavo;

/// <summary>Holds the preset that the character's motions share.</summary>
public sealed class FeelManager : Behaviour
{
    public FeelPreset? preset;

    public FeelPreset? Preset { get => preset; set => preset = value; }
}
