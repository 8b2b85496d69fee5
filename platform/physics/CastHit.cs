namespace Platform;

/// <summary>What a cast met. The point lies on the collider, and the normal points out of it.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

public enum TriggerQuery { Ignore, Include }
