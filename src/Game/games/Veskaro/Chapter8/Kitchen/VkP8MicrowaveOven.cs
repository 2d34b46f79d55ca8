/*
 * Shows the microwave's door from its saved flag when the popup is set up, and lets the switch
 * start the thaw animation once the candle and door flags are both saved.
 */
using Engine;

namespace Veskaro;

/// <summary>The kitchen's microwave: with the candle in and the door closed its switch thaws what is inside.</summary>
public class VkP8MicrowaveOven : BagPopBase
{
    public Image? m_microwaveDoor;
    public string m_TouchDoor = VkKeys.Chapter8.DoorOpen;
    public OperationAnimaion? m_thawAnim;

    public override void Init(List<string> args)
    {
        base.Init(args);
        // Once thawed, the door's visibility is left untouched.
        if (GameDataManager.GetOpreationData(VkKeys.Chapter8.Thawed) || m_microwaveDoor == null) return;
        m_microwaveDoor.GameObject.SetActive(GameDataManager.GetOpreationData(m_TouchDoor));
    }

    [Bindable]
    public void OnClickSwitch()
    {
        CopyServices.Shared.PlayEffect(SoundName.light_up);
        // The candle is checked first, so its message wins when the door is open too.
        if (!GameDataManager.GetOpreationData(VkKeys.Chapter8.CandleIn)) ShowTop(VkKeys.Chapter8.NoCandle);
        else if (GameDataManager.GetOpreationData(VkKeys.Chapter8.DoorClosed)) { if (m_thawAnim != null) m_thawAnim.OnPointerClick(); }
        else ShowTop(VkKeys.Chapter8.DoorNotClosed);
    }
}
