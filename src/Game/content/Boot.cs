using Engine.Runtime;

namespace ThrottleRush.Content;

/// <summary>Where the game starts: registers its scenes in a world and loads the start-up scene.</summary>
public static class Boot
{
    public const string StartUpScene = "StartUp";

    public static void Start(World world)
    {
        world.Scenes.Register(StartUpScene, StartUp.Build);
        world.Scenes.LoadScene(StartUpScene);
    }
}
