/*
 * Pins down when a destroy request takes effect and which calls it causes. Inside a frame the
 * target lives on through the remaining steps and the drawing, and goes at the end of the frame;
 * outside a frame it goes at once, and with a delay it waits for game time. The tests make
 * requests from within a running frame through the test world, then read the journal and the alive
 * state. A destroyed hierarchy gets its OnDisable calls first and its OnDestroy calls after them,
 * parents before children.
 */
using Engine.Objects;
using Engine.Runtime;
using Engine.Tests.Support;

namespace Engine.Tests.Objects;

public class DestroyTests
{
    [Fact]
    public void A_destroy_asked_for_in_a_frame_takes_effect_at_its_end_after_the_last_step_and_the_drawing()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var a = new GameObject("A").AddRecorder(journal);
        var b = new GameObject("B").AddRecorder(journal);
        // Three frames of 0.005 s add up to 0.015 s, short of a fixed step, so the exact lists
        // below need no FixedUpdate entries.
        world.Step(0.005f);
        journal.Take();
        var aliveAtLateUpdate = false;
        var aliveAtRender = false;
        // The flags are captured inside the callbacks because after the frame B is gone, and
        // nothing would then tell whether it still lived during LateUpdate and Render.
        a.Once("LateUpdate", () => aliveAtLateUpdate = EngineObject.Exists(b.GameObject) && b.IsAlive);
        world.World.Render = () => aliveAtRender = b.GameObject.IsAlive;

        world.StepWith(() =>
        {
            EngineObject.Destroy(b.GameObject);
            // The repeated request must not add a second OnDisable or OnDestroy to the list below.
            EngineObject.Destroy(b.GameObject);
        }, 0.005f);

        Assert.Equal(["A:Update", "B:Update", "A:LateUpdate", "B:LateUpdate", "B:OnDisable", "B:OnDestroy"], journal.Take());
        Assert.True(aliveAtLateUpdate);
        Assert.True(aliveAtRender);
        Assert.False(b.GameObject.IsAlive);
        Assert.False(b.IsAlive);
        Assert.False(EngineObject.Exists(b.GameObject));
        // The scene must drop the object from its roots too, not just mark it as dead.
        Assert.DoesNotContain(b.GameObject, world.World.Scenes.ActiveScene.Roots);

        world.Step(0.005f);
        Assert.Equal(["A:Update", "A:LateUpdate"], journal.Take());
    }

    [Fact]
    public void A_destroy_outside_a_frame_takes_effect_at_once()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var go = new GameObject("A");
        go.AddRecorder(journal);
        journal.Take();

        EngineObject.Destroy(go);

        Assert.Equal(["A:OnDisable", "A:OnDestroy"], journal.Take());
        Assert.False(EngineObject.Exists(go));
    }

    [Fact]
    public void A_delayed_destroy_counts_game_time_and_waits_while_the_clock_is_stopped()
    {
        using var world = new TestWorld();
        var go = new GameObject("A");
        // The clock is moved off zero first, so the delay has to count from the request. A
        // deadline of 0.5 on the absolute clock would already have passed.
        world.Run(1f);

        EngineObject.Destroy(go, 0.5f);
        Time.TimeScale = 0f;
        // Two seconds of frames at time scale 0 add nothing to game time, so the half second is
        // still whole afterwards.
        world.Run(2f);
        Assert.True(go.IsAlive);

        Time.TimeScale = 1f;
        // 0.45 s is short of the 0.5 s delay and 0.55 s is past it. The gaps of 0.05 s on both
        // sides leave room for the length of a frame.
        world.Run(0.45f);
        Assert.True(go.IsAlive);
        world.Run(0.1f);
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void Destroying_a_parent_disables_then_destroys_the_whole_hierarchy_parents_first()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var tree = new RecordedTree(journal);
        world.Step();
        journal.Take();

        // The components are collected up front, while the objects still have them, so that their
        // own alive state can be checked after the destroy.
        var recorders = tree.All.Select(go => go.GetComponent<Recorder>()!).ToArray();

        world.StepWith(() => EngineObject.Destroy(tree.P));

        // Two full passes are expected. When P gets OnDestroy, its descendants have already been
        // disabled but not yet told of their destruction.
        Assert.Equal(
            ["P:OnDisable", "C:OnDisable", "G:OnDisable", "D:OnDisable", "P:OnDestroy", "C:OnDestroy", "G:OnDestroy", "D:OnDestroy"],
            journal.TakeEvents());
        Assert.All(tree.All, go => Assert.False(EngineObject.Exists(go)));
        Assert.All(recorders, r => Assert.False(r.IsAlive));
        world.Steps(2);
        Assert.Empty(journal.Take());
    }

    [Fact]
    public void Destroying_a_child_leaves_its_parent_and_siblings()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var tree = new RecordedTree(journal);
        world.Step();
        journal.Take();

        // C takes its child G with it, while P must let go of C in its list of children and keep
        // D.
        world.StepWith(() => EngineObject.Destroy(tree.C));

        Assert.Equal(["C:OnDisable", "G:OnDisable", "C:OnDestroy", "G:OnDestroy"], journal.TakeEvents());
        Assert.False(tree.G.IsAlive);
        Assert.True(tree.P.IsAlive && tree.D.IsAlive);
        Assert.Equal([tree.D.Transform], tree.P.Transform.Children);
    }

    [Fact]
    public void Destroying_a_component_removes_only_that_component()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var go = new GameObject("A");
        var first = go.AddRecorder(journal, "R1");
        var second = go.AddRecorder(journal, "R2");
        world.Step(0.005f);
        journal.Take();

        // Both components have the same type, so this also shows that the request goes by
        // instance: R1 stays and is still the one found by type.
        world.StepWith(() => EngineObject.Destroy(second), 0.005f);
        Assert.Equal(["R1:Update", "R2:Update", "R1:LateUpdate", "R2:LateUpdate", "R2:OnDisable", "R2:OnDestroy"], journal.Take());
        Assert.True(go.IsAlive);
        Assert.False(second.IsAlive);
        Assert.DoesNotContain(second, go.Components);
        Assert.Same(first, go.GetComponent<Recorder>());

        world.Step(0.005f);
        Assert.Equal(["R1:Update", "R1:LateUpdate"], journal.Take());
    }

    /// <summary>
    /// OnDestroy is paired with Awake. A component on an object that was never active has not
    /// woken, so it gets neither OnDisable nor OnDestroy.
    /// </summary>
    [Fact]
    public void Destroying_an_object_that_never_woke_calls_none_of_its_steps()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var go = new GameObject("A");
        go.SetActive(false);
        go.AddRecorder(journal);

        world.StepWith(() => EngineObject.Destroy(go));

        Assert.Empty(journal.Take());
        Assert.False(go.IsAlive);
    }
}
