using Engine;

/// <summary>Reading a table resource, and the one log line every copy writes for a duplicate id.</summary>
public static class LanguageTable
{
    /// <summary>The table in <paramref name="asset"/>; null for no asset (the package manager reported it) or, with an error line, for text that does not parse.</summary>
    public static T? Read<T>(TextAsset? asset, string resource) where T : class
    {
        if (asset == null) return null;
        try
        {
            return FieldJson.FromJson<T>(asset.Text);
        }
        catch (JsonFormatException ex)
        {
            EngineLog.Error(resource + "转换出错： " + ex.Message);
            return null;
        }
    }

    /// <summary>Adds the entry unless the id is taken; a taken id keeps its first entry and logs "------------>有相同的ID:  " and the id.</summary>
    public static bool TryAdd<T>(Dictionary<string, T> entries, string id, T value)
    {
        if (entries.TryAdd(id, value)) return true;
        EngineLog.Error("------------>有相同的ID:  " + id);
        return false;
    }
}
