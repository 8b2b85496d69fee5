namespace Platform;

/// <summary>
/// A part of the canvas that opens over what was there, such as a screen or a popup. A quick run of clicks acts only on
/// the layer that its first press reached: the player aimed the run at what was there, not at what it opened or uncovered.
/// </summary>
public interface IPointerLayer;
