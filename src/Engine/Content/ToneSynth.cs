using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Placeholder sounds: a short tone whose pitch comes from the clip's name (so every sound is
/// told apart by ear) and, for music, a soft chord that loops without a click. Output is 16-bit
/// mono PCM WAV.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 22050;
    public const float EffectSeconds = 0.3f;
    public const float MusicSeconds = 8f;

    /// <summary>Pitch of an effect tone: spread over two octaves from 330 Hz by a stable hash of the name.</summary>
    public static double PitchOf(string name) => 330.0 * Math.Pow(2.0, 2.0 * Hash(name) / 4294967296.0);

    /// <summary>Root of a music chord: one octave from 110 Hz, on a whole number of cycles per loop.</summary>
    public static double RootOf(string name, float seconds = MusicSeconds) =>
        OnLoop(110.0 * Math.Pow(2.0, Hash(name) / 4294967296.0), seconds);

    public static byte[] Effect(string name, float seconds = EffectSeconds)
    {
        int n = Math.Max(1, (int)(seconds * SampleRate));
        double f = PitchOf(name);
        var samples = new short[n];
        int attack = SampleRate / 200;
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SampleRate;
            double envelope = Math.Min(1.0, i / (double)attack) * Math.Exp(-4.0 * t / seconds) * (1.0 - i / (double)n);
            samples[i] = (short)(Math.Sin(2 * Math.PI * f * t) * envelope * 0.5 * short.MaxValue);
        }
        return Wav(samples);
    }

    /// <summary>A major chord on the name's root with a slow swell; every partial fits the loop exactly.</summary>
    public static byte[] Music(string name, float seconds = MusicSeconds)
    {
        int n = Math.Max(1, (int)Math.Round(seconds * SampleRate));
        double root = RootOf(name, seconds);
        double[] partials = [root, OnLoop(root * 1.25, seconds), OnLoop(root * 1.5, seconds), OnLoop(root * 2, seconds)];
        double[] levels = [0.16, 0.1, 0.1, 0.05];
        double swell = 2.0 / seconds;
        var samples = new short[n];
        for (int i = 0; i < n; i++)
        {
            double t = i / (double)SampleRate, v = 0;
            for (int p = 0; p < partials.Length; p++) v += levels[p] * Math.Sin(2 * Math.PI * partials[p] * t);
            v *= 0.8 + 0.2 * Math.Sin(2 * Math.PI * swell * t);
            samples[i] = (short)(v * short.MaxValue);
        }
        return Wav(samples);
    }

    private static double OnLoop(double frequency, float seconds) => Math.Max(1, Math.Round(frequency * seconds)) / seconds;

    /// <summary>16-bit mono PCM WAV bytes of the samples.</summary>
    public static byte[] Wav(short[] samples)
    {
        int dataLength = samples.Length * 2;
        var bytes = new byte[44 + dataLength];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataLength);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataLength);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(s[(44 + 2 * i)..], samples[i]);
        return bytes;
    }

    /// <summary>FNV-1a over the name's UTF-16 code units: stable across runs and platforms.</summary>
    private static uint Hash(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) { h ^= c; h *= 16777619; }
        // Mix the low bits up so that names differing in their last letter land far apart.
        h ^= h >> 15; h *= 0x2C1B3C6D; h ^= h >> 12;
        return h;
    }
}
