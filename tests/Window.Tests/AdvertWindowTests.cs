using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Window.Tests;

/// <summary>
/// The platform services in the real window: an interstitial and a rewarded advert over the ride (the
/// game clock stands still under each, and the rewarded one runs to its reward), the banner along the
/// bottom of the menu, the rating panel and the store dialog its fifth star opens.
/// </summary>
public sealed class AdvertWindowTests(AdvertRuns runs, ITestOutputHelper output) : IClassFixture<AdvertRuns>
{
    [Fact]
    public async Task The_loading_panel_then_an_interstitial_cover_the_ride_which_stands_still_under_them()
    {
        var loading = await Shot("advert-interstitial", "loading", "under the advert: rode 0.00, time scale 0");
        Assert.True(loading[150, 480].DistanceTo(Rgb.Of(Engine.Rendering.Color.FromHex("#14213D"))) < 24, "No loading card in the middle of the window.");
        Assert.True(loading[500, 40].Luminance < 80f, "The sky beneath the loading panel is not dimmed.");

        var picture = await Shot("advert-interstitial", "advert", "under the advert: rode 0.00, time scale 0");
        Assert.True(Share(picture, 0, picture.Height, p => (p.Hue < 45f || p.Hue > 340f) && p.Saturation > 0.4f) > 0.6f,
            "The advert's warm colours do not fill the window.");
        Assert.True(Share(picture, 0, picture.Height, p => p.Hue is > 190f and < 250f && p.Saturation > 0.3f) < 0.02f,
            "The ride's sky shows through the advert.");
        Assert.True(picture[490, 50].Luminance > 200f, "No white cross on the close control at the top right.");
    }

    [Fact]
    public async Task A_rewarded_advert_shows_its_progress_then_earns_its_reward_before_it_closes()
    {
        var picture = await Shot("advert-rewarded", "advert", "under the advert: rode 0.00, time scale 0");
        var said = (await runs.Of("advert-rewarded")).Output;
        Assert.Matches(new Regex(@"outcome: Opening[\s\S]*outcome: Reward[\s\S]*outcome: Closed"), said);
        var after = Regex.Match(said, @"after the advert: rode ([\d.]+), time scale 1");
        Assert.True(after.Success && float.Parse(after.Groups[1].Value, CultureInfo.InvariantCulture) > 1f, "The ride did not go on after the advert.");

        Assert.True(Share(picture, 0, picture.Height, p => p.Hue is > 260f and < 300f && p.Saturation > 0.4f) > 0.5f,
            "The advert's purple does not fill the window.");
        // The bar near the bottom: filled on the left, still dark on the right.
        var bar = picture.Height - 77;
        Assert.True(picture[70, bar].Hue is > 160f and < 190f && picture[70, bar].Saturation > 0.5f, "The progress bar has not begun to fill.");
        Assert.True(picture[460, bar].Luminance < 60f, "The progress bar is already full.");
    }

    [Fact]
    public async Task The_banner_is_a_white_strip_along_the_bottom_of_the_menu()
    {
        var picture = await Shot("banner", null, "banner shown: True");
        var strip = Share(picture, picture.Height - 75, picture.Height - 5, p => p.Luminance > 235f);
        Assert.True(strip > 0.5f, $"Only {strip:P0} of the bottom strip is the banner's white.");
        Assert.True(Share(picture, picture.Height - 300, picture.Height - 100, p => p.Luminance > 235f) < 0.3f,
            "The white reaches far above the banner's strip.");
        // The call to action, in the advert's red, at the right (above its words).
        Assert.True(picture[450, picture.Height - 59].Hue is < 15f or > 345f && picture[450, picture.Height - 59].Saturation > 0.6f,
            "No call to action on the banner's right.");
    }

