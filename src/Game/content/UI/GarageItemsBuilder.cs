using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;
using ThrottleRush.Content.Models;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The item buttons of the garage's paint, decal and rider tabs, two rows of tiles each, with the items' prices.
/// A tile pictures its item (the bike in the paint, the decal on a piece of bodywork, the rider's helmet on their
/// suit) and previews it when tapped. Owned, it shows the item's name, framed in gold while chosen; for sale, its
/// cash price to tap and an advert badge in its corner. Places are reference pixels from the centre, Y up.
/// </summary>
public static class GarageItemsBuilder
{
    /// <summary>Name and cash price of each paint, by paint index; paint 0 is the bike's own colour.</summary>
    public static readonly (string Name, int Price)[] Paints =
    [
        ("STOCK", 0), ("GREEN", 300), ("BLUE", 300), ("RED", 300), ("PURPLE", 400),
        ("PINK", 400), ("ORANGE", 400), ("BROWN", 500), ("SILVER", 600),
    ];

    /// <summary>Cash price of each decal, by decal index; decal 0 is none.</summary>
    public static readonly int[] DecalPrices = [0, 500, 800, 600, 600, 500, 900];

    /// <summary>Cash price of each rider, by rider index.</summary>
    public static readonly int[] RiderPrices = [0, 1000, 1000, 1200, 1500, 2000];

    /// <summary>The room the two rows of tiles take.</summary>
    public static readonly Vector2 Area = new(960f, 350f);

    private const float TileHeight = 160f;
    private const float Gap = 16f;
    // However few tiles share a row, they stay tiles.
    private const float MaxTileWidth = 290f;
    private const float TileCorner = 30f;
    private const float FrameWidth = 7f;
    private static readonly Color ForSaleCard = Color.FromHex("#182654");
    private static readonly Color SelectedCard = Color.FromHex("#2F4C8C");
    private static readonly Color Bodywork = Color.FromHex("#E8463C");
    private static readonly Vector2 PictureAt = new(0f, 20f);
    private static readonly Vector2 NameAt = new(0f, -54f);
    private static readonly Vector2 PriceAt = new(0f, -48f);
    private static readonly Vector2 PriceSize = new(150f, 56f);
    private const float AdvertSize = 64f;
    // The badge sits on the tile's corner, a little over its edge.
    private const float AdvertOverhang = 10f;

    // Pictures are lifted a little towards white, so the darkest paint and suit still read on the card.
    private const float PictureLift = 0.15f;

    public static void BuildPaints(GarageScreen screen, Transform items)
    {
        for (var p = 0; p < Paints.Length; p++)
        {
            var paint = p;
            var colour = Customization.Paints.TryGetValue(p, out var table) ? Lift(table) : Color.White;
            Tile<PaintSelectionButton>(items, p, Paints.Length, Paints[p].Name, Paints[p].Price, () => screen.SelectColor(paint),
                (button, isAD) => button.BuyPaint(isAD), look => Widgets.IconImage(look, Icon.PaintableBike, PictureAt, 136f).Color = colour);
        }
    }

    public static void BuildDecals(GarageScreen screen, Transform items, DecalsData decals)
    {
        for (var d = 0; d < decals.decals.Count; d++)
        {
            var decal = d;
            var name = d == 0 ? "NONE" : decals.decals[d].Name.ToUpperInvariant();
            Tile<DecalSelectionButton>(items, d, decals.decals.Count, name, DecalPrices[d], () => screen.SelectDecal(decal),
                (button, isAD) => button.BuyDecal(isAD), look => Bodyworked(look, decal == 0 ? null : decals.GetDecal(decal)));
        }
    }

    public static void BuildRiders(GarageScreen screen, Transform items)
    {
        var riders = RiderLooks.All;
        for (var k = 0; k < riders.Count; k++)
        {
            var rider = k;
            var look = riders[k];
            Tile<CharacterSelectionButton>(items, k, riders.Count, look.Name.ToUpperInvariant(), RiderPrices[k], () => screen.SelectCharacter(rider),
                (button, isAD) => button.BuyCharacter(isAD), parent => Suited(parent, look));
        }
    }

    /// <summary>Where a tutorial hand points at the first of that many items: just above its tile, in the items' room.</summary>
    public static Vector2 FirstItemHint(int count) => Place(0, count) + new Vector2(0f, TileHeight / 2f + 24f);

