using Engine;

namespace Veskaro;

/// <summary>The kitchen's frozen fish: it flaps at a tap (its remark once, then "994") until the knife cuts it.</summary>
public class VkP8KFish : BagPopBase
{
    public PlayFrameBySprites? m_fishImage;
    public bool m_isFishAction;
    public OperationAnimaion? m_killFishAnim;

    [Bindable]
    public void OnClickTouchFish()
    {
        if (m_isFishAction) return;
        string? selected = Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;
        if (selected == VkKeys.Chapter8.Knife)
        {
            if (m_killFishAnim != null) m_killFishAnim.OnPointerClick();
            return;
        }
        m_isFishAction = true;
        if (m_fishImage != null) m_fishImage.Play();
        CopyServices.Shared.PlayEffect(SoundName.drop_out);
    }

    /// <summary>Bound to the end of the flap.</summary>
    [Bindable]
    public void OnClickFishOver()
    {
        m_isFishAction = false;
        if (GameDataManager.GetWatchChat(VkKeys.Chapter8.FishChat)) ShowTop(VkKeys.Chapter8.FishAgain);
        else Window_Chat.ChargeStartChat(VkKeys.Chapter8.FishChat);
    }

    public override void Close()
    {
        base.Close();
        m_isFishAction = false;
    }
}
