using Engine.Objects;
using Engine.Physics;

namespace ThrottleRush;

/// <summary>The layers riders and the course are told apart by, looked up by name.</summary>
public static class GameLayers
{
    public static readonly int Player = Layers.Define("Player");
    public static readonly int AI = Layers.Define("AI");
    public static readonly int Blocker = Layers.Define("Blocker");
    public static readonly int Obstacle = Layers.Define("Obstacle");
    public static readonly int Jump = Layers.Define("Jump");
    public static readonly int Ground = Layers.Define("Ground");
    public static readonly int Shield = Layers.Define("Shield");

    public const string PlayerTag = "Player";
    public const string AITag = "AI";
    public const string ObstacleTag = "Obstacle";
    public const string BlockerTag = "Blocker";

    /// <summary>Bikes never collide with bikes; the shield bubble meets blockers and nothing else.</summary>
    public static void ConfigureCollisions()
    {
        Physics.IgnoreLayerCollision(Player, AI);
        Physics.IgnoreLayerCollision(AI, AI);
        Physics.IgnoreLayerCollision(Player, Player);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(Shield, layer, ignore: layer != Blocker);
    }
}
