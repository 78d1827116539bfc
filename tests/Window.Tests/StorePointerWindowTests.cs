using System.Diagnostics;
using System.Numerics;

namespace Window.Tests;

/// <summary>
/// The store screens under the X server's pointer: a purchase in the shop (a pack's price tag, then the dialog's
/// Buy), and a click on the settings' name field, which then draws its blinking caret.
/// </summary>
[Collection(nameof(RealPointer))]
public sealed class StorePointerWindowTests(ITestOutputHelper output)
{
    [Fact]
    public void A_real_click_on_a_pack_then_on_buy_adds_its_coins_once()
    {
        WindowHostProcess.RequireDisplay();
        using var host = WindowHostProcess.Start("shop", "0", Path.Combine(Path.GetTempPath(), "unused.png"));
        host.WaitForLine("Shop open", TimeSpan.FromMinutes(1));
        // The first coin pack's price tag (5,000 coins), then the dialog's Buy.
        var pack = StoreWindowTests.Window(new Vector2(-330, 230));
        var buy = StoreWindowTests.Window(new Vector2(190, -320));
        Assert.SkipUnless(Click(host.Id, pack, buy), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("cash: 5500", TimeSpan.FromSeconds(20));
        Thread.Sleep(1000);
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.Single(host.Output.Split('\n'), line => line.StartsWith("cash: 5500", StringComparison.Ordinal));
    }

    [Fact]
    public void A_click_on_the_name_field_shows_a_blinking_caret_right_of_the_name()
    {
        WindowHostProcess.RequireDisplay();
        var path = Path.Combine(Path.GetTempPath(), $"throttle-rush-name-{Guid.NewGuid():N}.png");
        using var host = WindowHostProcess.Start("settings", "0", path);
        host.WaitForLine("Settings open", TimeSpan.FromMinutes(1));
        var field = StoreWindowTests.Window(NameField);
        Assert.SkipUnless(Click(host.Id, field), "xdotool is not installed (.ci/run installs it).");
        host.WaitForLine("name focused", TimeSpan.FromSeconds(20));
        Thread.Sleep(3000);
        host.Signal("TERM");
        host.WaitForExit(TimeSpan.FromSeconds(30));

        var files = new[] { "a", "b", "c" }.Select(n => Path.ChangeExtension(path, null) + "-caret-" + n + ".png").ToArray();
        var pictures = files.Select(Picture.Load).ToArray();
        foreach (var file in files)
            File.Delete(file);
        // Inside the field's white box, pictures a blink apart differ only by a thin upright bar: the caret, on in one
        // of them. Of two such pairs, one is sure to straddle a blink.
        var (left, top) = ((int)field.X - 200, (int)field.Y - 30);
        var changed = new[] { (pictures[0], pictures[1]), (pictures[1], pictures[2]) }.Select(pair =>
        {
            var pixels = new List<(int X, int Y)>();
            for (var y = top; y < top + 60; y++)
                for (var x = left; x < left + 400; x++)
                    if (pair.Item1[x, y].DistanceTo(pair.Item2[x, y]) > 100)
                        pixels.Add((x, y));
            return pixels;
        }).MaxBy(pixels => pixels.Count)!;
        Assert.NotEmpty(changed);
        var (minX, maxX) = (changed.Min(p => p.X), changed.Max(p => p.X));
        var (minY, maxY) = (changed.Min(p => p.Y), changed.Max(p => p.Y));
        output.WriteLine($"caret: {changed.Count} pixels, x {minX}..{maxX}, y {minY}..{maxY}");
        Assert.InRange(maxX - minX, 1, 6);
        Assert.InRange(maxY - minY, 24, 40);
        Assert.True(minX > field.X + 40, "The caret is not right of the name.");
    }

    // The name field's middle, in reference pixels from the screen's centre.
    private static readonly Vector2 NameField = new(0, -70);

    private static bool Click(int pid, params Vector2[] points)
    {
        var arguments = new List<string> { "search", "--sync", "--all", "--onlyvisible", "--pid", pid.ToString(), "--name", "Throttle" };
        foreach (var point in points)
            arguments.AddRange(["mousemove", "--window", "%1", ((int)point.X).ToString(), ((int)point.Y).ToString(), "click", "1", "sleep", "1"]);
        try
        {
            using var xdotool = Process.Start("xdotool", arguments)!;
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