    [Fact]
    public async Task The_rating_panel_lights_its_stars_and_five_open_the_store_dialog()
    {
        var stars = await Shot("rate-us", "rate-us", "store dialog shown: True");
        // Stars one to four lit gold, the fifth dim, on the panel's row.
        for (var i = 0; i < 5; i++)
        {
            var p = stars[(int)(270 + (i - 2) * 82.5f), 485];
            var lit = p.Hue is > 35f and < 60f && p.Saturation > 0.5f && p.Luminance > 150f;
            Assert.True(lit == i < 4, $"Star {i + 1} is {(lit ? "lit" : "dim")}.");
        }
        var store = Picture.Load((await runs.Of("rate-us")).PicturePath);
        Assert.True(Share(store, 400, 560, p => p.Luminance > 235f) > 0.5f, "The store's white dialog is not over the panel.");
    }

    private async Task<Picture> Shot(string scene, string? moment, string said)
    {
        WindowHostProcess.RequireDisplay();
        var run = await runs.Of(scene);
        Assert.True(run.ExitCode == 0, $"The window host failed ({run.ExitCode}).\n{run.Errors}");
        Assert.Contains(said, run.Output);
        var path = moment is null ? run.PicturePath : run.NamedPicturePath(moment);
        output.WriteLine("screenshot: " + path);
        return Picture.Load(path);
    }

    // The share of the pixels between two rows, every fourth one, that pass.
    private static float Share(Picture picture, int top, int bottom, Func<Rgb, bool> passes)
    {
        int passed = 0, all = 0;
        for (var y = Math.Max(0, top); y < Math.Min(picture.Height, bottom); y += 4)
            for (var x = 0; x < picture.Width; x += 4)
            {
                all++;
                if (passes(picture[x, y]))
                    passed++;
            }
        return (float)passed / all;
    }
}

/// <summary>The advert and rating runs of the window host, side by side; each ends itself once pictured.</summary>
public sealed class AdvertRuns() : HostRuns("3000", "advert-interstitial", "advert-rewarded", "banner", "rate-us");

/// <summary>
/// A real press on an advert's close control: the X server's pointer clicks the round control at the top
/// right of an interstitial that would otherwise stay up for ten minutes; it closes, and the ride, which
/// stood still under it, goes on.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class AdvertCloseWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void A_real_click_on_the_close_control_closes_the_advert_and_the_ride_goes_on()
    {
        WindowHostProcess.RequireDisplay();
        using var host = WindowHostProcess.Start("advert-close", "0", Path.Combine(Path.GetTempPath(), "unused.png"));
        host.WaitForLine("outcome: Opening", TimeSpan.FromMinutes(1));
        var at = WaitForClose(host);
        Assert.DoesNotContain("outcome: Closed", host.Output);
        Assert.SkipUnless(Click(host.Id, at.X, at.Y), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("outcome: Closed", TimeSpan.FromSeconds(10));
        var after = WaitFor(host, @"after the advert: rode ([\d.]+), time scale 1");
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));

        output.WriteLine(after.Value);
        Assert.True(float.Parse(after.Groups[1].Value, CultureInfo.InvariantCulture) > 1f, "The ride did not go on after the advert closed.");
    }

    private static (int X, int Y) WaitForClose(WindowHostProcess host)
    {
        var match = WaitFor(host, @"close at (\d+) (\d+)");
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    private static Match WaitFor(WindowHostProcess host, string pattern)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        Match match;
        while (!(match = Regex.Match(host.Output, pattern)).Success)
        {
            Assert.True(DateTime.UtcNow < deadline, $"The window host did not say '{pattern}'.\n{host.Output}");
            Thread.Sleep(20);
        }
        return match;
    }

    // False when there is no xdotool to do it.
    private static bool Click(int pid, int x, int y)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle",
                 "mousemove", "--window", "%1", x.ToString(), y.ToString(), "mousedown", "1", "sleep", "0.2", "mouseup", "1"])!;
            xdotool.WaitForExit();
            Assert.True(xdotool.ExitCode == 0, $"xdotool failed ({xdotool.ExitCode}).");
            return true;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
