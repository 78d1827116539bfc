using Engine.Runtime;

namespace Engine.Services.Analytics;

/// <summary>The current world's analytics services: the desktop stand-ins, sharing one record, unless the host gives the platform's own.</summary>
public static class AnalyticsServices
{
    public static IMobileAnalytics Mobile
    {
        get => Now.Mobile;
        set => Now.Mobile = value;
    }

    public static IAttribution Attribution
    {
        get => Now.Attribution;
        set => Now.Attribution = value;
    }

    public static IGameAnalytics GameAnalytics
    {
        get => Now.GameAnalytics;
        set => Now.GameAnalytics = value;
    }

    /// <summary>What the desktop stand-ins were given.</summary>
    public static EventRecorder Recorder => Now.Recorder;

    private static Slot Now => World.Current.Local<Slot>();

    private sealed class Slot
    {
        public Slot()
        {
            Mobile = new DesktopMobileAnalytics(Recorder);
            Attribution = new DesktopAttribution(Recorder);
            GameAnalytics = new DesktopGameAnalytics(Recorder);
        }

        public EventRecorder Recorder { get; } = new();
        public IMobileAnalytics Mobile { get; set; }
        public IAttribution Attribution { get; set; }
        public IGameAnalytics GameAnalytics { get; set; }
    }
}
