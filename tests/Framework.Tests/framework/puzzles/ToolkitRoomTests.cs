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
    private const string VeskaroCanvas = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)";
    private const string OfficeRoom = VeskaroCanvas + "/RegionResolution/MissionPanel/" + Office.Entry;
    private const string VeskaroBag = VeskaroCanvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";
    private const string PopPanel = VeskaroCanvas + "/RegionResolution/PopLayer/PopScale/PopPanel";
    private const string VeskaroChat = VeskaroCanvas + "/RegionResolution/WindowPanel0/Window_Chat(Clone)";
    private const string QuellinCanvas = "GameManager/GameRoot/PX_GameManager/UIRoot(Clone)";
    private const string BraskoCanvas = "GameManager/GameRoot/WD_GameManager/UIRoot(Clone)";
    private const string OstrevikCanvas = "GameManager/GameRoot/OV_GameManager/UIRoot(Clone)";

    private static string Room(string canvas, string entry) => canvas + "/RegionResolution/MissionPanel/" + entry;

    private static string Bag(string canvas) => canvas + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";

    /// <summary>The bag's slot of the item (a filled slot is named after its item).</summary>
    private static string Slot(string bag, string item) => bag + "/Column/View/Content/" + item;

    /// <summary>Taps the item's slot in the bag, as a finger chooses it.</summary>
    private void Choose(string bag, string item) => Tap(Slot(bag, item) + "/Trigger");

    private StepScript BootGallery(string name) => Boot(options: new AppOptions { Gallery = name });

    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    private T Part<T>(string path) where T : Component => Host.World.Find(path)!.GetComponent<T>()!;

    private float Alpha(string path) => Part<Image>(path).Color.a;

    private string? Saved(string file, string key) => App.Scripting.SaveFileQuery.Read(Host.World, file, key, out _);

    private string BagFile(string file) => File.ReadAllText(Path.Combine(Host.DataDirectory, file)).TrimStart('\uFEFF');

    private string Top(string canvas) => Host.World.Find(canvas + "/TopMaskBg/TopText")!.GetComponent<Text>()!.Content;

    /// <summary>Effects and music started since the last clear.</summary>
    private RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    private bool PlayedAny => Audio.Events.Any(e => e.Kind == AudioEventKind.Play);

    /// <summary>True while the Veskaro touch blocker swallows taps.</summary>
    private static bool Blocking => Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    private string Label(string path) => Part<Image>(path).Sprite!.Placeholder!.Label;

    [Fact]
    public void The_Veskaro_office_refuses_and_opens_its_cabinet_plays_its_desk_behind_the_blocker_and_back_and_a_second_run_shows_it_done()
    {
        string Language(string id) => Veskaro.LanguageManager.Instance.GetText(id);
        File.WriteAllText(Path.Combine(Host.DataDirectory, "VSK_Setting"),
            "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
        void Choose(string item) => this.Choose(VeskaroBag, item);
        BootGallery(Office.Entry)
            .Until("the office shows", () => Shows(OfficeRoom + "/Spot_Drawer"), 120)
            .Wait("the loading cover clears", 1.5)
            .Step("tap the cabinet", () => Tap(OfficeRoom + "/Spot_Cabinet"))
            .Check("it is locked", () => Top(VeskaroCanvas) == Language(Office.CabinetLockedText) && Saved("MissionPolice", Office.CabinetFlag) is null)
            .Step("open the drawer and the locker", () =>
            {
                Tap(OfficeRoom + "/Spot_Drawer");
                Tap(OfficeRoom + "/Spot_Locker");
            })
            .Wait("the fades", 1.05)
            .Check("the key, the note, the ticket, the coin and the box are in the bag and saved",
                () => BagFile("MissionPoliceBag") == "{\"target\":[\"Vk_PoliceKey\",\"Vk_PoliceNote\",\"Vk_Ticket\",\"Vk_Coin\",\"Vk_Box\"]}"
                && Saved("MissionPolice", Office.DrawerFlag) == "1" && Alpha(OfficeRoom + "/Spot_Drawer/DrawerOpen") == 1f && Alpha(OfficeRoom + "/Spot_Drawer") == 0f)
            .Check("the open drawer no longer takes taps", () => !Part<Image>(OfficeRoom + "/Spot_Drawer").RaycastTarget)
            .Step("choose the note and tap the cabinet", () =>
            {
                Choose(Office.Note);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Step("the refusal dialogue says its line", () => WaitUntilText(VeskaroChat + "/ChatText/Content", "#9301", 3))
            .Check("not recorded as watched, the cabinet still shut", () => Saved("MissionPolice", "WatchChat" + Office.NoteRefusedChat) is null
                && Saved("MissionPolice", Office.CabinetFlag) is null)
            .Step("close the dialogue", () => Tap(VeskaroChat + "/Btn_Content"))
            .Until("it closed", () => !Shows(VeskaroChat), 60)
            .Step("choose the ticket and tap the cabinet", () =>
            {
                Choose(Office.Ticket);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Check("the ticket's own text", () => Top(VeskaroCanvas) == Language(Office.TicketRefusedText))
            .Step("choose the box", () => Choose(Office.Box))
            .Check("its close-up opens", () => Shows(PopPanel + "/Vk_Box(Clone)"))
            .Step("tap the box's lid", () => Tap(PopPanel + "/Vk_Box(Clone)/Vk_Box_Open"))
            .Wait("the lid fades", 1.05)
            .Check("the lid is open and saved", () => Saved("MissionPolice", "Vk_Box_Open") == "1" && !Part<Image>(PopPanel + "/Vk_Box(Clone)/Vk_Box_Open").RaycastTarget)
            .Step("tap beside the close-up", () => TapAt(VeskaroCanvas + "/RegionResolution/PopLayer/PopCloseMask", -450, -150))
            .Until("it closed and the box is used up", () => !Shows(PopPanel + "/Vk_Box(Clone)") && !BagFile("MissionPoliceBag").Contains(Office.Box, StringComparison.Ordinal), 60)
            .Step("tap the desk", () => Tap(OfficeRoom + "/Spot_Desk"))
            .Wait("a second of its steps", 1)
            .Check("the blocker swallows taps while it plays", () => Host.Ui().TapBlocked(OfficeRoom + "/Spot_Cabinet"))
            .Wait("the rest of the timeline", 1.2)
            .Check("the body is given and the desk saved, taps come through again", () => BagFile("MissionPoliceBag").Contains(Office.Body, StringComparison.Ordinal)
                && Saved("MissionPolice", Office.DeskFlag) == "1" && !Blocking)
            .Check("every step reached its end: the bar is full, the paper has jumped and grown", () => Part<Image>(OfficeRoom + "/Spot_Desk/DeskBar").FillAmount == 1f
                && Part<Transform>(OfficeRoom + "/Spot_Desk/DeskPaper").LocalScale.x == 1.3f)
            .Step("choose the coin and tap the cabinet", () =>
            {
                Choose(Office.Coin);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Check("\"632\" for another item", () => Top(VeskaroCanvas) == Language("632"))
            .Step("choose the key and tap the cabinet", () =>
            {
                Choose(Office.Key);
                Tap(OfficeRoom + "/Spot_Cabinet");
            })
            .Check("the cabinet takes the key, gives the clip, says its end and records its dialogue", () => Saved("MissionPolice", Office.CabinetFlag) == "1"
                && BagFile("MissionPoliceBag") == "{\"target\":[\"Vk_PoliceNote\",\"Vk_Ticket\",\"Vk_Coin\",\"Vk_PistolBody\",\"Vk_PistolClip\"]}"
                && Top(VeskaroCanvas) == Language(Office.CabinetOpenText) && Shows(VeskaroChat))
            .Step("the closing dialogue says its line", () => WaitUntilText(VeskaroChat + "/ChatText/Content", "#9302", 3))
            .Step("close the dialogue", () => Tap(VeskaroChat + "/Btn_Content"))
            .Until("it closed and is recorded", () => !Shows(VeskaroChat) && Saved("MissionPolice", "WatchChat" + Office.CabinetEndChat) == "1", 60)
            .Step("tap the desk again", () => Tap(OfficeRoom + "/Spot_Desk"))
            .Check("a backward play does not block", () => !Blocking)
            .Wait("the timeline back to its start", 2.2)
            .Check("the body went back, the state is 0, the bar is empty", () => !BagFile("MissionPoliceBag").Contains(Office.Body, StringComparison.Ordinal)
                && Saved("MissionPolice", Office.DeskFlag) == "0" && Part<Image>(OfficeRoom + "/Spot_Desk/DeskBar").FillAmount == 0f)
            .Check("the lamp is off", () => Label(OfficeRoom + "/Lamp") == "Lamp off")
            .Step("hold the button a second", () => Hold(OfficeRoom + "/Btn_Hold", 1.2))
            .Until("the lamp flickers and stays lit", () => Label(OfficeRoom + "/Lamp") == "Lamp on", 120)
            .Step("tap the alarm's corner", () => TapAt(OfficeRoom + "/Btn_Alarm", 64, 64))
            .Check("the corner is not the button", () => Saved("MissionPolice", Office.AlarmFlag) is null)
            .Step("tap the alarm's centre", () => Tap(OfficeRoom + "/Btn_Alarm"))
            .Check("it rings", () => Saved("MissionPolice", Office.AlarmFlag) == "1")
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        RestartHost();
        BootGallery(Office.Entry)
            .Step("forget the sounds of the boot", () => Audio.Clear())
            .Until("the office shows again", () => Shows(OfficeRoom + "/Spot_Drawer"), 120)
            .Check("drawer, locker, cabinet and alarm are done at once, the desk as it was", () => Alpha(OfficeRoom + "/Spot_Drawer/DrawerOpen") == 1f
                && Alpha(OfficeRoom + "/Spot_Cabinet/CabinetOpen") == 1f && Alpha(OfficeRoom + "/Spot_Cabinet") == 0f && !Part<Image>(OfficeRoom + "/Spot_Cabinet").RaycastTarget
                && Alpha(OfficeRoom + "/Btn_Alarm/AlarmOn") == 1f && Part<Image>(OfficeRoom + "/Spot_Desk/DeskBar").FillAmount == 0f)
            .Check("nothing sounded, no dialogue, and the bag is as it was", () => !PlayedAny && !Shows(VeskaroChat)
                && BagFile("MissionPoliceBag") == "{\"target\":[\"Vk_PoliceNote\",\"Vk_Ticket\",\"Vk_Coin\",\"Vk_PistolClip\"]}")
            .Run();
    }

    [Fact]
    public void The_Quellin_workshop_gives_names_combines_and_lends_its_items_slides_its_lid_once_and_a_second_run_shows_it_done_silently()
    {
        var route = ToolkitRooms.Quellin;
        string room = Room(QuellinCanvas, route.Entry), bag = Bag(QuellinCanvas);
        string Language(string id) => Scrpts.Game01.LanguageManager.Instance.GetText(id);
        string gear = "";
        BootGallery(route.Entry)
            .Until("the workshop shows", () => Shows(room + "/Spot_Drawer"), 120)
            .Wait("the loading cover clears", 2.2)
            .Step("note the gear's frame", () => gear = Label(room + "/Gear"))
            .Wait("a frame of the gear", 0.25)
            .Check("the gear turns and the lamp flickers by themselves", () => Label(room + "/Gear") != gear && Part<Scrpts.Game01.UIImageAnimation>(room + "/Gear").IsPlaying)
            .Step("tap the drawer", () => Tap(room + "/Spot_Drawer"))
            .Check("rope and hook are given, the hook named last at the top", () => Shows(Slot(bag, "PX_Rope")) && Shows(Slot(bag, "PX_Hook"))
                && Top(QuellinCanvas) == Language("PX_Hook") && BagFile("BagData_PX") == "{\"target\":[\"PX_Rope\",\"PX_Hook\"]}" && Saved("Misssion_PX", route.DrawerFlag) == "1")
            .Wait("the fades", 1.05)
            .Check("the drawer stands open and takes no more taps", () => Alpha(room + "/Spot_Drawer/DrawerOpen") == 1f && !Part<Image>(room + "/Spot_Drawer").RaycastTarget)
            .Step("tap the chest", () => Tap(room + "/Spot_Chest"))
            .Check("locked without the grapple", () => Top(QuellinCanvas) == Language(ToolkitRooms.Workshop.ChestLockedText) && Saved("Misssion_PX", route.ChestFlag) is null)
            .Step("tap the rope, then the hook", () =>
            {
                Choose(bag, "PX_Rope");
                Choose(bag, "PX_Hook");
            })
            .Check("the bag combines them into the grapple", () => BagFile("BagData_PX") == "{\"target\":[\"PX_Grapple\"]}" && Shows(Slot(bag, "PX_Grapple")))
            .Step("choose the grapple and tap the chest", () =>
            {
                Choose(bag, "PX_Grapple");
                Tap(room + "/Spot_Chest");
            })
            .Check("the chest takes the grapple and gives the note", () => BagFile("BagData_PX") == "{\"target\":[\"PX_Note\"]}"
                && Saved("Misssion_PX", route.ChestFlag) == "1" && Top(QuellinCanvas) == Language("PX_Note"))
            .Wait("the chest opens", 1.05)
            .Check("the chest stands open and takes no more taps", () => Alpha(room + "/Spot_Chest/ChestOpen") == 1f && !Part<Image>(room + "/Spot_Chest").RaycastTarget)
            .Step("tap the shelf", () => Tap(room + "/Spot_Shelf"))
            .Check("it lends the book", () => Shows(Slot(bag, "PX_Book")) && Saved("Misssion_PX", route.ShelfFlag) == "1")
            .Wait("the book leaves the shelf", 1.05)
            .Step("tap the shelf again, nothing chosen", () => Tap(room + "/Spot_Shelf"))
            .Wait("the book comes back", 1.05)
            .Check("the book is back on the shelf", () => !Shows(Slot(bag, "PX_Book")) && Alpha(room + "/Spot_Shelf/ItemOnShelf") == 1f && Saved("Misssion_PX", route.ShelfFlag) == "0")
            .Step("tap the crate", () => Tap(room + "/Spot_Crate"))
            .Check("the bundle comes at the tap and the crate takes no more", () => Shows(Slot(bag, "PX_Bundle")) && Saved("Misssion_PX", route.CrateFlag) == "1"
                && !Part<Image>(room + "/Spot_Crate").RaycastTarget)
            .Wait("the lid's steps", 1.3)
            .Check("the lid slid up, turned and faded", () => Part<Transform>(room + "/Spot_Crate/Lid").AnchoredPosition == new Vector2(0, 110)
                && Math.Abs(Alpha(room + "/Spot_Crate/Lid") - 0.4f) < 1e-4f)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        RestartHost();
        BootGallery(route.Entry)
            .Step("forget the boot's sounds", () => Audio.Clear())
            .Until("the workshop shows again", () => Shows(room + "/Spot_Drawer"), 120)
            .Wait("the first story step", 0.2)
            .Check("drawer, chest and crate done at once, the lid where it ended", () => Alpha(room + "/Spot_Drawer/DrawerOpen") == 1f && Alpha(room + "/Spot_Drawer") == 0f
                && Alpha(room + "/Spot_Chest/ChestOpen") == 1f
                && Part<Transform>(room + "/Spot_Crate/Lid").AnchoredPosition == new Vector2(0, 110))
            .Check("silently, nothing given again", () => !PlayedAny && BagFile("BagData_PX") == "{\"target\":[\"PX_Note\",\"PX_Bundle\"]}")
            .Run();
    }

    /// <summary>
    /// Brasko's workshop (its spots on the newer base, held by a panel) and Ostrevik's (shown under
    /// the mission panel, every item spot sounding the button): the same road on each copy's files.
    /// </summary>
    [Theory]
    [InlineData("Brasko")]
    [InlineData("Ostrevik")]
    public void A_workshop_gives_combines_in_the_big_view_lends_plays_its_crate_forward_and_back_and_a_second_run_shows_it_done(string copy)
    {
        bool brasko = copy == "Brasko";
        var route = brasko ? ToolkitRooms.Brasko : ToolkitRooms.Ostrevik;
        string canvas = brasko ? BraskoCanvas : OstrevikCanvas;
        string room = Room(canvas, route.Entry) + (brasko ? "/Spots" : ""), bag = Bag(canvas);
        string missionFile = brasko ? "Game2G2_Mission1" : "MissionInlet", bagFile = missionFile + "Bag";
        string Language(string id) => brasko ? Game02.LanguageManager.Instance.GetText(id) : Ostrevik.LanguageManager.Instance.GetText(id);
        string Holding(params string[] items) => "{\"target\":[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]}";
        int Buttons() => Audio.Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip == "button");
        BootGallery(route.Entry)
            .Until("the workshop shows", () => Shows(room + "/Spot_Drawer"), 120)
            .Wait("the loading cover clears", 2.2)
            .Step("tap the drawer and the chest", () =>
            {
                Audio.Clear();
                Tap(room + "/Spot_Drawer");
                Tap(room + "/Spot_Chest");
            })
            .Check("both items given and saved, the chest locked", () => BagFile(bagFile) == Holding(route.DrawerItems)
                && Saved(missionFile, route.DrawerFlag) == "1" && Saved(missionFile, route.ChestFlag) is null
                && Top(canvas) == Language(ToolkitRooms.Workshop.ChestLockedText))
            .Check("Ostrevik sounds the button at each tap of an item spot", () => Buttons() == (brasko ? 0 : 2))
            .Step("pair them in the big view", () =>
            {
                Choose(bag, route.DrawerItems[0]);
                Choose(bag, route.DrawerItems[1]);
                Tap(bag + "/BigPicture");
            })
            .Check("their combination comes", () => BagFile(bagFile) == Holding(route.Combined) && Shows(Slot(bag, route.Combined)))
            .Step("tap the chest with it", () => Tap(room + "/Spot_Chest"))
            .Check("the chest takes it and gives its own item", () => BagFile(bagFile) == Holding(route.ChestItem) && Saved(missionFile, route.ChestFlag) == "1")
            .Step("tap the shelf twice", () =>
            {
                Tap(room + "/Spot_Shelf");
                Host.StepSeconds(1.05);
                Tap(room + "/Spot_Shelf");
            })
            .Check("its item came and went", () => !Shows(Slot(bag, route.ShelfItem)) && Saved(missionFile, route.ShelfFlag) == "0")
            .Step("tap the crate", () => Tap(room + "/Spot_Crate"))
            .Check("nothing given before the lid's steps end", () => !Shows(Slot(bag, route.CrateItem)))
            .Wait("the lid's five steps", 1.4)
            .Check("the crate's item is given and the crate saved, each step's end logged", () => Shows(Slot(bag, route.CrateItem)) && Saved(missionFile, route.CrateFlag) == "1"
                && Host.Log.Texts.Count(t => t.StartsWith("Tweener ", StringComparison.Ordinal)) == 5)
            .Step("tap the crate again", () => Tap(room + "/Spot_Crate"))
            .Check("the item goes back at once", () => !Shows(Slot(bag, route.CrateItem)) && Saved(missionFile, route.CrateFlag) == "0")
            .Wait("the lid back at its start", 1.4)
            .Check("the lid is back", () => Part<Transform>(room + "/Spot_Crate/Lid").AnchoredPosition == new Vector2(0, 62) && Alpha(room + "/Spot_Crate/Lid") == 1f)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        RestartHost();
        BootGallery(route.Entry)
            .Step("forget the boot's sounds", () => Audio.Clear())
            .Until("the workshop shows again", () => Shows(room + "/Spot_Drawer"), 120)
            .Wait("the set-up", 0.2)
            .Check("drawer and chest done at once from the mission file, the crate shut", () => Alpha(room + "/Spot_Drawer/DrawerOpen") == 1f
                && Alpha(room + "/Spot_Chest/ChestOpen") == 1f && !Part<Image>(room + "/Spot_Chest").RaycastTarget
                && Part<Transform>(room + "/Spot_Crate/Lid").AnchoredPosition == new Vector2(0, 62))
            .Check("silently, the bag as it was", () => !PlayedAny && BagFile(bagFile) == Holding(route.ChestItem) && Shows(Slot(bag, route.ChestItem)))
            .Run();
    }
}
