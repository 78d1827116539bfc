/*
 * Checks that a scrolling sign moves the texture offset of its own material copy with game time.
 * Two renderers start on one shared material and only the first has the scroller, so the second
 * shows whether the scroll leaks.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Track;

public sealed class OffsetMoveTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly Material _shared = new("Water", Color.White);
    private readonly MeshRenderer _renderer;
    private readonly MeshRenderer _neighbour;
    private readonly OffsetMove _move;

    public OffsetMoveTests()
    {
        // The renderer has its material before the scroller wakes, so there is something to copy.
        using (World.Current.BeginBuild())
        {
            var sign = new GameObject("Sign");
            _renderer = sign.AddComponent<MeshRenderer>();
            _renderer.Material = _shared;
            _move = sign.AddComponent<OffsetMove>();
        }
        _neighbour = new GameObject("Other Sign").AddComponent<MeshRenderer>();
        _neighbour.Material = _shared;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Ten_seconds_scroll_its_own_copy_by_one_unit_and_leave_the_shared_material_alone()
    {
        _world.Run(10f);
        // One unit in ten seconds is 0.1 a second on each axis, compared to three decimals because
        // the sum of many frames is not exact.
        Assert.Equal(1f, _move.offset.X, 3);
        Assert.Equal(1f, _move.offset.Y, 3);
        Assert.NotSame(_shared, _move.materialInstance);
        Assert.Same(_move.materialInstance, _renderer.Material);
        Assert.Equal(_move.offset, _move.materialInstance!.MainTextureOffset);
        Assert.Equal(Vector2.Zero, _shared.MainTextureOffset);
        Assert.Same(_shared, _neighbour.Material);
    }

    [Fact]
    public void A_stopped_clock_stops_the_scroll()
    {
        _world.Run(1f);
        var before = _move.offset;
        // Frames still run at scale 0, but they add no game time.
        Time.TimeScale = 0f;
        _world.Run(5f);
        Assert.Equal(before, _move.offset);
        Time.TimeScale = 1f;
        _world.Run(1f);
        // Only the two running seconds count: 2 x 0.1 = 0.2, with nothing from the five stopped
        // ones.
        Assert.Equal(0.2f, _move.offset.X, 3);
    }
}
