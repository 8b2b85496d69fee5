/*
 * Tints the images on its own object in each Tick, then reads the equipped weapon's attachments
 * and gives every picture its sprite. Since all is read afresh, a change of weapon or attachment
 * shows in the next Tick without any notice.
 */
namespace Brannock.Kestavo.Interface;

/// <summary>The picture of the equipped weapon, with those of its attachments laid over it. Any image may be left out.</summary>
public sealed class ImageWeapon : Element
{
    public Color imageColor = Color.White;
    public Image? imageWeaponBody;
    public Image? imageWeaponGrip;
    public Image? imageWeaponLaser;
    public Image? imageWeaponMuzzle;
    public Image? imageWeaponMagazine;
    public Image? imageWeaponScope;
    public Image? imageWeaponScopeDefault;

    private WeaponAttachmentManagerBehaviour? attachmentManagerBehaviour;

    protected override void Tick()
    {
        // Runs before the weapon check, so the tint applies even with no weapon equipped. Only
        // images on this very object are reached, not those on its children.
        for (var i = 0; i < SceneObject.Components.Count; i++)
            (SceneObject.Components[i] as Image)?.Color = imageColor;
        if (!equippedWeaponBehaviour.Exists())
            return;

        var attachments = attachmentManagerBehaviour = equippedWeaponBehaviour.GetAttachmentManager();
        var (scope, ironSights) = (attachments.GetEquippedScope(), attachments.GetEquippedScopeDefault());
        Assign(imageWeaponBody, equippedWeaponBehaviour.GetSpriteBody());
        Assign(imageWeaponScopeDefault, ironSights?.GetSprite());
        // When the equipped scope is the default one, its picture is already shown by the image
        // above, so this one is hidden to avoid drawing it twice.
        Assign(imageWeaponScope, scope?.GetSprite(), hidden: scope == ironSights);
        Assign(imageWeaponMagazine, attachments.GetEquippedMagazine()?.GetSprite());
        Assign(imageWeaponLaser, attachments.GetEquippedLaser()?.GetSprite());
        Assign(imageWeaponGrip, attachments.GetEquippedGrip()?.GetSprite());
        Assign(imageWeaponMuzzle, attachments.GetEquippedMuzzle()?.GetSprite());
    }

    /// <summary>
    /// An image without a sprite is disabled, as it would otherwise remain as an empty box; this is
    /// how an absent attachment vanishes from the picture.
    /// </summary>
    private static void Assign(Image? image, Sprite? sprite, bool hidden = false)
    {
        if (image.Exists())
            (image.Sprite, image.Enabled) = (sprite, sprite != null && !hidden);
    }
}
