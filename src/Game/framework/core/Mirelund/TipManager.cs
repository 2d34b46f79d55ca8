using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund hint manager on its kept-alive object "TipManager" (the first free "TipManager" +
/// 0..999 when another copy's manager holds that name): the hint table "TipConfig", its words
/// "Tipsword" and the skip-closing table "NeedSkipTip" from "dv_gamedatas", and the bought hints,
/// in purchase order, in the save file "Mirelund_TipsInfo" as a compact JSON array of
/// {"ID","IsComplete"} (Base64 outside the editor). The file is written only on a purchase and by
/// <see cref="ClearDataByMission"/>, so a changed <see cref="AlreadyBuyTip.IsComplete"/> reaches it
/// with the next purchase. Flags are the current chapter's operation flags (<see cref="DataMgr"/>).
/// Each start of the sub-game calls <see cref="Init"/> again, which reads everything anew.
/// </summary>
public sealed class TipManager : Behaviour
{
    public const string ObjectName = "TipManager";

    /// <summary>The error lines of tables that do not read; each is followed by the reader's message.</summary>
    public const string TableError = "提示配置文件错误!", WordsError = "提示多语言配置文件错误!", SkipError = "配置文件错误!";

    /// <summary>The flag a paid purchase saves.</summary>
    public const string BuyTipFlag = "BuyTip";

    public static TipManager Instance => KeptAliveInstance<TipManager>.Get(() => KeptAliveName.Free(ObjectName));

    /// <summary>The hint table; null until one was read.</summary>
    public TipData? m_TipData;

    /// <summary>The skip-closing table; null until one was read.</summary>
    public NeedSkipTip? m_NeedSkipTip;

    /// <summary>The hint words; null until they were read.</summary>
    public Tipsword? m_Tipsword;

    /// <summary>The bought hints, in purchase order.</summary>
    public List<AlreadyBuyTip> m_GameTips = [];

    /// <summary>The bought list's file.</summary>
    public string m_SaveName = "";

    /// <summary>
    /// Keeps the file name and reads the hint table (one that does not read is an error line and
    /// ends the load; a missing one is no table), the words, the skip-closing table, then the bought
    /// list in file order; a missing or unreadable list is no hint bought.
    /// </summary>
    public void Init(string tipConfigName, string tipswordName, string saveName)
    {
        m_SaveName = saveName;
        m_TipData = null;
        m_Tipsword = null;
        m_NeedSkipTip = null;
        m_GameTips = [];
        if (!TryRead(tipConfigName, TableError, out m_TipData)) return;
        TryRead(tipswordName, WordsError, out m_Tipsword);
        TryRead("NeedSkipTip", SkipError, out m_NeedSkipTip);
        // No file yet (or an empty one) is no hint bought, without a word.
        string saved = FileManager.ReadFile(saveName);
        m_GameTips = saved.Length == 0 ? [] : Corvane.Core.JsonUtil.FromJson<List<AlreadyBuyTip>>(saved, saveName) ?? [];
        m_GameTips.RemoveAll(tip => tip is null);
    }

    /// <summary>A table of the data package read into <paramref name="table"/> (none when the resource is missing); false with <paramref name="error"/> and the reader's message when it does not read.</summary>
    internal static bool TryRead<T>(string name, string error, out T? table) where T : class
    {
        table = null;
        string text = ConfigData.ReadText(name);
        if (text.Length == 0) return true;
        try
        {
            table = Game.Sdk.Helpers.JsonText.Read<T>(text);
            return true;
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
        {
            EngineLog.Error(error + ex.Message);
            return false;
        }
    }

    public bool IsUnLock(string ID) => GetAlreadyBuyTip(ID) is not null;

    /// <summary>The bought entry of the hint, whose <see cref="AlreadyBuyTip.IsComplete"/> the viewer sets; null when it is not bought.</summary>
    public AlreadyBuyTip? GetAlreadyBuyTip(string ID) => m_GameTips.Find(tip => tip.ID == ID);

    /// <summary>
    /// Records a purchase: false for an empty ID; a repeat is an error line and true. Otherwise the
    /// hint is appended and the list written; a paid hint saves "BuyTip"; and every hint its
    /// skip-closing rows list that is not bought and has a row gets its condition's flags saved (an
    /// empty part saves nothing), so it is no longer offered.
    /// </summary>
    public bool AddUnLock(string ID, int nowMission)
    {
        if (string.IsNullOrEmpty(ID)) return false;
        if (IsUnLock(ID))
        {
            EngineLog.Error(BoughtTipList.RepeatStart + ID + BoughtTipList.RepeatEnd);
            return true;
        }
        m_GameTips.Add(new AlreadyBuyTip { ID = ID });
        Save();
        if (GetTipInfoByID(ID) is { UseGold: > 0 }) DataMgr.SaveDo(BuyTipFlag);
        foreach (var skip in m_NeedSkipTip?.needSkipTip ?? [])
        {
            if (skip is null || skip.ID != ID || string.IsNullOrEmpty(skip.CloseTips)) continue;
            foreach (string closed in skip.CloseTips.Split(','))
            {
                if (closed.Length == 0 || IsUnLock(closed) || GetTipInfoByID(closed) is not { } row) continue;
                foreach (string flag in row.Condition.Split(',')) if (flag.Length > 0) DataMgr.SaveDo(flag);
            }
        }
        return true;
    }

    public static void AddUnLockTip(string ID, int nowMission) => Instance.AddUnLock(ID, nowMission);

    public TipsInfo? GetTipInfoByID(string id) => m_TipData?.GetTipInfoByID(id);

    public string GetTipWord(string id) => m_Tipsword?.GetTipWord(id) ?? "";

    /// <summary>The mission's rows that belong to the present scene, in table order; null (not an empty list) when none does.</summary>
    public List<TipsInfo>? GetNowMissionAllTipsInfo(int mission)
    {
        var rows = m_TipData?.tipConfig.Where(row => row is not null && row.GetMissionId() == mission && InScene(row)).ToList();
        return rows is { Count: > 0 } ? rows : null;
    }

    /// <summary>The mission's bought IDs that belong to the present scene, each once, in purchase order.</summary>
    public List<string> GetMissionAreadyBuyTips(int mission) => [.. MissionIds(mission).Where(IsCurrMisson)];

    /// <summary>The number of distinct bought hints of the mission, wherever they belong.</summary>
    public int GetMissionAreadyBuyTipsCount(int mission) => MissionIds(mission).Count();

    public int GetBuyTipsCount(int mission) => GetMissionAreadyBuyTipsCount(mission);

    private IEnumerable<string> MissionIds(int mission) => m_GameTips.Select(tip => tip.ID).Where(id => BoughtTipList.MissionOf(id) == mission).Distinct(StringComparer.Ordinal);

    /// <summary>The hint belongs to the present scene (see <see cref="InScene"/>); a hint without a row does not.</summary>
    public bool IsCurrMisson(string ID) => GetTipInfoByID(ID) is { } row && InScene(row);

    /// <summary>
    /// The row's "first,second" flag pair holds: the first is done and the second is not; fewer than
    /// two parts always hold.
    /// </summary>
    public static bool InScene(TipsInfo row)
    {
        string[] pair = row.InScene.Split(',');
        return pair.Length < 2 || (DataMgr.IsDo(pair[0]) && !DataMgr.IsDo(pair[1]));
    }

    /// <summary>Keeps the purchase order: no effect.</summary>
    public void SortGameTips(int nowMission) { }

    /// <summary>Run by the mission-save hook with every saved key: no effect.</summary>
    public void CheckNeedSkipTip(string condition) { }

    /// <summary>No effect.</summary>
    public void ReViewResetComplete(int mission) { }

    /// <summary>
    /// Removes every bought hint whose ID is longer than two characters and whose first character
    /// is the mission's number (so mission 1 also clears 10 to 19), then writes the list.
    /// </summary>
    public void ClearDataByMission(int mission)
    {
        m_GameTips.RemoveAll(tip => tip.ID.Length > 2 && int.TryParse(tip.ID.AsSpan(0, 1), out int first) && first == mission);
        Save();
    }

    /// <summary>Deletes the bought list's file and empties the list.</summary>
    public void DeleteSave()
    {
        FileManager.DeleteFile(m_SaveName);
        m_GameTips.Clear();
    }

    /// <summary>Empties the list in memory; the file stays.</summary>
    public void Clear() => m_GameTips.Clear();

    /// <summary>Destroys the manager's object; the next use makes a new one.</summary>
    public void Dispose() => Destroy(GameObject);

    private void Save() => FileManager.WriteFile(m_SaveName, Corvane.Core.JsonUtil.ToJson(m_GameTips), true);
}
