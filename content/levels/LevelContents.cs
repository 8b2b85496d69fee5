namespace Ravok.Content;

/// <summary>
/// Builds all that is in a level from its recipe whenever the level is switched on. So an unplayed level costs nothing,
/// and a level played again starts exactly as it did the first time.
/// </summary>
public sealed class LevelContents : Behaviour
{
    public Level level = null!;
    public EnemyStatFactors enemyFactors = new();

    private SceneObject? contents;

    protected override void OnEnable()
    {
        var plan = new LevelPlan(Require<LevelController>(), enemyFactors);
        plan.Root.Add<Scenery>(scenery => scenery.plan = level.Set);
        level.Plan(plan);
        contents = plan.Finish().Under(SceneObject);
        contents.GetInChildren<NavigationSurface>()?.BakeNow();
        PaintWeaponPictures();
        Memory.Tidy();
    }

    protected override void OnFirstFrame() => Materials.Rehearse();

    // The HUD shows the picture of the weapon in hand, whose pixels are made when first shown. Made before the tidy, their
    // megabytes bring no full collection into the fight.
    private static void PaintWeaponPictures()
    {
        foreach (var item in Profile.EquipedWeapons)
            _ = (Factory.Weapon.LoadWeapon(item.id, item.levelIndex).Weapon.GetSpriteBody()?.Texture as Bitmap)?.Pixels;
    }

    protected override void OnDisable()
    {
        contents?.DestroyNow();
        contents = null;
        Require<LevelController>().ForgetContents();
    }
}
