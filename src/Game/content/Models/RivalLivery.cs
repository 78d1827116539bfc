namespace ThrottleRush.Content.Models;

/// <summary>A rival's colours: the bike's and the rider's, chosen to go together.</summary>
public sealed record RivalLivery(string Name, BikeLivery Bike, RiderLook Rider);
