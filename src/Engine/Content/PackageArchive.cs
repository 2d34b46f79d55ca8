using System.IO.Compression;
using System.Text;

namespace Engine;

/// <summary>
/// An opened package file held in memory: its zip directory, checked so that no entry name could
/// leave the package, and its index. Entries are read under a lock, so workers may read too.
/// </summary>
internal sealed class PackageArchive : IDisposable
{
    private readonly ZipArchive _zip;
    private readonly object _gate = new();

    private PackageArchive(ZipArchive zip, PackageIndex index) { _zip = zip; Index = index; }

    public PackageIndex Index { get; }

    /// <summary>
    /// Opens package bytes; throws <see cref="InvalidDataException"/> for a broken or unsafe package,
    /// and with <paramref name="checkPictures"/> for one with a picture that fails its checks.
    /// </summary>
    public static PackageArchive Open(byte[] bytes, string label, Action<string> report, bool checkPictures = false)
    {
        ZipArchive zip;
        try { zip = new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read); }
        catch (InvalidDataException ex) { throw new InvalidDataException($"{label}: not a package file ({ex.Message})"); }
        try
        {
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var e in zip.Entries)
            {
                if (!ZipEntryName.IsSafe(e.FullName))
                    throw new InvalidDataException($"{label}: the entry '{e.FullName}' would leave the package; the package is refused");
                names.Add(e.FullName);
            }
            var manifest = zip.GetEntry(PackageIndex.ManifestEntry) ?? throw new InvalidDataException($"{label}: no {PackageIndex.ManifestEntry}");
            var index = PackageIndex.Parse(Encoding.UTF8.GetString(ReadAll(manifest)), names, label, report);
            if (checkPictures) CheckPictures(zip, label);
            return new PackageArchive(zip, index);
        }
        catch
        {
            zip.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Checks every picture entry, so that damage the zip reader does not notice (it checks no
    /// entry's CRC-32) is caught by what the picture carries: its chunk checksums and its zlib checksum.
    /// </summary>
    private static void CheckPictures(ZipArchive zip, string label)
    {
        foreach (var entry in zip.Entries)
        {
            if (!entry.FullName.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) continue;
            string? error;
            try { PngDecoder.TryCheck(ReadAll(entry), out error); }
            catch (InvalidDataException ex) { error = ex.Message; }
            if (error is not null) throw new InvalidDataException($"{label}: the picture '{entry.FullName}' is damaged ({error}); the package is refused");
        }
    }

    public byte[] Read(string entryName)
    {
        lock (_gate)
        {
            var entry = _zip.GetEntry(entryName) ?? throw new InvalidDataException($"{Index.Package}: no entry '{entryName}'");
            return ReadAll(entry);
        }
    }

    /// <summary>No entry of a package is larger than this unpacked; a bigger one is treated as damage.</summary>
    public const long MaxEntryBytes = 256L * 1024 * 1024;

    private static byte[] ReadAll(ZipArchiveEntry entry)
    {
        if (entry.Length > MaxEntryBytes) throw new InvalidDataException($"the entry '{entry.FullName}' is too large ({entry.Length} bytes)");
        using var s = entry.Open();
        using var buffer = new MemoryStream(entry.Length > 0 && entry.Length < int.MaxValue ? (int)entry.Length : 0);
        s.CopyTo(buffer);
        return buffer.ToArray();
    }

    public void Dispose() { lock (_gate) _zip.Dispose(); }
}
