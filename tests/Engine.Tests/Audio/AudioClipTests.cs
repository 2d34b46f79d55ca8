/*
 * Checks decoding of encoded audio by building small WAV and Ogg files in memory, byte by byte.
 * Wav and Ogg produce the files, the theory data pairs them with expected samples or marks them as
 * broken, and each test passes the bytes to AudioClip.FromEncoded. WAV data becomes PCM samples,
 * Ogg data stays encoded with only its length and format read, and a damaged file yields a clip of
 * zero length plus one logged error.
 */
using System.Buffers.Binary;

namespace Engine.Tests.Audio;

public class AudioClipTests : HostedTest
{

    /// <summary>A WAV file: a "fmt " chunk (plain or extensible) and a "data" chunk, with an optional size lie.</summary>
    private static byte[] Wav(ushort format, ushort channels, int rate, ushort bits, byte[] data, bool extensible = false, uint? dataSizeClaim = null)
    {
        // A plain format chunk has 16 bytes. The extensible one has 40: it puts 0xFFFE in the tag
        // field, declares 22 further bytes at offset 16, and carries the real format tag at offset
        // 24.
        var fmt = new byte[extensible ? 40 : 16];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt, extensible ? (ushort)0xFFFE : format);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), rate);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), bits);
        if (extensible) { fmt[16] = 22; BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(24), format); }
        var file = new List<byte>();
        // The RIFF size field stays zero, so decoding these files must not depend on it.
        file.AddRange("RIFF"u8.ToArray()); file.AddRange(new byte[4]); file.AddRange("WAVE"u8.ToArray());
        void Chunk(string id, byte[] body, uint size)
        {
            file.AddRange(System.Text.Encoding.ASCII.GetBytes(id));
            var len = new byte[4];
            BinaryPrimitives.WriteUInt32LittleEndian(len, size);
            file.AddRange(len);
            file.AddRange(body);
            // RIFF chunks are aligned to two bytes. The pad byte is not counted in the chunk's
            // size, so a reader has to skip it on its own.
            if (body.Length % 2 == 1) file.Add(0);
        }
        // An unrelated chunk of odd length comes first, so the reader must both skip unknown
        // chunks and honour the padding. It takes 8 + 3 + 1 = 12 bytes, which BlockAlignOffset
        // relies on.
        Chunk("LIST", [1, 2, 3], 3);
        Chunk("fmt ", fmt, (uint)fmt.Length);
        Chunk("data", data, dataSizeClaim ?? (uint)data.Length);
        return [.. file];
    }

    /// <summary>
    /// Expected values divide by the full negative range. 8-bit data is unsigned around 128, so 255
    /// gives 127/128; the 24-bit bytes 00 00 C0 are -4194304, and over 8388608 that is -0.5. The
    /// oversized data claim must be cut to the bytes present.
    /// </summary>
    public static TheoryData<string, byte[], float[]> WavCases => new()
    {
        { "8-bit", Wav(1, 1, 8000, 8, [0, 128, 255]), [-1f, 0f, 127 / 128f] },
        { "16-bit stereo", Wav(1, 2, 8000, 16, [0x00, 0x80, 0xFF, 0x7F]), [-1f, 32767 / 32768f] },
        { "24-bit", Wav(1, 1, 8000, 24, [0x00, 0x00, 0xC0]), [-0.5f] },
        { "32-bit float", Wav(3, 1, 8000, 32, BitConverter.GetBytes(0.25f)), [0.25f] },
        { "extensible 16-bit", Wav(1, 1, 8000, 16, [0x00, 0x40], extensible: true), [0.5f] },
        { "data size beyond the file", Wav(1, 1, 8000, 16, [0x00, 0x40], dataSizeClaim: 0xFFFFFFF0), [0.5f] },
    };

    [Theory]
    [MemberData(nameof(WavCases))]
    public void Wav_files_decode_to_samples_and_a_length(string kind, byte[] file, float[] samples)
    {
        var clip = AudioClip.FromEncoded(kind, file);
        Assert.Equal(AudioClipFormat.Pcm, clip.Format);
        Assert.Equal(samples, clip.Samples.ToArray());
        // Samples are interleaved, so the count is divided by the channels first: the stereo case
        // has two samples but one frame, 1/8000 s.
        Assert.Equal(samples.Length / clip.Channels / 8000f, clip.Length);
    }

    /// <summary>
    /// Each entry breaks one thing. The block size lie turns the correct 2 × 16 / 8 = 4 into 3.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "header only", "RIFF\0\0\0\0WAVE"u8.ToArray() },
        { "block size lie", Patch(Wav(1, 2, 8000, 16, [0, 0, 0, 0]), BlockAlignOffset, 3) },
        { "no channels", Wav(1, 0, 8000, 16, [0, 0]) },
        { "12-bit", Wav(1, 1, 8000, 12, [0, 0]) },
        { "mp3 bytes", [0xFF, 0xFB, 0x90, 0x00] },
    };

    /// <summary>Where "fmt " keeps the block size: RIFF header 12, the LIST chunk 12, the fmt chunk's own header 8, then 12 in.</summary>
    private const int BlockAlignOffset = 12 + 12 + 8 + 12;

    /// <summary>
    /// Changes the array in place and returns the same one, which is fine for a file freshly built
    /// by Wav.
    /// </summary>
    private static byte[] Patch(byte[] file, int offset, byte value) { file[offset] = value; return file; }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_damaged_or_unknown_file_gives_a_clip_that_plays_nothing(string kind, byte[] file)
    {
        var clip = AudioClip.FromEncoded(kind, file);
        Assert.Equal(0f, clip.Length);
        // Exactly one error is expected, counted before the source touches the clip.
        Assert.Single(Host.Log.OfKind(LogKind.Error));
        var source = new SceneObject("S").AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        Assert.False(source.IsPlaying);
    }

    /// <summary>An Ogg stream: a first page with the codec header and a last page with the final granule position.</summary>
    private static byte[] Ogg(byte[] header, long lastGranule)
    {
        byte[] Page(long granule, byte[] packet)
        {
            // A page is a 27-byte header, a segment table and the packet. One table entry holds a
            // length below 255, so packets here must stay shorter than that. The checksum is left
            // zero.
            var page = new byte[27 + 1 + packet.Length];
            "OggS"u8.CopyTo(page);
            BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
            BinaryPrimitives.WriteUInt32LittleEndian(page.AsSpan(14), 77);
            page[26] = 1;
            page[27] = (byte)packet.Length;
            packet.CopyTo(page, 28);
            return page;
        }
        // A granule position of -1 means no packet ends on that page, so the length has to come
        // from the page before it.
        return [.. Page(0, header), .. Page(lastGranule, new byte[30]), .. Page(-1, new byte[5])];
    }

    [Fact]
    public void Ogg_files_stay_encoded_and_know_their_length()
    {
        var vorbis = new byte[30];
        vorbis[0] = 1;
        "vorbis"u8.CopyTo(vorbis.AsSpan(1));
        vorbis[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(vorbis.AsSpan(12), 44100);
        var opus = new byte[19];
        "OpusHead"u8.CopyTo(opus);
        opus[9] = 1;
        BinaryPrimitives.WriteUInt16LittleEndian(opus.AsSpan(10), 312);

        var v = AudioClip.FromEncoded("v", Ogg(vorbis, 88200));
        // Opus counts in 48 kHz units and its granule includes the pre-skip of 312: (144312 - 312)
        // / 48000 = 3 s. Vorbis simply gives 88200 / 44100 = 2 s.
        var o = AudioClip.FromEncoded("o", Ogg(opus, 3 * 48000 + 312));
        Assert.Equal((AudioClipFormat.Ogg, 2f, 2, 44100), (v.Format, v.Length, v.Channels, v.Frequency));
        Assert.Equal((3f, 1, 48000), (o.Length, o.Channels, o.Frequency));
        Assert.NotNull(v.EncodedSound);
        Assert.True(v.Samples.IsEmpty);
    }

    [Fact]
    public void Pcm_clips_hand_out_their_samples_from_a_frame()
    {
        var clip = AudioClip.FromPcm("tone", [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f], 2, 3);
        Assert.Equal((3, 1f), (clip.SampleFrames, clip.Length));
        var buffer = new float[4];
        // The offset counts frames, not samples: frame 1 of a stereo clip starts at the third
        // value. Frame 4 lies beyond the clip's three frames and is refused.
        Assert.True(clip.GetData(buffer, 1));
        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f], buffer);
        Assert.False(clip.GetData(buffer, 4));
    }
}
