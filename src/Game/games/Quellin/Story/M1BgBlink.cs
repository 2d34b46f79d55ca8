using Engine;

namespace Scrpts.Game01;

/// <summary>
/// Mission 1's background after the fence breaks: the back layer blinks three times, both layers
/// go, the broken fence fades in and dialogue "28" plays once; then the exit to mission 2 takes
/// taps, as it does on every later load once "PlayBlink" is saved.
/// </summary>
public class M1BgBlink : Behaviour
{
    public const string Flag = "PlayBlink", ChatFlag = "Chat28", Chat = "28";

    /// <summary>Six yoyo half-cycles of 0.5 s: three blinks.</summary>
    public const float BlinkSeconds = 0.5f;
    public const int BlinkHalves = 6;

    public Image? m_ImageBg1;
    public Image? m_ImageBg2;
    public Image? FenceBreak;
    public Image? ToM2;

    protected override void OnEnable()
    {
        if (GameDataManager.GetOpreationData(Flag)) OpenExit();
    }

    [Bindable]
    public void PlayBlink()
    {
        GameDataManager.SaveOperationData(Flag);
        if (m_ImageBg2 == null)
        {
            Broken();
            return;
        }
        m_ImageBg2.FadeTo(0f, BlinkSeconds).Looped(BlinkHalves, LoopKind.Yoyo).WithTarget(this).WhenDone(Broken);
    }

    private void Broken()
    {
        if (m_ImageBg1 != null) m_ImageBg1.FadeTo(0f, 0.2f).WithTarget(this);
        if (m_ImageBg2 != null) m_ImageBg2.FadeTo(0f, 0.2f).WithTarget(this);
        if (!GameDataManager.GetOpreationData(ChatFlag))
        {
            GameDataManager.SaveOperationData(ChatFlag);
            var chat = Window_Chat.GetWindow();
            if (chat != null) chat.StartChat(Chat, null, true);
        }
        if (FenceBreak == null) OpenExit();
        else FenceBreak.FadeTo(1f, 1f).WithTarget(this).WhenDone(OpenExit);
    }

    private void OpenExit()
    {
        if (ToM2 != null) ToM2.RaycastTarget = true;
    }
}
