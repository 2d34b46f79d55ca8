using Engine;

namespace Veskaro;

/// <summary>The far corridor's door with two grooves: each block goes in by its operation; the second one in turns both.</summary>
public class VkP9Corridor2Door2 : BagPopBase
{
    public OperationAnimaion?[] m_blockAnim = [];
    public OperationAnimaion? m_turnBlockAnim;
    public string[] m_useItemName = [];
    public string[] m_saveOperationName = [];

    public override void Open() => base.Open();

    /// <summary>Bound to the grooves: the selected block goes in, and with the other already in they turn; "632" for another item, "1068" for none.</summary>
    [Bindable]
    public void OnClickTouchGroove()
    {
        string? selected = NightBag.Selected;
        int i = selected == null ? -1 : Array.IndexOf(m_useItemName, selected);
        if (i < 0 || i >= m_blockAnim.Length)
        {
            ShowTop(selected != null ? VkKeys.Chapter9.WrongItem : VkKeys.Chapter9.NoItemAtDoor);
            return;
        }
        var block = m_blockAnim[i];
        if (block != null) block.OnPointerClick();
        int other = 1 - i;
        if (other < m_saveOperationName.Length && GameDataManager.GetOpreationData(m_saveOperationName[other]) && m_turnBlockAnim != null) m_turnBlockAnim.OnPointerClick();
    }
}
