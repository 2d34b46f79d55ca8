using System.Globalization;
using Engine;

/// <summary>
/// The lines of one language manager: for every text id the text of the current language, and
/// for a picture id the name of its language-dependent picture. <see cref="Init"/> picks a code
/// from the device when none is stored and reads the tables; <see cref="GetLanguageInfo"/> reads
/// them again after a change. Who holds it (a plain object made on first use, or a sub-game's
/// component) is the manager's business.
/// </summary>
public abstract class LanguageLines(LanguageProfile profile) : ILanguageLines
{
    /// <summary>Text id to the text of the current language.</summary>
    public readonly Dictionary<string, string> m_TextDic = new(StringComparer.Ordinal);

    /// <summary>Picture id to picture name; only a copy with a picture table fills it.</summary>
    public readonly Dictionary<string, string> m_SpriteDic = new(StringComparer.Ordinal);

    /// <summary>What this copy reads and how.</summary>
    private protected LanguageProfile Profile { get; } = profile;

    /// <summary>Stores the device's code when none is chosen, then reads the tables.</summary>
    public void Init()
    {
        if (Profile.GetCode() == -1) Profile.SetCode(GetNowLanguage());
        GetLanguageInfo();
    }

    /// <summary>Reads every table afresh for the stored code.</summary>
    public void GetLanguageInfo()
    {
        m_SpriteDic.Clear();
        m_TextDic.Clear();
        ReadTables(Profile.GetCode());
    }

    private protected abstract void ReadTables(int code);

    /// <summary>The text of the id; an unknown id is logged and gives the copy's fallback.</summary>
    public string GetText(string id)
    {
        if (id is not null && m_TextDic.TryGetValue(id, out var text)) return text;
        NotFound(id);
        return Fallback(id);
    }

    /// <summary>What the copy shows for an unknown id, without a log line: the id itself or nothing.</summary>
    public string Fallback(string? id) => Profile.MissingShowsId ? id ?? "" : "";

    /// <summary>The text or dialogue line of the id in the current language; null when the tables have none.</summary>
    public virtual string? LineOf(string id) => m_TextDic.GetValueOrDefault(id);

    /// <summary>Every text and dialogue line of the current language by id.</summary>
    public virtual IEnumerable<KeyValuePair<string, string>> Lines => m_TextDic;

    /// <summary>The language-dependent picture of the id; an unknown id is logged and gives none.</summary>
    public Sprite? GetSpriteText(string id)
    {
        if (id is not null && m_SpriteDic.TryGetValue(id, out var name)) return Profile.LoadSprite(name);
        NotFound(id);
        return null;
    }

    /// <summary>The code for the device language, by the copy's rule.</summary>
    public int GetNowLanguage() => DeviceLanguages.Code(Profile.Device, Application.SystemLanguage);

    /// <summary>Writes "ID = {id} Language Not Found" at the copy's level.</summary>
    private protected void NotFound(string? id) =>
        EngineLog.Write(Profile.MissingLevel, string.Format(CultureInfo.InvariantCulture, "ID = {0} Language Not Found", id));
}
