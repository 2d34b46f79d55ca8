using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund rating prompt, which nothing opens (it is there by name): its mask over the whole
/// screen; rate and cancel (the base close button) both close the dialogue window and leave for
/// the hub, neither opens a link.
/// </summary>
public class Window_Aprise : WindowBase
{
    public Text? m_ContentText;
    public Text? m_ApriseText;
    public Text? m_CancelText;
    public Transform? m_MaskTrans;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        var canvas = UIRoot.Instance;
        if (m_MaskTrans != null && canvas != null) m_MaskTrans.SizeDelta = canvas.m_FullScreenSize;
    }

    /// <summary>The base, then the dialogue window closes and play is left.</summary>
    public override void Close()
    {
        base.Close();
        var windows = WindowManager.Instance;
        if (windows != null && Window_Chat.GetWindow() != null) windows.CloseWindow(WindowName.Window_Chat);
        var controller = GameManager.Instance;
        if (controller != null) controller.BackToStart();
    }

    [Bindable]
    public void Btn_Aprise() => Close();
}
