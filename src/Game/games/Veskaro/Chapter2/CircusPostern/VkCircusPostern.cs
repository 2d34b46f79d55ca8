using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>
/// The circus postern (scene 22), chapter 2's first scene: its first opening plays the opening
/// animation with the HUD and bag hidden and every touch blocked, then the arrival dialogue;
/// later openings show the HUD at once.
/// </summary>
public class VkCircusPostern : MissionBase
{
    public AnimBase? m_StartAnim;

    public override void Open()
    {
        base.Open();
        var canvas = UIRoot.Instance;
        if (GameDataManager.GetOperationData(K.CircusShowText))
        {
            if (canvas != null) canvas.ShowUi();
            if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
            return;
        }
        HoldsTouches = true;
        if (canvas != null) canvas.HideUi();
        if (m_StartAnim == null)
        {
            StartAnimEnd();
            return;
        }
        m_StartAnim.GameObject.SetActive(true);
        m_StartAnim.PlayAnim(StartAnimEnd);
    }

    private void StartAnimEnd()
    {
        HoldsTouches = false;
        GameDataManager.SaveOperationData(K.CircusShowText);
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        if (UIRoot.Instance != null) UIRoot.Instance.ShowUi();
        Window_Chat.ChargeStartChatNoSave(K.CircusChat);
    }
}
