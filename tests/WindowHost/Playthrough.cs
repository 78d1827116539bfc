using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from a first launch, for a real pointer to play race after race: once a screen has settled, the
/// host names the control a player would tap next and where it is ("tap 3 CLAIM at 270 610"), and the test
/// taps it. Each race is shortened, the bike put just before the finish in front of every rival. At some levels
/// the player has errands first (a visit to the shop); at others a day has passed on the world's clock and the
/// player looks in on the daily reward. Between the races the host says what came up: the offer panel shown,
/// the bonus bar's pay-out, the mystery box, the calendar's state and its claims, and what a confirmed purchase gave.
/// </summary>
public sealed class Playthrough : Component
{
    private const int SettleFrames = 30;
    private const int RetapFrames = 240;
    private const float RunUp = 30f;
    private const float FinishPace = 45f;
    private const int LastLevel = 12;
    // What a player taps first, best first; the rest are the ways on, which may come up again and again.
    private static readonly string[] Preferred = ["CLAIM & RIDE", "CLAIM", "OPEN IT", "FREE", "WATCH", "COLLECT", "GET", "SHOW ME"];
    private static readonly string[] WaysOn = ["RIDE", "CONTINUE", "PLAY", "NO THANKS", "LATER", "Close", "Back"];
    // What the player sets out to do at a level before riding, tap after tap, once.
    private static readonly (int Level, string[] Taps)[] Errands = [(5, ["Shop", "$0.99", "BUY"])];
    // The levels that begin a day after the one before: the player looks in on the calendar for the day's prize.
    private static readonly int[] NewDayAt = [5, 9];
    private static readonly string[] DailyVisit = ["Daily Reward", "CLAIM"];

    private readonly HashSet<string> _tappedThisLevel = [];
    private readonly HashSet<string> _pictured = [];
    private readonly Queue<string> _errand = new();
    private int _level = -1;

    private readonly List<Button> _buttons = [];
    private readonly List<Button> _tappable = [];
    private int _settled;
    private int _taps;
    private string _lastSeen = "";
    private string _offer = "";
    private bool _staged;
    private TimeSpan _clockAhead;
    private string _calendar = "";
    private (int Day, Counts Counts) _daily = (-1, default);
    private (string Tapped, string Product, Counts Before)? _purchase;

