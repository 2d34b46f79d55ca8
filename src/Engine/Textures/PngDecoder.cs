/*
 * Takes a PNG apart in two stages. Read walks the chunks, gathers header, palette, transparency
 * and image data, and inflates the data to the size the header implies; TryCheck stops there.
 * TryDecode goes on to Decoder, which undoes the row filters and stores each pixel, in one pass or
 * in up to seven for an interlaced image. Bad input is thrown as InvalidDataException, which both
 * methods turn into a false result with a message. TryReadSize stands apart and looks only at the
 * first 24 bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine;

/// <summary>
/// Decodes PNG images into RGBA bytes (rows from the bottom up, the way textures keep them):
/// every colour type and bit depth of the format, palettes with transparency, and interlacing.
/// Untrusted bytes are checked as they are read: chunk lengths and checksums, header values, the
/// zlib checksum of the image data, and a bound on the image size, so a damaged or hostile file
/// fails instead of exhausting memory or showing wrong pixels.
/// </summary>
internal static class PngDecoder
{
    /// <summary>Largest width or height accepted.</summary>
    public const int MaxDimension = 16384;
    /// <summary>Largest pixel count accepted: 4096 x 4096 (64 MB of RGBA).</summary>
    public const long MaxPixels = 4096L * 4096;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Start and step of the seven interlace passes, in the order their rows follow each other in
    /// the inflated data. ExpectedSize and Read both walk it, so the order matters.
    /// </summary>
    private static readonly (int X, int Y, int DX, int DY)[] Adam7 =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// The out values are filled only once Read has succeeded, so a failure leaves a zero size and
    /// an empty array. Exceptions other than the two kinds caught here reach the caller.
    /// </summary>
    public static bool TryDecode(byte[] data, out int width, out int height, out byte[] rgba, out string? error)
    {
        width = height = 0;
        rgba = [];
        try
        {
            var image = Read(data, pixels: true);
            width = image.Width;
            height = image.Height;
            rgba = image.Pixels;
            error = null;
            return true;
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException)
        {
            error = ex.Message;
            return false;
        }
    }

    /// <summary>
    /// Checks what the format carries without making pixels: the chunks and their checksums, the
    /// header, and the image data inflated to its expected size against its zlib checksum.
    /// </summary>
    public static bool TryCheck(byte[] data, out string? error)
    {
        try
        {
            Read(data, pixels: false);
            error = null;
            return true;
        }
        catch (Exception ex) when (ex is InvalidDataException or IOException)
        {
            error = ex.Message;
            return false;
        }
    }

    /// <summary>The size an image's header gives, without decoding it; false when the bytes do not start like a PNG.</summary>
    public static bool TryReadSize(byte[] data, out int width, out int height)
    {
        width = height = 0;
        // 24 bytes cover the signature (8), the chunk length (4), its type (4), and the width and
        // height (4 each).
        if (data.Length < 24 || !data.AsSpan(0, 8).SequenceEqual(Signature) || !data.AsSpan(12, 4).SequenceEqual("IHDR"u8)) return false;
        width = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16));
        height = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20));
        // The sizes are already assigned when this range test fails, so callers must go by the
        // result and not by the values.
        return width > 0 && height > 0 && width <= MaxDimension && height <= MaxDimension;
    }

    private sealed class Header
    {
        public int Width, Height, BitDepth, ColorType;
        public bool Interlaced;
        /// <summary>
        /// Colour type 3 has one channel because its sample is a palette index. ReadHeader rejects
        /// types outside 0, 2, 3, 4 and 6, so the last arm stands for RGBA.
        /// </summary>
        public int Channels => ColorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        public int BitsPerPixel => Channels * BitDepth;
        /// <summary>
        /// The distance back to the matching byte of the pixel on the left, as the row filters need
        /// it. Pixels packed below one byte use 1; 16-bit RGBA gives 64 / 8 = 8.
        /// </summary>
        public int BytesPerPixel => Math.Max(1, BitsPerPixel / 8);
        /// <summary>
        /// Bytes in a row of w pixels, rounded up to a whole byte: 9 pixels of 1 bit take (9 + 7) /
        /// 8 = 2.
        /// </summary>
        public int Stride(int w) => (int)((w * (long)BitsPerPixel + 7) / 8);
    }

    private static (int Width, int Height, byte[] Pixels) Read(byte[] data, bool pixels)
    {
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        Header? header = null;
        byte[]? palette = null, paletteAlpha = null;
        ushort[]? transparent = null;
        // Image data may be split over several IDAT chunks that form one zlib stream, so the
        // bodies are joined before inflating.
        using var compressed = new MemoryStream();
        int pos = 8;
        bool ended = false;
        // Only IEND ends the loop. A file without it runs into the truncated chunk error, and
        // bytes after it are not read.
        while (!ended)
        {
            // 12 is the size of an empty chunk: length, type and checksum, 4 bytes each.
            if (pos + 12 > data.Length) throw new InvalidDataException("truncated chunk");
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            // Subtracting from the data length keeps the test free of overflow; adding a length
            // near the int maximum to pos would wrap. The check above keeps the right side at zero
            // or more.
            if (length < 0 || length > data.Length - pos - 12) throw new InvalidDataException("chunk length out of range");
            // The checksum covers the type and the body but not the length field.
            var typed = data.AsSpan(pos + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(pos + 8 + length));
            if (Crc32.Compute(typed) != crc) throw new InvalidDataException("chunk checksum mismatch");
            string type = System.Text.Encoding.ASCII.GetString(typed[..4]);
            var body = typed[4..];
            pos += 12 + length;
            switch (type)
            {
                case "IHDR": header = ReadHeader(body); break;
                case "PLTE":
                    // Three bytes an entry and at most 256 entries, hence 768.
                    if (body.Length % 3 != 0 || body.Length > 768) throw new InvalidDataException("bad palette");
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    // The meaning of this chunk depends on the colour type: alpha per palette
                    // entry for type 3, one sample value or colour to make transparent for types 0
                    // and 2.
                    if (header is null) throw new InvalidDataException("transparency before header");
                    if (header.ColorType == 3) paletteAlpha = body.ToArray();
                    else if (header.ColorType == 0 && body.Length >= 2) transparent = [BinaryPrimitives.ReadUInt16BigEndian(body)];
                    else if (header.ColorType == 2 && body.Length >= 6)
                        transparent = [BinaryPrimitives.ReadUInt16BigEndian(body), BinaryPrimitives.ReadUInt16BigEndian(body[2..]), BinaryPrimitives.ReadUInt16BigEndian(body[4..])];
                    break;
                case "IDAT": compressed.Write(body); break;
                case "IEND": ended = true; break;
                // Chunks with a lower-case first letter are skipped, though their checksum has
                // been verified by now.
                default:
                    // An unknown critical chunk (upper-case first letter) changes how the image reads.
                    if (char.IsUpper(type[0])) throw new InvalidDataException($"unsupported chunk {type}");
                    break;
            }
        }
        if (header is null) throw new InvalidDataException("no header");
        if (header.ColorType == 3 && palette is null) throw new InvalidDataException("palette image without palette");
        var raw = Inflate(compressed.ToArray(), ExpectedSize(header));
        // Row filter types and palette indexes are examined only while pixels are made, so an
        // image that gets this far can still fail in TryDecode.
        if (!pixels) return (header.Width, header.Height, []);
        // ReadHeader's limits keep this product at or below 67,108,864, well inside an int.
        var rgba = new byte[header.Width * header.Height * 4];
        var decoder = new Decoder(header, palette, paletteAlpha, transparent, rgba);
        if (!header.Interlaced) decoder.Pass(raw, 0, 0, 0, 1, 1, header.Width, header.Height);
        else
        {
            int offset = 0;
            foreach (var (x0, y0, dx, dy) in Adam7)
            {
                // Pixels of this pass in each direction, rounded up. With x0 = 4 and dx = 8, a
                // width of 5 gives (5 - 4 + 7) / 8 = 1 and a width of 4 gives 0.
                int w = (header.Width - x0 + dx - 1) / dx, h = (header.Height - y0 + dy - 1) / dy;
                // A pass without pixels has no rows in the data, not even filter bytes, so offset
                // must stay where it is.
                if (w <= 0 || h <= 0) continue;
                decoder.Pass(raw, offset, x0, y0, dx, dy, w, h);
                // Must agree with the sum in ExpectedSize, or later passes would read from the
                // wrong place.
                offset += h * (1 + header.Stride(w));
            }
        }
        return (header.Width, header.Height, rgba);
    }

    private static Header ReadHeader(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13) throw new InvalidDataException("bad header");
        var h = new Header
        {
            Width = BinaryPrimitives.ReadInt32BigEndian(body),
            Height = BinaryPrimitives.ReadInt32BigEndian(body[4..]),
            BitDepth = body[8],
            ColorType = body[9],
            Interlaced = body[12] == 1,
        };
        // Sides and area are limited separately: 16384 x 1024 is exactly MaxPixels and passes,
        // 16384 x 1025 does not. Later buffer sizes rely on this.
        if (h.Width <= 0 || h.Height <= 0 || h.Width > MaxDimension || h.Height > MaxDimension || (long)h.Width * h.Height > MaxPixels)
            throw new InvalidDataException($"image size {h.Width} x {h.Height} out of range");
        bool depthOk = h.ColorType switch
        {
            0 => h.BitDepth is 1 or 2 or 4 or 8 or 16,
            3 => h.BitDepth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => h.BitDepth is 8 or 16,
            _ => false,
        };
        if (!depthOk) throw new InvalidDataException($"colour type {h.ColorType} with bit depth {h.BitDepth}");
        if (body[10] != 0 || body[11] != 0 || body[12] > 1) throw new InvalidDataException("unknown compression, filter or interlace method");
        return h;
    }

    /// <summary>
    /// Bytes the inflated data must hold: for each row, one filter byte and its stride. A 5 x 2
    /// image in 8-bit RGBA needs 2 * (1 + 20) = 42.
    /// </summary>
    private static long ExpectedSize(Header h)
    {
        if (!h.Interlaced) return h.Height * (1L + h.Stride(h.Width));
        long total = 0;
        foreach (var (x0, y0, dx, dy) in Adam7)
        {
            int w = (h.Width - x0 + dx - 1) / dx, hh = (h.Height - y0 + dy - 1) / dy;
            if (w > 0 && hh > 0) total += hh * (1L + h.Stride(w));
        }
        return total;
    }

    /// <summary>
    /// Inflates exactly <paramref name="expected"/> bytes (less is an error, more is never read) and
    /// checks them against the zlib stream's Adler-32, the last four bytes of the image data.
    /// </summary>
    private static byte[] Inflate(byte[] compressed, long expected)
    {
        // A zlib stream has at least a 2-byte header and a 4-byte checksum; the checksum read
        // below relies on those last 4 bytes.
        if (compressed.Length < 6) throw new InvalidDataException("image data too short for a zlib stream");
        var output = new byte[expected];
        int read = 0;
        try
        {
            using var z = new ZLibStream(new MemoryStream(compressed), CompressionMode.Decompress);
            // A single Read may return fewer bytes than asked, so it repeats until the buffer is
            // full or the stream ends.
            while (read < output.Length)
            {
                int n = z.Read(output, read, output.Length - read);
                if (n == 0) break;
                read += n;
            }
        }
        catch (InvalidDataException ex)
        {
            // The inflater's own words name a zip entry's compression method; say what is wrong here.
            throw new InvalidDataException("image data is not a valid zlib stream", ex);
        }
        if (read < output.Length) throw new InvalidDataException("image data ends early");
        if (Adler32.Compute(output) != BinaryPrimitives.ReadUInt32BigEndian(compressed.AsSpan(compressed.Length - 4)))
            throw new InvalidDataException("image data fails its zlib checksum");
        return output;
    }

    private sealed class Decoder(Header h, byte[]? palette, byte[]? paletteAlpha, ushort[]? transparent, byte[] pixels)
    {
        /// <summary>Unfilters one (sub-)image and writes its pixels at x0 + i·dx, y0 + j·dy.</summary>
        public void Pass(byte[] raw, int offset, int x0, int y0, int dx, int dy, int w, int rows)
        {
            int stride = h.Stride(w), bpp = h.BytesPerPixel;
            // Zeros stand in for the row above the first one. The two buffers swap after each row,
            // so filters see the restored row above, and a new pair for each pass keeps passes
            // independent.
            var previous = new byte[stride];
            var line = new byte[stride];
            for (int j = 0; j < rows; j++)
            {
                int start = offset + j * (stride + 1);
                byte filter = raw[start];
                Array.Copy(raw, start + 1, line, 0, stride);
                Unfilter(filter, line, previous, bpp);
                for (int i = 0; i < w; i++) Store(line, i, x0 + i * dx, y0 + j * dy);
                (previous, line) = (line, previous);
            }
        }

        private static void Unfilter(byte filter, byte[] line, byte[] prior, int bpp)
        {
            // Works in place from left to right, so line[i - bpp] is already restored when it is
            // used. Sums wrap at 256 as the filters require: 200 + 100 gives 44.
            for (int i = 0; i < line.Length; i++)
            {
                int a = i >= bpp ? line[i - bpp] : 0, b = prior[i], c = i >= bpp ? prior[i - bpp] : 0;
                line[i] = filter switch
                {
                    0 => line[i],
                    1 => (byte)(line[i] + a),
                    2 => (byte)(line[i] + b),
                    3 => (byte)(line[i] + ((a + b) >> 1)),
                    4 => (byte)(line[i] + Paeth(a, b, c)),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                };
            }
        }

        /// <summary>
        /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For a = 10, b =
        /// 20, c = 10 the estimate is 20, so b is chosen.
        /// </summary>
        private static int Paeth(int a, int b, int c)
        {
            int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
            return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
        }

        private int Sample(byte[] line, int index)
        {
            int depth = h.BitDepth;
            if (depth == 8) return line[index];
            if (depth == 16) return (line[index * 2] << 8) | line[index * 2 + 1];
            int bit = index * depth;
            // Packed samples start at the high bits of a byte. At depth 2, index 5 begins at bit
            // 10: byte 1, shifted right by 8 - 2 - 2 = 4 and masked with 3.
            return (line[bit >> 3] >> (8 - depth - (bit & 7))) & ((1 << depth) - 1);
        }

        /// <summary>
        /// Scales so that the largest sample becomes 255. Adding 128 rounds 16-bit values to the
        /// nearest step of 257; a 4-bit 5 gives 5 * 255 / 15 = 85.
        /// </summary>
        private byte To8(int sample) => h.BitDepth switch
        {
            16 => (byte)((sample + 128) / 257),
            8 => (byte)sample,
            _ => (byte)(sample * 255 / ((1 << h.BitDepth) - 1)),
        };

        private void Store(byte[] line, int i, int x, int y)
        {
            int ch = h.Channels;
            byte r, g, b, a = 255;
            switch (h.ColorType)
            {
                case 0:
                    int v = Sample(line, i);
                    r = g = b = To8(v);
                    // Compares the raw sample, not the 8-bit one: 16-bit values 0 and 100 both
                    // scale to 0, yet only an exact match is transparent.
                    if (transparent is { Length: 1 } && transparent[0] == v) a = 0;
                    break;
                case 3:
                    int index = Sample(line, i);
                    if (index * 3 + 2 >= palette!.Length) throw new InvalidDataException("palette index out of range");
                    r = palette[index * 3]; g = palette[index * 3 + 1]; b = palette[index * 3 + 2];
                    // The alpha list may be shorter than the palette; entries beyond its end stay
                    // opaque.
                    if (paletteAlpha is not null && index < paletteAlpha.Length) a = paletteAlpha[index];
                    break;
                case 4:
                    r = g = b = To8(Sample(line, i * ch));
                    a = To8(Sample(line, i * ch + 1));
                    break;
                default:
                    int sr = Sample(line, i * ch), sg = Sample(line, i * ch + 1), sb = Sample(line, i * ch + 2);
                    r = To8(sr); g = To8(sg); b = To8(sb);
                    if (ch == 4) a = To8(Sample(line, i * ch + 3));
                    else if (transparent is { Length: 3 } && transparent[0] == sr && transparent[1] == sg && transparent[2] == sb) a = 0;
                    break;
            }
            // PNG rows run from the top; textures keep rows from the bottom.
            int o = ((h.Height - 1 - y) * h.Width + x) * 4;
            // In an image 10 wide and 4 high, x = 2 in the top row (y = 0) lands at (3 * 10 + 2) *
            // 4 = 128.
            pixels[o] = r; pixels[o + 1] = g; pixels[o + 2] = b; pixels[o + 3] = a;
        }
    }
}
