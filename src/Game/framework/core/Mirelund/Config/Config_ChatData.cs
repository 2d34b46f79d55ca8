namespace Mirelund;

/// <summary>The dialogue paragraphs "ChatData" by id, and the counters of each mission's paragraphs.</summary>
public sealed class Config_ChatData : ConfigData
{
    /// <summary>The tag of mission 0's paragraphs: 0 is no mission tag in the tables, so mission 0 is written as 100.</summary>
    public const int Mission0Section = 100;

    public List<ChatDataInfo> chatData = [];

    private Dictionary<string, ChatDataInfo>? _byId;

    public static Config_ChatData? Create(string name) => ReadTable<Config_ChatData>(name);

    /// <summary>An empty id is entered like any other; a repeated id keeps the first row, with an error line, and the rest still load.</summary>
    private protected override void BuildIndex(string name) =>
        _byId = Index(chatData, row => row.ID, skipEmpty: false, repeatError: "------>对话配置表有相同的ID: ");

    public ChatDataInfo? GetChatDataInfoById(string id) => Find(_byId, id);

    /// <summary>How many paragraphs belong to the mission.</summary>
    public int GetChatCount(int mission) => Of(mission).Count();

    /// <summary>How many of the mission's paragraphs are done.</summary>
    public int GetChatCompleteCount(int mission) => Of(mission).Count(row => DataMgr.IsDo(row.ID));

    /// <summary>Marks every paragraph of the mission done (the test window's shortcut).</summary>
    public void TestChatCount(int mission)
    {
        foreach (var row in Of(mission).ToList()) DataMgr.SaveDo(row.ID);
    }

    /// <summary>The loaded paragraphs of the mission: tagged with its number, or with <see cref="Mission0Section"/> for mission 0.</summary>
    private IEnumerable<ChatDataInfo> Of(int mission)
    {
        int section = mission == 0 ? Mission0Section : mission;
        return (_byId?.Values ?? Enumerable.Empty<ChatDataInfo>()).Where(row => row.NegotiateInSection == section);
    }
}
