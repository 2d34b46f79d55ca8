/// <summary>The oldest copies' mission manager as their controller drives it.</summary>
public interface IOldGenMissions<TName> : IOldGenManager where TName : struct, Enum
{
    /// <summary>The room last asked for.</summary>
    TName m_MissionNameNow { get; }

    /// <summary>Builds (or takes the kept) room and opens it; false, after the manager's error line, when the room has no template.</summary>
    bool Open(TName name);

    /// <summary>Closes and destroys the current room at once; nothing without one.</summary>
    void CloseMissionNow();
}
