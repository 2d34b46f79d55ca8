using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 item close-ups, drawers and locked containers as a player meets them, by taps: what
/// each gives to the bag, the flags, steps and chats it saves, and the containers opened by the
/// route table's codes. Puzzles that are not built yet are stood in for by the state they leave.
/// </summary>
public sealed class ZfqCloseUpTests : ZfqPlayTests
{
    private static string Up(string closeUp, string part) => ZfqCloseUp(closeUp) + "/" + part;

    private static T Shown<T>() where T : ZFQ7.MissionExtendsBase => Canvas.m_MissionExtends.OfType<T>().Single();

    [Fact]
    public void The_bed_lamp_lifts_its_key_which_opens_the_wardrobe_on_the_quilt()
    {
        At(1)
            .Step("the wardrobe without the key", () =>
            {
                Tap(Spot(1, "Wardrobe"));
                Tap(Up("ME1Wardrobe", "WardrobeLock"));
            })
            .Check("it reads out T1002 and the quilt takes no taps", () => (Reads("T1002"), Picture(Up("ME1Wardrobe", "WardrobeQuilt")).RaycastTarget), (true, false))
            .Step("close it; the lamp switched on", () =>
            {
                CloseTop();
                Tap(Spot(1, "BedLamp"));
                Tap(Up("ME1BedLamp", "LampSwitch"));
            })
            .Check("the light, the key and the room's lamp show at once; the switch is dead", () =>
                (Picture(Up("ME1BedLamp", "LampLight")).Color.a, Picture(Up("ME1BedLamp", "LampKey")).Color.a, Picture(Spot(1, "BedLamp/BedLampLit")).Color.a,
                    Picture(Up("ME1BedLamp", "LampSwitch")).RaycastTarget), (1f, 1f, 1f, false))
            .Wait("the key rises", 0.6)
            .Check("the key stands at 50", () => SceneObject.Find(Up("ME1BedLamp", "LampKey"))!.Transform.LocalPosition.y, 50f)
            .Step("take the key", () => Tap(Up("ME1BedLamp", "LampKey")))
            .Check("the key in the bag, 1_1001, step 0", () => (Items, Flag("1_1001"), Room<ZFQ7.Mission1>(1).m_Steps[0]), ("Key", true, true))
            .Step("close; the wardrobe with the key selected", () =>
            {
                CloseTop();
                Bag.SelectItem(Bag.GetBagItem("Key")!);
                Tap(Spot(1, "Wardrobe"));
                Tap(Up("ME1Wardrobe", "WardrobeLock"));
            })
            .Wait("the door slides", 1.1)
            .Check("the key is used, the door open at -162, the lock gone, the room's wardrobe open", () =>
                (Items, SceneObject.Find(Up("ME1Wardrobe", "WardrobeDoor"))!.Transform.AnchoredPosition.x, Picture(Up("ME1Wardrobe", "WardrobeLock")).RaycastTarget,
                    Picture(Spot(1, "Wardrobe/WardrobeOpen")).Color.a), ("", -162f, false, 1f))
            .Step("take the quilt", () => Tap(Up("ME1Wardrobe", "WardrobeQuilt")))
            .Check("the quilt in the bag, 1_1002, step 1", () => (Items, Flag("1_1002"), Room<ZFQ7.Mission1>(1).m_Steps[1]), ("Quilt", true, true))
            .Step("the shirt twice", () =>
            {
                Tap(Up("ME1Wardrobe", "Shirt"));
                Tap(Up("ME1Wardrobe", "Shirt"));
            })
            .Check("one punch, restarted and playing", () => Shown<ZFQ7.ME1Wardrobe>().m_shirtTween!.IsPlaying, true)
            .Run();
    }

