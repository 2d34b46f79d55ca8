using Engine;

namespace Game02;

/// <summary>
/// The dark room's flicker: the lamp fades up over 2.5 s and holds, then fades out over 0.8 s
/// and stays dark 1.5 s, a 4 s cycle run on this object's timed calls until the repair cancels
/// the pending half. Dialogue "220" plays once, when the room is first made.
/// </summary>
public class FixLighting : PopBase
{
    public const float UpSeconds = 2.5f, DownSeconds = 0.8f, DarkSeconds = 1.5f, LitBackground = 0.76f;
    public const string DarkChat = "220", NeedLightChat = "273";

    public Image? Lighting, m_BG;

    protected override void Awake()
    {
        base.Awake();
        ShowImage();
        Window_Chat.ChargeStartChat(DarkChat, true);
    }

    public void ShowImage()
    {
        UiFade.To(Lighting, 1f, UpSeconds);
        UiFade.To(m_BG, LitBackground, UpSeconds);
        Invoke(HideShow, UpSeconds);
    }

    public void HideShow()
    {
        UiFade.To(Lighting, 0f, DownSeconds);
        UiFade.To(m_BG, 1f, DownSeconds);
        Invoke(ShowImage, DarkSeconds);
    }

    /// <summary>Stops the flicker: the pending half is cancelled; fades already running finish.</summary>
    public void CancelInvokeFunction()
    {
        CancelInvoke(ShowImage);
        CancelInvoke(HideShow);
    }

    /// <summary>A tap on the dark room.</summary>
    [Bindable]
    public void NeedFixedLight() => Window_Chat.ChargeStartChat(NeedLightChat, false);
}
