using Engine;

namespace ContentBuilder;

/// <summary>
/// Writes the files of one content build into the built-in content folder: a file whose bytes did
/// not change is left alone (its time too), and files an earlier build wrote that this one no
/// longer makes are removed. The list of written files is kept in ".content-files".
/// </summary>
public sealed class ContentOutput(string folder)
{
    public const string ListFile = ".content-files";

    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>Queues a file at a "/"-separated path relative to the folder.</summary>
    public void Add(string relative, byte[] bytes)
    {
        if (!ZipEntryName.IsSafe(relative)) throw new ArgumentException($"'{relative}' is not a safe relative path.", nameof(relative));
        _files[relative] = bytes;
    }

    /// <summary>Writes what changed and removes what is gone; answers (written, unchanged, removed).</summary>
    public (int Written, int Unchanged, int Removed) Commit()
    {
        Directory.CreateDirectory(Folder);
        int written = 0, unchanged = 0, removed = 0;
        foreach (var (relative, bytes) in _files)
        {
            var path = PathOf(relative);
            if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) { unchanged++; continue; }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!AtomicFile.WriteAllBytes(path, bytes)) throw new IOException($"Cannot write '{path}'.");
            written++;
        }
        var listPath = PathOf(ListFile);
        if (File.Exists(listPath))
            foreach (var old in File.ReadAllLines(listPath))
            {
                if (_files.ContainsKey(old) || !ZipEntryName.IsSafe(old)) continue;
                var path = PathOf(old);
                if (File.Exists(path)) { File.Delete(path); removed++; }
            }
        var list = string.Concat(_files.Keys.Select(k => k + "\n"));
        if (!File.Exists(listPath) || File.ReadAllText(listPath) != list) AtomicFile.WriteAllText(listPath, list);
        return (written, unchanged, removed);
    }

    private string PathOf(string relative) => Path.Combine(Folder, relative.Replace('/', Path.DirectorySeparatorChar));
}
