using Engine;

namespace Veskaro;

/// <summary>
/// A panel of a Veskaro scene: a sub-view shown in place of the scene, opened by its spot's
/// <see cref="Btn_Open"/> on the mission manager's panel stack (behind a fade to black when
/// entry 0 of <see cref="m_IsDrakOpenClose"/> is set). Opening and closing report the page view
/// under the panel's object name.
/// </summary>
public class PanelBase : GameBase, IMissionPanel
{
    /// <summary>Entry 0: the mission manager opens and closes the panel behind a fade to black; entry 1 is not read here.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>True once <see cref="Init"/> ran; the scene's walk skips it then.</summary>
    [NonSerialized] public bool isInit;

    bool IMissionPanel.DarkOpenClose => MiddlePanels.DarkOpenClose(m_IsDrakOpenClose);

    /// <summary>Bound to the spot: the mission manager stacks and opens the panel.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPanel(this);
    }

    public virtual void Init() => isInit = true;

    public virtual void Open()
    {
        GameObject.SetActive(true);
        GameAnalysis.beginLogPageView(GameObject.Name);
    }

    public virtual void Close()
    {
        GameObject.SetActive(false);
        GameAnalysis.endLogPageView(GameObject.Name);
    }

    /// <summary>Bound to a button that closes this panel by itself (a main panel is opened by its scene, not through the stack).</summary>
    [Bindable]
    public virtual void Btn_Close() => Close();

    /// <summary>Starts the dialogue paragraph whether watched or not and answers the dialogue window (the panels' own form, unlike <see cref="GameBase.StartChat"/>).</summary>
    public new Window_Chat? StartChat(string ChatID, Action? finishedCallBack, bool IsSave) => Window_Chat.StartChatByID(ChatID, finishedCallBack, IsSave);
}
