using Engine;

namespace Scrpts.Game01;

/// <summary>The Quellin sub-game's save-data manager (minimal: the language code and the chat speakers, in memory until the save data is built; the sound switch is the hub's).</summary>
public class GameDataManager
{
    static GameDataManager() => StaticState.OnReset(() => { Language = -1; m_ChatManDic = []; });

    /// <summary>The language code; -1 until one is chosen.</summary>
    public static int Language { get; set; } = -1;

    /// <summary>Chat text id to speaker number, read by the dialogue window.</summary>
    public static Dictionary<string, int> m_ChatManDic { get; private set; } = [];

    /// <summary>Keeps the language manager's chat speaker table.</summary>
    public static void InitChatsManData(Dictionary<string, int> chatsMan) => m_ChatManDic = chatsMan;
}
