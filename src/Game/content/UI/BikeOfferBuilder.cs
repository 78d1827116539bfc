/*
 * Lays out the bike offer on the reward overlay and wires it to two other objects. Build makes
 * four bike cards through ForCash and ForAdverts, which both start from BikeCard, and stores each
 * card and its text in BikesRewardFTUE. The buttons call back into the RewardScreen with the
 * bike's index in the catalogue.
 */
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
    private static readonly Vector2 CardButtonSize = new(360f, 130f);
    /// <summary>
    /// The two places are 430 apart and the cards 410 wide, which leaves a gap of 20; cards wider
    /// than 430 would overlap.
    /// </summary>
    private static readonly Vector2 CashAt = new(-215f, 40f);
    private static readonly Vector2 AdvertAt = new(215f, 40f);

    public static GameObject Build(Transform overlay, RewardScreen screen, BikePersistentData catalogue)
    {
        var (offer, card) = OfferCards.Build(overlay, screen, "Bikes Offer", "NEW BIKES!", OfferColour);
        var bikes = offer.AddComponent<BikesRewardFTUE>();
        bikes.cashAmount = Widgets.CounterChip(card, "Cash", Icon.Coin, new Vector2(0f, 450f));

        (bikes.bike1Cash, bikes.bike1CashAmount) = ForCash(card, screen, catalogue, 4);
        (bikes.bike2Cash, bikes.bike2CashAmount) = ForCash(card, screen, catalogue, 1);
        (bikes.bike3Ad, bikes.bike3AdAmount) = ForAdverts(card, screen, catalogue, 2);
        (bikes.bike4Ad, bikes.bike4AdAmount) = ForAdverts(card, screen, catalogue, 3);

        Widgets.ChunkyButton(card, "Ride", "RIDE", new Vector2(0f, -460f), new Vector2(660f, 140f), Widgets.Go, screen.StartGameplay);
        return offer;
    }

    /// <summary>
    /// The one index picks the name shown and the bike the button asks for, so the two can't drift
    /// apart. The card is returned to be shown or hidden as a whole, and the price text starts
    /// empty.
    /// </summary>
    private static (GameObject, Text) ForCash(Transform card, RewardScreen screen, BikePersistentData catalogue, int bike)
    {
        var face = BikeCard(card, catalogue, bike, CashAt, CashCard, "BUY NOW");
        var price = Widgets.Title(face, "Price", "", new Vector2(40f, -110f), new Vector2(300f, 80f), 60f, Palette.Accent);
        // The coin is a child of the price text, so it moves and hides along with it.
        Widgets.IconImage(price.Transform, Icon.Coin, new Vector2(-125f, 0f), 80f);
        Widgets.ChunkyButton(face, "Buy", "BUY", new Vector2(0f, -230f), CardButtonSize, Widgets.Warm, () => screen.GetBikeViaCash(bike));
        return (face.GameObject, price);
    }

    /// <summary>
    /// Built like the cash card, but its text is for adverts watched and its button goes to
    /// GetBikeViaAD.
    /// </summary>
    private static (GameObject, Text) ForAdverts(Transform card, RewardScreen screen, BikePersistentData catalogue, int bike)
    {
        var face = BikeCard(card, catalogue, bike, AdvertAt, AdvertCard, "WIN IT FREE");
        var watched = Widgets.Title(face, "Watched", "", new Vector2(0f, -110f), new Vector2(360f, 80f), 60f, Palette.Accent);
        Widgets.ChunkyButton(face, "Watch", "WATCH", new Vector2(0f, -230f), CardButtonSize, Widgets.Advert, () => screen.GetBikeViaAD(bike), Icon.Advert);
        return (face.GameObject, watched);
    }

    private static Transform BikeCard(Transform card, BikePersistentData catalogue, int bike, Vector2 at, Color colour, string tagline)
    {
        var root = Widgets.Element(card, $"Bike {bike}", at, BikeCardSize).Transform;
        // Added before the face, at the same size but 14 lower, so only a strip shows beneath it.
        // The callers add their texts and buttons after this method returns, which puts them over
        // the face.
        Widgets.Rounded(root, "Shadow", new Vector2(0f, -14f), BikeCardSize, new Color(0f, 0f, 0f, 0.4f), 44f);
        Widgets.Rounded(root, "Face", Vector2.Zero, BikeCardSize, colour, 44f);
        // Half the card's height less 50 puts the tagline at 270, just under the top edge, and it
        // follows if the card's height changes.
        Widgets.Caption(root, "Tagline", tagline, new Vector2(0f, BikeCardSize.Y / 2f - 50f), new Vector2(380f, 60f), 42f, Widgets.Soft);
        Widgets.Rays(root, new Vector2(0f, 110f), 380f, new Color(1f, 1f, 1f, 0.12f));
        Widgets.IconImage(root, Icon.Bike, new Vector2(0f, 110f), 300f);
        // An index past the end of the catalogue gives a blank name instead of failing: with 4
        // bikes, index 4 still gets its card.
        var name = bike < catalogue.bikes.Count ? catalogue.GetBike(bike).name.ToUpperInvariant() : "";
        Widgets.Title(root, "Name", name, new Vector2(0f, -60f), new Vector2(400f, 70f), 46f, Color.White);
        return root;
    }
}
