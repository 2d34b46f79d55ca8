using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The KWPT doors the leg "Walk" passes without playing their rooms: each gets the state its
/// room's last close-up sets (room 1's lock took the door key), so a tap on the door leads on.
/// </summary>
public abstract partial class OldGenRoute
{
    private static void UnlockDoor(OldGenCopy copy, int room)
    {
        if (copy != OldGenCopy.Kwpt || SceneObject.Find(copy.Room(room)) is not { } found) return;
        if (found.GetComponent<KWPT.Mission1>() is { } entrance) entrance.m_IsOpenDoor = true;
    }
}
