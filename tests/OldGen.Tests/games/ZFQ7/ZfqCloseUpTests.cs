/*
 * Drives the ZFQ7 rooms through scripted play and compares the bag, flags, steps, pictures and
 * texts with expected values after each stage. A test starts in one room with At, chains Step,
 * Wait and Check onto the script, and ends with Run; a stage builds on the close-ups, selection
 * and bag contents that the earlier stages left. Objects are looked up by path inside the lambdas,
 * so a close-up has to be opened before its parts can be tapped or read. Waits stand between a tap
 * and a check wherever a slide or fade has to end first. Expected bag contents are written in
 * alphabetical order, not in the order of taking.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 item close-ups, drawers and locked containers as a player meets them, by taps: what
/// each gives to the bag, the flags, steps and chats it saves, and the containers opened by the
/// route table's codes.
/// </summary>
public sealed class ZfqCloseUpTests : ZfqPlayTests
{
    /// <summary>
    /// Joins a close-up's path to a part below it. The part may itself be a path, as in
    /// "Drawer/BedStandCover", which reaches a child of the close-up's Drawer.
    /// </summary>
    private static string Up(string closeUp, string part) => ZfqCloseUp(closeUp) + "/" + part;

    /// <summary>
    /// Finds the one close-up of type T in the canvas's list. Single throws when there is none or
    /// more than one, so the close-up must have been opened once before this is called. OfType also
    /// accepts derived types, which lets Shown&lt;ZFQ7.DrawerCloseUp&gt; find any room's drawer. A
    /// close-up that was closed can still be found here, hidden, and the drawer test relies on
    /// that.
    /// </summary>
    private static T Shown<T>() where T : ZFQ7.MissionExtendsBase => Canvas.m_MissionExtends.OfType<T>().Single();

    /// <summary>
    /// Follows one chain in room 1: the lamp gives the key, the key opens the wardrobe, the
    /// wardrobe gives the quilt. The first stage tries the lock without the key and finds the quilt
    /// dead to taps, so that the quilt taking a tap later can only come from the opened door.
    /// Positions such as the key's 50 and the door's -162 are end points, read only after the wait
    /// for the movement.
    /// </summary>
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
                // The wardrobe's close-up has to go first, because the lamp is a spot in the room
                // behind it.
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
                // The key must be selected before the lock is tapped; holding it in the bag is not
                // what opens the door. The check that follows expects an empty bag, so the key is
                // spent on the lock.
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
                // No wait separates the two taps or follows them, so the check sees m_shirtTween
                // while the punch is still under way. A wait added before that check could let the
                // tween finish and IsPlaying turn false.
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

    /// <summary>
    /// Runs the same story for each row of Drawers: slide, take, close, reopen, slide again. The
    /// object must stay gone although closing the close-up puts the drawer back to its shut
    /// position. Items is compared whole, so a second copy would show up as, for example,
    /// "Book,Book" in place of "Book".
    /// </summary>
    [Theory]
    [MemberData(nameof(Drawers))]
    public void A_drawer_gives_its_object_once_also_after_closing_reopening_and_sliding_again(int room, string spot, string closeUp, string cover, string item, string name, string flag)
    {
        // Opens the close-up from the room and taps the cover. It serves both the first opening
        // and the reopening, so it expects no close-up in the way when it starts.
        void Slide()
        {
            Tap(Spot(room, spot));
            // Room 1's drawer is held by the dials, and this sets their result directly in place
            // of dialling. It has to come after the tap on the spot, which makes the close-up
            // available to Shown, and before the tap on the cover, which would otherwise only read
            // out T1002.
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
                // The close-up is closed at this point, yet Shown still finds it in the canvas's
                // list; ActiveSelf is what tells that it is hidden.
                var drawer = Shown<ZFQ7.DrawerCloseUp>();
                // The item path is looked up relative to the drawer's own transform, so this reads
                // the picture inside the hidden close-up.
                var taken = drawer.Transform.Find(item)!.GameObject.GetComponent<Image>()!;
                // Four facts about the hidden drawer: it is inactive, its cover is back at the
                // shut height, the cover takes taps again, and the taken object does not. The shut
                // height is -297 in room 9 and -111 in rooms 1, 2 and 4, which is why the expected
                // value depends on the room.
                return (drawer.GameObject.ActiveSelf, drawer.m_HoverTrans!.AnchoredPosition.y, drawer.m_HoverImage!.RaycastTarget, taken.RaycastTarget);
            }, (false, room == 9 ? -297f : -111f, true, false))
            .Step("reopen and slide again", Slide)
            .Check("nothing to take", () => Picture(Up(closeUp, item)).RaycastTarget, false)
            .Step("the take handler once more", () =>
            {
                // The object no longer takes taps, so a tap could not reach its handler; calling
                // the handler directly shows that the handler itself refuses to give a second
                // item. The handlers have different names, hence one case per close-up type. A row
                // added to Drawers with another close-up type needs a case here, or this step does
                // nothing for it.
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

    /// <summary>
    /// The counterpart of the room 1 row in Drawers: m_IsUnlock is left alone here, so the tap on
    /// the cover meets the lock. The cover keeps taking taps, which shows that it did not slide,
    /// and the book below it stays out of reach.
    /// </summary>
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

    /// <summary>
    /// TableA and TableB open the same close-up, ME9Table, but the paper belongs to TableB alone,
    /// as the room 9 row of Drawers shows. Nothing has been taken in this test, so the paper is
    /// missing because of the table that was tapped and not because it is already in the bag. The
    /// wait gives any fade-in time to end before the alpha is read as 0.
    /// </summary>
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

    /// <summary>
    /// Collects room 2's two batteries, one lying in the room and one inside the plate's close-up,
    /// which is closed again so that the next tap reaches the room. Afterwards the bag lists
    /// "Battery" twice.
    /// </summary>
    private void TakeBatteries()
    {
        Tap(Spot(2, "Battery"));
        Tap(Spot(2, "Plate"));
        Tap(ZfqCloseUp("ME2Plate") + "/Battery");
        CloseTop();
    }

    /// <summary>
    /// Selects an item by name; the item must already be in the bag. For an item of type
    /// MissionExtension, selecting also opens its close-up, while a Normal item is only taken in
    /// hand. With two equal names, as with the batteries, it makes no difference which one is
    /// selected.
    /// </summary>
    private void SelectItem(string item) => Bag.SelectItem(Bag.GetBagItem(item)!);

    /// <summary>An item with a close-up of its own into the bag and selected, which opens that close-up.</summary>
    private static void HandCloseUp(string item) => Bag.SelectItem(Bag.GetItem(new ZFQ7.ItemInfo(item, ZFQ7.ItemType.MissionExtension))!);

    /// <summary>
    /// Covers the remote from the drawer to the television. The remote starts as a close-up item,
    /// takes one battery per tap into the left and then the right place, and becomes a plain item
    /// once both are in. Only then does it work as something to use on the television's screen. The
    /// text it brings up is compared with the route table's code for the door keypad, so the two
    /// cannot drift apart unnoticed.
    /// </summary>
    [Fact]
    public void The_remote_takes_two_batteries_closes_by_itself_and_turns_the_television_to_its_code()
    {
        At(2)
            .Step("both batteries; the remote from the bedside drawer", () =>
            {
                TakeBatteries();
                Tap(Spot(2, "BedStand"));
                Tap(Up("ME2BedStand", "Drawer/BedStandCover"));
                Tap(Up("ME2BedStand", "Drawer/DrawerTelecon"));
                CloseTop();
            })
            .Check("the remote came as a close-up item with 2_1003", () => (Items, Bag.GetBagItem("Telecon")!.m_Info!.m_ItemType, Flag("2_1003")), ("Battery,Battery,Telecon", ZFQ7.ItemType.MissionExtension, true))
            .Step("the remote selected: its close-up; the back tapped", () =>
            {
                // The remote is still a MissionExtension item, so selecting it opens ME2Telecon,
                // and the next tap can go straight to its back. That first tap slides the cover
                // off: m_IsCover turns false while the cover lies open.
                SelectItem("Telecon");
                Tap(Up("ME2Telecon", "TeleconBack"));
            })
            .Wait("the cover slides open", 0.6)
            .Check("the cover is open", () => (Shown<ZFQ7.ME2Telecon>().m_IsCover, Shown<ZFQ7.ME2Telecon>().m_CoverTrans!.AnchoredPosition.y), (false, -283f))
            .Step("the back again with nothing selected", () => Tap(Up("ME2Telecon", "TeleconBack")))
            .Check("nothing changes", () => (Shown<ZFQ7.ME2Telecon>().m_IsSetLeftBattery, Shown<ZFQ7.ME2Telecon>().m_IsCover, Items), (false, false, "Battery,Battery,Telecon"))
            .Step("a battery selected, the back", () =>
            {
                // Selecting a battery changes what is in hand but leaves the remote's close-up
                // open, so the same spot that did nothing a moment ago now takes the battery.
                SelectItem("Battery");
                Tap(Up("ME2Telecon", "TeleconBack"));
            })
            .Check("the left place fills, the cover stays open", () => (Shown<ZFQ7.ME2Telecon>().m_IsSetLeftBattery, Shown<ZFQ7.ME2Telecon>().m_IsSetRightBattery, Shown<ZFQ7.ME2Telecon>().m_IsCover), (true, false, false))
            .Step("the second battery", () =>
            {
                // One selection serves one battery, so the second has to be selected anew before
                // its tap. This tap fills the right place and does the rest at once: flag, step,
                // the shutting of the cover and the change of item type. Only the pictures need
                // the following wait.
                SelectItem("Battery");
                Tap(Up("ME2Telecon", "TeleconBack"));
            })
            .Check("the right place, 2_1004, step 1, the cover shut by itself; the remote is a plain item", () =>
                (Shown<ZFQ7.ME2Telecon>().m_IsSetRightBattery, Flag("2_1004"), Room<ZFQ7.Mission2>(2).m_Steps[1], Shown<ZFQ7.ME2Telecon>().m_IsCover,
                    Items, Bag.GetBagItem("Telecon")!.m_Info!.m_ItemType, Bag.GetBagItem("Telecon")!.m_Info!.m_BigSprite == null), (true, true, true, true, "Telecon", ZFQ7.ItemType.Normal, true))
            .Wait("the cover shuts and the face shows", 2.2)
            .Check("the face takes taps", () => (Picture(Up("ME2Telecon", "TeleconFace")).Color.a, Picture(Up("ME2Telecon", "TeleconFace")).RaycastTarget, Picture(Up("ME2Telecon", "TeleconBack")).RaycastTarget),
                (1f, true, false))
            .Step("close it; the television with the remote before it is on", () =>
            {
                // The screen is tapped before the switch and without the remote in hand, to get
                // the T1006 text first. The remote's close-up is closed beforehand because the
                // television is a spot in the room.
                CloseTop();
                Tap(Spot(2, "TV"));
                Tap(Up("ME2TV", "TVScreen"));
            })
            .Check("without the remote selected it reads out T1006", () => Reads("T1006"), true)
            .Step("switch it on", () => Tap(Up("ME2TV", "TVSwitch")))
            .Check("on: 2_1005, the room knows, the switch is dead", () => (Flag("2_1005"), Room<ZFQ7.Mission2>(2).m_isOpenTV, Picture(Up("ME2TV", "TVSwitch")).RaycastTarget), (true, true, false))
            .Step("the remote selected, the screen", () =>
            {
                // The remote is a Normal item by now, so selecting it opens no close-up, and the
                // television stays in front for the tap on its screen.
                SelectItem("Telecon");
                Tap(Up("ME2TV", "TVScreen"));
            })
            .Wait("the channel turns", 2.2)
            .Check("TV 6472, 2_1006; the remote stays in the bag", () => (SceneObject.Find(Up("ME2TV", "TVText"))!.GetComponent<Text>()!.Content, Flag("2_1006"), Items), ("TV 6472", true, "Telecon"))
            .Check("the code is the door keypad's", () => ZfqRoute.Code("ME2DoorLock"), "6472")
            .Step("the hammer", () => Tap(Up("ME2TV", "TVHammer")))
            .Check("the hammer with 2_1008", () => (Items, Flag("2_1008")), ("Hammer,Telecon", true))
            .Run();
    }

    /// <summary>
    /// The wardrobe, its lock and the pig are three close-ups that open from one another, and the
    /// room's picture has to follow what happens in them. The pig is tried without the hammer
    /// first, so the later break is due to the hammer. After the break the bag is empty, which
    /// shows that the hammer is used up, and the pig fades in the wardrobe behind as well.
    /// </summary>
    [Fact]
    public void The_open_wardrobe_s_piggy_bank_breaks_under_the_hammer_on_the_door_card()
    {
        At(2)
            .Step("the wardrobe: its colour lock opens", () =>
            {
                Tap(Spot(2, "Wardrobe"));
                Tap(Up("ME2Wardrobe", "WardrobeLock"));
            })
            .Check("the lock's close-up, owned by the wardrobe", () => Shown<ZFQ7.ME2WardrobeLock>().m_wardrobe == Shown<ZFQ7.ME2Wardrobe>(), true)
            .Step("the lock's colours as the wardrobe's picture shows them: the wardrobe opens", () =>
            {
                // The answer holds one digit per button, and each digit is the number of taps that
                // button needs from its starting colour. An answer starting "20" would mean two
                // taps on Button1 and none on Button2.
                var answer = ZfqRoute.Answer("ME2WardrobeLock");
                // b counts from 0 while the buttons are named from 1, hence b + 1. Subtracting '0'
                // turns the character into its number, so '3' gives three taps and '0' leaves the
                // button as it is.
                for (int b = 0; b < answer.Length; b++)
                    for (int i = 0; i < answer[b] - '0'; i++) Tap(Up("ME2WardrobeLock", "Button" + (b + 1)));
            })
            .Wait("the door slides", 1.1)
            .Check("the room shows the open wardrobe and its pig, not the lock; the pig takes taps", () =>
                (Picture(Spot(2, "Wardrobe/WardrobeOpen")).Color.a, Picture(Spot(2, "Wardrobe/Pig")).Color.a, Picture(Spot(2, "Wardrobe/WardrobeLock")).Color.a,
                    Picture(Up("ME2Wardrobe", "WardrobePig")).RaycastTarget), (1f, 1f, 0f, true))
            .Step("the pig, without the hammer", () =>
            {
                // The first tap, on the pig inside the wardrobe, opens the pig's own close-up; the
                // second falls on the pig there.
                Tap(Up("ME2Wardrobe", "WardrobePig"));
                Tap(Up("ME2Pig", "Pig"));
            })
            .Check("nothing", () => Picture(Up("ME2Pig", "PigCard")).RaycastTarget, false)
            .Step("the hammer on it", () =>
            {
                // Supplies the hammer directly, so that this test does not have to play the
                // television, where the hammer is found.
                ZfqHand("Hammer");
                Tap(Up("ME2Pig", "Pig"));
            })
            .Wait("the pig breaks", 1.1)
            .Check("the hammer is gone, the card shows, the wardrobe's pig fades", () =>
                (Items, Picture(Up("ME2Pig", "PigCard")).RaycastTarget, Picture(Up("ME2Pig", "Pig")).RaycastTarget, Picture(Up("ME2Wardrobe", "WardrobePig")).Color.a), ("", true, false, 0f))
            .Step("take the card", () => Tap(Up("ME2Pig", "PigCard")))
            .Check("the card with 2_1009 and step 3", () => (Items, Flag("2_1009"), Room<ZFQ7.Mission2>(2).m_Steps[3]), ("Card", true, true))
            .Run();
    }

    /// <summary>
    /// Solving the dials and taking the card are marked by two separate flags, 1_007 and 1_1007,
    /// which are easy to mix up. The card becomes takeable only after the zipper's run and the
    /// lid's flip, so it is checked once before that wait and once after. At the second visit there
    /// is no wait at all: the lid must stand flipped, at scale -1, as soon as the suitcase opens.
    /// </summary>
    [Fact]
    public void The_bedroom_suitcase_opens_at_its_code_runs_its_zipper_once_and_is_left_open_and_empty()
    {
        // Asked from the route table, so a changed code needs no change in this test.
        var code = ZfqRoute.ContainerCode("ME1SuitCasePW");
        At(1)
            .Step("the suitcase: its dials", () => Tap(Spot(1, "SuitCase")))
            .Step("wheel 1 round past the answer's digit back to 0", () =>
            {
                // Nine taps bring the wheel from 0 to 9 and the tenth wraps it to 0. The wheel is
                // then back where it began, and the code can be dialled as if it had not been
                // touched.
                for (int i = 0; i < 10; i++) Tap(Up("ME1SuitCasePW", "Wheel1"));
            })
            .Check("it wrapped from 9 to 0", () => Shown<ZFQ7.ME1SuitCasePW>().m_Dial.m_myKey[0], 0)
            .Step("dial the code from the route table", () =>
            {
                ZfqDial("ME1SuitCasePW", code);
            })
            .Wait("the last strip stops", 0.2)
            .Check("the dials close, the open suitcase shows; 1_007; the room's suitcase is open", () =>
                (Shows(ZfqCloseUp("ME1SuitCasePW")), Shows(ZfqCloseUp("ME1SuitCase")), Flag("1_007"), Room<ZFQ7.Mission1>(1).m_IsPassowrd), (false, true, true, true))
            .Check("the card waits for the zipper", () => Picture(Up("ME1SuitCase", "SuitCaseCard")).RaycastTarget, false)
            .Wait("the zipper's run and the lid's flip", 3.1)
            .Check("the lid flipped, the zipper at its end, the card takes taps", () =>
                (SceneObject.Find(Up("ME1SuitCase", "SuitCaseLid"))!.Transform.LocalScale.x, SceneObject.Find(Up("ME1SuitCase", "Zip/Zipper"))!.Transform.LocalPosition,
                    Picture(Up("ME1SuitCase", "SuitCaseCard")).RaycastTarget), (-1f, new Vector3(213, -244, 0), true))
            .Step("take the card", () => Tap(Up("ME1SuitCase", "SuitCaseCard")))
            .Check("the card with 1_1007, step 3 and chat 11", () => (Items, Flag("1_1007"), Room<ZFQ7.Mission1>(1).m_Steps[3], Shows(Chat(Copy))), ("Card", true, true, true))
            .Step("talk through; close; the suitcase again", () =>
            {
                // Taking the card starts a chat, which is talked through before the close-up is
                // closed and the room is tapped again. With the dials already solved, the spot
                // leads straight to the open suitcase.
                TalkThrough(Copy);
                CloseTop();
                Tap(Spot(1, "SuitCase"));
            })
            .Check("open and empty at once, no dials", () =>
                (Shows(ZfqCloseUp("ME1SuitCasePW")), SceneObject.Find(Up("ME1SuitCase", "SuitCaseLid"))!.Transform.LocalScale.x, Picture(Up("ME1SuitCase", "SuitCaseCard")).RaycastTarget),
                (false, -1f, false))
            .Run();
    }

    /// <summary>
    /// The stain goes only by a tap with the rag selected. Without it a tap reads out T1008, and a
    /// drag across it leaves the whole surface, Share() == 1, because the stroke exists but has not
    /// been entered. The wet napkin plays no part in the wiping and is still in the bag at the end.
    /// </summary>
    [Fact]
    public void The_kitchen_s_bucket_gives_the_wet_napkin_and_the_rag_wipes_the_blackboard()
    {
        At(3)
            .Step("the bucket's napkin", () =>
            {
                Tap(Spot(3, "Bucket"));
                Tap(Up("ME3Bucket", "BucketNapkin"));
            })
            .Check("the wet napkin with 3_1001 and chat 12", () => (Items, Flag("3_1001"), Shows(Chat(Copy))), ("WetNapkin", true, true))
            .Step("talk through; close; the blackboard's stain without the rag", () =>
            {
                TalkThrough(Copy);
                CloseTop();
                Tap(Spot(3, "EaserTip"));
                Tap(Up("ME3EaserTip", "BoardStain"));
            })
            .Check("it reads out T1008 and the stain stays", () => (Reads("T1008"), Shows(Up("ME3EaserTip", "BoardStain"))), (true, true))
            .Step("the stain rubbed across", () => Host.Ui().DragBy(Up("ME3EaserTip", "BoardStain"), new Vector2(-120, 0)))
            .Check("its surface never starts a stroke: nothing rubbed off", () => SceneObject.Find(Up("ME3EaserTip", "BoardStain"))!.GetComponent<ZFQ7.EaserTip>()!.m_Stroke is { IsEnter: false } stroke && stroke.Surface.Share() == 1f, true)
            .Step("the rag selected, the stain", () =>
            {
                // The rag lies in the room, so the blackboard's close-up is closed to fetch it and
                // then opened a second time with the rag in hand.
                CloseTop();
                Tap(Spot(3, "Rag"));
                SelectItem("Rag");
                Tap(Spot(3, "EaserTip"));
                Tap(Up("ME3EaserTip", "BoardStain"));
            })
            .Check("the rag is gone, 3_1004, the writing bare", () => (Items, Flag("3_1004"), Shows(Up("ME3EaserTip", "BoardStain")), Shows(Up("ME3EaserTip", "BoardWriting"))), ("WetNapkin", true, false, true))
            .Run();
    }

    /// <summary>
    /// The spot goes dead at the tap itself, before the cross-fade has run, so a second tap cannot
    /// start the turn again. The wait then lets the fade end, and both the new sprite and its full
    /// alpha are checked.
    /// </summary>
    [Fact]
    public void The_dining_room_s_bottle_turns_to_its_label_once()
    {
        At(4)
            .Step("the bottle", () => Tap(Spot(4, "Bottle")))
            .Check("it takes no more taps", () => Picture(Spot(4, "Bottle")).RaycastTarget, false)
            .Wait("the cross-fade", 1.1)
            .Check("its label shows, whole", () => (Picture(Spot(4, "Bottle")).Sprite!.Name, Picture(Spot(4, "Bottle")).Color.a), ("Zf4_BottleTip", 1f))
            .Run();
    }

    /// <summary>
    /// The second argument is the index, from 0, of the tap that completes the four pieces, or -1
    /// if none does. In { 3, 3, 1, 0, 1, 2 } the repeats of 3 and 1 add nothing, and piece 2
    /// completes the set at index 5. In { 2, 0, 2, 1 } piece 3 is never tapped, so the flag must
    /// stay unset to the end.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, 3)]
    [InlineData(new[] { 3, 3, 1, 0, 1, 2 }, 5)]
    [InlineData(new[] { 2, 0, 2, 1 }, -1)]
    public void The_cake_s_pieces_mark_4_1001_at_the_tap_that_completes_the_set(int[] taps, int completing)
    {
        // The script is kept in a variable because its length depends on the row: the loop below
        // adds one round of stages per tap, and Run comes only after the last.
        var script = At(4).Step("the cake", () => Tap(Spot(4, "Cake")));
        for (int i = 0; i < taps.Length; i++)
        {
            // Copies for the lambdas. A for loop has one i for all its passes, so a lambda using i
            // itself would see its final value if it ran after the loop; piece and at keep the
            // values of their own pass.
            int piece = taps[i], at = i;
            // One round taps a piece, checks its view, checks the flag and closes the view, so
            // that the next piece can be reached. The flag is expected from the completing tap on:
            // with completing at 5 it is false for taps 0 to 4 and true at 5, and with -1 the
            // first half of the condition keeps it false throughout.
            script.Step("piece " + piece, () => Tap(Up("ME4Cake", "Piece" + piece)))
                .Check("its view shows over the cake, closed by the overlay close", () => (Shows(Up("ME4Cake", "PieceView" + piece)), Shows(Copy.Canvas + "/CommonPanel/OtherClose")), (true, true))
                .Check("4_1001 from the completing tap on", () => Flag("4_1001"), completing >= 0 && at >= completing)
                .Step("close the view", () => Tap(Copy.Canvas + "/CommonPanel/OtherClose"))
                .Check("the view is gone", () => Shows(Up("ME4Cake", "PieceView" + piece)), false);
        }
        script.Run();
    }

    /// <summary>
    /// The knife serves for two cuts, the cake and the finger. With both made, only the bottle from
    /// the cake is left; with the cake alone, bottle and knife; with the finger alone, just the
    /// knife, since one cut does not use it up.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Bottle")]
    [InlineData(true, false, "Bottle,Knife")]
    [InlineData(false, true, "Knife")]
    public void The_knife_is_used_up_at_its_second_cut(bool cake, bool finger, string left)
    {
        // Shared by the three rows; the cuts that the row asks for are then added to the script,
        // the cake before the finger.
        var script = At(4).Step("the knife in hand, the cake", () =>
        {
            ZfqHand("Knife");
            Tap(Spot(4, "Cake"));
        });
        // Cutting the cake also uncovers the bottle, which is taken here, so "Bottle" is expected
        // in exactly the rows where cake is true. The cut deselects the knife, and that matters
        // for the finger below.
        if (cake)
            script.Step("cut the cake", () => Tap(Up("ME4Cake", "CakeWhole")))
                .Check("the knife stays, deselected; the cake takes no more cuts; the room's second picture shows", () =>
                    (Items.Contains("Knife"), Bag.m_SelectedItem == null, Picture(Up("ME4Cake", "CakeWhole")).RaycastTarget, Shows(Spot(4, "TVScreen/TVScreen2"))), (true, true, false, true))
                .Wait("the bottle shows", 1.1)
                .Step("take the bottle", () => Tap(Up("ME4Cake", "CakeBottle2")))
                .Check("the bottle with 4_1004 and step 2", () => (Flag("4_1004"), Room<ZFQ7.Mission4>(4).m_Steps[2]), (true, true));
        if (finger)
            script.Step("the knife on the finger", () =>
            {
                // After a cut of the cake the knife is still in the bag but no longer selected, so
                // it is selected again. Without the cake cut it is still selected from the first
                // step, and the selection is left as it is.
                if (Bag.GetBagItem("Knife") != null && !Bag.IsSelect("Knife")) SelectItem("Knife");
                Tap(Up("ME4Cake", "CakeFinger"));
            })
                .Check("the finger is cut", () => Picture(Up("ME4Cake", "CakeFinger")).RaycastTarget, false);
        script.Check("what is left in the bag", () => Items, left).Run();
    }

    /// <summary>The containers opened from the bag: room, bag item, container, lock, the object inside, the item, and the flag its lock or its take marks.</summary>
    public static TheoryData<int, string, string, string, string, string, string> Containers => new()
    {
        { 4, "SuitCase", "ME4SuitCase", "ME4SuitCaseLock", "SuitCaseRemote", "Remote", "4_1002" },
        { 5, "SuitCase", "ME5SuitCase", "ME5SuitCaseLock", "SuitCaseBook", "Book", "5_1005" },
        { 7, "Box", "ME7Box", "ME7BoxLock", "BoxDoorCard", "DoorCard", "7_1003" },
        { 8, "Box", "ME8Box", "ME8BoxLock", "BoxKnife", "Knife", "8_1006" },
    };

    /// <summary>
    /// Runs each row of Containers from the bag to the emptied container. The digits are compared
    /// straight after dialling, before the wait, so the container has to show them while its lock
    /// is still closing. At the end the bag must equal the item alone: the container has left it,
    /// and its close-up is closed too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Containers))]
    public void A_container_from_the_bag_opens_at_the_route_s_code_shows_it_dialled_and_leaves_the_bag_once_emptied(int room, string bagItem, string box, string lockName, string inside, string item, string flag)
    {
        // The code's length also sets how many digit texts are read further down, Digit1 up to the
        // length, and joined for the comparison.
        var code = ZfqRoute.ContainerCode(lockName);
        At(room)
            .Step("the container into the bag and selected", () =>
            {
                // Selecting the container opens its close-up, so no spot in the room is needed.
                // The lock's spot on it is named after the container, for example ME4SuitCaseLock
                // inside ME4SuitCase, and the close-up it opens must then be the last in the
                // canvas's list.
                HandCloseUp(bagItem);
                Tap(Up(box, box + "Lock"));
            })
            .Check("its lock opens over it", () => Canvas.m_MissionExtends[^1].m_MEName, lockName)
            .Step("dial the code", () =>
            {
                ZfqDial(lockName, code);
            })
            .Check("the container shows the digits dialled", () => string.Concat(Enumerable.Range(1, code.Length).Select(w => SceneObject.Find(Up(box, "Digits/Digit" + w))!.GetComponent<Text>()!.Content)), code)
            .Wait("the last strip stops and the container opens", 1.2)
            .Check("the lock closed; the object takes taps", () => (Shows(ZfqCloseUp(lockName)), Picture(Up(box, inside)).RaycastTarget, Picture(Up(box, box + "Closed")).RaycastTarget),
                (false, true, false))
            .Step("take the object", () => Tap(Up(box, inside)))
            .Wait("it fades", 1.1)
            .Check("the object in the bag, the container gone from it and closed; the flag", () => (Items, Shows(ZfqCloseUp(box)), Flag(flag)), (item, false, true))
            .Run();
    }

    /// <summary>
    /// Nothing confirms the code: the wheels compare themselves at each tap and lock as soon as
    /// they match. The test turns them one tap at a time, leaving the first wheel until the end,
    /// and then finds that wheel dead to taps.
    /// </summary>
    [Fact]
    public void A_dial_solves_as_it_passes_through_its_code()
    {
        var code = ZfqRoute.ContainerCode("ME4SuitCaseLock");
        At(4)
            .Step("the suitcase's dials, the first wheel set last", () =>
            {
                HandCloseUp("SuitCase");
                Tap(Up("ME4SuitCase", "ME4SuitCaseLock"));
                // Starts at 1 to leave out the first digit. w is the position in the code and
                // wheels are named from 1, so the digit at w belongs to wheel w + 1; a '3' at
                // position 1 gives three taps on Wheel2.
                for (int w = 1; w < code.Length; w++)
                    for (int i = 0; i < code[w] - '0'; i++) Tap(Up("ME4SuitCaseLock", "Wheel" + (w + 1)));
                // Wheel 1 comes last, so the code is completed by its final tap, with the other
                // wheels already in place.
                for (int i = 0; i < code[0] - '0'; i++) Tap(Up("ME4SuitCaseLock", "Wheel1"));
            })
            .Check("the wheels lock at the code", () => Picture(Up("ME4SuitCaseLock", "Wheel1")).RaycastTarget, false)
            .Run();
    }

    /// <summary>
    /// The computer table, the desk and the side table all open the one panel Panel5_Table, which
    /// has to show just the view that belongs to the tapped spot. The caption is hidden for the
    /// computer and reads "The desk" for the desk, so a view left over from the previous opening
    /// would be noticed. Things taken in the panel must also vanish from the room's picture, as the
    /// calendar does.
    /// </summary>
    [Fact]
    public void The_study_s_tables_show_their_views_and_captions_and_give_their_things()
    {
        At(5)
            .Step("the computer table", () => Tap(Spot(5, "ComputerTable")))
            .Check("its view, without a caption", () => (Shows(Spot(5, "Panel5_Table/Computer")), Shows(Spot(5, "Panel5_Table/Caption")), Shows(Spot(5, "Panel5_Table/Desk"))), (true, false, false))
            .Step("the computer", () => Tap(Spot(5, "Panel5_Table/Computer/TableComputer")))
            .Wait("the screen lights and dims and comes back", 3.1)
            .Check("the screen shows its first picture and takes taps", () =>
                (Picture(Spot(5, "Panel5_Table/Computer/TableScreen")).Sprite == SceneObject.Find(Spot(5, "Panel5_Table"))!.GetComponent<ZFQ7.Panel5_Table>()!.m_ComputerSprites[0],
                    Picture(Spot(5, "Panel5_Table/Computer/TableScreen")).RaycastTarget), (true, true))
            .Step("the screen", () => Tap(Spot(5, "Panel5_Table/Computer/TableScreen")))
            .Check("the computer's close-up", () => Shows(ZfqCloseUp("ME5Computer")), true)
            .Step("close; the desk", () =>
            {
                // Two layers lie over the room here: the computer's close-up on top and the panel
                // below it. They close in that order, each by its own means, before the next table
                // can be tapped.
                CloseTop();
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(5, "Table"));
            })
            .Check("the desk with its caption", () => (Shows(Spot(5, "Panel5_Table/Desk")), SceneObject.Find(Spot(5, "Panel5_Table/Caption"))!.GetComponent<Text>()!.Content), (true, "The desk"))
            .Step("the calendar and the card with holes", () =>
            {
                Tap(Spot(5, "Panel5_Table/Desk/TableCalender"));
                Tap(Spot(5, "Panel5_Table/Desk/TableBookMask"));
            })
            .Check("both, 5_1001 and 5_1006, steps 0 and 3; the room's pictures gone", () =>
                (Items, Flag("5_1001"), Flag("5_1006"), Room<ZFQ7.Mission5>(5).m_Steps[0], Room<ZFQ7.Mission5>(5).m_Steps[3], Picture(Spot(5, "Table/Calender")).Color.a), ("BookMask,Calender", true, true, true, true, 0f))
            .Step("the side table's suitcase", () =>
            {
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(5, "SideTable"));
                Tap(Spot(5, "Panel5_Table/SideTable/TableSuitCase"));
            })
            .Check("the suitcase with 5_1004", () => (Items, Flag("5_1004")), ("BookMask,Calender,SuitCase", true))
            .Run();
    }

    /// <summary>
    /// The same page is tapped twice, without and then with the card with holes in hand, so only
    /// the card can account for the change. The card is used up by laying it, while the book stays
    /// in the bag.
    /// </summary>
    [Fact]
    public void The_card_with_holes_laid_on_the_book_shows_the_door_s_code()
    {
        At(5)
            .Step("the book open, nothing selected", () =>
            {
                HandCloseUp("Book");
                Tap(Up("ME5Book", "BookPage"));
            })
            .Check("nothing", () => Shown<ZFQ7.ME5Book>().m_isSetMask, false)
            .Step("the card with holes on it", () =>
            {
                ZfqHand("BookMask");
                Tap(Up("ME5Book", "BookPage"));
            })
            .Check("laid, 5_1007, the card used", () => (Shown<ZFQ7.ME5Book>().m_isSetMask, Flag("5_1007"), Items), (true, true, "Book"))
            .Run();
    }

    /// <summary>
    /// Sums up the three streams as one character each, by index: "-R-" means that only stream 1
    /// runs. An R needs the stream to show both in the sink's panel and in the room's picture, with
    /// an alpha above 0.5 in each, so a stream shown in just one of them counts as "-".
    /// </summary>
    private string SinkStreams => string.Concat(Enumerable.Range(0, 3).Select(i =>
        Picture(Spot(6, "Panel6_Sink/SinkStream" + i)).Color.a > 0.5f && Picture(Spot(6, "Sink/Stream" + i)).Color.a > 0.5f ? "R" : "-"));

    /// <summary>
    /// Turns one tap and lets the fades end before returning. SinkStreams reads alphas, so without
    /// the wait it could catch a stream halfway in or out.
    /// </summary>
    private void SinkTap(int index)
    {
        Tap(Spot(6, "Panel6_Sink/Tap" + index));
        Play.Wait(1.1);
    }

    /// <summary>
    /// A tap's open mark and its running stream are separate. Opening tap 1 takes over from stream
    /// 0 but leaves tap 0 marked, so the next turn of tap 0 counts as closing: it clears the mark
    /// and stops stream 1 as well, giving "---". Only the turn after that opens stream 0 again,
    /// giving "R--".
    /// </summary>
    [Fact]
    public void The_sink_runs_one_stream_at_a_time_and_a_tap_still_marked_open_stops_them_all()
    {
        At(6)
            .Step("the sink: tap 0 then tap 1", () =>
            {
                Tap(Spot(6, "Sink"));
                SinkTap(0);
                SinkTap(1);
            })
            .Check("only stream 1 runs, in the sink and the room; tap 0 still marked", () => (SinkStreams, SceneObject.Find(Spot(6, "Panel6_Sink"))!.GetComponent<ZFQ7.Panel6_Sink>()!.IsOpen(0)), ("-R-", true))
            .Step("tap 0 again", () => SinkTap(0))
            .Check("no stream; tap 0's mark cleared", () => (SinkStreams, SceneObject.Find(Spot(6, "Panel6_Sink"))!.GetComponent<ZFQ7.Panel6_Sink>()!.IsOpen(0)), ("---", false))
            .Step("tap 0 once more", () => SinkTap(0))
            .Check("stream 0 runs", () => SinkStreams, "R--")
            .Step("close the sink: the room's shadow", () => Tap(Copy.Canvas + "/CommonPanel/PanelClose"))
            .Check("the shadow shows", () => Shows(Spot(6, "Shadow")), true)
            .Step("the shadow put away; the sink opened and closed again", () =>
            {
                // The shadow is hidden by hand because it would otherwise still show from the
                // first closing, and nothing could be told from the second. If it stays hidden
                // after the sink is opened and closed again, that second closing did not bring it
                // back.
                SceneObject.Find(Spot(6, "Shadow"))!.SetActive(false);
                Tap(Spot(6, "Sink"));
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
            })
            .Check("the shadow shows only the first time", () => Shows(Spot(6, "Shadow")), false)
            .Run();
    }

    /// <summary>
    /// The stream is started in the sink before the pipe is visited, since the pipe's panel
    /// reflects what runs there. Stream 1 goes with 6_1005, and the neighbouring flags 6_1004 and
    /// 6_1006 must stay unset. The lock is tried without the key for its T1001 text, then with it;
    /// the stream itself answers with T1016.
    /// </summary>
    [Fact]
    public void The_water_pipe_opens_with_the_key_and_marks_the_stream_running_in_it()
    {
        At(6)
            .Step("stream 1 runs; the pipe's lock without the key", () =>
            {
                Tap(Spot(6, "Sink"));
                SinkTap(1);
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(6, "WaterTube"));
                Tap(Spot(6, "Panel6_WaterTube/TubeLock"));
            })
            .Check("it reads out T1001; 6_1005 for stream 1 and only stream 1 takes taps", () =>
                (Reads("T1001"), Flag("6_1004"), Flag("6_1005"), Flag("6_1006"), string.Concat(Enumerable.Range(0, 3).Select(i => Picture(Spot(6, "Panel6_WaterTube/TubeStream" + i)).RaycastTarget ? "T" : "-"))),
                (true, false, true, false, "-T-"))
            .Step("the paper roll pulled, its key taken", () =>
            {
                // The pipe's panel is closed to reach the paper roll, and the roll is pulled
                // before the key is tapped, as the key hangs behind that first tap.
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(6, "PaperTube"));
                Tap(Up("ME6Paper", "RollPaper"));
                Tap(Up("ME6Paper", "RollKey"));
                CloseTop();
            })
            .Check("the key with 6_1002 and step 0", () => (Items, Flag("6_1002"), Room<ZFQ7.Mission6>(6).m_Steps[0]), ("Key", true, true))
            .Step("the key on the pipe's lock", () =>
            {
                // The key is a plain selection made in the room; it stays in hand while the pipe's
                // panel opens, and the lock uses it up.
                SelectItem("Key");
                Tap(Spot(6, "WaterTube"));
                Tap(Spot(6, "Panel6_WaterTube/TubeLock"));
            })
            .Check("the key is used, 6_1003, step 1; the room's lock gone", () => (Items, Flag("6_1003"), Room<ZFQ7.Mission6>(6).m_Steps[1], Picture(Spot(6, "WaterTube/TubeLock")).Color.a), ("", true, true, 0f))
            .Step("the stream tapped", () => Tap(Spot(6, "Panel6_WaterTube/TubeStream1")))
            .Check("it reads out T1016", () => Reads("T1016"), true)
            .Step("the bin's locked case", () =>
            {
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(6, "Garbage"));
                Tap(Up("ME6Garbage", "BinKeyLock"));
            })
            .Check("the locked case with 6_1001 and step 2", () => (Items, Flag("6_1001"), Room<ZFQ7.Mission6>(6).m_Steps[2]), ("KeyLock", true, true))
            .Run();
    }

    /// <summary>
    /// Links the table, the sandbag and the small box found in it. The small box leaves the bag
    /// late: right after the card is taken it is still there, and only once the card's fade has
    /// ended are both the item and its close-up gone. The check before the wait and the one after
    /// it pin down that order.
    /// </summary>
    [Fact]
    public void The_gym_s_table_and_sandbag_give_the_dumbbell_the_box_and_the_card_whose_box_leaves_the_bag_a_second_later()
    {
        At(8)
            .Step("the table's three things", () =>
            {
                Tap(Spot(8, "Table"));
                Tap(Up("ME8Table", "TableDumbbell"));
                Tap(Up("ME8Table", "TableBox"));
                Tap(Up("ME8Table", "TableBracelet"));
            })
            .Check("dumbbell, box and bracelet; 8_1004, 8_1002, 8_1003; chat 16; the room's pictures gone", () =>
                (Items, Flag("8_1004"), Flag("8_1002"), Flag("8_1003"), Shows(Chat(Copy)), Picture(Spot(8, "Table/Dumbbell")).Color.a, Picture(Spot(8, "Table/BoxOnTable")).Color.a),
                ("Box,Bracelet,Dumbbell", true, true, true, true, 0f, 0f))
            .Step("talk through; close; the sandbag with bare hands", () =>
            {
                // Taking the table's things has started a chat, which is talked through before the
                // close-up can be left for the sandbag.
                TalkThrough(Copy);
                CloseTop();
                Tap(Spot(8, "SandBag"));
                Tap(Up("ME8SandBag", "SandBagClosed"));
            })
            .Check("it reads out T1022", () => Reads("T1022"), true)
            .Step("the knife on it", () =>
            {
                // The knife is supplied directly, because in play it comes from the gym's locked
                // box, which another test opens.
                ZfqHand("Knife");
                Tap(Up("ME8SandBag", "SandBagClosed"));
            })
            .Check("slit: chat 21, the room's sandbag open, the small box takes taps", () => (Shows(Chat(Copy)), Picture(Spot(8, "SandBag/SandBagOpen")).Color.a, Picture(Up("ME8SandBag", "SandBagBoxInside")).RaycastTarget), (true, 1f, true))
            .Step("talk through; the small box", () =>
            {
                TalkThrough(Copy);
                Tap(Up("ME8SandBag", "SandBagBoxInside"));
                CloseTop();
            })
            .Check("the small box with 8_1007 and step 3", () => (Items.Contains("SandBagBox"), Flag("8_1007"), Room<ZFQ7.Mission8>(8).m_Steps[3]), (true, true, true))
            .Step("the small box opened from the bag; the dumbbell on its lid", () =>
            {
                // The first selection opens the small box's close-up, and the second puts the
                // dumbbell in hand while that close-up stays open. In the reverse order the box
                // would be the selected item when the lid is tapped.
                SelectItem("SandBagBox");
                SelectItem("Dumbbell");
                Tap(Up("ME8SandBagBox", "BoxLid"));
            })
            .Check("the dumbbell is used, the card takes taps", () => (Items.Contains("Dumbbell"), Picture(Up("ME8SandBagBox", "BoxCard")).RaycastTarget), (false, true))
            .Step("take the card", () => Tap(Up("ME8SandBagBox", "BoxCard")))
            .Check("the card with 8_1008 and step 4; the box still in the bag", () => (Items.Contains("Card"), Flag("8_1008"), Room<ZFQ7.Mission8>(8).m_Steps[4], Items.Contains("SandBagBox")), (true, true, true, true))
            .Wait("the card's fade", 1.1)
            .Check("the small box left the bag and its close-up closed", () => (Items.Contains("SandBagBox"), Shows(ZfqCloseUp("ME8SandBagBox"))), (false, false))
            .Run();
    }

    /// <summary>
    /// Taking the knife clears two items from the bag, the emptied box and the bracelet. Comparing
    /// the bag with "Knife" alone covers both.
    /// </summary>
    [Fact]
    public void The_knife_from_the_gym_s_box_takes_the_bracelet_out_of_the_bag()
    {
        var code = ZfqRoute.ContainerCode("ME8BoxLock");
        At(8)
            .Step("the bracelet in the bag; the box opened at its code", () =>
            {
                // The bracelet is only put into the bag. It is not selected, unlike the box on the
                // next line, because selecting it would open a close-up of its own.
                Bag.GetItem(new ZFQ7.ItemInfo("Bracelet", ZFQ7.ItemType.MissionExtension));
                HandCloseUp("Box");
                Tap(Up("ME8Box", "ME8BoxLock"));
                ZfqDial("ME8BoxLock", code);
            })
            .Wait("it opens", 1.2)
            .Step("take the knife", () => Tap(Up("ME8Box", "BoxKnife")))
            .Wait("its fade", 1.1)
            .Check("the knife only", () => Items, "Knife")
            .Run();
    }

    /// <summary>
    /// One spot, PaperPlace, answers in three ways: it takes the wet paper in hand, refuses with
    /// T1021 while the paper dries, and gives the half once it is dry. The early tap falls about
    /// one second in, halfway through the two seconds; the next wait brings the total to about 2.2,
    /// just past the end. The bag is empty in between because the wet paper lies on the lamp.
    /// </summary>
    [Fact]
    public void The_wet_paper_from_the_toilet_dries_on_the_bed_lamp_in_two_seconds_before_it_gives_its_half()
    {
        At(9)
            .Step("the toilet's lid, its panel, its seat", () =>
            {
                // The first tap on the toilet lifts its lid, and the second opens its panel once
                // the lid has finished moving. The seat is part of that panel, so it comes last.
                Tap(Spot(9, "Toilet"));
                Play.Wait(1.1);
                Tap(Spot(9, "Toilet"));
                Tap(Spot(9, "Panel9_Toilet/ToiletSeat"));
            })
            .Wait("the paper shows", 1.1)
            .Step("take the wet paper", () => Tap(Spot(9, "Panel9_Toilet/ToiletWetPaper")))
            .Check("the wet paper with 9_1001, step 0 and chat 22", () => (Items, Flag("9_1001"), Room<ZFQ7.Mission9>(9).m_Steps[0], Shows(Chat(Copy))), ("WetPaper", true, true, true))
            .Step("talk through; the lamp with the wet paper", () =>
            {
                // The chat from taking the paper and then the toilet's panel are cleared away, in
                // that order, before the lamp in the room can be tapped.
                TalkThrough(Copy);
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(9, "BedStand"));
                SelectItem("WetPaper");
                Tap(Up("ME9BedLamp", "PaperPlace"));
            })
            .Wait("partway through the drying", 1)
            .Step("the paper tapped while it dries", () => Tap(Up("ME9BedLamp", "PaperPlace")))
            .Check("it reads out T1021 and gives nothing", () => (Reads("T1021"), Items), (true, ""))
            .Wait("the drying ends", 1.2)
            .Check("chat 23", () => Shows(Chat(Copy)), true)
            .Step("talk through; the paper tapped", () =>
            {
                // The end of the drying starts chat 23, which has to be talked through before the
                // tap on the dry paper.
                TalkThrough(Copy);
                Tap(Up("ME9BedLamp", "PaperPlace"));
            })
            .Check("the right half with 9_1004 and step 1", () => (Items, Flag("9_1004"), Room<ZFQ7.Mission9>(9).m_Steps[1], Picture(Up("ME9BedLamp", "PaperPlace")).RaycastTarget), ("PaperR", true, true, false))
            .Run();
    }

    /// <summary>
    /// The screen is tapped in both states of the television, T1019 while it is off and T1020 once
    /// it is on. The room's own picture of it fades in, so its alpha is read only after a wait.
    /// </summary>
    [Fact]
    public void The_second_bedroom_s_television_says_whether_it_is_on_and_its_toilet_water_flickers()
    {
        // Gathers the distinct horizontal scales that the water takes. Being a set, it drops
        // repeats, so its size does not depend on how often each side was seen.
        var seen = new HashSet<float>();
        At(9)
            .Step("the television's screen while off", () =>
            {
                Tap(Spot(9, "TV"));
                Tap(Up("ME9TV", "TVScreen"));
            })
            .Check("T1019", () => Reads("T1019"), true)
            .Step("switched on; the screen", () =>
            {
                Tap(Up("ME9TV", "TVSwitch"));
                Tap(Up("ME9TV", "TVScreen"));
            })
            .Check("T1020 and 9_1006", () => (Reads("T1020"), Flag("9_1006")), (true, true))
            .Wait("the room's picture fades in", 1.1)
            .Check("the room's television shows", () => Picture(Spot(9, "TV/TVOn")).Color.a, 1f)
            .Step("the toilet's panel", () =>
            {
                CloseTop();
                Tap(Spot(9, "Toilet"));
                Play.Wait(1.1);
                Tap(Spot(9, "Toilet"));
            })
            .Step("watch the water for a few frames", () =>
            {
                var water = SceneObject.Find(Spot(9, "Panel9_Toilet/ToiletWater"))!.Transform;
                // Six readings with growing pauses, at about 0, 0.01, 0.03, 0.06, 0.10 and 0.15
                // seconds. Both -1 and 1 must turn up among them, and nothing else: a scale in
                // between would add a third value and fail the comparison.
                for (int i = 0; i < 6; i++)
                {
                    seen.Add(water.LocalScale.x);
                    Play.Wait(0.01 * (i + 1));
                }
            })
            .Check("it mirrors back and forth", () => seen.Order().ToArray(), new[] { -1f, 1f })
            .Run();
    }

    /// <summary>
    /// Works through the bench's panel, then the counter's. The counter's panel stays open under
    /// the close-ups for the notice, the computer, the bin and the safe, so CloseTop leads back to
    /// it and the Counter spot is tapped only once. The key differs from the other things taken: it
    /// sets step 4, while 10_1009 is expected to stay unset.
    /// </summary>
    [Fact]
    public void The_bank_hall_s_bench_and_counter_give_the_card_the_paper_and_the_safe_s_key()
    {
        var code = ZfqRoute.ContainerCode("ME10_SafeBoxLock");
        At(10)
            .Step("the bench's card", () =>
            {
                Tap(Spot(10, "Bench"));
                Tap(Spot(10, "Panel10_Bench/BenchCard"));
            })
            .Check("the card with 10_1001 and step 0", () => (Items, Flag("10_1001"), Room<ZFQ7.Mission10>(10).m_Steps[0]), ("Card", true, true))
            .Step("the counter's notice and computer", () =>
            {
                Tap(Copy.Canvas + "/CommonPanel/PanelClose");
                Tap(Spot(10, "Counter"));
                Tap(Spot(10, "Panel10_Counter/CounterNotice"));
                CloseTop();
                Tap(Spot(10, "Panel10_Counter/CounterComputer"));
            })
            .Check("10_1004 and 10_1007, the tip close-up", () => (Flag("10_1004"), Flag("10_1007"), Shows(ZfqCloseUp("METips"))), (true, true, true))
            .Step("the bin's paper", () =>
            {
                // Closes the computer's tip close-up, which would otherwise lie over the bin.
                CloseTop();
                Tap(Spot(10, "Panel10_Counter/CounterBin"));
                Tap(Up("ME10_Garbage", "BinPaper"));
                CloseTop();
            })
            .Check("the paper with 10_1003 and step 2", () => (Items, Flag("10_1003"), Room<ZFQ7.Mission10>(10).m_Steps[2]), ("Card,Paper", true, true))
            .Step("the safe's keypad takes the code from the route table", () =>
            {
                // The safe is opened by a keypad, so its code is typed with ZfqTypeCode, where the
                // suitcases and boxes are dialled with ZfqDial. The keypad's spot must be dead
                // afterwards, and the key is tapped only when it has finished appearing.
                Tap(Spot(10, "Panel10_Counter/CounterSafe"));
                Tap(Up("ME10_SafeBox", "SafeKeypad"));
                ZfqTypeCode("ME10_SafeBoxLock", code);
            })
            .Check("10_1008; the keypad spot is dead", () => (Flag("10_1008"), Picture(Up("ME10_SafeBox", "SafeKeypad")).RaycastTarget), (true, false))
            .Wait("the key shows", 1.1)
            .Step("take the key", () => Tap(Up("ME10_SafeBox", "SafeKey")))
            .Check("the key with step 4 and no flag of its own", () => (Items, Room<ZFQ7.Mission10>(10).m_Steps[4], ZFQ7.GameDataManager.GetOpreationData("10_1009")), ("Card,Key,Paper", true, false))
            .Run();
    }
}
