using Engine;

namespace Veskaro;

/// <summary>The rest room's bathtub with its puppet: each item goes in by its operation; when all are in, the tub shakes once.</summary>
public class VkP9RRBathtub : BagPopBase
{
    public string[] m_useItemName = [];
    public OperationAnimaion?[] m_useItemAnim = [];
    public OperationAnimaion? m_shakeAnim;
    public string[] m_saveOperationName = [];

    public override void Init(List<string> args)
    {
        base.Init(args);
        foreach (var use in m_useItemAnim)
            if (use != null) use.OnEndCall = OnClickUseItem;
    }

    /// <summary>Bound to the puppet: the selected item's operation; else "632" or "1072" once "S10778" was heard, and "S10778" before.</summary>
    [Bindable]
    public void OnClickPuppet()
    {
        string? selected = NightBag.Selected;
        int i = selected == null ? -1 : Array.IndexOf(m_useItemName, selected);
        if (i >= 0 && i < m_useItemAnim.Length)
        {
            var use = m_useItemAnim[i];
            if (use != null) use.OnPointerClick();
            return;
        }
        if (GameDataManager.GetWatchChat(VkKeys.Chapter9.BathtubChat)) ShowTop(selected != null ? VkKeys.Chapter9.WrongItem : VkKeys.Chapter9.NoItemAtTub);
        else Window_Chat.ChargeStartChat(VkKeys.Chapter9.BathtubChat);
    }

    public void OnClickUseItem()
    {
        if (m_saveOperationName.All(GameDataManager.GetOpreationData) && !GameDataManager.GetOpreationData(VkKeys.Chapter9.BathtubShake) && m_shakeAnim != null) m_shakeAnim.OnPointerClick();
    }
}
