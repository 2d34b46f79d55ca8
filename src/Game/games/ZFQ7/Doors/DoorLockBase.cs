using Engine;

namespace ZFQ7;

/// <summary>A door's keypad close-up, owned by the door of class <typeparamref name="TDoor"/> (another owner leaves the door empty).</summary>
public abstract class DoorLockBase<TDoor> : PMBase where TDoor : DoorBase
{
    [NonSerialized] protected TDoor? m_door;

    public override void Init(object? o) => m_door = o as TDoor;

    /// <summary>The newest close-up closes while this keypad shows.</summary>
    protected void CloseIfShown()
    {
        var root = CopyServices.Shared.Root;
        if (GameObject.ActiveInHierarchy && root != null) root.CloseME();
    }

    /// <summary>The door's code is right.</summary>
    protected void OpenDoor()
    {
        if (m_door != null) m_door.SuccessPassword();
    }

    protected void HandleOn()
    {
        if (m_door != null && m_door.m_HandleImage != null) m_door.m_HandleImage.RaycastTarget = true;
    }

    protected void LockOff()
    {
        if (m_door != null && m_door.m_LockTrigger != null) m_door.m_LockTrigger.RaycastTarget = false;
    }
}
