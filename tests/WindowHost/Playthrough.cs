using Engine.Objects;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// The game from a first launch, for a real pointer to play race after race: once a screen has settled, the
/// host names the control a player would tap next and where it is ("tap 3 CLAIM at 270 610"), and the test
/// taps it. Each race is shortened, the bike put just before the finish in front of every rival. Between the
/// races the host says what came up: the offer panel shown, the bonus bar's pay-out, the mystery box.
/// </summary>
public sealed class Playthrough : Component
{
    private const int SettleFrames = 30;
    private const int RetapFrames = 240;
    private const float RunUp = 30f;
    private const float FinishPace = 45f;
    private const int LastLevel = 12;
    // What a player taps first, best first; the rest are the ways on, which may come up again and again.
    private static readonly string[] Preferred = ["CLAIM & RIDE", "CLAIM", "OPEN IT", "FREE", "WATCH", "COLLECT", "GET"];
    private static readonly string[] WaysOn = ["RIDE", "CONTINUE", "PLAY", "NO THANKS", "LATER", "Close", "Back"];
    private readonly HashSet<string> _tappedThisLevel = [];
    private readonly HashSet<string> _pictured = [];
    private int _level = -1;

    private readonly List<Button> _buttons = [];
    private readonly List<Button> _tappable = [];
    private int _settled;
    private int _taps;
    private string _lastSeen = "";
    private string _offer = "";
    private bool _staged;

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += OnState;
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
        {
            (_level, _settled) = (level, 0);
            _tappedThisLevel.Clear();
            if (level == LastLevel)
                Console.WriteLine($"level {LastLevel} reached");
        }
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
        Console.WriteLine($"level {DataManager.Instance.gameData.currentLevel}, {GameStateController.Instance.CurrentGameState}: {seen}");
        if (Choose() is not { } button)
            return;
        var label = Label(button);
        _tappedThisLevel.Add(label);
        if (_pictured.Add(label))
            Probe?.PictureAfter(0, Picture(label));
        var centre = UIWorld.Scaler.ToScreen(Target(button)!.RectTransform.CanvasRect.Center);
        Console.WriteLine(FormattableString.Invariant($"tap {++_taps} {Label(button)} at {centre.X:F0} {Screen.Height - centre.Y:F0}"));
    }

    private Button? Choose()
    {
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
        if (offer.Length > 0)
        {
            Console.WriteLine($"offer at level {_level}: {offer}, cash {DataManager.Instance.gameData.cash}");
            if (_pictured.Add(offer))
                Probe?.PictureAfter(30, "offer-" + offer);
        }
    }

    private Button? Find(string label) => _tappable.Find(button => Label(button) == label);

    private static HostProbe? Probe => GameObject.FindObjectOfType<HostProbe>();

    // A file name for the screen where this control first came up.
    private static string Picture(string label) =>
        new(label.ToLowerInvariant().Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-').ToArray());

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
