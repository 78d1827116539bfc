namespace Engine.Services.Analytics;

/// <summary>An attribution service: named events and advert revenue.</summary>
public interface IAttribution
{
    void TrackEvent(string name);

    void TrackAdRevenue(AdRevenueRecord revenue);
}
