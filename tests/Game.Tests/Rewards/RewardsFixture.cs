using Engine.Objects;
using Engine.Runtime;
using Engine.Services.Ads;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content.UI;
using ThrottleRush.Controllers;

namespace Game.Tests.Rewards;

/// <summary>
/// The "Gameplay" scene's screens as the scene builds them, with the managers they lean on, on the game's
/// real catalogues and the desktop advert network (its adverts quick, about a second each), fresh as at a
/// launch, in the menu, with the wall clock held at a fixed moment.
/// </summary>
public sealed class RewardsFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 12, 18, 10, 0, 0);

    public RewardsFixture()
    {
        // A launch: the bike offers shown in an earlier run are forgotten.
        GameData.bikesOfferShownPerLevel.Clear();
        Network = (DesktopAdNetwork)Adverts.Network;
        Network.Settings.InterstitialSeconds = 1f;
        Network.Settings.RewardedSeconds = 1f;
        Network.Settings.CloseAfter = 0.5f;
        var content = DataFixture.Content();
        // As in the game, the data manager is up before the scene's screens are built from its catalogues.
        Data = DataFixture.Create(content);
        using (World.Engine.World.BeginBuild())
        {
            Controller = GameTestWorld.Spawn<GameStateController>("Game State Controller");
            GameTestWorld.Spawn<CoroutineRunner>("Coroutine Runner");
            Ads = AdvertStart.Managers(content);
            Manager = ScreensBuilder.Build();
            // The leaderboard's climb, prize and continuation are not the rewards': AfterRace stands in for its continuation.
            Manager.leaderboardsScreen!.Enabled = false;
        }
        WallClock.Use(() => Now);
        DataFixture.StepUntilLoaded(World, Data);
        AdvertStart.StepUntilStarted(World);
        Run(Network.Settings.LoadDelay + 0.1f);
        Controller.ChangeGameState(GameState.Menu);
        World.Step();
    }

    public GameTestWorld World { get; } = new();
    public GameStateController Controller { get; }
    public DataManager Data { get; }
    public MediationAdsManager Ads { get; }
    public DesktopAdNetwork Network { get; }
    public UIManager Manager { get; }

    /// <summary>The wall clock's reading.</summary>
    public DateTime Now { get; set; } = Start;

    public GameData Game => Data.gameData;
    public DailyRewardData Calendar => Data.dailyRewardData;
    public RewardScreen Overlay => Manager.rewardScreen!;
    public bool OverlayShown => Overlay.GameObject.ActiveSelf;
    public GameState State => Controller.CurrentGameState;

    /// <summary>Shows the overlay as the menu's Play and the leaderboard do.</summary>
    public void ShowOverlay() => Events.Gameplay.OnRewardFtue?.Invoke(true);

    public void HideOverlay() => Events.Gameplay.OnRewardFtue?.Invoke(false);

    /// <summary>The leaderboard after a race: the states a finish goes through, then the overlay.</summary>
    public void AfterRace(int level)
    {
        Game.currentLevel = level;
        Controller.ChangeGameState(GameState.Complete);
        Controller.ChangeGameState(GameState.Leaderboard);
        ShowOverlay();
    }

    /// <summary>The offers the overlay shows now, by name.</summary>
    public IReadOnlyList<string> ShownOffers =>
    [
        .. ((GameObject?[])[Overlay.nitroReward, Overlay.shieldReward, Overlay.nitroAD, Overlay.shieldAD, Overlay.bonusReward,
            Overlay.bikesOffer, Overlay.dailyReward, Overlay.paintReward, Overlay.decalReward, Overlay.mysteryBox,
            Overlay.starterBundle, Overlay.rateUs]).Where(o => o!.ActiveInHierarchy).Select(o => o!.Name),
    ];

    /// <summary>The named object anywhere under the root.</summary>
    public static GameObject Find(Component root, string path)
    {
        var at = root.Transform;
        foreach (var name in path.Split('/'))
            at = Below(at, name) ?? throw new InvalidOperationException($"No '{name}' under '{at.GameObject.Name}'.");
        return at.GameObject;
    }

    /// <summary>Clicks a control as a finger would: its press feedback, then its action.</summary>
    public static void Click(Component root, string path) => Click(Find(root, path));

    public static void Click(GameObject control) => control.GetComponentInChildren<ButtonTap>()!.OnClicked();

    /// <summary>Lets the interstitial interval run out, so the next interstitial asked for is shown.</summary>
    public void PassAdvertInterval() => Run(Ads.AdTimer + 0.5f);

    /// <summary>Real time for an advert asked for now to come up and run to its end.</summary>
    public void WatchAdvert() => Run(2.5f + Math.Max(Network.Settings.RewardedSeconds, Network.Settings.InterstitialSeconds));

    /// <summary>An advert asked for now comes up; it is closed as soon as it can be, before it has paid.</summary>
    public void CloseAdvertEarly()
    {
        Run(2.5f + Network.Settings.CloseAfter);
        Network.CloseControl!.OnClick.Invoke();
        World.Step();
    }

    public void Run(float seconds) => World.Run(seconds);

    private static Transform? Below(Transform parent, string name)
    {
        foreach (var child in parent.Children)
            if (child.GameObject.Name == name)
                return child;
        foreach (var child in parent.Children)
            if (Below(child, name) is { } found)
                return found;
        return null;
    }

    public void Dispose()
    {
        GameData.bikesOfferShownPerLevel.Clear();
        World.Dispose();
    }
}
