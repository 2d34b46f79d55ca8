/// <summary>An oldest controller as the parts of its rooms reach it: on through the next door, or back to the hub.</summary>
public interface IOldGenGame
{
    /// <summary>On to the next room, or past the last one to the copy's ending.</summary>
    void GoNext();

    /// <summary>Leaves the sub-game for the hub.</summary>
    void BackToStart();
}
