/*
 * Builds a small playable race in memory, so that ride tests need no real levels or bikes. The
 * constructor spawns the managers, the ground, the course and the level manager inside one build
 * scope, then steps frames until the save data is loaded and the advert service has started, and
 * stops the game manager's routines. After that a test sets the pointer through Hold, changes
 * state through State and moves time with Step or Run. The static templates and the finish line
 * and blocker helpers make their objects in whichever world is current, so they need a live
 * fixture. Disposing the fixture disposes its world.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Paths;
using Engine.Physics;
using ThrottleRush;
using ThrottleRush.Content.Templates;
using ThrottleRush.Controllers;
using ThrottleRush.Player.Bike;
using BikeInput = ThrottleRush.Player.Bike.Input;

namespace Game.Tests.Support;

/// <summary>
/// A small ride: the start-up managers, a straight flat course along +Z on a ground box, one
/// level template, plain bike and rival templates, and a level manager that spawns them.
/// </summary>
public sealed class RideFixture : IDisposable
{
    /// <summary>
    /// Length in world units. The ground, finish camera and confetti are all placed from it, so a
    /// change moves them together.
    /// </summary>
    public const float CourseLength = 2000f;

    /// <summary>
    /// The configure callback gets the level manager after the default levels and rivals are filled
    /// in, so it can replace or extend them. With the defaults there is one level and seven rivals,
    /// named Rival 0 to Rival 6.
    /// </summary>
    public RideFixture(int levels = 1, int rivals = 7, Action<LevelManager>? configure = null)
    {
        World = new GameTestWorld();
        GameLayers.ConfigureCollisions();
        var content = DataFixture.Content();
        // Everything up to the end of this scope is assembled before the components wake, so the
        // level manager finds its course, levels and rivals already assigned.
        using (World.Engine.World.BeginBuild())
        {
            GameTestWorld.Spawn<GameStateController>("State");
            GameTestWorld.Spawn<CoroutineRunner>("Runner");
            GameTestWorld.Spawn<MediationAdsManager>("Ads");
            GameTestWorld.Spawn<GameManager>("Game Manager");
            Data = DataFixture.Create(content);
            // Every bike in the catalogue gets the same plain template, so the ride does not
            // depend on which bike the save data selects.
            foreach (var bike in Data.bikeData.bikes)
                bike.prefab = BikeTemplate;

            var ground = new GameObject("Ground") { Layer = GameLayers.Ground };
            // The box is one unit high and centred at -0.5, which puts its top at height 0, level
            // with the course. It is 400 longer than the course and centred on it, so it runs from
            // -200 to 2200 along Z and leaves 200 of ground beyond each end.
            ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, CourseLength + 400f);
            ground.Transform.Position = new Vector3(0f, -0.5f, CourseLength / 2f);

            var course = new GameObject("Course Path").AddComponent<BezierPathComponent>();
            course.SetPoints([Vector3.Zero, new Vector3(0, 0, CourseLength)]);

            Levels = GameTestWorld.Spawn<LevelManager>("Level Manager");
            Levels.coursePath = course;
            // The index doubles as the environment value, so level 0 carries (Env)0, level 1
            // carries (Env)1, and so on.
            for (var i = 0; i < levels; i++)
                Levels.levelsPrefab.levels.Add(LevelTemplate("Level " + i, (Env)i));
            Levels.aiBikes = new AIBikesData([.. Enumerable.Range(0, rivals).Select(i => RivalTemplate("Rival " + i))]);
            configure?.Invoke(Levels);
        }
        // The save data is waited for first, then the adverts. Both waits throw a TimeoutException
        // if they do not finish, so a broken start-up fails here and not later inside a test.
        DataFixture.StepUntilLoaded(World, Data);
        AdvertStart.StepUntilStarted(World);
        // The start-up walk to the splash is not part of a ride.
        GameManager.Instance.StopAllRoutines();
    }

    public GameTestWorld World { get; }
    public DataManager Data { get; }
    public LevelManager Levels { get; }
    public static GameStateController State => GameStateController.Instance;
    /// <summary>
    /// Read afresh on each call, and usable only while the level manager has a player bike with a
    /// mover.
    /// </summary>
    public PathMover Player => Levels.PlayerBike!.pathMover!;

    public void Step(float dt = TestWorld.Frame) => World.Step(dt);

    /// <summary>The finger on the screen (or off it) from the next frame on.</summary>
    public void Hold(bool held, float x = 270f) =>
        World.Engine.World.Pointer = new Engine.Runtime.PointerSample(new Vector2(x, 400f), held);
    public void Run(float seconds) => World.Run(seconds);

    /// <summary>
    /// The factory holds only the values given here, and the objects come into being when it runs.
    /// With no way points passed, the level's list stays as the component made it.
    /// </summary>
    public static Template LevelTemplate(string name, Env env, params Vector3[] wayPoints) => new(name, () =>
    {
        var root = new GameObject(name);
        var level = root.AddComponent<Level>();
        level.environment = env;
        level.deviationValue = 1f;
        level.bikeSpawnPoint = Child(root, "Bike Spawn", Vector3.Zero);
        level.aiSpawnPoints.Add(Child(root, "AI Spawn", Vector3.Zero));
        level.finishCamPos = Child(root, "Finish Camera", new Vector3(10, 3, CourseLength - 20));
        level.confetti = Child(root, "Confetti", new Vector3(0, 5, CourseLength - 10)).GameObject;
        foreach (var point in wayPoints)
            level.wayPoints.Add(Child(root, "Way Point", point));
        return root;
    });

    private static Transform Child(GameObject parent, string name, Vector3 position)
    {
        var child = new GameObject(name);
        // The parent is set first and the world position after it, so the position given is a
        // world one whatever the parent's own place.
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.Position = position;
        return child.Transform;
    }

    /// <summary>
    /// One template shared by all fixtures; its factory makes new objects, so no bike is carried
    /// from one world to the next.
    /// </summary>
    public static readonly Template BikeTemplate = new("Test Bike", () =>
    {
        var root = new GameObject("Test Bike") { Tag = GameLayers.PlayerTag, Layer = GameLayers.Player };
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.Mass = 200f;
        var mover = root.AddComponent<PathMover>();
        // This is a bit mask and not a layer index, hence the shift.
        mover.groundLayer = 1 << GameLayers.Ground;
        mover.acceleration = 20f;
        root.AddComponent<BikeInput>();
        var controller = root.AddComponent<Controller>();
        var model = new GameObject("Model") { Layer = GameLayers.Player };
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        var collider = model.AddComponent<BoxCollider>();
        collider.Size = new Vector3(0.6f, 1.2f, 2f);
        // Half the box's height, so the box stands on the model's origin and does not reach below
        // it.
        collider.Center = new Vector3(0, 0.6f, 0);
        mover.visualModel = model.Transform;
        controller.collider = collider;
        return root;
    });

    /// <summary>
    /// Differs from the player's bike in its tag, its layer and its AI input and controller; its
    /// mass and acceleration keep the components' own values.
    /// </summary>
    public static Template RivalTemplate(string name) => new(name, () =>
    {
        var root = new GameObject(name) { Tag = GameLayers.AITag, Layer = GameLayers.AI };
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var mover = root.AddComponent<PathMover>();
        mover.groundLayer = 1 << GameLayers.Ground;
        root.AddComponent<AIInput>();
        root.AddComponent<AIController>();
        var model = new GameObject("Model") { Layer = GameLayers.AI };
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        model.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.2f, 2f);
        mover.visualModel = model.Transform;
        return root;
    });

    /// <summary>A finish line across the test course at this distance.</summary>
    public static FinishPoint FinishLine(float at)
    {
        var line = new GameObject("Finish Line");
        line.Transform.Position = new Vector3(0, 1, at);
        var trigger = line.AddComponent<BoxCollider>();
        // A trigger reports riders passing through it without stopping them.
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(20, 4, 0.5f);
        return line.AddComponent<FinishPoint>();
    }

    /// <summary>A road blocker right across the test course at this distance, built as the levels build theirs.</summary>
    public static Blocker BlockerAt(float at)
    {
        var go = new GameObject("Barrier at " + at);
        // Half of the 1.5 height, so the blocker rests on the ground at height 0.
        go.Transform.Position = new Vector3(0, 0.75f, at);
        return LevelTemplates.MakeBlocker(go, new Vector3(12, 1.5f, 0.6f));
    }

    public void Dispose() => World.Dispose();
}
