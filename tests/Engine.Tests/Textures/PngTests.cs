/*
 * Checks Texture2D's PNG reading and writing. Known images are decoded and compared pixel by pixel
 * with expected hex text, and a texture is encoded and decoded again. Damaged variants of the
 * first known image must be refused without touching the texture. The private helpers build those
 * variants, recomputing the chunk checksum where the damage should be found by a later check than
 * that one.
 */
using System.Globalization;
using Engine;

namespace Engine.Tests.Textures;

public class PngTests : HostedTest
{
    // Written by an independent encoder: every row filter, split image data, an ancillary chunk between.
    public static TheoryData<string, int, int, string, string> Images => new()
    {
        { "rgba8 sub and paeth rows", 3, 2, "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAYAAACddGYaAAAAEUlEQVR42mNc6ntKouHxR1aPx4UHWbI95NsAAAAMdEVYdENvbW1lbnQAdGVzdFdhK+kAAAASSURBVAyvbRTb8vuIi9uOt5MBqdUNk/6YqOYAAAAASUVORK5CYII=", "a54dca182530bb1d6d132cded6237b2ed91e3f721fcb1971" },
        { "palette 2-bit with transparency, up and average rows", 5, 4, "iVBORw0KGgoAAAANSUhEUgAAAAUAAAAEAgMAAAA7XR3TAAAADFBMVEX/AAAA/wAAAP8KFB4iiCkEAAAAAnRSTlMAgJsrThgAAAAKSURBVHjaY5J2YBbnY4q8bhRZAAAADHRFWHRDb21tZW50AHRlc3RXYSvpAAAACklEQVRhYN6tDAAIfAHFauSZxgAAAABJRU5ErkJggg==", "ff00000000ff00800000ffff0a141eff00ff0080ff0000000000ffff00ff0080ff00000000ff00800000ffffff000000ff000000ff00000000ff00800a141eff0a141eff0000ffff0a141eff0a141eff" },
        { "grey and alpha 16-bit, paeth rows", 4, 3, "iVBORw0KGgoAAAANSUhEUgAAAAQAAAADEAQAAABObboOAAAAH0lEQVR42gEzAMz/BLkhmXvGEMOP/cnN3h3A1JcE9rtMUhSQDPA1dAAAAAx0RVh0Q29tbWVudAB0ZXN0V2Er6QAAAB9JREFUjP+pebEsGAKyDQSe9BWMinzvuZTVypFyZxOns9kaar/41dwAAAAASUVORK5CYII=", "b8b8b8997f7f7f5c7c7c7c2a999999fdafafafe5939393253c3c3cd5545454ae4e4e4ef9d7d7d714282828a0adadadb3" },
        { "rgb interlaced with a transparent colour", 9, 9, "iVBORw0KGgoAAAANSUhEUgAAAAkAAAAJCAIAAAEY9KHRAAAABnRSTlMAAQACAAPJS6v1AAAAiElEQVR42gEGAfn+AAECA/webwFjbA5+8fQA5JHFAdZDHwDyPjtJNK9LDZgAL4rysQvsAfnu9QgUDgIIFA5BSwYABvhdSta9o0AbzMk1AQIDAbDksoSQPs2OE68pOquzbQD+6SMhH54BAgO1VjsBhpACe3IB6MbIDQVUAntyAfadKJ4thxWcmgO6KG+MPuc6twAAAAx0RVh0Q29tbWVudAB0ZXN0V2Er6QAAAIlJREFUSBuCMJhFMh0ExkMlF/rvvuriTBgsAJNCfsvI/ilV5c2ORgECA9yO1LfCdk0qWk12dwFhImqAMc4gr8utGDFSM/+6wPGwsyiXQreAr7cCoOCZTTKDVLRv+lgveoBBR/Xf/DxqDQyMcNOpAyzJ7KCEfcbRrYKpyxCHD8s7KZczhQw7k2+dY7Hzb3YJCVlEAAAAAElFTkSuQmCC", "01020300fee923ff2f8af2ff211f9effe491c5ff01020300b10becffb5563bfffc1e6fff93427effcbc8feff2955e5ffcd8e46ff01020300dc8ed4ffb7c276ff4d2a5aff4d7677ff06f85dff869002ff4ad6bdff01020300a3401bffe9c8cbffccc935fff6cd1fff0102030061226affe15338ff01020300ae1a34ff004d33ffba0d24ff6ac04cff0102030081b1bafff23e3bff01020300f9eef5fff79f2bff4934afff87f552ff010203000b69b9ff4b0d98ff010203002e85bbff55b672ffa87263ff7acd74ff0102030066fcb6ff0e0e8ffff18463ffb0e4b2ffba2970ff3474f0ff64ac68ff01020300f700f5ffb02b3dffc666f4ff5bdeaaff2ccaedffcd2b51ff57410eff010203004dee4afff2b34fff430a07ff3447deff01020300636c0eff806c95ff010203007ba684ffd6431fffb5ead7ff424d09ff01020300e15d02ff" },
        { "grey 1-bit", 3, 3, "iVBORw0KGgoAAAANSUhEUgAAAAMAAAADAQAAAAB+U4gSAAAAB0lEQVR42mNgYGhgaIHLaAAAAAx0RVh0Q29tbWVudAB0ZXN0V2Er6QAAAAdJREFUOAAAAkYBQRQESa8AAAAASUVORK5CYII=", "000000ff000000ff000000ffffffffff000000ff000000ffffffffffffffffff000000ff" },
    };

