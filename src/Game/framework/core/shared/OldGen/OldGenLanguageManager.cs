using Engine;

/// <summary>
/// The language manager of an oldest copy, added and started by the controller: <see cref="Init"/>
/// makes it the instance, lists its lines for the scripts and reads the copy's tables
/// (<see cref="OldGenTexts{TEntry, TLine, TLines}"/>). Each copy's <c>LanguageManager</c> derives
/// from this and names its profile and its save data's speaker table.
/// </summary>
public abstract class OldGenLanguageManager<TSelf, TEntry, TLine, TLines> : InitInstance<TSelf>, IOldGenManager, IOldGenLanguage
    where TSelf : OldGenLanguageManager<TSelf, TEntry, TLine, TLines>
    where TEntry : OldGenTextEntry, new()
    where TLine : OldGenChatLine
    where TLines : OldGenChatLines<TLine>
{
    private OldGenTexts<TEntry, TLine, TLines>? _texts;
    private bool _listed;

    /// <summary>What the copy reads and how.</summary>
    private protected abstract LanguageProfile Profile { get; }

    /// <summary>The save data's line id to speaker role id table, which reading the lines fills.</summary>
    private protected abstract Dictionary<string, string> Speakers { get; }

    private OldGenTexts<TEntry, TLine, TLines> Texts => _texts ??= new(Profile, () => Speakers);

    /// <summary>Text id to its entry in the current language.</summary>
    public Dictionary<string, TEntry> m_TextDic => Texts.m_TextDic;

    public void Init()
    {
        BecomeInstance();
        if (!_listed) TextIds.Add(Texts);
        _listed = true;
        InitTexts();
    }

    /// <summary>Reads both tables afresh.</summary>
    public void InitTexts() => Texts.InitTexts();

    /// <summary>The code for the device language.</summary>
    public int GetNowLanguage() => Texts.GetNowLanguage();

    /// <summary>The text of the id; a missing id is logged and shows the id itself, and so does every id before the manager started.</summary>
    public static string GetText(string id)
    {
        var manager = Instance;
        return manager != null ? manager.Texts.GetText(id) : id;
    }

    /// <summary>The entry of the id (its face and shake with the text); null when there is none or no manager.</summary>
    public static TEntry? GetTextData(string id)
    {
        var manager = Instance;
        return manager != null ? manager.Texts.Entry(id) : null;
    }

    string IOldGenLanguage.Text(string id) => GetText(id);

    protected override void OnDestroy()
    {
        if (_listed && _texts is not null) TextIds.Remove(_texts);
        _listed = false;
    }
}
