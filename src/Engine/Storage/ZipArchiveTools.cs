using System.IO.Compression;

namespace Engine;

/// <summary>
/// Unpacking and packing of zip archives. Extraction copies each entry in 2048-byte blocks and
/// reports progress as a fraction of the bytes to write; it runs on whatever thread calls it (the
/// download worker), so the progress callback runs there too. Nothing here throws to the caller.
/// </summary>
public static partial class ZipArchiveTools
{
    /// <summary>Size of one copy block when an entry is written.</summary>
    public const int BlockSize = 2048;

    /// <summary>
    /// The full path an entry would be written to inside <paramref name="targetFolder"/>, or null
    /// when it would land outside it (a ".." step, an absolute path, a drive name) or names the folder itself.
    /// </summary>
    public static string? ResolveEntryPath(string targetFolder, string entryName)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(targetFolder)) + Path.DirectorySeparatorChar;
        string relative = entryName.Replace('\\', '/');
        // A drive name ("C:/x") is absolute on Windows; it is refused on every system alike.
        if (relative.Length == 0 || relative.StartsWith('/') || Path.IsPathRooted(relative) || (relative.Length >= 2 && relative[1] == ':' && char.IsAsciiLetter(relative[0]))) return null;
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
    /// Every entry is checked as it is written: fewer or more bytes than it declares, or a CRC-32
    /// that differs, stops the unpacking with a failure (the files written before it stay).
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
            written = Write(plan, targetFolder, targetFolder, overwrite, progress);
            return new ZipResult(true, "", written, refused);
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"ZipArchiveTools: unpacking '{zipPath}' failed");
            return ZipResult.Failed(ex, written, refused);
        }
    }

    /// <summary>
    /// Unpacks <paramref name="zipPath"/> into <paramref name="targetFolder"/> all or nothing: every
    /// entry (named by <paramref name="mapName"/>, null skips it; a name listed twice is written
    /// twice, the last copy wins) goes to a hidden staging folder beside the target, checked as in
    /// <see cref="Extract"/>, and only once every entry is whole are the files moved into the
    /// target, replacing what is there. An archive with an entry that would land outside the target
    /// is refused as a whole. On a failure the staging folder is removed and the target is untouched;
    /// <see cref="ZipResult.DiskFull"/> tells a full disk from a damaged package.
    /// <paramref name="createFile"/> opens each staged file for writing (a new file stream by default).
    /// </summary>
    public static ZipResult ExtractWhole(string zipPath, string targetFolder, Action<float>? progress = null, Func<string, string?>? mapName = null,
        Func<string, Stream>? createFile = null)
    {
        var refused = new List<string>();
        string target = Path.TrimEndingDirectorySeparator(Path.GetFullPath(targetFolder));
        string staging = StagingFolder(target);
        try
        {
            using ZipArchive archive = ZipFile.OpenRead(zipPath);
            var plan = Plan(archive, target, mapName, refused, skipRepeats: false);
            if (refused.Count > 0) throw new InvalidDataException($"the entry '{refused[0]}' would be written outside '{target}'; the package is refused");
            Directory.CreateDirectory(staging);
            int written = Write(plan, target, staging, overwrite: true, progress, createFile);
            MoveIn(staging, target);
            return new ZipResult(true, "", written, refused);
        }
        catch (Exception ex)
        {
            EngineLog.Exception(ex, $"ZipArchiveTools: unpacking '{zipPath}' failed; nothing of it was installed");
            return ZipResult.Failed(ex, 0, refused);
        }
        finally
        {
            TryDeleteFolder(staging);
        }
    }

    /// <summary>The hidden staging folder of one whole unpacking: ".NAME.XXXXXXXX.unpack" beside the target.</summary>
    private static string StagingFolder(string target) =>
        Path.Combine(Path.GetDirectoryName(target) ?? target, "." + Path.GetFileName(target) + "." + Guid.NewGuid().ToString("N")[..8] + StagingSuffix);

    /// <summary>Suffix of the staging folders of <see cref="ExtractWhole"/>; a run killed while unpacking leaves one.</summary>
    public const string StagingSuffix = ".unpack";

    /// <summary>True for the name of a staging folder of <see cref="ExtractWhole"/>: "." + the target's name + "." + 8 hex digits + ".unpack".</summary>
    public static bool IsStagingName(string folderName) => StagingName.IsMatch(folderName);

    [System.Text.RegularExpressions.GeneratedRegex(@"^\..+\.[0-9a-f]{8}\.unpack$", System.Text.RegularExpressions.RegexOptions.CultureInvariant)]
    private static partial System.Text.RegularExpressions.Regex StagingName { get; }

    /// <summary>Writes the planned entries (paths inside <paramref name="planRoot"/>) below <paramref name="writeRoot"/>, checking each; answers the files written.</summary>
    private static int Write(List<(ZipArchiveEntry Entry, string Path)> plan, string planRoot, string writeRoot, bool overwrite, Action<float>? progress,
        Func<string, Stream>? createFile = null)
    {
        createFile ??= CreateFile;
        string root = Path.GetFullPath(planRoot);
        long total = plan.Sum(p => p.Entry.Length);
        long done = 0;
        int written = 0;
        byte[] block = new byte[BlockSize];
        foreach ((ZipArchiveEntry entry, string planned) in plan)
        {
            string path = Path.Combine(writeRoot, Path.GetRelativePath(root, planned));
            if (IsFolderEntry(entry))
            {
                Directory.CreateDirectory(path);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (!overwrite && File.Exists(planned))
            {
                done += entry.Length;
                continue;
            }
            long count = 0;
            uint crc = 0;
            using (Stream source = entry.Open())
            using (Stream target = createFile(path))
            {
                int read;
                while ((read = source.Read(block, 0, block.Length)) > 0)
                {
                    target.Write(block, 0, read);
                    crc = Crc32.Append(crc, block.AsSpan(0, read));
                    count += read;
                    done += read;
                    progress?.Invoke(total > 0 ? Math.Min(1f, (float)((double)done / total)) : 0f);
                }
            }
            if (count != entry.Length) throw new InvalidDataException($"the entry '{entry.FullName}' holds {count} bytes, not the {entry.Length} it declares");
            if (crc != entry.Crc32) throw new InvalidDataException($"the entry '{entry.FullName}' fails its CRC-32 check");
            written++;
        }
        progress?.Invoke(1f);
        return written;
    }

    private static Stream CreateFile(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);

    /// <summary>Moves every folder and file of <paramref name="staging"/> into <paramref name="target"/>, replacing files there.</summary>
    private static void MoveIn(string staging, string target)
    {
        Directory.CreateDirectory(target);
        foreach (string folder in Directory.GetDirectories(staging, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(target, Path.GetRelativePath(staging, folder)));
        foreach (string file in Directory.GetFiles(staging, "*", SearchOption.AllDirectories))
            File.Move(file, Path.Combine(target, Path.GetRelativePath(staging, file)), overwrite: true);
    }

    private static void TryDeleteFolder(string folder)
    {
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"ZipArchiveTools: cannot remove the staging folder '{folder}': {ex.Message}");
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
            return ZipResult.Failed(ex, 0, []);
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
