using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Engine.Runtime;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// The sound card: a Raylib audio stream whose callback, on the device's own thread, pulls each
/// buffer straight from the world's mixer, so the sound goes on while a frame is slow. Without a
/// device (no sound server, as on a build machine) it says so once and the game runs on silent,
/// its mixer kept going by the loop.
/// </summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>The mixer the device thread reads; the callback is static, as native code calls it.</summary>
    private static AudioMixer? _mixer;

    private static int _failureLogged;

    private readonly AudioSystem _audio;
    private readonly AudioStream _stream;

    private SoundDevice(AudioSystem audio, AudioStream stream)
    {
        _audio = audio;
        _stream = stream;
    }

    /// <summary>Opens the default device for this audio; null (after one log line) when there is none.</summary>
    public static SoundDevice? Open(AudioSystem audio)
    {
        // Raylib's and ALSA's own warnings about a missing device would be lines of their own; ours is the one line.
        SetTraceLogLevel(TraceLogLevel.Error);
        AlsaMessages.Quiet(InitAudioDevice);
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (!IsAudioDeviceReady())
        {
            Log.Warning("No sound device could be opened; the game runs without sound.");
            return null;
        }
        var stream = LoadAudioStream(AudioFormat.SampleRate, 32, AudioFormat.Channels);
        if (!IsAudioStreamValid(stream))
        {
            CloseAudioDevice();
            Log.Warning("The sound device would not take a stream; the game runs without sound.");
            return null;
        }
        Volatile.Write(ref _mixer, audio.Mixer);
        SetAudioStreamCallback(stream, &Fill);
        PlayAudioStream(stream);
        audio.HasDevice = true;
        return new SoundDevice(audio, stream);
    }

    public void Dispose()
    {
        StopAudioStream(_stream);
        UnloadAudioStream(_stream);
        CloseAudioDevice();
        Volatile.Write(ref _mixer, null);
        _audio.HasDevice = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var into = new Span<float>(buffer, (int)frames * AudioFormat.Channels);
        try
        {
            if (Volatile.Read(ref _mixer) is { } mixer)
                mixer.Render(into);
            else
                into.Clear();
        }
        catch (Exception e)
        {
            // Nothing may leave a native callback; a broken mix goes silent and is reported once.
            into.Clear();
            if (Interlocked.Exchange(ref _failureLogged, 1) == 0)
                Log.Exception(e, "Mixing sound");
        }
    }
}
