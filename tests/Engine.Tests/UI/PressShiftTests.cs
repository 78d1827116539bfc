/*
 * Checks that PressShift moves its target by the offset while the button is held, and puts it back
 * afterwards.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class PressShiftTests
{
    [Fact]
    public void The_face_sinks_while_the_button_is_held_and_comes_back_when_let_go_or_switched_off()
    {
        using var ui = new UIFixture();
        var button = UIFixture.Add<Button>(UIFixture.Canvas("Offer"), "Claim", 100, 100, 400, 150);
        var face = UIFixture.Add<Image>(button, "Face", 0, 0, 400, 150).RectTransform;
        var press = button.GameObject.AddComponent<PressShift>();
        press.Target = face;
        press.Offset = new Vector2(0, -10);

        ui.Point(300, 200, held: true);
        Assert.Equal(new Vector2(0, -10), face.AnchoredPosition);
        // A second held frame must not add the offset again, which would give -20.
        ui.Point(300, 200, held: true);
        Assert.Equal(new Vector2(0, -10), face.AnchoredPosition);
        ui.Point(300, 200, held: false);
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);

        ui.Point(300, 200, held: true);
        // The button is switched off in mid-press and no frame follows, so the face has to go back
        // as part of the deactivation itself.
        button.GameObject.SetActive(false);
        Assert.Equal(Vector2.Zero, face.AnchoredPosition);
    }
}
