/*
 * Defines the record that Profile keeps in memory and stores as JSON, with its nested entries. The
 * initial values are those of a new player: levels start at 1, the tutorial flags at true and the
 * lists empty. The class is left open because the live record may be of a derived type. A record
 * that was read passes through Tidied before it becomes the live one.
 */
using Model;

public static partial class Profile
{
    /// <summary>The stored record. Its field names are the keys of the save file, so they must not change.</summary>
    public class Database
    {
        /// <summary>
        /// Raised by one at each start. It also decides between two records: the external one wins
        /// if its count is at least as high.
        /// </summary>
        public int sessions;
        public int level = 1;
        public int score;
        public int highScore;
        public int campainLevel = 1;
        public int campainScore;
        public int campainHighScore;
        public int challengeLevel = 1;
        public int challengeScore;
        public int challengeHighScore;
        public int gems;
        public int coins;
        public int keys;
        public bool noAds;
        public bool instagram;
        public List<Item> items = [];
        public List<KeyValue> values = [];
        public List<UpgradeItem> weapons = [];
        public List<UpgradeItem> powerUps = [];
        public List<UpgradeItem> equippedWeapons = [];
        public List<UpgradeItem> equippedPowerups = [];
        public bool metaWeaponsTutorial = true;
        public bool metaClickWeaponTutorial = true;
        public bool metaEquipmentTutorial = true;
        public bool metaClickEquipmentTutorial = true;
        public bool metaUpgradeWeaponTutorial = true;
        public bool metaClickUpgradeWeaponTutorial = true;

        /// <summary>Mends what JSON can hold and no game could have written.</summary>
        internal Database Tidied()
        {
            (sessions, gems, coins, keys) = (Math.Max(sessions, 0), Math.Max(gems, 0), Math.Max(coins, 0), Math.Max(keys, 0));
            (items, values) = (WithoutGaps(items), WithoutGaps(values));
            (weapons, equippedWeapons) = (WithoutGaps(weapons), WithoutGaps(equippedWeapons));
            (powerUps, equippedPowerups) = (WithoutGaps(powerUps), WithoutGaps(equippedPowerups));
            // The same object comes back, changed in place, so the fields of a derived record
            // survive. Coins of -5, for example, have become 0 by now.
            return this;
        }

        /// <summary>
        /// A missing list becomes an empty one and null entries are dropped, so code that walks the
        /// lists needs no null checks.
        /// </summary>
        private static List<T> WithoutGaps<T>(List<T>? list) where T : class => list?.FindAll(entry => entry != null) ?? [];
    }

    public sealed class Item
    {
        public string sku = "";
        public long time;
    }

    public sealed class KeyValue
    {
        public string k = "";
        public string v = "";
    }
}
