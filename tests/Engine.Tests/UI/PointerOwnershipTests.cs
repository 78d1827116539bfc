/*
 * Checks that a press belongs either to the UI or to gameplay, decided by where it begins. The
 * tests move a pointer over a screen with one button and read the static gameplay input, which
 * must stay silent for a press that the UI owns. The first two read it after a frame, and the last
 * reads it from inside one.
 */
using System.Numerics;
using Engine.UI;
using Pointer = Engine.Runtime.Input;

namespace Engine.Tests.UI;

public sealed class PointerOwnershipTests
{
    // A button in the lower half; the upper half is the road.
    private static (UIFixture Ui, Button Button) Screen()
    {
        var ui = new UIFixture();
        var button = UIFixture.Add<Image>(UIFixture.Canvas("HUD"), "Boost", 0, 0, 1080, 400).GameObject.AddComponent<Button>();
        return (ui, button);
    }

    [Theory]
    [InlineData(200f, 1500f, false)] // pressed on the button and dragged off it: still the UI's
    [InlineData(1500f, 200f, true)] // pressed on the road and dragged over the button: still gameplay's
    public void A_press_belongs_for_its_whole_length_to_where_it_began(float fromY, float toY, bool gameplay)
    {
        var (ui, button) = Screen();
        using var _ = ui;
        // The drag goes from start to midpoint to end, then lets go without moving. The button
        // ends at y = 400, so the midpoint, 850, is already off it in both directions.
        var seen = new List<(bool Held, bool Pressed, bool Released, Vector2 Delta, float AxisY)>();
        (float Y, bool Held)[] drag = [(fromY, true), ((fromY + toY) / 2, true), (toY, true), (toY, false)];

        foreach (var (y, held) in drag)
        {
            ui.Point(540, y, held);
            seen.Add((Pointer.PointerHeld, Pointer.PointerPressed, Pointer.PointerReleased, Pointer.PointerDelta, Pointer.GetAxis("Mouse Y")));
        }

        // Half the way is 650, so the road drag moves by -650 in each of its two moving frames,
        // and the axis gives a tenth of that, -65. The press and release frames have no delta, and
        // for the UI's drag even the axis stays at zero.
        var step = (toY - fromY) / 2;
        (bool, bool, bool, Vector2, float)[] expected = gameplay
            ? [(true, true, false, Vector2.Zero, 0f), (true, false, false, new Vector2(0, step), step * 0.1f),
               (true, false, false, new Vector2(0, step), step * 0.1f), (false, false, true, Vector2.Zero, 0f)]
            : [(false, false, false, Vector2.Zero, 0f), (false, false, false, Vector2.Zero, 0f),
               (false, false, false, Vector2.Zero, 0f), (false, false, false, Vector2.Zero, 0f)];
        Assert.Equal(expected, seen);
        // A press that began on the road must not push the button it is dragged over.
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void After_a_press_on_the_UI_the_next_press_elsewhere_is_gameplay_again()
    {
        var (ui, _) = Screen();
        using var __ = ui;
        var pressed = new List<bool>();

        // The tap on the button is followed by an idle frame before the press on the road, so
        // ownership has to end with the press that took it.
        foreach (var (y, held, tapped) in new[] { (200f, false, true), (200f, false, false), (1500f, true, false), (1500f, false, false) })
        {
            ui.Point(540, y, held, tapped);
            pressed.Add(Pointer.PointerPressed || Pointer.PointerReleased);
        }

        Assert.Equal([false, false, true, true], pressed);
    }

    [Fact]
    public void Components_see_the_gameplay_pointer_already_filtered_in_their_first_step()
    {
        var (ui, _) = Screen();
        using var __ = ui;
        // The sample is set directly because the check has to happen during the step, which Point
        // gives no chance to do.
        ui.World.World.Pointer = new Engine.Runtime.PointerSample(new Vector2(540, 200), true);
        // Starting from true makes the test fail if the callback never runs.
        var held = true;

        ui.World.StepWith(() => held = Pointer.PointerHeld || Pointer.PointerPressed);

        Assert.False(held);
        Assert.True(UIWorld.IsPointerOverUI);
    }
}
