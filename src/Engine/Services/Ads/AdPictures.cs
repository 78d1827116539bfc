/*
 * Builds each advert's picture by adding shapes under a transform the caller supplies. Burger and
 * Gems are held as delegates by the creatives, and both the full-screen overlay and the
 * scaled-down banner run them, so positions here are offsets from the picture's centre in its own
 * unscaled units. Shapes added later cover earlier ones, which makes the order of the calls part
 * of the drawing. The private helpers pin each shape to the parent's centre.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services.Ads;

/// <summary>The products' pictures, built from rounded boxes, ovals and turned squares around the picture's centre.</summary>
internal static class AdPictures
{
    private static readonly Vector2 Centre = new(0.5f);

    private static readonly Color Bun = Color.FromHex("#F0A94B");
    private static readonly Color BunBase = Color.FromHex("#DE9640");
    private static readonly Color Patty = Color.FromHex("#6B3A22");
    private static readonly Color Cheese = Color.FromHex("#FFC93C");
    private static readonly Color Tomato = Color.FromHex("#E63946");
    private static readonly Color Lettuce = Color.FromHex("#7BC043");
    private static readonly Color Seed = Color.FromHex("#FFF3D6");

    /// <summary>
    /// Each seed's offset from the picture's centre and its tilt in degrees; all lie above the
    /// lettuce, on the part of the bun that stays visible.
    /// </summary>
    private static readonly (Vector2 At, float Turn)[] Seeds =
        [(new(-170, 110), 20f), (new(-70, 170), -15f), (new(40, 150), 30f), (new(150, 105), -25f), (new(-90, 60), 0f), (new(95, 185), 10f), (new(60, 60), -35f)];

    private static readonly Color[] GemColours =
        [Color.FromHex("#E63946"), Color.FromHex("#2EC4B6"), Color.FromHex("#4361EE"), Color.FromHex("#FFB703"), Color.FromHex("#9D4EDD")];

    /// <summary>A burger seen from the side: the dome of the top bun is an oval whose lower half the layers drawn over it hide.</summary>
    public static void Burger(Transform picture)
    {
        Oval(picture, "Shadow", new(0, -262), new(640, 60), new Color(0, 0, 0, 0.25f));
        // Spans y from -230 to 220. The layers below reach up to -1, the top of the lettuce, so
        // about the upper half shows as a dome.
        Oval(picture, "Top Bun", new(0, -5), new(620, 450), Bun);
        foreach (var (at, turn) in Seeds)
            ServiceUI.Turn(Oval(picture, "Seed", at, new(36, 18), Seed), turn);
        ServiceUI.Turn(Oval(picture, "Shine", new(-150, 150), new(130, 44), new Color(1, 1, 1, 0.35f)), 25f);
        Box(picture, "Bottom Bun", new(0, -205), new(560, 90), BunBase, 40);
        // A radius of half the height, 43 for 86, gives fully rounded ends; the tomato and lettuce
        // follow the same rule.
        Box(picture, "Patty", new(0, -125), new(610, 86), Patty, 43);
        Box(picture, "Char", new(0, -104), new(500, 8), new Color(1, 1, 1, 0.12f), 4);
        Box(picture, "Cheese", new(0, -72), new(640, 30), Cheese, 8);
        // The drips start inside the cheese slab and share its colour, so they merge with it. This
        // one ends at -130 while the slab ends at -87, leaving 43 hanging over the patty, which
        // must therefore be drawn first.
        Box(picture, "Drip", new(-170, -98), new(44, 64), Cheese, 22);
        Box(picture, "Drip", new(120, -104), new(38, 74), Cheese, 19);
        Box(picture, "Tomato", new(0, -44), new(590, 30), Tomato, 15);
        Box(picture, "Lettuce", new(0, -18), new(650, 34), Lettuce, 17);
        Badge(picture, "NEW!", new(270, 215), Tomato);
    }

    /// <summary>A three-by-three board of faceted gems with a combo badge.</summary>
    public static void Gems(Transform picture)
    {
        Box(picture, "Board", Vector2.Zero, new(620, 620), new Color(0, 0, 0, 0.28f), 60);
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                // Row 0 is the top row, as y grows upwards: row 0, column 0 lands at (-190, 190).
                // A 118 square turned by 45 degrees is about 167 across, so a pitch of 190 leaves
                // a gap of about 23.
                var at = new Vector2((column - 1) * 190, (1 - row) * 190);
                // The rows take colours 0 1 2, 2 3 4 and 4 0 1. A step sideways moves the index by
                // 1 and a step down by 2, so with five colours no two touching gems match, even
                // diagonally.
                var colour = GemColours[(row * 2 + column) % GemColours.Length];
                ServiceUI.Turn(Box(picture, "Gem", at, new(118, 118), colour, 14), 45f);
                ServiceUI.Turn(Box(picture, "Facet", at + new Vector2(-14, 16), new(56, 56), Color.Lerp(colour, Color.White, 0.45f), 8), 45f);
                Oval(picture, "Sparkle", at + new Vector2(-22, 34), new(18, 18), new Color(1, 1, 1, 0.9f));
            }
        Badge(picture, "x3", new(285, 285), Color.FromHex("#FFB703"));
    }

    // A round sticker with a word on it, tilted.
    private static void Badge(Transform picture, string word, Vector2 at, Color colour)
    {
        var sticker = Oval(picture, "Badge", at, new(170, 170), colour);
        ServiceUI.Turn(ServiceUI.Words(sticker.Transform, "Badge Word", word, Centre, Vector2.Zero, new(170, 170), 52, Color.White), -12f);
    }

    private static Image Box(Transform parent, string name, Vector2 at, Vector2 size, Color colour, float radius = 0f) =>
        ServiceUI.Box(parent, name, Centre, at, size, colour, radius);

    private static Image Oval(Transform parent, string name, Vector2 at, Vector2 size, Color colour) =>
        ServiceUI.Oval(parent, name, Centre, at, size, colour);
}
