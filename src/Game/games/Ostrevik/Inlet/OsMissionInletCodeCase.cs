using Engine;

namespace Ostrevik;

/// <summary>The soap's code case on the washroom wall: digit wheels; the soap behind its glass answers with a remark.</summary>
public class OsMissionInletCodeCase : LockTextBase
{
    [Bindable]
    public void OnClickSoap() => Window_Chat.ChargeStartChatNoSave("10054");
}
