namespace Engine;

/// <summary>How a clip's sound is held.</summary>
public enum AudioClipFormat
{
    /// <summary>No samples here: a sound known by its length (the backend makes a tone).</summary>
    Generated,
    /// <summary>Decoded samples (from PCM data or a WAV file).</summary>
    Pcm,
    /// <summary>Encoded Ogg bytes that the backend decodes.</summary>
    Ogg,
}

/// <summary>
/// A sound: decoded PCM samples (given, or decoded from WAV), encoded Ogg bytes (the backend
/// decodes them; the length is read from the file), or a generated tone known by its length.
/// A clip of length 0 (undecodable data) plays nothing.
/// </summary>
public sealed class AudioClip : Asset
{
    private readonly float[]? _samples;

    /// <summary>A generated clip of the given length.</summary>
    public AudioClip(string name, float lengthSeconds)
    {
        Name = name;
        Length = Math.Max(0f, lengthSeconds);
    }

    private AudioClip(string name, float[] samples, int channels, int frequency)
    {
        Name = name;
        _samples = samples;
        Channels = channels;
        Frequency = frequency;
        Format = AudioClipFormat.Pcm;
        Length = (float)(samples.Length / channels / (double)frequency);
    }

    /// <summary>A clip of interleaved samples in -1..1.</summary>
    public static AudioClip FromPcm(string name, float[] interleaved, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(interleaved);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        return new AudioClip(name, interleaved, channels, frequency);
    }

    /// <summary>
    /// A clip from file bytes: WAV is decoded here, Ogg is kept encoded with its length read from
    /// its pages. Anything else, or a damaged file, is logged and gives a clip that plays nothing.
    /// </summary>
    public static AudioClip FromEncoded(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (WavDecoder.IsWav(bytes))
        {
            if (WavDecoder.TryDecode(bytes, out var wav, out var error))
                return new AudioClip(name, wav!.Samples, wav.Channels, wav.Frequency) { EncodedSound = bytes };
            EngineLog.Error($"Audio clip '{name}': the WAV data cannot be read ({error}).");
        }
        else if (OggInfo.IsOgg(bytes))
        {
            if (OggInfo.TryRead(bytes, out float seconds, out int channels, out int frequency))
                return new AudioClip(name, seconds) { EncodedSound = bytes, Channels = channels, Frequency = frequency, Format = AudioClipFormat.Ogg };
            EngineLog.Error($"Audio clip '{name}': the Ogg data cannot be read.");
        }
        else EngineLog.Error($"Audio clip '{name}': the data is neither WAV nor Ogg.");
        return new AudioClip(name, 0f) { EncodedSound = bytes };
    }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    public AudioClipFormat Format { get; private init; } = AudioClipFormat.Generated;

    /// <summary>Channels (0 for generated clips).</summary>
    public int Channels { get; private init; }

    /// <summary>Samples per second per channel (0 for generated clips).</summary>
    public int Frequency { get; private init; }

    /// <summary>Samples per channel.</summary>
    public int SampleFrames => _samples is null ? 0 : _samples.Length / Channels;

    /// <summary>The decoded samples, interleaved; empty unless the format is PCM.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>Encoded sound (WAV or Ogg) as content brought it; null for generated and PCM clips.</summary>
    public byte[]? EncodedSound { get; set; }

    /// <summary>Copies interleaved samples from frame <paramref name="offsetFrames"/> into <paramref name="data"/>; false without PCM data.</summary>
    public bool GetData(Span<float> data, int offsetFrames)
    {
        if (_samples is null || offsetFrames < 0 || offsetFrames > SampleFrames) return false;
        var from = _samples.AsSpan(offsetFrames * Channels);
        from[..Math.Min(from.Length, data.Length)].CopyTo(data);
        return true;
    }
}
