/*
 * Puts a question or a notice on the screen and hands the choice to a callback. Ask fills in a
 * card and stores the callback, and Choose calls it and removes the card.
 */
namespace Ravok.Device;

/// <summary>A small dialog of the SDK's, with one or two buttons.</summary>
public sealed class ChoiceCard : Behaviour
{
    public const string TemplatePath = "Sdk/ChoiceCard";

    public Text title = null!;
    public Text body = null!;
    public Button accept = null!;
    public Text acceptCaption = null!;
    public Text declineCaption = null!;

    private Action<bool>? onChosen;

    public void Choose(bool accepted)
    {
        // Once the callback is cleared, a second call reports nothing.
        onChosen?.Invoke(accepted);
        onChosen = null;
        SceneObject.Destroy();
    }

    internal static void Tell(string title, string body) => Ask(title, body, accept: null, "Close", static _ => { });

    /// <summary>Where no card can be shown, the question is declined.</summary>
    internal static void Ask(string title, string body, string? accept, string decline, Action<bool> chosen)
    {
        if (SdkCards.Show<ChoiceCard>(TemplatePath) is not { } card)
        {
            // Here the callback runs before Ask returns; with a card it runs later, from Choose.
            chosen(false);
            return;
        }
        (card.title.Value, card.body.Value, card.onChosen) = (title, body, chosen);
        (card.acceptCaption.Value, card.declineCaption.Value) = (accept ?? "", decline);
        // A notice has no accept button, only the declining one.
        card.accept.SceneObject.SetActive(accept != null);
    }
}
