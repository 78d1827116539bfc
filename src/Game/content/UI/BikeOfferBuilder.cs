using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using ThrottleRush.Content.Icons;
using ThrottleRush.Data;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The reward overlay's bike offer: a card of a bike to buy for cash on the left and one to win by watching
/// adverts on the right, each pair's cards in the same place since at most one of a pair shows, and the
/// player's cash above them.
/// </summary>
public static class BikeOfferBuilder
{
    private static readonly Color OfferColour = Color.FromHex("#E8463C");
    private static readonly Color CashCard = Color.FromHex("#8A5A12");
    private static readonly Color AdvertCard = Color.FromHex("#5B2C9E");
    private static readonly Vector2 BikeCardSize = new(410f, 640f);
    private static readonly Vector2 CashAt = new(-215f, 40f);
    private static readonly Vector2 AdvertAt = new(215f, 40f);

    public static GameObject Build(Transform overlay, RewardScreen screen, BikePersistentData catalogue)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Bikes Offer", "NEW BIKES!", OfferColour);
        var bikes = offer.AddComponent<BikesRewardFTUE>();
        bikes.cashAmount = Widgets.Counter(card, "Cash", Icon.Coin, Widgets.Centre, new Vector2(0f, 450f), 340f);

        (bikes.bike1Cash, bikes.bike1CashAmount) = ForCash(card, screen, catalogue, 4);
        (bikes.bike2Cash, bikes.bike2CashAmount) = ForCash(card, screen, catalogue, 1);
        (bikes.bike3Ad, bikes.bike3AdAmount) = ForAdverts(card, screen, catalogue, 2);
        (bikes.bike4Ad, bikes.bike4AdAmount) = ForAdverts(card, screen, catalogue, 3);

        Widgets.Button(card, "Ride", "RIDE", Widgets.Centre, new Vector2(0f, -460f), new Vector2(660f, 140f), Widgets.Go, screen.StartGameplay);
        return offer;
    }

    private static (GameObject, Text) ForCash(Transform card, RewardScreen screen, BikePersistentData catalogue, int bike)
    {
        var face = BikeCard(card, catalogue, bike, CashAt, CashCard, "BUY NOW");
        var price = Widgets.Title(face, "Price", "", new Vector2(0.5f, 0f), new Vector2(40f, 210f), new Vector2(300f, 80f), 60f, Widgets.Gold);
        Widgets.Picture(price.Transform, "Coin", Icon.Coin, Widgets.Centre, new Vector2(-125f, 0f), 80f);
        Widgets.Button(face, "Buy", "BUY", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(360f, 130f), Widgets.Orange,
            () => screen.GetBikeViaCash(bike), haptic: HapticPresetKind.Success);
        return (face.GameObject, price);
    }

    private static (GameObject, Text) ForAdverts(Transform card, RewardScreen screen, BikePersistentData catalogue, int bike)
    {
        var face = BikeCard(card, catalogue, bike, AdvertAt, AdvertCard, "WIN IT FREE");
        var watched = Widgets.Title(face, "Watched", "", new Vector2(0.5f, 0f), new Vector2(0f, 210f), new Vector2(360f, 80f), 60f, Widgets.Gold);
        Widgets.Button(face, "Watch", "WATCH", new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(360f, 130f), Widgets.AdvertPurple,
            () => screen.GetBikeViaAD(bike), Icon.Advert);
        return (face.GameObject, watched);
    }

    private static Transform BikeCard(Transform card, BikePersistentData catalogue, int bike, Vector2 at, Color colour, string tagline)
    {
        var root = Widgets.Node(card, $"Bike {bike}", Widgets.Centre, at, BikeCardSize).Transform;
        Widgets.Box(root, "Shadow", Widgets.Centre, new Vector2(0f, -14f), BikeCardSize, new Color(0f, 0f, 0f, 0.4f), 44f);
        Widgets.Box(root, "Face", Widgets.Centre, Vector2.Zero, BikeCardSize, colour, 44f);
        Widgets.Words(root, "Tagline", tagline, new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(380f, 60f), 42f, Widgets.Soft);
        Widgets.Rays(root, Widgets.Centre, new Vector2(0f, 110f), 380f, new Color(1f, 1f, 1f, 0.12f));
        Widgets.Picture(root, "Bike", Icon.Bike, Widgets.Centre, new Vector2(0f, 110f), 300f);
        var name = bike < catalogue.bikes.Count ? catalogue.GetBike(bike).name.ToUpperInvariant() : "";
        Widgets.Title(root, "Name", name, Widgets.Centre, new Vector2(0f, -60f), new Vector2(400f, 70f), 46f, Color.White).Wrap = false;
        return root;
    }
}
