using Engine;

/// <summary>
/// The least close-up pop-up of a middle copy (minimal, until the pop-ups are built): it is shown
/// while open and hidden while closed; a refused close only logs.
/// </summary>
public abstract class MiddlePopBase : Behaviour, IMissionPop
{
    /// <summary>True once <see cref="Init"/> ran.</summary>
    [NonSerialized] public bool isinit;

    /// <summary>The pop layer shows its foreground frame while this pop-up is open.</summary>
    public bool m_ShowFg;

    /// <summary>The name of the button that opens this pop-up.</summary>
    public string m_OpenPopName = "";

    bool IMissionPop.ShowFg => m_ShowFg;
    string IMissionPop.OpenPopName => m_OpenPopName;

    public virtual void Init(List<string> args) => isinit = true;

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);

    /// <summary>The pop-up refuses to close: logged, and it stays open.</summary>
    public virtual void PopBaseShake() => EngineLog.Info("PopBaseShake " + GameObject.Name);
}
