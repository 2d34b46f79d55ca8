namespace Veskaro;

/// <summary>Both final doors: each opens only once the other role's key is used, its animation played and the close-up closed.</summary>
public static class FinalDoor
{
    public static void Open(string otherKeyUsed, OperationAnimaion? openDoor)
    {
        if (!GameDataManager.GetOpreationData(otherKeyUsed)) return;
        if (openDoor != null) openDoor.OnPointerClick();
        CopyServices.Shared.Missions?.ClosePop();
    }
}
