using Engine;

namespace Ostrevik;

/// <summary>
/// The second upper passage: the way to the clinic and back to the first passage, and three
/// locked doors (0 the fingerprint door, 1 the number keypad, 2 the picture keypad) that open on
/// day 3. A door is shown through its own <see cref="PopBase.Open"/>, outside the pop manager, so
/// each carries its own Back control; the keypads close themselves when solved.
/// </summary>
public class SecondFloorPassage2 : MissionBase
{
    public BagPopBase? m_doorFingerprintPasswordLock;
    public DoorNumberPasswordLock? m_doorNumberPasswordLock;
    public DoorGraphPasswordLock? m_doorGraphPasswordLock;

    /// <summary>Bound to the doors; other indices do nothing.</summary>
    [Bindable]
    public void OnClickOpenDoor(int index)
    {
        PopBase? door = index switch
        {
            0 => m_doorFingerprintPasswordLock,
            1 => m_doorNumberPasswordLock,
            2 => m_doorGraphPasswordLock,
            _ => null,
        };
        if (door == null) return;
        PassageGates.Answer(PassageGates.Door, door.Open);
    }

    [Bindable]
    public override void Btn_OnClickBack(string missionName) =>
        PassageGates.Answer(PassageGates.Passage2Exit(missionName), () => base.Btn_OnClickBack(missionName));
}
