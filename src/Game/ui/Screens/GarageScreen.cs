namespace ThrottleRush;

/// <summary>The garage, shown in Garage.</summary>
public sealed class GarageScreen : UIBase;
