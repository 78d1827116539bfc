/*
 * Checks when routines resume, how they nest, and what ends them. StartRoutine runs the body at
 * once up to its first yield; the yielded value then decides the point of a later frame, or of the
 * same one, where it goes on. Most tests record Time.FrameCount at the resume and compare it with
 * the frame of the start. Frame numbers count from 1 for the first step, and 0 means before any
 * step. The iterator helpers at the end supply the usual routine bodies.
 */
using System.Collections;
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Runtime;

public class RoutineTests
{
    [Theory]
    [InlineData("outside")]
    [InlineData("FixedUpdate")]
    [InlineData("Update")]
    [InlineData("LateUpdate")]
    [InlineData("routine")]
    [InlineData("EndOfFrame")]
    public void Waiting_a_frame_resumes_on_the_next_frame_never_the_same_one(string startedIn)
    {
        using var world = new TestWorld();
        var launcher = new GameObject("L").AddComponent<Launcher>();
        if (startedIn == "outside")
            launcher.Launch();
        else
            launcher.Place = startedIn;

        // Four frames cover the slowest case: "routine" waits from frame 1, launches the probe in
        // frame 2 and sees it resume in frame 3.
        world.Steps(4, 0.02f);

        // Without this, a probe that never launched would leave StartedAt at -1 and the next
        // comparison would be against 0.
        Assert.True(launcher.StartedAt >= 0);
        Assert.Equal(launcher.StartedAt + 1, launcher.ResumedAt);
    }

    [Fact]
    public void Waiting_for_the_next_fixed_step_resumes_inside_each_following_fixed_step()
    {
        using var world = new TestWorld();
        var host = new GameObject("H").AddComponent<Host>();
        var seen = new List<(int Frame, float Time, bool InFixedStep)>();
        host.StartRoutine(EveryFixedStep());

        // The first 0.05 s holds fixed steps at 0.02 and 0.04 and carries 0.01 over; the second
        // then reaches 0.06, 0.08 and 0.10. Hence two resumes in frame 1 and three in frame 2.
        world.Step(0.05f);
        world.Step(0.05f);

        Assert.Equal([1, 1, 2, 2, 2], seen.Select(s => s.Frame));
        Assert.Equal([0.02f, 0.04f, 0.06f, 0.08f, 0.1f], seen.Select(s => MathF.Round(s.Time, 4)));
        Assert.All(seen, s => Assert.True(s.InFixedStep));

        IEnumerator EveryFixedStep()
        {
            for (var i = 0; i < 5; i++)
            {
                // Yielding again inside a fixed step waits for the following one, even when that
                // falls in the same frame.
                yield return Wait.NextFixedStep;
                seen.Add((Time.FrameCount, Time.GameTime, Time.InFixedStep));
            }
        }
    }

    [Fact]
    public void Waiting_for_the_end_of_frame_resumes_after_the_drawing_of_the_same_frame()
    {
        using var world = new TestWorld();
        var host = new GameObject("H").AddComponent<Host>();
        var rendered = 0;
        // Remembers the last frame drawn. If a resumed routine finds its own frame number here,
        // drawing came first.
        world.World.Render = () => rendered = Time.FrameCount;
        var seen = new List<(int Frame, int Rendered)>();
        world.Step();

        // Starts the routine inside frame 2, so its first wait ends in that very frame.
        world.StepWith(() => host.StartRoutine(AtEnds()));
        world.Step();

        Assert.Equal([(2, 2), (3, 3)], seen);

        IEnumerator AtEnds()
        {
            yield return Wait.EndOfFrame;
            seen.Add((Time.FrameCount, rendered));
            // Already at the end of a frame, this waits for the end of the next one and does not
            // resume twice in frame 2.
            yield return Wait.EndOfFrame;
            seen.Add((Time.FrameCount, rendered));
        }
    }

