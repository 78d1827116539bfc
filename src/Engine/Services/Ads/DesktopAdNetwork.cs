/*
 * Simulates an ad network by putting each step on a real-time schedule that FrameStep runs. Load
 * marks a unit as loaded after a delay, Show uses up that load and later calls Display, and End
 * hides the advert and reports the outcome. At most one full-screen advert is held in _onScreen,
 * while the banner has its own state and can show beside it. Without FrameStep calls nothing
 * starts, loads, appears or runs out.
 */
using Engine.Runtime;

namespace Engine.Services.Ads;

/// <summary>
/// The ad network of a desktop, which has none: it starts, loads, shows and reports like a real one, on
/// the world's real time (<see cref="Settings"/> says how long each step takes and what fails). A shown
/// advert takes the screen as a phone's would, so the game loses the focus until it is hidden; a banner
/// is a strip along the bottom. Every impression pays the set revenue.
/// </summary>
public sealed class DesktopAdNetwork : IAdNetwork, ILoopSystem
{
    private static readonly AdError NotStarted = new(-1, "The ad network has not started");
    private static readonly AdError NoNetwork = new(-1009, "No network connection");
    private static readonly AdError NoFill = new(204, "No fill");
    private static readonly AdError NotReady = new(-24, "No advert loaded for this unit");
    private static readonly AdError AnotherOnScreen = new(-23, "Another advert is on screen");
    private static readonly AdError CannotDisplay = new(-5001, "The advert could not be displayed");

    private readonly RealTimeSchedule _schedule = new();
    /// <summary>
    /// Indexed by the numeric value of AdFormat, so a new format needs another entry here.
    /// </summary>
    private readonly AdReports[] _reports = [new(), new(), new()];
    private readonly Dictionary<(AdFormat, string), Unit> _units = [];
    private AdOverlay? _interstitialView;
    private AdOverlay? _rewardedView;
    private BannerStrip? _bannerView;
    private Unit? _banner;
    /// <summary>
    /// Remembers that a show was asked for, so a banner still loading appears when its load ends,
    /// unless HideBanner has cleared this meanwhile.
    /// </summary>
    private bool _bannerWanted;
    /// <summary>
    /// Stays set once started, so further calls to Initialize do nothing.
    /// </summary>
    private bool _starting;
    private OnScreen? _onScreen;

    /// <summary>
    /// Registers with the world that is current now, so the network must be created while its own
    /// world is current.
    /// </summary>
    public DesktopAdNetwork() => World.Current.AddSystem(this);

    public DesktopAdSettings Settings { get; } = new();

    public bool IsInitialized { get; private set; }

    public event Action? Initialized;

    public bool HasUserConsent { get; private set; }

    public bool DoNotSell { get; private set; }

    /// <summary>A full-screen advert is on screen.</summary>
    public bool IsShowingAdvert => _onScreen is not null;

    public bool IsBannerShown => _bannerView?.IsShown == true;

    /// <summary>The close control of the advert on screen, once it may be closed; for a host that presses it.</summary>
    public UI.Button? CloseControl => _onScreen?.View.CloseControl is { IsActiveAndEnabled: true } close ? close : null;

    public AdReports Reports(AdFormat format) => _reports[(int)format];

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void Initialize()
    {
        if (_starting)
            return;
        _starting = true;
        Log.Info($"Ad network: starting (consent {HasUserConsent}, do not sell {DoNotSell}).");
        _schedule.After(Settings.InitDelay, () =>
        {
            // Set before the event, so handlers already see the network as started.
            IsInitialized = true;
            Log.Info("Ad network: started.");
            Initialized?.Invoke();
        });
    }

    public void Load(AdFormat format, string unitId) => Load(UnitOf(format, unitId));

    public bool IsReady(AdFormat format, string unitId) => UnitOf(format, unitId).Loaded;

    public void Show(AdFormat format, string unitId)
    {
        var unit = UnitOf(format, unitId);
        if (!unit.Loaded)
        {
            // Goes through the schedule even with no delay, because callers are told that reports
            // come later.
            _schedule.After(0f, () => Reports(format).ReportDisplayFailed(unitId, NotReady, Info(unit)));
            return;
        }
        // The advert is taken for this show: the unit has to load again for the next.
        unit.Loaded = false;
        // The load is spent even if Display then fails, and a second Show during this delay is
        // answered with NotReady.
        _schedule.After(Settings.DisplayDelay, () => Display(unit));
    }

    public void CreateBanner(string unitId)
    {
        _banner = UnitOf(AdFormat.Banner, unitId);
        Load(_banner);
    }

    public void ShowBanner(string unitId)
    {
        if (_banner?.Id != unitId)
            return;
        _bannerWanted = true;
        // A unit whose earlier load failed gets a new one here; if a load is already under way,
        // Load does nothing and that one reveals the banner.
        if (_banner.Loaded)
            RevealBanner();
        else
            Load(_banner);
    }

    public void HideBanner(string unitId)
    {
        if (_banner?.Id != unitId)
            return;
        // The unit stays loaded, so the next ShowBanner reveals it at once and pays as a new
        // impression.
        _bannerWanted = false;
        _bannerView?.Hide();
    }

