using Engine;

namespace Mirelund;

/// <summary>An answer row of the negotiation: its title, its price group and the animator flags of its locked and unlocking looks.</summary>
public class AnswerItem : GameBase
{
    public const string LockedFlag = "IsLocked", UnlockingFlag = "IsUnlocking";

    public Text? m_GoldText;
    public Text? m_TitleText;
    public CanvasGroup? m_PiceGroup;
    public Animator? m_Animator;
    public EventTrigger? m_BuyCall;

    protected override void Awake()
    {
        if (m_Animator == null) m_Animator = GameObject.GetComponent<Animator>();
    }

    public void SetActive(bool shown) => GameObject.SetActive(shown);

    public void SetGoldText(string text)
    {
        if (m_GoldText != null) m_GoldText.Content = text;
    }

    public void SetTitleText(string text)
    {
        if (m_TitleText != null) m_TitleText.Content = text;
    }

    public void SetPiceGroup(float alpha)
    {
        if (m_PiceGroup != null) m_PiceGroup.Alpha = alpha;
    }

    public void LockState() => Flag(LockedFlag, true);

    public void UnlockState() => Flag(LockedFlag, false);

    public void UnlockAnim() => Flag(UnlockingFlag, true);

    public void UnlockAnimOver() => Flag(UnlockingFlag, false);

    private void Flag(string name, bool value)
    {
        if (m_Animator != null) m_Animator.SetBool(name, value);
    }

    /// <summary>Bound to the row's buy button.</summary>
    [Bindable]
    public void OnClickBuy() => m_BuyCall.Fire();
}
