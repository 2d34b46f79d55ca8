using System.Text.Json;
using Engine;
using Game.Sdk.Helpers;

namespace Mirelund;

/// <summary>The word table of the bag items: their display names by id, the first row of an id counting.</summary>
public sealed class BagWordData
{
    private const string ReadError = "提示多语言配置文件错误!";

    public List<BagWordInfo> bagWord = [];

    private Dictionary<string, BagWordInfo> _byId = new(StringComparer.Ordinal);

    /// <summary>
    /// The table in the resource; a resource that is missing or is not the table logs
    /// "提示多语言配置文件错误!" with the reason and gives none, so the items still load without names.
    /// </summary>
    public static BagWordData? Create(string name)
    {
        string text = ConfigData.ReadText(name);
        if (text.Length == 0)
        {
            EngineLog.Error(ReadError + "no text in \"" + name + "\"");
            return null;
        }
        BagWordData? table;
        try
        {
            table = JsonText.Read<BagWordData>(text);
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            EngineLog.Error(ReadError + ex.Message);
            return null;
        }
        if (table is null)
        {
            EngineLog.Error(ReadError + "the resource \"" + name + "\" holds no table");
            return null;
        }
        foreach (var row in table.bagWord ?? [])
            if (row is not null) table._byId.TryAdd(row.ID ?? "", row);
        return table;
    }

    /// <summary>The name of the id in the current language; empty when no row has the id.</summary>
    public string GetBagWord(string id) => id is not null && _byId.TryGetValue(id, out var row) ? row.GetText() : "";
}
