/*
 * Turns the bytes of a RIFF/WAVE file into interleaved float samples with their channel count and
 * rate. TryDecode checks the signature through IsWav, then walks the chunks, keeping the format
 * fields and a slice of the sample bytes. It validates and converts only after the walk, so the
 * format and data chunks may come in either order. A refusal returns false with a null result and
 * a reason in the error text.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Decoded WAV audio: interleaved samples in -1..1.</summary>
internal sealed record WavData(float[] Samples, int Channels, int Frequency);

/// <summary>
/// Reads RIFF/WAVE files: integer PCM of 8, 16, 24 or 32 bits and IEEE float of 32 or 64 bits,
/// plain or in the extensible format. Every size is checked against the data, so a damaged file
/// is refused (or its data cut to what is there), never read past its end.
/// </summary>
internal static class WavDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static bool IsWav(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && data[..4].SequenceEqual("RIFF"u8) && data[8..12].SequenceEqual("WAVE"u8);

    public static bool TryDecode(ReadOnlySpan<byte> data, out WavData? wav, out string error)
    {
        wav = null;
        if (!IsWav(data)) { error = "not a RIFF/WAVE file"; return false; }
        ushort format = 0, channels = 0, blockAlign = 0, bits = 0;
        int frequency = 0;
        bool haveFormat = false;
        ReadOnlySpan<byte> samples = default;
        bool haveData = false;
        int pos = 12;
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            // Held as a long, so an unsigned size above int.MaxValue stays positive and the sums
            // below cannot overflow.
            long size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(pos + 4, 4));
            int start = pos + 8;
            // A chunk that claims 1000 bytes with 600 left gets a 600-byte body.
            int available = (int)Math.Min(size, data.Length - start);
            var body = data.Slice(start, available);
            if (id.SequenceEqual("fmt "u8))
            {
                if (body.Length < 16) { error = "format chunk too short"; return false; }
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                frequency = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                blockAlign = BinaryPrimitives.ReadUInt16LittleEndian(body[12..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == FormatExtensible)
                {
                    // The extensible format keeps the actual sample format code in the two bytes
                    // at offset 24, hence the minimum of 26.
                    if (body.Length < 26) { error = "extensible format chunk too short"; return false; }
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
                }
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                samples = body;
                haveData = true;
                if (haveFormat) break;
            }
            // Chunks are padded to even length: a 5-byte body starting at 20 puts the next header
            // at 26. The comparison comes before the cast, which keeps it within int range.
            long next = start + size + (size & 1);
            if (next > data.Length) break;
            pos = (int)next;
        }
        if (!haveFormat) { error = "no format chunk"; return false; }
        if (!haveData) { error = "no data chunk"; return false; }
        if (channels == 0 || frequency <= 0) { error = "no channels or no sample rate"; return false; }
        bool isFloat = format == FormatFloat;
        if (!(format == FormatPcm && bits is 8 or 16 or 24 or 32) && !(isFloat && bits is 32 or 64))
        {
            error = $"unsupported sample format {format} with {bits} bits";
            return false;
        }
        int bytesPerSample = bits / 8;
        // Channels and bits are nonzero by now, so a match also rules out dividing by zero below.
        if (blockAlign != channels * bytesPerSample) { error = "block size does not match channels and bits"; return false; }

        // Integer division drops a trailing partial frame: 10 bytes of 16-bit stereo (4-byte
        // blocks) give 2 frames, so 4 samples.
        int count = samples.Length / blockAlign * channels;
        var result = new float[count];
        for (int i = 0; i < count; i++)
        {
            var s = samples.Slice(i * bytesPerSample, bytesPerSample);
            // 8-bit samples are unsigned around 128, so 0 becomes -1 and 128 becomes 0. The 24-bit
            // shifts left then right copy the sign bit down: FF FF FF becomes -1 before scaling.
            // Float samples are neither scaled nor clamped.
            result[i] = (bits, isFloat) switch
            {
                (8, false) => (s[0] - 128) / 128f,
                (16, false) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (24, false) => ((s[0] | s[1] << 8 | s[2] << 16) << 8 >> 8) / 8388608f,
                (32, false) => (float)(BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648.0),
                (32, true) => BinaryPrimitives.ReadSingleLittleEndian(s),
                _ => (float)BinaryPrimitives.ReadDoubleLittleEndian(s),
            };
        }
        wav = new WavData(result, channels, frequency);
        error = "";
        return true;
    }
}
