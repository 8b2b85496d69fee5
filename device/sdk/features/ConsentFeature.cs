/*
 * Keeps two flags, whether consent is required and what the player answered, and mirrors them in a
 * file. RequestConsentInfoUpdate settles the first, and the form, which cannot open before that,
 * settles the second. The flags change at once in memory, while the file follows on the SDK's
 * thread.
 */
namespace Ravok.Device;

/// <summary>Asks for consent once, and remembers the answer. Only the "other" test geography needs none.</summary>
internal sealed class ConsentFeature : SdkFeature
{
    private const string StateFile = "consent.json";
    private const int NotRequested = 3;

    private State state = ReadFile<State>(StateFile) ?? new State();

    /// <summary>
    /// A refusal is an answer too, so it also lets ads be requested. Null means not yet known.
    /// </summary>
    public bool CanRequestAds() => state.isRequired == false || state.agreed != null;
    public bool IsPrivacyOptionsRequired() => state.isRequired == true;

    public void RequestConsentInfoUpdate(string geography, string testDeviceHashedId, bool isUnderAge)
    {
        state.isRequired = geography != "other" && !isUnderAge;
        Save();
        Succeed("OnRequestConsentInfoUpdateResult");
    }

    public void LoadAndShowConsentFormIfRequired()
    {
        if (CanRequestAds())
            Succeed("OnConsentFormDismissed");
        else
            ShowPrivacyOptionsForm();
    }

    public void ShowPrivacyOptionsForm()
    {
        if (state.isRequired == null)
        {
            const string reason = "The consent information has not been requested.";
            Link.Answer(
                "OnConsentFormDismissed", ToJson(new { success = false, error_code = NotRequested, error_message = reason }));
            return;
        }
        // If no card can be shown, the callback gets false at once, and that is saved as a
        // refusal.
        ChoiceCard.Ask("Privacy", "May ads be chosen for you? The answer stays on this machine.", "Agree", "Refuse", agreed =>
        {
            state.agreed = agreed;
            Save();
            Succeed("OnConsentFormDismissed");
        });
    }

    public void ResetConsentInformation()
    {
        state = new State();
        Save();
    }

    private void Succeed(string method) =>
        Link.Answer(method, ToJson(new { success = true, error_code = 0, error_message = "" }));

    private void Save()
    {
        // The job runs later, when the state may have changed again, so it gets its own copy.
        var snapshot = new State { isRequired = state.isRequired, agreed = state.agreed };
        Link.Run(() => WriteFile(StateFile, snapshot));
    }

    private sealed class State
    {
        public bool? isRequired;
        public bool? agreed;
    }
}
