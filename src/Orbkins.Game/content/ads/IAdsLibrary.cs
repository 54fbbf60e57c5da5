namespace KVR.Content;

/// <summary>What the consent service is told about the player.</summary>
/// <param name="TestDevicesInEea">Hashed ids of devices that are treated as being in the European Economic Area.</param>
public sealed record ConsentRequest(bool UnderAgeOfConsent, IReadOnlyList<string> TestDevicesInEea);

/// <summary>Whether the player must be offered a way to change their consent.</summary>
public enum PrivacyOptionsStatus
{
    Unknown,
    NotRequired,
    Required,
}

/// <summary>An ads library with its consent form. Every callback comes on the main thread; its text is an error, or null.</summary>
public interface IAdsLibrary
{
    bool CanRequestAds { get; }
    string ConsentStatus { get; }
    PrivacyOptionsStatus PrivacyOptions => PrivacyOptionsStatus.NotRequired;
    bool PausesGameUnderAds { get; set; }

    void UpdateConsent(ConsentRequest request, Action<string?> done);
    void ShowConsentFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed) => dismissed(null);

    /// <param name="done">Receives each adapter's state by its name, or null on failure.</param>
    void Initialize(Action<IReadOnlyDictionary<string, string>?> done);

    void OpenDiagnostics(Action<string?> closed);
}

/// <summary>The desktop's library. It has no advertisements and contacts nobody, so there is nothing to consent to.</summary>
public sealed class OfflineAdsLibrary : IAdsLibrary
{
    public bool CanRequestAds => true;
    public string ConsentStatus => "NotRequired";
    public bool PausesGameUnderAds { get; set; }

    public void UpdateConsent(ConsentRequest request, Action<string?> done) => done(null);
    public void ShowConsentFormIfRequired(Action<string?> dismissed) => dismissed(null);
    public void Initialize(Action<IReadOnlyDictionary<string, string>?> done) => done(new Dictionary<string, string>());
    public void OpenDiagnostics(Action<string?> closed) => closed("There are no ads on the desktop.");
}
