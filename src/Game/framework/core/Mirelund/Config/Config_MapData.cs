using System.Globalization;

namespace Mirelund;

/// <summary>A map table ("mapData") by position in the array; nothing loads one yet.</summary>
public sealed class Config_MapData : ConfigData
{
    public MapInfo[] mapData = [];

    private readonly List<MapInfo> _byPosition = [];

    public static Config_MapData? Create(string name) => ReadTable<Config_MapData>(name);

    private protected override void BuildIndex(string name) => _byPosition.AddRange((mapData ?? []).Where(row => row is not null));

    /// <summary>The places of the chapter, in table order and each once: those whose id before its first "_" is the chapter's number.</summary>
    public List<MapInfo> GetMapNameByChapter(int chapter)
    {
        string number = chapter.ToString(CultureInfo.InvariantCulture);
        return [.. _byPosition.Where(row => (row.ID ?? "").Split('_')[0] == number)];
    }
}
