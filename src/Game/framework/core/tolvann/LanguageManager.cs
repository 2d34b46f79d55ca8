using Engine;

namespace tolvann;

/// <summary>The Tolvann language tables, a plain single object (minimal: no tables are read yet, so every text reads empty; the language issue brings them).</summary>
public sealed class LanguageManager
{
    private static LanguageManager? _instance;

    static LanguageManager() => StaticState.OnReset(() => _instance = null);

    public static LanguageManager Instance => _instance ??= new LanguageManager();

    /// <summary>Reads the language tables.</summary>
    public void Init() { }

    /// <summary>The text of the id in the current language.</summary>
    public string GetText(string id) => "";
}
