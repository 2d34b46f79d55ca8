using Engine;
using K = Veskaro.VkKeys.Chapter2;

namespace Veskaro;

/// <summary>The storehouse (scene 25): its machine opens only in chapter 3; before, its remark plays once.</summary>
public class VkStorehouse : MissionBase
{
    public BagPopBase? m_machinePop;

    [Bindable]
    public void OnClickMachine()
    {
        if (GameDataManager.GetOperationData(K.PartOver))
        {
            if (m_machinePop != null) m_machinePop.Btn_Open();
        }
        else Window_Chat.ChargeStartChat(K.MachineChat);
    }
}
