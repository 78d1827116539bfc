/*
 * Checks the pointer state that a world derives from raw samples. Each test sets World.Pointer,
 * steps once so that the sample is taken in, and records what the static input class then says;
 * press, release and movement come from comparing a sample with the one before, so the order of
 * samples matters. The alias Pointer is needed because inside this namespace the plain name Input
 * means the namespace itself.
 */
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

        // The first sample gives no movement, although it lies away from the origin. Movement is
        // reported with the pointer up as well: (15, 0) on the frame of the release, (1, 1) on
        // that of the last press.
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

    [Fact]
    public void A_tap_between_two_samples_is_pressed_on_its_frame_and_released_on_the_next()
    {
        using var world = new TestWorld();
        (bool Held, bool Tapped)[] samples = [(false, false), (false, true), (false, false), (true, false), (true, true), (false, false), (false, true), (true, false)];
        var seen = new List<(bool Held, bool Pressed, bool Released)>();

        foreach (var (held, tapped) in samples)
        {
            // A tap is a press and release that both fell between two samples, so Held alone would
            // miss it. It counts as held for its own frame, and the release follows on the next if
            // the pointer is up then.
            world.World.Pointer = new PointerSample(new Vector2(10, 20), held, tapped);
            world.Step();
            seen.Add((Pointer.PointerHeld, Pointer.PointerPressed, Pointer.PointerReleased));
        }

        // A tap while held changes nothing; a press straight after a tap carries its hold on.
        Assert.Equal(
            [
                (false, false, false),
                (true, true, false),
                (false, false, true),
                (true, true, false),
                (true, false, false),
                (false, false, true),
                (true, true, false),
                (true, false, false),
            ],
            seen);
    }

    [Fact]
    public void The_mouse_axes_are_the_pointers_movement_this_frame_a_unit_for_ten_pixels_held_or_not()
    {
        using var world = new TestWorld();
        (float X, float Y, bool Held)[] samples = [(100, 200, false), (115, 192, false), (115, 192, false), (85, 232, true)];
        var seen = new List<(float X, float Y)>();

        foreach (var (x, y, held) in samples)
        {
            world.World.Pointer = new PointerSample(new Vector2(x, y), held);
            world.Step();
            seen.Add((Pointer.GetAxis("Mouse X"), Pointer.GetAxis("Mouse Y")));
        }

        // From (100, 200) to (115, 192) is 15 and -8 pixels, hence 1.5 and -0.8; the sign of y is
        // kept as it comes. The last move, made while held, is scaled the same way.
        Assert.Equal([(0f, 0f), (1.5f, -0.8f), (0f, 0f), (-3f, 4f)], seen);
    }

    [Theory]
    [InlineData("Mouse Z")]
    [InlineData("Horizontal")]
    [InlineData("mouse x")]
    [InlineData("")]
    public void An_axis_that_is_not_set_up_is_refused(string name)
    {
        using var world = new TestWorld();
        // A frame has been played, so the refusal is due to the name and not to missing input.
        // Names must match in case, as "mouse x" shows, and the empty name gets a plain
        // ArgumentException too.
        world.Step();
        Assert.Throws<ArgumentException>(() => Pointer.GetAxis(name));
    }
}
