namespace Ravok.Desktop;

/// <summary>The machine cannot show the game. The message is one line meant for the player.</summary>
public sealed class DisplayException(string reason)
    : Exception($"Ravok cannot open its window: {reason.ReplaceLineEndings(" ")}");
