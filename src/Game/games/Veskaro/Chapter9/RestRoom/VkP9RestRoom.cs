using Engine;

namespace Veskaro;

/// <summary>Scene 79, the rest room: the wash runs once the valve is opened or the dirty rag is in it.</summary>
public class VkP9RestRoom : MissionBase
{
    public Image? m_autoWash;

    /// <summary>1: after the dirty rag; 0: after the valve. Shows the running wash when its flag is saved.</summary>
    [Bindable]
    public void AutoWash(int which)
    {
        string? flag = which switch
        {
            1 => VkKeys.Chapter9.DirtyRagUsed,
            0 => VkKeys.Chapter9.Valve,
            _ => null,
        };
        if (flag != null && GameDataManager.GetOpreationData(flag) && m_autoWash != null) m_autoWash.GameObject.SetActive(true);
    }
}
