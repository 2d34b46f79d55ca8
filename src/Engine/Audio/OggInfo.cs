using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Reads what playback needs from an Ogg Vorbis or Opus file without decoding it: channels, sample
/// rate and length (the last page's granule position over the rate). Decoding is the backend's.
/// </summary>
internal static class OggInfo
{
    private const int PageHeader = 27;

    public static bool IsOgg(ReadOnlySpan<byte> data) => data.Length >= 4 && data[..4].SequenceEqual("OggS"u8);

    public static bool TryRead(ReadOnlySpan<byte> data, out float seconds, out int channels, out int frequency)
    {
        seconds = 0;
        channels = 0;
        frequency = 0;
        if (!IsOgg(data) || data.Length < PageHeader) return false;
        int segments = data[26];
        int packet = PageHeader + segments;
        if (packet + 19 > data.Length) return false;
        uint serial = BinaryPrimitives.ReadUInt32LittleEndian(data[14..]);
        var head = data[packet..];
        long preSkip = 0;
        int granuleRate;
        if (head[0] == 1 && head[1..7].SequenceEqual("vorbis"u8) && head.Length >= 16)
        {
            channels = head[11];
            frequency = BinaryPrimitives.ReadInt32LittleEndian(head[12..]);
            granuleRate = frequency;
        }
        else if (head[..8].SequenceEqual("OpusHead"u8))
        {
            channels = head[9];
            preSkip = BinaryPrimitives.ReadUInt16LittleEndian(head[10..]);
            frequency = 48000;
            granuleRate = 48000;
        }
        else return false;
        if (channels == 0 || granuleRate <= 0) return false;

        // The last page of this stream that ends a packet carries the total sample count.
        for (int at = data.Length - PageHeader; at >= 0; at--)
        {
            if (data[at] != (byte)'O' || !data.Slice(at, 4).SequenceEqual("OggS"u8)) continue;
            if (BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 14)..]) != serial) continue;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(data[(at + 6)..]);
            if (granule < 0) continue;
            seconds = (float)(Math.Max(0, granule - preSkip) / (double)granuleRate);
            return true;
        }
        return false;
    }
}
