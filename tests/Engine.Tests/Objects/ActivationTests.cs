/*
 * Pins down what activating, deactivating and reparenting objects does to their components, and in
 * which order. Recorders write each life cycle call into a journal, and a test drains it between
 * actions so that each assertion sees just the calls since the last one. An object is active in
 * the hierarchy when its own flag and those of its ancestors are on, and calls run from parents to
 * children. The later tests change the active state from inside a callback, where the outer change
 * is still under way.
 */
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Objects;

public class ActivationTests
{
    /// <summary>
    /// The exact lists show that the second identical call adds nothing. They also rely on the tree
    /// handing over a journal without its own wake-up calls, since the first drain holds disables
    /// alone.
    /// </summary>
    [Fact]
    public void Setting_a_parent_inactive_and_active_runs_disable_and_enable_through_the_hierarchy_parents_first_once_per_change()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var tree = new RecordedTree(journal);

        tree.P.SetActive(false);
        tree.P.SetActive(false);
        Assert.Equal(["P:OnDisable", "C:OnDisable", "G:OnDisable", "D:OnDisable"], journal.Take());
        Assert.All(tree.All, go => Assert.False(go.ActiveInHierarchy));
        // G loses its place in the active hierarchy through P, but its own flag stays on, which is
        // why it returns with P without being set itself.
        Assert.True(tree.G.ActiveSelf);

        world.Steps(2);
        Assert.Empty(journal.Take());

