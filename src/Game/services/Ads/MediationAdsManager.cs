using System.Collections;
using System.Globalization;
using Engine.Objects;
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Services.Analytics;

namespace ThrottleRush;

/// <summary>
/// In front of the ad-mediation service: starts it with the game clock stopped until it is ready, loads
/// the banner and the two full-screen units, and serves every interstitial and rewarded request through
/// <see cref="ShowAd"/>. A request that cannot be served calls back with Canceled. An accepted one stops
/// the game clock, shows the loading panel, asks its unit 2 s later and ends by its outcome or a time-out;
/// its caller hears every outcome but only the first end. The banner shows on the menu and goes when
/// adverts are removed; the focus coming back after a ride asks for a resume advert.
/// </summary>
public sealed class MediationAdsManager : Singleton<MediationAdsManager>
{
    private const float ShowDelay = 2f;
    private const float AdTimeout = 6f;
    private const float ResessionTimeout = 10f;
    private const float ShowingAdLinger = 1f;
    private const float BannerDelay = 0.2f;
    private const float ResumeAdDelay = 0.2f;
    private const float DefaultInterval = 30f;
    private const string IntervalKey = "ad_interval";

    /// <summary>Shown while a request waits for its advert.</summary>
    public GameObject? loadingADPanel;

    /// <summary>The service's advert units; settings, fixed before the manager wakes.</summary>
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";

    /// <summary>The mediation platform as the revenue reports name it; a setting.</summary>
    public string adPlatform = "";

    private Action<AdState>? callback;
    private Interstitial? _interstitial;
    private Rewarded? _rewarded;
    private Routine? _timeoutRoutine;
    private float _timeout = 10f;
    private float _adTimer = DefaultInterval;
    private bool _isGamePlayEngaged;
    private bool _adCallbackInvoked;
    // An accepted request has not ended yet: a refusal meanwhile must leave its clock alone.
    private bool _requestPending;

    public bool AdsInitialized { get; private set; }

    /// <summary>The banner has been shown and not hidden since.</summary>
    public bool ShowingBanner { get; private set; }

    /// <summary>An advert is on screen; true until 1 s of real time after its request ends.</summary>
    public bool IsShowingAd { get; private set; }

    /// <summary>Game seconds of the interstitial interval still to run.</summary>
    public float AdTimer => _adTimer;

    private static GameData PlayerData => DataManager.Instance.gameData;

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;

    protected override void Start()
    {
        loadingADPanel?.SetActive(false);
        _rewarded = new Rewarded(rewardedAdUnitId, adPlatform);
        _interstitial = new Interstitial(interstitialAdUnitId, adPlatform);
        StartRoutine(InitializeAds());
    }

    protected override void Update()
    {
        if (_adTimer >= 0f)
            _adTimer -= Time.DeltaTime;
        // Whatever grants the no-adverts flag, the banner goes at once.
        if (ShowingBanner && DataManager.Instance.IsLoaded && PlayerData.adsRemoved)
        {
            Adverts.Network.HideBanner(bannerAdUnitId);
            ShowingBanner = false;
            Log.Info("ADS Manager::: Banner hidden: adverts removed");
        }
    }

    protected override void OnApplicationFocus(bool focus)
    {
        if (focus)
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(ShowResumeAd, ResumeAdDelay);
    }

    private IEnumerator InitializeAds()
    {
        yield return Wait.EndOfFrame;
        var network = Adverts.Network;
        network.Initialized += OnSdkInitialized;
        network.SetHasUserConsent(true);
        network.SetDoNotSell(false);
        // Stopped before the start, so a service that reports at once cannot be overtaken.
        Time.TimeScale = 0f;
        network.Initialize();
    }

    private void OnSdkInitialized()
    {
        if (!IsInstance)
            return;
        Time.TimeScale = 1f;
        AdsInitialized = true;
        AnalyticsServices.GameAnalytics.SubscribeAdImpressions();
        StartRoutine(LoadAds());
        Log.Info("ADS Manager::: Initialisation complete");
    }

    // One step at the end of each of four frames, once the no-adverts flag is the player's own.
    private IEnumerator LoadAds()
    {
        yield return Wait.Until(() => DataManager.Instance.IsLoaded);
        yield return Wait.EndOfFrame;
        if (!PlayerData.adsRemoved)
        {
            Adverts.Network.Reports(AdFormat.Banner).RevenuePaid += OnBannerAdRevenuePaidEvent;
            Adverts.Network.CreateBanner(bannerAdUnitId);
            // The menu may have asked for it before the saves let it exist.
            if (ShowingBanner)
                Adverts.Network.ShowBanner(bannerAdUnitId);
        }
        yield return Wait.EndOfFrame;
        _interstitial!.RequestInterstitial();
        yield return Wait.EndOfFrame;
        _rewarded!.RequestRewarded();
        yield return Wait.EndOfFrame;
        ResetTimer();
    }

