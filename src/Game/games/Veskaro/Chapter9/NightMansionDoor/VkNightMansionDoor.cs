using Engine;

namespace Veskaro;

/// <summary>
/// Scene 72, the mansion door at night: the first visit plays its opening behind the touch
/// blocker with the HUD hidden, then saves it and starts "S10769"; later visits hide it.
/// </summary>
public class VkNightMansionDoor : MissionBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        if (m_StartAnim == null) return;
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.NightDoorShown))
        {
            m_StartAnim.GameObject.SetActive(false);
            return;
        }
        var canvas = UIRoot.Instance;
        if (canvas != null)
        {
            canvas.SetTouchRaycastTarget(true);
            canvas.HideUi();
        }
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(() =>
        {
            if (canvas != null) canvas.SetTouchRaycastTarget(false);
            GameDataManager.SaveOperationData(VkKeys.Chapter10.NightDoorShown);
            m_StartAnim.GameObject.SetActive(false);
            if (canvas != null) canvas.ShowUi();
            Window_Chat.ChargeStartChat(VkKeys.Chapter10.NightDoorChat, null, true);
        });
    }
}
