/*
 * Checks when the actions handed to a CoroutineRunner run, by driving a GameTestWorld by hand and
 * comparing the order of the names that gather in `_ran`. A test queues waits, usually through
 * Mark, moves the clock with Step or Run, and then asserts on the list. LoopProbe writes the
 * phases of the frame loop into that same list, so waits and phases can be read as one sequence,
 * while Asker queues waits whose actions belong to a component that can be destroyed. xUnit builds
 * the class anew for each test, so no names carry over.
 */
using Engine.Objects;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Core;

public sealed class CoroutineRunnerTests : IDisposable
{
    /// <summary>
    /// Must stay above `_runner`: field initializers run from top to bottom, and the runner is
    /// spawned into this world.
    /// </summary>
    private readonly GameTestWorld _world = new();
    private readonly CoroutineRunner _runner = GameTestWorld.Spawn<CoroutineRunner>("Runner");
    private readonly List<string> _ran = [];

    public void Dispose() => _world.Dispose();

    private Action Mark(string name) => () => _ran.Add(name);

    [Fact]
    public void A_game_time_wait_stands_still_with_the_clock_and_a_real_time_wait_does_not()
    {
        _runner.WaitForTimeDelayAndExecute(Mark("game"), 1f);
        _runner.WaitForRealTimeDelayAndExecute(Mark("real"), 1f);
        _world.Run(0.5f);
        // Half a second of each wait has passed here. At scale 0 the game-time wait keeps its
        // other 0.5 s, while the real-time one reaches 1.5 s during the next run and fires.
        Time.TimeScale = 0f;
        _world.Run(1f);

        Assert.Equal(["real"], _ran);

        Time.TimeScale = 1f;
        // Game time comes to 0.5 + 0.45 = 0.95 s, just short of the delay; the following 0.1 s
        // takes it to 1.05 s. The margins keep rounding of frame times from deciding the result.
        _world.Run(0.45f);
        Assert.Equal(["real"], _ran);
        _world.Run(0.1f);
        Assert.Equal(["real", "game"], _ran);
    }

    [Fact]
    public void A_delay_of_zero_is_still_deferred_and_an_unset_action_just_ends()
    {
        using var log = Log.Capture();
        _runner.WaitForTimeDelayAndExecute(Mark("zero"), 0f);
        _runner.WaitForTimeDelayAndExecute(null, 0f);
        _runner.WaitForUpdateAndExecute(null);

        Assert.Empty(_ran);
        _world.Step();
        Assert.Equal(["zero"], _ran);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Frame_point_waits_run_at_their_points_of_the_loop()
    {
        var probe = GameTestWorld.Spawn<LoopProbe>("Probe");
        probe.Log = _ran;
        // Gets the probe past its first frame; clearing the list then leaves just the entries of
        // the two measured steps.
        _world.Step(0.02f);
        _ran.Clear();
        // The waits are queued from inside Update, and the hook unsets itself, or the second step
        // would queue a second set and add another "frame end".
        probe.OnUpdate = () =>
        {
            _runner.WaitForUpdateAndExecute(Mark("next frame"));
            _runner.WaitTillFrameEndAndExecute(Mark("frame end"));
            _runner.WaitForFixedUpdateAndExecute(Mark("fixed"));
            probe.OnUpdate = null;
        };

        _world.Step(0.01f);
        _world.Step(0.01f);

        // The first three entries come from the first step, which has no fixed update. The second
        // step opens with one, and "next frame" follows that step's Update, not the one that asked
        // for it.
        Assert.Equal(["Update", "LateUpdate", "frame end", "FixedUpdate", "fixed", "Update", "next frame", "LateUpdate"], _ran);
    }

    [Fact]
    public void A_wait_outlives_a_scene_load_and_a_failing_action_ends_only_its_own_wait()
    {
        using var log = Log.Capture();
        _world.Engine.World.Scenes.Register("Gameplay", () => new GameObject("Menu"));
        // Due at 0.5 s, so it throws while the 1 s wait is still pending; that one running later
        // shows the runner went on.
        _runner.WaitForTimeDelayAndExecute(() => throw new InvalidOperationException("boom"), 0.5f);
        _runner.WaitForTimeDelayAndExecute(Mark("after load"), 1f);

        _world.Engine.World.Scenes.LoadScene("Gameplay");
        _world.Run(1.1f);

        Assert.Equal(["after load"], _ran);
        Assert.True(log.Contains("boom"));
    }

    [Fact]
    public void A_destroyed_owner_has_none_of_its_waits_run_whatever_their_kind()
    {
        var gone = GameTestWorld.Spawn<Asker>("Gone");
        var kept = GameTestWorld.Spawn<Asker>("Kept");
        foreach (var asker in new[] { gone, kept })
        {
            asker.Ran = _ran;
            asker.AskEveryKind(_runner);
        }
        // Destroyed after asking but before any step, so none of its waits has had a chance to
        // run.
        Component.Destroy(gone.GameObject);

        _world.Run(1.1f);

        string[] expected = ["Kept fixed", "Kept frame", "Kept frame end", "Kept game", "Kept lambda", "Kept real"];
        // Sorted because the order between kinds is not under test: six names from "Kept" and none
        // from "Gone".
        Assert.Equal(expected, _ran.Order());
    }

    private sealed class Asker : Component
    {
        public List<string> Ran { get; set; } = [];

        // A method group targets the component itself; the lambda reaches it through its captured `this`.
        public void AskEveryKind(CoroutineRunner runner)
        {
            runner.WaitForTimeDelayAndExecute(Game, 0.5f);
            runner.WaitForRealTimeDelayAndExecute(Real, 0.5f);
            runner.WaitForUpdateAndExecute(Frame);
            runner.WaitTillFrameEndAndExecute(FrameEnd);
            runner.WaitForFixedUpdateAndExecute(Fixed);
            runner.WaitForTimeDelayAndExecute(() => Ran.Add(Name + " lambda"), 0.5f);
        }

        private void Game() => Ran.Add(Name + " game");
        private void Real() => Ran.Add(Name + " real");
        private void Frame() => Ran.Add(Name + " frame");
        private void FrameEnd() => Ran.Add(Name + " frame end");
        private void Fixed() => Ran.Add(Name + " fixed");
    }

    private sealed class LoopProbe : Component
    {
        public List<string>? Log { get; set; }
        public Action? OnUpdate { get; set; }

        protected override void FixedUpdate() => Log?.Add("FixedUpdate");

        protected override void Update()
        {
            Log?.Add("Update");
            OnUpdate?.Invoke();
        }

        protected override void LateUpdate() => Log?.Add("LateUpdate");
    }
}
