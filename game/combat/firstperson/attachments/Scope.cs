/*
 * Holds the figures by which a scope changes aiming, and swaps one material of its mesh meanwhile.
 * OnCreate finds the renderer and remembers the material in the chosen slot; OnAim replaces it
 * with materialHidden and OnAimStop puts it back, both through SetGlass.
 */
namespace Brannock.Kestavo;

public sealed class Scope : ScopeBehaviour
{
    public float multiplierMouseSensitivity = 0.8f;
    public float multiplierSpread = 0.1f;
    public Sprite? sprite;
    public float swayMultiplier = 1;

    /// <summary>Added to the weapon's aiming pose, to bring these sights before the eye.</summary>
    public Vector3 offsetAimingLocation;
    public Vector3 offsetAimingRotation;
    public float fieldOfViewMultiplierAim = 0.9f;
    public float fieldOfViewMultiplierAimWeapon = 0.7f;

    /// <summary>The material slot of the glass, which is swapped for <see cref="materialHidden"/> while aiming.</summary>
    public int materialIndex = 3;
    public Material? materialHidden;

    private MeshRenderer? meshRenderer;
    private Material? materialDefault;

    /// <summary>
    /// Slots count from 0, so a mesh with three materials has no slot 3 and is treated as having no
    /// glass; aiming then swaps nothing.
    /// </summary>
    private bool HasGlass => meshRenderer != null && materialIndex >= 0 && materialIndex < meshRenderer.MaterialCount;

    protected override void OnCreate()
    {
        meshRenderer = GetInChildren<MeshRenderer>();
        if (HasGlass)
            materialDefault = meshRenderer!.Materials[materialIndex];
    }

    protected override void OnFirstFrame() => OnAimStop();

    public override float GetMultiplierMouseSensitivity() => multiplierMouseSensitivity;
    public override float GetMultiplierSpread() => multiplierSpread;
    public override Vector3 GetOffsetAimingLocation() => offsetAimingLocation;
    public override Vector3 GetOffsetAimingRotation() => offsetAimingRotation;
    public override float GetFieldOfViewMultiplierAim() => fieldOfViewMultiplierAim;
    public override float GetFieldOfViewMultiplierAimWeapon() => fieldOfViewMultiplierAimWeapon;
    public override Sprite? GetSprite() => sprite;
    public override float GetSwayMultiplier() => swayMultiplier;

    public override void OnAim() => SetGlass(materialHidden);

    public override void OnAimStop() => SetGlass(materialDefault);

    private void SetGlass(Material? material)
    {
        // A scope without materialHidden keeps its usual glass while aiming.
        if (!HasGlass || material == null)
            return;
        // The whole array is read, changed in one slot and assigned back, so the other materials
        // stay as they are.
        var materials = meshRenderer!.Materials;
        materials[materialIndex] = material;
        meshRenderer.Materials = materials;
    }
}
