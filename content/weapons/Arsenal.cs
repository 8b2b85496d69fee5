namespace Ravok.Content;

/// <summary>The player's weapons, by id.</summary>
public static class Arsenal
{
    private static readonly GunDesign[] Designs =
        [new Pistol(), new SubmachineGun(), new Shotgun(), new AssaultRifle(), new BoltRifle(), new MachineGun()];

    private static readonly Lazy<WeaponRecipe>[] Recipes =
        [.. Designs.Select((design, id) => new Lazy<WeaponRecipe>(() => new WeaponRecipe(id, design)))];

    public static int Count => Recipes.Length;

    /// <summary>From butt to muzzle, in metres.</summary>
    public static float Length(int id) => Recipes[id].Value.Bounds.Size.Z;

    /// <summary>The weapon from the side, with the attachments of an upgrade level.</summary>
    public static Sprite Picture(int id, int level = 0) => Factory.Weapon.LoadWeapon(id, level).Weapon.GetSpriteBody()!;

    [StartUp(StartUpPhase.Register)]
    private static void Register()
    {
        foreach (var (id, recipe) in Recipes.Index())
            Resources.Register($"{Factory.Weapon.Path}/{id}", () => recipe.Value.Build());
    }
}
