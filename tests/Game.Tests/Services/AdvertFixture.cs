using Engine.Objects;
using Engine.Services.Ads;
using Engine.Services.Analytics;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace Game.Tests.Services;

/// <summary>
/// The advert and analytics managers as the start-up scene sets them up, on the desktop stand-ins (set
/// up first by the test, if it likes), started, with their first adverts loaded and the interval running.
/// </summary>
public sealed class AdvertFixture : IDisposable
{
    public AdvertFixture(Action<DesktopAdNetwork>? configure = null, string? remoteConfig = null)
    {
        World = new GameTestWorld();
        Network = (DesktopAdNetwork)Adverts.Network;
        configure?.Invoke(Network);
        if (remoteConfig is not null)
            File.WriteAllText(DesktopGameAnalytics.RemoteConfigPath, remoteConfig);
        var content = DataFixture.Content();
        using (World.Engine.World.BeginBuild())
        {
            GameTestWorld.Spawn<GameStateController>("Game State Controller");
            GameTestWorld.Spawn<CoroutineRunner>("Coroutine Runner");
            Data = DataFixture.Create(content);
            Ads = AdvertStart.Managers(content);
        }
        DataFixture.StepUntilLoaded(World, Data);
        AdvertStart.StepUntilStarted(World);
        World.Run(Network.Settings.LoadDelay + 0.1f);
    }

    public GameTestWorld World { get; }
    public DesktopAdNetwork Network { get; }
    public DataManager Data { get; }
    public MediationAdsManager Ads { get; }
    public static GameStateController State => GameStateController.Instance;
    public GameObject Panel => Ads.loadingADPanel!;

    /// <summary>A request as the game's callers make it; its outcomes kept in order.</summary>
    public List<AdState> Request(AdType type, bool checkConditons = true)
    {
        var outcomes = new List<AdState>();
        Ads.ShowAd(type, outcomes.Add, true, checkConditons);
        return outcomes;
    }

    /// <summary>Runs the game clock past the interstitial interval.</summary>
    public void PassInterval() => World.Run(Ads.AdTimer + 0.5f);

    public void Run(float seconds) => World.Run(seconds);

    public void Step() => World.Step();

    public void Dispose() => World.Dispose();
}