    [Theory]
    [MemberData(nameof(Images))]
    public void Every_colour_type_bit_depth_filter_and_interlacing_decodes_to_the_exact_pixels_bottom_row_first(
        string kind, int width, int height, string png, string topDownRgba)
    {
        // Starts at 1 x 1, so LoadImage has to resize the texture to the picture.
        var texture = new Texture2D(1, 1) { Name = kind };
        Assert.True(texture.LoadImage(Convert.FromBase64String(png)), kind);
        Assert.Equal((width, height), (texture.Width, texture.Height));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // The expected text has eight hex digits per pixel and begins with the top row,
                // while y = 0 is the bottom row. In a 3 x 2 image, pixel (0, 0) is therefore at
                // ((2 - 1 - 0) * 3 + 0) * 8 = 24, the start of the second row.
                int i = ((height - 1 - y) * width + x) * 8;
                var c = texture.GetPixel(x, y);
                var expected = Enumerable.Range(0, 4).Select(k => byte.Parse(topDownRgba.AsSpan(i + k * 2, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToArray();
                // GetPixel returns floats; multiplying by 255 and rounding recovers the stored
                // byte for an exact comparison.
                Assert.Equal(expected, new[] { c.r, c.g, c.b, c.a }.Select(v => (byte)MathF.Round(v * 255f)).ToArray());
            }
        }
    }

    /// <summary>
    /// These names select the arms of the switch in the test below. A new name needs its own arm,
    /// because the last arm takes whatever is not listed, "missing palette" included.
    /// </summary>
    public static TheoryData<string> Damaged => ["not a png", "bad checksum", "bad zlib checksum", "image data cut before its zlib checksum", "truncated", "too large", "missing palette"];

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_hostile_image_is_refused_with_a_log_line_and_leaves_the_texture_as_it_was(string damage)
    {
        // Column 3 of an Images row is the Base64 text.
        var good = Convert.FromBase64String(((string)Images.First()[3]));
        // Byte 30 lies in the header chunk's checksum, which fills bytes 29 to 32. The two zlib
        // cases alter or remove the trailing four-byte checksum of the image data while the
        // chunk's own checksum stays right, so only the zlib check can catch them. "Too large"
        // declares 2^20 by 2^20 pixels in a header with a valid checksum, and colour type 3 calls
        // for a palette.
        byte[] bytes = damage switch
        {
            "not a png" => "GIF89a"u8.ToArray(),
            "bad checksum" => Flip(good, 30),
            "bad zlib checksum" => WithLastImageData(good, data => data[^1] ^= 0x01),
            "image data cut before its zlib checksum" => WithLastImageData(good, data => data.RemoveRange(data.Count - 4, 4)),
            "truncated" => good[..(good.Length / 2)],
            "too large" => WithHeader(good, 1 << 20, 1 << 20, 6),
            _ => WithHeader(good, 3, 2, 3),
        };
        var texture = new Texture2D(2, 2);
        // A marker pixel: together with the size it shows that a refused image changed nothing.
        texture.SetPixel(0, 0, Color.Red);

        Assert.False(texture.LoadImage(bytes));

        Assert.Equal((2, 2), (texture.Width, texture.Height));
        Assert.Equal(Color.Red, texture.GetPixel(0, 0));
        Assert.Contains(Host.Log.OfKind(LogKind.Error), e => e.Text.Contains("could not be decoded"));
    }

    [Fact]
    public void Encoding_and_decoding_keeps_every_pixel()
    {
        var texture = new Texture2D(7, 5);
        // Alpha runs from 0 to 10/12. Pixel (0, 0) is fully transparent yet has blue in it, so the
        // encoder must keep colour under zero alpha.
        for (int y = 0; y < 5; y++)
            for (int x = 0; x < 7; x++) texture.SetPixel(x, y, new Color(x / 7f, y / 5f, 0.5f, (x + y) / 12f));

        var copy = new Texture2D(1, 1);
        Assert.True(copy.LoadImage(texture.EncodeToPng()));

        // Compares the stored bytes, not rounded floats, so the round trip has to be lossless.
        Assert.Equal(texture.RawPixels.ToArray(), copy.RawPixels.ToArray());
    }

    /// <summary>
    /// Works on a copy, leaving the given image intact. XOR with a nonzero value is certain to
    /// change the byte.
    /// </summary>
    private static byte[] Flip(byte[] png, int at)
    {
        var copy = (byte[])png.Clone();
        copy[at] ^= 0x55;
        return copy;
    }

    /// <summary>The image with the data of its last image-data chunk changed (and the chunk's checksum made right again).</summary>
    private static byte[] WithLastImageData(byte[] png, Action<List<byte>> change)
    {
        int last = -1;
        // Chunks start after the 8-byte signature. Each takes 12 bytes for length, type and
        // checksum plus its data, so a 13-byte header chunk at 8 leads to the next at 8 + 12 + 13
        // = 33. Without any IDAT chunk, last stays -1 and the slice below throws.
        for (int at = 8; at < png.Length; at += 12 + System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at)))
            if (png.AsSpan(at + 4, 4).SequenceEqual("IDAT"u8)) last = at;
        int length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(last));
        var data = png.AsSpan(last + 8, length).ToArray().ToList();
        change(data);
        // Four bytes are reserved for the length, which is known only after the change and is
        // filled in below.
        var chunk = new List<byte>(new byte[4]);
        chunk.AddRange("IDAT"u8.ToArray());
        chunk.AddRange(data);
        var bytes = chunk.ToArray();
        // The length counts the data alone, not the type or the checksum.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes, data.Count);
        var crc = new byte[4];
        // A chunk's checksum covers type and data but not the length, hence the start at 4.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(bytes.AsSpan(4)));
        // The tail is taken from the unchanged image, so its start must use the old length, not
        // data.Count.
        return [.. png[..last], .. bytes, .. crc, .. png[(last + 12 + length)..]];
    }

    /// <summary>The image with its header replaced (and its checksum made right again).</summary>
    private static byte[] WithHeader(byte[] png, int width, int height, byte colourType)
    {
        // Fixed offsets work because the header is the first chunk: width at 16, height at 20, bit
        // depth at 24, colour type at 25. The three bytes after them keep their values. The
        // checksum at 29 covers 17 bytes from 12, which are the 4 of the type and the 13 of the
        // data.
        var copy = (byte[])png.Clone();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(20), height);
        copy[24] = 8;
        copy[25] = colourType;
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(29), Crc(copy.AsSpan(12, 17)));
        return copy;
    }

    /// <summary>
    /// The CRC-32 that PNG uses, computed bit by bit from the lowest bit up, starting from all ones
    /// and inverted at the end. Having it here keeps the damaged images independent of the engine's
    /// own checksum code.
    /// </summary>
    private static uint Crc(ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (byte b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
