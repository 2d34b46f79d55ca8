using Engine;

namespace Game02;

/// <summary>
/// A panel of a Brasko scene, opened by its spot's <see cref="Btn_Open"/> on the mission manager's
/// panel stack, then a paced interstitial. It initialises its listed scene operations once;
/// opening starts <see cref="m_DramaTextId"/> once and saves <see cref="m_OpenPanelName"/>.
/// </summary>
public class PanelBase : Behaviour, IMissionPanel
{
    /// <summary>Entry 0: the mission manager opens and closes the panel behind a fade to black; entry 1 is not read here.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>The dialogue an opening starts once and saves; none when empty.</summary>
    public string m_DramaTextId = "";

    /// <summary>Saved on every opening; none when empty.</summary>
    public string m_OpenPanelName = "";

    public OperationBase?[] m_BaseOperations = [];
    public OperationBaseNew?[] m_BaseNewOperations = [];

    bool IMissionPanel.DarkOpenClose => MiddlePanels.DarkOpenClose(m_IsDrakOpenClose);

    /// <summary>Bound to the spot: the mission manager stacks and opens the panel, then a paced interstitial.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenPanel(this);
        MiddlePops.Interstitial();
    }

    /// <summary>Each listed operation, then each listed newer operation; an empty slot is reported and passed over.</summary>
    public virtual void Init()
    {
        MiddlePanels.InitAll(m_BaseOperations, this, nameof(m_BaseOperations), reportEmpty: true, operation => operation.Init());
        MiddlePanels.InitAll(m_BaseNewOperations, this, nameof(m_BaseNewOperations), reportEmpty: true, operation => operation.Init());
    }

    public virtual void Open()
    {
        GameObject.SetActive(true);
        if (!string.IsNullOrEmpty(m_DramaTextId)) Window_Chat.ChargeStartChat(m_DramaTextId, true);
        MiddlePops.SaveIfSet(m_OpenPanelName, GameDataManager.SaveOperationData);
    }

    public virtual void Close() => GameObject.SetActive(false);
}
