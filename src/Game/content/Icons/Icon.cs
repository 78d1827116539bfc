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
    Upgrade,
    Rider,
    Sound,
    Music,
    Speedometer,
    Document,
    NoAdverts,
    Bike,
    Paint,
    Decal,

    /// <summary>The motorbike with its bodywork near white, for the screen to tint in a bike's own colour.</summary>
    PaintableBike,

    /// <summary>The helmet with its shell near white, for the screen to tint in a rider's own colour.</summary>
    PaintableHelmet,
}
