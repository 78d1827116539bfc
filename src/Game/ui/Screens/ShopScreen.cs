namespace ThrottleRush;

/// <summary>The shop, shown in Shop.</summary>
public sealed class ShopScreen : UIBase;
