using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's ZFQ7 close-up entry "ZFQ7.ME1SuitCasePW": a fixture room whose suitcase spot
/// opens the bedroom suitcase's dials; the route's code opens the suitcase, whose zipper runs round
/// the lid before the card inside takes taps.
/// </summary>
public static class ZfqCloseUpEntries
{
    public const string Name = "ZFQ7.ME1SuitCasePW", SuitCaseSpot = "Btn_SuitCase";

    public static void Build(GalleryRoomKit kit)
    {
        var root = kit.Room<ZfqBagRoom>(Name, LockGalleryCopy.ZFQ7, out _);
        var closeUps = ZfqSceneKit.Fixture(kit.Package, ZFQ7.MissionName.Mission1);
        var dials = ZfqCloseUps.SuitCasePW(closeUps, ZfqCloseUps.SuitCase1(closeUps));
        var spot = Node.Spot(SuitCaseSpot, -340, -120, 160, 110).Sprite(kit.Package.Sprite("Room_ZfqSuitCase", Art.Spot("Suitcase", 160, 110))).With(out ZfqExtensionSpot logic);
        logic.m_Extension = dials;
        spot.OnClick(logic, nameof(ZfqExtensionSpot.Btn_Open));
        kit.Package.Template(Name, root.Add(spot, closeUps.Templates));
    }
}