    private readonly record struct Counts(double Cash, int Nitro, int Shields)
    {
        public static Counts Now => new(DataManager.Instance.gameData.cash, DataManager.Instance.gameData.nos, DataManager.Instance.gameData.shields);
    }

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += OnState;
        WallClock.Use(() => DateTime.Now + _clockAhead);
    }

    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= OnState;

    private void OnState(GameState state)
    {
        Console.WriteLine($"state: {state}");
        _settled = 0;
        _staged = false;
    }

    protected override void Update()
    {
        if (!GameStateController.HasInstance || !DataManager.Instance.IsLoaded)
            return;
        var level = DataManager.Instance.gameData.currentLevel;
        if (level != _level)
            BeginLevel(level);
        ReportDailyClaim();
        if (GameStateController.Instance.IsCurrentState(GameState.GamePlay))
            StageFinish();
        Tappable();
        var seen = string.Join("; ", _tappable.Select(Label));
        if (seen != _lastSeen)
        {
            _lastSeen = seen;
            _settled = 0;
            ReportOffer();
            return;
        }
        _settled++;
        if (_settled != SettleFrames && (_settled < SettleFrames || (_settled - SettleFrames) % RetapFrames != 0))
            return;
        var state = GameStateController.Instance.CurrentGameState;
        Console.WriteLine($"level {_level}, {state}: {seen}");
        // Each screen the first time it settles, by its state.
        var screen = "screen-" + state.ToString().ToLowerInvariant();
        if (_pictured.Add(screen))
            Probe?.PictureAfter(0, screen);
        ReportCalendar();
        ReportPurchase();
        if (Choose() is not { } button)
            return;
        var label = Label(button);
        _tappedThisLevel.Add(label);
        if (_pictured.Add(label))
            Probe?.PictureAfter(0, Picture(label));
        if (GameObject.FindObjectOfType<ConfirmDialog>() is { productText: { } product })
            _purchase = (label, product.Value, Counts.Now);
        var centre = UIWorld.Scaler.ToScreen(Target(button)!.RectTransform.CanvasRect.Center);
        Console.WriteLine(FormattableString.Invariant($"tap {++_taps} {label} at {centre.X:F0} {Screen.Height - centre.Y:F0}"));
    }

    private void BeginLevel(int level)
    {
        (_level, _settled) = (level, 0);
        _tappedThisLevel.Clear();
        _errand.Clear();
        if (NewDayAt.Contains(level))
        {
            _clockAhead += TimeSpan.FromDays(1);
            Console.WriteLine(FormattableString.Invariant($"clock: a day later, {WallClock.Now:yyyy-MM-dd HH:mm}"));
            foreach (var tap in DailyVisit)
                _errand.Enqueue(tap);
        }
        foreach (var (at, taps) in Errands)
            if (at == level)
                foreach (var tap in taps)
                    _errand.Enqueue(tap);
        if (level == LastLevel)
            Console.WriteLine($"level {LastLevel} reached");
    }

    private Button? Choose()
    {
        if (_errand.TryPeek(out var next) && Find(next) is { } errand)
        {
            _errand.Dequeue();
            return errand;
        }
        foreach (var word in Preferred)
            if (!_tappedThisLevel.Contains(word) && Find(word) is { } first)
                return first;
        foreach (var word in WaysOn)
            if (Find(word) is { } on)
                return on;
        return null;
    }

    // The reward overlay's panel up now, by its field's name, once each time it comes.
    private void ReportOffer()
    {
        var offer = "";
        if (GameObject.FindObjectOfType<RewardScreen>() is { } reward)
            foreach (var (name, panel) in (ReadOnlySpan<(string, GameObject?)>)[("nitroReward", reward.nitroReward), ("shieldReward", reward.shieldReward),
                         ("nitroAD", reward.nitroAD), ("shieldAD", reward.shieldAD), ("bonusReward", reward.bonusReward), ("bikesOffer", reward.bikesOffer),
                         ("dailyReward", reward.dailyReward), ("paintReward", reward.paintReward), ("decalReward", reward.decalReward),
                         ("mysteryBox", reward.mysteryBox), ("starterBundle", reward.starterBundle), ("rateUs", reward.rateUs)])
                if (panel is { ActiveInHierarchy: true })
                    offer = name;
        if (offer == _offer)
            return;
        _offer = offer;
        if (offer.Length == 0)
            return;
        Console.WriteLine($"offer at level {_level}: {offer}, cash {DataManager.Instance.gameData.cash}");
        // The first showing by its name, a showing at a later level by both.
        if (_pictured.Add(offer))
            Probe?.PictureAfter(30, "offer-" + offer);
        else if (_pictured.Add($"{offer}-{_level}"))
            Probe?.PictureAfter(30, $"offer-{offer}-{_level}");
    }

    // The calendar as shown, each time it changes: the day to claim, or the day that waits and the timer's time.
    // Not while a claim's pop-up covers it (nothing to tap): the timer stands at a full day in the claim's second.
    private void ReportCalendar()
    {
        if (!GameStateController.Instance.IsCurrentState(GameState.DailyReward) || _tappable.Count == 0 ||
            GameObject.FindObjectOfType<DailyRewardScreen>() is not { } screen)
            return;
        var day = DataManager.Instance.dailyRewardData.currentDay + 1;
        var claimable = screen.tapToClaimButton is { ActiveInHierarchy: true };
        var calendar = $"calendar at level {_level}: day {day} " + (claimable ? "to claim" : "waits");
        if (calendar == _calendar)
            return;
        _calendar = calendar;
        Console.WriteLine(claimable ? calendar : $"{calendar} {screen.timerTxt?.Value}");
        if (claimable && _pictured.Add($"calendar-day-{day}"))
            Probe?.PictureAfter(0, $"calendar-day-{day}");
    }

    // A claim moves the calendar on a day within one frame: what the counts rose by in that frame is its grant,
    // told beside the day's prize in the calendar's table.
    private void ReportDailyClaim()
    {
        var calendar = DataManager.Instance.dailyRewardData;
        var (day, counts) = (calendar.currentDay, Counts.Now);
        if (_daily.Day >= 0 && day > _daily.Day)
        {
            var prize = calendar.GetReward(_daily.Day);
            Console.WriteLine(FormattableString.Invariant(
                $"daily day {day} claimed: granted cash {counts.Cash - _daily.Counts.Cash}, nitro {counts.Nitro - _daily.Counts.Nitro}, shields {counts.Shields - _daily.Counts.Shields}; prize cash {prize.cash}, nitro {prize.nos}, shields {prize.shields}"));
        }
        _daily = (day, counts);
    }

    // What a tap in the confirm dialog came to, once the dialog has gone.
    private void ReportPurchase()
    {
        if (_purchase is not { } purchase || GameObject.FindObjectOfType<ConfirmDialog>() is not null)
            return;
        _purchase = null;
        var (tapped, product, before) = purchase;
        var after = Counts.Now;
        Console.WriteLine(FormattableString.Invariant(
            $"dialog {tapped} {product}: cash {before.Cash} -> {after.Cash}, nitro {before.Nitro} -> {after.Nitro}, shields {before.Shields} -> {after.Shields}"));
    }

    private Button? Find(string label) => _tappable.Find(button => Label(button) == label);

    private static HostProbe? Probe => GameObject.FindObjectOfType<HostProbe>();

    // A file name for the screen where this control first came up.
    private static string Picture(string label) =>
        new string(label.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-').ToArray()).Trim('-');

    // Active buttons a finger would reach: the topmost target at the button's centre is the button's own.
    private void Tappable()
    {
        _tappable.Clear();
        foreach (var canvas in UIWorld.Canvases)
        {
            _buttons.Clear();
            canvas.GameObject.GetComponentsInChildren(_buttons);
            foreach (var button in _buttons)
            {
                if (!button.IsInteractable || Target(button) is not { } graphic)
                    continue;
                var centre = UIWorld.Scaler.ToScreen(graphic.RectTransform.CanvasRect.Center);
                if (UIWorld.Raycast(centre)?.GetComponentInParent<Button>() == button)
                    _tappable.Add(button);
            }
        }
    }

    private static Graphic? Target(Button button) => button.TargetGraphic ?? button.GetComponent<Graphic>();

    private static string Label(Button button) =>
        button.GameObject.GetComponentInChildren<Text>()?.Value.Replace('\n', ' ') is { Length: > 0 } text ? text : button.GameObject.Name;

    private void StageFinish()
    {
        if (_staged || LevelManager.Instance?.PlayerBike?.pathMover is not { coursePath: { } course } player)
            return;
        _staged = true;
        var level = LevelManager.Instance!.level!;
        var finish = RaceDirector.DistanceOf(course.Path, level.GetComponentInChildren<FinishPoint>()!.Transform.Position);
        player.distanceTravelled = finish - RunUp;
        player.minSpeed = player.speed = FinishPace;
        player.MoveAlongPath();
        foreach (var rival in LevelManager.Instance.tempAiBikes)
        {
            if (rival.pathMover is not { } mover)
                continue;
            mover.distanceTravelled = finish - RunUp - 40f;
            mover.MoveAlongPath();
        }
        Console.WriteLine("finish staged");
    }
}
