using Engine;

/// <summary>
/// The hint manager of an oldest copy on its kept-alive object "TipManager" (the first free
/// "TipManager" + 0..999 when that name is taken): the hint table "TipConfig", its words
/// "Tipsword" from the copy's data package, and the bought IDs in the copy's save file as
/// {"target":[...]} (see <see cref="BoughtTipList"/>), sorted on loading. Each copy's
/// <c>TipManager</c> is this over its own records. Every start of the sub-game calls
/// <see cref="Init"/> again, which reads all three anew.
/// </summary>
public abstract class OldGenTipManager<TSelf, TCopy, TData, TRow, TWords, TWord> : Behaviour, IOldGenHints
    where TSelf : OldGenTipManager<TSelf, TCopy, TData, TRow, TWords, TWord>, new()
    where TCopy : IOldGenCopy
    where TData : OldGenTipTable<TRow>
    where TRow : OldGenTipRow
    where TWords : OldGenTipWords<TWord>
    where TWord : OldGenTipWord
{
    public const string ObjectName = "TipManager";

    /// <summary>The error lines of a hint table and of a words table that do not read.</summary>
    public const string TableError = "提示配置文件错误!", WordsError = "提示多语言配置文件错误!";

    /// <summary>The suffixes tried after <see cref="ObjectName"/> when an object of that name exists.</summary>
    public const int NameSuffixes = KeptAliveName.Suffixes;

    private BoughtTipList? _bought;

    /// <summary>On "TipManager", or the first "TipManager" + n not taken (the other copy's manager may hold the plain name).</summary>
    public static TSelf Instance => KeptAliveInstance<TSelf>.Get(() => KeptAliveName.Free(ObjectName));

    /// <summary>The hint table; null until one was read.</summary>
    public TData? m_TipData { get; private set; }

    /// <summary>The hint words; null until they were read.</summary>
    public TWords? m_Tipsword { get; private set; }

    /// <summary>The bought IDs; empty before <see cref="Init"/>.</summary>
    public List<string> m_GameTips => _bought?.Ids ?? [];

    /// <summary>The file of bought hints it was started with.</summary>
    public string m_saveName { get; private set; } = "";

    /// <summary>
    /// Keeps the file name, reads the hint table (one that does not read logs
    /// <see cref="TableError"/> and ends the load; a missing one is no table), the words (one that
    /// does not read logs <see cref="WordsError"/>), then the bought list, sorted; a missing or
    /// damaged list is no hint bought.
    /// </summary>
    public void Init(string tipConfigName, string tipwordName, string saveName)
    {
        m_saveName = saveName;
        _bought = new BoughtTipList(TCopy.Services.Files, saveName, sortOnLoad: true);
        if (!TryRead(tipConfigName, TableError, out TData? table))
        {
            (m_TipData, m_Tipsword) = (null, null);
            return;
        }
        m_TipData = table;
        m_Tipsword = TryRead(tipwordName, WordsError, out TWords? words) ? words : null;
        _bought.Load();
    }

    private static bool TryRead<T>(string name, string error, out T? value) where T : class
    {
        value = null;
        var asset = TCopy.Services.GameData(name);
        if (asset == null) return true;
        try
        {
            value = FieldJson.FromJson<T>(asset.Text);
            return true;
        }
        catch (JsonFormatException)
        {
            EngineLog.Error(error);
            return false;
        }
    }

    public bool IsUnLock(string ID) => _bought is { } bought && bought.Contains(ID);

    public bool AddUnLock(string ID) => _bought is not { } bought || bought.Add(ID);

    public static void AddUnLockTip(string ID) => Instance.AddUnLock(ID);

    public void ShortGameTips() => _bought?.Ids.Sort(StringComparer.Ordinal);

    public TRow? GetTipInfoByID(string id) => m_TipData?.GetTipInfoByID(id);

    public string GetTipWord(string id) => m_Tipsword?.GetTipWord(id) ?? "";

    /// <summary>The bought ID as the list holds it; null when it was not bought.</summary>
    public string? GetAlreadyBuyTip(string ID) => IsUnLock(ID) ? ID : null;

    /// <summary>The rows of that mission number, in table order; null (not an empty list) when none has it.</summary>
    public List<TRow>? GetNowMissionAllTipsInfo(int mission)
    {
        var rows = m_TipData?.tipConfig.Where(row => row is not null && row.GetMissionId() == mission).ToList();
        return rows is { Count: > 0 } ? rows : null;
    }

    public List<string> GetMissionAreadyBuyTips(int mission) => _bought is { } bought ? [.. bought.OfMission(mission)] : [];

    /// <summary>Empties the list in memory; the file stays.</summary>
    public void ClearData() => _bought?.Ids.Clear();

    IReadOnlyList<OldGenTipRow>? IOldGenHints.MissionRows(int mission) => GetNowMissionAllTipsInfo(mission);

    OldGenTipRow? IOldGenHints.Row(string ID) => GetTipInfoByID(ID);
}
