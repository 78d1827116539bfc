/*
 * Drives the settings screen in a started game and checks three things against each other: what
 * the screen shows, what GameData stores, and what the audio buses do. Values go in through stored
 * data, events or taps, and the screen is opened with Open so that its pop has settled before a
 * tap lands. The later tests cover how a typed name is cleaned before it is stored, and which
 * privacy policy addresses are handed to the browser.
 */
using Engine.Audio;
using Engine.Services;
using ThrottleRush;

namespace Game.Tests.Screens;

public sealed class SettingsScreenTests : IDisposable
{
    private readonly StartedScreens _game = new();

    public void Dispose() => _game.Dispose();

    private SettingsScreen Settings => _game.Manager.settingsScreen!;

    private static GameData Data => StartedScreens.Data;

    // What the three switches show, as the player reads them.
    private (bool SoundOn, bool MusicOn, bool Kph) Shown()
    {
        var s = Settings;
        // Exactly one button of each pair must be active. That is why returning the state of the
        // first button alone is enough to describe a switch.
        Assert.NotEqual(s.soundOnButton!.ActiveSelf, s.soundOffButton!.ActiveSelf);
        Assert.NotEqual(s.musicOnButton!.ActiveSelf, s.musicOffButton!.ActiveSelf);
        Assert.NotEqual(s.kphButton!.ActiveSelf, s.mphButton!.ActiveSelf);
        return (s.soundOnButton.ActiveSelf, s.musicOnButton.ActiveSelf, s.kphButton.ActiveSelf);
    }

    private static bool Muted(string bus) => AudioSystem.Current.GetBus(bus).Muted;

    /// <summary>
    /// Any volume above zero reads as on: 0.4 shows the sound switch on and leaves its bus unmuted,
    /// while 0 shows it off and mutes the bus.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, SpeedUnit.Kph, true, true, true)]
    [InlineData(0f, 1f, SpeedUnit.Mph, false, true, false)]
    [InlineData(0.4f, 0f, SpeedUnit.Kph, true, false, true)]
    [InlineData(0f, 0f, SpeedUnit.Mph, false, false, false)]
    public void Entering_the_settings_shows_the_stored_settings_and_the_buses_follow_them(
        float sfx, float music, SpeedUnit unit, bool soundOn, bool musicOn, bool kph)
    {
        (Data.sfxVolume, Data.musicVolume, Data.speedUnit) = (sfx, music, unit);
        _game.Open(GameState.Settings);

        Assert.Equal((soundOn, musicOn, kph), Shown());
        Assert.Equal((!soundOn, !musicOn), (Muted(SoundsManager.SfxBusPath), Muted(SoundsManager.MusicBusPath)));
    }

    [Fact]
    public void Music_muted_on_the_pause_screen_shows_as_off_when_the_settings_open()
    {
        // The event is raised with the settings closed, so both the stored volume and the switch
        // have to pick it up without a tap on this screen.
        Events.Generic.OnMusicVolumeChanged?.Invoke(0f);
        _game.Open(GameState.Settings);

        Assert.False(Shown().MusicOn);
        Assert.Equal(0f, Data.musicVolume);
    }

    [Theory]
    [InlineData("Sound ON", false, true, true, 0f, 1f, SpeedUnit.Kph)]
    [InlineData("Music ON", true, false, true, 1f, 0f, SpeedUnit.Kph)]
    [InlineData("Speed Unit KM/H", true, true, false, 1f, 1f, SpeedUnit.Mph)]
    public void A_tap_on_a_switch_passes_the_other_setting_and_a_second_tap_brings_it_back(
        string shownSwitch, bool soundOn, bool musicOn, bool kph, float sfx, float music, SpeedUnit unit)
    {
        _game.Open(GameState.Settings);
        var speedShown = new List<SpeedUnit>();
        // Subscribed after the screen has opened, so the list holds only what the taps announce.
        Events.Generic.OnSpeedUnitChanged += speedShown.Add;

        _game.Tap(Settings, shownSwitch);
        Assert.Equal((soundOn, musicOn, kph), Shown());
        Assert.Equal((sfx, music, unit), (Data.sfxVolume, Data.musicVolume, Data.speedUnit));
        Assert.Equal(sfx == 0f, Muted(SoundsManager.SfxBusPath));
        Assert.Equal(music == 0f, Muted(SoundsManager.MusicBusPath));

        // The tap swaps which button of the pair is active, so the second tap needs the other
        // name: "Sound ON" becomes "Sound OFF" and "Speed Unit KM/H" becomes "Speed Unit MPH".
        var other = shownSwitch.Replace("ON", "OFF").Replace("KM/H", "MPH");
        _game.Tap(Settings, other);
        Assert.Equal((true, true, true), Shown());
        Assert.Equal((1f, 1f, SpeedUnit.Kph), (Data.sfxVolume, Data.musicVolume, Data.speedUnit));
        // The speed switch announces each of its two taps, Mph and then Kph. The sound and music
        // switches must not raise this event at all.
        Assert.Equal(shownSwitch.StartsWith("Speed", StringComparison.Ordinal) ? [SpeedUnit.Mph, SpeedUnit.Kph] : [], speedShown);
    }

