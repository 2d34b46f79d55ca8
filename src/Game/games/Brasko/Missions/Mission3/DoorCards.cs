namespace Game02;

/// <summary>
/// What the laboratory door's two readers share: after one credential the other's spot takes
/// taps; after both the open door shows and takes taps, and the reader's close-up closes.
/// </summary>
public static class DoorCards
{
    public const string Magcard = "M3Magcard";

    /// <summary>Why a second: the open door fades in over one.</summary>
    public const float DoorFade = 1f;

    /// <summary>
    /// After a credential: while <paramref name="otherFlag"/> is not saved the other spot's picture
    /// takes taps; otherwise the door shows and takes taps (faded with <paramref name="fade"/>),
    /// and with <paramref name="close"/> the top close-up closes.
    /// </summary>
    public static void After(string otherFlag, Engine.Image? other, Engine.Image? door, bool fade, bool close)
    {
        if (!GameDataManager.GetOpreationData(otherFlag))
        {
            if (other != null) other.RaycastTarget = true;
            return;
        }
        if (door != null)
        {
            if (fade) UiFade.To(door, 1f, DoorFade);
            else UiFade.Set(door, 1f);
            door.RaycastTarget = true;
        }
        var canvas = CopyServices.Shared.Root;
        if (close && canvas != null) canvas.Btn_ClosePop();
    }
}
