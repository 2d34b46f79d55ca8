using Engine;

/// <summary>One entry of an oldest copy's mission list: the room and its picture; each copy's <c>MissionInfo</c> is this over its own rooms.</summary>
public abstract class OldGenMissionInfo<TName>(TName missionname, Sprite? sprite) where TName : struct, Enum
{
    public TName m_MissionName = missionname;
    public Sprite? m_MissionSprite = sprite;
}
