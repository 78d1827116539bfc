using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The tiles of the daily-reward calendar: each day's number and what it gives, laid out four to a row
/// with the last day twice as wide, both on the calendar screen and in the overlay's preview of the week.
/// </summary>
public static class DayTiles
{
    private const float Gap = 18f;
    private const int PerRow = 4;
    private static readonly Color TileFace = Color.FromHex("#2F4C93");
    private static readonly Color LastFace = Color.FromHex("#6A34C9");

    /// <summary>One day's tile in a grid of tiles of that size whose top middle is at <paramref name="top"/>; returns the tile.</summary>
    public static Transform Tile(Transform parent, DailyReward day, int index, int count, Vector2 top, Vector2 tileSize)
    {
        var (at, size) = Place(index, count, top, tileSize);
        var tile = Widgets.Element(parent, $"Day {index + 1}", at, size).Transform;
        Widgets.Rounded(tile, "Shadow", new Vector2(0f, -10f), size, new Color(0f, 0f, 0f, 0.35f), 34f);
        Widgets.Rounded(tile, "Face", Vector2.Zero, size, index == count - 1 ? LastFace : TileFace, 34f);
        Widgets.Caption(tile, "Day", $"DAY {index + 1}", new Vector2(0f, size.Y / 2f - 36f), new Vector2(size.X, 50f), 38f, Widgets.Soft);
        Contents(tile, day, size);
        return tile;
    }

    private static (Vector2 At, Vector2 Size) Place(int index, int count, Vector2 top, Vector2 tile)
    {
        var column = index % PerRow;
        var row = index / PerRow;
        var wide = index == count - 1 && column < PerRow - 1;
        var width = wide ? 2 * tile.X + Gap : tile.X;
        var gridWidth = PerRow * tile.X + (PerRow - 1) * Gap;
        var x = -gridWidth / 2f + column * (tile.X + Gap) + width / 2f;
        var y = -tile.Y / 2f - row * (tile.Y + Gap);
        return (top + new Vector2(x, y), new Vector2(width, tile.Y));
    }

    // One prize large; two or three as rows of icon and count, or side by side on a wide tile. Sizes follow the tile's height.
    private static void Contents(Transform tile, DailyReward day, Vector2 size)
    {
        var k = size.Y / 290f;
        var items = new List<(Icon Icon, int Amount)>(3);
        if (day.cash > 0) items.Add((Icon.Coin, day.cash));
        if (day.nos > 0) items.Add((Icon.Nitro, day.nos));
        if (day.shields > 0) items.Add((Icon.Shield, day.shields));
        if (items.Count == 1)
        {
            Widgets.IconImage(tile, items[0].Icon, new Vector2(0f, 4f * k), 124f * k);
            Amount(tile, items[0].Amount, new Vector2(0f, -94f * k), new Vector2(size.X, 60f * k), 46f * k);
            return;
        }
        if (size.X > size.Y)
        {
            // The wide last day: side by side, each prize over its count.
            for (var i = 0; i < items.Count; i++)
            {
                var x = (i - (items.Count - 1) / 2f) * size.X / items.Count;
                Widgets.IconImage(tile, items[i].Icon, new Vector2(x, 4f * k), 112f * k);
                Amount(tile, items[i].Amount, new Vector2(x, -94f * k), new Vector2(size.X / items.Count, 60f * k), 46f * k);
            }
            return;
        }
        for (var i = 0; i < items.Count; i++)
        {
            var y = (-6f - (i - (items.Count - 1) / 2f) * 74f) * k;
            var iconRight = -size.X / 2f + 90f * k;
            Widgets.IconImage(tile, items[i].Icon, new Vector2(iconRight - 38f * k, y), 76f * k);
            // The count centred in the room right of its icon.
            var room = size.X / 2f - iconRight;
            Amount(tile, items[i].Amount, new Vector2(iconRight + room / 2f - 4f * k, y), new Vector2(room, 60f * k), 40f * k);
        }
    }

    private static void Amount(Transform tile, int amount, Vector2 at, Vector2 size, float fontSize) =>
        Widgets.Title(tile, "Amount", amount.ToString(CultureInfo.CurrentCulture), at, size, fontSize, Color.White);
}
