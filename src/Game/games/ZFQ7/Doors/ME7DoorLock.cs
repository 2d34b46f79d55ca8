namespace ZFQ7;

/// <summary>The billboard room door's keypad: the code closes it and opens the door.</summary>
public class ME7DoorLock : DoorLockBase<ME7Door>
{
    public override void Success()
    {
        CloseIfShown();
        OpenDoor();
    }
}
