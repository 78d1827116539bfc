using Engine.Runtime;

namespace Engine.Services.Ads;

/// <summary>
/// The network's reports about the units of one advert format, each naming the unit it concerns. They
/// come on the main thread; every handler of a report hears it, even when one before it throws.
/// </summary>
public sealed class AdReports
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError, AdInfo>? DisplayFailed;

    /// <summary>The advert was dismissed.</summary>
    public event Action<string, AdInfo>? Hidden;

    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>The player earned a rewarded advert's reward.</summary>
    public event Action<string, AdInfo>? ReceivedReward;

    public void ReportLoaded(string unitId, AdInfo info) => Each(Loaded, h => h(unitId, info));
    public void ReportLoadFailed(string unitId, AdError error) => Each(LoadFailed, h => h(unitId, error));
    public void ReportDisplayed(string unitId, AdInfo info) => Each(Displayed, h => h(unitId, info));
    public void ReportDisplayFailed(string unitId, AdError error, AdInfo info) => Each(DisplayFailed, h => h(unitId, error, info));
    public void ReportHidden(string unitId, AdInfo info) => Each(Hidden, h => h(unitId, info));
    public void ReportRevenuePaid(string unitId, AdInfo info) => Each(RevenuePaid, h => h(unitId, info));
    public void ReportReceivedReward(string unitId, AdInfo info) => Each(ReceivedReward, h => h(unitId, info));

    private static void Each<T>(T? handlers, Action<T> call) where T : Delegate
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                call((T)handler);
            }
            catch (Exception e)
            {
                Log.Exception(e, "An advert report handler");
            }
        }
    }
}
