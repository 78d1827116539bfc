using Engine.Audio;
using Engine.Raylib.Audio;
using Engine.Raylib.Rendering;
using Engine.Raylib.UI;
using Engine.Raylib.Window;
using Engine.Runtime;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The desktop window a run opens.</summary>
public sealed record WindowSettings(string Title = "Throttle Rush", int Width = 540, int Height = 960);

/// <summary>
/// Runs a world in a desktop window: reads the mouse as the pointer, steps the world once a frame
/// with the real frame time, draws it, plays its audio on the sound device, and turns window and
/// process events into the world's focus, pause and quit notifications.
/// </summary>
public sealed class RaylibHost(World world, WindowSettings? settings = null)
{
    private readonly WindowSettings _settings = settings ?? new WindowSettings();
    private SceneRenderer? _renderer;
    private UIRenderer? _ui;

    /// <summary>Draw calls of the last frame drawn, the UI's included.</summary>
    public int DrawCalls => (_renderer?.DrawCalls ?? 0) + UIDrawCalls;

    /// <summary>Triangles of the last frame's scene, the UI's left out.</summary>
    public int Triangles => _renderer?.Triangles ?? 0;

    /// <summary>Draw calls of the last frame's UI.</summary>
    public int UIDrawCalls => _ui?.DrawCalls ?? 0;

    /// <summary>Milliseconds the last frame took to step, draw and present, without the wait for the next one.</summary>
    public double FrameMilliseconds { get; private set; }

    /// <summary>
    /// For tests: when set, frames follow each other as fast as they draw and each steps the world by
    /// this many seconds, so a run sees the same game time on any machine; the sound device stays
    /// closed, as it would play in real time, and the window opens without taking the focus, so
    /// hosts side by side do not send each other focus notifications.
    /// </summary>
    public float? FixedFrameDelta { get; init; }

    /// <summary>
    /// Opens the window, lets <paramref name="start"/> build the first scene (the screen size is
    /// known by then), and runs until the window closes, the process gets SIGTERM or SIGINT, or the
    /// game quits; the quit notification runs before this returns. Returns the process exit code.
    /// </summary>
    public int Run(Action start)
    {
        bool opened;
        using (var display = DisplayCheck.Run(_settings.Title))
        {
            if (display.Problem is { } problem)
            {
                Console.Error.WriteLine(problem);
                return 1;
            }
            opened = OpenWindow();
        }
        using var signals = new QuitSignals();
        if (!opened)
        {
            Console.Error.WriteLine($"{_settings.Title} needs a display: the window could not be opened.");
            return 1;
        }
        // The back end's code is compiled on a worker while the first scenes are light.
        _ = CodeWarmer.CompileAhead(typeof(RaylibHost).Assembly);
        var renderer = _renderer = new SceneRenderer();
        var ui = _ui = new UIRenderer();
        using var clicks = QuickClicks.Open();
        var sound = FixedFrameDelta is null ? SoundDevice.Open(AudioSystem.For(world)) : null;
        world.Render = () =>
        {
            renderer.Draw();
            ui.Draw();
        };
        try
        {
            var window = new WindowEvents(world);
            window.Deliver();
            start();
            Loop(window, signals, clicks);
            world.NotifyQuit();
        }
        finally
        {
            sound?.Dispose();
            world.Render = null;
            ui.Dispose();
            renderer.Dispose();
            CloseWindow();
        }
        return 0;
    }

    private bool OpenWindow()
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        // Always run: keep stepping while minimised, so the pause notification and quit signals are seen.
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (FixedFrameDelta is null ? 0 : ConfigFlags.UnfocusedWindow));
        InitWindow(_settings.Width, _settings.Height, _settings.Title);
        if (!IsWindowReady())
            return false;
        // Escape belongs to the game, not to closing the window.
        SetExitKey(KeyboardKey.Null);
        return true;
    }

    private void Loop(WindowEvents window, QuitSignals signals, QuickClicks? clicks)
    {
        var pacer = new FramePacer();
        while (true)
        {
            PollInputEvents();
            if (signals.Received || WindowShouldClose() || Application.IsQuitRequested)
                return;
            window.Deliver();
            world.Pointer = PointerReader.Read(clicks);
            KeyboardTextReader.Read(world.TextInput);
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            BeginDrawing();
            world.Step(FixedFrameDelta ?? pacer.BeginFrame());
            // Presenting by hand instead of EndDrawing: EndDrawing also watches F12 for Raylib's own
            // screenshots and Ctrl+F12 for its GIF recorder, which have no switch to turn them off.
            Rlgl.DrawRenderBatchActive();
            SwapScreenBuffer();
            FrameMilliseconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (FixedFrameDelta is null)
                pacer.WaitForNextFrame(Application.TargetFrameRate);
        }
    }
}
