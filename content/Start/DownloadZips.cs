using System.IO.Compression;
using Game;

namespace GameContent;

/// <summary>
/// The zips the content stand-in serves for the downloadable sub-games: for each game-list entry
/// whose launcher may download (<see cref="Downloads"/>), the entry's packages that the build makes, as files at the zip root,
/// in "Server/corvane/" of the built-in content folder under the version key in lower case plus
/// ".zip" ("brasko1.2.zip"). An entry none of whose packages is built gets no zip. Veskaro's
/// chapter packages 9 and 10 each get a zip of their own in "Server/update/veskaro/"
/// ("mission9textures.zip" holding "mission9textures"). The bytes depend only on the packages,
/// so an unchanged build leaves the zips alone.
/// </summary>
public static class DownloadZips
{
    /// <summary>The folder the content stand-in serves, relative to the built-in content folder, plus the zips' path on the server.</summary>
    public const string Folder = "Server/corvane";

    /// <summary>The folder of Veskaro's chapter zips, as <see cref="Folder"/>.</summary>
    public const string VeskaroFolder = "Server/update/veskaro";

    /// <summary>The Veskaro chapter packages served as zips of their own.</summary>
    public static readonly string[] VeskaroChapters = ["mission9textures", "mission10textures"];

    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The version key of an entry's launcher: the sub-game's name followed by its version ("Brasko1.2").</summary>
    public static string VersionKey(string gameId) =>
        Launchers.ByGameId(gameId)?.VersionKey ?? throw new ArgumentException("No launcher for the game list entry \"" + gameId + "\".", nameof(gameId));

    /// <summary>Whether the entry's launcher may download: <c>NeedDown</c> set, or the Tolvann launcher, which ignores it.</summary>
    public static bool Downloads(GameItemData entry) => entry.NeedDown != 0 || entry.GameID == "TV_Game";

    /// <summary>The zips by path relative to the built-in content folder, from the built packages by name.</summary>
    public static SortedDictionary<string, byte[]> Build(GameConfig config, IReadOnlyDictionary<string, byte[]> packages)
    {
        var zips = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var entry in config.list)
        {
            if (!Downloads(entry)) continue;
            var present = entry.ABNames.Where(packages.ContainsKey).ToList();
            if (present.Count == 0) continue;
            zips[Folder + "/" + DownloadWindowCore.ZipName(VersionKey(entry.GameID))] = Pack(present.Select(name => (name, packages[name])));
        }
        foreach (var chapter in VeskaroChapters.Where(packages.ContainsKey))
            zips[VeskaroFolder + "/" + DownloadWindowCore.ZipName(chapter)] = Pack([(chapter, packages[chapter])]);
        return zips;
    }

    private static byte[] Pack(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, bytes) in files)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryTime;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return memory.ToArray();
    }
}
