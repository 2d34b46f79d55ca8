namespace Mirelund;

/// <summary>
/// The Mirelund language manager: a plain object made on first use (reset with the host) over the
/// table "LanguageText". A text is read in the current language at each lookup, so a new code
/// takes effect at once, without a reload; an id without a text shows the id itself. Its lines are
/// found by id for scripts and tests (<see cref="TextIds"/>).
/// </summary>
public sealed class LanguageManager : ILanguageLines
{
    /// <summary>What the table writes for the ideographic space: backslash, "u3000".</summary>
    private const string EscapedIdeographicSpace = "\\u3000";

    private static LanguageManager? m_Instance;

    static LanguageManager() => Engine.StaticState.OnReset(() => m_Instance = null);

    private LanguageManager() { }

    public static LanguageManager Instance => m_Instance ?? Made(new LanguageManager());

    private static LanguageManager Made(LanguageManager manager)
    {
        TextIds.Add(manager);
        return m_Instance = manager;
    }

    /// <summary>The language table; null before <see cref="Init"/> or when it could not be read.</summary>
    public Config_LanguageData? m_Data;

    /// <summary>Reads the table afresh. The device language is not consulted: the settings' default code stands.</summary>
    public void Init() => m_Data = Config_LanguageData.Create("LanguageText");

    /// <summary>The text of the id in the current language; the id itself without a table or when the text is empty (an unknown id is logged by the table).</summary>
    public string GetLanguageText(string id)
    {
        id ??= "";
        if (m_Data is null) return id;
        string text = m_Data.GetLanguageById(id, GameDataManager.Language);
        return text.Length == 0 ? id : text;
    }

    /// <summary>As <see cref="GetLanguageText"/>, with every written "\u3000" turned into the ideographic space U+3000.</summary>
    public string GetLanguageTextEscape(string id) => GetLanguageText(id).Replace(EscapedIdeographicSpace, "\u3000", StringComparison.Ordinal);

    /// <summary>The text of the id in the current language, without a word when the table has no row for it.</summary>
    public string? LineOf(string id) => m_Data?.GetLanguageInfoById(id)?.GetText();

    public IEnumerable<KeyValuePair<string, string>> Lines =>
        m_Data is null ? [] : m_Data.languageText.Select(row => KeyValuePair.Create(row.ID, row.GetText()));

    /// <summary><see cref="GetLanguageText"/> of the single manager.</summary>
    public static string GetText(string id) => Instance.GetLanguageText(id);

    /// <summary>The code of the device language: Chinese and Simplified Chinese 1, Japanese 3, Traditional Chinese 4, anything else 2.</summary>
    public static int GetNowLanguage() => DeviceLanguages.Code(DeviceLanguageRule.FourColumns, GameDataManager.Services.DeviceLanguage);
}
