using System.Collections;
using Engine.Objects;
using Engine.Raylib;
using Engine.Raylib.Window;
using Engine.Runtime;

namespace WindowHost;

/// <summary>
/// Tells the test what the host did: its first frame (once it has been shown), the quit
/// notification, and (after the chosen number of frames) a screenshot of the last frame, after
/// which it quits. A scene may take named pictures on the way. It prints what each steady frame
/// allocated, drawing included, its time, its draw calls (all and the UI's) and the scene's
/// triangles, the counts as medians over the measured frames.
/// </summary>
public sealed class HostProbe : Component
{
    // Frames left to settle (first uploads, caches) before allocations are counted.
    private const int SettleFrames = 10;

    private int _frames;
    private string _path = "";
    private long _settledBytes;
    private RaylibHost? _host;
    private double[] _times = [];
    private int[] _drawCalls = [];
    private int[] _uiDrawCalls = [];
    private int[] _triangles = [];
    private int _timed;
    private int _startFrame = -1;
    private int _settledFrame = SettleFrames;

    /// <summary>Counts allocations and frame times from the next frame on (a race under way, not the loading before it).</summary>
    public void MeasureFromNow()
    {
        _settledBytes = GC.GetAllocatedBytesForCurrentThread();
        _settledFrame = Time.FrameCount;
        _timed = 0;
    }

    /// <summary>Milliseconds the last frame took to step, draw and present.</summary>
    public double LastFrameMilliseconds => _host?.FrameMilliseconds ?? 0;

    /// <summary>Takes the screenshot this many frames from now instead (a moment of the race a scene waited for).</summary>
    public void EndAfter(int frames) => _frames = Time.FrameCount + frames;

    /// <summary>
    /// Takes a picture this many frames from now beside the screenshot, its name added to the
    /// screenshot's ("shot.png" and "crash" make "shot-crash.png"), and runs on.
    /// </summary>
    public void PictureAfter(int frames, string name) =>
        StartRoutine(SavePicture(frames, Path.ChangeExtension(_path, null) + "-" + name + ".png"));

    public void Capture(int frames, string path, RaylibHost host)
    {
        (_frames, _path, _host) = (frames, path, host);
        _times = new double[Math.Max(0, frames)];
        _drawCalls = new int[_times.Length];
        _uiDrawCalls = new int[_times.Length];
        _triangles = new int[_times.Length];
    }

    protected override void Start() => _startFrame = Time.FrameCount;

    protected override void Update()
    {
        // The frame this one follows has been shown by now.
        if (Time.FrameCount == _startFrame + 1)
            Console.WriteLine("first frame");
        if (Time.FrameCount == SettleFrames)
            _settledBytes = GC.GetAllocatedBytesForCurrentThread();
        // The host's figures are the previous frame's: stepped, drawn and shown.
        if (Time.FrameCount > SettleFrames && _timed < _times.Length && _host is not null)
        {
            _times[_timed] = _host.FrameMilliseconds;
            _uiDrawCalls[_timed] = _host.UIDrawCalls;
            _triangles[_timed] = _host.Triangles;
            _drawCalls[_timed++] = _host.DrawCalls;
        }
        if (Time.FrameCount != _frames)
            return;
        if (_frames > SettleFrames)
        {
            // Read before the text is built: building it allocates.
            var perFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - _settledBytes) / Math.Max(1, _frames - _settledFrame);
            // Unrounded: a few stray bytes over the run still show.
            Console.WriteLine(FormattableString.Invariant($"gc_bytes_per_frame: {perFrame:0.###}"));
            Array.Sort(_times, 0, _timed);
            Console.WriteLine(FormattableString.Invariant($"window_frame_ms_median: {_times[Rank(0.5)]:F3}"));
            Console.WriteLine(FormattableString.Invariant($"window_frame_ms_p99: {_times[Rank(0.99)]:F3}"));
            Array.Sort(_drawCalls, 0, _timed);
            Console.WriteLine($"draw_calls_per_frame: {_drawCalls[Rank(0.5)]}");
            Array.Sort(_uiDrawCalls, 0, _timed);
            Console.WriteLine($"ui_draw_calls_per_frame: {_uiDrawCalls[Rank(0.5)]}");
            Array.Sort(_triangles, 0, _timed);
            Console.WriteLine($"triangles_per_frame: {_triangles[Rank(0.5)]}");
        }
        StartRoutine(SaveAndQuit());
    }

    // Where the p-th percentile of the sorted measured frames lies.
    private int Rank(double p) => Math.Clamp((int)Math.Ceiling(p * _timed) - 1, 0, Math.Max(0, _timed - 1));

    private IEnumerator SaveAndQuit()
    {
        yield return SavePicture(0, _path);
        Application.Quit();
    }

    private static IEnumerator SavePicture(int frames, string path)
    {
        for (var i = 0; i < frames; i++)
            yield return null;
        // The end of the frame comes after drawing and before the frame is shown.
        yield return Wait.EndOfFrame;
        if (!Screenshot.Save(path))
            Log.Error("Could not write the screenshot " + path);
    }

    protected override void OnApplicationQuit() => Console.WriteLine("quit notified");
}
