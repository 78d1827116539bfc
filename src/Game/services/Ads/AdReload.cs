using Engine.Services.Ads;

namespace ThrottleRush;

/// <summary>A unit's reload after its advert was used or failed: a load when nothing is ready, at most three in a row until one succeeds.</summary>
internal static class AdReload
{
    private const int MaxRetries = 3;

    /// <summary>Asks for a load if one is due and returns the new count of loads in a row.</summary>
    public static int Reload(AdFormat format, string id, int retries, Action requestLoad)
    {
        var network = Adverts.Network;
        if (!network.IsReady(format, id))
        {
            if (retries < MaxRetries)
            {
                requestLoad();
                retries++;
            }
            else
            {
                retries = 0;
            }
        }
        if (network.IsReady(format, id) && retries > MaxRetries - 1)
            retries = 0;
        return retries;
    }
}
