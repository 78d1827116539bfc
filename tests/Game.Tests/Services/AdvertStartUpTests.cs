using Engine.Runtime;
using Engine.Services.Ads;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;

namespace Game.Tests.Services;

/// <summary>The advert manager as the start-up scene places it: the clock held while its service starts, and the banner on the menu unless the saved profile removed adverts.</summary>
public sealed class AdvertStartUpTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly DesktopAdNetwork _network = (DesktopAdNetwork)Adverts.Network;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_game_clock_stands_still_from_the_first_frame_until_the_service_is_ready()
    {
        Boot.Start(_world.Engine.World, DataFixture.Content());
        _world.Step();
        Assert.Equal(0f, Time.TimeScale);
        var firstFrame = Time.GameTime;
        _world.Run(_network.Settings.InitDelay - 0.05f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(firstFrame, Time.GameTime);
        _world.Run(0.1f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(MediationAdsManager.Instance.AdsInitialized);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menu_shows_the_banner_unless_the_saved_profile_has_adverts_removed(bool removed)
    {
        File.WriteAllText(DataFixture.FileOf("GameData.json"), $"{{\"adsRemoved\":{(removed ? "true" : "false")}}}");
        var menu = false;
        Events.Generic.OnGameStateChanged += s => menu |= s == GameState.Menu;
        Boot.Start(_world.Engine.World, DataFixture.Content());
        for (var i = 0; i < 1200 && !menu; i++)
            _world.Step();
        // The saves load on a worker in real time, while frames here come far faster than a player's; the
        // banner is made once they have, so it may still be loading when the menu asks for it.
        DataFixture.StepUntilLoaded(_world, DataManager.Instance);
        _world.Run(_network.Settings.LoadDelay + 0.5f);
        Assert.True(menu);
        Assert.Equal(!removed, _network.IsBannerShown);
        Assert.Equal(!removed, MediationAdsManager.Instance.ShowingBanner);
    }
}
