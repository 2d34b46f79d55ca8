using Engine;

namespace Ostrevik;

/// <summary>
/// The first upper passage: the way on to the second passage, back to the hall and out to the
/// playground, and four overlooks from which the wood chips are thrown into the cells. Every gate
/// is re-read from the flags on each tap (<see cref="PassageGates"/>).
/// </summary>
public class SecondFloorPassage1 : MissionBase
{
    /// <summary>The overlook close-ups, by index.</summary>
    public SecondFloorPassageOverlook?[] m_overLock = [];

    /// <summary>Bound to the overlook spots: once "10024" was watched, overlook <paramref name="index"/> opens through the mission manager.</summary>
    [Bindable]
    public void OnClickOverlookPop(int index)
    {
        var overlook = index >= 0 && index < m_overLock.Length ? m_overLock[index] : null;
        if (overlook == null) return;
        PassageGates.Answer(PassageGates.Overlook, overlook.Btn_Open);
    }

    [Bindable]
    public override void Btn_OnClickBack(string missionName) =>
        PassageGates.Answer(PassageGates.Passage1Exit(missionName), () => base.Btn_OnClickBack(missionName));
}
