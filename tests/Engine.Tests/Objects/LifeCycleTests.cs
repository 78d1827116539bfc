/*
 * Pins down the order of a component's life: Awake and OnEnable as soon as its object is active,
 * Start once ahead of its first step, then FixedUpdate, Update and LateUpdate in each frame.
 * Recorders log these calls into a journal, and the tests compare exact lists after frames of
 * chosen length. Other tests cover what delays the sequence, such as an inactive object, a
 * disabled component or an open build scope. The last two make a step throw and check that the
 * error is logged and the neighbours carry on.
 */
using Engine.Runtime;
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Objects;

public class LifeCycleTests
{
    /// <summary>
    /// The two first frames lie on either side of the fixed step: 1/60 s is too short for one, 0.02
    /// s is just enough. Start must come first in both cases.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, false)]
    [InlineData(0.02f, true)]
    public void A_new_active_object_wakes_each_component_in_order_then_starts_once_before_any_step(float firstFrame, bool fixedStepDue)
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var go = new GameObject("A");
        go.AddRecorder(journal, "A1");
        go.AddRecorder(journal, "A2");
        // A1 finishes both Awake and OnEnable before A2 wakes. Start works differently: it waits
        // for the next frame and then runs for both before either gets a step.
        Assert.Equal(["A1:Awake", "A1:OnEnable", "A2:Awake", "A2:OnEnable"], journal.Take());

        world.Step(firstFrame);
        string[] fixedSteps = fixedStepDue ? ["A1:FixedUpdate", "A2:FixedUpdate"] : [];
        Assert.Equal(
            ["A1:Start", "A2:Start", .. fixedSteps, "A1:Update", "A2:Update", "A1:LateUpdate", "A2:LateUpdate"],
            journal.Take());

