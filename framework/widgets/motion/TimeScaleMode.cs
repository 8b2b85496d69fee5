namespace Mervix;

/// <summary>The clock that an animated widget follows.</summary>
public enum TimeScaleMode { ScaledTime, UnScaledTime }