    // One tile: the clear control that previews the item under its three looks, each with the item's picture.
    private static void Tile<T>(Transform items, int index, int count, string name, int price, Action choose, Action<T, bool> buy,
        Action<Transform> picture) where T : ItemSelectionButton, new()
    {
        var size = TileSize(count);
        var tile = Widgets.Element(items, $"{name} Item", Place(index, count), size);
        var chooser = Widgets.Filling(tile.Transform, "Choose").AddComponent<Image>();
        chooser.Color = Color.Clear;
        GarageScreenBuilder.Tap(chooser.GameObject, choose);

        var button = tile.AddComponent<T>();
        button.index = index;
        button.cash = price;
        button.selectedState = OwnedLook(tile.Transform, size, "Selected", name, picture, chosen: true);
        button.unSelectedState = OwnedLook(tile.Transform, size, "Unselected", name, picture, chosen: false);
        button.buyButton = ForSaleLook(tile.Transform, size, price, picture, () => buy(button, false), () => buy(button, true));
    }

    private static GameObject OwnedLook(Transform tile, Vector2 size, string state, string name, Action<Transform> picture, bool chosen)
    {
        var look = Widgets.Element(tile, state, Vector2.Zero, size).Transform;
        if (chosen)
            Widgets.Rounded(look, "Frame", Vector2.Zero, size + new Vector2(2f * FrameWidth), Palette.Accent, TileCorner + FrameWidth);
        else
            Widgets.Rounded(look, "Rim", Vector2.Zero, size, Widgets.CardRim, TileCorner);
        Widgets.Rounded(look, "Card", Vector2.Zero, size - new Vector2(chosen ? 0f : 8f), chosen ? SelectedCard : Widgets.Card, TileCorner - 4f);
        picture(look);
        Widgets.Caption(look, "Name", name, NameAt, new Vector2(size.X - 10f, 44f), 30f, chosen ? Palette.Accent : Color.White);
        return look.GameObject;
    }

    // The buy controls: the cash price along the bottom and the advert badge in the top corner, over a darker card.
    private static GameObject ForSaleLook(Transform tile, Vector2 size, int price, Action<Transform> picture, Action forCash, Action forAdvert)
    {
        var look = Widgets.Element(tile, "For Sale", Vector2.Zero, size).Transform;
        Widgets.Rounded(look, "Card", Vector2.Zero, size, ForSaleCard, TileCorner);
        picture(look);
        Widgets.ChunkyButton(look, "Buy", price.ToString(CultureInfo.CurrentCulture), PriceAt, PriceSize, Widgets.Go, forCash, Icon.Coin);
        Widgets.IconButton(look, "Advert", Icon.Advert, size / 2f - new Vector2(AdvertSize / 2f - AdvertOverhang), AdvertSize, forAdvert);
        return look.GameObject;
    }

    // A piece of red bodywork with the decal laid over it, or bare for no decal.
    private static void Bodyworked(Transform look, Texture? decal)
    {
        var body = Widgets.Rounded(look, "Bodywork", PictureAt, new Vector2(150f, 76f), Bodywork, 18f);
        if (decal is null)
            return;
        var overlay = Widgets.Filling(body.Transform, "Decal").AddComponent<Image>();
        overlay.Texture = decal;
        overlay.RaycastTarget = false;
    }

    // The rider's helmet on a disc of their suit, ringed in its trim.
    private static void Suited(Transform look, RiderLook rider)
    {
        Widgets.Disc(look, "Trim", PictureAt, 116f, rider.Trim);
        Widgets.Disc(look, "Suit", PictureAt, 100f, Lift(rider.Suit));
        Widgets.IconImage(look, Icon.PaintableHelmet, PictureAt + new Vector2(0f, 2f), 96f).Color = rider.Helmet;
    }

    private static Color Lift(Color colour) => Color.Lerp(colour, Color.White, PictureLift);

    // Two rows sharing the room, the second starting under the first.
    private static int Columns(int count) => (count + 1) / 2;

    private static Vector2 TileSize(int count) => new(MathF.Min(Area.X / Columns(count) - Gap, MaxTileWidth), TileHeight);

    private static Vector2 Place(int index, int count)
    {
        var columns = Columns(count);
        var pitch = TileSize(count) + new Vector2(Gap);
        var column = index % columns;
        var row = index / columns;
        return new Vector2((column - (columns - 1) / 2f) * pitch.X, (0.5f - row) * pitch.Y);
    }
}
