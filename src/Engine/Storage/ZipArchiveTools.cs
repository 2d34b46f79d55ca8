using System.IO.Compression;

namespace Engine;

/// <summary>
/// Unpacking and packing of zip archives. Extraction copies each entry in 2048-byte blocks and
/// reports progress as a fraction of the bytes to write; it runs on whatever thread calls it (the
/// download worker), so the progress callback runs there too. Nothing here throws to the caller.
/// </summary>
public static class ZipArchiveTools
{
    /// <summary>Size of one copy block when an entry is written.</summary>
    public const int BlockSize = 2048;

    /// <summary>
    /// The full path an entry would be written to inside <paramref name="targetFolder"/>, or null
    /// when it would land outside it (a ".." step, an absolute path, a drive) or names the folder itself.
    /// </summary>
    public static string? ResolveEntryPath(string targetFolder, string entryName)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(targetFolder)) + Path.DirectorySeparatorChar;
        string relative = entryName.Replace('\\', '/');
        if (relative.Length == 0 || relative.StartsWith('/') || Path.IsPathRooted(relative)) return null;
        string full = Path.GetFullPath(Path.Combine(root, relative));
        StringComparison comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return full.StartsWith(root, comparison) && full.Length > root.Length ? full : null;
    }

    /// <summary>
    /// Unpacks <paramref name="zipPath"/> into <paramref name="targetFolder"/> (created when missing).
    /// <paramref name="mapName"/> may rename an entry or skip it (null); an existing file is replaced
    /// only when <paramref name="overwrite"/> is set; an entry listed twice is written once, unless
    /// <paramref name="skipRepeats"/> is off: then every copy is written in the archive's order.
    /// Entries whose path resolves outside the target are logged, skipped and listed in the result.
    /// </summary>
    public static ZipResult Extract(string zipPath, string targetFolder, Action<float>? progress = null, bool overwrite = true, Func<string, string?>? mapName = null, bool skipRepeats = true)
    {
        var refused = new List<string>();
        int written = 0;
        try
        {
            Directory.CreateDirectory(targetFolder);
            using ZipArchive archive = ZipFile.OpenRead(zipPath);
            var plan = Plan(archive, targetFolder, mapName, refused, skipRepeats);
            long total = plan.Sum(p => p.Entry.Length);
            long done = 0;
            byte[] block = new byte[BlockSize];
            foreach ((ZipArchiveEntry entry, string path) in plan)
            {
                if (IsFolderEntry(entry))
                {
                    Directory.CreateDirectory(path);
                    continue;
                }
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                if (!overwrite && File.Exists(path))
                {
                    done += entry.Length;
                    continue;
                }
                using (Stream source = entry.Open())
                using (var target = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    int read;
                    while ((read = source.Read(block, 0, block.Length)) > 0)
                    {
                        target.Write(block, 0, read);
                        done += read;
                        progress?.Invoke(total > 0 ? Math.Min(1f, (float)((double)done / total)) : 0f);
                    }
                }
                written++;
            }
            progress?.Invoke(1f);
            return new ZipResult(true, "", written, refused);
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"ZipArchiveTools: unpacking '{zipPath}' failed");
            return ZipResult.Failed(ex.Message, written, refused);
        }
    }

    /// <summary>
    /// Packs every file below <paramref name="folder"/> into <paramref name="zipPath"/> at the
    /// smallest-size level, entry names relative to the folder with "/" separators, in ordinal
    /// order. The archive is written to a temporary file first, so a failure leaves no partial archive.
    /// </summary>
    public static ZipResult Pack(string folder, string zipPath)
    {
        string temp = Path.GetFullPath(zipPath) + ".tmp";
        int written = 0;
        try
        {
            string root = Path.GetFullPath(folder);
            string[] files = Directory.GetFiles(root, "*", SearchOption.AllDirectories)
                .Where(f => f != temp && f != Path.GetFullPath(zipPath))
                .Order(StringComparer.Ordinal)
                .ToArray();
            using (ZipArchive archive = ZipFile.Open(temp, ZipArchiveMode.Create))
            {
                foreach (string file in files)
                {
                    string name = Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/');
                    archive.CreateEntryFromFile(file, name, CompressionLevel.SmallestSize);
                    written++;
                }
            }
            File.Move(temp, zipPath, overwrite: true);
            return new ZipResult(true, "", written, []);
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"ZipArchiveTools: packing '{folder}' failed");
            try { File.Delete(temp); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { /* nothing more to clean */ }
            return ZipResult.Failed(ex.Message, 0, []);
        }
    }

    private static List<(ZipArchiveEntry Entry, string Path)> Plan(ZipArchive archive, string targetFolder, Func<string, string?>? mapName, List<string> refused, bool skipRepeats)
    {
        var plan = new List<(ZipArchiveEntry, string)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            string? name = mapName is null ? entry.FullName : mapName(entry.FullName);
            if (name is null) continue;
            string? path = ResolveEntryPath(targetFolder, name);
            if (path is null)
            {
                refused.Add(entry.FullName);
                EngineLog.Warning($"ZipArchiveTools: refused entry '{entry.FullName}': it resolves outside '{targetFolder}'");
                continue;
            }
            if (seen.Add(path) || !skipRepeats) plan.Add((entry, path));
        }
        return plan;
    }

    private static bool IsFolderEntry(ZipArchiveEntry entry) => entry.FullName.EndsWith('/') || entry.FullName.EndsWith('\\');
}
