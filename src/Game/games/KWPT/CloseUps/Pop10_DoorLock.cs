namespace KWPT;

/// <summary>Room 10's door lock (minimal: the close-up the door opens; its cycling symbols come with the cycling-symbol locks).</summary>
public class Pop10_DoorLock : PopBase
{
}
