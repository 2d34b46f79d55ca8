namespace GameContent;

/// <summary>
/// The lock gallery's entries on the oldest copies' hint lists. "KWPT.Window_Tips": a room with two
/// hint pictures whose buttons open the list on its choice, on the free picture and on every
/// picture. "ZFQ7.Window_Tips": a room of two hint steps whose spot opens the free pager on them.
/// </summary>
public static class OldGenHintEntries
{
    public const string Kwpt = "KWPT.Window_Tips", Zfq = "ZFQ7.Window_Tips";

    public const string Choice = "Btn_Choice", Free = "Btn_Free", Full = "Btn_Full", Pager = "Btn_Pager";

    /// <summary>The gallery room's last free step.</summary>
    public const int Steps = 2;

    public static void Build(GalleryRoomKit kit)
    {
        var kwpt = kit.Room(Kwpt, LockGalleryCopy.KWPT, out KWPT.MissionBase kwptRoom).With(out OldGenHintSpot kwptSpot);
        kwptRoom.m_TipSprites =
        [
            kit.Package.Sprite("Room_KwptTip1", Art.Panel("Hint 1: the key is under the rug.", 560, 300)),
            kit.Package.Sprite("Room_KwptTip2", Art.Panel("Hint 2: the key opens the cabinet.", 560, 300)),
        ];
        kit.Package.Template(Kwpt, kwpt.Add(
            kit.Button(Choice, "Hint list", -250, -40, Calls.To(kwptSpot, nameof(OldGenHintSpot.Btn_KwptChoice))),
            kit.Button(Free, "Free hint", 0, -40, Calls.To(kwptSpot, nameof(OldGenHintSpot.Btn_KwptFree))),
            kit.Button(Full, "Every hint", 250, -40, Calls.To(kwptSpot, nameof(OldGenHintSpot.Btn_KwptFull)))));

        var zfq = kit.Room(Zfq, LockGalleryCopy.ZFQ7, out ZFQ7.MissionBase zfqRoom).With(out OldGenHintSpot zfqSpot);
        zfqRoom.m_TipLength = Steps;
        kit.Package.Template(Zfq, zfq.Add(kit.Spot(Pager, "Free hint", 0, -40, Calls.To(zfqSpot, nameof(OldGenHintSpot.Btn_ZfqPager)))));
    }
}
