namespace Engine.Services.Analytics;

/// <summary>The attribution service of a desktop: it records what it is given.</summary>
public sealed class DesktopAttribution(EventRecorder recorder) : IAttribution
{
    public const string Service = "attribution";

    public void TrackEvent(string name) => recorder.Record(Service, name);

    public void TrackAdRevenue(AdRevenueRecord revenue) =>
        recorder.Record(Service, "ad_revenue",
            new AnalyticsParameter("source", revenue.Source),
            new AnalyticsParameter("currency", revenue.Currency),
            new AnalyticsParameter("revenue", revenue.Revenue));
}
