using Engine;

namespace Ostrevik;

/// <summary>The picture keypad into the brig room: seven symbols (each key types its index), delete and clear, no sign of a wrong entry.</summary>
public class DoorGraphPasswordLock : DoorPasswordLock
{
    public static readonly KeypadProfile Keypad = new(Limit: 7, SymbolOffset: 0, MissionName.MissionBrigRoom, Deletes: true, ClearEmptiesLabel: true);

    public Text? m_ContentText;

    public override KeypadProfile Profile => Keypad;

    protected override Text? Label => m_ContentText;
}
