/*
 * Builds a whole WAV file in memory, a 44-byte header and then the samples as little-endian 16-bit
 * integers, and writes it to disk in one call. The samples must already be interleaved by channel,
 * since they are stored in the order given.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Writes samples as a 16-bit PCM WAV file, to listen to a sound outside the game.</summary>
public static class WavFile
{
    public static void Write(string path, SampleBuffer buffer) => Write(path, buffer.Samples, buffer.Channels);

    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        const int bytesPerSample = 2;
        var dataBytes = samples.Length * bytesPerSample;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // This size counts the bytes after the field itself, so the file less 8: three samples
        // make 6 data bytes, 42 here and a 50-byte file.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioFormat.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioFormat.SampleRate * channels * bytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * bytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 8 * bytesPerSample);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps a loud sample from wrapping round in the cast: 1.5 becomes
            // 32767, and -1 becomes -32767.
            var value = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * bytesPerSample)..], value);
        }
        File.WriteAllBytes(path, bytes);
    }
}
