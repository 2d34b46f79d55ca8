using Engine;

namespace Game02;

/// <summary>The Brasko sub-game's save-data manager (minimal: the sound switch, the language code and the chat speakers, in memory until the save data is built).</summary>
public class GameDataManager : SettingsStandIn<GameDataManager>
{
    static GameDataManager() => StaticState.OnReset(() => m_ChatManDic = []);

    /// <summary>Chat text id to speaker number, read by the dialogue window.</summary>
    public static Dictionary<string, int> m_ChatManDic { get; private set; } = [];

    /// <summary>Keeps the language manager's chat speaker table.</summary>
    public static void InitChatsManData(Dictionary<string, int> chatsMan) => m_ChatManDic = chatsMan;
}
