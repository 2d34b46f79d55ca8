using Engine;

/// <summary>One entry of a mission list: the scene and its picture; each copy's <c>MissionInfo</c> is this over its own scenes.</summary>
public abstract class MissionListInfo<TName>(TName missionname, Sprite? sprite) where TName : struct, Enum
{
    public TName m_MissionName = missionname;
    public Sprite? m_MissionSprite = sprite;
}
