using Engine.Objects;
using Engine.Paths;
using Engine.Runtime;
using Engine.UI;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Controllers;

namespace WindowHost;

/// <summary>
/// One ride's whole loop, for a real pointer to play: the game as a returning player has it (a level done,
/// nitro and shields introduced, a daily reward and a new paint waiting), a picture of each screen as it
/// comes, and, for the test, what the player would see: the pause's clock, the nitro and the shield as their
/// buttons fire them, the place the leaderboard shows. Once both power-ups have fired, the bike is put just
/// before the finish with as many rivals past it as make the chosen place.
/// </summary>
public sealed class MainFlow : Component
{
    private const int MenuPictureFrame = 40;
    private const int PausePictureFrame = 30;
    private const int RidePictureFrames = 12;
    private const int StageAfterFrames = 30;
    private const int CompletePictureFrames = 40;
    private const int LeaderboardPictureFrames = 40;
    private const float RunUp = 40f;
    private const float FinishPace = 45f;

    public int Place { get; set; } = 8;

    private HostProbe? _probe;
    private int _frames;
    private PathMover? _pausedBike;
    private float _pausedAt;
    private bool _nitro;
    private bool _shield;
    private bool _saidNitro;
    private bool _saidShield;
    private int _bothFor = -1;
    private int _continueFor = -1;

    public static void Start(World world, int place)
    {
        var host = new GameObject(nameof(MainFlow));
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<MainFlow>().Place = place;
        StateReporter.Attach();
        Boot.Start(world);
    }

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += OnState;
        Events.Gameplay.OnNosActivated += OnNitro;
        Events.Gameplay.OnShieldActivated += OnShield;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= OnState;
        Events.Gameplay.OnNosActivated -= OnNitro;
        Events.Gameplay.OnShieldActivated -= OnShield;
    }

    private void OnNitro() => _nitro = true;

    private void OnShield() => _shield = true;

    private void OnState(GameState state)
    {
        _frames = 0;
        switch (state)
        {
            case GameState.Loading:
                DataManager.Instance.WhenLoaded(ReturningPlayer);
                break;
            case GameState.GamePlay when GameStateController.Instance.WasPreviousState(GameState.Pause):
                var bike = LevelManager.Instance?.PlayerBike?.pathMover;
                Console.WriteLine(FormattableString.Invariant(
                    $"resumed: same ride {bike == _pausedBike && bike is not null}, still while paused {bike?.distanceTravelled == _pausedAt}, clock {Time.TimeScale:F0}"));
                Console.WriteLine("resumed");
                break;
            case GameState.Complete:
                Console.WriteLine($"finished: place {GameManager.Instance.playerPos}");
                Probe?.PictureAfter(CompletePictureFrames, "complete");
                break;
            case GameState.Garage:
                Console.WriteLine("garage reached");
                Probe?.EndAfter(10);
                break;
        }
    }

    private static void ReturningPlayer()
    {
        var data = DataManager.Instance.gameData;
        data.currentLevel = 1;
        data.isFtueCompleted = true;
        data.freeNitro = data.freeShield = true;
        data.dailyReward = true;
        data.paintReward = true;
        data.cash = 1250;
        data.nos = 2;
        data.shields = 1;
    }

    private HostProbe? Probe => _probe ??= GameObject.FindObjectOfType<HostProbe>();

    protected override void Update()
    {
        if (!GameStateController.HasInstance)
            return;
        _frames++;
        switch (GameStateController.Instance.CurrentGameState)
        {
            case GameState.Menu:
                if (_frames == MenuPictureFrame)
                    Probe?.PictureAfter(1, "menu");
                if (_frames == MenuPictureFrame + 10)
                    Console.WriteLine("menu shown");
                break;
            case GameState.Pause:
                // The frame that paused still moved the ride; from the next one on, it stands still.
                if (_frames == 1)
                {
                    _pausedBike = LevelManager.Instance?.PlayerBike?.pathMover;
                    _pausedAt = _pausedBike?.distanceTravelled ?? 0f;
                    Console.WriteLine(FormattableString.Invariant($"paused: clock {Time.TimeScale:F0}"));
                }
                if (_frames == PausePictureFrame)
                    Probe?.PictureAfter(1, "pause");
                if (_frames == PausePictureFrame + 10)
                    Console.WriteLine("pause shown");
                break;
            case GameState.GamePlay:
                Ride();
                break;
            case GameState.Leaderboard:
                Leaderboard();
                break;
        }
    }

    // Says what each power-up did a frame after its button fired it; once both have, a picture, then the finish.
    private void Ride()
    {
        if (LevelManager.Instance?.PlayerBike?.pathMover is not { coursePath: { } course } mover)
            return;
        var data = DataManager.Instance.gameData;
        if (_nitro && !_saidNitro)
        {
            _saidNitro = true;
            Console.WriteLine($"nitro fired: boosting {mover.isNosActive}, stock {data.nos}");
            RivalsJustAhead(mover);
            Probe?.PictureAfter(RidePictureFrames, "ride");
        }
        if (_shield && !_saidShield)
        {
            _saidShield = true;
            Console.WriteLine($"shield raised: {mover.isShieldActive}, stock {data.shields}");
        }
        if (!(_saidNitro && _saidShield))
            return;
        if (++_bothFor == StageAfterFrames)
            StageFinish(mover, course.Path);
    }

    // Three rivals a little way ahead in their lanes and the others behind, for the picture of the ride.
    private static void RivalsJustAhead(PathMover player)
    {
        var rivals = LevelManager.Instance!.tempAiBikes;
        for (var i = 0; i < rivals.Count; i++)
        {
            if (rivals[i].pathMover is not { } rival)
                continue;
            rival.distanceTravelled = player.distanceTravelled + (i < 3 ? 12f + 9f * i : -30f - 6f * i);
            rival.deviation = i < 3 ? (i - 1) * 0.6f : rival.deviation;
            rival.MoveAlongPath();
        }
    }

    private void StageFinish(PathMover player, BezierPath path)
    {
        var level = LevelManager.Instance!.level!;
        var finish = RaceDirector.DistanceOf(path, level.GetComponentInChildren<FinishPoint>()!.Transform.Position);
        player.distanceTravelled = finish - RunUp;
        player.minSpeed = player.speed = FinishPace;
        player.MoveAlongPath();
        var rivals = LevelManager.Instance.tempAiBikes;
        for (var i = 0; i < rivals.Count; i++)
        {
            if (rivals[i].pathMover is not { } rival)
                continue;
            rival.distanceTravelled = i < Place - 1 ? finish + 20f + 6f * i : finish - RunUp - 25f - 6f * i;
            rival.MoveAlongPath();
        }
        Console.WriteLine("finish staged");
    }

    private void Leaderboard()
    {
        if (GameObject.FindObjectOfType<LeaderboardsScreen>() is not { } board)
            return;
        if (board.tapToContinueBtn is not { } next || !next.GameObject.ActiveSelf)
            return;
        // Once the climb has paid, and the count has run.
        _continueFor++;
        if (_continueFor == 0)
        {
            var place = board.positionTxt is { ActiveSelf: true } shown ? shown.GetComponent<Text>()!.Value : "a cup";
            Console.WriteLine($"leaderboard: {place}, confetti {(board.confettiVFX!.ActiveSelf ? "on" : "off")}");
        }
        if (_continueFor == LeaderboardPictureFrames)
            Probe?.PictureAfter(1, "leaderboard");
        if (_continueFor == LeaderboardPictureFrames + 10)
            Console.WriteLine("continue shown");
    }
}
