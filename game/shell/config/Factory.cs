/*
 * Gives out templates of weapons, power-ups, levels and toasts. Those with an id are loaded from
 * resources by folder and number, while the toasts come from fields of the config instance.
 * Methods named Load hand back the template for reading or further use; those named Create go on
 * to copy it into the scene. Only the list of weapon files is cached, until Reset clears it.
 */
using Mervix;
using Mervix.Audio;

namespace Ravok;

/// <summary>The game's shared templates, and the loaders of those that are found by id.</summary>
public sealed class Factory : StaticConfig<Factory>
{
    public const string LogName = "[Factory] - ";

    public PlayerController playerPrefab = null!;
    public Toasts toasts = new();
    public UiHeadShotToastMessage? headShotToast;
    public UiPlayerDamagedToastToastMessage? playerDamagedToast;
    public SoundEffects soundEffects = new();
    public AudioPlayerProfile? generalAudioProfile;
    public AudioPlayerProfile weaponAudioProfile = null!;

    public static SoundEffects Sounds => Instance.soundEffects;

    /// <summary>
    /// Joins folder and id into the resource path, so "Levels" and 4 ask for "Levels/4". A missing
    /// resource comes back as null, which the caller must handle.
    /// </summary>
    private static T? Load<T>(string folder, int id) where T : class => Resources.Load<T>($"{folder}/{id}");

    /// <summary>
    /// For callers that go straight on to pick a level from the result and so have no use for null.
    /// </summary>
    private static UpgradeController RequireUpgrades(string folder, int id) =>
        Resources.Require<UpgradeController>($"{folder}/{id}");

    public sealed class Toasts
    {
        public UiToastMessage topToast = null!;
        public UiToastMessage centerToast = null!;
        public UiToastMessage bottomToast = null!;
    }

    public sealed class SoundEffects
    {
        public AudioPlayerProfile? buttonSound_1;
        public AudioPlayerProfile? buttonSound_2;
        public AudioPlayerProfile? buttonSound_3;
    }

    /// <summary>Weapon templates. An upgrade level past the last gives the last; an unknown id is an error.</summary>
    public static class Weapon
    {
        public const string Path = "Weapons";

        /// <summary>
        /// Filled by the first read of AllVehicleConfigs and shared from then on, so callers should
        /// not change the list they get.
        /// </summary>
        private static List<ResourceFiles.File>? allVehicleConfigs;

        /// <summary>The weapons' files, by ascending id.</summary>
        public static List<ResourceFiles.File> AllVehicleConfigs => allVehicleConfigs ??= ResourceFiles.FindAll(Path, false);

        /// <summary>
        /// OfType drops the files that gave no upgrade controller, so the result can be shorter
        /// than the list of files.
        /// </summary>
        public static List<UpgradeController> LoadAllWeaponUpgradeControllers() =>
            [.. AllVehicleConfigs.Select(file => Resources.Load<UpgradeController>(file.path)).OfType<UpgradeController>()];

        /// <summary>The first level of every weapon, each told its id.</summary>
        public static List<WeaponController> LoadAllBaseWeapons()
        {
            var weapons = new List<WeaponController>();
            foreach (var upgrades in LoadAllWeaponUpgradeControllers())
            {
                // A weapon whose first level carries no WeaponController is left out instead of
                // ending the whole listing.
                if (upgrades.GetGameObjectByLevelIndex(0).Get<WeaponController>() is not { } weapon)
                    continue;
                // Set on the object that the upgrade controller hands out, with no copy made here.
                weapon.Id = upgrades.Id;
                weapons.Add(weapon);
            }
            return weapons;
        }

        /// <summary>
        /// Puts nothing into the scene by itself; Firepower.Measure uses it just to read the power
        /// of each equipped weapon.
        /// </summary>
        public static WeaponController LoadWeapon(int id, int levelIndex) =>
            RequireUpgrades(Path, id).GetGameObjectByLevelIndex(levelIndex).Require<WeaponController>();

        /// <summary>
        /// Works on a copy under the parent, so that changes to the weapon in play do not go into
        /// the template.
        /// </summary>
        public static WeaponController CreateWeapon(int id, int levelIndex, Transform parent) =>
            LoadWeapon(id, levelIndex).Copy(parent);

        /// <summary>
        /// Takes the last child as the highest level, so the order of the children matters. Null if
        /// no weapon is found there.
        /// </summary>
        public static WeaponController? LoadMaxedWeapon(int id) =>
            RequireUpgrades(Path, id).GetComponentFromLastChild<WeaponController>();

        public static UpgradeController? LoadWeaponUpgrades(int id) => Load<UpgradeController>(Path, id);

        /// <summary>
        /// Drops the cached list in the reset phase of start-up, so that the next read searches the
        /// folder again.
        /// </summary>
        [StartUp(StartUpPhase.Reset)]
        private static void Reset() => allVehicleConfigs = null;
    }

    /// <summary>Power-up templates, whose ids are also their places in the player's list.</summary>
    public static class PowerUp
    {
        public const string Path = "PowerUps";
        public const int Grenade = 0, Turret = 1, Adrenaline = 2;

        public static SceneObject LoadPowerUp(int id, int levelIndex) =>
            RequireUpgrades(Path, id).GetGameObjectByLevelIndex(levelIndex);

        /// <summary>
        /// Counts from the end, so the upgrades need at least one child, and the strongest level
        /// must come last.
        /// </summary>
        public static SceneObject LoadMaxedPowerUp(int id) => RequireUpgrades(Path, id).Transform.Children[^1].SceneObject;

        public static SceneObject CreatePowerUp(
            int id, int levelIndex, Vector3 position, Quaternion rotation, Transform? parent) =>
            LoadPowerUp(id, levelIndex).Copy(position, rotation, parent);

        public static UpgradeController? LoadPowerupUpgrades(int id) => Load<UpgradeController>(Path, id);
    }

    public static class Level
    {
        public const string LevelPath = "Levels";

        private const int FallbackId = 1;

        /// <summary>
        /// Tries the wanted level first and level 1 after it: with no "Levels/99", id 99 gives
        /// "Levels/1". Null is left only when both are missing.
        /// </summary>
        public static LevelController? LoadLevel(int id) =>
            Load<LevelController>(LevelPath, id) ?? Load<LevelController>(LevelPath, FallbackId);
    }

    public static class Toast
    {
        public static UiToastMessage? CreateToast(UiToastMessage.ToastPlace place, Transform? parent)
        {
            // A place outside the three named ones gives no template, and so no toast, instead of
            // an exception.
            var template = place switch
            {
                UiToastMessage.ToastPlace.Bottom => Instance.toasts.bottomToast,
                UiToastMessage.ToastPlace.Top => Instance.toasts.topToast,
                UiToastMessage.ToastPlace.Center => Instance.toasts.centerToast,
                _ => null,
            };
            return template?.Copy(parent);
        }
    }

    public static class HeadShotToast
    {
        /// <summary>
        /// The template is optional: with none set in the config nothing is copied, and the caller
        /// gets null.
        /// </summary>
        public static UiHeadShotToastMessage? CreateToast(Transform? parent) => Instance.headShotToast?.Copy(parent);
    }

    public static class PlayerDamagedToast
    {
        public static UiPlayerDamagedToastToastMessage? CreateToast(Transform? parent) =>
            Instance.playerDamagedToast?.Copy(parent);
    }
}
