using Engine.Objects;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from its start, waiting in the menu, then one of the reward screens opened as the game opens it,
/// pictured once it has settled: "offer-4" (the first-time offer due at level 4; "offer-4x1" after one
/// showing there), "bonus-8" (the bonus bar after that race; "bonus-9-0.4" from that fill), "daily"
/// ("daily-2": two days claimed just now), "mystery" ("mystery-open": a box just opened). Live, the view
/// stays open for a real pointer, and the host prints each state and the player's stock as they change.
/// </summary>
public sealed class RewardView : Component
{
    private const int SettleFrames = 20;
    private string _view = "";
    private bool _live;
    private int _wait = -1;

    public static bool IsView(string view) =>
        view is "daily" or "mystery" or "mystery-open" || view.StartsWith("offer-", StringComparison.Ordinal) ||
        view.StartsWith("bonus-", StringComparison.Ordinal) || view.StartsWith("daily-", StringComparison.Ordinal);

    public static void Start(World world, string view, bool live = false)
    {
        var host = new GameObject(nameof(RewardView));
        GameObject.DontDestroyOnLoad(host);
        var reward = host.AddComponent<RewardView>();
        (reward._view, reward._live) = (view, live);
        if (live)
            StateReporter.Attach();
        Boot.Start(world);
    }

    protected override void OnEnable() => Events.Generic.OnCurrencyUpdated += Report;
    protected override void OnDisable() => Events.Generic.OnCurrencyUpdated -= Report;

    private void Report()
    {
        if (_live)
            Console.WriteLine($"stock: cash {DataManager.Instance.gameData.cash}, nitro {DataManager.Instance.gameData.nos}");
    }

    protected override void Update()
    {
        if (_wait < 0)
        {
            if (GameStateController.HasInstance && GameStateController.Instance.IsCurrentState(GameState.Menu) && DataManager.Instance.IsLoaded)
                _wait = SettleFrames;
            return;
        }
        if (_wait > 0 && --_wait == 0)
        {
            var frames = Open(_view.Split('-'));
            Console.WriteLine("reward view open");
            if (!_live)
                GameObject.FindObjectOfType<HostProbe>()?.EndAfter(frames);
        }
    }

    // Opens the view and says how many frames it takes to settle.
    private static int Open(string[] view)
    {
        var data = DataManager.Instance.gameData;
        data.cash = 4250;
        var states = GameStateController.Instance;
        switch (view[0])
        {
            case "offer":
                var parts = view[1].Split('x');
                data.currentLevel = int.Parse(parts[0]);
                for (var shown = parts.Length > 1 ? int.Parse(parts[1]) : 0; shown > 0; shown--)
                {
                    Events.Gameplay.OnRewardFtue?.Invoke(true);
                    Events.Gameplay.OnRewardFtue?.Invoke(false);
                }
                Events.Gameplay.OnRewardFtue?.Invoke(true);
                return 40;
            case "bonus":
                data.currentLevel = int.Parse(view[1]);
                if (view.Length > 2)
                    data.bonusProgress = float.Parse(view[2], System.Globalization.CultureInfo.InvariantCulture);
                states.ChangeGameState(GameState.Complete);
                states.ChangeGameState(GameState.Leaderboard);
                Events.Gameplay.OnRewardFtue?.Invoke(true);
                return data.currentLevel == 8 || data.bonusProgress >= 0.8f ? 110 : 75;
            case "daily":
                var calendar = DataManager.Instance.dailyRewardData;
                var claimed = view.Length > 1 ? int.Parse(view[1]) : 0;
                for (var day = 0; day < claimed; day++)
                    calendar.rewards[day].isClaimed = true;
                calendar.currentDay = claimed;
                calendar.claimedData = claimed > 0 ? DailyClaim.Now() : "";
                states.ChangeGameState(GameState.DailyReward);
                return 40;
            default:
                states.ChangeGameState(GameState.MysteryBox);
                if (view.Length == 1)
                    return 30;
                // A box opened once the screen is up, as a finger would.
                CoroutineRunner.Instance.WaitForRealTimeDelayAndExecute(() => GameObject.FindObjectOfType<MysteryBoxScreen>()?.ClaimMysteryBox(1), 0.5f);
                return 55;
        }
    }
}
