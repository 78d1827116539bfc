/*
 * Checks when a scene change takes effect and what survives it. Outside a frame a load happens at
 * once; inside one it waits for the end of the frame, and an asynchronous load spreads over
 * several. Scenes registers two builders, "Menu" and "Ride", whose objects write their callbacks
 * to a shared journal, and the tests compare that journal with the expected order.
 */
using Engine.Objects;
using Engine.Runtime;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public class SceneManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the journal starts empty.
    /// </summary>
    private readonly Journal _journal = new();
    private readonly List<int> _journalSizeWhenBuilt = [];

    private SceneManager Scenes(TestWorld world)
    {
        var scenes = world.World.Scenes;
        scenes.Register("Menu", () =>
        {
            new GameObject("menu").AddRecorder(_journal);
            // Take also empties the journal. A length of 0 shows that the new object had not been
            // woken while the builder was still running.
            _journalSizeWhenBuilt.Add(_journal.Take().Length);
        });
        scenes.Register("Ride", () => new GameObject("ride").AddRecorder(_journal));
        return scenes;
    }

    [Fact]
    public void Loading_outside_a_frame_builds_the_scene_at_once_and_wakes_it_after_the_builder_returns()
    {
        using var world = new TestWorld();
        var scenes = Scenes(world);

        scenes.LoadScene("Menu");

        Assert.Equal([0], _journalSizeWhenBuilt);
        Assert.Equal("Menu", scenes.ActiveScene.Name);
        Assert.Equal(["menu"], scenes.ActiveScene.Roots.Select(r => r.Name));
        Assert.Equal(["menu:Awake", "menu:OnEnable"], _journal.Take());
    }

    [Fact]
    public void A_load_replaces_the_active_scene_at_the_end_of_the_frame_and_keeps_objects_marked_to_survive()
    {
        using var world = new TestWorld();
        var scenes = Scenes(world);
        scenes.LoadScene("Menu");
        var menu = scenes.ActiveScene.Roots[0];
        var keeper = new GameObject("keeper");
        var counter = keeper.AddComponent<Counter>();
        // Only the root is marked to survive; its child must follow it into the persistent scene.
        new GameObject("kept child").Transform.SetParent(keeper.Transform);
        GameObject.DontDestroyOnLoad(keeper);
        var doomed = new GameObject("doomed");
        doomed.AddRecorder(_journal);
        world.Steps(3);
        // Drops the entries of the set-up frames, leaving just those of the frame with the load.
        _journal.Take();
        var loaded = new List<string>();
        scenes.SceneLoaded += s => loaded.Add(s.Name);

        // Both requests are made in the same frame, so their order at its end can be compared.
        world.StepWith(() =>
        {
            EngineObject.Destroy(doomed);
            scenes.LoadScene("Ride");
        });

        // Destroys asked for in the frame go first, then the old scene, then the new one is built.
        Assert.Equal(
            ["doomed:OnDisable", "doomed:OnDestroy", "menu:OnDisable", "menu:OnDestroy", "ride:Awake", "ride:OnEnable"],
            _journal.TakeEvents());
        Assert.Equal(["Ride"], loaded);
        Assert.Equal("Ride", scenes.ActiveScene.Name);
        Assert.False(menu.IsAlive);
        Assert.True(keeper.IsAlive);
        Assert.Same(scenes.Persistent, keeper.Scene);
        Assert.Same(scenes.Persistent, keeper.Transform.GetChild(0).GameObject.Scene);
        // Three set-up frames and the frame of the load: the kept object misses none.
        Assert.Equal(4, counter.Updates);

        world.Step();
        Assert.Equal(5, counter.Updates);
        // Built at the end of the last frame, the new scene gets Start only in this one.
        // TakeEvents leaves out per-frame entries such as Update.
        Assert.Equal(["ride:Start"], _journal.TakeEvents());
    }

    [Fact]
    public void An_asynchronous_load_reports_progress_over_the_next_frames_then_is_done_with_the_new_scene()
    {
        using var world = new TestWorld();
        var scenes = Scenes(world);
        scenes.LoadScene("Menu");
        var menu = scenes.ActiveScene.Roots[0];
        SceneLoadOperation? operation = null;
        var completed = 0;

        world.StepWith(() => operation = scenes.LoadSceneAsync("Ride"));
        // Subscribing after the starting frame works only because the load cannot have finished
        // within it.
        operation!.Completed += _ => completed++;
        var progress = new List<float> { operation.Progress };
        // The limit of 10 readings stops the loop if the load never finishes.
        while (!operation.IsDone && progress.Count < 10)
        {
            // The old scene stays alive and usable until the operation is done.
            Assert.True(menu.IsAlive);
            world.Step();
            progress.Add(operation.Progress);
        }

        Assert.True(operation.IsDone);
        Assert.Equal(1, completed);
        Assert.True(progress.Count >= 3, "the load should take more than one frame");
        Assert.Equal(1f, progress[^1]);
        // Pairs each reading with the next, so progress must rise on each frame, not merely hold.
        Assert.All(progress.Zip(progress.Skip(1)), p => Assert.True(p.Second > p.First));
        // Up to 0.9 is reported while loading; 1 is kept for the finished state.
        Assert.All(progress.SkipLast(1), p => Assert.InRange(p, 0f, 0.9f));
        Assert.Equal("Ride", scenes.ActiveScene.Name);
        Assert.False(menu.IsAlive);
        Assert.Equal("ride", Assert.Single(scenes.ActiveScene.Roots).Name);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_changes_nothing()
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        var scenes = Scenes(world);
        scenes.LoadScene("Menu");

        var operation = scenes.LoadSceneAsync("Nowhere");
        scenes.LoadScene("Nowhere");
        world.Steps(5);

        Assert.Null(operation);
        // One error from each call. The asynchronous one also returns null, so there is no
        // operation to wait on.
        Assert.Equal(2, log.Lines.Count(l => l.StartsWith("Error:") && l.Contains("Nowhere")));
        Assert.Equal("Menu", scenes.ActiveScene.Name);
        Assert.True(scenes.ActiveScene.Roots[0].IsAlive);
    }

    private sealed class Counter : Component
    {
        public int Updates { get; private set; }

        protected override void Update() => Updates++;
    }
}
