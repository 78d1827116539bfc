using Engine.Objects;
using Engine.Raylib;
using Engine.Runtime;
using ThrottleRush.Content.Audio;
using WindowHost;

// WindowHost [--unpaced] [--data <folder>] <scene> <frames> <out.png>: runs a scene in the real desktop
// host and writes the last frame to a PNG. With 0 frames it runs until the window closes or the process
// is signalled. Unpaced, frames come as fast as they draw, each a sixtieth of a second of game time. The
// game's data lives in a throw-away folder, or in the given one, which is kept for a run after it.
// WindowHost floor-<level> <frames>: the renderer's floor for that level's ride (bench only).
var unpaced = args.FirstOrDefault() == "--unpaced";
if (unpaced)
    args = args[1..];
string? keptData = null;
if (args.Length >= 2 && args[0] == "--data")
    (keptData, args) = (args[1], args[2..]);
if (args.Length == 2 && args[0].StartsWith("floor-", StringComparison.Ordinal) &&
    int.TryParse(args[0]["floor-".Length..], out var floorLevel) && int.TryParse(args[1], out var floorFrames) && floorFrames > 0)
{
    var floorData = Path.Combine(Path.GetTempPath(), "throttle-rush-window-host", Guid.NewGuid().ToString("N"));
    try
    {
        return FloorRun.Run(floorLevel, floorFrames, floorData);
    }
    finally
    {
        Directory.Delete(floorData, recursive: true);
    }
}

if (args.Length != 3 || HostScenes.Find(args[0]) is not { } scene || !int.TryParse(args[1], out var frames) || frames < 0)
{
    Console.Error.WriteLine($"Usage: WindowHost [--unpaced] [--data <folder>] <{HostScenes.Usage}> <frames> <out.png>");
    return 2;
}

// A throw-away data folder unless one is given: the game's own saves and log stay untouched.
var dataPath = keptData ?? Path.Combine(Path.GetTempPath(), "throttle-rush-window-host", Guid.NewGuid().ToString("N"));
Directory.CreateDirectory(dataPath);
// As the game does: the sounds render on workers while it starts, not in the frame that first plays one.
_ = GameSounds.Bank.PrerenderInBackground();
try
{
    var world = new World(new WorldOptions(dataPath, "window-host"));
    var host = new RaylibHost(world, scene.Window) { FixedFrameDelta = unpaced ? 1f / 60f : null };
    return host.Run(() =>
    {
        scene.Build(world);
        var probe = new GameObject("Window Host Probe");
        GameObject.DontDestroyOnLoad(probe);
        probe.AddComponent<HostProbe>().Capture(frames, args[2], host);
    });
}
finally
{
    if (keptData is null)
        Directory.Delete(dataPath, recursive: true);
}
