namespace Mervix;

/// <summary>Hands texts, pictures and links to the device's other programs.</summary>
public static class SocialAndSharing
{
    private const string StoreSite = "https://play.google.com";
    private const string StorePackage = "com.android.vending";
    private const string TelegramSite = "https://t.me/";
    private const int ShortestAddress = 5;

    public static void ShareText(string message, string? title) => Sending(message, title).Start();

    public static void ShareTextAndImageFile(string message, string? title, string filename) =>
        ShareTextAndImageUrl(message, title, "file://" + filename);

    public static void ShareTextAndImageUrl(string message, string? title, string imageUrl) =>
        Sending(message, title).PutExtra("EXTRA_STREAM", IntentClass.ParseUri(imageUrl)).SetType("image/*").Start();

    public static void OpenPage() => HostServices.OpenLink($"{StoreSite}/store/apps/details?id={Application.Identifier}");

    public static void RateUs() =>
        new IntentClass("ACTION_VIEW").SetTarget($"market://details?id={Application.Identifier}", StorePackage).Start();

    public static void OpenTelegram(string username) => HostServices.OpenLink(TelegramSite + username.EscapeURL());

    /// <summary>Does nothing for an address too short to be one.</summary>
    public static void SendEmail(string? emailAddress, string subject, string body)
    {
        if (!emailAddress.HasContent(ShortestAddress))
            return;

        // Escaped too, or a question mark in it could add recipients and attachments.
        var recipient = emailAddress.EscapeURL().Replace("%40", "@");
        HostServices.OpenLink($"mailto:{recipient}?subject={subject.EscapeURL()}&body={body.EscapeURL()}");
    }

    internal static IntentClass SetEdit(string uri, string package)
    {
        Log.Info($"RateUs: {package} {uri}");
        return new IntentClass("ACTION_EDIT").SetTarget(uri, package);
    }

    private static IntentClass Sending(string message, string? title)
    {
        var intent = new IntentClass("ACTION_SEND");
        if (title.HasContent())
            intent.PutExtra("EXTRA_TITLE", title);
        return intent.PutExtra("EXTRA_TEXT", message).SetType("text/plain");
    }

    /// <summary>An intent being put together. Actions and extras go by the names of the intent class's constants.</summary>
    internal sealed class IntentClass
    {
        private const string ClassName = "android.content.Intent";

        private readonly JavaObject constants = JavaObject.Class(ClassName);
        private readonly JavaObject intent = JavaObject.Create(ClassName);

        public IntentClass(string action) => Call("setAction", constants.Field<string>(action));

        public static JavaObject? ParseUri(string uri) => JavaObject.Class("android.net.Uri").Call<JavaObject>("parse", uri);

        public IntentClass PutExtra(string name, object? value) => Call("putExtra", constants.Field<string>(name), value);
        public IntentClass SetType(string type) => Call("setType", type);

        public IntentClass SetTarget(string uri, string package)
        {
            Call("setData", ParseUri(uri));
            return package.Contains('.') ? Call("setPackage", package) : this;
        }

        public void Start() => JavaBridge.Activity?.Call("startActivity", intent);

        private IntentClass Call(string method, params object?[] arguments)
        {
            intent.Call(method, arguments);
            return this;
        }
    }
}
