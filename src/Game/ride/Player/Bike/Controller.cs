using Engine.Objects;

namespace ThrottleRush.Player.Bike;

/// <summary>The root component of every player bike and the type of the bike catalogue's templates.</summary>
public sealed class Controller : Component
{
}
