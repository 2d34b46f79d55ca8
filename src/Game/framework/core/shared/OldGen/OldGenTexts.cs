using System.Globalization;
using Engine;

/// <summary>
/// The text dictionary of an oldest copy, read from its game-data tables: every "LanguageText" row
/// under its id (a later row with the same id replaces the earlier, and an empty id is kept like
/// any other), then every "ChatsText" line with an id, which also records its speaker's role id
/// in <c>m_ChatManDic</c> of the save data. A line whose id is taken, by a text or an earlier
/// line, is logged and skipped. The column is the profile's for the stored language code.
/// </summary>
public sealed class OldGenTexts<TEntry, TLine, TLines>(LanguageProfile profile, Func<Dictionary<string, string>> speakers) : ILanguageLines
    where TEntry : OldGenTextEntry, new()
    where TLine : OldGenChatLine
    where TLines : OldGenChatLines<TLine>
{
    public const string TextTable = "LanguageText", ChatTable = "ChatsText";

    /// <summary>Text id (texts and dialogue lines) to its entry in the current language.</summary>
    public readonly Dictionary<string, TEntry> m_TextDic = new(StringComparer.Ordinal);

    /// <summary>Picks the device's code when none is stored, then reads both tables afresh.</summary>
    public void InitTexts()
    {
        if (profile.GetCode() == -1) profile.SetCode(GetNowLanguage());
        int code = profile.GetCode();
        m_TextDic.Clear();
        var texts = LanguageTable.Read<LanguageData>(profile.LoadText(TextTable), TextTable);
        foreach (var row in texts?.languageText ?? [])
            if (row is not null) m_TextDic[row.ID] = new TEntry { text = row.Text(code, profile.Columns) };
        var chats = LanguageTable.Read<TLines>(profile.LoadText(ChatTable), ChatTable);
        var roles = speakers();
        foreach (var line in chats?.chatsText ?? [])
        {
            if (line is null || string.IsNullOrEmpty(line.ID)) continue;
            var entry = new TEntry { text = line.Text(code, profile.Columns), faceType = line.FaceType, Shake = line.Shake };
            if (LanguageTable.TryAdd(m_TextDic, line.ID, entry)) roles[line.ID] = line.RoleID;
        }
    }

    /// <summary>The text of the id; a missing id logs "ID = {0} 没有多语言配置" and shows the id itself.</summary>
    public string GetText(string id)
    {
        if (m_TextDic.TryGetValue(id, out var entry)) return entry.text;
        EngineLog.Error(string.Format(CultureInfo.InvariantCulture, "ID = {0} 没有多语言配置", id));
        return id;
    }

    /// <summary>The entry of the id; null when the tables have none.</summary>
    public TEntry? Entry(string id) => m_TextDic.GetValueOrDefault(id);

    /// <summary>The code for the device language by the profile's rule.</summary>
    public int GetNowLanguage() => DeviceLanguages.Code(profile.Device, Application.SystemLanguage);

    public string? LineOf(string id) => m_TextDic.GetValueOrDefault(id)?.text;

    public IEnumerable<KeyValuePair<string, string>> Lines => m_TextDic.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.text));
}
