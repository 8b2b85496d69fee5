/*
 * Holds the weapon figures read from JSON: a Row per weapon, found by its id, and the Levels that
 * all weapons share. WeaponRecipe combines the two, using a level's numbers as factors on the
 * row's.
 */
namespace Ravok.Content;

/// <summary>The attachments that show an upgrade level.</summary>
[Flags]
internal enum Fittings { None = 0, Brake = 1, LongMagazine = 2, Optic = 4, Laser = 8 }

/// <summary>The shape of <c>weapons.json</c>.</summary>
internal sealed class WeaponTable
{
    public Row[] weapons = [];
    public Level[] levels = [];

    /// <summary>
    /// Read on first use and kept, so later changes to the data do not show while the program runs.
    /// </summary>
    public static WeaponTable Current => field ??= Tables.Read<WeaponTable>("weapons.json");

    public sealed class Row
    {
        public string name = "";
        public int price = 0;
        public int unlockLevel = 0;
        public int damage = 1;
        public int pellets = 1;
        public int roundsPerMinute = 60;
        public bool automatic = false;
        public int magazine = 1;
        public float spread = 0;
        public float reload = 1;
        public float climb = 0;
        public int[] upgradePrices = [];
        public int[] power = [];
    }

    /// <summary>
    /// Factors of 1 leave the row's figure as it is. A higher reloadSpeed shortens the reload,
    /// since the time is divided by it.
    /// </summary>
    public sealed class Level
    {
        public float damage = 1;
        public float fireRate = 1;
        public float reloadSpeed = 1;
        public float accuracy = 1;
        public float magazine = 1;
        public float recoil = 1;
        public int finish = 0;
        public Fittings fittings = Fittings.None;
    }
}
