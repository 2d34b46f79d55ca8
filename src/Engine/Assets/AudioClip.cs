namespace Engine;

/// <summary>
/// A sound: decoded PCM samples, encoded bytes (WAV/OGG) or a generated tone. Minimal here; the
/// audio services complete it.
/// </summary>
public sealed class AudioClip : Asset
{
    public AudioClip(string name, float lengthSeconds) { Name = name; Length = lengthSeconds; }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>Encoded sound (WAV or OGG) as content brought it; null for generated clips.</summary>
    public byte[]? EncodedSound { get; set; }
}
