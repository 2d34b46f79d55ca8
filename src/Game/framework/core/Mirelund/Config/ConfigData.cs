using Engine;

namespace Mirelund;

/// <summary>
/// Base of the Mirelund configuration tables: a JSON text resource of "dv_gamedatas" whose one
/// member holds the rows, read into the table and then indexed. A missing or empty resource is
/// logged and gives no table; a text that is not the table (not JSON, or a member of the wrong
/// JSON type) is logged by the JSON layer and gives none; a missing row member reads as no rows.
/// Tables are read-only once created.
/// </summary>
public abstract class ConfigData : DataBase
{
    /// <summary>The package every table is read from.</summary>
    public const string Package = nameof(AssetBundleNames.dv_gamedatas);

    /// <summary>The text of the resource; empty when the package lacks it.</summary>
    public static string ReadText(string name)
    {
        var asset = Load<TextAsset>(Package, name);
        return asset == null ? "" : asset.Text ?? "";
    }

    /// <summary>The table of kind <typeparamref name="T"/> in the resource, indexed; null when it cannot be read.</summary>
    private protected static T? ReadTable<T>(string name) where T : ConfigData
    {
        string text = ReadText(name);
        if (text.Length == 0)
        {
            EngineLog.Error("==" + name + " : 加载失败!==");
            return null;
        }
        var table = Corvane.Core.JsonUtil.FromJson<T>(text, name);
        table?.BuildIndex(name);
        return table;
    }

    /// <summary>Enters the rows into the table's index, in file order.</summary>
    private protected abstract void BuildIndex(string name);

    /// <summary>
    /// The rows by key, in file order: null rows are passed over, an empty key is skipped when
    /// <paramref name="skipEmpty"/> (else entered like any other), and a repeated key follows
    /// <paramref name="repeated"/>; a kept first row logs <paramref name="repeatError"/> and the key when one is given.
    /// </summary>
    private protected static Dictionary<string, TRow> Index<TRow>(IEnumerable<TRow?>? rows, Func<TRow, string?> key, bool skipEmpty,
        RepeatedKey repeated = RepeatedKey.KeepFirst, string? repeatError = null) where TRow : class
    {
        var index = new Dictionary<string, TRow>(StringComparer.Ordinal);
        foreach (var row in rows ?? [])
        {
            if (row is null) continue;
            string id = key(row) ?? "";
            if (id.Length == 0 && skipEmpty) continue;
            if (repeated == RepeatedKey.Replace) index[id] = row;
            else if (!index.TryAdd(id, row) && repeatError is not null) EngineLog.Error(repeatError + id);
        }
        return index;
    }

    /// <summary>The row of the key; null when the index has none.</summary>
    private protected static TRow? Find<TRow>(Dictionary<string, TRow>? index, string? key) where TRow : class =>
        key is null || index is null ? null : index.GetValueOrDefault(key);
}
