using Engine;

namespace Ostrevik;

/// <summary>
/// The cell notebook's close-up: pages turned with two buttons, a card area that takes the stencil
/// paper, the stencil card (<see cref="OsRoomCardMove"/>) and, once the card lies on its outline,
/// the star that brings the second night.
/// </summary>
public class RoomNoteBookPanel : BagPopBase
{
    public OsRoomCardMove? m_card;

    /// <summary>The page objects, in order.</summary>
    public SceneObject?[] m_pagePanel = [];

    public int m_pageIndex;

    public SceneObject? m_upPage;
    public SceneObject? m_nextPage;

    /// <summary>The touch area where the card belongs.</summary>
    public Image? m_notItemTip;

    private int LastPage => Math.Max(0, m_pagePanel.Length - 1);

    public override void Open()
    {
        base.Open();
        UpdatePage();
        if (GameDataManager.GetOpreationData(OsKeys.UseCardPaper)) ShowCard();
    }

    /// <summary>Both page buttons, less the one that leads off the book; the card told the page; the fourth page saves its flag.</summary>
    public void UpdatePage()
    {
        SetShown(m_upPage, true);
        SetShown(m_nextPage, true);
        if (m_pageIndex == 0) SetShown(m_upPage, false);
        else if (m_pageIndex == LastPage) SetShown(m_nextPage, false);
        if (m_card != null) m_card.page = m_pageIndex;
        if (m_pageIndex == OsRoomCardMove.TargetPage) GameDataManager.SaveOperationData(OsKeys.Page8);
    }

    /// <summary>Every page object hidden.</summary>
    public void allPagePanel()
    {
        foreach (var page in m_pagePanel) SetShown(page, false);
    }

    [Bindable]
    public void OnClickUpPage()
    {
        if (m_pageIndex > 0) Turn(-1);
    }

    [Bindable]
    public void OnClickNextPage()
    {
        if (m_pageIndex < LastPage) Turn(1);
    }

    private void Turn(int step)
    {
        allPagePanel();
        m_pageIndex += step;
        if (m_pageIndex < m_pagePanel.Length) SetShown(m_pagePanel[m_pageIndex], true);
        UpdatePage();
    }

    /// <summary>The card area: with the stencil paper selected it takes it and shows the card; otherwise one of three remarks at random.</summary>
    [Bindable]
    public void OnClickNotItemTip()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null && bag.IsSelect(OsKeys.Paper))
        {
            bag.DeleteItem(OsKeys.Paper);
            GameDataManager.SaveOperationData(OsKeys.UseCardPaper);
            ShowCard();
            return;
        }
        var chats = RoomRemarks.NoPaperChats;
        Window_Chat.ChargeStartChatNoSave(chats[RandomSource.Shared.Range(0, chats.Length)]);
    }

    /// <summary>
    /// The star: the notebook leaves the bag and the cell's star brings the night. Opened outside
    /// the cell there is no night to bring: an error line, and the notebook stays.
    /// </summary>
    [Bindable]
    public void OnClickStar()
    {
        var missions = CopyServices.Shared.SceneManager;
        if (missions == null || missions.m_MissionNow is not MissionRoom room)
        {
            EngineLog.Error("The notebook's star was used outside the cell; nothing changes.");
            return;
        }
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.DeleteItem(OsKeys.Notebook);
        room.OnClickStar();
    }

    private void ShowCard()
    {
        if (m_notItemTip != null) m_notItemTip.RaycastTarget = false;
        if (m_card != null) m_card.GameObject.SetActive(true);
    }

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }
}
