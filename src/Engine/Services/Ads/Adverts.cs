using Engine.Runtime;

namespace Engine.Services.Ads;

/// <summary>The current world's ad network: the desktop stand-in unless the host gives the platform's own.</summary>
public static class Adverts
{
    /// <summary>How much of the bottom of the reference screen the banner covers while it shows.</summary>
    public const float BannerHeight = BannerStrip.Height;

    public static IAdNetwork Network
    {
        get => World.Current.Local<Slot>().Network;
        set => World.Current.Local<Slot>().Network = value;
    }

    private sealed class Slot
    {
        public IAdNetwork Network { get; set; } = new DesktopAdNetwork();
    }
}
