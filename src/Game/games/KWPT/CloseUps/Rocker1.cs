using Engine;

namespace KWPT;

/// <summary>Room 1's joystick: walked along the code it opens the table's drawer, shows the door key and closes its close-up.</summary>
public class Rocker1 : RockerBase
{
    public Panel1_Table? m_PanelTable;
    public PopBase? m_PopRocker;

    public override void Success()
    {
        base.Success();
        if (m_PanelTable != null)
        {
            m_PanelTable.m_TableLockTrigger.Clickable(false);
            m_PanelTable.m_TableOpenImage.ShowImage();
            m_PanelTable.m_TableKeyImage.ShowImage(true);
            var room = m_PanelTable.m_Mission;
            if (room != null)
            {
                room.m_TableOpenImage.Visiable();
                room.m_TableKeyImage.Visiable();
            }
        }
        if (m_PopRocker != null) m_PopRocker.m_IsOver = true;
    }
}
