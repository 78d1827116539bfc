/*
 * Plays one game, changes two switches and the player name, quits, and starts a second game from
 * copies of the first one's JSON files. What the second settings screen and the sound effects bus
 * show can therefore only have come through the saves.
 */
using Engine.Audio;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class SettingsRestartTests
{
    [Fact]
    public void Switches_and_the_name_survive_a_restart_through_the_save_files()
    {
        Dictionary<string, string> saved;
        using (var game = new StartedScreens())
        {
            var settings = game.Manager.settingsScreen!;
            game.Open(GameState.Settings);
            game.Tap(settings, "Sound ON");
            game.Tap(settings, "Speed Unit KM/H");
            settings.nameInputField!.Text = "NIGHT OWL";
            settings.ChangeName();
            StartedScreens.Go(GameState.Menu);
            game.World.Engine.World.NotifyQuit();
            // The files are read into memory after the quit notice and before the using block
            // disposes the first world.
            saved = Directory.GetFiles(game.World.Engine.DataPath, "*.json").ToDictionary(f => Path.GetFileName(f), File.ReadAllText);
        }

        // The callback runs before Boot.Start, so the files are in the new data folder by the time
        // the saves load.
        using var again = new StartedScreens(folder =>
        {
            foreach (var (name, text) in saved)
                File.WriteAllText(Path.Combine(folder, name), text);
        });
        again.Open(GameState.Settings);
        var shown = again.Manager.settingsScreen!;

        Assert.Equal((false, true, false, true), (shown.soundOnButton!.ActiveSelf, shown.soundOffButton!.ActiveSelf,
            shown.kphButton!.ActiveSelf, shown.mphButton!.ActiveSelf));
        Assert.True(AudioSystem.Current.GetBus(SoundsManager.SfxBusPath).Muted);
        Assert.Equal("NIGHT OWL", shown.nameInputField!.Text);
    }
}
