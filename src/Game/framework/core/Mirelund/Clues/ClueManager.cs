namespace Mirelund;

/// <summary>
/// The clues: the table "ClueData" and its texts "ClueWord" from "dv_gamedatas", the clues a
/// mission lists at the story's current stage, and the announcement of a clue when the flag that
/// finds it is saved. Found (<see cref="ClueInfo.CompleteName"/>), announced (<see cref="ClueInfo.Name"/>)
/// and bought (<see cref="ClueInfo.ID"/> + "Unlock") live in the chapter's mission store, so a
/// reset chapter has its clues again. A missing table is an error line and no clue; missing texts read "".
/// </summary>
public sealed class ClueManager : MirelundManager<ClueManager>
{
    public const string ObjectName = nameof(ClueManager);

    /// <summary>The flag every announcement saves (the HUD shows its clue book in chapter 1 once it is set).</summary>
    public const string ClueComplete = "ClueComplete";

    /// <summary>What the flag of a bought clue hint adds to the clue's ID.</summary>
    public const string UnlockSuffix = "Unlock";

    /// <summary>The stage whose clues, all found, end the clue-book tutorial.</summary>
    public const string GuideSection = "C1BedRoom,C1BeachName";

    public const string WordResource = "ClueWord";

    public static ClueManager Instance => Get(ObjectName);

    public ClueData m_ClueData = new();

    /// <summary>The texts; none when the resource is missing or does not read.</summary>
    public ClueWordData? m_ClueWordData;

    /// <summary>Reads both tables anew.</summary>
    public void Init()
    {
        m_ClueData = ClueData.Create();
        TipManager.TryRead(WordResource, TipManager.WordsError, out m_ClueWordData);
    }

    /// <summary>The first row with that ID.</summary>
    public ClueInfo? GetClueInfoForId(string id) => m_ClueData.clueData.Find(row => row.ID == id);

    public ClueInfo? GetClueInfoForName(string completeName) => m_ClueData.GetForCompleteName(completeName);

    public ClueInfo? GetClueInfoForCompleteName(string completeName) => m_ClueData.GetForCompleteName(completeName);

    /// <summary>The mission's rows that the current stage lists, in table order, each given its <see cref="ClueInfo.MissionIndex"/> and <see cref="ClueInfo.UnlockName"/>.</summary>
    public List<ClueInfo> GetClueForMission(int mission)
    {
        var listed = new List<ClueInfo>();
        foreach (var row in m_ClueData.clueData)
        {
            if (row.Mission != mission || !InStage(row.InSection)) continue;
            row.MissionIndex = mission;
            row.UnlockName = row.ID + UnlockSuffix;
            listed.Add(row);
        }
        return listed;
    }

    /// <summary>"A,B" is the stage while A is done and B is not; a value without a comma is every stage.</summary>
    private static bool InStage(string? section)
    {
        string[] flags = (section ?? "").Split(',');
        return flags.Length < 2 || (DataMgr.IsDo(flags[0]) && !DataMgr.IsDo(flags[1]));
    }

    public int GetClueCountForMission(int mission) => GetClueForMission(mission).Count;

    /// <summary>How many listed clues are found or fixed.</summary>
    public int GetClueCompleteCountForMission(int mission) => GetClueForMission(mission).Count(IsFound);

    private static bool IsFound(ClueInfo row) => row.IsFixed || DataMgr.IsDo(row.CompleteName);

    /// <summary>The text in the current language; "" for an id the texts lack, or without texts.</summary>
    public string GetClueWord(string id) => m_ClueWordData?.GetWord(id) ?? "";

    /// <summary>
    /// Announces the clue that <paramref name="completeName"/> finds: once, and only once the HUD
    /// exists, its picture flies into the clue book, "ClueComplete" is saved with the save hook and
    /// its <see cref="ClueInfo.Name"/> without it; with <paramref name="isShowPop"/> its close-up
    /// opens on the normal layer.
    /// </summary>
    public void ShowClue(string completeName, bool isShowPop)
    {
        if (GetClueInfoForCompleteName(completeName) is not { } row) return;
        var hud = Window_Common.GetWindow();
        if (!DataMgr.IsDo(row.Name) && hud != null)
        {
            hud.FloatingImage(row);
            DataMgr.SaveDo(ClueComplete);
            GameDataManager.SaveDoMissionData(row.Name, "1");
        }
        if (isShowPop) PopMgr.Instance.OpenBagPop(row.ImageName);
    }

    /// <summary>Whether every listed clue of the mission is found or fixed, the first listed being of the clue-book tutorial's stage.</summary>
    public bool IsGuide(int mission)
    {
        var listed = GetClueForMission(mission);
        return listed.Count > 0 && listed.All(IsFound) && listed[0].InSection == GuideSection;
    }

    /// <summary>Whether every clue listed for the last mission is found or fixed; true when none is listed.</summary>
    public bool IsCompleteLenght() => GetClueForMission(GameDataManager.LastMission).All(IsFound);
}
