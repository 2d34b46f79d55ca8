using Engine;

namespace Ostrevik;

/// <summary>A panel of an Ostrevik scene, opened by its spot's <see cref="Btn_Open"/> on the mission manager's panel stack.</summary>
public class PanelBase : Behaviour, IMissionPanel
{
    /// <summary>Entry 0: the mission manager opens and closes the panel behind a fade to black; entry 1 is not read here.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    bool IMissionPanel.DarkOpenClose => MiddlePanels.DarkOpenClose(m_IsDrakOpenClose);

    /// <summary>Bound to the spot: the mission manager stacks and opens the panel.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPanel(this);
    }

    public virtual void Init() { }

    public virtual void Open() => GameObject.SetActive(true);

    public virtual void Close() => GameObject.SetActive(false);
}
