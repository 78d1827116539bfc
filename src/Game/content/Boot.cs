using Engine.Audio;
using Engine.Runtime;
using ThrottleRush.Content.Audio;

namespace ThrottleRush.Content;

/// <summary>
/// Where the game starts: reads the catalogues, loads the sound bank, starts making the bike and
/// rider models and the skies on a worker (ready long before the first level needs them) and
/// compiling the game's code there, registers the scenes and loads the start-up scene.
/// </summary>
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
        // A thread of its own: the shared workers stay free for the saves' loading and other short work.
        _ = Task.Factory.StartNew(MakeAhead, TaskCreationOptions.LongRunning);
        world.Scenes.Register(StartUpScene, () => StartUp.Build(catalogues));
        world.Scenes.Register(SceneNames.Gameplay, GameplayScene.Build);
        world.Scenes.LoadScene(StartUpScene);
    }

    private static void MakeAhead()
    {
        Models.BikeModel.Prepare();
        Models.RiderModel.Prepare(Models.RiderLooks.All.Concat(Models.Liveries.Rivals.Select(r => r.Rider)));
        Skies.Prepare();
        CodeWarmer.Compile(typeof(Boot).Assembly, typeof(World).Assembly);
    }
}
