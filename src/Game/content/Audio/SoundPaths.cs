/*
 * Gathers the names of the game's sound events and mixer buses, and the engine loop's one
 * parameter, as constants, so that code using them shares one spelling. The strings are lookup
 * keys: spaces, capitals and spelling are part of them, and a changed value must change in the
 * bank's registration too.
 */
namespace ThrottleRush.Content.Audio;

/// <summary>The event paths and buses of the game's sound bank, written exactly as the game asks for them.</summary>
public static class SoundPaths
{
    public const string MusicBus = "bus:/Master/Music";
    public const string SfxBus = "bus:/Master/SFX";

    public const string MenuMusic = "event:/Music/Menu";
    public const string RideMusic = "event:/Music/Gameplay";

    /// <summary>The bike's engine loop; its "RPM" parameter runs from 850 to 10000.</summary>
    public const string Engine = "event:/Bike/Engine";
    /// <summary>
    /// A parameter's name and not a path, so it has no "event:/" prefix; it goes with the Engine
    /// event.
    /// </summary>
    public const string EngineRpm = "RPM";

    public const string Crash = "event:/Crashes/TreeCollision_Strong";
    public const string ConeHit = "event:/Sound Efects/cone hit";
    public const string Shield = "event:/Sound Efects/shield active";
    public const string Nitro = "event:/Sound Efects/Nitro_Start_01";
    public const string LevelComplete = "event:/Sound Efects/level complete 4 sec";
    public const string Failed = "event:/Sound Efects/failed";
    public const string Transition = "event:/Sound Efects/transition";
    public const string ConfettiExplode = "event:/Sound Efects/confetti explode";
    public const string SprayPaint = "event:/Sound Efects/spray paint";
    /// <summary>
    /// The five revs are separate events, so a caller picks one by its own path.
    /// </summary>
    public const string Rev1 = "event:/Sound Efects/rev 1";
    public const string Rev2 = "event:/Sound Efects/rev 2";
    public const string Rev3 = "event:/Sound Efects/rev 3";
    public const string Rev4 = "event:/Sound Efects/rev 4";
    public const string Rev5 = "event:/Sound Efects/rev 5";
    public const string Alert = "event:/UI/Alert";
    public const string PlayButton = "event:/UI/play button if added";
    public const string Reward = "event:/UI/reward";
    /// <summary>
    /// Coin and CoinSound are different events. UiSounds has a method of each name: a two-note leap
    /// and a single light tink.
    /// </summary>
    public const string Coin = "event:/UI/coin";
    public const string CoinSound = "event:/UI/coin sound";
    public const string ClothSelection = "event:/UI/player cloth selection";
    public const string Purchase = "event:/UI/purchase";
    public const string Click = "event:/UI/uI_CLASSIC_Click_08-01";
    public const string Upgrade = "event:/UI/upgrade";
}
