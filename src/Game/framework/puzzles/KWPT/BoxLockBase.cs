using Engine;

namespace KWPT;

/// <summary>
/// A KWPT code box close-up (see <see cref="CodeBox"/>): its button stacks the panel's hide on the
/// root canvas and shows the panel, each wheel's tap turns it one value on; at the code the box
/// opens and the newest stacked close action runs. It is never marked over.
/// </summary>
public class BoxLockBase : BagPopBase
{
    public CodeBox m_CodeBox = new();

    protected override void Awake() => m_CodeBox.Init(OldGenPuzzleRules.Profile, PasswordSuccess);

    [Bindable]
    public void Btn_OpenPasswords() => m_CodeBox.Btn_OpenPasswords();

    [Bindable]
    public void Btn_PasswordItemClick(int index) => m_CodeBox.Btn_ItemClick(index);

    /// <summary>The box opens and the newest close action runs; subclasses add their effect.</summary>
    public virtual void PasswordSuccess() => m_CodeBox.PasswordSuccess();
}
