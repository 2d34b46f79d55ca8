/*
 * Plays rooms of the KWPT game as scripts of taps, drags and waits, and compares the scene, the
 * bag, the tip line and the saved flags with what the player should have at that point. A test
 * starts a script with Enter or StartInKwpt, chains Step, Check and Wait calls onto it, and Run at
 * the end plays the chain. The values to compare are passed as lambdas, so they are read when
 * their check is reached and not while the chain is built. Steps rely on what earlier ones left
 * behind, such as an open close-up, a selected item or a saved flag, so their order matters.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The KWPT rooms as a player enters them through their doors: each opening's chat and gifts, the
/// interstitial from room 3 on, room 4's piece when the wood was taken in room 3, and room 7's torch
/// holder with its two flints.
/// </summary>
public sealed class KwptRoomTests : OldGenRoute
{
    private static readonly OldGenCopy Copy = OldGenCopy.Kwpt;

    /// <summary>
    /// Reads a saved progress flag from the game's own data manager. Flags are mostly numbers such
    /// as 1_1005 or 7001, but room 7 also saves a flint under its item name.
    /// </summary>
    private static bool Flag(string flag) => KWPT.GameDataManager.GetOpreationData(flag);

    /// <summary>Adverts closed so far, and the one on screen.</summary>
    private int Advertised => Adverts.Closed + (Game.Services.Desktop.DesktopAdvert.Of(Host.World)?.Shown != null ? 1 : 0);

    /// <summary>
    /// The tip line as it reads at the moment of the call. A missing UIRoot or text throws here
    /// instead of passing for an empty tip.
    /// </summary>
    private static string Top => KWPT.UIRoot.Instance!.m_TopText!.Content;

    /// <summary>Drawn as the player sees it: active and not fully clear.</summary>
    private static bool Seen(string path) => SceneObject.Find(path) is { } found && App.Scripting.SceneQuery.IsVisible(found);

    /// <summary>
    /// Room paths are built from the room's number, so In(2, "Sofa") finds the sofa of room 2 only.
    /// </summary>
    private static string In(int room, string path) => Copy.Room(room) + "/" + path;

    /// <summary>
    /// The path of an item's slot in the open bag. It exists only while the bag lists the item, so
    /// a tap on it doubles as proof that the item was received. The tests tap the slot to select
    /// the item, then tap the thing to use it on.
    /// </summary>
    private static string Slot(string item) => Copy.Windows + "/Window_Bag(Clone)/Column/View/Content/" + item + "/Bg";

    /// <summary>
    /// CloseUp is what the tests tap to leave a Pop close-up, PanelBack to leave a Panel view;
    /// tapping the wrong one would leave the view open for the next step. Static fields are
    /// initialised in textual order, so both must stay below Copy, whose paths they read.
    /// </summary>
    private static readonly string CloseUp = Copy.Canvas + "/CommonPanel/OtherClose", PanelBack = Copy.Canvas + "/CommonPanel/PanelClose";

    /// <summary>
    /// Waits for a dialogue line by its text id. The failure message is put together before the
    /// wait begins, so the line and the open state it reports are those at the start of the wait,
    /// not at the time-out.
    /// </summary>
    private void OpensOn(string line) => Play.WaitUntil(() => TextIds.Shows(Line(Copy), line), "the dialogue's line " + line + " (it shows \"" + Line(Copy) + "\", open: " + Shows(Chat(Copy)) + ")", 5);

    /// <summary>
    /// Follows the chain of room 1: dial, drawer key, wardrobe, magnifier, joystick, door key.
    /// Turning the key only saves 1_1005 and closes the close-up; a second tap on the door changes
    /// the room. The room to continue in is stored counting from zero, so room 2 is expected as
    /// "1".
    /// </summary>
    [Fact]
    public void Room_1_s_dial_wardrobe_magnifier_and_joystick_give_the_door_key_and_its_door_leads_on_once_the_key_is_in()
    {
        string wheel(int n) => In(1, "PopBedStand/Wheel" + n);
        Enter(Copy)
            .Step("talk through the opening", () => TalkThrough(Copy))
            .Step("the door before the key", () => Tap(Copy.Door(1)))
            .Check("its close-up opens; room 1 stays", () => (Shows(In(1, "PopDoor")), Current(Copy)), (true, (int?)1))
            .Step("its keyhole with nothing selected", () => Tap(In(1, "PopDoor/DoorLock")))
            .Check("the wrong-key tip; nothing changes", () => (Top, Shows(In(1, "PopDoor")), Flag("1_1005")), ("This key does not fit.", true, false))
            .Step("closed; the table before the magnifier", () =>
            {
                // The door's close-up is still open from the step before and has to go before the
                // table can be tapped.
                Tap(CloseUp);
                Tap(In(1, "Table"));
                Tap(In(1, "PanelTable/MagnifierStand"));
            })
            .Check("the stand asks for the magnifier", () => (Top, Flag("1_1004")), ("The stand is made for a magnifier.", false))
            .Step("back; the bedside dial turned to 372", () =>
            {
                Tap(PanelBack);
                Play.Wait(0.3);
                Tap(In(1, "BedStand"));
                // Each pair is a wheel and its number of taps. One tap moves a wheel on by one
                // digit from 0, so 3, 7 and 2 taps set 372.
                foreach (var (n, turns) in new[] { (1, 3), (2, 7), (3, 2) })
                    for (int i = 0; i < turns; i++) Tap(wheel(n));
                // Nothing taps the dial shut: it closes by itself on the right number, and this
                // pause lets it do so before the check.
                Play.Wait(0.5);
            })
            .Check("the dial closed; the drawer's key shows", () => (Shows(In(1, "PopBedStand")), Seen(In(1, "Key"))), (false, true))
            .Step("the key taken and turned in the wardrobe", () =>
            {
                Play.Wait(1.1);
                Tap(In(1, "Key"));
                Play.Wait(1.5);
                // The key is selected before the wardrobe is opened, and the selection has to last
                // through that tap for the lock to accept it.
                Tap(Slot("Key"));
                Tap(In(1, "Wardrobe"));
                Tap(In(1, "PopWardrobe/Lock"));
                Play.Wait(1.1);
            })
            .Check("the key used up, 1_1002; the magnifier shows", () => (KwptItems, Flag("1_1002"), Seen(In(1, "MagnifierShelf/Magnifier"))), ("", true, true))
            .Step("the magnifier taken and set on the table; the lens over the plate's code", () =>
            {
                Tap(In(1, "MagnifierShelf/Magnifier"));
                Play.Wait(1.5);
                Tap(In(1, "Table"));
                Tap(Slot("Magnifier"));
                Tap(In(1, "PanelTable/MagnifierStand"));
                Play.Wait(1.1);
                // The lens is dragged, not tapped, onto the code. The check then expects the
                // lens's window, the mask, at (110, -60), so moving the plate's parts in the scene
                // changes that number too.
                Play.Drag(In(1, "PanelTable/Plate/Lens"), In(1, "PanelTable/Plate/Code"), 0.5);
            })
            .Check("1_1003, 1_1004; the lens's window shows the enlarged code", () => (Flag("1_1003"), Flag("1_1004"), Seen(In(1, "PanelTable/Plate/Mask/BigPlate/Code")),
                SceneObject.Find(In(1, "PanelTable/Plate/Mask"))!.Transform.AnchoredPosition), (true, true, true, new Vector2(110, -60)))
            .Step("the joystick walked 5 8 7 4", () =>
            {
                Tap(In(1, "PanelTable/JoystickBox"));
                // The knob is dragged one cell at a time in this order. Each drag starts from
                // wherever the knob now is, and the pause after it lets the knob settle before it
                // is gripped again.
                foreach (int cell in new[] { 5, 8, 7, 4 })
                {
                    Play.Drag(In(1, "PanelTable/PopRocker/Grid/Knob"), In(1, "PanelTable/PopRocker/Grid/Cell" + cell), 0.3);
                    Play.Wait(0.4);
                }
                Play.Wait(1.1);
            })
            .Check("the joystick closed; the drawer's key shows on the table and in the room", () => (Shows(In(1, "PanelTable/PopRocker")), Seen(In(1, "PanelTable/DoorKey")), Seen(In(1, "TableKey"))),
                (false, true, true))
            .Step("the door key taken, the table left, the key in the door", () =>
            {
                // The drawer's key shows both on the table's panel and in the room. It is taken
                // from the panel, which must then be left before the door can be reached.
                Tap(In(1, "PanelTable/DoorKey"));
                Play.Wait(1.5);
                Tap(PanelBack);
                Play.Wait(0.3);
                Tap(Copy.Door(1));
                Tap(Slot("DoorKey"));
                Tap(In(1, "PopDoor/DoorLock"));
            })
            .Check("1_1005, the key gone, the door close-up closed; still in room 1", () => (Flag("1_1005"), KwptItems, Shows(In(1, "PopDoor")), Current(Copy)), (true, "", false, (int?)1))
            .Step("the door again", () => Tap(Copy.Door(1)))
            .Step("room 2 opens", () => Play.WaitUntil(() => Current(Copy) == 2, "room 2", 5))
            .Check("room 2 is the one to continue in", () => SavedValue("Setting", Copy.NowMissionKey), "1")
            .Run();
    }

    /// <summary>
    /// Takes room 2 from the sofa to the exit, and checks that the grating remembers being cut: red
    /// switches both open states off, and green brings back the wire and the way out without the
    /// pliers being used again.
    /// </summary>
    [Fact]
    public void Room_2_s_sofa_cupboard_keypad_cabinet_safe_and_exit_lead_out_and_the_red_button_shuts_the_cut_grating_until_green()
    {
        // Switched on, whether or not its close-up shows.
        bool active(string path) => SceneObject.Find(Copy.Room(2))!.Transform.Find(path)!.GameObject.ActiveSelf;
        StartInKwpt(2)
            .Step("the sofa without the knife", () =>
            {
                Tap(In(2, "Sofa"));
                Tap(In(2, "PanelSofa/Cushion"));
            })
            .Check("the tip; the cushion whole", () => (Top, Seen(In(2, "PanelSofa/SofaBreak"))), ("The sofa's cover is too tough to tear by hand.", false))
            .Step("the knife cuts it; the key taken", () =>
            {
                // The knife lies in the room and not in the sofa's panel, so the panel is left
                // first and opened again once the knife is in the bag.
                Tap(PanelBack);
                Play.Wait(0.3);
                Tap(In(2, "Knife"));
                Play.Wait(1.2);
                Tap(In(2, "Sofa"));
                Tap(Slot("Knife"));
                Tap(In(2, "PanelSofa/Cushion"));
                Play.Wait(1.1);
                Tap(In(2, "PanelSofa/SofaKey"));
                Play.Wait(1.2);
            })
            .Check("the code inside, the key in the bag, 2_1001", () => (Seen(In(2, "PanelSofa/SofaBreak")), KwptItems, Flag("2_1001")), (true, "SofaKey", true))
            .Step("the key opens the cupboard; the torch taken first", () =>
            {
                Tap(PanelBack);
                Play.Wait(0.3);
                Tap(In(2, "CupBoard"));
                Tap(Slot("SofaKey"));
                Tap(In(2, "PopCupBoard/Keyhole"));
                Play.Wait(2.2);
                // The torch is taken before the card to show that 2_1002 is saved only when both
                // are out of the cupboard.
                Tap(In(2, "PopCupBoard/Torch"));
                Play.Wait(1.2);
            })
            .Check("one of the two saves nothing", () => (KwptItems, Flag("2_1002")), ("Torch", false))
            .Step("the card", () =>
            {
                // Bag contents are compared as one string in name order, not in the order of
                // taking: the torch came first, yet the check expects "Card,Torch".
                Tap(In(2, "PopCupBoard/Card"));
                Play.Wait(1.2);
            })
            .Check("the card saves 2_1002", () => (KwptItems, Flag("2_1002")), ("Card,Torch", true))
            .Step("the card at the keypad, then 0417", () =>
            {
                Tap(CloseUp);
                Tap(In(2, "CabLock"));
                // The card goes into the slot before the digits are typed. Afterwards the check
                // finds the keypad switched off, although nothing here taps it shut.
                Tap(Slot("Card"));
                Tap(In(2, "PopCabLock/CardSlot"));
                // Adding a char to a string appends the character itself, so the taps go to Key0,
                // Key4, Key1 and Key7 in turn.
                foreach (char d in "0417") Tap(In(2, "PopCabLock/Key" + d));
                Play.Wait(1.2);
            })
            .Check("2003, 2005; the keypad closed, the cabinet open", () => (Flag("2003"), Flag("2005"), active("PopCabLock"), Seen(In(2, "Cabinet"))), (true, true, false, true))
            .Step("the cabinet's violets, behind thorns", () =>
            {
                Tap(In(2, "Cabinet"));
                Tap(In(2, "PanelCab/Violets"));
                Tap(In(2, "PanelCab/PopCab/Thorns"));
            })
            .Check("the thorns want fire; no box yet", () => (Top, Seen(In(2, "PanelCab/BoxClosed"))), ("Dry thorns cover the violets: fire would clear them.", false))
            .Step("the torch burns them; violets 1, 2 and 4", () =>
            {
                Tap(Slot("Torch"));
                Tap(In(2, "PanelCab/PopCab/Thorns"));
                // A wrong set on purpose: 2 and 4 are right, and 1 on top of them keeps the
                // violets shut. The empty bag in the check also shows that burning the thorns used
                // up the torch.
                foreach (int v in new[] { 1, 2, 4 }) Tap(In(2, "PanelCab/PopCab/Violet" + v));
            })
            .Check("violet 1 keeps them shut", () => (KwptItems, Shows(In(2, "PanelCab/PopCab")), Flag("2006")), ("", true, false))
            .Step("reset, then 2 and 4", () =>
            {
                // Reset clears the three violets already tapped, so that the next two taps alone
                // make up the answer.
                Tap(In(2, "PanelCab/PopCab/Btn_Reset"));
                Tap(In(2, "PanelCab/PopCab/Violet2"));
                Tap(In(2, "PanelCab/PopCab/Violet4"));
                Play.Wait(1.1);
            })
            .Check("2006; the violets close on the box", () => (Flag("2006"), Shows(In(2, "PanelCab/PopCab")), Seen(In(2, "PanelCab/BoxClosed"))), (true, false, true))
            .Step("the cabinet's box and its pliers", () =>
            {
                Tap(In(2, "PanelCab/BoxClosed"));
                Play.Wait(1.1);
                Tap(In(2, "PanelCab/Pliers"));
                Play.Wait(1.2);
                Tap(PanelBack);
                Play.Wait(0.3);
            })
            .Check("2007; the pliers", () => (Flag("2007"), KwptItems), (true, "Pliers"))
            .Step("the safe opened, green pressed", () =>
            {
                Tap(In(2, "SafeBox"));
                Tap(In(2, "PopSafeBox/SafeDoor"));
                Play.Wait(1.1);
                // Green starts a chat, so a step that talks through it has to come before the exit
                // can be tapped. The open grating then shows its wire, with the way out still off
                // until the wire is cut.
                Tap(In(2, "PopSafeBox/Green"));
            })
            .Step("the chat", () => TalkThrough(Copy))
            .Check("2004; the grating open, not yet cut", () => (Flag("2004"), active("PopExit/Wire"), active("PopExit/Out"), active("PopExit/Shut")), (true, true, false, false))
            .Step("the pliers cut the wire", () =>
            {
                Tap(CloseUp);
                Tap(Copy.Door(2));
                Tap(Slot("Pliers"));
                Tap(In(2, "PopExit/Wire"));
                Play.Wait(1.1);
                Tap(CloseUp);
            })
            .Check("the way out switched on, its picture faded in", () => (active("PopExit/Out"), SceneObject.Find(Copy.Room(2))!.Transform.Find("PopExit/Out")!.GetComponent<Image>()!.Color.a), (true, 1f))
            .Step("red", () =>
            {
                // The exit's close-up is shut while the red button is pressed, so the check reads
                // whether its parts are switched on and not whether they can be seen.
                Tap(In(2, "SafeBox"));
                Tap(In(2, "PopSafeBox/Red"));
            })
            .Check("both open states go, the shut tip shows", () => (active("PopExit/Wire"), active("PopExit/Out"), active("PopExit/Shut"), active("PopExit/Grating")), (false, false, true, true))
            .Step("green again", () => Tap(In(2, "PopSafeBox/Green")))
            .Step("the chat again", () => TalkThrough(Copy))
            .Check("the cut state again", () => (active("PopExit/Wire"), active("PopExit/Out"), active("PopExit/Shut")), (true, true, false))
            .Step("out through the exit", () =>
            {
                // The safe's close-up is still open here. Flag 2008 is read only once room 3 is
                // open, so the check shows that the save outlives the change of room.
                Tap(CloseUp);
                Tap(Copy.Door(2));
                Tap(In(2, "PopExit/Out"));
            })
            .Step("room 3 opens", () => Play.WaitUntil(() => Current(Copy) == 3, "room 3", 5))
            .Check("2008 saved after the room changed", () => Flag("2008"), true)
            .Run();
    }

    /// <summary>
    /// Counts adverts over one long script: 0 after room 2, 1 on entering room 3, 2 on entering
    /// room 4 and 3 on entering it again. The bag does not carry over, so the brush from room 3 is
    /// gone in room 4.
    /// </summary>
    [Fact]
    public void Rooms_1_and_2_ask_no_interstitial_room_3_gives_the_brush_and_asks_one_and_room_4_holds_the_wood_taken_in_room_3()
    {
        // The script is kept in a variable because Walk, Home and EnterAgain add their steps to
        // it. Some of their results are dropped, so the order of these statements is the order of
        // play.
        var script = Enter(Copy)
            .Step("room 1 opens on C1001", () => OpensOn("C1001_1"));
        Walk(script, Copy, 1, 2).Check("no interstitial in room 1 or 2", () => Advertised, 0)
            .Step("the three chats of room 2", () => TalkThrough(Copy));
        Walk(script, Copy, 2, 3).Check("room 3: the brush given silently, one interstitial", () => (KwptItems, Advertised), (KWPT.StoneEaser.Brush, 1))
            .Check("the pick-up sound is back on", () => KWPT.SoundManager.Instance!.m_PlayItemSound, true)
            .Step("no wood taken; past the adverts' 6 s spacing", () => Play.Wait(6.5));
        Walk(script, Copy, 3, 4).Check("room 4 without the wood: an empty bag, no 4001, a second interstitial", () => (KwptItems, Flag("4001"), Advertised), ("", false, 2))
            .Step("the wood is taken (stored); past the spacing", () =>
            {
                // Writes the setting directly, in place of taking the wood in room 3. The room
                // already open is not expected to react, so the script goes home and enters room 4
                // again to have the setting read.
                Host.World.Settings.SetInt(KWPT.Mission3.WoodKey, 1);
                // Without this wait the next entry would fall within the adverts' spacing, and the
                // third interstitial would not be counted.
                Play.Wait(6.5);
            });
        Home(script, Copy, 4);
        EnterAgain(script, Copy, 4)
            .Check("the piece and 4001; a third interstitial", () => (KwptItems, Flag("4001"), Advertised), ("PillarPiece", true, 3))
            .Run();
    }

    /// <summary>
    /// Drives the torch holder by calling its button method and giving items directly, without taps
    /// on the scene. That leaves only the holder's own rules under test; the longer room 7 test
    /// plays the same things through taps.
    /// </summary>
    [Fact]
    public void Room_7_s_flints_light_the_torch_and_come_back_and_the_put_out_torch_clears_the_fire()
    {
        // A function and not a variable, because the room does not exist until the script has
        // started. The component is looked up at each use.
        KWPT.Mission7 Room() => SceneObject.Find(Copy.Room(7))!.GetComponent<KWPT.Mission7>()!;
        // Serves this test only; the KwptGive called in room 4's test is a different one.
        void KwptGive(string item) => KwptBag.GetItem(new KWPT.ItemInfo(item, KWPT.ItemType.Normal), false);
        StartInKwpt(7)
            .Step("the holder with nothing selected", () => Room().Btn_FireTorch())
            .Check("nothing changes", () => Room().State, (false, false, false, false))
            .Step("both flints in the bag; the first in the holder", () =>
            {
                KwptGive(KWPT.Mission7.Flint0);
                KwptGive(KWPT.Mission7.Flint1);
                // Choosing comes before pressing, because the holder acts on the selected item.
                // Placing the first flint turns the first value of State true and takes that flint
                // out of the bag.
                KwptChoose(KWPT.Mission7.Flint0);
                Room().Btn_FireTorch();
            })
            .Check("one flint placed, it left the bag", () => (Room().State, KwptItems), ((true, false, false, false), KWPT.Mission7.Flint1))
            .Step("the second flint strikes", () =>
            {
                // The second flint strikes the fire at once, and both flints return to the bag, so
                // the holder can be lit again later.
                KwptChoose(KWPT.Mission7.Flint1);
                Room().Btn_FireTorch();
            })
            .Check("the fire struck, the torch in the holder, both flints back, 7001", () => (Room().State.FireTorch, Room().State.HasTorch, KwptItems, Flag("7001")),
                (true, true, KWPT.Mission7.Flint0 + "," + KWPT.Mission7.Flint1, true))
            .Step("take the burning torch", () => Room().Btn_FireTorch())
            .Check("the torch in the bag", () => (Room().State.HasTorch, KwptItems.Contains(KWPT.Mission7.Torch, StringComparison.Ordinal)), (false, true))
            .Step("the torch comes back put out", () =>
            {
                // Swaps the burning torch for the put-out one in the bag, standing in for the dip
                // in the water. "Torch" is also the beginning of "TorchOff", so the last check
                // splits the bag's list at its commas; a plain text search would take one for the
                // other.
                KwptBag.DeleteItem(KWPT.Mission7.Torch);
                KwptGive(KWPT.DrawPaint7.TorchOff);
                KwptChoose(KWPT.DrawPaint7.TorchOff);
                Room().Btn_FireTorch();
            })
            .Check("the holder holds the dead torch; the flints must strike again", () => Room().State, (false, false, true, false))
            .Step("the holder without a flint selected", () => Room().Btn_FireTorch())
            .Check("a dead torch is not taken", () => KwptItems.Split(',').Contains(KWPT.Mission7.Torch), false)
            .Run();
    }

    /// <summary>
    /// Starts in room 4 without the wood from room 3 and picks it up through the look back. The
    /// rest runs from the grass to the box's code, the two halves of the matches, the pool's key
    /// and the way down to room 5.
    /// </summary>
    [Fact]
    public void Room_4_offers_the_wood_left_in_room_3_and_its_matches_light_the_key_that_drains_the_pool_and_leads_on()
    {
        StartInKwpt(4)
            .Check("without the wood: an empty bag, no 4001", () => (KwptItems, Flag("4001")), ("", false))
            .Step("the look back offers it", () =>
            {
                Tap(In(4, "LookBack"));
                Tap(In(4, "PanelM3/M3Wood"));
                Play.Wait(1.2);
                // This panel is left by a button of its own, not by the shared PanelBack.
                Tap(In(4, "PanelM3/Btn_Out"));
                Play.Wait(0.3);
            })
            .Check("the piece, 4001, stored for the next visit", () => (KwptItems, Flag("4001"), Host.World.Settings.GetInt(KWPT.Mission3.WoodKey, 0), Shows(In(4, "PanelM3"))),
                ("PillarPiece", true, 1, false))
            .Step("the grass without the knife", () =>
            {
                Tap(In(4, "Grass"));
                Tap(In(4, "PopGrass/GrassTuft"));
            })
            .Check("the tip; the grass stays", () => (Top, Flag("4004")), ("Something sharp or burning would clear it.", false))
            .Step("the knife, as the pillar gives it, cuts the grass", () =>
            {
                // Gives the knife directly so that the test need not solve the pillar first.
                KwptGive(KWPT.Pop4_Rape.Knife);
                KwptChoose(KWPT.Pop4_Rape.Knife);
                Tap(In(4, "PopGrass/GrassTuft"));
                Play.Wait(1.1);
                Tap(CloseUp);
            })
            .Check("4004; the box's code shows in the room", () => (Flag("4004"), Seen(In(4, "FloorCode"))), (true, true))
            .Step("the box's dial turned to 5190; its matches taken", () =>
            {
                Tap(In(4, "SkeletonBox"));
                Tap(In(4, "PopSkeleton/BoxLid"));
                // One tap is one digit, as on room 1's dial: 5, 1 and 9 taps set the first three
                // wheels. The fourth needs a 0, so its loop does not run and the wheel stays where
                // it started.
                foreach (var (wheel, turns) in new[] { (1, 5), (2, 1), (3, 9), (4, 0) })
                    for (int i = 0; i < turns; i++) Tap(In(4, "PopSkeleton/PopBoxDial/Wheel" + wheel));
                Play.Wait(1.2);
                Tap(In(4, "PopSkeleton/Matches1"));
                Play.Wait(1.2);
            })
            .Check("4005; the dial and the box closed", () => (Flag("4005"), Shows(In(4, "PopSkeleton")), KwptItems), (true, false, "Matches1,PillarPiece"))
            .Step("the pool's matches", () =>
            {
                Tap(Copy.Door(4));
                Tap(In(4, "PopPool/PoolMatches"));
                Play.Wait(1.2);
                // Tapped too early on purpose. The water is gone, but the pool's door has not been
                // unlocked, so the room must still be 4 afterwards.
                Tap(In(4, "PopPool/Drained"));
            })
            .Check("4006; the deep water gone; the pool does not lead on yet", () => (Flag("4006"), Shows(In(4, "PopPool/DeepWater")), Current(Copy)), (true, false, (int?)4))
            .Step("the two halves joined in the bag; the dark corner lit", () =>
            {
                Tap(CloseUp);
                // Tapping one half and then the other joins them into a new item with a slot of
                // its own. That slot has to be tapped in turn to select the matches for the dark
                // corner.
                Tap(Slot(KWPT.Pop4_SkeletonBox.Matches1));
                Tap(Slot(KWPT.Pop4_Pool.Matches2));
                Play.Wait(1.2);
                Tap(Slot(KWPT.Window_Bag.Matches));
                // Lighting the corner does not use up the matches: they are still in the bag when
                // the key has been taken.
                Tap(In(4, "DarkCorner"));
                Play.Wait(1.1);
                Tap(In(4, "PoolKey"));
                Play.Wait(1.2);
            })
            .Check("the matches and the key", () => KwptItems, "Key,Matches,PillarPiece")
            .Step("the key in the pool's door", () =>
            {
                Tap(In(4, "PoolDoor"));
                Tap(Slot("Key"));
                Tap(In(4, "PopPoolDoor/Lock"));
            })
            .Step("its chat", () => TalkThrough(Copy))
            .Step("down the drained pool", () =>
            {
                // The pool's door and the pool are separate close-ups. The tap on Drained that did
                // nothing earlier now leads to room 5, because the door has been unlocked.
                Tap(CloseUp);
                Tap(Copy.Door(4));
                Tap(In(4, "PopPool/Drained"));
            })
            .Step("room 5 opens", () => Play.WaitUntil(() => Current(Copy) == 5, "room 5", 5))
            .Check("4008", () => Flag("4008"), true)
            .Run();
    }

    /// <summary>
    /// Plays room 7 by taps: a flint from each pillar, the torch lit, the grass burnt, the torch
    /// put out and the painting drawn with it. The flints are named Flint0 and Flint1 in the scene,
    /// but appear as Stone0 and Stone1 in the bag.
    /// </summary>
    [Fact]
    public void Room_7_s_pillars_give_their_flints_once_and_the_torch_put_out_in_the_water_draws_the_painting()
    {
        // Looks at the roof and comes back. It runs twice, since 7002 must stay unsaved while the
        // room is dark and be saved once the torch burns.
        void roof()
        {
            Tap(In(7, "Roof"));
            Play.Wait(0.3);
            Tap(PanelBack);
            Play.Wait(0.3);
        }
        StartInKwpt(7)
            .Step("the roof while dark", roof)
            .Check("nothing to see there", () => Flag("7002"), false)
            .Step("the left pillar's flint taken", () =>
            {
                // Taking one flint saves that flint alone; 7000 waits for both.
                Tap(In(7, "PillarLeft"));
                Tap(In(7, "PopPillar/Flint0"));
                Play.Wait(1.2);
                Tap(CloseUp);
            })
            .Check("Stone0 in the bag and saved, not yet 7000", () => (KwptItems, Flag(KWPT.Mission7.Flint0), Flag("7000")), (KWPT.Mission7.Flint0, true, false))
            .Step("the left pillar again", () => Tap(In(7, "PillarLeft")))
            .Check("no stone on either side, the background as it was", () => (Seen(In(7, "PopPillar/Flint0")), Seen(In(7, "PopPillar/Flint1")),
                SceneObject.Find(In(7, "PopPillar/PillarCarving"))!.Transform.LocalScale.x), (false, false, 1f))
            .Step("the right pillar", () =>
            {
                // Both pillars share one close-up, so the left one is closed before the right is
                // opened. The right is the same picture mirrored, which is why the check expects
                // an x scale of -1.
                Tap(CloseUp);
                Tap(In(7, "PillarRight"));
            })
            .Check("mirrored, its own flint only", () => (Seen(In(7, "PopPillar/Flint0")), Seen(In(7, "PopPillar/Flint1")),
                SceneObject.Find(In(7, "PopPillar/PillarCarving"))!.Transform.LocalScale.x), (false, true, -1f))
            .Step("its flint taken; both struck in the holder; the torch taken", () =>
            {
                Tap(In(7, "PopPillar/Flint1"));
                Play.Wait(1.2);
                Tap(CloseUp);
                Tap(Slot(KWPT.Mission7.Flint0));
                Tap(In(7, "TorchHolder/Holder"));
                Tap(Slot(KWPT.Mission7.Flint1));
                Tap(In(7, "TorchHolder/Holder"));
                Play.Wait(1.5);
                // The roof is looked at while the torch still burns in the holder, before the next
                // tap takes it out.
                roof();
                Tap(In(7, "TorchHolder/Holder"));
                Play.Wait(1.2);
            })
            .Check("7000, 7001, the lit roof 7002; the flints back and the torch", () => (Flag("7000"), Flag("7001"), Flag("7002"), KwptItems), (true, true, true, "Stone0,Stone1,Torch"))

            .Step("the painting's grass without the torch", () => Tap(In(7, "Grass")))
            .Check("the tip; nothing burns", () => (Top, Flag("7004")), ("Something sharp or burning would clear it.", false))
            .Step("the torch burns the grass; then dipped in the water", () =>
            {
                Tap(Slot(KWPT.Mission7.Torch));
                Tap(In(7, "Grass"));
                Play.Wait(2.2);
                Tap(In(7, "Water"));
                Tap(Slot(KWPT.Mission7.Torch));
                // Dipping turns the torch into TorchOff without losing the selection. The painting
                // depends on that: no slot is tapped again before the stroke.
                Tap(In(7, "PopWater/WaterSurface"));
            })
            .Check("7004, 7005; the torch renamed in place and still selected", () => (Flag("7004"), Flag("7005"), KwptItems, KwptBag.IsSelect(KWPT.DrawPaint7.TorchOff)),
                (true, true, "Stone0,Stone1,TorchOff", true))
            .Step("the painting drawn in one zig-zag stroke", () =>
            {
                Tap(CloseUp);
                Tap(In(7, "Grass"));
                var points = new List<Vector2>();
                // Rows run from 264 in steps of 12 up to 348, since 360 would pass 356. That makes
                // 8 rows of a left and a right point, 16 points in all.
                for (float y = 264; y <= 356; y += 12) points.AddRange([new Vector2(447, y), new Vector2(569, y)]);
                // Swaps left and right on every second row, so the stroke runs back and forth
                // without lifting: (447, 264), (569, 264), (569, 276), (447, 276), (447, 288).
                // Without the swap it would cut diagonally across the painting between rows.
                DragAt(3, [.. points.Select((p, i) => i % 4 is 2 or 3 ? new Vector2(p.x == 447 ? 569 : 447, p.y) : p)]);
                Play.Wait(0.5);
            })
            .Check("7006; the charcoal used up", () => (Flag("7006"), KwptItems), (true, "Stone0,Stone1"))
            .Run();
    }

    /// <summary>
    /// The same tap on the door means three things in turn: nothing before the organ is played, the
    /// lock's close-up after it, and the ending once the tiles are right. Rooms are stored counting
    /// from zero, so room 10 would be "9" and the expected "10" lies past the last one.
    /// </summary>
    [Fact]
    public void Room_10_s_organ_and_door_lock_raise_the_door_and_the_ending_plays_without_the_bag_and_hub_buttons_and_its_end_tip_returns_to_the_list_with_no_eleventh_room()
    {
        StartInKwpt(10)
            .Check("the door takes no taps before the organ", () => SceneObject.Find(Copy.Door(10))!.GetComponent<Image>()!.RaycastTarget, false)
            .Step("the organ played 2 1 2 2 3 3 2 2 3", () =>
            {
                Tap(In(10, "Organ"));
                // Each character of the string is one key press, so the nine notes go to Key2,
                // Key1, Key2 and so on.
                foreach (char key in "212233223") Tap(In(10, "PopOrgan/Key" + key));
                Play.Wait(0.6);
            })
            .Check("10001; the first part up", () => (Flag("10001"), SceneObject.Find(In(10, "Door/DoorPart1"))!.Transform.AnchoredPosition.y), (true, KWPT.Mission10.DoorUp))
            .Step("the door while locked", () => Tap(Copy.Door(10)))
            .Check("its lock's close-up", () => (Shows(In(10, "PopDoorLock")), Shows(In(10, "PanelEnd"))), (true, false))
            .Step("its tiles tapped 2, 2, 2 and 3 times", () =>
            {
                // Pairs of tile and number of taps. The lock then closes by itself, and the pause
                // leaves time for the door's second part to rise before its height is compared.
                foreach (var (tile, taps) in new[] { (1, 2), (2, 2), (3, 2), (4, 3) })
                    for (int i = 0; i < taps; i++) Tap(In(10, "PopDoorLock/Tile" + tile));
                Play.Wait(0.6);
            })
            .Check("10004; the lock closed, the second part up", () => (Flag("10004"), Shows(In(10, "PopDoorLock")), SceneObject.Find(In(10, "Door/DoorPart2"))!.Transform.AnchoredPosition.y),
                (true, false, KWPT.Mission10.DoorUp))
            .Step("the doorway", () => Tap(Copy.Door(10)))
            .Check("the ending: the bag closed, no help or panel close button, its chat", () =>
                (Shows(In(10, "PanelEnd")), Shows(Copy.Windows + "/Window_Bag(Clone)"), Shows(Copy.Canvas + "/CommonPanel/Btn_Tip"), Shows(Copy.Canvas + "/CommonPanel/PanelClose"), Shows(Chat(Copy))),
                (true, false, false, false, true))
            .Step("the ending's chat", () => OpensOn("C1014_1"))
            .Step("talk through it", () => TalkThrough(Copy))
            .Step("the hub's end tip", () => WaitUntil(EndTip + "/Panel/Btn_OK", 5))
            .Check("past the last room, and no eleventh unlocked", () => (SavedValue("Setting", Copy.NowMissionKey), EngineKeys.Contains("KWPTMission11")), ("10", false))
            .Step("OK", () => Tap(EndTip + "/Panel/Btn_OK"))
            .Step("the list", () => WaitUntil(Cell(Copy), 5))
            .Run();
    }

    /// <summary>
    /// Stones fall at 0, 0.25, 0.5, 0.75 and 1.0 s, so 5 are counted at 1.1 s. The 20th is due at
    /// 4.75 s and a 21st would come at 5.0 s, so the count at 5.1 s shows that the fall has ended
    /// and is not merely between stones.
    /// </summary>
    [Fact]
    public void Room_9_s_collapse_drops_20_stones_a_quarter_second_apart_and_no_more()
    {
        KWPT.Mission9 Room() => SceneObject.Find(Copy.Room(9))!.GetComponent<KWPT.Mission9>()!;
        StartInKwpt(9)
            .Check("the statue and the watch given at once, the wall's clue after the chat", () => KwptItems, "Statue,WallTip,Watch")
            .Step("a seeded generator; the stones fall over the room; the last table solved", () =>
            {
                // The seed is set before the stones start, so that their random places are the
                // same on each run.
                RandomSource.ResetShared(9);
                var room = Room();
                // The panel and the sprites are set before OpenDoor, which starts the collapse.
                // The room itself serves as the panel and its background picture as the only stone
                // sprite.
                room.m_StonePanel = room.Transform;
                room.m_StoneSprites = [room.Transform.Find("Background")!.GetComponent<Image>()!.Sprite!];
                // Called directly in place of solving the last table.
                room.OpenDoor();
            })
            .Check("the first stone at once, inside the room's width, from the top", () => (Room().m_Stones.Count, Room().m_Stones[0].Transform.AnchoredPosition.x is >= -510 and <= 509),
                (1, true))
            .Wait("1.1 s", 1.1)
            .Check("five stones", () => Room().m_Stones.Count, 5)
            .Wait("4 s more", 4)
            .Check("20, and no more", () => Room().m_Stones.Count, 20)
            .Run();
    }
}
