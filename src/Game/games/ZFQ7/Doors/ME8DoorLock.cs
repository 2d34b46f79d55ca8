namespace ZFQ7;

/// <summary>The gym door's keypad: the code wakes the handle, puts the lock to sleep and opens the door, then the keypad closes.</summary>
public class ME8DoorLock : DoorLockBase<ME8Door>
{
    public override void Success()
    {
        HandleOn();
        LockOff();
        OpenDoor();
        CloseIfShown();
    }
}
