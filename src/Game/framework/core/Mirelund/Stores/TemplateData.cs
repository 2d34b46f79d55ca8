using Engine;

namespace Mirelund;

/// <summary>
/// A Mirelund key-value store: case-sensitive keys to text values, every change written to its
/// file at once. <see cref="data"/> is a plain dictionary, so its order is the file's member order,
/// and a key added after a removal may take the freed place (which <see cref="DeleteLastData"/> sees).
/// </summary>
public class TemplateData : DataBase
{
    public Dictionary<string, ValueItem> data = [];

    /// <summary>The store of kind <typeparamref name="T"/> saved in the file, or a new empty one (a damaged file moved aside first).</summary>
    public static T Create<T>(string fileName) where T : TemplateData, new()
    {
        var store = Open<T>(fileName) ?? new T();
        store.m_DataFileName = fileName;
        store.data ??= [];
        // A member written as null holds no text.
        foreach (var key in store.data.Where(p => p.Value is null).Select(p => p.Key).ToList()) store.data[key] = new ValueItem { Value = null };
        return store;
    }

    /// <summary>The stored text of the key (null for one stored with no text), or <paramref name="defaultValue"/> when it is absent.</summary>
    public string? GetData(string key, string? defaultValue) => data.TryGetValue(key, out var item) ? item.Value : defaultValue;

    /// <summary>
    /// Stores the value and rewrites the file: false, with a warning, for an empty key; true, with
    /// the repeat warning and nothing written, when the key already holds the value.
    /// </summary>
    public bool SaveData(string key, string? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            EngineLog.Warning("---⚠️警告--保存的Key为空 放弃保存---");
            return false;
        }
        if (data.TryGetValue(key, out var item))
        {
            if (item.Value == value)
            {
                EngineLog.Warning("---⚠️警告--重复保存---" + value);
                return true;
            }
            item.Value = value;
        }
        else
        {
            data.Add(key, new ValueItem { Value = value });
        }
        SaveData();
        return true;
    }

    /// <summary>Rewrites the file from memory.</summary>
    public void SaveData() => WriteFile();

    /// <summary>Removes the key (a warning when it is absent); with <paramref name="isSave"/> the file is rewritten either way. False without a file name.</summary>
    public bool RemoveData(string key, bool isSave)
    {
        if (m_DataFileName.Length == 0) return false;
        bool removed = data.Remove(key);
        if (!removed) EngineLog.Warning("文件" + m_DataFileName + "不存在删除的KEY:" + key);
        if (isSave) SaveData();
        return removed;
    }

    /// <summary>Removes the key the dictionary lists last, shows it as the floating message and rewrites the file; nothing for an empty store.</summary>
    public void DeleteLastData()
    {
        if (data.Count == 0) return;
        string key = data.Keys.Last();
        data.Remove(key);
        GameDataManager.Services.ShowFloatingText(key);
        SaveData();
    }

    /// <summary>Empties the store in memory; nothing is written whatever <paramref name="isSave"/> says (its one caller passes false).</summary>
    public void Clear(bool isSave) => data.Clear();
}
