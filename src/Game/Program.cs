// The composition root: the one place of the game that knows its desktop back end, and so the one
// file exempt from the ban on it (see BannedSymbols.txt).
#pragma warning disable RS0030
using System.Reflection;
using Engine.Raylib;
using Engine.Raylib.Services;
using Engine.Runtime;
using Engine.Services;
using ThrottleRush.Content;
using ThrottleRush.Content.Audio;

var dataPath = Application.DefaultDataPath();
var version = typeof(Boot).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
Log.OpenFile(Path.Combine(dataPath, "ThrottleRush.log"));
if (Application.HomeDataPath() is null)
    Log.Warning("No home folder and no XDG_DATA_HOME: the game's data goes to the temporary folder.");
Log.Info("Data folder: " + dataPath);
try
{
    // The sounds render on workers during the splash, so the first plays find them ready.
    _ = GameSounds.Bank.PrerenderInBackground();
    var world = new World(new WorldOptions(dataPath, version));
    Browser.Opener = new SystemBrowser();
    Haptics.Player = new GamepadHaptics();
    return new RaylibHost(world).Run(() => Boot.Start(world));
}
catch (ContentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
finally
{
    Log.CloseFile();
}
