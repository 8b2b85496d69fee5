namespace Ravok.Device;

/// <summary>Signs in a local player, whose cloud is a folder.</summary>
internal sealed class PlayServicesFeature : SdkFeature
{
    public void SignIn(string serverClientId, bool forceInteractive) =>
        Link.Answer("OnSignInResult", ToJson(new { success = true, user_id = "sandbox-player", displayName = "Local player" }));

    public void SignOut() => Link.Answer("OnSignOutResult", ToJson(new { success = true }));

    public void Load(string name) => Link.Answer("OnLoadResult", () => ReadFile<SavedGame>(FileOf(name))?.data ?? "");

    public void Save(string name, string data, string description) =>
        Link.Answer("OnSaveResult", () =>
            Word(WriteFile(FileOf(name), new SavedGame { description = description, data = data })));

    // Escaping leaves no separator in a name, and the prefix keeps it from being "..", or a device's name.
    private static string FileOf(string? name) => Path.Combine("saves", $"save-{Uri.EscapeDataString(name ?? "")}.json");

    private sealed class SavedGame
    {
        public string description = "";
        public string data = "";
    }
}
