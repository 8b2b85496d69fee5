using Mervix.Localization;

namespace Mervix;

/// <summary>Shows what is typed into a field shaped for right-to-left reading. The field keeps it in logical order.</summary>
public sealed class UIPersianInputField : Base
{
    public bool autoAlignment = true;

    public InputField? inputField { get; private set; }

    /// <summary>A copy of the field's label, over the label, which is made clear.</summary>
    public Text? inputText { get; private set; }

    protected override void OnCreate()
    {
        inputField = Get<InputField>();
        inputText = inputField?.label?.Clone<Text>();
        if (inputField == null || inputText == null)
        {
            Log.Warning($"Can't find objects in {Name}");
            Enabled = false;
            return;
        }
        inputField.label.Color = Color.Clear;
        inputText.RaycastTarget = false;
        inputField.onValueChanged.AddListener(Show);
    }

    protected override void OnEnable() => Show(inputField?.Value ?? "");

    private void Show(string typed) => inputText?.Value = PersianTextUI.ShapeText(typed.Trim().CleanFromCode()!);
}
