/*
 * Carries an action, an address and extras from the code that fills them in to
 * DesktopActivity.StartActivity, which chooses by Action and then reads Extras or Data.
 */
namespace Ravok.Device;

/// <summary>A request to another program, as the game fills it in over the bridge.</summary>
public sealed class Intent
{
    /// <summary>
    /// An object rather than a static class, because DesktopActivity passes it to JavaBridge.Define
    /// as the Intent class's constants.
    /// </summary>
    public static Names Constants { get; } = new();

    public string? Action { get; private set; }
    public Address? Data { get; private set; }
    public string? Type { get; private set; }
    public string? Package { get; private set; }
    public Dictionary<string, object> Extras { get; } = [];

    public void SetAction(string action) => Action = action;
    public void SetData(Address data) => Data = data;
    public void SetType(string type) => Type = type;
    public void SetPackage(string package) => Package = package;
    /// <summary>
    /// A second value under the same name replaces the first. Values can be of any type, so a
    /// reader has to test for the one it needs.
    /// </summary>
    public void PutExtra(string name, object value) => Extras[name] = value;

    public sealed record Address(string Text);

    public sealed class Names
    {
        public string ActionSend => "android.intent.action.SEND";
        public string ActionView => "android.intent.action.VIEW";
        public string ActionEdit => "android.intent.action.EDIT";
        public string ExtraTitle => "android.intent.extra.TITLE";
        public string ExtraText => "android.intent.extra.TEXT";
        public string ExtraStream => "android.intent.extra.STREAM";
    }
}
