/*
 * Tests the loading screen in two setups: a bare component with hand-made texts, and the panel
 * that the content builder makes, with its fill bar. The constructor spawns the bare one for each
 * test, and BuiltPanel adds the built one to the same world. Game time moves only when a test
 * calls Run, so values read before it are those written on enable.
 */
using Engine.Runtime;
using Engine.Tweening;
using Engine.UI;
using Game.Tests.Support;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly GameTestWorld _world = new();
    private readonly LoadingScreen _screen;
    private readonly Text _percentage;
    private readonly Text _version;

    public LoadingScreenTests()
    {
        // The texts are assigned inside the build scope, so the screen already has them when it
        // first writes to them; the version and the 0% are expected without any time having run.
        using (_world.Engine.World.BeginBuild())
        {
            _screen = GameTestWorld.Spawn<LoadingScreen>("Loading");
            _percentage = _screen.GameObject.AddComponent<Text>();
            _version = new Engine.Objects.GameObject("Version").AddComponent<Text>();
            _screen.percentageTxt = _percentage;
            _screen.version = _version;
        }
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(2.5f, "2%")]
    [InlineData(3.5f, "4%")]
    [InlineData(99.6f, "100%")]
    [InlineData(0f, "0%")]
    public void Percentages_round_half_to_even(float value, string shown) =>
        Assert.Equal(shown, LoadingScreen.PercentText(value));

    [Fact]
    public void The_percentage_counts_to_100_in_three_seconds_of_game_time_and_restarts_on_enable()
    {
        Assert.Equal("v" + Application.Version, _version.Value);
        Assert.Equal("0%", _percentage.Value);
        _world.Run(1f);
        // With the time scale at zero two more seconds must not move the number, which shows that
        // the count follows game time.
        Time.TimeScale = 0f;
        var held = _percentage.Value;
        _world.Run(2f);
        Assert.Equal(held, _percentage.Value);
        Assert.NotEqual("0%", held);

        Time.TimeScale = 1f;
        _screen.GameObject.SetActive(false);
        _screen.GameObject.SetActive(true);
        Assert.Equal("0%", _percentage.Value);
        // The count starts over on enable, so 1.5 seconds are not enough, while 1.5 + 1.6 = 3.1
        // seconds pass the full three.
        _world.Run(1.5f);
        Assert.NotEqual("100%", _percentage.Value);
        _world.Run(1.6f);
        Assert.Equal("100%", _percentage.Value);
    }

    // The default ease, out-quad, is three quarters of the way at half time.
    [Theory]
    [InlineData(0f, 0f, "0%")]
    [InlineData(1.5f, 0.75f, "75%")]
    [InlineData(3f, 1f, "100%")]
    public void The_built_bar_and_its_percentage_fill_together_over_three_seconds_on_the_default_ease(
        float seconds, float fill, string shown)
    {
        var (screen, filler) = BuiltPanel();
        _world.Run(seconds);
        Assert.Equal(fill, filler.FillAmount, 0.02f);
        Assert.Equal(shown, screen.percentageTxt!.Value);
    }

    [Fact]
    public void Enabling_again_midway_restarts_the_bar_from_zero_and_leaves_only_the_new_tweens()
    {
        var (screen, filler) = BuiltPanel();
        _world.Run(2f);
        screen.GameObject.SetActive(false);
        screen.GameObject.SetActive(true);
        Assert.Equal(0f, filler.FillAmount);
        Assert.Equal("0%", screen.percentageTxt!.Value);

        // Before the first pair would have ended on its own.
        _world.Run(0.5f);
        // Half a second of three is 1/6 of the way, and out-quad gives 1 - (5/6)² = 1 - 25/36,
        // about 0.31. Tweens left from the first enable would be at 2.5 seconds and show about
        // 0.97.
        Assert.Equal(1f - 25f / 36f, filler.FillAmount, 0.02f);
        // Kill returns how many tweens it ended for the screen: one for the bar and one for the
        // percentage. A count of four would mean that the first pair had survived the disable.
        Assert.Equal(2, Tweens.Kill(screen));
    }

    private (LoadingScreen Screen, Image Filler) BuiltPanel()
    {
        using (_world.Engine.World.BeginBuild())
        {
            var screen = ThrottleRush.Content.LoadingPanel.Build(new Engine.Objects.GameObject("Manager").Transform)
                .GetComponent<LoadingScreen>()!;
            // Returning from inside the using block still closes the build scope first, so the
            // caller gets a finished panel.
            return (screen, screen.filler!);
        }
    }
}