    [Fact]
    public void Game_second_waits_stand_still_while_the_clock_is_stopped_and_real_second_waits_do_not()
    {
        using var world = new TestWorld();
        var host = new GameObject("H").AddComponent<Host>();
        var gameDone = -1f;
        var realDone = -1f;
        host.StartRoutine(After(Wait.Seconds(0.5f), () => gameDone = Time.GameTime));
        host.StartRoutine(After(Wait.RealSeconds(0.5f), () => realDone = Time.RealTime));

        // The clock is stopped after both waits began, so only the real-time one can run out
        // during the next second.
        Time.TimeScale = 0f;
        world.Run(1f);
        Assert.InRange(realDone, 0.5f, 0.5f + TestWorld.Frame + 1e-4f);
        Assert.Equal(-1f, gameDone);

        Time.TimeScale = 1f;
        // 0.45 s of game time is still short of 0.5; the 0.1 s that follows takes it past. The
        // checks allow one frame of lateness, because a wait can only end on a frame.
        world.Run(0.45f);
        Assert.Equal(-1f, gameDone);
        world.Run(0.1f);
        Assert.InRange(gameDone, 0.5f, 0.5f + TestWorld.Frame + 1e-4f);
    }

    [Fact]
    public void Waiting_until_a_condition_resumes_on_the_first_frame_it_holds()
    {
        using var world = new TestWorld();
        var host = new GameObject("H").AddComponent<Host>();
        var ready = false;
        var resumedAt = -1;
        host.StartRoutine(After(Wait.Until(() => ready), () => resumedAt = Time.FrameCount));

        world.Steps(5);
        Assert.Equal(-1, resumedAt);
        // The condition turns true during frame 6 and is tested later in that frame, so the
        // routine does not lose a frame.
        world.StepWith(() => ready = true);

        Assert.Equal(6, resumedAt);
    }

    [Fact]
    public void A_yielded_enumerator_runs_nested_and_its_caller_goes_on_in_the_frame_it_ends()
    {
        using var world = new TestWorld();
        var host = new GameObject("H").AddComponent<Host>();
        var log = new List<string>();
        void Note(string what) => log.Add($"{Time.FrameCount} {what}");

        var routine = host.StartRoutine(Outer());
        world.Steps(4);

        // Innermost ends without waiting, so Inner goes straight on to its own null yield, still
        // in frame 0. Inner then ends in frame 2, and Outer continues in that same frame.
        Assert.Equal(["0 outer:1", "0 inner:1", "0 innermost", "1 inner:2", "2 inner:3", "2 outer:2"], log);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            Note("outer:1");
            yield return Inner();
            Note("outer:2");
        }

        IEnumerator Inner()
        {
            Note("inner:1");
            yield return Innermost();
            yield return null;
            Note("inner:2");
            yield return null;
            Note("inner:3");
        }

