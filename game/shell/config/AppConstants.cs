namespace Ravok;

/// <summary>Names that analytics knows the game by.</summary>
public static class AppConstants
{
    public enum Stores { GooglePlay }

    public enum Currencies { Coin }
}
