using System.Buffers.Binary;

namespace Engine.Desktop;

/// <summary>Builds 16-bit PCM WAV files in memory, the form the sound device loads samples from.</summary>
public static class WavBytes
{
    /// <summary>A WAV file of interleaved samples in -1..1 (clamped), from <paramref name="firstFrame"/> on.</summary>
    public static byte[] FromSamples(ReadOnlySpan<float> interleaved, int channels, int frequency, int firstFrame = 0)
    {
        int start = Math.Clamp(firstFrame, 0, interleaved.Length / channels) * channels;
        var samples = interleaved[start..];
        var bytes = new byte[44 + samples.Length * 2];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], bytes.Length - 8);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], frequency);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], frequency * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], samples.Length * 2);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue));
        return bytes;
    }

    /// <summary>The soft tone a generated clip sounds as: a sine with short fades, <paramref name="seconds"/> long.</summary>
    public static float[] Tone(double seconds, int frequency = 22050, double pitchHz = 660, float amplitude = 0.2f)
    {
        int frames = (int)Math.Max(0, Math.Round(Math.Min(seconds, 10.0) * frequency));
        var samples = new float[frames];
        int fade = Math.Min(frames / 2, frequency / 100);
        for (int i = 0; i < frames; i++)
        {
            float envelope = fade == 0 ? 1f : Math.Min(1f, Math.Min(i, frames - 1 - i) / (float)fade);
            samples[i] = amplitude * envelope * (float)Math.Sin(2 * Math.PI * pitchHz * i / frequency);
        }
        return samples;
    }
}
