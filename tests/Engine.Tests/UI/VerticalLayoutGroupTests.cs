/*
 * Checks the rectangles VerticalLayoutGroup gives its children, from the first layout through an
 * idle spell to a change of order and activity. Layout happens as the world steps, so each change
 * is followed by a step before rectangles are read.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class VerticalLayoutGroupTests
{
    [Fact]
    public void Active_children_stack_from_the_top_in_sibling_order_and_restack_when_they_change()
    {
        using var ui = new UIFixture();
        var list = UIFixture.Add<Image>(UIFixture.Canvas("Garage"), "List", 100, 100, 600, 1000);
        var layout = list.GameObject.AddComponent<VerticalLayoutGroup>();
        layout.Padding = new Padding(10, 30, 20, 0);
        layout.Spacing = 5;
        var a = UIFixture.Add<Image>(list, "A", 0, 0, 50, 100).RectTransform;
        var b = UIFixture.Add<Image>(list, "B", 0, 0, 50, 200).RectTransform;
        var c = UIFixture.Add<Image>(list, "C", 0, 0, 50, 50).RectTransform;

        // The list's top is at 1100, less 20 of padding: A fills 980 to 1080, B starts at 980 - 5
        // - 200 = 775 and C at 720. Widths become 600 - 10 - 30 = 560, while heights stay the
        // children's own.
        ui.World.Step();
        Assert.Equal(
            [new Rect(110, 980, 560, 100), new Rect(110, 775, 560, 200), new Rect(110, 720, 560, 50)],
            [a.CanvasRect, b.CanvasRect, c.CanvasRect]);

        // Unchanged versions show that an idle layout doesn't touch its children again.
        var versions = (a.Version, b.Version, c.Version);
        ui.World.Steps(2);
        _ = (a.CanvasRect, b.CanvasRect, c.CanvasRect);
        Assert.Equal(versions, (a.Version, b.Version, c.Version));

        b.GameObject.SetActive(false);
        c.Transform.SetAsFirstSibling();
        ui.World.Step();
        Assert.Equal(new Rect(110, 1030, 560, 50), c.CanvasRect);
        Assert.Equal(new Rect(110, 925, 560, 100), a.CanvasRect);
        // The inactive child leaves no gap and keeps the size it was last given.
        Assert.Equal(new Vector2(560, 200), b.Rect.Size);
    }
}
