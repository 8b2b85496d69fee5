/// <summary>A reward as a designer describes it.</summary>
public sealed class RewardModel
{
    private const string Gem = "Gem", Key = "Key", Coin = "Coin", Score = "Score";

    [RewardModelTypes(Gem, Key, Coin, Score)]
    public string type = "";

    /// <summary>The amount, in decimal.</summary>
    public string value = "";

    public int life;

    public bool IsGem => type == Gem;
    public bool IsKey => type == Key;
    public bool IsCoin => type == Coin;
    public bool IsScore => type == Score;
}

/// <summary>Tells design tools which reward types a field may name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RewardModelTypesAttribute(params string[] types) : Attribute
{
    public IReadOnlyList<string> Types { get; } = types;
}
