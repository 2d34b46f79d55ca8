using Engine;
using tolvann;

/// <summary>
/// The gallery's Tolvann lock: the base contract with a solved look of its own, the lid hidden
/// and the open picture shown, at once when it opens solved and when it is solved.
/// </summary>
public sealed class TolvannGalleryLock : tolvann.LockBase
{
    public Image? m_Lid;
    public Image? m_Open;

    /// <summary>Bound to the pop-up's "Solve" button.</summary>
    [Bindable]
    public void Btn_Solve() => LockOpen();

    public override void OpenInit() => SolvedLook();

    public override void LockOpen()
    {
        base.LockOpen();
        SolvedLook();
    }

    private void SolvedLook()
    {
        m_Lid.InVisiable(false);
        m_Open.Visiable();
    }
}
