namespace Engine;

/// <summary>Texture filtering, as content and the scratch surfaces set it.</summary>
public enum FilterMode { Point, Bilinear, Trilinear }

/// <summary>Texture addressing outside 0..1 (and of pixel reads outside the texture).</summary>
public enum WrapMode { Repeat, Clamp, Mirror }

/// <summary>How a texture keeps its pixels. Every format is read and written as 4 floats in 0..1.</summary>
public enum TextureFormat
{
    /// <summary>8 bits per channel, red, green, blue, alpha.</summary>
    RGBA32,
    /// <summary>8 bits per channel, alpha first on the graphics side; the same to the CPU.</summary>
    ARGB32,
    /// <summary>8 bits per colour channel and no alpha: alpha always reads 1.</summary>
    RGB24,
}

/// <summary>
/// A picture in memory that the CPU can read and write: pixels as 4 floats in 0..1, stored as
/// 8-bit channels (a written float is rounded to the nearest 1/255, so a value read back and
/// written again is unchanged). Pixel (0, 0) is the lower-left corner. <see cref="Apply"/> asks
/// for an upload: the <see cref="Revision"/> the backend watches goes up once per frame however
/// often the frame applies. Content textures bring their PNG (<see cref="EncodedImage"/>), decoded
/// when the pixels are first read; <see cref="LoadImage"/> decodes one at once.
/// </summary>
public sealed class Texture2D : Asset
{
    private byte[]? _pixels;
    private byte[]? _encoded;

    public Texture2D(int width, int height, bool mipmaps = false) : this(width, height, TextureFormat.RGBA32, mipmaps) { }

