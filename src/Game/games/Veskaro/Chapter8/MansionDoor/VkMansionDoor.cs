namespace Veskaro;

/// <summary>Scene 65, the mansion door: its opening animation once (touches caught, HUD and bag hidden), then "S10726" and the clue note; later visits give the note only when the bag lacks it.</summary>
public class VkMansionDoor : MissionBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter8.DoorAnimShown) || m_StartAnim == null)
        {
            if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
            GiveNote();
            return;
        }
        SetLoadingBgRaycastTarget(true);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideUi();
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(AnimEnded);
    }

    private void AnimEnded()
    {
        SetLoadingBgRaycastTarget(false);
        GameDataManager.SaveOperationData(VkKeys.Chapter8.DoorAnimShown);
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowUi();
        Window_Chat.ChargeStartChat(VkKeys.Chapter8.DoorChat, GiveNote);
    }

    private static void GiveNote()
    {
        var bag = Window_Bag.GetWindow();
        if (bag != null && bag.GetChooseItemForName(VkKeys.Chapter8.Note) == null) bag.GetItemId(VkKeys.Chapter8.Note, true, true);
    }
}
