using Engine;

namespace Veskaro;

/// <summary>
/// Room 1's chequers machine (<see cref="ChequersMoves"/>): once the paperclip has woken it, a
/// tapped piece moves to the first free cell it can step or jump to; every cell holding its
/// target opens it. Before that the machine's screen only flickers and starts "S10792".
/// </summary>
public class VkP10ChineseChequersLock : LockBase
{
    public const float FlickerSeconds = 0.5f;

    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int[] m_initKey = [];
    public Image?[] m_spriteTrigger = [];
    public Sprite?[] m_Sprites = [];
    public int m_row = 3;
    public int centreCount = 8;
    public OperationAnimaion? m_clipAnima;
    public Image? m_screenImage;

    public override void OpenInit() => base.OpenInit();

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        base.CloseInit();
        LockReset();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter10.PaperclipUsed) || NightBag.MultiTouch || m_LockOpend) return;
        if (index < 0 || index >= m_MyKey.Length) return;
        PlayTouchSound();
        int target = ChequersMoves.Target(m_MyKey, index);
        if (target >= 0)
        {
            m_MyKey[target] = m_MyKey[index];
            m_MyKey[index] = 0;
            Show(target);
            Show(index);
        }
        if (m_MyKey.SequenceEqual(m_Key)) LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        m_MyKey = [.. m_initKey];
        for (int i = 0; i < m_MyKey.Length; i++) Show(i);
    }

    [Bindable]
    public override void LockOpen()
    {
        base.LockOpen();
        for (int i = 0; i < m_Key.Length && i < m_spriteTrigger.Length; i++) Paint(i, m_Key[i]);
    }

    /// <summary>The machine's screen: the paperclip wakes it; without it the screen flickers and "S10792" starts.</summary>
    [Bindable]
    public void OnClickTouchButton()
    {
        PlayButtonSound();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter10.PaperclipUsed)) return;
        if (NightBag.Selected == VkKeys.Chapter10.Paperclip)
        {
            if (m_clipAnima != null) m_clipAnima.OnPointerClick();
            return;
        }
        HoldsTouches = true;
        if (m_screenImage == null)
        {
            Flickered();
            return;
        }
        m_screenImage.FadeTo(0f, FlickerSeconds).WhenDone(() => new Sequence().Wait(FlickerSeconds).ThenCall(() =>
            m_screenImage.FadeTo(1f, FlickerSeconds).WhenDone(Flickered)));
    }

    private void Flickered()
    {
        HoldsTouches = false;
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter10.ScreenChat);
    }

    [Bindable, KeptForTemplates("The machine's up button is bound to it; it does nothing.")]
    public void OnClickUpButton() { }

    private void Show(int cell) => Paint(cell, m_MyKey[cell]);

    private void Paint(int cell, int value)
    {
        var image = cell < m_spriteTrigger.Length ? m_spriteTrigger[cell] : null;
        if (image != null && value >= 0 && value < m_Sprites.Length) image.Sprite = m_Sprites[value];
    }
}
