using Engine;

/// <summary>
/// The least full-screen panel of a middle copy (minimal, until the panels are built): shown while
/// open, hidden while closed.
/// </summary>
public abstract class MiddlePanelBase : Behaviour, IMissionPanel
{
    /// <summary>True once <see cref="Init"/> ran.</summary>
    [NonSerialized] public bool isInit;

    /// <summary>The first flag: the panel opens and closes behind a fade to black.</summary>
    public bool[] m_IsDrakOpenClose = [];

    bool IMissionPanel.DarkOpenClose => m_IsDrakOpenClose.Length > 0 && m_IsDrakOpenClose[0];

    public virtual void Init() => isInit = true;

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);
}
