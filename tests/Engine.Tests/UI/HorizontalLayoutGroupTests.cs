/*
 * Checks that a horizontal layout group centres its active children in the row, by comparing their
 * canvas rects after a step with worked positions.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class HorizontalLayoutGroupTests
{
    [Fact]
    public void Active_children_line_up_centred_in_sibling_order_and_close_up_when_one_goes()
    {
        using var ui = new UIFixture();
        var row = UIFixture.Add<Image>(UIFixture.Canvas("Pop-up"), "Row", 100, 100, 600, 200);
        row.GameObject.AddComponent<HorizontalLayoutGroup>().Spacing = 20;
        var a = UIFixture.Add<Image>(row, "A", 0, 0, 100, 100).RectTransform;
        var b = UIFixture.Add<Image>(row, "B", 0, 0, 60, 50).RectTransform;
        var c = UIFixture.Add<Image>(row, "C", 0, 0, 100, 100).RectTransform;

        ui.World.Step();
        // The children and two gaps take 100 + 60 + 100 + 2 × 20 = 300 of the row's 600, so the
        // line starts at 100 + 150 = 250.
        Assert.Equal(
            [new Rect(250, 150, 100, 100), new Rect(370, 175, 60, 50), new Rect(450, 150, 100, 100)],
            [a.CanvasRect, b.CanvasRect, c.CanvasRect]);

        b.GameObject.SetActive(false);
        ui.World.Step();
        // Without B the line is 220 wide and starts at 100 + 190 = 290.
        Assert.Equal([new Rect(290, 150, 100, 100), new Rect(410, 150, 100, 100)], [a.CanvasRect, c.CanvasRect]);
        Assert.Equal(new Vector2(60, 50), b.SizeDelta);
    }
}
