/*
 * Checks templates, which build a hierarchy through a function and wake it after that function has
 * returned. The shared builder makes a small bike, notes how many calls were logged while it ran,
 * and returns the root. The tests then compare the journal with the expected wake order, for plain
 * use, inside a frame, inside another builder and under an inactive parent. Others check where the
 * root is placed and which component is handed back.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Tests.Support;

namespace Engine.Tests.Objects;

public class TemplateTests
{
    private readonly Journal _journal = new();
    /// <summary>
    /// One number is added per builder run, just before it returns. A zero means that nothing woke
    /// while the hierarchy was being put together.
    /// </summary>
    private readonly List<int> _journalSizeWhenBuilt = [];

    // The wheel is made before its parent, so waking in creation order would get the order wrong.
    private Template Bike() => new("Bike", () =>
    {
        var wheel = new GameObject("wheel");
        // The value is set after the component has been added, yet Awake must log it. That works
        // because objects stay dormant during the build.
        wheel.AddComponent(new Tuned(_journal)).Value = 2;
        var root = new GameObject("root");
        root.AddComponent(new Tuned(_journal)).Value = 1;
        wheel.Transform.SetParent(root.Transform);
        var seat = new GameObject("seat");
        seat.Transform.SetParent(root.Transform);
        seat.AddComponent(new Tuned(_journal)).Value = 3;
        // Taking also empties the journal, so a call made too early would show up here as a count
        // and be missing from the wake list later.
        _journalSizeWhenBuilt.Add(_journal.Take().Length);
        return root;
    });

    /// <summary>
    /// The root is called "root" in the builder but logs as "Bike", so the template's name must be
    /// set before the waking starts.
    /// </summary>
    private static readonly string[] Woken =
        ["Bike:Awake:1", "Bike:OnEnable", "wheel:Awake:2", "wheel:OnEnable", "seat:Awake:3", "seat:OnEnable"];

    [Fact]
    public void Instantiating_wakes_every_component_after_the_builder_returns_parents_first()
    {
        using var world = new TestWorld();

        var bike = Bike().Instantiate();

        Assert.Equal([0], _journalSizeWhenBuilt);
        Assert.Equal(Woken, _journal.Take());
        Assert.Equal("Bike", bike.Name);
        Assert.True(bike.ActiveInHierarchy);
    }

    [Fact]
    public void Instantiating_inside_a_frame_wakes_at_once_and_starts_before_the_first_step()
    {
        using var world = new TestWorld();
        world.Step();

        world.StepWith(() => Bike().Instantiate());

        // The calls to Start show up within the same frame, after the entire hierarchy has woken.
        Assert.Equal([.. Woken, "Bike:Start", "wheel:Start", "seat:Start"], _journal.Take());
    }

    [Fact]
    public void A_template_instantiated_inside_another_builder_waits_for_the_outer_builder()
    {
        using var world = new TestWorld();
        var inner = Bike();
        var outer = new Template("Garage", () =>
        {
            var garage = new GameObject("garage");
            garage.AddComponent(new Tuned(_journal)).Value = 9;
            // The inner template is finished at this point, but its objects must stay dormant
            // because the garage is still being built. The count on the next line would catch an
            // early wake.
            inner.Instantiate(garage.Transform);
            _journalSizeWhenBuilt.Add(_journal.Take().Length);
            return garage;
        });

        outer.Instantiate();

        // The inner builder adds the first zero and the outer one the second. Garage then wakes
        // ahead of the bike, as its parent.
        Assert.Equal([0, 0], _journalSizeWhenBuilt);
        Assert.Equal(["Garage:Awake:9", "Garage:OnEnable", .. Woken], _journal.Take());
    }

    [Fact]
    public void Instantiating_under_a_parent_keeps_the_local_pose_of_the_builder()
    {
        using var world = new TestWorld();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(5, 0, 0);
        parent.Transform.Rotation = Euler.FromDegrees(0, 90, 0);

        var bike = Bike().Instantiate(parent.Transform);

        Assert.Same(parent.Transform, bike.Transform.Parent);
        // The builder left the root at local zero, so in the world it sits on the parent at (5, 0,
        // 0). Keeping the world pose instead would have left it at the origin.
        Assert.Equal(Vector3.Zero, bike.Transform.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), bike.Transform.Position) < 1e-5f);
    }

    [Fact]
    public void Instantiating_at_a_pose_places_the_root_there_in_world_space_even_under_a_turned_parent()
    {
        using var world = new TestWorld();
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(5, 1, 0);
        parent.Transform.Rotation = Euler.FromDegrees(0, 90, 0);
        // With the parent moved, turned and scaled, the given pose would end up elsewhere if it
        // were stored as local values.
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var rotation = Euler.FromDegrees(10, 20, 30);

        var bike = Bike().Instantiate(new Vector3(1, 2, 3), rotation, parent.Transform);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), bike.Transform.Position) < 1e-4f);
        // A quaternion and its negative describe the same rotation, hence the absolute value. The
        // limit allows a difference of about half a degree.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, bike.Transform.Rotation)) > 0.99999f);
    }

    [Fact]
    public void An_instance_under_an_inactive_parent_wakes_only_when_the_parent_is_active()
    {
        using var world = new TestWorld();
        var parent = new GameObject("parent");
        parent.SetActive(false);

        Bike().Instantiate(parent.Transform);
        // The builder has run by now, but the end of the build must not wake objects whose parent
        // is inactive.
        Assert.Empty(_journal.Take());

        parent.SetActive(true);
        Assert.Equal(Woken, _journal.Take());
    }

    [Fact]
    public void Instantiating_for_a_component_returns_the_one_on_the_root()
    {
        using var world = new TestWorld();

        // The hierarchy holds three components of this type with the values 1, 2 and 3, and the
        // wheel's was made first. Getting 1 shows that the root is the one asked.
        var tuned = Bike().Instantiate<Tuned>(Vector3.Zero, Quaternion.Identity);

        Assert.Equal(1, tuned.Value);
        Assert.Throws<InvalidOperationException>(() => Bike().Instantiate<Absent>(Vector3.Zero, Quaternion.Identity));
    }

    /// <summary>
    /// Name and value are read at the moment of each call, so the journal shows the state the
    /// component had when it woke.
    /// </summary>
    private sealed class Tuned(Journal journal) : Component
    {
        public int Value { get; set; }

        protected override void Awake() => journal.Add($"{Name}:Awake:{Value}");
        protected override void OnEnable() => journal.Add($"{Name}:OnEnable");
        protected override void Start() => journal.Add($"{Name}:Start");
    }

    /// <summary>
    /// No builder adds this type, so asking for it must throw rather than return null.
    /// </summary>
    private sealed class Absent : Component;
}
