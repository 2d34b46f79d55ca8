using System.Security.Cryptography;
using Engine;

namespace ContentBuilder;

/// <summary>
/// Drawn pictures kept between content builds in a folder, one PNG per drawing (named by the hash
/// of the SVG's bytes, the side, the tint and the drawing's version), so a build draws only the
/// pictures whose source or size changed. Without a folder every picture is drawn.
/// </summary>
public sealed class IconCache(string? folder)
{
    /// <summary>Pictures drawn by this cache, and pictures taken from the folder.</summary>
    public int Drawn { get; private set; }
    public int Reused { get; private set; }

    public byte[] Get(byte[] svg, int side, Color? tint, bool recolour)
    {
        string? path = folder is null ? null : Path.Combine(folder, Key(svg, side, tint, recolour) + ".png");
        if (path is not null && File.Exists(path))
        {
            var kept = File.ReadAllBytes(path);
            if (PngInfo.TryReadSize(kept, out int w, out int h) && w == side && h == side)
            {
                Reused++;
                return kept;
            }
        }
        var png = IconRasterizer.Render(svg, side, tint, recolour);
        Drawn++;
        if (path is not null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            // Several projects build their content at once: each writes whole files only.
            AtomicFile.WriteAllBytes(path, png);
        }
        return png;
    }

    private static string Key(byte[] svg, int side, Color? tint, bool recolour)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(svg);
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(FormattableString.Invariant(
            $"|{side}|{tint?.r:R},{tint?.g:R},{tint?.b:R}|{recolour}|{IconRasterizer.Version}")));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
