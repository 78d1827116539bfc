using Engine.Runtime;

namespace ThrottleRush.Content;

/// <summary>Where the game starts: reads the catalogues, registers the scenes and loads the start-up scene.</summary>
public static class Boot
{
    public const string StartUpScene = "StartUp";

    /// <summary>Throws <see cref="ContentException"/> naming the file when a catalogue cannot be read.</summary>
    public static void Start(World world) => Start(world, Catalogues.Load(Catalogues.DefaultFolder));

    public static void Start(World world, Catalogues catalogues)
    {
        GameLayers.ConfigureCollisions();
        Templates.BikeTemplates.Attach(catalogues.Bikes);
        world.Scenes.Register(StartUpScene, () => StartUp.Build(catalogues));
        world.Scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
        world.Scenes.LoadScene(StartUpScene);
    }
}
