using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using static Window.Tests.GaragePointer;

namespace Window.Tests;

/// <summary>
/// A garage visit with the X server's pointer: in from the menu, through the five bikes, a drag that
/// turns the view, a bike bought for cash and one by a rewarded advert, a speed upgrade, and back to the
/// menu through an interstitial; then the purchases and the upgrade in the save files, and again in the
/// game started afresh on them. The host pictures each step.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class GarageWindowTests(ITestOutputHelper output)
{
    // Window pixels of the garage's controls in the 540×960 window (the reference screen halved).
    private static readonly int[] CardX = [58, 164, 270, 376, 482];
    private const int CardY = 715;
    private const int ActionX = 270, ActionY = 600;
    private const int SpeedUpgradeX = 445, SpeedUpgradeY = 578;
    private const int BackX = 55, BackY = 60;
    private const int BarY = 587;

    private const int CashBike = 1, AdvertBike = 2;

    [Fact]
    public void A_visit_with_a_real_pointer_browses_turns_the_view_buys_two_bikes_upgrades_and_leaves_and_a_restart_finds_it_all_saved()
    {
        WindowHostProcess.RequireDisplay();
        var data = Path.Combine(Path.GetTempPath(), "throttle-rush-garage-data-" + Guid.NewGuid().ToString("N"));
        var pictures = Path.Combine(Path.GetTempPath(), "throttle-rush-garage.png");
        Directory.CreateDirectory(data);
        string Shot(string step) => Path.ChangeExtension(pictures, null) + "-" + step + ".png";
        string[] steps = ["bikes", "browse", "orbit", "bought", "watching", "advert", "upgrade", "interstitial", "menu"];
        // Pictures of an earlier run must not stand in for this one's.
        foreach (var step in steps)
            File.Delete(Shot(step));
        // No interval between interstitials, so the way back shows one.
        File.WriteAllText(Path.Combine(data, "remote_config.json"), """{ "ad_interval": "0" }""");
        try
        {
            using (var host = WindowHostProcess.Start("--data", data, "garage", "0", pictures))
            {
                host.WaitForLine("state: Garage", TimeSpan.FromMinutes(1));
                // The remote interval read, so the advert ends before the way back take it up.
                WaitFor(() => host.Errors.Contains("Remote Configs updated!"), "the remote configuration", host);
                Assert.SkipUnless(Pointer(host.Id, ["sleep", "1"]), "xdotool is not installed (.ci/run installs it).");
                foreach (var bike in new[] { 1, 2, 3, 4 })
                    Click(host, CardX[bike], CardY, $"selected: {bike}");

                Pointer(host.Id, Drag(270, 330, dx: 4, steps: 80));
                WaitFor(() => host.Output.Contains("orbit: yaw"), "the drag", host);
                var orbit = Regex.Match(host.Output, @"orbit: yaw ([\d.]+)");
                var yaw = float.Parse(orbit.Groups[1].Value, CultureInfo.InvariantCulture);
                Assert.True(Math.Abs(yaw - 117f) > 20f, $"The drag turned the view only to yaw {yaw}.");

                Click(host, CardX[CashBike], CardY, $"selected: {CashBike}");
                Click(host, ActionX, ActionY, $"unlocked: {CashBike} for cash, cash 500");
                Click(host, CardX[AdvertBike], CardY, $"selected: {AdvertBike}");
                // The rewarded advert runs its few seconds, then the bike is the player's.
                Click(host, ActionX, ActionY, $"unlocked: {AdvertBike} by adverts, cash 500", TimeSpan.FromSeconds(40));
                // An advert just ended holds the next one back for a second.
                Thread.Sleep(1500);

                Click(host, ActionX, ActionY, null);
                Click(host, SpeedUpgradeX, SpeedUpgradeY, $"upgraded: bike {AdvertBike} speed 1, cash 100");
                Click(host, BackX, BackY, null);
                WaitFor(() => host.Output.Contains("back at the menu: Neon Viper, on the course True"), "the bike back on the course", host);
                Assert.True(host.Errors.Contains("ADS Manager::: AD Type :: Interstitial"), "No interstitial on the way back.\n" + host.Errors);
                WaitFor(() => File.Exists(Shot("menu")), "the picture of the menu", host);
                Thread.Sleep(500);
                host.Signal("TERM");
                host.WaitForExit(TimeSpan.FromSeconds(30));
                output.WriteLine(host.Output);
            }

            foreach (var step in steps)
            {
                var path = Shot(step);
                output.WriteLine("screenshot: " + path);
                Assert.True(File.Exists(path), $"The host took no picture of the step '{step}'.");
                Assert.True(Picture.Load(path).ColourCount() > 60, $"The picture of '{step}' looks empty.");
            }
            // The speed bar a fifth full: its cyan fill at the bar's left end, its dark track beyond.
            var upgrade = Picture.Load(Shot("upgrade"));
            Assert.True(upgrade[60, BarY].Hue is > 170f and < 210f && upgrade[60, BarY].Saturation > 0.5f, $"No speed fill at the bar's start: {upgrade[60, BarY]}.");
            Assert.True(upgrade[220, BarY].Luminance < 80f, $"The speed bar is fuller than a fifth: {upgrade[220, BarY]}.");

            using (var game = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "GameData.json"))))
            {
                Assert.Equal(100, game.RootElement.GetProperty("cash").GetDouble());
                Assert.Equal(AdvertBike, game.RootElement.GetProperty("currentBikeIndex").GetInt32());
            }
            using (var bikes = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "Data.BikeSaveData.json"))))
            {
                var entries = bikes.RootElement.GetProperty("bikeData").EnumerateArray().ToArray();
                Assert.Equal([false, false, false, true, true], entries.Select(e => e.GetProperty("isLocked").GetBoolean()));
                Assert.Equal([0, 0, 1, 0, 0], entries.Select(e => e.GetProperty("powerIndex").GetInt32()));
                Assert.Equal(1, entries[AdvertBike].GetProperty("currentAdValue").GetInt32());
            }

            var again = WindowHostProcess.Run(TimeSpan.FromMinutes(2), "--data", data, "garage-return", "1500", Shot("return"));
            Assert.True(again.ExitCode == 0, $"The restarted host failed ({again.ExitCode}).\n{again.Errors}");
            Assert.Contains("saved: cash 100, current 2, unlocked 0 1 2, speed 0 0 1 0 0", again.Output);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    // Pressed on the view and swept right in steps quicker than a frame, then let go.
    private static string[] Drag(int x, int y, int dx, int steps)
    {
        var actions = new List<string> { "mousemove", "--window", "%1", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.2" };
        for (var i = 0; i < steps; i++)
            actions.AddRange(["mousemove_relative", "--", dx.ToString(CultureInfo.InvariantCulture), "0", "sleep", "0.005"]);
        actions.AddRange(["mouseup", "1"]);
        return [.. actions];
    }
}
