/*
 * Drives the race cycle through shared events. Once the saved data has loaded, SpawnCurrentLevel
 * creates the level, then the player's bike, then the rivals; the last step raises onBikeSpawned,
 * whose handler raises onLevelStarted. Crossing the finish line shows the finish camera and, after
 * a delay, raises onLevelComplete, which removes the riders, advances the level number and spawns
 * again. The level has to come first, because both rider spawns read their spawn points from it
 * and PathMover reads it through Instance.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Rendering;
using Engine.Runtime;
using ThrottleRush.Controllers;
using ThrottleRush.Data;
using BikeController = ThrottleRush.Player.Bike.Controller;

namespace ThrottleRush;

/// <summary>
/// Keeps the current level ready: spawns the level, the player's bike and seven rivals in
/// formation, switches the sky, ranks the player, runs the finish, and after each race
/// removes the riders and spawns the next level behind the leaderboard.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>
    /// Formation is indexed by the same counter, so it needs at least this many entries.
    /// </summary>
    private const int RivalCount = 7;
    private const float LeaderboardDelay = 4f;

    /// <summary>Rival formation: distance along the path and sideways offset, in rival order.</summary>
    private static readonly (float Distance, float Deviation)[] Formation =
        [(20f, 0f), (15f, -0.5f), (15f, 0.5f), (0f, -0.5f), (0f, 0f), (0f, 0.5f), (-5f, 0f)];

    public static LevelManager? Instance { get; private set; }

    public LevelsPrefabData levelsPrefab = new();
    public SkyBoxData skyBoxes = new();
    public AIBikesData? aiBikes;
    public Level? level;
    /// <summary>
    /// Filled by SpawnAIBikes, counted by GetPlayerPosition and emptied when the level completes.
    /// </summary>
    public List<AIController> tempAiBikes = [];
    public BikeController? PlayerBike { get; set; }
    public BezierPathComponent? coursePath;
    public GameObject? finishCamera;

    public BikePersistentData bikeData => DataManager.Instance.bikeData;
    public GameData gamedata => DataManager.Instance.gameData;

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChangedEvent;
        Events.Gameplay.onBikeSpawned += HandleOnBikeSpawnedEvent;
        Events.Gameplay.onLevelStarted += HandleOnLevelStartedEvent;
        Events.Gameplay.onLevelPaused += HandleOnLevelPausedEvent;
        Events.Gameplay.onLevelFailed += HandleOnLevelFailedEvent;
        Events.Gameplay.onLevelComplete += HandleOnLevelCompleteEvent;
        Events.Gameplay.onFinishLineReached += HandleOnFinishLineReachedEvent;
        Events.Gameplay.onSkyBoxChangedEvent += HandleOnSkyBoxChangedEvent;
        // Delegates run in the order they were added, so the state is already Complete when the
        // finish camera switches on.
        Events.Gameplay.onFinishLineReached += HandleFinishLineCamera;
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChangedEvent;
        Events.Gameplay.onBikeSpawned -= HandleOnBikeSpawnedEvent;
        Events.Gameplay.onLevelStarted -= HandleOnLevelStartedEvent;
        Events.Gameplay.onLevelPaused -= HandleOnLevelPausedEvent;
        Events.Gameplay.onLevelFailed -= HandleOnLevelFailedEvent;
        Events.Gameplay.onLevelComplete -= HandleOnLevelCompleteEvent;
        Events.Gameplay.onFinishLineReached -= HandleOnFinishLineReachedEvent;
        Events.Gameplay.onSkyBoxChangedEvent -= HandleOnSkyBoxChangedEvent;
        Events.Gameplay.onFinishLineReached -= HandleFinishLineCamera;
    }

    // The level number and the bike come from the saved records, so the first spawn waits for them.
    protected override void Start() => DataManager.Instance.WhenLoaded(SpawnCurrentLevel);

    public void SpawnCurrentLevel()
    {
        if (Exists(level))
            Destroy(level!.GameObject);
        level = null;
        var template = levelsPrefab.GetLevel(gamedata.currentLevel);
        if (template is null)
            return;
        // Level.Awake raises the sky event inside this call, so the sky handler runs while the
        // level field is still null.
        level = template.Instantiate().GetComponent<Level>();
        if (level is null)
        {
            Log.Error($"Level template '{template.Name}' has no Level on its root.");
            return;
        }
        // The level's own routine waits for this path and shapes it through the way points on a
        // later frame; the spawns below place riders on the curve as it stands now.
        level.path = coursePath;
        SpawnBike();
        SpawnAIBikes();
    }

    public void SpawnBike()
    {
        if (Exists(PlayerBike))
            Destroy(PlayerBike!.GameObject);
        PlayerBike = null;
        if (bikeData.bikes.Count == 0 || level?.bikeSpawnPoint is not { } spawn)
        {
            Log.Error("LevelManager: no bike to spawn or no spawn point.");
            return;
        }
        var index = bikeData.ClampIndex(gamedata.currentBikeIndex);
        var template = bikeData.GetBike(index).prefab;
        if (template is null)
        {
            Log.Error("LevelManager: the selected bike has no template.");
            return;
        }
        // The bike's appearance takes its file and colours from the shown bike's index: the player's own.
        GarageScreen.selectedBikeIndex = index;
        // PlayerBike is set before the two calls below, since SetupPlayerBike works on whatever it
        // holds and camera listeners may look it up.
        PlayerBike = template.Instantiate<BikeController>(spawn.Position, spawn.Rotation);
        SetupPlayerBike();
        Events.Gameplay.onCameraTargetAssign?.Invoke();
    }

    /// <summary>Binds whatever bike PlayerBike holds to the course.</summary>
    public void SetupPlayerBike()
    {
        var mover = PlayerBike?.pathMover;
        if (mover is null)
            return;
        mover.coursePath = coursePath;
        mover.maxDeviation = level?.deviationValue ?? mover.maxDeviation;
        mover.speed = 0f;
        // Comes after coursePath is set, because SetupController returns at once without a path.
        // The rotation passed is ignored; the heading comes from the level's bike spawn point.
        mover.SetupController(Quaternion.Identity);
    }

    public void SpawnAIBikes()
    {
        if (aiBikes is null)
        {
            Log.Error("LevelManager: no rival catalogue.");
            return;
        }
        if (level is null || level.aiSpawnPoints.Count == 0)
        {
            Log.Error("LevelManager: the level has no rival spawn point.");
            return;
        }
        var spawn = level.aiSpawnPoints[0].Position;
        for (var i = 0; i < RivalCount; i++)
        {
            var template = aiBikes?.GetBike(i);
            // A missing template leaves a gap: the other rivals keep their own formation slots and
            // name numbers.
            if (template is null)
                continue;
            var rival = template.Instantiate();
            rival.Name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} [AI] {1}", rival.Name, i + 1);
            // Stands only for a rival that has no mover or no course path; otherwise
            // SetupController moves it to its start distance, at the height of the player's spawn
            // point.
            rival.Transform.Position = spawn;
            var mover = rival.GetComponent<PathMover>();
            if (mover is not null)
            {
                mover.coursePath = coursePath;
                mover.speed = 0f;
                mover.maxDeviation = 1f;
                (mover.startDistance, mover.deviation) = Formation[i];
                // Reads the startDistance set just above. The second rival (i = 1) starts 15 along
                // the path with deviation -0.5, left of the centre line.
                mover.SetupController(Quaternion.Identity);
            }
            if (rival.GetComponent<AIController>() is { } controller)
                tempAiBikes.Add(controller);
        }
        // Raised once the player and rivals exist, so listeners can pick up PlayerBike. The early
        // returns above skip it, and with it onLevelStarted.
        Events.Gameplay.onBikeSpawned?.Invoke();
    }

    /// <summary>1 + the rivals strictly further along the course; -1 without a player bike.</summary>
    public int GetPlayerPosition()
    {
        // This exit leaves GameManager's playerPos as it was.
        if (!Exists(PlayerBike) || PlayerBike!.pathMover is not { } player)
            return -1;
        var p = player.distanceTravelled;
        var ahead = 0;
        // A tie counts for the player: at 120, with rivals at 130, 120 and 90, one is ahead and
        // the position is 2.
        foreach (var rival in tempAiBikes)
            if (Exists(rival) && rival.pathMover is { } mover && mover.distanceTravelled > p)
                ahead++;
        // Level reads this stored place at the finish to decide on confetti, so it sees the result
        // of the latest call.
        GameManager.Instance.playerPos = ahead + 1;
        return ahead + 1;
    }

    private void HandleOnGameStateChangedEvent(GameState state)
    {
    }

    private void HandleOnBikeSpawnedEvent()
    {
        Events.Gameplay.onLevelStarted?.Invoke();
        Log.Info("Event Manager :: OnBikeSpawned");
    }

    private void HandleOnLevelStartedEvent() => Log.Info("Event Manager :: OnLevelStarted");

    private void HandleOnLevelPausedEvent()
    {
    }

    private void HandleOnLevelFailedEvent()
    {
    }

    private void HandleOnLevelCompleteEvent()
    {
        Log.Info("Event Manager :: OnLevelComplete");
        foreach (var rival in tempAiBikes)
            if (Exists(rival))
                Destroy(rival.GameObject);
        tempAiBikes.Clear();
        if (Exists(PlayerBike))
            Destroy(PlayerBike!.GameObject);
        PlayerBike = null;
        // Must come before the spawn, which reads it. The number keeps growing past the last
        // template, where GetLevel picks a random one.
        gamedata.currentLevel++;
        SpawnCurrentLevel();
    }

    private void HandleOnFinishLineReachedEvent()
    {
        GameStateController.Instance.ChangeGameState(GameState.Complete);
        Events.Gameplay.OnBikeSoundsStop?.Invoke();
        // The delayed steps run in order: the leaderboard state first, then onLevelComplete, which
        // swaps the level and riders, and only then is the finish camera switched off.
        CoroutineRunner.Instance.WaitForTimeDelayAndExecute(() =>
        {
            GameStateController.Instance.ChangeGameState(GameState.Leaderboard);
            Events.Gameplay.onLevelComplete?.Invoke();
            finishCamera?.SetActive(false);
        }, LeaderboardDelay);
    }

    private void HandleFinishLineCamera()
    {
        if (finishCamera is null || level?.finishCamPos is not { } pose)
            return;
        // The pose is copied to the camera, so the view holds even after the level that owns
        // finishCamPos is destroyed.
        finishCamera.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        finishCamera.SetActive(true);
    }

    private void HandleOnSkyBoxChangedEvent(Env env)
    {
        var entry = skyBoxes.GetSkyBox(env);
        var sky = skyBoxes.defaultSkybox;
        if (sky is null)
            return;
        // Set even without an entry, so LevelLighting finds a sky to take its fog colour from.
        RenderWorld.Skybox = sky;
        if (entry is null)
        {
            Log.Warning($"No sky for {env}; keeping the last one.");
        }
        else
        {
            // All environments share this one material, so these values replace those of the
            // previous sky; without an entry they stay.
            sky.SetTexture("_Tex", entry.skybox);
            sky.SetFloat("_Exposure", entry.exposure);
            sky.SetFloat("_Rotation", entry.rotation);
        }
        Log.Info("Event Manager :: OnSkyBoxChangedEvent");
    }
}
