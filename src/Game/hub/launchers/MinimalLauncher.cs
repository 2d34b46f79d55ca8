using Engine;
using Game;

/// <summary>
/// Base of the launcher stand-ins (minimal): <see cref="ShowStartWindow"/> only keeps the host
/// and the entry it was handed, as a launch stores them first; nothing is loaded or shown yet.
/// </summary>
public abstract class MinimalLauncher<T> : Singleton<T> where T : class, new()
{
    /// <summary>Host of the launcher's waiting routines, as last handed over.</summary>
    public Behaviour? m_Mb;

    /// <summary>The game-list entry last handed over.</summary>
    public GameItemData? m_itemData;

    /// <summary>Shows the sub-game's start window (minimal: records the call only).</summary>
    public void ShowStartWindow(Behaviour mb, GameItemData itemData)
    {
        m_Mb = mb;
        m_itemData = itemData;
    }
}
