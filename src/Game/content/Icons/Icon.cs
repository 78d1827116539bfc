namespace ThrottleRush.Content.Icons;

/// <summary>The icons the screens show.</summary>
public enum Icon
{
    Coin,
    Nitro,
    Shield,
    Lock,
    Advert,
    Settings,
    Garage,
    Shop,
    Gift,
    Star,
    GoldCup,
    SilverCup,
    BronzeCup,
    PointingHand,
    Close,
    Check,
    Sound,
    Music,
    Speedometer,
    Document,
    NoAdverts,
    Bike,
    Paint,
    Decal,
}
