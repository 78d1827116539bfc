/*
 * Checks which object UIWorld.Raycast finds under a point, and when IsPointerOverUI is set. The
 * scenes use overlapping images with known rectangles, so the expected name follows from canvas
 * order, sibling order, raycast settings and shape. The first two tests query a point directly,
 * while the last steps frames with a pointer and varies the window size.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIRaycastTests
{
    [Theory]
    [InlineData("topmost", "Front")] // later sibling over earlier, child over parent
    [InlineData("sort order", "Popup")] // a higher canvas over a lower one made later
    [InlineData("disabled canvas", "Front")]
    [InlineData("inactive object", "Back")]
    [InlineData("not a target", "Back")]
    [InlineData("group lets through", "Panel")]
    [InlineData("blocking overlay", "Shade")]
    public void The_pointer_finds_the_topmost_target_of_the_enabled_canvases(string setup, string expected)
    {
        using var ui = new UIFixture();
        // The popup canvas is made first, so the "sort order" case can pass only through its
        // higher sort order and not through its age.
        var popup = UIFixture.Canvas("Popups", sortOrder: 10);
        var screen = UIFixture.Canvas("Screen");
        var panel = UIFixture.Add<Image>(screen, "Panel", 0, 0, 1080, 1920);
        var back = UIFixture.Add<Image>(panel, "Back", 100, 100, 400, 400);
        // Positions are relative to the parent: Front covers 150 to 350 on the canvas and Back 100
        // to 500, so the tested point (200, 200) lies in both, and in Panel and Popup too.
        var front = UIFixture.Add<Image>(back, "Front", 50, 50, 200, 200);
        var popupCard = UIFixture.Add<Image>(popup, "Popup", 0, 0, 500, 500);
        // Off by default, as the popup would otherwise win in the cases about the screen canvas.
        popupCard.GameObject.SetActive(false);
        switch (setup)
        {
            case "sort order": popupCard.GameObject.SetActive(true); break;
            case "disabled canvas":
                popupCard.GameObject.SetActive(true);
                popup.Enabled = false;
                break;
            case "inactive object": front.GameObject.SetActive(false); break;
            case "not a target": front.RaycastTarget = false; break;
            // The group sits on Back but takes its child Front out as well, so the pointer falls
            // through to Panel.
            case "group lets through": back.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "blocking overlay":
                var shade = UIFixture.Add<Image>(screen, "Shade", 0, 0, 1080, 1920);
                // Half-transparent black still blocks: the shade wins as the later sibling of
                // Panel, over Panel's children too.
                shade.Color = new Color(0, 0, 0, 0.5f);
                break;
        }

        Assert.Equal(expected, UIWorld.Raycast(new Vector2(200, 200))?.Name);
    }

    /// <summary>
    /// The circle has its centre at (200, 200) and a radius of 100. The point (295, 200) is 95 away
    /// and hits, while (110, 110) is about 127 away and misses, though it is inside the rect.
    /// </summary>
    [Theory]
    [InlineData(200, 200, "Round")] // centre
    [InlineData(295, 200, "Round")] // just inside the edge
    [InlineData(110, 110, "Panel")] // the rect's corner, outside the circle
    [InlineData(340, 200, "Round")] // stretched wide by its scale, the circle becomes an ellipse
    public void A_circle_takes_the_pointer_inside_its_circle_only(float x, float y, string expected)
    {
        using var ui = new UIFixture();
        var panel = UIFixture.Add<Image>(UIFixture.Canvas("Screen"), "Panel", 0, 0, 1080, 1920);
        var round = UIFixture.Add<Image>(panel, "Round", 100, 100, 200, 200);
        round.Shape = ImageShape.Circle;
        // The pivot is the bottom-left corner, so the scaled rect runs from 100 to 400 with its
        // centre at x = 250. The point at 340 is then 90 out of a half width of 150, but would
        // miss the unscaled rect.
        if (x > 300)
            round.Transform.LocalScale = new Vector3(1.5f, 1f, 1f);

        Assert.Equal(expected, UIWorld.Raycast(new Vector2(x, y))?.Name);
    }

    [Fact]
    public void The_pointer_is_over_the_UI_only_where_a_target_is_and_the_window_scale_is_taken()
    {
        using var ui = new UIFixture();
        // Half the reference size each way, so window pixels count double on the canvas: (530,
        // 950) becomes (1060, 1900), inside the button, and (400, 950) becomes (800, 1900), left
        // of it.
        ui.World.World.SetScreenSize(540, 960);
        UIFixture.Add<Image>(UIFixture.Canvas("HUD"), "Pause", 980, 1820, 100, 100);

        ui.Point(530, 950, held: false);
        Assert.True(UIWorld.IsPointerOverUI);
        ui.Point(400, 950, held: false);
        Assert.False(UIWorld.IsPointerOverUI);

        // A window without any area must leave the pointer off the UI.
        ui.World.World.SetScreenSize(0, 0);
        ui.Point(0, 0, held: false);
        Assert.False(UIWorld.IsPointerOverUI);
    }
}
