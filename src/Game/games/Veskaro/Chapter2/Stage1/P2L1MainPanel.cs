using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>
/// Stage 1's start panel, the one the stage uses: its stove glows endlessly. The first opening
/// holds every touch with the HUD and bag closed: the start animation, then 4 s of dizziness, then
/// 2 s more before the windows come back and the opening dialogue plays. Later openings play only
/// the opening dialogue.
/// </summary>
public class P2L1MainPanel : StageStartPanel
{
    /// <summary>The stove's glow: down to this alpha and back, each way over <see cref="StoveSeconds"/>.</summary>
    public const float StoveAlpha = 0.6f, StoveSeconds = 2f;

    /// <summary>Seconds of dizziness after the animation, then of calm before the dialogue.</summary>
    public const float DizzySeconds = 4f, CalmSeconds = 2f;

    public Image? m_Stove;

    /// <summary>Only the stove's glow: the panel base's own set-up is not run here.</summary>
    public override void Init()
    {
        if (m_Stove != null) m_Stove.FadeTo(StoveAlpha, StoveSeconds).Looped(-1, LoopKind.Yoyo);
    }

    public override void Open()
    {
        if (OpenAfterShown()) return;
        HoldsTouches = true;
        IsOpenPlayChat = false;
        base.Open();
        var windows = WindowManager.Instance;
        if (windows != null)
        {
            windows.CloseWindow(WindowName.Window_Common);
            windows.CloseWindow(WindowName.Window_Bag);
        }
        PlayStart(AnimEnded);
    }

    private void AnimEnded()
    {
        if (UIRoot.Instance != null) UIRoot.Instance.ShowDrunk();
        DelayStart(DizzySeconds, () =>
        {
            DataMgr.SaveBool(K.StageStartAnim, true);
            if (UIRoot.Instance != null) UIRoot.Instance.HideDrunk();
            if (m_StartAnim != null) m_StartAnim.GameObject.SetActive(false);
            GameDataManager.SaveOperationData(K.StageStartAnimFlag);
            DelayStart(CalmSeconds, () =>
            {
                var windows = WindowManager.Instance;
                if (windows != null)
                {
                    windows.OpenWindow<WindowBase>(WindowName.Window_Common);
                    windows.OpenWindow<WindowBase>(WindowName.Window_Bag);
                }
                OpenStartChat();
                HoldsTouches = false;
            });
        });
    }
}