        IEnumerator Innermost()
        {
            Note("innermost");
            yield break;
        }
    }

    [Fact]
    public void Yielding_another_routine_waits_until_it_ends()
    {
        using var world = new TestWorld();
        var host = new GameObject("H").AddComponent<Host>();
        var otherEnded = -1;
        var resumedAt = -1;
        Routine? other = null;
        host.StartRoutine(Waiter());

        world.Steps(6);

        // Started at frame 0 with three one-frame waits, the other routine ends in frame 3.
        Assert.Equal(3, otherEnded);
        Assert.Equal(otherEnded, resumedAt);
        Assert.True(other!.IsDone);

        IEnumerator Waiter()
        {
            // Runs during the StartRoutine call for Waiter, so other is set before the first step.
            other = host.StartRoutine(Frames(3, () => otherEnded = Time.FrameCount));
            yield return other;
            resumedAt = Time.FrameCount;
        }
    }

    [Theory]
    [InlineData("deactivate the object")]
    [InlineData("deactivate its parent")]
    [InlineData("destroy the object")]
    [InlineData("destroy its parent")]
    [InlineData("destroy the component")]
    public void A_routine_stops_when_its_owner_is_deactivated_or_destroyed(string action)
    {
        using var world = new TestWorld();
        var parent = new GameObject("P");
        var child = new GameObject("C");
        // The parent link lets the two parent cases show that the stop reaches routines on objects
        // further down.
        child.Transform.SetParent(parent.Transform);
        var host = child.AddComponent<Host>();
        var frames = 0;
        var routine = host.StartRoutine(Forever(() => frames++));
        world.Steps(2);
        Assert.Equal(2, frames);

        world.StepWith(() =>
        {
            switch (action)
            {
                case "deactivate the object": child.SetActive(false); break;
                case "deactivate its parent": parent.SetActive(false); break;
                case "destroy the object": EngineObject.Destroy(child); break;
                case "destroy its parent": EngineObject.Destroy(parent); break;
                default: EngineObject.Destroy(host); break;
            }
        });
        // Read after the frame of the action, since the routine may or may not have had its turn
        // in that frame. Either way the count must not move again.
        var afterAction = frames;
        world.Steps(3);

        Assert.True(routine.IsDone);
        Assert.Equal(afterAction, frames);
        // Two frames ran before the action, so 2 means it was stopped before its turn in the third
        // and 3 means after.
        Assert.InRange(afterAction, 2, 3);
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_is_logged()
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        var host = new GameObject("H").AddComponent<Host>();
        var frames = 0;
        // The faulty routine is started first, so its exception would hold back the other one if
        // it were not contained.
        var bad = host.StartRoutine(Faulty());
        var good = host.StartRoutine(Forever(() => frames++));

        world.Steps(4);

        Assert.True(bad.IsDone);
        Assert.False(good.IsDone);
        Assert.Equal(4, frames);
        // Exactly one line must name the owner's type, its object and the message, enough to find
        // the routine from the log.
        Assert.Single(log.Lines, l => l.Contains("Routine of Host on 'H'") && l.Contains("broken on purpose"));

        static IEnumerator Faulty()
        {
            yield return null;
            throw new InvalidOperationException("broken on purpose");
        }
    }

    [Fact]
    public void A_routine_is_not_started_on_an_inactive_object()
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        var go = new GameObject("H");
        var host = go.AddComponent<Host>();
        go.SetActive(false);
        var ran = false;

        // A refused start still returns a Routine, already done, so callers can read IsDone
        // without a null check.
        var routine = host.StartRoutine(Forever(() => ran = true));

        Assert.True(routine.IsDone);
        Assert.False(ran);
        Assert.True(log.Contains("Routine not started"));
    }

    /// <summary>
    /// Runs the action at the moment the given wait ends, which lets a test record the clock there.
    /// </summary>
    private static IEnumerator After(object wait, Action then)
    {
        yield return wait;
        then();
    }

    /// <summary>
    /// Calls atEnd in the count-th frame after the start; with a count of 0 it would be called at
    /// once.
    /// </summary>
    private static IEnumerator Frames(int count, Action atEnd)
    {
        for (var i = 0; i < count; i++)
            yield return null;
        atEnd();
    }

    /// <summary>
    /// Yields before each call, so the first call comes a frame after the start and n steps make n
    /// calls. It never ends by itself, so only its owner or Stop-like events can finish it.
    /// </summary>
    private static IEnumerator Forever(Action eachFrame)
    {
        while (true)
        {
            yield return null;
            eachFrame();
        }
    }

    /// <summary>
    /// Has no behaviour of its own; routines need a component to own them.
    /// </summary>
    private sealed class Host : Component;

    /// <summary>Starts a one-frame probe routine from the named point of the loop, once.</summary>
    private sealed class Launcher : Component
    {
        public string Place { get; set; } = "";
        /// <summary>
        /// -1 stands for "not yet", because 0 is a real value when the probe is launched before any
        /// step.
        /// </summary>
        public int StartedAt { get; private set; } = -1;
        public int ResumedAt { get; private set; } = -1;

        protected override void FixedUpdate() => LaunchIf("FixedUpdate");
        protected override void LateUpdate() => LaunchIf("LateUpdate");

        protected override void Update()
        {
            // A launch here clears Place, so the switch below then yields null and no second probe
            // starts.
            LaunchIf("Update");
            // From a resumed routine: one that waited a frame, or one at the end of this frame.
            var wait = Place switch
            {
                "routine" => Wait.NextFrame,
                "EndOfFrame" => Wait.EndOfFrame,
                _ => null,
            };
            if (wait is null)
                return;
            // Cleared before the wait begins, or the next Update would start another routine.
            Place = "";
            StartRoutine(After(wait, Launch));
        }

        private void LaunchIf(string place)
        {
            if (Place == place)
                Launch();
        }

        /// <summary>
        /// Notes the frame and then starts the probe. Clearing Place first makes the launch happen
        /// once, whichever callback or routine it comes from.
        /// </summary>
        public void Launch()
        {
            Place = "";
            StartedAt = Time.FrameCount;
            StartRoutine(Probe());
        }

        private IEnumerator Probe()
        {
            yield return null;
            ResumedAt = Time.FrameCount;
        }
    }
}
