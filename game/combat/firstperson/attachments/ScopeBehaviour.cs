/*
 * Defines what a weapon can ask of its sights: multipliers and pose offsets to read, and the calls
 * OnAim and OnAimStop, which Scope uses to swap its glass.
 */
namespace Brannock.Kestavo;

/// <summary>A weapon's sights, and what aiming through them changes.</summary>
public abstract class ScopeBehaviour : Behaviour
{
    public abstract float GetMultiplierMouseSensitivity();
    public abstract float GetMultiplierSpread();
    public abstract Vector3 GetOffsetAimingLocation();
    public abstract Vector3 GetOffsetAimingRotation();
    public abstract float GetFieldOfViewMultiplierAim();
    public abstract float GetFieldOfViewMultiplierAimWeapon();
    public abstract Sprite? GetSprite();
    public abstract float GetSwayMultiplier();
    public abstract void OnAim();
    public abstract void OnAimStop();
}
