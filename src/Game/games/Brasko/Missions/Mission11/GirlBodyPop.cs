using Engine;

namespace Game02;

/// <summary>Mission 11's girl's body: its opening plays "248" once.</summary>
public class GirlBodyPop : BagPopBase
{
    public const string OpenChat = "248";

    [Bindable]
    public override void Btn_Open()
    {
        base.Btn_Open();
        Window_Chat.ChargeStartChat(OpenChat, true);
    }
}