    public Texture2D(int width, int height, TextureFormat format, bool mipmaps)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Format = format;
        HasMipmaps = mipmaps;
    }

    /// <summary>A blank texture of the same size, format, filter and wrap as <paramref name="source"/>.</summary>
    public static Texture2D CreateMatching(Texture2D source, bool mipmaps) =>
        new(source.Width, source.Height, source.Format, mipmaps) { Filter = source.Filter, Wrap = source.Wrap, Name = source.Name };

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; private set; }
    public bool HasMipmaps { get; }
    public FilterMode Filter { get; set; } = FilterMode.Bilinear;
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;

    /// <summary>Levels of the mipmap chain down to 1 x 1 (1 without mipmaps).</summary>
    public int MipmapCount => HasMipmaps ? 1 + (int)Math.Floor(Math.Log2(Math.Max(Width, Height))) : 1;

    /// <summary>Every texture here keeps a CPU copy.</summary>
    public bool IsReadable => true;

    /// <summary>
    /// Encoded image bytes (PNG) as content brought them; null for generated textures. Setting them
    /// takes the size from the image's header and drops the CPU pixels, which are decoded from these
    /// bytes when first read.
    /// </summary>
    public byte[]? EncodedImage
    {
        get => _encoded;
        set
        {
            _encoded = value;
            _pixels = null;
            if (value is not null && PngDecoder.TryReadSize(value, out int w, out int h)) (Width, Height) = (w, h);
        }
    }

    /// <summary>Uploads asked for so far, at most one per frame; the backend uploads when it changes.</summary>
    public int Revision { get; internal set; }

    internal bool UploadPending;

    /// <summary>The pixels as RGBA bytes, rows from the bottom up: the decoded image, else transparent black until written.</summary>
    public ReadOnlySpan<byte> RawPixels => Pixels;

    private byte[] Pixels => _pixels ??= DecodeOrBlank();

    private byte[] DecodeOrBlank()
    {
        if (_encoded is not null)
        {
            if (PngDecoder.TryDecode(_encoded, out int w, out int h, out var rgba, out string? error) && (w, h) == (Width, Height)) return rgba;
            error ??= $"its size {w} x {h} differs from the texture's {Width} x {Height}";
            EngineLog.Error($"Texture '{Name}': the image could not be decoded ({error}).");
        }
        return new byte[Width * Height * 4];
    }

    public Color GetPixel(int x, int y)
    {
        var p = Pixels;
        x = Address(x, Width);
        y = Address(y, Height);
        int i = (y * Width + x) * 4;
        return new Color(p[i] / 255f, p[i + 1] / 255f, p[i + 2] / 255f, p[i + 3] / 255f);
    }

    /// <summary>Writes one pixel; a pixel outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        Write((y * Width + x) * 4, color);
    }

    /// <summary>Every pixel, row by row from the bottom.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>A block of pixels, row by row from its bottom; reads outside the texture follow <see cref="Wrap"/>.</summary>
    public Color[] GetPixels(int x, int y, int width, int height)
    {
        var result = new Color[Math.Max(0, width) * Math.Max(0, height)];
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++) result[row * width + col] = GetPixel(x + col, y + row);
        return result;
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, Color[] colors)
    {
        if (colors.Length < width * height) throw new ArgumentException($"{width * height} colours needed, {colors.Length} given.", nameof(colors));
        for (int row = 0; row < height; row++)
            for (int col = 0; col < width; col++) SetPixel(x + col, y + row, colors[row * width + col]);
    }

    /// <summary>Replaces the pixels with RGBA bytes laid out as <see cref="RawPixels"/>.</summary>
    public void LoadRawData(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != Width * Height * 4) throw new ArgumentException($"{Width * Height * 4} bytes needed, {rgba.Length} given.", nameof(rgba));
        rgba.CopyTo(Pixels);
        if (Format == TextureFormat.RGB24) for (int i = 3; i < Pixels.Length; i += 4) Pixels[i] = 255;
    }

    /// <summary>
    /// Decodes a PNG into this texture, which takes the image's size (RGBA32), and uploads it;
    /// false (and a log line) for bytes that are not a PNG it can read, leaving the texture as it was.
    /// </summary>
    public bool LoadImage(byte[] png)
    {
        if (!PngDecoder.TryDecode(png, out int w, out int h, out var rgba, out string? error))
        {
            EngineLog.Error($"Texture '{Name}': the image could not be decoded ({error}).");
            return false;
        }
        Width = w;
        Height = h;
        Format = TextureFormat.RGBA32;
        _pixels = rgba;
        _encoded = png;
        Apply();
        return true;
    }

    /// <summary>Encodes the pixels as a PNG (RGBA, 8 bits per channel).</summary>
    public byte[] EncodeToPng() => PngEncoder.Encode(Width, Height, Pixels);

    /// <summary>Asks for an upload of the CPU pixels; the upload (a new <see cref="Revision"/>) happens once this frame.</summary>
    public void Apply(bool updateMipmaps = true)
    {
        if (!CheckAlive()) return;
        if (World.Current is { } world) TextureUploads.Of(world).Request(this);
        else Revision++;
    }

    /// <summary>Sum of every pixel's alpha in single precision, columns outer and rows inner.</summary>
    public float AlphaSum()
    {
        var p = Pixels;
        float sum = 0f;
        for (int x = 0; x < Width; x++)
            for (int y = 0; y < Height; y++) sum += p[(y * Width + x) * 4 + 3] / 255f;
        return sum;
    }

    private void Write(int i, Color c)
    {
        var p = Pixels;
        p[i] = ToByte(c.r);
        p[i + 1] = ToByte(c.g);
        p[i + 2] = ToByte(c.b);
        p[i + 3] = Format == TextureFormat.RGB24 ? (byte)255 : ToByte(c.a);
    }

    private static byte ToByte(float v) => float.IsNaN(v) ? (byte)0 : (byte)MathF.Round(Maths.Clamp01(v) * 255f, MidpointRounding.AwayFromZero);

    private int Address(int v, int size) => Wrap switch
    {
        WrapMode.Repeat => ((v % size) + size) % size,
        WrapMode.Mirror => Mirror(v, size),
        _ => Math.Clamp(v, 0, size - 1),
    };

    private static int Mirror(int v, int size)
    {
        int period = size * 2;
        int m = ((v % period) + period) % period;
        return m < size ? m : period - 1 - m;
    }
}
