namespace Brannock.Kestavo;

/// <summary>Where a weapon is held in each stance. The action pose is that of the grenade throw and the knife.</summary>
public sealed class ItemOffsets : Asset
{
    public Vector3 standingLocation;
    public Vector3 standingRotation;
    public Vector3 aimingLocation;
    public Vector3 aimingRotation;
    public Vector3 runningLocation;
    public Vector3 runningRotation;
    public Vector3 crouchingLocation;
    public Vector3 crouchingRotation;
    public Vector3 actionLocation;
    public Vector3 actionRotation;
}
