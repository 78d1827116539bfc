using Engine.Audio;
using Engine.Runtime;
using ThrottleRush.Content.Audio;

namespace ThrottleRush.Content;

/// <summary>Where the game starts: reads the catalogues, loads the sound bank, registers the scenes and loads the start-up scene.</summary>
public static class Boot
{
    public const string StartUpScene = "StartUp";

    /// <summary>Throws <see cref="ContentException"/> naming the file when a catalogue cannot be read.</summary>
    public static void Start(World world) => Start(world, Catalogues.Load(Catalogues.DefaultFolder));

    public static void Start(World world, Catalogues catalogues)
    {
        GameLayers.ConfigureCollisions();
        Templates.BikeTemplates.Attach(catalogues.Bikes);
        AudioSystem.For(world).Load(GameSounds.Bank);
        world.Scenes.Register(StartUpScene, () => StartUp.Build(catalogues));
        world.Scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
        world.Scenes.LoadScene(StartUpScene);
    }
}
