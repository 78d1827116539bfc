using System.Numerics;
using Engine.Runtime;
using Engine.Tests.Support;
using Pointer = Engine.Runtime.Input;

namespace Engine.Tests.Input;

public class InputTests
{
    [Fact]
    public void Press_and_release_show_only_on_the_frame_of_the_change_and_the_delta_follows_the_pointer()
    {
        using var world = new TestWorld();
        (float X, float Y, bool Held)[] samples =
        [
            (10, 20, false),
            (10, 20, true),
            (15, 28, true),
            (15, 28, true),
            (30, 28, false),
            (30, 28, false),
            (31, 29, true),
        ];
        var seen = new List<(bool Held, bool Pressed, bool Released, Vector2 Delta)>();

        foreach (var (x, y, held) in samples)
        {
            world.World.Pointer = new PointerSample(new Vector2(x, y), held);
            world.Step();
            seen.Add((Pointer.PointerHeld, Pointer.PointerPressed, Pointer.PointerReleased, Pointer.PointerDelta));
        }

        Assert.Equal(
            [
                (false, false, false, Vector2.Zero),
                (true, true, false, Vector2.Zero),
                (true, false, false, new Vector2(5, 8)),
                (true, false, false, Vector2.Zero),
                (false, false, true, new Vector2(15, 0)),
                (false, false, false, Vector2.Zero),
                (true, true, false, new Vector2(1, 1)),
            ],
            seen);
        Assert.Equal(new Vector2(31, 29), Pointer.PointerPosition);
    }
}
