namespace Brannock.Kestavo;

/// <summary>Which half of the feel data a motion plays.</summary>
public enum MotionType { Camera, Item }
