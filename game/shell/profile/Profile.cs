/*
 * Keeps one static record in memory and gives the rest of the game typed access to it. Plain
 * properties read and write its fields directly, while the gem, coin and key balances have no
 * setter here and move through Earn and Spend, which also report to Analytics. Loose values go
 * into a list of text pairs, where strings, ints and floats share one set of keys. SetDataType
 * swaps the whole record, so it has to run before anything that should last is written or any list
 * is held on to.
 */
using Mervix;
using Mervix.Services;
using Model;

/// <summary>The one way to the player's record. Lists are the record's own: a change to them is saved with it.</summary>
public static partial class Profile
{
    private const string logName = "[Profile] ";

    /// <summary>
    /// Starts as a plain Database, so the properties work before SetDataType has run.
    /// </summary>
    private static Database data = new();
    private static Type dataType = typeof(Database);

    /// <summary>
    /// Null while the record is not a ProfileModel, as with the plain Database that the field
    /// starts with.
    /// </summary>
    public static ProfileModel? Data => GetData<ProfileModel>();
    /// <summary>
    /// Holds at exactly 1, so the count must already have been raised for the running session; 0
    /// gives false.
    /// </summary>
    public static bool IsFirstSession => data.sessions == 1;

    public static int Sessions { get => data.sessions; set => data.sessions = value; }

    /// <summary>The index of the campaign's current level.</summary>
    public static int Level { get => data.level; set => data.level = value; }

    public static int Score { get => data.score; set => data.score = value; }
    public static int HighScore { get => data.highScore; set => data.highScore = value; }
    public static int ChallengeLevel { get => data.challengeLevel; set => data.challengeLevel = value; }
    public static int ChallengeScore { get => data.challengeScore; set => data.challengeScore = value; }
    public static int ChallengeHighScore { get => data.challengeHighScore; set => data.challengeHighScore = value; }
    public static bool NoAds { get => data.noAds; set => data.noAds = value; }
    public static bool Instagram { get => data.instagram; set => data.instagram = value; }

    /// <summary>
    /// Read-only, so that a change of balance goes through the Earn and Spend methods and is
    /// reported.
    /// </summary>
    public static int Gems => data.gems;
    public static int Coins => data.coins;
    public static int Keys => data.keys;

    /// <summary>
    /// Setting this puts another list into the record; a reference taken earlier then no longer
    /// leads to saved data.
    /// </summary>
    public static List<UpgradeItem> Weapons { get => data.weapons; set => data.weapons = value; }
    public static List<UpgradeItem> EquipedWeapons { get => data.equippedWeapons; set => data.equippedWeapons = value; }

    /// <summary>Grenade, turret and adrenaline, in that order.</summary>
    public static List<UpgradeItem> Powerups => data.powerUps;

    public static List<UpgradeItem> EquipedPowerups => data.equippedPowerups;

    // Each is true while its hint is still to be shown.
    public static bool EquipWeaponsTutorial { get => data.metaWeaponsTutorial; set => data.metaWeaponsTutorial = value; }
    public static bool ClickWeaponTutorial { get => data.metaClickWeaponTutorial; set => data.metaClickWeaponTutorial = value; }
    public static bool EquipmentTutorial { get => data.metaEquipmentTutorial; set => data.metaEquipmentTutorial = value; }

    public static bool ClickEquipmentTutorial
    {
        get => data.metaClickEquipmentTutorial;
        set => data.metaClickEquipmentTutorial = value;
    }

    public static bool UpgradeWeaponTutorial
    {
        get => data.metaUpgradeWeaponTutorial;
        set => data.metaUpgradeWeaponTutorial = value;
    }

    public static bool ClickUpgradeWeaponTutorial
    {
        get => data.metaClickUpgradeWeaponTutorial;
        set => data.metaClickUpgradeWeaponTutorial = value;
    }