    public void FrameStep()
    {
        // Due callbacks run first, so an advert that appears in this step is also ticked in it.
        _schedule.RunDue();
        if (_onScreen is not { } advert)
            return;
        // Subtracted as doubles and only then narrowed, so a long session does not coarsen the
        // elapsed time.
        var elapsed = (float)(Time.RealTimeExact - advert.Since);
        advert.View.Tick(elapsed, advert.Duration, elapsed >= Settings.CloseAfter);
        if (elapsed >= advert.Duration)
            End(advert, ranOut: true);
    }

    private void Load(Unit unit)
    {
        if (unit.Loaded || unit.Loading)
            return;
        unit.Loading = true;
        _schedule.After(Settings.LoadDelay, () =>
        {
            // Cleared before any report, so a failure handler can ask for another load straight
            // away.
            unit.Loading = false;
            // Judged when the load ends, not when it was asked for. With the default delays, a
            // load requested 0.1 s before Initialize still succeeds: the start completes at 0.6 s
            // and the load at 1 s. The first cause that applies is the one reported.
            var failure = !IsInitialized ? NotStarted : !Application.IsNetworkReachable ? NoNetwork : Settings.LoadsFail ? NoFill : null;
            if (failure is not null)
            {
                Reports(unit.Format).ReportLoadFailed(unit.Id, failure);
                return;
            }
            unit.Loaded = true;
            Reports(unit.Format).ReportLoaded(unit.Id, Info(unit));
            // CreateBanner may have chosen another unit while this one loaded, so only the current
            // banner is revealed.
            if (unit == _banner && _bannerWanted)
                RevealBanner();
        });
    }

    private void Display(Unit unit)
    {
        var reports = Reports(unit.Format);
        // Checked after the display delay, so of two units shown close together the second fails
        // here if the first is still on screen.
        var failure = Settings.DisplayFails ? CannotDisplay : _onScreen is not null ? AnotherOnScreen : null;
        if (failure is not null)
        {
            reports.ReportDisplayFailed(unit.Id, failure, Info(unit));
            return;
        }
        var rewarded = unit.Format == AdFormat.Rewarded;
        // Each view is built on first use and kept, so its creative stays the same for the
        // network's life.
        var view = rewarded
            ? _rewardedView ??= new AdOverlay(AdCreative.Gems, rewarded: true, CloseEarly)
            : _interstitialView ??= new AdOverlay(AdCreative.Burger, rewarded: false, CloseEarly);
        // The duration is fixed here, so changing it in the settings affects only later adverts,
        // whereas CloseAfter is read again each frame.
        _onScreen = new OnScreen(unit, view, Time.RealTimeExact, rewarded ? Settings.RewardedSeconds : Settings.InterstitialSeconds);
        view.Show();
        // Fills in the countdown now, so the view does not wait for the next FrameStep.
        view.Tick(0f, _onScreen.Duration, closable: false);
        World.Current.NotifyFocus(false);
        reports.ReportDisplayed(unit.Id, Info(unit));
        reports.ReportRevenuePaid(unit.Id, Info(unit));
    }

    private void CloseEarly()
    {
        if (_onScreen is { } advert)
            End(advert, ranOut: false);
    }

    // Only a rewarded advert that ran to its end earns its reward; closed early, it earns nothing.
    private void End(OnScreen advert, bool ranOut)
    {
        // Cleared before the reports, so handlers find no advert on screen and a second close has
        // nothing to end. Focus returns only after they have all run.
        _onScreen = null;
        advert.View.Hide();
        var (unit, reports) = (advert.Unit, Reports(advert.Unit.Format));
        var earned = ranOut && unit.Format == AdFormat.Rewarded;
        if (earned && !Settings.RewardAfterClose)
            reports.ReportReceivedReward(unit.Id, Info(unit));
        reports.ReportHidden(unit.Id, Info(unit));
        if (earned && Settings.RewardAfterClose)
            reports.ReportReceivedReward(unit.Id, Info(unit));
        World.Current.NotifyFocus(true);
    }

    private void RevealBanner()
    {
        var view = _bannerView ??= new BannerStrip(AdCreative.Burger);
        if (view.IsShown)
            return;
        view.Show();
        // Paid once per change from hidden to shown. Both callers have already made sure that
        // _banner is set.
        Reports(AdFormat.Banner).ReportRevenuePaid(_banner!.Id, Info(_banner));
    }

    /// <summary>
    /// Creates the unit on first mention, even from IsReady, and returns the same instance from
    /// then on; the banner check in Load compares instances and relies on this.
    /// </summary>
    private Unit UnitOf(AdFormat format, string unitId)
    {
        if (!_units.TryGetValue((format, unitId), out var unit))
            _units.Add((format, unitId), unit = new Unit(format, unitId));
        return unit;
    }

    /// <summary>
    /// Reads the settings at the time of each report, so a changed revenue or network name applies
    /// from the next one.
    /// </summary>
    private AdInfo Info(Unit unit) => new(Settings.NetworkName, unit.Id, unit.FormatName, Settings.Revenue);

    private sealed class Unit(AdFormat format, string id)
    {
        public AdFormat Format { get; } = format;
        public string Id { get; } = id;
        public string FormatName { get; } = format.ToString().ToUpperInvariant();
        public bool Loading { get; set; }
        public bool Loaded { get; set; }
    }

    private sealed record OnScreen(Unit Unit, AdOverlay View, double Since, float Duration);
}
