using System.Reflection;
using Engine.Raylib;
using Engine.Runtime;
using Engine.Services;
using ThrottleRush.Content;

// The composition root: the one place of the game that knows its desktop back end.
var dataPath = Application.DefaultDataPath();
var version = typeof(Boot).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
Log.OpenFile(Path.Combine(dataPath, "ThrottleRush.log"));
try
{
    var world = new World(new WorldOptions(dataPath, version));
    Browser.Opener = new SystemBrowser();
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
