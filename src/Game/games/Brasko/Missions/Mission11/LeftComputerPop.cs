using Engine;

namespace Game02;

/// <summary>Mission 11's digit computer: the digit places, compared only on Enter; a short or wrong entry clears to "-".</summary>
public class LeftComputerPop : LockNumberWordBase
{
    protected override bool ComparesOnLastPlace => false;

    [Bindable]
    public void IClickEnterBut()
    {
        if (Number == m_Key.Length && Matches(m_MyKey, m_Key)) LockOpen();
        else Btn_Clear();
    }
}
