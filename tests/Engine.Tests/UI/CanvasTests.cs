/*
 * Checks the list of canvases to draw, and the alpha that nested groups give to the graphics below
 * them.
 */
using Engine.Objects;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasTests
{
    [Fact]
    public void Enabled_canvases_are_listed_by_sort_order_until_disabled_or_a_new_world_begins()
    {
        using (var ui = new UIFixture())
        {
            var hud = UIFixture.Canvas("HUD", sortOrder: 5);
            var popups = UIFixture.Canvas("Popups", sortOrder: 20);
            var world = UIFixture.Canvas("World labels");
            var fader = UIFixture.Canvas("Fader", sortOrder: 5);
            // HUD and Fader share sort order 5 and stay in the order they were made; the canvas
            // with the default order comes before both.
            Assert.Equal([world, hud, fader, popups], UIWorld.Canvases);

            popups.SortOrder = 1;
            hud.Enabled = false;
            fader.GameObject.SetActive(false);
            // No step has run since the changes, so the list must be right as soon as a canvas is
            // re-sorted, disabled or deactivated.
            Assert.Equal([world, popups], UIWorld.Canvases);

            fader.GameObject.SetActive(true);
            EngineObject.Destroy(world.GameObject);
            Assert.Equal([popups, fader], UIWorld.Canvases);
        }

        // Popups and Fader were still listed when the first world ended, so an empty list shows
        // that they do not leak into the next one.
        using var next = new UIFixture();
        Assert.Empty(UIWorld.Canvases);
    }

    [Fact]
    public void Group_alphas_multiply_down_the_tree_and_a_disabled_group_counts_for_nothing()
    {
        using var ui = new UIFixture();
        var canvas = UIFixture.Canvas("Shop");
        var panel = UIFixture.Add<Image>(canvas, "Panel", 0, 0, 500, 500);
        var card = UIFixture.Add<Image>(panel, "Card", 0, 0, 100, 100);
        var price = UIFixture.Add<Image>(card, "Price", 0, 0, 50, 50);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var cardGroup = card.GameObject.AddComponent<CanvasGroup>();
        cardGroup.Alpha = 0.4f;

        // The card gets 0.5 × 0.4 = 0.2, and the price, with no group of its own, takes the same
        // value.
        Assert.Equal([0.5f, 0.2f, 0.2f], [panel.GroupAlpha, card.GroupAlpha, price.GroupAlpha]);
        cardGroup.Enabled = false;
        Assert.Equal(0.5f, price.GroupAlpha);
        // Alpha is clamped when set, so 7 reads back as 1.
        cardGroup.Alpha = 7f;
        Assert.Equal(1f, cardGroup.Alpha);
    }
}
