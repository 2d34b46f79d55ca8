using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>The simpler variant of stage 1's start panel (no stage uses it): the HUD alone closes for the start animation, touches stay free.</summary>
public class P2Level1MainPanel : StageStartPanel
{
    public override void Open()
    {
        if (OpenAfterShown()) return;
        IsOpenPlayChat = false;
        base.Open();
        if (WindowManager.Instance != null) WindowManager.Instance.CloseWindow(WindowName.Window_Common);
        PlayStart(AnimEnded);
    }

    private void AnimEnded()
    {
        if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
        DataMgr.SaveBool(K.StageStartAnim, true);
        if (WindowManager.Instance != null) WindowManager.Instance.OpenWindow<WindowBase>(WindowName.Window_Common);
        OpenStartChat();
    }
}
