using Engine;

namespace Mirelund;

/// <summary>
/// The tap operation: a tap on its picture, once its item checks and the man-or-cat gate pass, plays
/// the completion chain; a refused tap plays the button sound and raises <see cref="m_FailCall"/>.
/// A tap on a done operation only logs it. The bindable forms serve events wired in templates.
/// </summary>
public class OperationItem : OperationBase, IPointerClickHandler
{
    /// <summary>Raised when a tap is refused.</summary>
    public EventTrigger? m_FailCall;

    /// <summary>The engine's tap.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (LogIfDone()) return;
        if (IsItemSelect(true) && IsHandstand())
        {
            CompleteTween(null);
            return;
        }
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayButtonEffect();
        m_FailCall.Fire();
    }

    /// <summary>The chain; with <paramref name="isHaveItem"/> only once the checks pass. A done operation logs it and plays again.</summary>
    [Bindable]
    public void OnPointerClick(bool isHaveItem)
    {
        LogIfDone();
        if (Checked(isHaveItem)) CompleteTween(null);
    }

    /// <summary>As <see cref="OnPointerClick(bool)"/>, only while not done.</summary>
    [Bindable]
    public void OnPointerClickOne(bool isHaveItem)
    {
        if (m_Value != 1 && Checked(isHaveItem)) CompleteTween(null);
    }

    /// <summary>The chain, with the state and flags written as it starts.</summary>
    [Bindable]
    public void OnPointerClickSave(bool isHaveItem)
    {
        if (!Checked(isHaveItem)) return;
        CompleteTween(null);
        SaveName();
    }

    /// <summary>The state 1, the reset flags "0", the saved flags done.</summary>
    [Bindable]
    public void SaveName()
    {
        m_Value = 1;
        WriteFlags(m_DeleteOperationName, m_SaveOperationName);
    }

    private bool Checked(bool isHaveItem)
    {
        if (!isHaveItem || IsItemSelect(true) && IsHandstand()) return true;
        m_FailCall.Fire();
        return false;
    }
}