        tree.P.SetActive(true);
        tree.P.SetActive(true);
        // Coming back gives OnEnable without a second Awake, because the components woke when the
        // tree was built.
        Assert.Equal(["P:OnEnable", "C:OnEnable", "G:OnEnable", "D:OnEnable"], journal.Take());
    }

    /// <summary>
    /// P and C have separate flags. While C is off, switching P reaches just P and D; C and G
    /// already had their OnDisable and must not get another one, nor an OnEnable when P returns.
    /// </summary>
    [Fact]
    public void A_child_set_inactive_itself_stays_inactive_while_its_parent_comes_and_goes()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var tree = new RecordedTree(journal);

        tree.C.SetActive(false);
        Assert.Equal(["C:OnDisable", "G:OnDisable"], journal.Take());
        tree.P.SetActive(false);
        Assert.Equal(["P:OnDisable", "D:OnDisable"], journal.Take());
        tree.P.SetActive(true);
        Assert.Equal(["P:OnEnable", "D:OnEnable"], journal.Take());
        Assert.False(tree.G.ActiveInHierarchy);

        tree.C.SetActive(true);
        Assert.Equal(["C:OnEnable", "G:OnEnable"], journal.Take());
    }

    [Fact]
    public void Children_of_an_inactive_parent_wake_when_the_parent_is_first_active_parents_first()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var p = new GameObject("P");
        p.SetActive(false);
        var c = new GameObject("C");
        c.Transform.SetParent(p.Transform);
        // The child gets its recorder before the parent does, so the expected parents-first order
        // cannot come from the order in which components were added.
        c.AddRecorder(journal);
        p.AddRecorder(journal);
        Assert.Empty(journal.Take());

        p.SetActive(true);
        Assert.Equal(["P:Awake", "P:OnEnable", "C:Awake", "C:OnEnable"], journal.Take());
    }

    /// <summary>
    /// P wakes before its child does, so the search inside P's Awake runs while the marker has not
    /// woken yet. It must still find it, which means the child's place in the hierarchy has to be
    /// up to date before the first Awake runs.
    /// </summary>
    [Fact]
    public void A_waking_parent_already_finds_its_children_active()
    {
        using var world = new TestWorld();
        var p = new GameObject("P");
        p.SetActive(false);
        var c = new GameObject("C");
        c.Transform.SetParent(p.Transform);
        var marker = c.AddComponent<Marker>();
        var finder = p.AddComponent<ChildFinder>();

        p.SetActive(true);
        Assert.Equal([marker], finder.FoundOnAwake);
    }

    private sealed class Marker : Component;

    private sealed class ChildFinder : Component
    {
        public List<Marker> FoundOnAwake { get; } = [];

        /// <summary>
        /// The search fills the list passed in, so the result is a snapshot of what was found
        /// during Awake.
        /// </summary>
        protected override void Awake() => GameObject.GetComponentsInChildren(FoundOnAwake);
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_deactivates_and_taking_it_out_again_reactivates()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var x = new GameObject("X");
        x.AddRecorder(journal);
        // One frame lets Start go by, so the drains below hold nothing but the effects of
        // reparenting.
        world.Step();
        journal.Take();

        x.Transform.SetParent(hidden.Transform);
        Assert.Equal(["X:OnDisable"], journal.Take());
        Assert.True(x.ActiveSelf);
        Assert.False(x.ActiveInHierarchy);
        world.Steps(2);
        Assert.Empty(journal.Take());

        // Moving to the root removes the inactive ancestor. X's own flag was on throughout, so it
        // becomes active without a SetActive call.
        x.Transform.SetParent(null);
        Assert.Equal(["X:OnEnable"], journal.Take());
        world.Step();
        // Fixed steps are filtered out because whether one falls in this frame depends on the time
        // built up by earlier frames.
        Assert.Equal(["X:Update", "X:LateUpdate"], journal.Take().Where(e => !e.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void An_update_that_deactivates_an_object_whose_disable_activates_another_takes_effect_at_once_and_runs_each_step_once()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var b = new GameObject("B");
        var c = new GameObject("C");
        c.SetActive(false);
        // A is created last but gets its recorder before B does, and its Update runs first. That
        // is what lets it switch B off before B has updated in the same frame.
        var a = new GameObject("A").AddRecorder(journal);
        b.AddComponent(new Recorder(journal).On("OnDisable", () => c.SetActive(true)));
        c.AddRecorder(journal);
        world.Step(0.005f);
        journal.Take();

        a.Once("Update", () => b.SetActive(false));

        // The short frames keep fixed steps out of this list: 0.005 + 0.01 = 0.015 is under the
        // 0.02 step. The next 0.01 brings the total to 0.025, so one fixed step appears there.
        world.Step(0.01f);
        // B is off before its own Update; C is on, and starts before its first step of the frame.
        Assert.Equal(["A:Update", "B:OnDisable", "C:Awake", "C:OnEnable", "C:Start", "A:LateUpdate", "C:LateUpdate"], journal.Take());
        Assert.False(b.ActiveInHierarchy);
        Assert.True(c.ActiveInHierarchy);

        world.Step(0.01f);
        Assert.Equal(["A:FixedUpdate", "C:FixedUpdate", "A:Update", "C:Update", "A:LateUpdate", "C:LateUpdate"], journal.Take());
    }

    [Fact]
    public void An_enable_that_deactivates_its_own_object_leaves_it_inactive_with_one_enable_and_one_disable()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var x = new GameObject("X");
        x.SetActive(false);
        // X1 is added ahead of X2, so its OnEnable turns the object off while X2 and the child Y
        // are still waiting to wake. The activation under way must then stop, or they would wake
        // on an inactive object.
        x.AddComponent(new Recorder(journal, "X1").Once("OnEnable", () => x.SetActive(false)));
        x.AddRecorder(journal, "X2");
        var child = new GameObject("Y");
        child.Transform.SetParent(x.Transform);
        child.AddRecorder(journal);

        world.StepWith(() => x.SetActive(true));
        Assert.Equal(["X1:Awake", "X1:OnEnable", "X1:OnDisable"], journal.Take());
        Assert.False(x.ActiveSelf);
        Assert.False(x.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);

        x.SetActive(true);
        // The handler ran out after its first use, so this activation goes through. X1 has already
        // woken and just gets OnEnable, while X2 and Y get the Awake they missed.
        Assert.Equal(["X1:OnEnable", "X2:Awake", "X2:OnEnable", "Y:Awake", "Y:OnEnable"], journal.Take());
    }

    [Fact]
    public void A_disable_that_reactivates_its_own_object_leaves_it_active_and_the_rest_untouched()
    {
        using var world = new TestWorld();
        var journal = new Journal();
        var tree = new RecordedTree(journal);
        world.Step();
        journal.Take();
        var first = tree.P.GetComponent<Recorder>()!;
        // P is the first to be told of the deactivation and reverses it at once. The pass must
        // notice this before it reaches C, G and D, which therefore see no calls at all.
        first.Once("OnDisable", () => tree.P.SetActive(true));

        world.StepWith(() => tree.P.SetActive(false));
        Assert.Equal(["P:OnDisable", "P:OnEnable"], journal.TakeEvents());
        Assert.All(tree.All, go => Assert.True(go.ActiveInHierarchy));
        Assert.True(first.IsActiveAndEnabled);
    }
}
