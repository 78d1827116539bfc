namespace ThrottleRush;

/// <summary>The shop, shown in Shop: the player's counts and the products, each granted after the player confirms it.</summary>
public sealed class ShopScreen : CurrencyScreen;
