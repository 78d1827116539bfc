using Engine.Objects;

namespace ThrottleRush.Managers;

/// <summary>Kept for the menu scene's layout; it does nothing.</summary>
public sealed class MenuBikeSpawner : Component
{
}
