/*
 * Checks how anchors, pivot, size and parent transforms turn into a rect in canvas units, and when
 * that rect is worked out again. The expected rects are written as numbers and compared through
 * AssertRect. The caching test relies on Version, which goes up when a layout is recomputed; a
 * changed rect is brought up to date when it is read, so that test reads CanvasRect before it
 * compares versions.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RectTransformTests
{
    // Under a canvas, so the parent's rect is the 1080×1920 reference screen.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f)] // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 20f, 30f, 200f, 100f, 20f, 30f, 200f, 100f)] // bottom-left corner
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -20f, -30f, 200f, 100f, 860f, 1790f, 200f, 100f)] // top-right, inset
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1080f, 1920f)] // stretched over all
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1040f, 1880f)] // stretched with a margin
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 160f, 0f, 1760f, 1080f, 160f)] // a top bar
    [InlineData(0.5f, 0f, 0.5f, 0f, 0.5f, 0f, 0f, 50f, 300f, 120f, 390f, 50f, 300f, 120f)] // bottom centre, pivot at its foot
    public void Anchors_pivot_and_size_place_the_rect_in_its_parent(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float x, float y, float width, float height)
    {
        using var ui = new UIFixture();
        var canvas = UIFixture.Canvas("HUD");
        var rect = RectTransform.Of(new GameObject("Panel"));
        // Passing false keeps the local placement instead of adjusting it to hold the old world
        // position.
        rect.Transform.SetParent(canvas.Transform, worldPositionStays: false);

        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(posX, posY);
        // The size is added to the span between the anchors, so a full stretch with -40 gives 1080
        // - 40 = 1040. The position moves the pivot away from the anchor: for the top-right case
        // the pivot lies at 1080 - 20 = 1060, and the left edge at 1060 - 200 = 860.
        rect.SizeDelta = new Vector2(sizeX, sizeY);

        AssertRect(new Rect(x, y, width, height), rect.CanvasRect);
    }

    [Fact]
    public void A_child_lies_in_its_parents_rect_and_follows_the_parent_scale_and_turn()
    {
        using var ui = new UIFixture();
        var canvas = UIFixture.Canvas("HUD");
        var panel = UIFixture.Add<Image>(canvas, "Panel", 100, 200, 400, 300).RectTransform;
        var badge = RectTransform.Of(new GameObject("Badge"));
        badge.Transform.SetParent(panel.Transform, worldPositionStays: false);
        badge.AnchorMin = new Vector2(1, 1);
        badge.AnchorMax = new Vector2(1, 1);
        badge.Pivot = new Vector2(1, 1);
        badge.SizeDelta = new Vector2(50, 40);
        var stripe = RectTransform.Of(new GameObject("Stripe"));
        stripe.Transform.SetParent(panel.Transform, worldPositionStays: false);
        stripe.AnchorMin = new Vector2(0, 0.5f);
        stripe.AnchorMax = new Vector2(1, 0.5f);
        // The pivot is left at its default, the centre: the width is 400 - 20 = 380, and the 10
        // units of height lie evenly about the panel's middle at y = 350.
        stripe.SizeDelta = new Vector2(-20, 10);

        AssertRect(new Rect(450, 460, 50, 40), badge.CanvasRect);
        AssertRect(new Rect(110, 345, 380, 10), stripe.CanvasRect);

        // Doubled about the panel's pivot (its bottom-left), then a quarter turn anticlockwise.
        panel.Transform.LocalScale = new Vector3(2, 2, 1);
        // The badge starts 350 right of and 260 above the panel's pivot at (100, 200); doubled,
        // that is (100 + 700, 200 + 520).
        AssertRect(new Rect(800, 720, 100, 80), badge.CanvasRect);
        panel.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        // A quarter turn takes an offset (x, y) to (-y, x), so the badge's 520 to 600 upwards
        // becomes -600 to -520 across, from -500 with the pivot's 100 added, and its width and
        // height change places.
        AssertRect(new Rect(-500, 900, 80, 100), badge.CanvasRect);
        Assert.True(badge.Contains(new Vector2(-450, 950)));
        // This point was inside the badge before the turn, so a hit here would mean that Contains
        // used a stale layout.
        Assert.False(badge.Contains(new Vector2(850, 750)));
    }

    [Fact]
    public void A_layout_is_recomputed_only_when_it_or_something_above_it_changed()
    {
        using var ui = new UIFixture();
        var canvas = UIFixture.Canvas("HUD");
        var panel = UIFixture.Add<Image>(canvas, "Panel", 100, 200, 400, 300).RectTransform;
        var icon = UIFixture.Add<Image>(panel, "Icon", 10, 10, 50, 50).RectTransform;
        var sibling = UIFixture.Add<Image>(canvas, "Sibling", 0, 0, 10, 10).RectTransform;
        // The first reads settle the layouts, so the versions noted below are not raised later by
        // work still pending.
        _ = icon.CanvasRect;
        _ = sibling.CanvasRect;
        var (panelVersion, iconVersion, siblingVersion) = (panel.Version, icon.Version, sibling.Version);

        ui.World.Steps(3);
        _ = icon.CanvasRect;
        _ = sibling.CanvasRect;
        // Assigning the value it already has must not count as a change.
        panel.AnchoredPosition = panel.AnchoredPosition;
        Assert.Equal((panelVersion, iconVersion, siblingVersion), (panel.Version, icon.Version, sibling.Version));

        panel.AnchoredPosition = new Vector2(300, 200);
        AssertRect(new Rect(310, 210, 50, 50), icon.CanvasRect);
        // Reading the icon brought its parent up to date too, so both went up by exactly one,
        // while the sibling, which is not below the panel, kept its version.
        Assert.Equal((panelVersion + 1, iconVersion + 1, siblingVersion), (panel.Version, icon.Version, sibling.Version));

        // A new parent, and the parent's transform, reach the child too.
        icon.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        AssertRect(new Rect(10, 10, 50, 50), icon.CanvasRect);
        icon.Transform.SetParent(panel.Transform, worldPositionStays: false);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        // The panel's pivot is at (300, 200), so at half scale the icon's offset of 10 becomes 5
        // and its size 25.
        AssertRect(new Rect(305, 205, 25, 25), icon.CanvasRect);
    }

    /// <summary>
    /// Compares with a tolerance because scaling and turning leave rounding errors that exact
    /// equality would reject.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        const float Tolerance = 1e-3f;
        if (MathF.Abs(expected.X - actual.X) > Tolerance || MathF.Abs(expected.Y - actual.Y) > Tolerance ||
            MathF.Abs(expected.Width - actual.Width) > Tolerance || MathF.Abs(expected.Height - actual.Height) > Tolerance)
            Assert.Fail($"Expected {expected}, got {actual}.");
    }
}
