namespace Platform;

/// <summary>Forces and accelerations act for one physics step; accelerations and velocity changes ignore the mass.</summary>
public enum PushMode { Force, Impulse, VelocityChange, Acceleration }
