namespace Mirelund;

/// <summary>The sub-game's save-data manager (minimal: the sub-game's name, which names its save folder).</summary>
public class GameDataManager
{
    /// <summary>The name of the sub-game's namespace, "Mirelund".</summary>
    public static readonly string m_gameMame = typeof(GameDataManager).Namespace!;
}