    /// <summary>Each drawer: its room and spot, close-up, cover, object, item, flag; room 1's opens once its dials are read.</summary>
    public static TheoryData<int, string, string, string, string, string, string> Drawers => new()
    {
        { 1, "BedStand", "ME1BedStand", "Drawer/BedStandCover", "Drawer/DrawerBook", "Book", "1_1006" },
        { 2, "BedStand", "ME2BedStand", "Drawer/BedStandCover", "Drawer/DrawerTelecon", "Telecon", "2_1003" },
        { 4, "Cupboard", "ME4Cupboard", "Drawer/CupboardCover", "Drawer/DrawerKnife", "Knife", "4_1003" },
        { 9, "TableB", "ME9Table", "Drawer/TableCover", "Drawer/DrawerPaper", "PaperL", "9_1002" },
    };

    [Theory]
    [MemberData(nameof(Drawers))]
    public void A_drawer_gives_its_object_once_also_after_closing_reopening_and_sliding_again(int room, string spot, string closeUp, string cover, string item, string name, string flag)
    {
        void Slide()
        {
            Tap(Spot(room, spot));
            if (room == 1) Shown<ZFQ7.ME1BedStand>().m_IsUnlock = true;
            Tap(Up(closeUp, cover));
        }
        At(room)
            .Step("open the drawer", Slide)
            .Check("the cover takes no taps; the object does", () => (Picture(Up(closeUp, cover)).RaycastTarget, Picture(Up(closeUp, item)).RaycastTarget), (false, true))
            .Step("take the object", () => Tap(Up(closeUp, item)))
            .Check("the item in the bag with its flag", () => (Items, Flag(flag)), (name, true))
            .Step("close the close-up", CloseTop)
            .Check("hidden, the drawer is shut again", () =>
            {
                var drawer = Shown<ZFQ7.DrawerCloseUp>();
                var taken = drawer.Transform.Find(item)!.GameObject.GetComponent<Image>()!;
                return (drawer.GameObject.ActiveSelf, drawer.m_HoverTrans!.AnchoredPosition.y, drawer.m_HoverImage!.RaycastTarget, taken.RaycastTarget);
            }, (false, room == 9 ? -297f : -111f, true, false))
            .Step("reopen and slide again", Slide)
            .Check("nothing to take", () => Picture(Up(closeUp, item)).RaycastTarget, false)
            .Step("the take handler once more", () =>
            {
                switch (Shown<ZFQ7.DrawerCloseUp>())
                {
                    case ZFQ7.ME1BedStand stand: stand.Btn_GetBook(); break;
                    case ZFQ7.ME2BedStand stand: stand.Btn_GetTelecon(); break;
                    case ZFQ7.ME4Cupboard cupboard: cupboard.Btn_GetKnife(); break;
                    case ZFQ7.ME9Table table: table.Btn_GetCard(); break;
                }
            })
            .Check("still one", () => Items, name)
            .Run();
    }

    [Fact]
    public void The_bedside_drawer_stays_shut_until_its_dials_are_read()
    {
        At(1)
            .Step("the bedside drawer", () =>
            {
                Tap(Spot(1, "BedStand"));
                Tap(Up("ME1BedStand", "Drawer/BedStandCover"));
            })
            .Check("it reads out T1002 and stays shut", () => (Reads("T1002"), Picture(Up("ME1BedStand", "Drawer/BedStandCover")).RaycastTarget, Picture(Up("ME1BedStand", "Drawer/DrawerBook")).RaycastTarget),
                (true, true, false))
            .Run();
    }

    [Fact]
    public void The_plain_table_never_shows_the_paper()
    {
        At(9)
            .Step("the plain table's drawer", () =>
            {
                Tap(Spot(9, "TableA"));
                Tap(Up("ME9Table", "Drawer/TableCover"));
            })
            .Wait("the cover slides", 1.1)
            .Check("no paper, though the other table's was not taken", () => (Picture(Up("ME9Table", "Drawer/DrawerPaper")).Color.a, Picture(Up("ME9Table", "Drawer/DrawerPaper")).RaycastTarget), (0f, false))
            .Run();
    }
}
