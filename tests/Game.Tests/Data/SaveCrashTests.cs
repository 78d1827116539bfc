/*
 * Checks saving from outside, by running the SaveLoop program as a child process and killing it.
 * SaveLoopStart prepares the launch; a test adds its folder or environment, waits for the line
 * "saving" and then kills the child. What counts afterwards is only what is left on disk.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Game.Tests.Data;

public sealed class SaveCrashTests
{
    private static readonly string[] SaveFiles =
        ["GameData.json", "Data.BikeSaveData.json", "DailyRewardData.json", "BikesCustomizationData.json"];

    /// <summary>
    /// Swaps the Game.Tests folder in the output path for SaveLoop and keeps the rest, so
    /// .../Game.Tests/bin/X becomes .../SaveLoop/bin/X.
    /// </summary>
    private static readonly string SaveLoop = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory.Replace(
        $"{Path.DirectorySeparatorChar}Game.Tests{Path.DirectorySeparatorChar}", $"{Path.DirectorySeparatorChar}SaveLoop{Path.DirectorySeparatorChar}"), "SaveLoop.dll"));

    private static ProcessStartInfo SaveLoopStart()
    {
        Assert.True(File.Exists(SaveLoop), "missing " + SaveLoop);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(SaveLoop);
        return start;
    }

    [Fact]
    public void A_process_killed_in_the_middle_of_saving_leaves_every_file_readable()
    {
        var folder = Directory.CreateTempSubdirectory("save-crash").FullName;

        // The folder is kept between rounds, so a later child starts from what the last kill left
        // behind.
        for (var round = 0; round < 5; round++)
        {
            var start = SaveLoopStart();
            start.ArgumentList.Add(folder);
            using var child = Process.Start(start)!;
            Assert.Equal("saving", child.StandardOutput.ReadLine());
            // Waits of 100, 170, 240, 310 and 380 ms make the kills fall at different points of
            // the loop.
            Thread.Sleep(100 + round * 70);
            child.Kill();
            child.WaitForExit();

            foreach (var file in SaveFiles)
                JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, file))).Dispose();
            Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Null leaves the variable unset; a relative path must be ignored, since it would resolve
    /// inside the working folder.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("relative/data")]
    public void Without_a_home_the_saves_go_to_the_users_own_temporary_folder_never_the_working_folder(string? xdgDataHome)
    {
        var root = Directory.CreateTempSubdirectory("no-home").FullName;
        var working = Directory.CreateDirectory(Path.Combine(root, "working")).FullName;
        var temp = Directory.CreateDirectory(Path.Combine(root, "temp")).FullName;
        var start = SaveLoopStart();
        start.WorkingDirectory = working;
        // This folder is never created, so the home is named but missing.
        start.Environment["HOME"] = Path.Combine(root, "gone");
        start.Environment["XDG_DATA_HOME"] = xdgDataHome;
        start.Environment["TMPDIR"] = temp;

        using (var child = Process.Start(start)!)
        {
            Assert.Equal("saving", child.StandardOutput.ReadLine());
            child.Kill();
            child.WaitForExit();
        }

        Assert.Empty(Directory.GetFileSystemEntries(working));
        var data = Path.Combine(temp, "ThrottleRush-" + Environment.UserName);
        foreach (var file in SaveFiles)
            Assert.True(File.Exists(Path.Combine(data, file)), file);
        Directory.Delete(root, recursive: true);
    }
}
