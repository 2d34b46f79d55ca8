using Engine;

namespace Veskaro;

/// <summary>Scene 46, the second role's room 1: a dead switch.</summary>
public class Vk5RightRoom1 : MissionBase
{
    /// <summary>The lit switch.</summary>
    public Image? m_swtichImage;

    [Bindable]
    public void TouchSwitch() => DeadSwitch.Flash(this, m_swtichImage);
}