    /// <summary>
    /// Names are cut to sixteen characters, so the twenty letters end at P. In "ABCDEFGHIJKLMNO
    /// QRS" the sixteenth character is the space, which is trimmed after the cut and leaves
    /// fifteen. A control character inside the name is dropped and its neighbours join: RI and DER
    /// give RIDER. When nothing is left, the old name PLAYER stays.
    /// </summary>
    [Theory]
    [InlineData("  ACE  ", "ACE")]
    [InlineData("", "PLAYER")]
    [InlineData("    ", "PLAYER")]
    [InlineData("\t\r\n", "PLAYER")]
    [InlineData("RI\u0007DER\n", "RIDER")]
    [InlineData("\u001bNEO", "NEO")]
    [InlineData("ABCDEFGHIJKLMNOPQRST", "ABCDEFGHIJKLMNOP")]
    [InlineData("ABCDEFGHIJKLMNO QRS", "ABCDEFGHIJKLMNO")]
    [InlineData("Zoë on a 🏍", "Zoë on a 🏍")]
    public void A_name_is_stored_without_control_characters_trimmed_and_cut_and_an_empty_one_keeps_the_old(string typed, string stored)
    {
        _game.Open(GameState.Settings);
        var field = Settings.nameInputField!;
        Assert.Equal("PLAYER", field.Text);

        field.Text = typed;
        field.OnEndEdit.Invoke();

        Assert.Equal(stored, Data.playerName);
        // The field is written back too, so the player sees the name as stored and not as typed.
        Assert.Equal(stored, field.Text);
        Assert.True(Data.playerName.Length <= SettingsScreen.NameLength);
    }

    [Fact]
    public void The_name_is_typed_into_the_prefilled_field_and_taken_when_enter_ends_the_edit()
    {
        Data.playerName = "ROOKIE";
        _game.Open(GameState.Settings);
        var field = Settings.nameInputField!;
        Assert.Equal("ROOKIE", field.Text);

        _game.Tap(field.GameObject);
        Assert.True(field.IsFocused);
        var typing = _game.World.Engine.World.TextInput;
        // Six backspaces clear the six letters of ROOKIE.
        for (var i = 0; i < 6; i++)
            typing.PressBackspace();
        foreach (var c in "  MAVERICK ON A LONG RIDE")
            typing.Type(c);
        _game.World.Step();
        // Typing alone leaves the stored name untouched; only the end of the edit takes it over.
        Assert.Equal("ROOKIE", Data.playerName);

        typing.PressEnter();
        _game.World.Step();
        Assert.False(field.IsFocused);
        // The two leading spaces count towards the sixteen characters: the cut leaves "  MAVERICK
        // ON A " and the trim then gives this name. Trimming before the cut would have kept
        // "MAVERICK ON A LO".
        Assert.Equal("MAVERICK ON A", Data.playerName);
    }

    [Theory]
    [InlineData("https://www.example.com/throttle-rush/privacy", true)]
    [InlineData("http://example.com/privacy?lang=en", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/privacy", false)]
    [InlineData("--new-window https://example.com", false)]
    [InlineData("privacy.html", false)]
    [InlineData("", false)]
    public void Privacy_policy_opens_only_an_absolute_http_or_https_address(string address, bool opened)
    {
        var browser = new RecordingOpener();
        // The recorder takes the place of the real opener, so the test sees the address and no
        // browser starts.
        Browser.Opener = browser;
        GameManager.Instance.privacyPolicyUrl = address;
        _game.Open(GameState.Settings);

        _game.Tap(Settings, "Privacy Policy");

        // The Uri is built only for rows that expect an opening. Building it for "privacy.html" or
        // the empty address would throw, as neither is absolute.
        Assert.Equal(opened ? [new Uri(address)] : [], browser.Opened);
        Assert.Equal(GameState.Settings, StartedScreens.State);
    }

    private sealed class RecordingOpener : IUrlOpener
    {
        public List<Uri> Opened { get; } = [];

        public void Open(Uri address) => Opened.Add(address);
    }
}
