using Engine;

namespace tolvann;

/// <summary>
/// A Tolvann code box close-up (see <see cref="CodeBox"/>): its button shows the code panel, each
/// wheel's tap turns it one value on; at the code the box opens, is marked over and the close-up
/// closes; <see cref="Btn_PasswordOver"/> closes it again once it is over.
/// </summary>
public class BoxLockBase : BagPopBase
{
    public CodeBox m_CodeBox = new();

    protected override void Awake() => m_CodeBox.Init(OldGenPuzzleRules.Profile, PasswordSuccess);

    /// <summary>Only shows the code panel.</summary>
    [Bindable]
    public void Btn_OpenPasswords() => m_CodeBox.Btn_OpenPasswords();

    [Bindable]
    public void Btn_PasswordItemClick(int index) => m_CodeBox.Btn_ItemClick(index);

    /// <summary>Closes the top close-up once the box is open; nothing before.</summary>
    [Bindable]
    public void Btn_PasswordOver()
    {
        if (m_CodeBox.m_IsPasswordOver) OldGenPuzzleRules.ClosePop();
    }

    /// <summary>The box opens, marked over, and the close-up closes; subclasses add their effect.</summary>
    public virtual void PasswordSuccess() => m_CodeBox.PasswordSuccess();
}
