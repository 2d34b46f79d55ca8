/*
 * Describes a WAV held in memory without copying its samples. TryRead checks the signature with
 * IsWav, then walks the chunks until it reaches the sample data and records where that lies.
 * Seconds derives the playing time from the recorded values.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Format and length of a PCM WAV file, read from its chunks.</summary>
public readonly record struct WavInfo(int Channels, int SampleRate, int BitsPerSample, int DataOffset, int DataLength)
{
    /// <summary>
    /// Bytes divided by bytes per second: 88200 bytes of 16-bit mono at 22050 Hz give 2 seconds.
    /// </summary>
    public float Seconds => SampleRate <= 0 || Channels <= 0 || BitsPerSample <= 0 ? 0f
        : DataLength / (float)(SampleRate * Channels * (BitsPerSample / 8));

    public static bool IsWav(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 12 && bytes[..4].SequenceEqual("RIFF"u8) && bytes.Slice(8, 4).SequenceEqual("WAVE"u8);

    public static bool IsOgg(ReadOnlySpan<byte> bytes) => bytes.Length >= 4 && bytes[..4].SequenceEqual("OggS"u8);

    /// <summary>Finds the "fmt " and "data" chunks; false when either is missing or cut short.</summary>
    public static bool TryRead(ReadOnlySpan<byte> bytes, out WavInfo info)
    {
        info = default;
        if (!IsWav(bytes)) return false;
        int channels = 0, rate = 0, bits = 0;
        int pos = 12;
        while (pos + 8 <= bytes.Length)
        {
            var id = bytes.Slice(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(pos + 4, 4));
            int body = pos + 8;
            // Sizes above int.MaxValue read as negative; a chunk overrunning the buffer fails the
            // read instead of being clipped.
            if (size < 0 || body + size > bytes.Length) return false;
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // Channels still zero means no usable format came first, so "fmt " must precede
                // "data".
                if (channels == 0) return false;
                info = new WavInfo(channels, rate, bits, body, size);
                return true;
            }
            // Chunks are padded to even length: a 5-byte body at 20 puts the next header at 26.
            pos = body + size + (size & 1);
        }
        return false;
    }
}
