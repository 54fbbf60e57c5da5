/*
 * Keeps one ads manager alive across scene loads and takes its library through consent and
 * initialization. OnStart tries to initialize at once, then gathers consent and tries again, and
 * InitializeIfAllowed ignores the second try if the first succeeded. With OfflineAdsLibrary the
 * callbacks run inside the calls, so all of this is over before OnStart returns.
 */
namespace KVR.Content;

/// <summary>Gathers consent and starts the ads library. No advertisement is ever shown, and rewards are given at once.</summary>
public sealed class AdsManager : Component
{
    public bool enableAds;
    public bool testMode;
    public string IntersAdUnitId = "";
    public string GetHintRewardAdUnitId = "";
    public string AutoResolveRewardAdUnitId = "";
    public string IntersAdUnitIdTest = "";
    public string GetRewardAdsUnitIdTest = "";
    public string[] testDeviceIds = [];
    public IAdsLibrary library = new OfflineAdsLibrary();
    public IntersAds? intersAds;
    public AppRewardAd? getHintAd;
    public AppRewardAd? autoResolveAd;

    /// <summary>
    /// Set only once the adapters have arrived, so a failed initialization leaves the next call
    /// free to try again.
    /// </summary>
    bool _isInitialized;

    public static event Action? OnAdsInitialized;

    public static AdsManager Instance { get => field.OrNull()!; private set; } = null!;

    public static Template<AdsManager> Template { get; } = new("AdsManager", () =>
    {
        var root = new SceneObject("AdsManager");
        return root.Add(new AdsManager
        {
            enableAds = true,
            intersAds = new SceneObject("Interstitial", root).Add<IntersAds>(),
            getHintAd = new SceneObject("Hint reward", root).Add(new AppRewardAd { rewardType = AppRewardType.GetHint }),
            autoResolveAd = new SceneObject("Resolve reward", root).Add(new AppRewardAd { rewardType = AppRewardType.AutoResolve }),
        });
    });

    /// <summary>Marks a break in play. Nothing is shown in it.</summary>
    public void ShowIntersAd()
    {
    }

    /// <summary>
    /// The reward callback runs before this method returns, whatever the type, and may be null.
    /// </summary>
    public void ShowRewardAd(AppRewardType type, Action? onComplete) => onComplete?.Invoke();

    /// <param name="onComplete">Receives an error, or null.</param>
    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        library.UpdateConsent(new ConsentRequest(UnderAgeOfConsent: false, testDeviceIds), error =>
        {
            // An error goes straight to the caller, and so does a null when ads may already be
            // requested. Otherwise the consent form decides, and its result is what onComplete
            // receives.
            if (error is not null || library.CanRequestAds)
                onComplete(error);
            else
                library.ShowConsentFormIfRequired(onComplete);
        });
    }

    public void OpenAdDiagnostics()
    {
        Log.Info("Opening ad diagnostics.");
        // OfflineAdsLibrary answers with a text rather than null, so with it the failure message
        // is the one logged.
        library.OpenDiagnostics(error =>
            Log.Info(error is null ? "Ad diagnostics opened successfully." : $"Ad diagnostics failed to open with error: {error}"));
    }

    protected override void OnCreate()
    {
        // A second manager removes itself and returns before touching Instance, so the first one
        // stays in charge.
        if (Instance is not null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        if (!enableAds)
            return;
        library.PausesGameUnderAds = true;
        InitializeIfAllowed();
        GatherConsent(error =>
        {
            if (error is null)
                Log.Info($"Consent status: {library.ConsentStatus}");
            else
                Log.Error($"Failed to gather consent with error: {error}");
            // Runs after a consent error too, because CanRequestAds alone decides whether to go
            // on.
            InitializeIfAllowed();
        });
        Log.Info("[+] AdsManager initialized successfully.");
    }

    void InitializeIfAllowed()
    {
        if (_isInitialized || !library.CanRequestAds)
            return;
        Log.Info("Initializing the ads library.");
        library.Initialize(adapters =>
        {
            if (adapters is null)
            {
                Log.Error("The ads library failed to initialize.");
                return;
            }
            // Only null counts as failure. OfflineAdsLibrary passes an empty dictionary, so
            // nothing is logged here, yet the flag is set and the event raised.
            foreach (var (name, state) in adapters)
                D.Log("Adapter {0} is {1}", name, state);
            Log.Info("The ads library is initialized.");
            _isInitialized = true;
            OnAdsInitialized?.Invoke();
        });
    }
}
