using Engine.Audio;
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.Audio;
using ThrottleRush.Player.Bike;

namespace Game.Tests.Audio;

/// <summary>
/// A short scripted ride heard through the game's mixer: the bike idles, revs up to its top speed
/// with the finger held, hits a blocker without shields, respawns, is jumped to just before the
/// finish and crosses it. The recording plays the sound card, pulling each frame's samples right
/// after the frame, so it keeps step with the game clock. Recorded once for the whole test class.
/// </summary>
public sealed class RideRecording
{
    private const float IdleSeconds = 0.5f;
    private const float TopSpeedSeconds = 0.5f;
    private const float BlockerAhead = 20f;
    // Far enough that the rivals are still behind when the player is jumped there.
    private const float FinishLineAt = 1500f;
    private const float RunUp = 5f;
    private const float AfterRespawnSeconds = 0.5f;
    private const float AfterFinishSeconds = 3.5f;

    private readonly List<float> _stereo = [];
    private readonly float[] _block = new float[AudioFormat.Frames(TestWorld.Frame) * AudioFormat.Channels];
    private readonly AudioMixer _mixer;

    public RideRecording()
    {
        using var ride = new RideFixture();
        var audio = AudioSystem.Current;
        audio.Load(GameSounds.Bank);
        audio.HasDevice = true;
        _mixer = audio.Mixer;
        var sounds = GameTestWorld.Spawn<SoundsManager>("Sounds Manager");
        sounds.menuMusicEmitter = Emitters.Add(sounds.Transform, "Menu Music", SoundPaths.MenuMusic);
        sounds.gameplayMusicEmitter = Emitters.Add(sounds.Transform, "Ride Music", SoundPaths.RideMusic);
        // The rider has the music off in the settings, so the engine's pitch can be read from the mix.
        ride.Data.gameData.musicVolume = 0f;
        // Without shields the blocker crashes the bike.
        ride.Data.gameData.shields = 0;
        // The fixture's bike gets the engine sound that the game's bike templates give every bike.
        var bike = ride.Levels.PlayerBike!;
        var engine = Emitters.Add(bike.Transform, "Engine", SoundPaths.Engine);
        bike.GameObject.AddComponent<Sfx>().bikeEngine = engine;
        var finish = RideFixture.FinishLine(FinishLineAt);
        Events.Generic.OnPlaySound += path =>
        {
            if (path == SoundPaths.Crash)
                CrashAt = Frames;
        };
        Events.Gameplay.onFinishLineReached += () => FinishAt = Frames;
        var mover = ride.Player;

        RideFixture.State.ChangeGameState(GameState.GamePlay);
        Play(ride, IdleSeconds);
        IdleRpm = engine.GetParameter(SoundPaths.EngineRpm);

        ride.Hold(true);
        PlayUntil(ride, () => mover.speed >= mover.maxSpeed);
        TopSpeedAt = Frames;
        Play(ride, TopSpeedSeconds);
        TopRpm = engine.GetParameter(SoundPaths.EngineRpm);

        RideFixture.BlockerAt(mover.distanceTravelled + BlockerAhead);
        PlayUntil(ride, () => mover.isCrashed);
        PlayUntil(ride, () => !mover.isCrashed);
        Play(ride, AfterRespawnSeconds);

        mover.distanceTravelled = FinishLineAt - RunUp;
        ride.Levels.GetPlayerPosition();
        PlayUntil(ride, () => finish.isPlayer);
        Place = GameManager.Instance.playerPos;
        Play(ride, AfterFinishSeconds);
        EngineStillPlaying = engine.IsPlaying;
        Stereo = [.. _stereo];
    }

    /// <summary>The whole mix, interleaved stereo at 44.1 kHz.</summary>
    public float[] Stereo { get; }

    /// <summary>Where in the recording (in frames) the bike reached its top speed, the crash sound was asked for and the finish was crossed.</summary>
    public int TopSpeedAt { get; }
    public int CrashAt { get; private set; } = -1;
    public int FinishAt { get; private set; } = -1;

    /// <summary>The engine's "RPM" at the end of the idle and of the top-speed stretch.</summary>
    public float IdleRpm { get; }
    public float TopRpm { get; }

    /// <summary>The player's race position when crossing the finish.</summary>
    public int Place { get; }

    /// <summary>Whether the engine loop still played at the end of the recording.</summary>
    public bool EngineStillPlaying { get; }

    private int Frames => _stereo.Count / AudioFormat.Channels;

    /// <summary>The left channel from a moment of the recording (in seconds after a mark, in frames) for so many seconds.</summary>
    public float[] Window(int mark, float after, float seconds)
    {
        var from = mark + AudioFormat.Frames(after);
        return SoundCheck.Left(Stereo[(2 * from)..(2 * (from + AudioFormat.Frames(seconds)))]);
    }

    private void Play(RideFixture ride, float seconds)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds / TestWorld.Frame - 1e-4f); i++)
        {
            ride.Step();
            _mixer.Render(_block);
            _stereo.AddRange(_block);
        }
    }

    private void PlayUntil(RideFixture ride, Func<bool> done, float timeOutSeconds = 10f)
    {
        for (var waited = 0f; !done(); waited += TestWorld.Frame)
        {
            if (waited > timeOutSeconds)
                throw new TimeoutException($"The scripted ride got stuck {Frames / (float)AudioFormat.SampleRate:F1} s in.");
            Play(ride, TestWorld.Frame);
        }
    }
}
