namespace KWPT;

/// <summary>The KWPT hint list (minimal: the hints issue brings its pictures); it records which hints were asked for.</summary>
public sealed class Window_Tips : WindowBase
{
    /// <summary>The room whose hints were asked for last; null for none.</summary>
    [NonSerialized] public MissionBase? m_Mission;

    /// <summary>The last request was the free first hint (false: every hint).</summary>
    [NonSerialized] public bool m_IsFree;

    /// <summary>Every hint picture of the room.</summary>
    public void OpenFullTip(MissionBase? mission) => (m_Mission, m_IsFree) = (mission, false);

    /// <summary>The room's first hint picture.</summary>
    public void OpenFreeTip(MissionBase? mission) => (m_Mission, m_IsFree) = (mission, true);
}
