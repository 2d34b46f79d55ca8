/// <summary>An oldest controller as the parts of its rooms reach it: a room started, on through the next door, or back to the hub.</summary>
public interface IOldGenGame
{
    /// <summary>On to the next room, or past the last one to the copy's ending.</summary>
    void GoNext();

    /// <summary>Starts the room of that index (0 for room 1), as a mission list's entry does.</summary>
    void StartRoom(int room);

    /// <summary>The index of the room last asked for (0 for room 1).</summary>
    int RoomIndex { get; }

    /// <summary>Leaves the sub-game for the hub.</summary>
    void BackToStart();
}
