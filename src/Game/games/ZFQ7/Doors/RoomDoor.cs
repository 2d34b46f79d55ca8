using Engine;

namespace ZFQ7;

/// <summary>A room's door close-up owned by its room of class <typeparamref name="TRoom"/> (another owner leaves the room empty), with its locked-handle text.</summary>
public abstract class RoomDoor<TRoom> : DoorBase where TRoom : MissionBase
{
    [NonSerialized] protected TRoom? m_mission;

    /// <summary>What the handle reads out before the door is open.</summary>
    protected abstract string ClosedText { get; }

    public override void Init(object? o) => m_mission = o as TRoom;

    public override void ShowDoorCloseTip() => ShowTop(ClosedText);

    /// <summary>The reader with <paramref name="card"/> selected: used, the reader's success, the flag and the step; else the text, when there is one.</summary>
    protected bool Swipe(string card, string? flag, int step, string? missing)
    {
        if (!Used(m_mission, card))
        {
            if (missing != null) ShowTop(missing);
            return false;
        }
        SuccessFlashCard();
        if (flag != null) SetOperData(flag);
        if (step >= 0 && m_mission != null) m_mission.m_StepNow = step;
        return true;
    }
}
