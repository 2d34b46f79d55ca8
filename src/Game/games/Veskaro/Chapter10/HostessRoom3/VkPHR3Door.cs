using Engine;

namespace Veskaro;

/// <summary>
/// The hostess's final door: its lock takes the reading glasses, then the clamp (without the glasses
/// the clamp slips, every time), then her key; the door itself opens once the master's key is used
/// on his side ("VkUse10M3Key").
/// </summary>
public class VkPHR3Door : BagPopBase
{
    public OperationAnimaion? m_useClampSucceed;
    public OperationAnimaion? m_useClamp;
    public OperationAnimaion? m_useReadingGlasses;
    public OperationAnimaion? m_useKey;
    public OperationAnimaion? m_openDoor;

    [Bindable]
    public void OpenDoor() => FinalDoor.Open(VkKeys.Chapter10.MasterKeyUsed, m_openDoor);

    /// <summary>The door's lock, by the selected item.</summary>
    [Bindable]
    public void OnClickDoor()
    {
        switch (NightBag.Selected)
        {
            case VkKeys.Chapter10.Tweezers:
                if (Done(VkKeys.Chapter10.GlassesUsed)) Play(m_useClampSucceed);
                else
                {
                    // The failed clamp plays again at every try: its value back to 0, saved and in memory.
                    GameDataManager.SaveMissionData(VkKeys.Chapter10.ClampTried, "0");
                    if (m_useClamp != null) m_useClamp.m_Value = 0;
                    Play(m_useClamp);
                }
                break;
            case VkKeys.Chapter10.Glasses:
                Play(m_useReadingGlasses);
                break;
            case VkKeys.Chapter10.Key2:
                if (Done(VkKeys.Chapter10.ClampSucceed)) Play(m_useKey);
                else ShowTop(VkKeys.Chapter10.KeyBeforeClampText);
                break;
            default:
                ShowTop(!Done(VkKeys.Chapter10.GlassesUsed) || Done(VkKeys.Chapter10.ClampSucceed) ? VkKeys.Chapter10.DoorText : VkKeys.Chapter10.DoorClampText);
                break;
        }
    }

    private static void Play(OperationAnimaion? operation)
    {
        if (operation != null) operation.OnPointerClick();
    }

    private static bool Done(string key) => GameDataManager.GetOpreationData(key);
}
