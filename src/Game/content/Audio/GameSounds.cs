using Engine.Audio;

namespace ThrottleRush.Content.Audio;

/// <summary>
/// The game's sound bank: every event path the game plays, on the music or the effects bus. Its
/// recipes render on first use (or all together, on workers, through a prerender), and the
/// rendered samples are shared by every world of the process.
/// </summary>
public static class GameSounds
{
    /// <summary>Seconds of the engine's stop with fade-out at the finish.</summary>
    private const float EngineFadeOut = 1.2f;

    /// <summary>How fast the heard RPM follows the one set: a gear change's drop takes about a fifth of a second.</summary>
    private const float RpmSeekSpeed = 30000f;

    public static AudioBank Bank { get; } = Build();

    private static AudioBank Build()
    {
        var bank = new AudioBank()
            .AddBus(SoundPaths.MusicBus, 0.7f)
            .AddBus(SoundPaths.SfxBus, 1f);

        bank.Add(new AudioEvent(SoundPaths.MenuMusic, SoundPaths.MusicBus, Sound.Rendered(MenuMusic.Render)) { Looping = true, FadeOut = 1f });
        bank.Add(new AudioEvent(SoundPaths.RideMusic, SoundPaths.MusicBus, Sound.Rendered(RideMusic.Render)) { Looping = true, FadeOut = 1f });
        bank.Add(new AudioEvent(SoundPaths.Engine, SoundPaths.SfxBus, Sound.Live(() => new EngineLoop()))
        {
            Looping = true,
            Volume = 0.45f,
            FadeOut = EngineFadeOut,
            Parameters = [new AudioParameter(SoundPaths.EngineRpm, EngineLoop.IdleRpm, EngineLoop.LimitRpm, EngineLoop.IdleRpm, RpmSeekSpeed)],
        });

        Effect(bank, SoundPaths.Crash, RideSounds.Crash, 1f);
        Effect(bank, SoundPaths.ConeHit, RideSounds.ConeHit, 0.8f);
        Effect(bank, SoundPaths.Shield, RideSounds.Shield, 0.7f);
        Effect(bank, SoundPaths.Nitro, RideSounds.Nitro, 0.8f);
        Effect(bank, SoundPaths.LevelComplete, FinishSounds.LevelComplete, 0.8f);
        Effect(bank, SoundPaths.Failed, FinishSounds.Failed, 0.55f);
        Effect(bank, SoundPaths.ConfettiExplode, FinishSounds.ConfettiExplode, 0.7f);
        Effect(bank, SoundPaths.Rev1, GarageSounds.Rev1, 0.55f);
        Effect(bank, SoundPaths.Rev2, GarageSounds.Rev2, 0.55f);
        Effect(bank, SoundPaths.Rev3, GarageSounds.Rev3, 0.55f);
        Effect(bank, SoundPaths.Rev4, GarageSounds.Rev4, 0.55f);
        Effect(bank, SoundPaths.Rev5, GarageSounds.Rev5, 0.55f);
        Effect(bank, SoundPaths.SprayPaint, GarageSounds.SprayPaint, 0.6f);
        Effect(bank, SoundPaths.Transition, UiSounds.Transition, 0.5f);
        Effect(bank, SoundPaths.Alert, UiSounds.Alert, 0.6f);
        Effect(bank, SoundPaths.PlayButton, UiSounds.PlayButton, 0.7f);
        Effect(bank, SoundPaths.Reward, UiSounds.Reward, 0.7f);
        Effect(bank, SoundPaths.Coin, UiSounds.Coin, 0.6f);
        Effect(bank, SoundPaths.CoinSound, UiSounds.CoinSound, 0.5f);
        Effect(bank, SoundPaths.ClothSelection, UiSounds.ClothSelection, 0.6f);
        Effect(bank, SoundPaths.Purchase, UiSounds.Purchase, 0.7f);
        Effect(bank, SoundPaths.Click, UiSounds.Click, 0.6f);
        Effect(bank, SoundPaths.Upgrade, UiSounds.Upgrade, 0.7f);
        return bank;
    }

    private static void Effect(AudioBank bank, string path, Func<SampleBuffer> render, float volume) =>
        bank.Add(new AudioEvent(path, SoundPaths.SfxBus, Sound.Rendered(render)) { Volume = volume });
}
