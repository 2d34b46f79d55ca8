namespace GameContent;

/// <summary>
/// The lock gallery's entries on the oldest copies' questions. "KWPT.Talk": a room whose button
/// asks, on the root canvas's own box, whether to leave the room. "ZFQ7.Talk": a room whose spot
/// opens the message box window's not-enough-gold box.
/// </summary>
public static class OldGenTalkEntries
{
    public const string Kwpt = "KWPT.Talk", Zfq = "ZFQ7.Talk";

    public const string CloseConfirm = "Btn_CloseConfirm", GoldNotEnough = "Btn_GoldNotEnough";

    public static void Build(GalleryRoomKit kit)
    {
        var kwpt = kit.Room<KWPT.MissionBase>(Kwpt, LockGalleryCopy.KWPT, out _).With(out OldGenTalkSpot kwptSpot);
        kit.Package.Template(Kwpt, kwpt.Add(kit.Button(CloseConfirm, "Leave?", 0, -40, Calls.To(kwptSpot, nameof(OldGenTalkSpot.Btn_KwptCloseConfirm)))));
        var zfq = kit.Room<ZFQ7.MissionBase>(Zfq, LockGalleryCopy.ZFQ7, out _).With(out OldGenTalkSpot zfqSpot);
        kit.Package.Template(Zfq, zfq.Add(kit.Spot(GoldNotEnough, "Gold?", 0, -40, Calls.To(zfqSpot, nameof(OldGenTalkSpot.Btn_ZfqGoldNotEnough)))));
    }
}
