using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Services.Analytics;

namespace ThrottleRush;

/// <summary>The revenue of one paid impression, of any advert unit, to the mobile analytics and the attribution services.</summary>
internal static class AdRevenueReport
{
    private const string Currency = "USD";

    /// <summary>Reports an impression that paid more than nothing; the line, if any, is logged just before it goes.</summary>
    public static void Send(string adPlatform, AdInfo adInfo, string? line = null)
    {
        // Written so that a revenue that is not a number fails too.
        if (!(adInfo.Revenue > 0))
        {
            Log.Error("Failed to parse valid revenue value from ad info or revenue is not greater than 0");
            return;
        }
        if (line is not null)
            Log.Info(line);
        AnalyticsServices.Mobile.LogEvent("ad_impression",
            new AnalyticsParameter("ad_platform", adPlatform),
            new AnalyticsParameter("ad_source", adInfo.NetworkName),
            new AnalyticsParameter("ad_unit_name", adInfo.AdUnitIdentifier),
            new AnalyticsParameter("ad_format", adInfo.AdFormat),
            new AnalyticsParameter("currency", Currency),
            new AnalyticsParameter("value", adInfo.Revenue));
        AnalyticsServices.Attribution.TrackAdRevenue(new AdRevenueRecord(adPlatform, Currency, adInfo.Revenue));
    }
}
