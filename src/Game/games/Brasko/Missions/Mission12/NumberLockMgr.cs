using Engine;

namespace Game02;

/// <summary>Mission 12's number lock on the window, a digit-wheel lock whose code hides behind the painting.</summary>
public class NumberLockMgr : LockTextBase
{
    public const string HintText = "21201";

    public Image?[] m_MyImageHide = [], m_MyImageShow = [], m_MyImageRaycastTrue = [], m_MyImageRaycastFalse = [];

    [Bindable]
    public void IWantShowTip() => ShowTip(HintText);

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        WindowLocks.AfterSolve(m_MyImageHide, m_MyImageShow, m_MyImageRaycastTrue, m_MyImageRaycastFalse);
    }
}
