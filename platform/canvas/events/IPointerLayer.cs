namespace Platform;

/// <summary>
/// A part of the canvas that opens over what was there, such as a screen or a popup. The second press of a double click
/// passes over a layer that the first press opened, because the player aimed it at what was there before.
/// </summary>
public interface IPointerLayer
{
    /// <summary>The <see cref="Input.PressCount"/> when the layer opened.</summary>
    long OpenedAtPress { get; }
}
