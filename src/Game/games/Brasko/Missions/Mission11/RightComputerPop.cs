using Engine;

namespace Game02;

/// <summary>
/// Mission 11's word computer: letters fill the entry up to its limit and Enter compares it with
/// the password in any letter case; a wrong one clears and says so. Its first opening plays "247"
/// once; the logo and the introduction screens come to the front when tapped.
/// </summary>
public class RightComputerPop : LockEnglishWordBase
{
    public const string WrongText = "Wrong password,Please input again", EmptyText = "Please input password",
        TakeOverFlag = "PCM11RightTakeOver", FirstDialogue = "247", LogoDialogue = "241", LogoFlag = "PCM11RightLogoOver";

    public Image? m_Logo, m_Introduce;

    /// <summary>Whether an entry is the password, letter case aside.</summary>
    public static bool Matches(string entry, string password) => string.Equals(entry, password, StringComparison.OrdinalIgnoreCase);

    [Bindable]
    public override void Btn_Open()
    {
        if (!GameDataManager.GetOpreationData(m_OpreationName) && !GameDataManager.GetOpreationData(TakeOverFlag))
        {
            Window_Chat.ChargeStartChat(FirstDialogue, false);
            GameDataManager.SaveOperationData(TakeOverFlag);
        }
        base.Btn_Open();
    }

    /// <summary>A letter, while the entry is shorter than its limit; compared only on Enter.</summary>
    [Bindable]
    public override void Btn_TriggerClick(string key)
    {
        BraskoSounds.Effect(SoundName.missionButton);
        if (m_Puzzle.m_CorrectKeys.Length >= m_Puzzle.m_maxKey) return;
        m_Puzzle.m_CorrectKeys += key;
        Show(m_Puzzle.m_CorrectKeys);
    }

    [Bindable]
    public void ClickEnterBut()
    {
        BraskoSounds.Effect(SoundName.missionButton);
        if (Matches(m_Puzzle.m_CorrectKeys, m_Puzzle.m_Key))
        {
            LockOpen();
            return;
        }
        Btn_Clear();
        Show(WrongText);
    }

    [Bindable]
    public override void Btn_Clear()
    {
        BraskoSounds.Effect(SoundName.missionButton);
        m_Puzzle.m_CorrectKeys = "";
        Show(EmptyText);
    }

    [Bindable]
    public void IClickLogoImage()
    {
        BraskoSounds.Effect(SoundName.button);
        if (m_Logo != null) m_Logo.Transform.SetAsLastSibling();
        Window_Chat.ChargeStartChat(LogoDialogue, true);
        GameDataManager.SaveOperationData(LogoFlag);
    }

    [Bindable]
    public void IClickIntroduceImage()
    {
        BraskoSounds.Effect(SoundName.button);
        if (m_Introduce != null) m_Introduce.Transform.SetAsLastSibling();
    }

    private void Show(string text)
    {
        if (m_Puzzle.m_ContentText != null) m_Puzzle.m_ContentText.Content = text;
    }
}