        // One fixed step falls due here in both cases. After a first frame of 1/60 s the total is
        // about 0.037 s, which is past 0.02 but short of 0.04.
        world.Step(0.02f);
        Assert.Equal(
            ["A1:FixedUpdate", "A2:FixedUpdate", "A1:Update", "A2:Update", "A1:LateUpdate", "A2:LateUpdate"],
            journal.Take());
    }

    [Fact]
    public void A_component_added_to_an_inactive_object_wakes_when_the_object_is_first_active()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var go = new GameObject("A");
        go.SetActive(false);
        var recorder = go.AddRecorder(journal);

        // Frames pass over an inactive object without waking it, so the wait can last any number
        // of them.
        world.Steps(3);
        Assert.Empty(journal.Take());
        Assert.False(recorder.IsActiveAndEnabled);

        go.SetActive(true);
        Assert.Equal(["A:Awake", "A:OnEnable"], journal.Take());
        world.Step();
        Assert.Equal(["A:Start"], journal.TakeEvents());

        // Switching off and on between frames gives the enable pair again, but no second Awake or
        // Start, as those belong to the component's whole life.
        go.SetActive(false);
        go.SetActive(true);
        world.Step();
        Assert.Equal(["A:OnDisable", "A:OnEnable"], journal.TakeEvents());
    }

    [Fact]
    public void A_disabled_component_wakes_but_is_neither_enabled_nor_started_until_enabled()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var go = new GameObject("A");
        // Enabled is cleared before the component is added. Adding wakes it at once on an active
        // object, so clearing it afterwards would already have let OnEnable run.
        var recorder = go.AddComponent(new Recorder(journal) { Enabled = false });
        Assert.Equal(["A:Awake"], journal.Take());

        world.Steps(3);
        Assert.Empty(journal.Take());

        recorder.Enabled = true;
        Assert.Equal(["A:OnEnable"], journal.Take());
        world.Step(0.02f);
        Assert.Equal(["A:Start", "A:FixedUpdate", "A:Update", "A:LateUpdate"], journal.Take());

        // The second round shows that Start is not repeated: after OnEnable the component goes
        // straight to its steps.
        recorder.Enabled = false;
        world.Steps(2);
        recorder.Enabled = true;
        world.Step(0.02f);
        Assert.Equal(["A:OnDisable", "A:OnEnable", "A:FixedUpdate", "A:Update", "A:LateUpdate"], journal.Take());
    }

    [Fact]
    public void A_component_enabled_inside_an_update_starts_before_its_first_step_and_updates_from_the_next_frame()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var late = new GameObject("B").AddComponent(new Recorder(journal) { Enabled = false });
        world.Step();
        journal.Take();

        // The change happens while the frame's updates are running. The component misses Update in
        // this frame but is in time for LateUpdate, so Start has to be slipped in before that.
        world.StepWith(() => late.Enabled = true);
        Assert.Equal(["B:OnEnable", "B:Start", "B:LateUpdate"], journal.Take());
        world.Step(0.02f);
        Assert.Equal(["B:FixedUpdate", "B:Update", "B:LateUpdate"], journal.Take());
    }

    [Fact]
    public void Objects_made_in_a_build_scope_stay_dormant_until_the_outermost_scope_ends()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        GameObject outer, inner;

        using (world.World.BeginBuild())
        {
            outer = new GameObject("outer");
            outer.AddRecorder(journal);
            // Scopes nest, and closing the inner one must not wake anything while the outer one is
            // open. The empty journal and the inactive inner object below check exactly that
            // moment.
            using (world.World.BeginBuild())
            {
                inner = new GameObject("inner");
                inner.AddRecorder(journal);
            }
            Assert.Empty(journal.Take());
            Assert.False(inner.ActiveInHierarchy);
        }

        // Both objects are roots, and they wake in the order in which they were made.
        Assert.Equal(["outer:Awake", "outer:OnEnable", "inner:Awake", "inner:OnEnable"], journal.Take());
        Assert.True(outer.ActiveInHierarchy && inner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Awake")]
    [InlineData("OnEnable")]
    [InlineData("Start")]
    public void An_exception_in_a_life_cycle_step_is_logged_and_the_other_components_go_on(string step)
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        var journal = new Journal();
        var go = new GameObject("A");
        // The faulty component is added first, so the other one comes after the failure in each
        // step. For Awake and OnEnable the exception arises while the component is being added,
        // and it must not escape from that call or the test would end here.
        go.AddComponent(new Recorder(journal, "faulty").On(step, () => throw new InvalidOperationException("broken on purpose")));
        go.AddRecorder(journal, "other");

        world.Step(0.005f);

        // Exactly one line has to name the step, the component type and the object as well as the
        // message, for example "Start of Recorder on 'A'".
        Assert.Single(log.Lines, l => l.Contains($"{step} of Recorder on 'A'") && l.Contains("broken on purpose"));
        // The entries of the faulty recorder are left out of the comparison, since they differ
        // with the step that throws.
        Assert.Equal(["other:Awake", "other:OnEnable", "other:Start", "other:Update", "other:LateUpdate"],
            journal.Take().Where(e => e.StartsWith("other:")));
    }

    [Fact]
    public void An_exception_in_one_update_is_logged_and_every_other_component_still_updates_on_every_frame()
    {
        using var world = new TestWorld();
        using var log = Log.Capture();
        var journal = new Journal();
        var go = new GameObject("A");
        go.AddRecorder(journal, "before");
        // The throwing component sits between two recorders, so the test shows that the one after
        // it is still reached.
        go.AddComponent<Faulty>();
        go.AddRecorder(journal, "after");
        new GameObject("B").AddRecorder(journal, "other");
        journal.Take();

        world.Steps(3);

        // Three frames give three log lines: a component that throws is neither switched off nor
        // silenced after its first failure.
        Assert.Equal(3, log.Lines.Count(l => l.Contains("Update of Faulty on 'A'") && l.Contains("broken on purpose")));
        // The colon in the filter matters: without it, FixedUpdate and LateUpdate entries would
        // match as well.
        var updates = journal.Take().Where(e => e.EndsWith(":Update")).ToArray();
        Assert.Equal(Enumerable.Repeat<string[]>(["before:Update", "after:Update", "other:Update"], 3).SelectMany(x => x), updates);
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken on purpose");
    }
}
