using System.IO.Compression;
using System.Text;

namespace Engine;

/// <summary>
/// The packages of one content build. It knows which package every authored asset belongs to, so
/// templates can refer to assets of other packages, and it writes each package as a zip whose
/// bytes depend only on its content (fixed entry times, fixed order).
/// </summary>
public sealed class ContentSet(ContentTypes types)
{
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private readonly List<PackageSource> _packages = [];

    public ContentTypes Types { get; } = types;

    public IReadOnlyList<PackageSource> Packages => _packages;

    /// <summary>The package of that name, created on first use.</summary>
    public PackageSource Package(string name)
    {
        foreach (var p in _packages) if (p.Name == name) return p;
        var made = new PackageSource(name);
        _packages.Add(made);
        return made;
    }

    public PackageSource Add(PackageSource package)
    {
        if (_packages.Any(p => p.Name == package.Name)) throw new InvalidOperationException($"Two packages are named '{package.Name}'.");
        _packages.Add(package);
        return package;
    }

    private Dictionary<EngineObject, AssetAddress>? _addresses;
    private int _addressedItems = -1;

    /// <summary>Where an authored asset lives; null for objects no package registered.</summary>
    public AssetAddress? AddressOf(EngineObject asset)
    {
        int count = _packages.Sum(p => p.Items.Count);
        if (_addresses is null || count != _addressedItems)
        {
            _addresses = new Dictionary<EngineObject, AssetAddress>(ReferenceEqualityComparer.Instance);
            foreach (var p in _packages)
                foreach (var item in p.Items)
                    _addresses.TryAdd(item.Asset, new AssetAddress(p.Name, item.Name, item.Kind));
            _addressedItems = count;
        }
        return _addresses.TryGetValue(asset, out var address) ? address : null;
    }

    /// <summary>The package file's bytes. Throws when a template or data asset cannot be written.</summary>
    public byte[] Build(PackageSource package)
    {
        var entries = new List<PackageIndex.Entry>();
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            var items = package.Items;
            // Sprites drawn with the same picture at the same size share one PNG entry.
            var pictures = new Dictionary<string, string>(StringComparer.Ordinal);
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                string stem = $"assets/{i.ToString(System.Globalization.CultureInfo.InvariantCulture)}";
                string pictureStem = stem;
                bool shared = false;
                if (item.Extra is not null)
                {
                    string key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(item.Extra));
                    if (pictures.TryGetValue(key, out var earlier)) (pictureStem, shared) = (earlier, true);
                    else pictures[key] = stem;
                }
                byte[] bytes = item.Write(this, pictureStem);
                string entry = stem + Extension(item.Kind, bytes);
                Write(zip, entry, bytes);
                if (item.Extra is not null && !shared) Write(zip, stem + ".png", item.Extra);
                string? cls = item.Kind == AssetKind.Data ? ContentTypes.NameOf(item.Asset.GetType()) : null;
                entries.Add(new PackageIndex.Entry(item.Name, item.Kind, entry, cls));
            }
            Write(zip, PackageIndex.ManifestEntry, Encoding.UTF8.GetBytes(new PackageIndex(package.Name, package.Main, entries).ToJson()));
        }
        return buffer.ToArray();
    }

    /// <summary>Every package by file name.</summary>
    public IReadOnlyDictionary<string, byte[]> BuildAll() => _packages.ToDictionary(p => p.Name, Build, StringComparer.Ordinal);

    private static string Extension(AssetKind kind, byte[] bytes) =>
        PngInfo.IsPng(bytes) ? ".png" : WavDecoder.IsWav(bytes) ? ".wav" : OggInfo.IsOgg(bytes) ? ".ogg" : kind == AssetKind.Text ? ".txt" : ".json";

    private static void Write(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
        entry.LastWriteTime = EntryTime;
        using var s = entry.Open();
        s.Write(bytes);
    }
}