    /// <summary>
    /// Requests a full-screen advert; the outcome comes only through <paramref name="callBack"/>.
    /// <paramref name="showPanel"/> shows the loading panel and arms the time-out; <paramref name="checkConditons"/>
    /// holds a non-rewarded advert back until the interval has run.
    /// </summary>
    public void ShowAd(AdType type, Action<AdState>? callBack, bool showPanel, bool checkConditons)
    {
        Log.Info("ADS Manager::: Time Scale:: 0");
        var caller = AdCallbacks.FirstEndOnly(callBack);
        if (!Application.IsNetworkReachable)
        {
            HandleAdCancellation(caller);
            if (type == AdType.Rewarded)
                Events.Generic.OnNoInternetAvailableEvent?.Invoke();
            return;
        }
        if (type != AdType.Rewarded && (PlayerData.adsRemoved || IsShowingAd))
        {
            HandleAdCancellation(caller);
            return;
        }
        if (checkConditons && type != AdType.Rewarded && _adTimer > 0f)
        {
            HandleAdCancellation(caller);
            return;
        }

        _adCallbackInvoked = false;
        _requestPending = true;
        Time.TimeScale = 0f;
        _timeout = type == AdType.Resession ? ResessionTimeout : AdTimeout;
        callback = caller.Then(HandleADCallback).Then(PanelCallback);
        var full = callback.Then(HandleAdStatus);
        CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(() => ShowAdByType(type, full), ShowDelay);
        if (!showPanel)
            return;
        loadingADPanel?.SetActive(true);
        _adCallbackInvoked = false;
        // A time-out already running keeps its start and ends this request too.
        _timeoutRoutine ??= StartRoutine(AdTimeoutRoutine());
    }

    /// <summary>Shows the banner, unless adverts are removed or the service is not ready.</summary>
    public void ShowSmallBanner()
    {
        if (PlayerData.adsRemoved || !AdsInitialized)
            return;
        Adverts.Network.ShowBanner(bannerAdUnitId);
        ShowingBanner = true;
        Log.Info("ADS Manager::: Banner shown");
    }

    public void HideSmallBanner()
    {
        if (PlayerData.adsRemoved || !AdsInitialized)
            return;
        Adverts.Network.HideBanner(bannerAdUnitId);
        ShowingBanner = false;
    }

    // A refusal answers Canceled before ShowAd returns. Under an advert still pending or on screen it
    // answers the caller alone, leaving the clock and the flags to that advert.
    private void HandleAdCancellation(Action<AdState> caller)
    {
        if (!_requestPending && !IsShowingAd)
        {
            _adCallbackInvoked = true;
            caller.Then(HandleADCallback)(AdState.Canceled);
            Time.TimeScale = 1f;
        }
        else
        {
            caller(AdState.Canceled);
        }
        ResetTimer();
    }

    private void ShowAdByType(AdType type, Action<AdState> fullCallback)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ADS Manager::: AD Type :: {0}", type));
        if (type != AdType.Rewarded && PlayerData.adsRemoved)
            return;
        switch (type)
        {
            case AdType.Rewarded:
                _rewarded?.Show(fullCallback);
                break;
            case AdType.Interstitial:
                _interstitial?.Show(fullCallback);
                break;
        }
    }

    // Counted from the request, so the 2 s before the show lie inside it.
    private IEnumerator AdTimeoutRoutine()
    {
        yield return Wait.RealSeconds(_timeout);
        if (!_adCallbackInvoked)
        {
            _adCallbackInvoked = true;
            callback?.Invoke(AdState.Canceled);
        }
        callback = null;
        _timeoutRoutine = null;
        loadingADPanel?.SetActive(false);
    }

    private void StopTimeout()
    {
        _timeoutRoutine?.Stop();
        _timeoutRoutine = null;
    }

    private void HandleADCallback(AdState state)
    {
        if (state == AdState.Opening)
        {
            IsShowingAd = true;
            _adCallbackInvoked = true;
            return;
        }
        if (!AdCallbacks.IsEnd(state))
            return;
        _adCallbackInvoked = true;
        _requestPending = false;
        Time.TimeScale = 1f;
        CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(ClearShowingAd, ShowingAdLinger);
        if (!PlayerData.adsRemoved && ShowingBanner)
            CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(ShowSmallBanner, BannerDelay);
    }

    private void PanelCallback(AdState state)
    {
        if (state is AdState.Opening or AdState.Reward or AdState.Closed)
        {
            _adCallbackInvoked = true;
            StopTimeout();
        }
    }

    private void HandleAdStatus(AdState state)
    {
        if (!AdCallbacks.IsEnd(state))
            return;
        loadingADPanel?.SetActive(false);
        ResetTimer();
        StopTimeout();
    }

    private void ClearShowingAd() => IsShowingAd = false;

    // The remote interval, read in the invariant culture; the default when there is none to read.
    private void ResetTimer()
    {
        var value = FbaManager.HasInstance ? FbaManager.Instance.GetRemoteConfigValue(IntervalKey) : null;
        _adTimer = double.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) &&
                   double.IsFinite(seconds)
            ? (float)seconds
            : DefaultInterval;
    }

    private void HandleOnGameStateChangedEvent(GameState state)
    {
        if (state == GameState.Menu)
            ShowSmallBanner();
        else if (state == GameState.GamePlay)
            _isGamePlayEngaged = true;
    }

    // Also at launch, and after an advert closes, when IsShowingAd still holds it back.
    private void ShowResumeAd()
    {
        if (AdsInitialized && !PlayerData.adsRemoved && _isGamePlayEngaged && !IsShowingAd)
            ShowAd(AdType.Interstitial, ResumeAdCallback, true, false);
    }

    private static void ResumeAdCallback(AdState state) => Log.Info("Resume Ad Shown");

    private void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        if (adUnitId == bannerAdUnitId)
            AdRevenueReport.Send(adPlatform, adInfo);
    }
}
