namespace ZFQ7;

/// <summary>The living room door's keypad: the code wakes the door's handle and opens the door, then the keypad closes.</summary>
public class ME2DoorLock : DoorLockBase<ME2Door>
{
    public override void Success()
    {
        HandleOn();
        OpenDoor();
        CloseIfShown();
    }
}
