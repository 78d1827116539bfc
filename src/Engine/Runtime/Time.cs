namespace Engine.Runtime;

/// <summary>The world's clocks: game time (scaled, capped per frame) and real time.</summary>
public static class Time
{
    /// <summary>The longest game step a single frame may take, so a stall never becomes a jump.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private static double _gameTime;
    private static double _realTime;
    private static double _fixedTime;
    private static double _fixedAccumulator;
    private static float _deltaTime;
    private static float _unscaledDeltaTime;
    private static float _timeScale = 1f;

    /// <summary>Game seconds of this frame; the fixed step while inside a fixed step; 0 while the clock is stopped.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : _deltaTime;

    /// <summary>Real seconds since the last frame.</summary>
    public static float UnscaledDeltaTime => _unscaledDeltaTime;

    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Game seconds since start, at this frame (or at this fixed step inside one).</summary>
    public static float GameTime => (float)(InFixedStep ? _fixedTime : _gameTime);

    public static double GameTimeExact => InFixedStep ? _fixedTime : _gameTime;

    /// <summary>Real seconds since start; runs while the game clock stands still.</summary>
    public static float RealTime => (float)_realTime;

    public static double RealTimeExact => _realTime;

    public static float FixedTime => (float)_fixedTime;

    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>Speed of the game clock; 0 stops it.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal static void Reset()
    {
        _gameTime = _realTime = _fixedTime = _fixedAccumulator = 0;
        _deltaTime = _unscaledDeltaTime = 0f;
        _timeScale = 1f;
        FixedDeltaTime = 0.02f;
        FrameCount = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame(float realDelta)
    {
        realDelta = float.IsFinite(realDelta) ? Math.Max(0f, realDelta) : 0f;
        FrameCount++;
        _unscaledDeltaTime = realDelta;
        _realTime += realDelta;
        _deltaTime = Math.Min(realDelta, MaximumDeltaTime) * _timeScale;
        _gameTime += _deltaTime;
        _fixedAccumulator += _deltaTime;
    }

    /// <summary>Takes one fixed step from the accumulated game time, if a whole one is due.</summary>
    internal static bool TakeFixedStep()
    {
        // A hair of tolerance so 0.02 + 0.02 + ... in floats still yields its steps.
        if (_fixedAccumulator + 1e-6 < FixedDeltaTime)
            return false;
        _fixedAccumulator -= FixedDeltaTime;
        _fixedTime += FixedDeltaTime;
        return true;
    }
}
