/*
 * Asks for a rating on a two-button card, then records the choice and sends it to the game.
 */
namespace Ravok.Device;

internal sealed class RatingFeature : SdkFeature
{
    public void Show() => ChoiceCard.Ask(
        "Thank you", $"This copy of {Application.ProductName} has no store page, so your rating stays on this machine.",
        "Rate", "Not now", rated =>
        {
            Record(new { rated });
            Link.Answer("OnRateAppResult", Word(rated));
        });
}
