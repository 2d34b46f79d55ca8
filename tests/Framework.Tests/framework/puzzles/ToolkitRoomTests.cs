/*
 * Boots rooms of the toolkit gallery, plays them through scripted taps and holds the result
 * against the screen, the save and bag files, the log and the recorded sounds. One test walks the
 * Veskaro office; the other runs a single script over the workshops of three copies, with a table
 * row supplying what differs. Both work in two halves: a first chain of steps ends in Run, then
 * the host restarts on the same data and a second chain checks that the saved state shows at once
 * and without sound. Steps in a chain depend on the ones before them, since the bag's contents and
 * the chosen item carry over from tap to tap. The small helpers read the live world or the files
 * anew at each call, so checks pass them as lambdas.
 */
using Engine;
using App.CommandLine;
using Game.Tests.Framework.Ui;
using Game.Tests.Walkthrough;
using Office = ToolkitRooms.Office;

namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// The toolkit gallery's rooms booted as the program boots "--gallery NAME", played by taps only:
/// what each spot gives and takes, what the mission and bag files hold after it, and a second run
/// on the same data that shows the done looks at once, silently.
/// </summary>
public sealed class ToolkitRoomTests : WalkthroughTest
{
    /// <summary>
    /// Root of the Veskaro canvas. The other canvases below differ from it only in the manager's
    /// object, which is why Room and Bag can append the same tails to any of them. Paths are looked
    /// up by exact name, "(Clone)" included.
    /// </summary>
    private const string VeskaroCanvas = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string OfficeRoom = VeskaroCanvas + "/RegionResolution/MissionPanel/" + Office.Entry;
    private const string VeskaroBag = VeskaroCanvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";
    /// <summary>
    /// Parent of the item close-ups. The mask that closes a close-up lies outside this panel,
    /// directly under PopLayer.
    /// </summary>
    private const string PopPanel = VeskaroCanvas + "/RegionResolution/PopLayer/PopScale/PopPanel";
    private const string VeskaroChat = VeskaroCanvas + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";
    private const string QuellinCanvas = "GameManager/GameRoot/PX_GameManager/UIRoot(Clone)";
    private const string BraskoCanvas = "GameManager/GameRoot/WD_GameManager/UIRoot(Clone)";
    private const string OstrevikCanvas = "GameManager/GameRoot/OV_GameManager/UIRoot(Clone)";

    /// <summary>
    /// Path of a room by its entry name; OfficeRoom spells out the same layout for the Veskaro
    /// canvas.
    /// </summary>
    private static string Room(string canvas, string entry) => canvas + "/RegionResolution/MissionPanel/" + entry;

    private static string Bag(string canvas) => canvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";

    /// <summary>The bag's slot of the item (a filled slot is named after its item).</summary>
    private static string Slot(string bag, string item) => bag + "/Column/View/Content/" + item;

    /// <summary>Taps the item's slot in the bag, as a finger chooses it.</summary>
    private void Choose(string bag, string item) => Tap(Slot(bag, item) + "/Trigger");

    /// <summary>
    /// Both halves of a test boot through here with the same name, so what the second run shows
    /// differently comes from the files the first one left.
    /// </summary>
    private StepScript BootGallery(string name) => Boot(options: new AppOptions { Gallery = name });

    /// <summary>
    /// False both for an object that does not exist and for one that is inactive, so it can be
    /// polled before a room or window has been created. It ignores transparency: a picture faded to
    /// 0 still counts as shown, and open and shut looks are therefore checked with Alpha.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Unlike Shows, this fails with a null reference when the path finds nothing, so use it only
    /// once the object is known to exist.
    /// </summary>
    private T Part<T>(string path) where T : Component => Host.World.Find(path)!.GetComponent<T>()!;

    private float Alpha(string path) => Part<Image>(path).Color.a;

    /// <summary>
    /// Null means the key was never saved, while "0" means it was saved and then played back. The
    /// cabinet before it opens reads null; the desk after its backward play reads "0".
    /// </summary>
    private string? Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    /// <summary>
    /// The whole bag file as text, with a leading byte order mark dropped so that it can be
    /// compared exactly with the expected JSON. Reading throws when the file does not exist, so
    /// something must have written the bag first.
    /// </summary>
    private string BagFile(string file) => File.ReadAllText(Path.Combine(Host.DataDirectory, file)).TrimStart('\uFEFF');

