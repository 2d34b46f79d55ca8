using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The KWPT doors the leg "Walk" passes without playing their rooms: each gets the state its
/// room's last close-up sets (room 1's lock took the door key; room 2's exit was opened and cut),
/// so a tap on the door, and in room 2 on the exit's way out, leads on.
/// </summary>
public abstract partial class OldGenRoute
{
    /// <summary>Sets the room's door state; answers the spot of a close-up the door opens that leads on, or null.</summary>
    private static string? UnlockDoor(OldGenCopy copy, int room)
    {
        if (copy != OldGenCopy.Kwpt || SceneObject.Find(copy.Room(room)) is not { } found) return null;
        if (found.GetComponent<KWPT.Mission1>() is { } entrance) entrance.m_IsOpenDoor = true;
        if (found.GetComponentInChildren<KWPT.Pop2_Exit>(true) is { m_OpenGo2: { } way } exit)
        {
            way.SetActive(true);
            way.GetComponent<Image>()!.Color = Color.White;
            return copy.Room(room) + "/" + exit.GameObject.Name + "/" + way.Name;
        }
        return null;
    }
}
