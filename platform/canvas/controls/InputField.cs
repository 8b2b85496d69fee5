/*
 * Keeps a line of text and a caret position, and a label and caret image that show them. The
 * static Focused holds the one field that has the focus. Typing, editing keys, clicks and the
 * Value setter end in Edit, which stores the text and caret, has Show lay out the visible stretch,
 * and then raises onValueChanged if the text differs. Blur and Submit clear Focused before they
 * raise their events, so handlers run with the focus already given up.
 */
using System.Globalization;

namespace Platform;

/// <summary>One line of text that the player types. While it has the focus, no key reaches a shortcut or an action.</summary>
public sealed class InputField : Control
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 2;

    /// <summary>Shows the part of the value around the caret. It is aligned to the left.</summary>
    public Text label = null!;

    /// <summary>Shown while the value is empty.</summary>
    public Graphic? placeholder;

    public Color caretColor = Color.White;
    public int characterLimit = 256;
    public SceneEvent<string> onValueChanged = new();

    /// <summary>Raised by Enter, before <see cref="onEndEdit"/>.</summary>
    public SceneEvent<string> onSubmit = new();

    /// <summary>Raised when the player leaves the field in any way.</summary>
    public SceneEvent<string> onEndEdit = new();

    [Copied] private string value = "";
    private Image? caretImage;
    private int caret;
    /// <summary>
    /// Index in value of the first character on the label. WidthUpTo measures from here, so its
    /// results change whenever this moves.
    /// </summary>
    private int firstShown;
    private float blinkStart;

    public static InputField? Focused { get; private set; }

    public string Value
    {
        get => value;
        // Edit cuts the caret down to the length, so int.MaxValue means the end of the text.
        set => Edit(value ?? "", int.MaxValue);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Focused == this)
            Focused = null;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Focused == this && !IsUsable)
            Blur();
        // Lit for the first half of each period: at 0.3 s after the last edit it shows, at 0.7 s
        // it does not. Edit restarts the period, so the caret stays visible while the player
        // types.
        caretImage?.Enabled = Focused == this && (Clock.UnscaledTime - blinkStart) % BlinkPeriod < BlinkPeriod / 2;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        var x = label.RectTransform.ScreenToLocal(pointer.Position, pointer.PressCamera).X - label.Rect.XMin;
        var index = firstShown;
        // Passes a character once the pointer is beyond its middle. With characters 10 wide and x
        // at 14, the middles lie at 5 and 15, so the caret lands after the first.
        while (index < value.Length && (WidthUpTo(index) + WidthUpTo(After(index))) / 2 < x)
            index = After(index);
        Edit(value, index);
    }

    public void Focus()
    {
        if (!IsUsable || Focused == this)
            return;
        // The field that had the focus raises its onEndEdit before this one takes over.
        Focused?.Blur();
        Focused = this;
        caretImage ??= label.Transform.Parent!.SceneObject.AddChild("Caret").Add<Image>(image => image.RaycastTarget = false);
        Edit(value, value.Length);
    }

    internal static void BlurUnless(SceneObject? pressed)
    {
        // A press on nothing gives null, which is not true, and so also takes the focus away.
        if (Focused is { } field && pressed?.Transform.IsUnder(field.Transform) != true)
            Guard.Run(field.Blur);
    }

    internal void Type(string text)
    {
        // Only what still fits is taken: with 250 of 256 characters used, a paste of 10 adds 6.
        var typed = string.Concat(text.Where(character => !char.IsControl(character)).Take(characterLimit - value.Length));
        Guard.Run(() => Edit(value.Insert(caret, typed), caret + typed.Length));
    }

    internal void Press(Key key) => Guard.Run(() =>
    {
        switch (key)
        {
            // At the start Before gives 0 and at the end After adds 0, so Backspace and Delete
            // there leave the text equal and raise no event.
            case Key.Backspace: Edit(value[..Before(caret)] + value[caret..], Before(caret)); break;
            case Key.Delete: Edit(value[..caret] + value[After(caret)..], caret); break;
            case Key.Left: Edit(value, Before(caret)); break;
            case Key.Right: Edit(value, After(caret)); break;
            case Key.Home: Edit(value, 0); break;
            case Key.End: Edit(value, value.Length); break;
            case Key.Escape: Blur(); break;
            case Key.Enter: Submit(); break;
        }
    });

    private void Submit()
    {
        Focused = null;
        // Kept aside because an onSubmit handler may change Value, and onEndEdit must report the
        // same text.
        var entered = value;
        onSubmit.Invoke(entered);
        onEndEdit.Invoke(entered);
    }

    private void Blur()
    {
        Focused = null;
        onEndEdit.Invoke(value);
    }

    private void Edit(string newValue, int newCaret)
    {
        var changed = newValue != value;
        (value, caret, blinkStart) = (newValue, Math.Min(newCaret, newValue.Length), Clock.UnscaledTime);
        Show();
        if (changed)
            onValueChanged.Invoke(value);
    }

    private void Show()
    {
        placeholder?.Enabled = value.Length == 0;
        if (label == null)
            return;
        (label.RichText, label.Wraps) = (false, false);

        // Starts over from the whole text and drops characters on the left until the caret fits,
        // then fills up on the right. With room for 10 equal characters and the caret at 15 of 20,
        // characters 5 to 15 are shown.
        firstShown = 0;
        while (firstShown < caret && WidthUpTo(caret) > label.Rect.Width)
            firstShown = After(firstShown);
        var end = caret;
        while (end < value.Length && WidthUpTo(After(end)) <= label.Rect.Width)
            end = After(end);
        label.Value = value[firstShown..end];

        if (caretImage == null)
            return;
        caretImage.Color = caretColor;
        caretImage.RectTransform.SizeDelta = new Vector2(CaretWidth, label.FontSize * 1.1f);
        caretImage.Transform.Position =
            label.Transform.ToWorldPoint(new(label.Rect.XMin + WidthUpTo(caret), label.Rect.Center.Y, 0));
    }

    private float WidthUpTo(int index) => label.MeasureWidth(value[firstShown..index]);
    private int After(int index) => index + StringInfo.GetNextTextElementLength(value, index);
    /// <summary>
    /// Steps over both halves of a surrogate pair, which would be broken if split.
    /// </summary>
    private int Before(int index) => Math.Max(0, index - (index > 1 && char.IsLowSurrogate(value[index - 1]) ? 2 : 1));

    [StartUp(StartUpPhase.Reset)]
    private static void Reset() => Focused = null;
}
