/*
 * Checks the order in which AdsManager calls the ad library, for combinations of the enable
 * switch, stored consent and a failing consent update. A ScriptedLibrary stands in for the real
 * one, writes down the calls it receives and answers at once. The recorded names, joined by
 * spaces, are compared with the expected sequence.
 */
using KVR.Tests.Engine;

namespace KVR.Tests.Content;

public class AdsTests
{
    /// <summary>
    /// With stored consent the library starts before the update and is not started again after it,
    /// even if the update fails. Without consent the form comes first, and a failed update ends the
    /// sequence before the form.
    /// </summary>
    [Theory]
    [InlineData(false, true, null, "")]
    [InlineData(true, true, null, "initialize update")]
    [InlineData(true, true, "offline", "initialize update")]
    [InlineData(true, false, null, "update form initialize")]
    [InlineData(true, false, "offline", "update")]
    public void The_library_starts_once_and_only_with_consent(bool enabled, bool storedConsent, string? updateError, string calls)
    {
        using var loop = new Loop();
        // The running manager has to be gone before the scripted one is added, and the step lets
        // its destruction take effect.
        AdsManager.Instance?.Object.Destroy();
        loop.Step();
        var library = new ScriptedLibrary(updateError) { CanRequestAds = storedConsent };
        var manager = new SceneObject("Ads").Add(new AdsManager { enableAds = enabled, library = library });
        loop.Step();

        // The running game gets its own manager back.
        manager.Object.Destroy();
        loop.Step();
        AdsManager.Template.Spawn();
        Assert.Equal(calls, string.Join(' ', library.Calls));
    }

    sealed class ScriptedLibrary(string? updateError) : IAdsLibrary
    {
        public List<string> Calls { get; } = [];
        public bool CanRequestAds { get; set; }
        public string ConsentStatus => $"{CanRequestAds}";
        public bool PausesGameUnderAds { get; set; }

        public void UpdateConsent(ConsentRequest request, Action<string?> done)
        {
            Calls.Add("update");
            done(updateError);
        }

        public void ShowConsentFormIfRequired(Action<string?> dismissed)
        {
            Calls.Add("form");
            // Showing the form grants consent, which is what lets the manager go on to initialize
            // in the fourth row.
            CanRequestAds = true;
            dismissed(null);
        }

        public void Initialize(Action<IReadOnlyDictionary<string, string>?> done)
        {
            Calls.Add("initialize");
            done(new Dictionary<string, string>());
        }

        public void OpenDiagnostics(Action<string?> closed) => closed(null);
    }
}
