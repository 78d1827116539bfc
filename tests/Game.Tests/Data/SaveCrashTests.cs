using System.Diagnostics;
using System.Text.Json;

namespace Game.Tests.Data;

public sealed class SaveCrashTests
{
    private static readonly string[] SaveFiles =
        ["GameData.json", "Data.BikeSaveData.json", "DailyRewardData.json", "BikesCustomizationData.json"];

    [Fact]
    public void A_process_killed_in_the_middle_of_saving_leaves_every_file_readable()
    {
        var saveLoop = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory.Replace(
            $"{Path.DirectorySeparatorChar}Game.Tests{Path.DirectorySeparatorChar}", $"{Path.DirectorySeparatorChar}SaveLoop{Path.DirectorySeparatorChar}"), "SaveLoop.dll"));
        Assert.True(File.Exists(saveLoop), "missing " + saveLoop);
        var folder = Directory.CreateTempSubdirectory("save-crash").FullName;

        for (var round = 0; round < 5; round++)
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add(saveLoop);
            start.ArgumentList.Add(folder);
            using var child = Process.Start(start)!;
            Assert.Equal("saving", child.StandardOutput.ReadLine());
            Thread.Sleep(100 + round * 70);
            child.Kill();
            child.WaitForExit();

            foreach (var file in SaveFiles)
                JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, file))).Dispose();
            Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));
        }
        Directory.Delete(folder, recursive: true);
    }
}
