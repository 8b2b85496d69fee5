namespace Model;

/// <summary>A weapon or power-up that the player has, and how far it is upgraded.</summary>
public sealed record UpgradeItem
{
    public int id;
    public int levelIndex;
}
