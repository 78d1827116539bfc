/*
 * Checks which pointer gestures count as a click on a button, which colours it shows and how its
 * listeners are run. Three of the tests get a button and a click list from Screen, feed pointer
 * samples through UIFixture.Point and read the result straight after. The target graphic test
 * builds its own scene, because its button must have no image of its own. The fixture is held in a
 * using variable, so its world lasts until the test's last assertion.
 */
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ButtonTests
{
    /// <summary>
    /// The button covers (100, 100) to (500, 300). The label's position is relative to the button,
    /// so it covers (120, 120) to (220, 170). It takes raycasts, so a press at (130, 130) meets the
    /// child first and has to find its way up to the button.
    /// </summary>
    private static (UIFixture Ui, Button Button, List<string> Clicks) Screen()
    {
        var ui = new UIFixture();
        var canvas = UIFixture.Canvas("Menu");
        var button = UIFixture.Add<Image>(canvas, "Play", 100, 100, 400, 200).GameObject.AddComponent<Button>();
        UIFixture.Add<Image>(button, "Label", 20, 20, 100, 50).RaycastTarget = true;
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add("play"));
        return (ui, button, clicks);
    }

    [Theory]
    [InlineData("press and release", 1)]
    [InlineData("tap", 1)]
    [InlineData("on its label", 1)]
    [InlineData("released off it", 0)]
    [InlineData("off and back on", 1)]
    [InlineData("pressed off it", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("group not interactable", 0)]
    public void A_click_is_a_press_and_release_on_the_button(string gesture, int clicks)
    {
        var (ui, button, seen) = Screen();
        // Both "not interactable" gestures and the plain press share the default frames, so only
        // the switch thrown below can make their counts differ. "off and back on" passes through
        // (800, 800) while held and still clicks, because the press and the release both land on
        // the button.
        using var _ = ui;
        (float X, float Y, bool Held, bool Tapped)[] frames = gesture switch
        {
            "tap" => [(200, 200, false, true), (200, 200, false, false), (200, 200, false, false)],
            "on its label" => [(130, 130, true, false), (130, 130, false, false)],
            "released off it" => [(200, 200, true, false), (800, 800, true, false), (800, 800, false, false)],
            "off and back on" => [(200, 200, true, false), (800, 800, true, false), (210, 210, false, false)],
            "pressed off it" => [(800, 800, true, false), (200, 200, true, false), (200, 200, false, false)],
            _ => [(200, 200, true, false), (200, 200, true, false), (200, 200, false, false)],
        };
        if (gesture == "not interactable")
            button.Interactable = false;
        // The group goes on the canvas object above the button, whose own Interactable stays on,
        // so the block has to come down from an ancestor.
        if (gesture == "group not interactable")
            button.Transform.Parent!.GameObject.AddComponent<CanvasGroup>().Interactable = false;

        foreach (var (x, y, held, tapped) in frames)
            ui.Point(x, y, held, tapped);
        // Two more frames without a new sample would bring out a click raised late or a second
        // time.
        ui.World.Steps(2);

        Assert.Equal(clicks, seen.Count);
    }

    [Fact]
    public void The_pressed_state_shows_while_held_over_the_button_and_the_tint_follows_it()
    {
        var (ui, button, _) = Screen();
        using var __ = ui;
        var states = new List<(bool Pressed, Color Tint)>();

        // The button ends at x = 500, so the third sample drags off it while held, and the fourth
        // comes back without a new press and must show as pressed again.
        foreach (var (x, held) in new[] { (200f, false), (200f, true), (800f, true), (200f, true), (200f, false) })
        {
            ui.Point(x, 200, held);
            states.Add((button.IsPressed, button.Tint));
        }
        button.Interactable = false;
        // No frame runs between the switch and this reading, so the tint has to answer to
        // Interactable at once.
        states.Add((button.IsPressed, button.Tint));

        Assert.Equal(
            [
                (false, button.NormalColor), (true, button.PressedColor), (false, button.NormalColor),
                (true, button.PressedColor), (false, button.NormalColor), (false, button.DisabledColor),
            ],
            states);
    }

    [Fact]
    public void A_button_with_a_target_graphic_tints_that_graphic_alone_and_takes_presses_on_it()
    {
        var ui = new UIFixture();
        using var _ = ui;
        var canvas = UIFixture.Canvas("Menu");
        // A button that shows nothing itself: a shadow under it, its face over the shadow.
        var root = UIFixture.Add<Button>(canvas, "Continue", 100, 100, 400, 200);
        var shadow = UIFixture.Add<Image>(root, "Shadow", 0, -20, 400, 200);
        shadow.RaycastTarget = false;
        var face = UIFixture.Add<Image>(root, "Face", 0, 0, 400, 200);
        root.TargetGraphic = face;
        var clicks = 0;
        root.OnClick.AddListener(() => clicks++);

        // The point lies inside both children, but only the face takes raycasts, so the press
        // reaches the root through the face.
        ui.Point(200, 200, held: true);
        Assert.Equal((root.PressedColor, Color.White), (face.ButtonTint, shadow.ButtonTint));
        ui.Point(200, 200, held: false);
        Assert.Equal((1, root.NormalColor), (clicks, face.ButtonTint));

        // Moving the target must also give the old graphic its white back, or the face would keep
        // the last tint it was given.
        root.TargetGraphic = shadow;
        root.Interactable = false;
        Assert.Equal((Color.White, root.DisabledColor), (face.ButtonTint, shadow.ButtonTint));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_run_and_removed_ones_do_not()
    {
        var (ui, button, seen) = Screen();
        using var _ = ui;
        using var log = Log.Capture();
        void Removed() => seen.Add("removed");
        // The throwing listener stands between "play" and "sound", so "sound" in the list proves
        // that the calls went on after the exception.
        button.OnClick.AddListener(() => throw new InvalidOperationException("no save slot"));
        button.OnClick.AddListener(Removed);
        button.OnClick.AddListener(() => seen.Add("sound"));
        // Removal works by delegate equality: the local function converts to an equal delegate
        // both times, whereas a lambda written out twice would not match.
        button.OnClick.RemoveListener(Removed);

        ui.Point(200, 200, held: true);
        ui.Point(200, 200, held: false);

        Assert.Equal(["play", "sound"], seen);
        Assert.True(log.Contains("no save slot"));
    }
}
