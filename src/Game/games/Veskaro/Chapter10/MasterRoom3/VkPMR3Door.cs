using Engine;

namespace Veskaro;

/// <summary>The master's final door: it opens once the hostess's key is used on her side ("VkUse10W3Key2").</summary>
public class VkPMR3Door : BagPopBase
{
    public OperationAnimaion? m_openDoor;

    [Bindable]
    public void OpenDoor() => FinalDoor.Open(VkKeys.Chapter10.HostessKeyUsed, m_openDoor);
}
