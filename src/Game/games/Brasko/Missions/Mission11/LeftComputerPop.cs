using Engine;

namespace Game02;

/// <summary>Mission 11's digit computer: the digit places, compared only on Enter; a short or wrong entry clears to "-". Its first opening plays "247" once.</summary>
public class LeftComputerPop : LockNumberWordBase
{
    public const string TakeOverFlag = "M11LeftTakeOver";

    protected override bool ComparesOnLastPlace => false;

    [Bindable]
    public override void Btn_Open()
    {
        if (!GameDataManager.GetOpreationData(m_OpreationName) && !GameDataManager.GetOpreationData(TakeOverFlag))
        {
            Window_Chat.ChargeStartChat(RightComputerPop.FirstDialogue, false);
            GameDataManager.SaveOperationData(TakeOverFlag);
        }
        base.Btn_Open();
    }

    [Bindable]
    public void IClickEnterBut()
    {
        if (Number == m_Key.Length && Matches(m_MyKey, m_Key)) LockOpen();
        else Btn_Clear();
    }
}
