/*
 * Checks that SightLineFade turns see-through the renderers whose colliders stand between an eye
 * and a target, and makes them solid again afterwards. The constructor sets up the eye, Box and
 * Part add obstacles, and each test calls KeepInSight and then reads Opacity and Faded. xUnit
 * creates a new instance for each test, so the world, eye and obstacles are built afresh and
 * Dispose ends the world.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

/// <summary>An eye at the origin keeping a target 10 ahead on +Z in sight, past boxes on a fading layer.</summary>
public sealed class SightLineFadeTests : IDisposable
{
    private static readonly Vector3 Target = new(0, 0, 10);

    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists by the time the eye
    /// is added to it.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly int _layer = Layers.Define("Sight Test");
    private readonly SightLineFade _sight;

    public SightLineFadeTests()
    {
        _sight = new GameObject("Eye").AddComponent<SightLineFade>();
        // The mask holds one bit per layer, so the layer's number has to be shifted into place.
        _sight.LayerMask = 1 << _layer;
        _sight.Opacity = 0.25f;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A drawn box with its collider, on the fading layer unless told otherwise.</summary>
    private MeshRenderer Box(string name, Vector3 position, bool trigger = false, int? layer = null)
    {
        var go = new GameObject(name) { Layer = layer ?? _layer };
        go.Transform.Position = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector3(2, 2, 1);
        box.IsTrigger = trigger;
        return go.AddComponent<MeshRenderer>();
    }

    /// <summary>
    /// Adds a renderer without a collider, so it can fade only through a collider further up its
    /// hierarchy.
    /// </summary>
    private static MeshRenderer Part(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        return go.AddComponent<MeshRenderer>();
    }

    /// <summary>
    /// Boxes are 2 wide and 1 deep, so the edges decide these cases. At X 1.5 the near side is at
    /// 0.5, clear of the line. At Z 10 the box starts at 9.5, just before the target, while at 11.5
    /// it starts at 11, beyond it.
    /// </summary>
    [Theory]
    [InlineData("in the way", 0f, 5f, false, true)]
    [InlineData("across the target", 0f, 10f, false, true)]
    [InlineData("a trigger in the way", 0f, 5f, true, true)]
    [InlineData("beside the line", 1.5f, 5f, false, false)]
    [InlineData("beyond the target", 0f, 11.5f, false, false)]
    [InlineData("behind the eye", 0f, -2f, false, false)]
    public void Only_what_stands_on_the_line_from_the_eye_to_the_target_is_see_through(string place, float x, float z, bool trigger, bool faded)
    {
        var box = Box(place, new Vector3(x, 0, z), trigger);

        _sight.KeepInSight(Target);

        Assert.Equal(faded ? 0.25f : 1f, box.Opacity);
        Assert.Equal(faded ? [box] : [], _sight.Faded);
    }

    [Fact]
    public void A_collider_in_the_way_fades_its_own_renderers_and_those_below_it_and_nothing_on_other_layers()
    {
        var rider = new GameObject("Rider");
        var body = Part("Body", rider.Transform);
        var blocker = Box("Blocker", new Vector3(0, 0, 5));
        var stripe = Part("Stripe", blocker.Transform);
        var bolt = Part("Bolt", stripe.Transform);
        // This box crosses the line as well, so only the layer mask can keep it solid.
        var other = Box("Other layer", new Vector3(0, 0, 7), layer: 0);

        _sight.KeepInSight(Target);

        Assert.Equal([1f, 0.25f, 0.25f, 0.25f, 1f], new[] { body, blocker, stripe, bolt, other }.Select(r => r.Opacity));
    }

    [Fact]
    public void What_no_longer_stands_in_the_way_is_solid_again_and_a_disabled_fade_leaves_everything_solid()
    {
        var near = Box("Near", new Vector3(0, 0, 3));
        var far = Box("Far", new Vector3(0, 0, 7));
        _sight.KeepInSight(Target);
        Assert.Equal([0.25f, 0.25f], new[] { near.Opacity, far.Opacity });

        // The target comes between them: only the near one still stands in the way.
        _sight.KeepInSight(new Vector3(0, 0, 5));
        Assert.Equal([0.25f, 1f], new[] { near.Opacity, far.Opacity });

        near.Transform.Position = new Vector3(5, 0, 3);
        _sight.KeepInSight(Target);
        Assert.Equal([1f, 0.25f], new[] { near.Opacity, far.Opacity });

        // Disabling must restore the opacities by itself, as no further KeepInSight call follows.
        _sight.Enabled = false;
        Assert.Equal([1f, 1f], new[] { near.Opacity, far.Opacity });
        Assert.Empty(_sight.Faded);
    }

    [Fact]
    public void Looking_every_frame_allocates_nothing()
    {
        for (var i = 0; i < 20; i++)
        {
            var stack = Box("Stack " + i, new Vector3(i % 2 * 0.5f, 0, 1 + i * 0.45f));
            Part("Piece", Part("Board", stack.Transform).Transform);
        }
        Box("Aside", new Vector3(6, 0, 5));
        // Warms up with the same three targets as the measured loop, so that one-time allocations,
        // such as growing buffers, happen before counting starts.
        for (var i = 0; i < 10; i++)
            _sight.KeepInSight(Target + Vector3.UnitX * (i % 3));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
            _sight.KeepInSight(Target + Vector3.UnitX * (i % 3));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the measured calls had something to fade, since a loop that found nothing
        // would also allocate nothing.
        Assert.NotEmpty(_sight.Faded);
    }
}
