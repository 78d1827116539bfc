using System.Diagnostics;
using Engine.Rendering;

namespace Window.Tests;

/// <summary>
/// One ride's whole loop played with the X server's pointer: PLAY on the menu, five idle seconds to the pause
/// and RESUME, a hold on the road, the nitro and the shield buttons, then (the host puts the bike before the
/// finish with every rival past it) the finish, the leaderboard's climb and CONTINUE, through the interstitial
/// to the garage. A ride that ends last shows "08" and no confetti. Each screen's picture is kept and checked.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class MainFlowWindowTests(ITestOutputHelper output)
{
    // Window pixels of a 540×960 window, from its top left: half the reference screen's, Y turned over.
    private static readonly string[] Play = ["270", "580"];
    private static readonly string[] Resume = ["270", "600"];
    private static readonly string[] Road = ["270", "450"];
    private static readonly string[] Nitro = ["465", "800"];
    private static readonly string[] Shield = ["75", "800"];
    private static readonly string[] Continue = ["270", "810"];
    private static readonly TimeSpan Screen = TimeSpan.FromSeconds(40);

    [Fact]
    public void A_real_pointer_plays_menu_ride_pause_nitro_shield_finish_and_leaderboard_to_the_garage()
    {
        WindowHostProcess.RequireDisplay();
        var shot = Path.Combine(Path.GetTempPath(), "throttle-rush-mainflow.png");
        using var host = WindowHostProcess.Start("mainflow-8", "20000", shot);
        host.WaitForLine("menu shown", TimeSpan.FromMinutes(1));
        Assert.SkipUnless(Pointer(host.Id, ["mousemove", "--window", "%1", .. Play, "click", "1"]), "xdotool is not installed (.ci/run installs it).");
        // Nobody touches the ride: five seconds later it pauses.
        host.WaitForLine("pause shown", Screen);
        Pointer(host.Id, ["mousemove", "--window", "%1", .. Resume, "click", "1"]);
        host.WaitForLine("resumed", Screen);
        Pointer(host.Id, ["mousemove", "--window", "%1", .. Road, "mousedown", "1", "sleep", "0.8", "mouseup", "1", "sleep", "0.2",
            "mousemove", "--window", "%1", .. Nitro, "click", "1", "sleep", "0.3", "mousemove", "--window", "%1", .. Shield, "click", "1"]);
        host.WaitForLine("finish staged", Screen);
        host.WaitForLine("continue shown", Screen);
        Pointer(host.Id, ["mousemove", "--window", "%1", .. Continue, "click", "1"]);
        host.WaitForLine("garage reached", Screen);
        host.WaitForExit(Screen);
        output.WriteLine(host.Output);

        var states = host.Output.Split('\n').Where(l => l.StartsWith("state: ", StringComparison.Ordinal)).Select(l => l[7..]);
        Assert.Equal(["Splash", "Loading", "Menu", "GamePlay", "Pause", "GamePlay", "Complete", "Leaderboard", "Garage"], states);
        Assert.Contains("paused: clock 0", host.Output);
        Assert.Contains("resumed: same ride True, still while paused True, clock 1", host.Output);
        Assert.Contains("nitro fired: boosting True, stock 1", host.Output);
        Assert.Contains("shield raised: True, stock 1", host.Output);
        Assert.Contains("finished: place 8", host.Output);
        Assert.Contains("leaderboard: 08, confetti off", host.Output);
        // The continue asks the advert manager, which shows an interstitial or not as its interval says.
        Assert.Contains("ADS Manager::: Time Scale:: 0", host.Errors);

        Looks(shot, "menu", (150, 615, Color.FromHex("#34C759")));
        Looks(shot, "pause", (145, 630, Color.FromHex("#34C759")));
        Looks(shot, "ride", (465, 845, Color.FromHex("#FF8A1A")), (75, 845, Color.FromHex("#1E90FF")));
        // The player's gold row at the foot of the table, a rival's blue one at its head.
        Looks(shot, "leaderboard", (445, 715, Color.FromHex("#FFB703")), (445, 309, Color.FromHex("#2A4180")));
    }

    private static void Looks(string shot, string name, params (int X, int Y, Color Colour)[] places)
    {
        var path = Path.ChangeExtension(shot, null) + "-" + name + ".png";
        var picture = Picture.Load(path);
        Assert.True(picture.ColourCount() > 40, $"The {name} picture is nearly blank.");
        foreach (var (x, y, colour) in places)
        {
            var seen = picture[x, y];
            Assert.True(seen.DistanceTo(Rgb.Of(colour)) <= 24, $"The {name} picture shows {seen} at ({x}, {y}), not {Rgb.Of(colour)}.");
        }
    }

    // The game's own window, found by its process; false when there is no xdotool to do it.
    private static bool Pointer(int pid, string[] commands)
    {
        try
        {
            using var xdotool = Process.Start("xdotool",
                ["search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle", .. commands])!;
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
