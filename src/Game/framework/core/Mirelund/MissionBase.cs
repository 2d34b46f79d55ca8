using Engine;

namespace Mirelund;

/// <summary>
/// A Mirelund mission: one chapter's template, built by the <see cref="MissionManager"/>, holding
/// the chapter's panels, pop-ups and operations. <see cref="Init"/> wires every one of them once;
/// <see cref="Open"/> shows the chapter and reopens the panel the player left; the buttons the
/// template binds move on to another chapter or back to the hub.
/// </summary>
public class MissionBase : GameBase
{
    /// <summary>The mission manager destroys the mission when it closes.</summary>
    public bool m_CloseDestroy = true;

    /// <summary>The mission's own member, set by <see cref="Init(MissionName)"/>.</summary>
    [NonSerialized] public MissionName m_MissionName;

    /// <summary>Every descendant, inactive ones included, in hierarchy order; collected by <see cref="Init(MissionName)"/>.</summary>
    [NonSerialized] public Transform[] m_AllChildren = [];

    /// <summary>The panels of the chapter's first part.</summary>
    public PanelBase[] m_P1Panel = [];

    /// <summary>
    /// Once, right after the build: every pop-up initialised with no arguments, hidden when it asks
    /// and registered; every panel initialised, hidden and registered; every operation and draggable
    /// item initialised; in hierarchy order.
    /// </summary>
    public virtual void Init(MissionName Name)
    {
        Init();
        m_MissionName = Name;
        m_AllChildren = [.. Descendants(Transform)];
        var registry = MissionManagerEx.Instance;
        foreach (var child in m_AllChildren)
        {
            foreach (var pop in child.GameObject.GetComponents<PopBase>())
            {
                pop.Init([]);
                if (pop.m_IsHide) pop.GameObject.SetActive(false);
                registry.AddPopBaseDic(pop);
            }
            foreach (var panel in child.GameObject.GetComponents<PanelBase>())
            {
                panel.Init();
                panel.GameObject.SetActive(false);
                registry.AddPanelDic(panel);
            }
            foreach (var operation in child.GameObject.GetComponents<OperationBase>()) operation.Init();
            foreach (var item in child.GameObject.GetComponents<ItemMoveBase>()) item.Init();
        }
    }

    private static IEnumerable<Transform> Descendants(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            yield return child;
            foreach (var below in Descendants(child)) yield return below;
        }
    }

    /// <summary>Per-chapter set-up: nothing in this copy.</summary>
    public virtual void InitOperation() { }

    /// <summary>In front and shown; recorded as the mission to continue; the panel the player left (the first one when none) reopened at once.</summary>
    public virtual void Open()
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        GameDataManager.LastMission = (int)m_MissionName;
        PanelMgr.Instance.OpenPanelByNameNoAnim(DataMgr.ExitPanelName);
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.PlayTipsAnimation();
    }

    /// <summary>Hidden; every panel and the pop-ups of the three pop-up layers closed.</summary>
    public virtual void Close()
    {
        GameObject.SetActive(false);
        PanelMgr.Instance.CloseAllPanel();
        PopMgr.Instance.CloseAllPop();
        TopPopMgr.Instance.CloseAllPop();
        ItemPopMgr.Instance.CloseAllPop();
    }

    /// <summary>Bound to the door into the next chapter: the next mission recorded, then entered through the black fade.</summary>
    [Bindable]
    public virtual void GoNextMission() => Btn_GoToMission(GameDataManager.LastMission + 1);

    /// <summary>A hook for chapters that react to a combined item.</summary>
    public virtual void BagItemCompound(string itemName) { }

    /// <summary>The saved exit panel is one of the first part's panels.</summary>
    public bool IsInP1Panel() => IsInP1Panel(DataMgr.ExitPanelName);

    /// <summary>The panel of that name is one of the first part's panels.</summary>
    public bool IsInP1Panel(string panelName) => m_P1Panel.Any(panel => panel != null && panel.GameObject.Name == panelName);

    /// <summary>Bound to a panel's back button: the button sound, then the top panel closes.</summary>
    [Bindable]
    public void Btn_ClosePanel()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        PanelMgr.Instance.ClosePanel();
    }

    /// <summary>Records the mission as the one to continue, then enters it through the black fade.</summary>
    [Bindable]
    public void Btn_GoToMission(int Missionindex)
    {
        GameDataManager.LastMission = Missionindex;
        var controller = GameManager.Instance;
        if (controller != null) controller.StartMission((MissionName)Missionindex);
    }

    /// <summary>Bound to the door home: a 1 s fade to black, then the controller leaves to the hub and the screen clears over 1 s.</summary>
    [Bindable]
    public void BackToStart()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(GameManager.FadeSeconds, () =>
        {
            var controller = GameManager.Instance;
            if (controller != null) controller.BackToStart();
            var windows = WindowManager.Instance;
            var consciousness = windows == null ? null : windows.Existing<WindowBase>(WindowName.Window_Consciousness);
            if (consciousness != null) consciousness.Close();
            canvas.HideBlack(GameManager.FadeSeconds, null);
        });
    }

    /// <summary>Bound to the more-games button: the button sound, then the developer page in the browser.</summary>
    [Bindable]
    public void Btn_Like()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        Application.OpenUrl(AppConst.MoreGameUrl);
    }
}
