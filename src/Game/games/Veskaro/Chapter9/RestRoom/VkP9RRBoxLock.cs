using Engine;

namespace Veskaro;

/// <summary>
/// The rest room's letter dial (<see cref="LetterDial"/>): a step trigger turns the pointer by its
/// steps, clockwise or anticlockwise by the direction buttons, and writes the letter it lands on.
/// The fifth letter needs the dial wiped clean ("S10758" before). The answer opens it; a wrong
/// full answer flashes behind the touch blocker and resets.
/// </summary>
public class VkP9RRBoxLock : LockBase
{
    public const float FlashStep = 0.3f;

    public Transform? m_pointerTrans;
    public int m_MaxKey;
    public string m_Key = "";
    [NonSerialized] public string m_MyKey = "";
    public int m_Power;
    public Text?[] wordText = [];
    public string m_pointerStr = "";
    [NonSerialized] public int m_keyIndex;
    public Image? m_blink;
    [NonSerialized] public bool m_isAnticlockwise;
    public Image?[] m_directionButton = [];

    public override void OpenInit()
    {
        m_Power = DialCore.Step(m_MaxKey);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_Power = DialCore.Step(m_MaxKey);
        base.CloseInit();
    }

    /// <summary>Button 0 (shown clockwise) turns to anticlockwise, button 1 back.</summary>
    [Bindable]
    public void Btn_Overturn(int index)
    {
        if (NightBag.MultiTouch || index < 0 || index > 1) return;
        SetDirection(index == 0);
        PlayTouchSound();
    }

    /// <summary>A step trigger: the pointer turns <paramref name="index"/> steps and takes the letter.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (NightBag.MultiTouch || m_LockOpend || m_MaxKey <= 0 || m_MyKey.Length >= m_Key.Length) return;
        if (!LetterDial.Takes(m_MyKey.Length, GameDataManager.GetOpreationData(VkKeys.Chapter9.CleanRagUsed)))
        {
            Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter9.TooDark);
            return;
        }
        m_keyIndex = LetterDial.Position(m_keyIndex, index, m_MaxKey, m_isAnticlockwise);
        char letter = m_keyIndex < m_pointerStr.Length ? m_pointerStr[m_keyIndex] : '?';
        var text = m_MyKey.Length < wordText.Length ? wordText[m_MyKey.Length] : null;
        if (text != null) text.Content = letter.ToString();
        m_MyKey += letter;
        if (m_pointerTrans != null) m_pointerTrans.RotateBy(new Vector3(0, 0, index * (m_isAnticlockwise ? -m_Power : m_Power)), DialCore.TurnSeconds);
        if (m_MyKey == m_Key) LockOpen();
        else if (m_MyKey.Length == m_Key.Length) Flash();
    }

    [Bindable]
    public override void LockReset()
    {
        SetDirection(false);
        m_keyIndex = 0;
        m_MyKey = "";
        if (m_pointerTrans != null)
        {
            m_pointerTrans.CompleteTweens(withCallbacks: true);
            m_pointerTrans.LocalRotationZ = 0f;
        }
        foreach (var text in wordText)
            if (text != null) text.Content = "";
    }

    [Bindable]
    public void OnClickUseButton()
    {
        if (GameDataManager.GetOpreationData(VkKeys.Chapter9.CleanRagUsed)) GameDataManager.SaveOperationData(VkKeys.Chapter9.CleanRagAndButton);
    }

    [Bindable]
    public void ShowText()
    {
        if (GameDataManager.GetOpreationData(VkKeys.Chapter9.BlockUsed)) GameDataManager.SaveOperationData(VkKeys.Chapter9.CleanRagAndButton);
    }

    private void SetDirection(bool anticlockwise)
    {
        m_isAnticlockwise = anticlockwise;
        for (int i = 0; i < m_directionButton.Length; i++)
            if (m_directionButton[i] != null) m_directionButton[i]!.GameObject.SetActive(i == (anticlockwise ? 1 : 0));
    }

    private void Flash()
    {
        HoldsTouches = true;
        var flash = new Sequence();
        foreach (bool on in new[] { false, true, false, true })
            flash.Wait(FlashStep).ThenCall(() => { if (m_blink != null) m_blink.GameObject.SetActive(on); });
        flash.Wait(FlashStep).ThenCall(() =>
        {
            HoldsTouches = false;
            LockReset();
        });
    }
}
