/*
 * Holds the prices and figures of the power-ups, read from JSON once and kept, from which PowerUps
 * builds its templates.
 */
namespace Ravok.Content;

/// <summary>The rows of <c>powerups.json</c>.</summary>
public sealed class PowerUpTable
{
    public Item<Grenade> grenade = new();
    public Item<Turret> turret = new();
    public Item<Adrenaline> adrenaline = new();

    /// <summary>
    /// Read on first access; later changes to the file go unseen while the program runs.
    /// </summary>
    public static PowerUpTable Current => field ??= Tables.Read<PowerUpTable>("powerups.json");

    public sealed class Item<TLevel>
    {
        public int unlockLevel;
        public List<int> upgradeCosts = [];
        /// <summary>
        /// The position in the list is the upgrade level. The models have colours for four, so a
        /// fifth grenade row would throw.
        /// </summary>
        public List<TLevel> levels = [];
    }

    public abstract class Level
    {
        public string name = "";

        /// <summary>Real seconds for which the button is locked after a use.</summary>
        public int cooldown;
    }

    public sealed class Grenade : Level
    {
        public int innerDamage;
        public int outerDamage;
        public int innerRange;
        public int outerRange;
    }

    public sealed class Turret : Level
    {
        public int damage;
        public int roundsPerMinute;
        public float duration;
    }

    public sealed class Adrenaline : Level
    {
        public int duration;
        public float timeScale;
    }
}
