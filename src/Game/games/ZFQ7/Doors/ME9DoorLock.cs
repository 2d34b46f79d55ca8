namespace ZFQ7;

/// <summary>The second bedroom door's keypad: the code opens the door, then the keypad closes.</summary>
public class ME9DoorLock : DoorLockBase<ME9Door>
{
    public override void Success()
    {
        OpenDoor();
        CloseIfShown();
    }
}
