using System.Globalization;
using Engine.Objects;
using Engine.Raylib;
using Engine.Runtime;
using ThrottleRush.Content;
using WindowHost;

// WindowHost <test|game> <frames> <out.png>: runs a scene in the real desktop host and writes the
// last frame to a PNG. With 0 frames it runs until the window closes or the process is signalled.
// WindowHost level <index> <distance>[,<back>,<up>] <frames> <out.png>: one level, seen from behind and
// above that place on its course (14 back and 5.5 up unless told); a distance of -1 takes the finish camera.
var level = -1;
float[] view = [];
if (args.Length == 5 && args[0] == "level" && int.TryParse(args[1], out level))
{
    view = [.. args[2].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture))];
    args = [args[0], args[3], args[4]];
}
if (args.Length != 3 || args[0] is not ("test" or "game" or "level") || !int.TryParse(args[1], out var frames) || frames < 0)
{
    Console.Error.WriteLine("Usage: WindowHost <test|game> <frames> <out.png> | WindowHost level <index> <distance> <frames> <out.png>");
    return 2;
}

// A throw-away data folder: the game's own saves and log stay untouched.
var dataPath = Path.Combine(Path.GetTempPath(), "throttle-rush-window-host", Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(dataPath);
try
{
    var world = new World(new WorldOptions(dataPath, "window-host"));
    var host = new RaylibHost(world);
    var exitCode = host.Run(() =>
    {
        if (args[0] == "test")
            TestScene.Build();
        else if (args[0] == "level")
            LevelScene.Build(level, view[0], view.ElementAtOrDefault(1) is var back and > 0 ? back : 14f, view.ElementAtOrDefault(2) is var up and > 0 ? up : 5.5f);
        else
            Boot.Start(world);
        var probe = new GameObject("Window Host Probe");
        GameObject.DontDestroyOnLoad(probe);
        probe.AddComponent<HostProbe>().Capture(frames, args[2]);
    });
    if (exitCode == 0)
        Console.WriteLine($"draw_calls_per_frame: {host.DrawCalls}");
    return exitCode;
}
finally
{
    Directory.Delete(dataPath, recursive: true);
}
