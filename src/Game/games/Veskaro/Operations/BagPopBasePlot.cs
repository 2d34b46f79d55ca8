namespace Veskaro;

/// <summary>
/// A close-up whose opening dialogue depends on a flag: <see cref="m_OpenChatId2"/> once
/// <see cref="m_OpenCompleteName"/> is done, else <c>m_OpenChatId</c>; with
/// <c>m_bagIncludeItemName</c> set, <c>m_OpenChatId</c> only while the bag holds that item.
/// </summary>
public class BagPopBasePlot : BagPopBase
{
    /// <summary>The opening paragraph once <see cref="m_OpenCompleteName"/> is done.</summary>
    public string m_OpenChatId2 = "";

    /// <summary>The flag that selects <see cref="m_OpenChatId2"/>.</summary>
    public string m_OpenCompleteName = "";

    public override void OpenWindow() => ShowOpening(OpeningChat());

    private string OpeningChat()
    {
        if (string.IsNullOrEmpty(m_bagIncludeItemName))
            return !string.IsNullOrEmpty(m_OpenCompleteName) && GameDataManager.GetOpreationData(m_OpenCompleteName) ? m_OpenChatId2 : m_OpenChatId;
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        return bag != null && bag.IsContain(m_bagIncludeItemName) ? m_OpenChatId : "";
    }
}
