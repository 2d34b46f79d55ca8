using Engine;

namespace Veskaro;

/// <summary>
/// Scene 56, the device room: its monitors show and take taps once the controller is used; the
/// computer's end button ends the chapter (<see cref="EnterOver"/>).
/// </summary>
public class VkCleanlinessDeviceRoom : MissionBase
{
    public const float BlackSeconds = 1.5f;

    public Image?[] m_monitorImage = [];

    /// <summary>The computer close-up, open when the chapter ends.</summary>
    public PopBase? m_computerBas;

    /// <summary>The end film.</summary>
    public ParkEnd6? m_p6over;

    public override void Open()
    {
        base.Open();
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter6.ControllerUsed)) return;
        foreach (var monitor in m_monitorImage) monitor.Visiable(true);
    }

    /// <summary>
    /// The chapter's end: the chapter flag and the controller's advance index are saved first (a quit
    /// from here on resumes at scene 54), then the remark (not saved, so its close always runs), the
    /// computer closed, black, and the end film with HUD and bag hidden.
    /// </summary>
    [Bindable]
    public void EnterOver()
    {
        new HandOverSteps().Over(VkKeys.Chapter6.Part2Over).Last(VkKeys.Chapter6.AdvanceIndex).Run();
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter6.EndChat, () =>
        {
            if (m_computerBas != null) m_computerBas.Btn_Close();
            var canvas = UIRoot.Instance;
            if (canvas == null) return;
            canvas.ShowBlackEx(BlackSeconds, () =>
            {
                canvas.HideUi();
                canvas.HideBlackEx(0f, null);
                if (m_p6over != null) m_p6over.Open();
            });
        });
    }
}
