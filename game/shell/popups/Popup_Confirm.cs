/*
 * Shows a question or a message with up to two buttons and reports the answer once. Ask and Tell
 * open the popup and pass their texts to Setup, which stores the callback and binds each button to
 * Close with its answer. Both buttons and the back action end in Close, so leaving without a
 * choice counts as a no. The Set methods return the popup, so that calls can be chained.
 */
using Mervix;
using Mervix.Localization;

namespace Ravok;

/// <summary>Asks a yes-or-no question. An empty caption hides its button.</summary>
public sealed class Popup_Confirm : GameState
{
    public Text description = null!;
    public Button okButton = null!;
    public Text okButtonText = null!;
    public Button cancelButton = null!;
    public Text okCancelButtonText = null!;

    /// <summary>Its children are the decorations to choose from.</summary>
    public Transform? decoration;

    private Action<bool>? callbackFunc;

    /// <summary>
    /// Only a yes reaches onYes; a no, a back press or a popup that could not be opened does
    /// nothing more.
    /// </summary>
    public static void Ask(string question, string okTitle, string cancelTitle, Action onYes) =>
        GameManager.OpenPopup<Popup_Confirm>()?.Setup(question, okTitle, cancelTitle, isYes =>
        {
            if (isYes)
                onYes();
        });

    /// <summary>
    /// The empty cancel title hides the second button, and the null callback means that nobody
    /// hears of the closing.
    /// </summary>
    public static void Tell(string message) => GameManager.OpenPopup<Popup_Confirm>()?.Setup(message, "Ok", "", null);

    protected override void OnFirstFrame() => UiShowHide.ShowAll(Transform, 0);

    /// <summary>
    /// The question passes through SetText as well, so its literal braces must be doubled too.
    /// </summary>
    public Popup_Confirm Setup(string desc, string okTitle, string cancelTitle, Action<bool>? callback) =>
        Setup(okTitle, cancelTitle, callback).SetText(desc);

    public Popup_Confirm Setup(string okTitle, string cancelTitle, Action<bool>? callback)
    {
        callbackFunc = callback;
        Offer(okButton, okButtonText, okTitle, answer: true);
        Offer(cancelButton, okCancelButtonText, cancelTitle, answer: false);
        return this;
    }

    /// <summary>
    /// The question and both captions are keys here; each is looked up before the plain Setup gets
    /// it.
    /// </summary>
    public Popup_Confirm SetupByKey(string stringKey, string okTitle, string cancelTitle, Action<bool>? callback) =>
        Setup(LocalKit.Get(stringKey), LocalKit.Get(okTitle), LocalKit.Get(cancelTitle), callback);

    /// <param name="desc">Always a composite format, so a literal brace is written twice.</param>
    public Popup_Confirm SetText(string desc, params object[] args)
    {
        description.Value = string.Format(desc, args);
        return this;
    }

    public Popup_Confirm SetTextByKey(string key, params object[] args) => SetText(LocalKit.Get(key), args);

    public Popup_Confirm SetDecoration(int index)
    {
        decoration?.SetActiveChild(index);
        return this;
    }

    public void Close(bool isok)
    {
        // The callback is taken out before closing, so a second Close reports nothing. It runs
        // last, so it may open or set up another popup without this call then closing that one or
        // wiping its callback.
        var callback = callbackFunc;
        callbackFunc = null;
        base.Back();
        callback?.Invoke(isok);
    }

    public override void Back() => Close(false);

    private void Offer(Button button, Text caption, string title, bool answer)
    {
        button.Rebind(() => Close(answer));
        button.SetShown(title.HasContent(1));
        caption.Value = title;
    }
}
