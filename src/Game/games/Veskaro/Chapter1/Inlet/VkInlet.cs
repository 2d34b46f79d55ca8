using Engine;
using K = Veskaro.VkKeys.Chapter1;

namespace Veskaro;

/// <summary>The park's entrance (scene 1): its arrival remark, and the light switch that does nothing.</summary>
public class VkInlet : MissionBase
{
    /// <summary>Seconds between the switch's tap and its remark.</summary>
    public const float SwitchChatDelay = 1f;

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(K.InletChat);
    }

    [Bindable]
    public void OnCilckSwitch()
    {
        var routines = CopyServices.Shared.Coroutines;
        if (routines != null) routines.DelayStart(SwitchChatDelay, () => Window_Chat.ChargeStartChat(K.SwitchChat));
        else Window_Chat.ChargeStartChat(K.SwitchChat);
    }
}