    private string Top(string canvas) => Host.World.Find(canvas + "/TopMaskBg/TopText")!.GetComponent<Text>()!.Content;

    /// <summary>Effects and music started since the last clear.</summary>
    private RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>
    /// Counts starts of any clip, music included, but no other kind of audio event. The result
    /// covers only what came after the last Audio.Clear.
    /// </summary>
    private bool PlayedAny => Audio.Events.Any(e => e.Kind == AudioEventKind.Play);

    /// <summary>True while the Veskaro touch blocker swallows taps.</summary>
    private static bool Blocking => Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>
    /// Tells which picture an image shows by its placeholder's label, as in "Lamp off" and "Lamp
    /// on". It needs a sprite that has a placeholder and fails on a null reference otherwise.
    /// </summary>
    private string Label(string path) => Part<Image>(path).Sprite!.Placeholder!.Label;

    /// <summary>
    /// The bag carries the story: key, note, ticket, coin and box come first, closing the box's
    /// close-up after its lid was opened uses up the box, and the desk adds the body. The cabinet
    /// then swaps the key for the clip, and the desk's backward play takes the body away, leaving
    /// note, ticket, coin and clip for the second run. The desk blocks taps only while playing
    /// forward, so its two plays are checked differently. Waits of 1.05 outlast the fades, which
    /// lets the alphas be compared with exactly 0 and 1.
    /// </summary>
    [Fact]
    public void The_Veskaro_office_refuses_and_opens_its_cabinet_plays_its_desk_behind_the_blocker_and_back_and_a_second_run_shows_it_done()
    {
        // Looks the text up when a check calls it, by which time the game is running and its
        // LanguageManager instance exists.
        string Language(string id) => Veskaro.LanguageManager.Instance.GetText(id);
        // Has to be on disk before the boot so that the program starts with the setting. Keys and
        // values pair up by position, here one key with the value "1".
        File.WriteAllText(Path.Combine(Host.DataDirectory, "VSK_Setting"),
            "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
        // Shortens the class's Choose to the Veskaro bag. The local name hides the method, so
        // "this." is needed to reach the version with two arguments.
        void Choose(string item) => this.Choose(VeskaroBag, item);
        // The first tap on the cabinet comes while nothing is chosen, which gives the locked text
        // and must leave its flag unsaved. The wait before it matters because the loading cover is
        // still up when the room first shows.
        BootGallery(Office.Entry)
            .Until("the office shows", () => Shows(OfficeRoom + "/Spot_Drawer"), 120)
            .Wait("the loading cover clears", 1.5)
            .Step("tap the cabinet", () => Tap(OfficeRoom + "/Spot_Cabinet"))
            .Check("it says it is locked", () => Top(VeskaroCanvas), () => Language(Office.CabinetLockedText))
            .Check("the cabinet unsaved", () => Saved("MissionPolice", Office.CabinetFlag), null)
            .Step("open the drawer and the locker", () =>
            {
                // The check after the fades compares the complete bag list in order, so the drawer
                // has to be tapped before the locker.
                Tap(OfficeRoom + "/Spot_Drawer");
                Tap(OfficeRoom + "/Spot_Locker");
            })
            .Wait("the fades", 1.05)
            .Check("the key, the note, the ticket, the coin and the box are in the bag",
                () => BagFile("MissionPoliceBag"), "{\"target\":[\"Vk_PoliceKey\",\"Vk_PoliceNote\",\"Vk_Ticket\",\"Vk_Coin\",\"Vk_Box\"]}")
            .Check("the drawer saved", () => Saved("MissionPolice", Office.DrawerFlag), "1")
            .Check("the drawer shows open", () => Alpha(OfficeRoom + "/Spot_Drawer/DrawerOpen"), 1f)
            .Check("the shut drawer hidden", () => Alpha(OfficeRoom + "/Spot_Drawer"), 0f)
            .Check("the open drawer no longer takes taps", () => Part<Image>(OfficeRoom + "/Spot_Drawer").RaycastTarget, false)
            .Step("choose the note and tap the cabinet", () =>
            {
                // The cabinet judges the item chosen last. The note is refused with a dialogue
                // that leaves no WatchChat record, in contrast to the closing dialogue later,
                // which is saved as "1"; the note itself stays in the bag.
                Choose(Office.Note);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Step("the refusal dialogue says its line", () => WaitUntilText(VeskaroChat + "/ChatText/Content", "#9301", 3))
            .Check("not recorded as watched", () => Saved("MissionPolice", "WatchChat" + Office.NoteRefusedChat), null)
            .Check("the cabinet still shut", () => Saved("MissionPolice", Office.CabinetFlag), null)
            .Step("close the dialogue", () => Tap(VeskaroChat + "/Btn_Content"))
            .Until("it closed", () => !Shows(VeskaroChat), 60)
            .Step("choose the ticket and tap the cabinet", () =>
            {
                // The ticket is refused by a line of its own at the top, without a dialogue. It
                // stays in the bag too, as the later bag checks show.
                Choose(Office.Ticket);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Check("the ticket's own text", () => Top(VeskaroCanvas), () => Language(Office.TicketRefusedText))
            .Step("choose the box", () => Choose(Office.Box))
            .Check("its close-up opens", () => Shows(PopPanel + "/Vk_Box(Clone)"))
            .Step("tap the box's lid", () => Tap(PopPanel + "/Vk_Box(Clone)/Vk_Box_Open"))
            .Wait("the lid fades", 1.05)
            .Check("the lid is saved open", () => Saved("MissionPolice", "Vk_Box_Open"), "1")
            .Check("the open lid takes no taps", () => Part<Image>(PopPanel + "/Vk_Box(Clone)/Vk_Box_Open").RaycastTarget, false)
            .Step("tap beside the close-up", () => TapAt(VeskaroCanvas + "/RegionResolution/PopLayer/PopCloseMask", -450, -150))
            .Until("it closed and the box is used up", () => !Shows(PopPanel + "/Vk_Box(Clone)") && !BagFile("MissionPoliceBag").Contains(Office.Box, StringComparison.Ordinal), 60)
            .Step("tap the desk", () => Tap(OfficeRoom + "/Spot_Desk"))
            .Wait("a second of its steps", 1)
            .Check("the blocker swallows taps while it plays", () => Host.Ui().TapBlocked(OfficeRoom + "/Spot_Cabinet"))
            .Wait("the rest of the timeline", 1.2)
            .Check("the body is given", () => BagFile("MissionPoliceBag").Contains(Office.Body, StringComparison.Ordinal), true)
            .Check("the desk saved", () => Saved("MissionPolice", Office.DeskFlag), "1")
            .Check("taps come through again", () => Blocking, false)
            .Check("the last step filled the bar", () => Part<Image>(OfficeRoom + "/Spot_Desk/DeskBar").FillAmount, 1f)
            .Check("the paper has jumped and grown", () => Part<Transform>(OfficeRoom + "/Spot_Desk/DeskPaper").LocalScale.x, 1.3f)
            .Step("choose the coin and tap the cabinet", () =>
            {
                // The coin stands for an item the cabinet has no special answer to, so the general
                // text "632" appears instead of a text like the ticket's.
                Choose(Office.Coin);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Check("\"632\" for another item", () => Top(VeskaroCanvas), () => Language("632"))
            .Step("choose the key and tap the cabinet", () =>
            {
                // The right item comes last because it opens the cabinet for good. The key leaves
                // the front of the list and the clip joins its end: key, note, ticket, coin, body
                // becomes note, ticket, coin, body, clip.
                Choose(Office.Key);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Check("the cabinet saved open", () => Saved("MissionPolice", Office.CabinetFlag), "1")
            .Check("it took the key and gave the clip", () => BagFile("MissionPoliceBag"), "{\"target\":[\"Vk_PoliceNote\",\"Vk_Ticket\",\"Vk_Coin\",\"Vk_PistolBody\",\"Vk_PistolClip\"]}")
            .Check("it says its end", () => Top(VeskaroCanvas), () => Language(Office.CabinetOpenText))
            .Check("its dialogue shows", () => Shows(VeskaroChat), true)
            .Step("the closing dialogue says its line", () => WaitUntilText(VeskaroChat + "/ChatText/Content", "#9302", 3))
            .Step("close the dialogue", () => Tap(VeskaroChat + "/Btn_Content"))
            .Until("it closed and is recorded", () => !Shows(VeskaroChat) && Saved("MissionPolice", "WatchChat" + Office.CabinetEndChat) == "1", 60)
            .Step("tap the desk again", () => Tap(OfficeRoom + "/Spot_Desk"))
            .Check("a backward play does not block", () => Blocking, false)
            .Wait("the timeline back to its start", 2.2)
            .Check("the body went back", () => BagFile("MissionPoliceBag").Contains(Office.Body, StringComparison.Ordinal), false)
            .Check("the desk's state is 0", () => Saved("MissionPolice", Office.DeskFlag), "0")
            .Check("the bar is empty", () => Part<Image>(OfficeRoom + "/Spot_Desk/DeskBar").FillAmount, 0f)
            .Check("the lamp is off", () => Label(OfficeRoom + "/Lamp"), "Lamp off")
            .Step("hold the button a second", () => Hold(OfficeRoom + "/Btn_Hold", 1.2))
            .Until("the lamp flickers and stays lit", () => Label(OfficeRoom + "/Lamp") == "Lamp on", 120)
            .Step("tap the alarm's corner", () => TapAt(OfficeRoom + "/Btn_Alarm", 64, 64))
            .Check("the corner is not the button", () => Saved("MissionPolice", Office.AlarmFlag), null)
            .Step("tap the alarm's centre", () => Tap(OfficeRoom + "/Btn_Alarm"))
            .Check("it rings", () => Saved("MissionPolice", Office.AlarmFlag), "1")
            .Check("no error", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();

        // Starts the program anew over the data directory the first run filled; everything checked
        // below has to come from those files.
        RestartHost();
        // The sounds are cleared before waiting for the room, so a sound made while the saved
        // state is applied would still fail the silence check. No wait for fades follows, which is
        // what proves the open looks are set at once. The bag lacks the body because the desk was
        // left played back.
        BootGallery(Office.Entry)
            .Step("forget the sounds of the boot", () => Audio.Clear())
            .Until("the office shows again", () => Shows(OfficeRoom + "/Spot_Drawer"), 120)
            .Check("the drawer open at once", () => Alpha(OfficeRoom + "/Spot_Drawer/DrawerOpen"), 1f)
            .Check("the cabinet open at once", () => Alpha(OfficeRoom + "/Spot_Cabinet/CabinetOpen"), 1f)
            .Check("the shut cabinet hidden", () => Alpha(OfficeRoom + "/Spot_Cabinet"), 0f)
            .Check("the cabinet takes no taps", () => Part<Image>(OfficeRoom + "/Spot_Cabinet").RaycastTarget, false)
            .Check("the alarm on at once", () => Alpha(OfficeRoom + "/Btn_Alarm/AlarmOn"), 1f)
            .Check("the desk as it was", () => Part<Image>(OfficeRoom + "/Spot_Desk/DeskBar").FillAmount, 0f)
            .Check("nothing sounded", () => PlayedAny, false)
            .Check("no dialogue", () => Shows(VeskaroChat), false)
            .Check("the bag as it was", () => BagFile("MissionPoliceBag"), "{\"target\":[\"Vk_PoliceNote\",\"Vk_Ticket\",\"Vk_Coin\",\"Vk_PistolClip\"]}")
            .Run();
    }

    /// <summary>
    /// Where a copy's workshop lives and how it plays where the copies differ: the bag pairs two
    /// chosen items at once (Quellin) or in its big view, the combination is chosen again for the
    /// chest, the item spots sound the button, the crate gives its item at the tap and stays open
    /// (Quellin) or at the end of its lid's steps and plays back at a second tap, how many step ends
    /// are logged, and where the lid ends.
    /// </summary>
    private sealed record WorkshopCopy(
        ToolkitRooms.Workshop Route, string Canvas, string SpotsUnder, string MissionFile, string BagFile, Func<string, string> Language,
        bool PairsInBigView, bool ChoosesCombination, int ItemSpotButtons, bool CrateGivesAtTap, int LoggedStepEnds, Vector2 LidOpen, bool CratePlaysBack);

    /// <summary>
    /// The keys are the names the theory passes in, so a new copy needs both a row here and an
    /// InlineData line. Language is a function because this table is built before any game has
    /// booted; the copy's LanguageManager instance is read only when a check asks for a text.
    /// </summary>
    private static readonly Dictionary<string, WorkshopCopy> Workshops = new()
    {
        ["Quellin"] = new(ToolkitRooms.Quellin, QuellinCanvas, "", "Misssion_PX", "BagData_PX", id => Scrpts.Game01.LanguageManager.Instance.GetText(id),
            PairsInBigView: false, ChoosesCombination: true, ItemSpotButtons: 0, CrateGivesAtTap: true, LoggedStepEnds: 0, LidOpen: new(0, 110), CratePlaysBack: false),
        ["Brasko"] = new(ToolkitRooms.Brasko, BraskoCanvas, "/Spots", "Game2G2_Mission1", "Game2G2_Mission1Bag", id => Game02.LanguageManager.Instance.GetText(id),
            PairsInBigView: true, ChoosesCombination: false, ItemSpotButtons: 0, CrateGivesAtTap: false, LoggedStepEnds: 5, LidOpen: new(60, 120), CratePlaysBack: true),
        ["Ostrevik"] = new(ToolkitRooms.Ostrevik, OstrevikCanvas, "", "MissionInlet", "MissionInletBag", id => Ostrevik.LanguageManager.Instance.GetText(id),
            PairsInBigView: true, ChoosesCombination: false, ItemSpotButtons: 2, CrateGivesAtTap: false, LoggedStepEnds: 5, LidOpen: new(60, 120), CratePlaysBack: true),
    };

    /// <summary>
    /// Builds the bag file's exact text: items A and B give {"target":["A","B"]}. Order counts,
    /// because the checks compare whole strings, and names are not escaped.
    /// </summary>
    private static string Holding(params string[] items) => "{\"target\":[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]}";

    /// <summary>
    /// Plays of the "button" clip since the last clear; other sounds are left out, so a spot's own
    /// effects do not disturb the count.
    /// </summary>
    private int Buttons() => Audio.Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip == "button");

    /// <summary>
    /// The workshop of each copy with one: its gear turns by itself, the drawer gives two items,
    /// the bag combines them, the chest takes the combination, the shelf lends its item, the crate's
    /// lid plays its steps; a second run on the same files shows what is done at once, silently.
    /// </summary>
    [Theory]
    [InlineData("Quellin")]
    [InlineData("Brasko")]
    [InlineData("Ostrevik")]
    public void A_workshop_gives_combines_lends_plays_its_crate_and_a_second_run_shows_it_done_silently(string copy)
    {
        // The row steers everything below: expected values come straight from it, and its flags
        // add, skip or replace steps.
        var row = Workshops[copy];
        var route = row.Route;
        // In Brasko the spots sit one level deeper, under "/Spots"; in the other two copies spots
        // equals room. The gear is looked up under room in each copy.
        string room = Room(row.Canvas, route.Entry), spots = room + row.SpotsUnder, bag = Bag(row.Canvas);
        // Shared by the lambdas of the loop below: one step stores the label seen now, and the
        // check after the wait compares against it.
        string gear = "";
        var script = BootGallery(route.Entry)
            .Until("the workshop shows", () => Shows(spots + "/Spot_Drawer"), 120)
            .Wait("the loading cover clears", 2.2);
        // Runs while the script is being put together and adds the same three steps twice, so the
        // gear must change picture two times in a row without a tap. The check yields null when
        // the label changed and "still ..." with the old label when it did not. The turn number is
        // joined into the check's name right away, so no lambda captures the loop variable.
        for (int frame = 1; frame <= 2; frame++)
            script = script.Step("note the gear's frame", () => gear = Label(room + "/Gear"))
                .Wait("a frame of the gear", 0.25)
                .Check("the gear turned by itself, turn " + frame, () => Label(room + "/Gear") != gear ? null : "still " + gear);
        // The bag in order: two drawer items, their combination, the chest's item, then the
        // shelf's item on loan and back, then the crate's item. The bag file is compared exactly
        // up to the chest; after that each item is looked for by its slot. The shelf's flag ends
        // at "0", not null, since it was taken from and then refilled.
        script = script
            .Step("tap the drawer", () =>
            {
                // Clearing in the same step as the tap limits the later button count to the drawer
                // and the locked chest: two taps, giving 2 in Ostrevik and 0 in the other copies.
                Audio.Clear();
                Tap(spots + "/Spot_Drawer");
            })
            .Check("the drawer's two items in the bag file", () => BagFile(row.BagFile), Holding(route.DrawerItems))
            .Check("both show in the bag", () => route.DrawerItems.Count(item => Shows(Slot(bag, item))), 2)
            .Check("the drawer saved", () => Saved(row.MissionFile, route.DrawerFlag), "1")
            .Check("the last item named at the top", () => Top(row.Canvas), () => row.Language(route.DrawerItems[1]))
            .Wait("the fades", 1.05)
            .Check("the drawer stands open", () => Alpha(spots + "/Spot_Drawer/DrawerOpen"), 1f)
            .Check("the drawer takes no more taps", () => Part<Image>(spots + "/Spot_Drawer").RaycastTarget, false)
            .Step("tap the chest", () => Tap(spots + "/Spot_Chest"))
            .Check("locked without the combination", () => Top(row.Canvas), () => row.Language(ToolkitRooms.Workshop.ChestLockedText))
            .Check("the chest unsaved", () => Saved(row.MissionFile, route.ChestFlag), null)
            .Check("the button sounded at each tap of an item spot", () => Buttons(), row.ItemSpotButtons)
            .Step("pair the two items" + (row.PairsInBigView ? " in the big view" : ""), () =>
            {
                // Quellin combines at the second choice. In the other copies the two choices only
                // prepare the pair, and the tap on the big picture completes it; without that tap
                // the combination check would fail.
                Choose(bag, route.DrawerItems[0]);
                Choose(bag, route.DrawerItems[1]);
                if (row.PairsInBigView) Tap(bag + "/BigPicture");
            })
            .Check("their combination in the bag file", () => BagFile(row.BagFile), Holding(route.Combined))
            .Check("the combination shows", () => Shows(Slot(bag, route.Combined)), true)
            .Step("tap the chest with it", () =>
            {
                // Where this choice is skipped, the chest accepts the combination straight after
                // the pairing. Either way the bag must then hold the chest's item alone, which
                // shows that the combination was consumed.
                if (row.ChoosesCombination) Choose(bag, route.Combined);
                Tap(spots + "/Spot_Chest");
            })
            .Check("the chest takes it and gives its own item", () => BagFile(row.BagFile), Holding(route.ChestItem))
            .Check("the chest saved", () => Saved(row.MissionFile, route.ChestFlag), "1")
            .Check("its item named at the top", () => Top(row.Canvas), () => row.Language(route.ChestItem))
            .Wait("the chest opens", 1.05)
            .Check("the chest stands open", () => Alpha(spots + "/Spot_Chest/ChestOpen"), 1f)
            .Check("the chest takes no more taps", () => Part<Image>(spots + "/Spot_Chest").RaycastTarget, false)
            .Step("tap the shelf", () => Tap(spots + "/Spot_Shelf"))
            .Check("it lends its item", () => Shows(Slot(bag, route.ShelfItem)), true)
            .Check("the shelf saved", () => Saved(row.MissionFile, route.ShelfFlag), "1")
            .Wait("the item leaves the shelf", 1.05)
            .Step("tap the shelf again, nothing chosen", () => Tap(spots + "/Spot_Shelf"))
            .Wait("the item comes back", 1.05)
            .Check("the item left the bag", () => Shows(Slot(bag, route.ShelfItem)), false)
            .Check("it lies on the shelf again", () => Alpha(spots + "/Spot_Shelf/ItemOnShelf"), 1f)
            .Check("the shelf saved as back", () => Saved(row.MissionFile, route.ShelfFlag), "0")
            .Step("tap the crate", () => Tap(spots + "/Spot_Crate"))
            .Check("the crate's item " + (row.CrateGivesAtTap ? "comes at the tap" : "waits for the lid's steps"), () => Shows(Slot(bag, route.CrateItem)), row.CrateGivesAtTap)
            .Check("the crate takes taps while its steps play", () => Part<Image>(spots + "/Spot_Crate").RaycastTarget, row.CratePlaysBack)
            .Wait("the lid's steps", 1.4)
            .Check("the crate's item given", () => Shows(Slot(bag, route.CrateItem)), true)
            .Check("the crate saved", () => Saved(row.MissionFile, route.CrateFlag), "1")
            .Check("the step ends logged", () => Host.Log.Texts.Count(t => t.StartsWith("Tweener ", StringComparison.Ordinal)), row.LoggedStepEnds)
            .Check("the lid where its steps end", () => Part<Transform>(spots + "/Spot_Crate/Lid").AnchoredPosition, row.LidOpen)
            .Check("the lid faded to 0.4", () => MathF.Round(Alpha(spots + "/Spot_Crate/Lid"), 3), 0.4f);
        // A crate that plays back gets a second tap: its item leaves at once although it arrived
        // only after the lid's steps, the flag turns to "0", and after 1.4 the lid is at (0, 62)
        // and opaque again. In Quellin the crate is finished after one tap, so the only thing left
        // to check is that it ignores further ones.
        script = row.CratePlaysBack
            ? script
                .Step("tap the crate again", () => Tap(spots + "/Spot_Crate"))
                .Check("the item goes back at once", () => Shows(Slot(bag, route.CrateItem)), false)
                .Check("the crate saved as shut", () => Saved(row.MissionFile, route.CrateFlag), "0")
                .Wait("the lid back at its start", 1.4)
                .Check("the lid is back", () => Part<Transform>(spots + "/Spot_Crate/Lid").AnchoredPosition, new Vector2(0, 62))
                .Check("the lid shows whole again", () => Alpha(spots + "/Spot_Crate/Lid"), 1f)
            : script.Check("the crate takes no more taps", () => Part<Image>(spots + "/Spot_Crate").RaycastTarget, false);
        // The error texts are joined and compared with an empty string, so a failure names the
        // errors themselves. Run closes the chain for both branches above.
        script.Check("no error", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "").Run();

        // What the second run must find depends on how the crate was left. Quellin keeps the lid
        // at (0, 110) and the crate's item in the bag; Brasko and Ostrevik have the lid back at
        // (0, 62) and hold only the chest's item. The shelf's item is in neither list because it
        // was returned.
        var lidAfter = row.CratePlaysBack ? new Vector2(0, 62) : row.LidOpen;
        string[] bagAfter = row.CratePlaysBack ? [route.ChestItem] : [route.ChestItem, route.CrateItem];
        RestartHost();
        // The short wait lets the room apply its saved state but is well under the 1.05 allowed
        // for a fade in the first run, so a drawer or chest that faded open again would miss the
        // exact alpha. The clear comes first, leaving set-up sounds to be caught.
        BootGallery(route.Entry)
            .Step("forget the boot's sounds", () => Audio.Clear())
            .Until("the workshop shows again", () => Shows(spots + "/Spot_Drawer"), 120)
            .Wait("the set-up", 0.2)
            .Check("the drawer open at once", () => Alpha(spots + "/Spot_Drawer/DrawerOpen"), 1f)
            .Check("the shut drawer hidden", () => Alpha(spots + "/Spot_Drawer"), 0f)
            .Check("the chest open at once", () => Alpha(spots + "/Spot_Chest/ChestOpen"), 1f)
            .Check("the chest takes no taps", () => Part<Image>(spots + "/Spot_Chest").RaycastTarget, false)
            .Check("the lid as the crate was left", () => Part<Transform>(spots + "/Spot_Crate/Lid").AnchoredPosition, lidAfter)
            .Check("silently", () => PlayedAny, false)
            .Check("nothing given again", () => BagFile(row.BagFile), Holding(bagAfter))
            .Check("the bag shows the chest's item", () => Shows(Slot(bag, route.ChestItem)), true)
            .Run();
    }
}
