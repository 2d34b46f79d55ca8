using Engine;

namespace tolvann;

/// <summary>One entry of a mission list: the scene and its picture.</summary>
public sealed class MissionInfo(MissionName missionname, Sprite? sprite)
{
    public MissionName m_MissionName = missionname;
    public Sprite? m_MissionSprite = sprite;
}
