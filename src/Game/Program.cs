using System.Reflection;
using Engine.Raylib;
using Engine.Runtime;
using ThrottleRush.Content;

// The composition root: the one place of the game that knows its desktop back end.
var dataPath = Application.DefaultDataPath();
var version = typeof(Boot).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0";
Log.OpenFile(Path.Combine(dataPath, "ThrottleRush.log"));
try
{
    var world = new World(new WorldOptions(dataPath, version));
    Boot.Start(world);
    return new RaylibHost(world).Run();
}
finally
{
    Log.CloseFile();
}
