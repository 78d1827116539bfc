namespace Engine.Runtime;

/// <summary>The current world's clocks: game time (scaled, capped per frame) and real time.</summary>
public static class Time
{
    /// <summary>The longest game step a single frame may take, so a stall never becomes a jump.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private static Clock Now => World.Current.Clock;

    /// <summary>Game seconds of this frame; the fixed step while inside a fixed step; 0 while the clock is stopped.</summary>
    public static float DeltaTime => Now.InFixedStep ? Now.FixedDeltaTime : Now.DeltaTime;

    /// <summary>Real seconds since the last frame.</summary>
    public static float UnscaledDeltaTime => Now.UnscaledDeltaTime;

    public static float FixedDeltaTime
    {
        get => Now.FixedDeltaTime;
        set => Now.FixedDeltaTime = value;
    }

    /// <summary>Game seconds since start, at this frame (or at this fixed step inside one).</summary>
    public static float GameTime => (float)GameTimeExact;

    public static double GameTimeExact => Now.InFixedStep ? Now.FixedTime : Now.GameTime;

    /// <summary>Real seconds since start; runs while the game clock stands still.</summary>
    public static float RealTime => (float)Now.RealTime;

    public static double RealTimeExact => Now.RealTime;

    public static float FixedTime => (float)Now.FixedTime;

    public static int FrameCount => Now.FrameCount;

    public static bool InFixedStep => Now.InFixedStep;

    /// <summary>Speed of the game clock; 0 stops it.</summary>
    public static float TimeScale
    {
        get => Now.TimeScale;
        set => Now.TimeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>One world's clocks, advanced by its loop.</summary>
    internal sealed class Clock
    {
        private double _fixedAccumulator;

        public double GameTime { get; private set; }
        public double RealTime { get; private set; }
        public double FixedTime { get; private set; }
        public float DeltaTime { get; private set; }
        public float UnscaledDeltaTime { get; private set; }
        public float FixedDeltaTime { get; set; } = 0.02f;
        public float TimeScale { get; set; } = 1f;
        public int FrameCount { get; private set; }
        public bool InFixedStep { get; set; }

        public void BeginFrame(float realDelta)
        {
            realDelta = float.IsFinite(realDelta) ? Math.Max(0f, realDelta) : 0f;
            FrameCount++;
            UnscaledDeltaTime = realDelta;
            RealTime += realDelta;
            DeltaTime = Math.Min(realDelta, MaximumDeltaTime) * TimeScale;
            GameTime += DeltaTime;
            _fixedAccumulator += DeltaTime;
        }

        /// <summary>Takes one fixed step from the accumulated game time, if a whole one is due.</summary>
        public bool TakeFixedStep()
        {
            // A hair of tolerance so 0.02 + 0.02 + ... in floats still yields its steps.
            if (_fixedAccumulator + 1e-6 < FixedDeltaTime)
                return false;
            _fixedAccumulator -= FixedDeltaTime;
            FixedTime += FixedDeltaTime;
            return true;
        }
    }
}
