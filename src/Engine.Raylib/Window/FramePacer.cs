using System.Diagnostics;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Window;

/// <summary>Measures the real time between frames and holds the loop to the target frame rate.</summary>
internal sealed class FramePacer
{
    private const int DefaultFrameRate = 60;

    private long _frameStart = -1;
    private double _nextFrame;

    /// <summary>Real seconds since the previous frame began; 0 for the first.</summary>
    public float BeginFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var delta = _frameStart < 0 ? 0f : (float)Stopwatch.GetElapsedTime(_frameStart, now).TotalSeconds;
        _frameStart = now;
        return delta;
    }

    /// <summary>Waits until the next frame is due; 0 or less as the rate means 60 a second.</summary>
    public void WaitForNextFrame(int targetFrameRate)
    {
        var period = 1.0 / (targetFrameRate > 0 ? targetFrameRate : DefaultFrameRate);
        var now = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        _nextFrame += period;
        // Far behind (a stall, a slow frame): start afresh rather than rush frames to catch up.
        if (_nextFrame < now - period)
            _nextFrame = now;
        else if (_nextFrame > now)
            WaitTime(_nextFrame - now);
    }
}
