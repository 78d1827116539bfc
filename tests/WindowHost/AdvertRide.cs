using Engine.Objects;
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.UI;
using ThrottleRush;

namespace WindowHost;

/// <summary>What an advert ride shows.</summary>
public enum AdvertShot
{
    /// <summary>An interstitial over the ride, pictured once its close control is up.</summary>
    Interstitial,

    /// <summary>A rewarded advert over the ride, pictured once its close control is up, then run to its reward.</summary>
    Rewarded,

    /// <summary>An interstitial that lasts until a real pointer closes it.</summary>
    Close,
}

/// <summary>
/// The ride with an advert asked for through the game's advert manager once the race is on (the
/// interstitial ride pictures the loading panel while the advert is fetched too). It says
/// each outcome as it comes and how far the bike rode while the advert was up (the game clock stops
/// under it), takes its picture, and for the close ride says where the close control is, in window
/// pixels from the top left, then waits for it to be pressed and shows the clock running again, until it is ended.
/// </summary>
public sealed class AdvertRide : HostedRace
{
    private const float SettleSeconds = 3f;
    private const int PictureFrames = 80;
    private const int LoadingFrames = 60;
    private const int AfterCloseFrames = 30;

    public AdvertShot Shot { get; set; }

    private float _raceTime;
    private bool _asked;
    private int _askedFrame;
    private int _openedFrame = -1;
    private int _closedFrame = -1;
    private bool _closeShown;
    private float _openedAt;
    private PathMover? _mover;

    protected override void Update()
    {
        if (RacingBike() is not { } mover)
            return;
        _mover = mover;
        if (!_asked)
        {
            mover.minSpeed = 60f;
            _raceTime += Time.DeltaTime;
            if (_raceTime >= SettleSeconds)
                Ask();
            return;
        }
        if (Shot == AdvertShot.Interstitial && Time.FrameCount == _askedFrame + LoadingFrames)
            Probe?.PictureAfter(0, "loading");
        var network = (DesktopAdNetwork)Adverts.Network;
        if (Shot == AdvertShot.Close && !_closeShown && network.CloseControl is { } close)
        {
            _closeShown = true;
            var centre = UIWorld.Scaler.ToScreen(close.GetComponent<Graphic>()!.RectTransform.CanvasRect.Center);
            Console.WriteLine(FormattableString.Invariant($"close at {centre.X:F0} {Screen.Height - centre.Y:F0}"));
        }
        if (Shot != AdvertShot.Close && _openedFrame >= 0 && Time.FrameCount == _openedFrame + PictureFrames)
        {
            Console.WriteLine(FormattableString.Invariant($"under the advert: rode {mover.distanceTravelled - _openedAt:F2}, time scale {Time.TimeScale}"));
            Probe?.PictureAfter(0, "advert");
            if (Shot == AdvertShot.Interstitial)
                Probe?.EndAfter(2);
        }
        if (_closedFrame >= 0 && Time.FrameCount == _closedFrame + AfterCloseFrames)
        {
            Console.WriteLine(FormattableString.Invariant($"after the advert: rode {mover.distanceTravelled - _openedAt:F2}, time scale {Time.TimeScale}"));
            // The close ride runs until the test ends it.
            if (Shot != AdvertShot.Close)
                Probe?.EndAfter(1);
        }
    }

    private static HostProbe? Probe => GameObject.FindObjectOfType<HostProbe>();

    private void Ask()
    {
        _asked = true;
        _askedFrame = Time.FrameCount;
        if (Shot == AdvertShot.Close)
            ((DesktopAdNetwork)Adverts.Network).Settings.InterstitialSeconds = 600f;
        // Not held back by the interval: the picture wants the advert now.
        MediationAdsManager.Instance.ShowAd(Shot == AdvertShot.Rewarded ? AdType.Rewarded : AdType.Interstitial, OnOutcome, true, false);
        Console.WriteLine("advert asked");
    }

    private void OnOutcome(AdState state)
    {
        Console.WriteLine("outcome: " + state);
        if (state == AdState.Opening)
        {
            _openedFrame = Time.FrameCount;
            _openedAt = _mover?.distanceTravelled ?? 0f;
        }
        if (state == AdState.Closed)
            _closedFrame = Time.FrameCount;
    }
}
