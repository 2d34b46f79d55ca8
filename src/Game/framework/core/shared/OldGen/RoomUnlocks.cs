using Engine;

/// <summary>
/// Which rooms of an oldest copy are open: one engine-stored integer per room, 1 once reached,
/// under the copy's key prefix and the room's member name ("KWPTMission2", "ZFMission2"). The prefix
/// keeps the two sub-games apart, so a room reached in one never opens a room of the other. The
/// controllers, titles, mission lists and tests all read the keys through <see cref="Key{TName}"/>.
/// </summary>
public sealed class RoomUnlocks(string prefix)
{
    /// <summary>The engine-stored key of the room.</summary>
    public string Key<TName>(TName room) where TName : struct, Enum => prefix + room;

    /// <summary>The room has been reached (its key holds anything but 0).</summary>
    public bool IsOpen<TName>(TName room) where TName : struct, Enum => EngineSettings.GetInt(Key(room), 0) != 0;

    /// <summary>Marks the room reached.</summary>
    public void Unlock<TName>(TName room) where TName : struct, Enum => EngineSettings.SetInt(Key(room), 1);

    /// <summary>The page a title opens on: the highest room from the second on whose key is set, else the first.</summary>
    public int StartPage<TName>() where TName : struct, Enum
    {
        var rooms = Enum.GetValues<TName>();
        for (int i = rooms.Length - 1; i >= 1; i--)
            if (IsOpen(rooms[i])) return i;
        return 0;
    }

    /// <summary>Forgets that the room was reached.</summary>
    public void Lock<TName>(TName room) where TName : struct, Enum => EngineSettings.DeleteKey(Key(room));
}