    /// <summary>Starts afresh with a record of that type.</summary>
    public static void SetDataType<T>() where T : Database, new()
    {
        dataType = typeof(T);
        // Balances, lists and stored values of the previous record are dropped here, not carried
        // over.
        data = new T();
        Log.Info($"{logName}Set data type to {dataType.Name}");
    }

    /// <summary>
    /// Gives null, not an exception, when the record is of another type.
    /// </summary>
    public static T? GetData<T>() where T : Database => data as T;

    /// <summary>
    /// The field goes in by reference, so Earn changes the record itself; the literal is the
    /// currency's name in the analytics event.
    /// </summary>
    public static void EarnGems(int value, string place, string item) => Earn(ref data.gems, "gems", value, place, item);
    public static void EarnCoins(int value, string place, string item) => Earn(ref data.coins, "coins", value, place, item);
    public static void EarnKeys(int value, string place, string item) => Earn(ref data.keys, "keys", value, place, item);

    public static bool SpendGems(int value, string place, string item) => Spend(ref data.gems, "gems", value, place, item);
    public static bool SpendCoins(int value, string place, string item) => Spend(ref data.coins, "coins", value, place, item);
    public static bool SpendKeys(int value, string place, string item) => Spend(ref data.keys, "keys", value, place, item);

    /// <summary>
    /// Overwrites the entry that has this key and adds one only if there is none, so repeated calls
    /// do not pile up duplicates.
    /// </summary>
    public static void SetString(string key, string value)
    {
        if (FindValue(key) is { } entry)
            entry.v = value;
        else
            data.values.Add(new KeyValue { k = key, v = value });
    }

    /// <summary>
    /// Stored as text under the same keys as strings: after SetInt("a", 5), GetString("a", "")
    /// gives "5".
    /// </summary>
    public static void SetInt(string key, int value) => SetString(key, value.ToString());
    public static void SetFloat(string key, float value) => SetString(key, value.ToString());

    public static string GetString(string key, string defaultValue) => FindValue(key)?.v ?? defaultValue;
    public static int GetInt(string key, int defaultValue) => GetString(key, "").ToInt(defaultValue);
    public static float GetFloat(string key, float defaultValue) => GetString(key, "").ToFloat(defaultValue);

    /// <summary>
    /// A linear, case-sensitive search in which the first match wins.
    /// </summary>
    private static KeyValue? FindValue(string key) => data.values.Find(entry => entry.k == key);

    private static void Earn(ref int balance, string currency, int value, string place, string item)
    {
        // Zero and negative amounts change nothing and send no event, so earning cannot lower a
        // balance.
        if (value <= 0)
            return;
        // The sum is made in long and then capped: 2147483600 + 100 becomes 2147483647 and does
        // not wrap to a negative balance. The event still carries the full 100.
        balance = int.CreateSaturating((long)balance + value);
        Analytics.Earned(currency, value, place, item);
    }

    private static bool Spend(ref int balance, string currency, int value, string place, string item)
    {
        // A negative price would raise the balance, so it is refused. With 50 in hand a price of
        // 80 returns false and leaves the balance alone, while a price of 0 succeeds and is
        // reported.
        if (value < 0 || balance < value)
            return false;
        balance -= value;
        Analytics.Spent(currency, value, place, item);
        return true;
    }

    /// <summary>The record's timed items. None is sold yet, so an item can only be looked for or taken away.</summary>
    public static class Items
    {
        public static bool Exist(string sku) => Get(sku) != null;
        public static Item? Get(string sku) => data.items.Find(item => item.sku == sku);
        /// <summary>
        /// Takes out every entry with this sku, and does nothing if there is none.
        /// </summary>
        public static void Remove(string sku) => data.items.RemoveAll(item => item.sku == sku);

        /// <summary>Whether such an item could be added.</summary>
        public static bool Add(string sku) => !Exist(sku);

        /// <summary>An item lasts for as long as it is in the record.</summary>
        public static bool Expired(string sku, long seconds) => !Exist(sku);
    }
}
