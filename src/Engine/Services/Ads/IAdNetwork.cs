namespace Engine.Services.Ads;

/// <summary>
/// An ad-mediation service: started once, it loads, shows and reports banner, interstitial and rewarded
/// adverts by unit identifier. Everything it has to say comes later, through its reports.
/// </summary>
public interface IAdNetwork
{
    bool IsInitialized { get; }

    /// <summary>The service has started and can load adverts.</summary>
    event Action? Initialized;

    AdReports Reports(AdFormat format);

    void SetHasUserConsent(bool hasConsent);

    void SetDoNotSell(bool doNotSell);

    void Initialize();

    /// <summary>Loads an interstitial or rewarded advert for the unit; a loaded one waits until shown.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows the unit's loaded advert full screen.</summary>
    void Show(AdFormat format, string unitId);

    /// <summary>Creates the unit's banner, a strip along the bottom of the screen, hidden until shown.</summary>
    void CreateBanner(string unitId);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
