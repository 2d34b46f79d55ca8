using Engine;

namespace KWPT;

/// <summary>The ending after room 10: the canvas's close and help buttons go, the bag closes, the last chat plays and the sub-game ends.</summary>
public class Panel10_End : PanelBase
{
    public Mission10? m_Mission;

    [System.NonSerialized] private bool _shown;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_shown) return;
        _shown = true;
        var root = CopyServices.Shared.Root;
        if (root != null)
        {
            if (root.m_PanelCloseGo != null) root.m_PanelCloseGo.SetActive(false);
            if (root.m_HelpBtnGo != null) root.m_HelpBtnGo.SetActive(false);
        }
        CopyServices.Shared.CloseBag();
        if (m_Mission != null) RoomSteps.Chat(m_Mission, "C1014", RoomSteps.GoNext);
        else RoomSteps.GoNext();
    }
}
