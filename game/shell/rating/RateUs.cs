using Mervix;
using Ravok;

/// <summary>The state of the rating prompt, which is kept apart from the player's record.</summary>
public static class RateUs
{
    private const string CurrentKey = "Rateing.Current";
    private const string MinLevelKey = "Rateing.MinLevel";
    private const string NextLevelKey = "Rateing.NextLevel";

    /// <summary>The lowest rating that leads on to the store's review.</summary>
    public static int MinAcceptValue => 5;

    /// <summary>The stars given; 0 for none.</summary>
    public static int CurrentRate
    {
        get => Preferences.GetInt(CurrentKey);
        set => Preferences.SetInt(CurrentKey, value);
    }

    public static int MinLevel
    {
        get => Preferences.GetInt(MinLevelKey, Config.RateUsOnLevel);
        set => Preferences.SetInt(MinLevelKey, value);
    }

    /// <summary>The level from which the next prompt may appear.</summary>
    public static int NextLevel
    {
        get => Preferences.GetInt(NextLevelKey, MinLevel);
        set => Preferences.SetInt(NextLevelKey, value);
    }

    [Mervix.Console("rateus", "show", ": Display RateUs window for test.")]
    public static void TestRateUs()
    {
        CurrentRate = 0;
        GameManager.OpenPopup<Popup_RateUs>();
    }
}
