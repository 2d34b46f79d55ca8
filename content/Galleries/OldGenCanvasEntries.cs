using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's entries on the two oldest root canvases. "KWPT.Canvas": a room whose spot
/// opens the close-up "TestPopA", whose buttons open "TestPopB" over it and the panel (the canvas's one close
/// button closes the newest), and whose other spot opens the panel "TestPanel", which opens
/// inside the dark blink and closes at once. "ZFQ7.Canvas": a room whose floor is scene art off
/// the "UI" layer, a spot that opens the overlay "TestPopA" and one that opens the panel
/// "TestPanel", each closed by its own canvas button, and a spot that gives 10 gold.
/// </summary>
public static class OldGenCanvasEntries
{
    public const string Kwpt = "KWPT.Canvas", Zfq = "ZFQ7.Canvas";

    public const string PopA = "TestPopA", PopB = "TestPopB", Panel = "TestPanel", Floor = "Floor";

    public const string OpenPopA = "Btn_OpenPopA", OpenPopB = "Btn_OpenPopB", OpenPanel = "Btn_OpenPanel", PopPanel = "Btn_PopPanel", GiveGold = "Btn_Gold";

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Kwpt, KwptRoom(kit));
        kit.Package.Template(Zfq, ZfqRoom(kit));
    }

    private static Node Pop(GalleryRoomKit kit, string name, string title) =>
        Node.Spot(name, 0, 20, 600, 340).Sprite(kit.PopPicture).Hidden().Add(Node.Spot("Title", 0, 110, 560, 60).Label(title, 30));

    private static Node PanelNode(GalleryRoomKit kit, string title) =>
        Node.Make(Panel).Stretch().Sprite(kit.PanelPicture).Hidden().Add(kit.Frame(), Node.Spot("Title", 0, 200, 800, 60).Label(title, 36));

    private static Node KwptRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<KWPT.MissionBase>(Kwpt, LockGalleryCopy.KWPT, out _);
        var popB = Pop(kit, PopB, "The inner close-up").With(out KWPT.PopBase popBLogic);
        var popA = Pop(kit, PopA, "A close-up").With(out KWPT.PopBase popALogic);
        var panel = PanelNode(kit, "Another wall").With(out KWPT.PanelBase panelLogic);
        panelLogic.m_IsDrakOpenClose = [true, false];
        popA.Add(kit.Button(OpenPopB, "Look closer", -110, -100, Calls.To(popBLogic, nameof(KWPT.PopBase.Open))),
            kit.Button(PopPanel, "The wall", 110, -100, Calls.To(panelLogic, nameof(KWPT.PanelBase.Open))));
        root.Add(
            kit.Spot(OpenPopA, "Close-up", -250, -40, Calls.To(popALogic, nameof(KWPT.PopBase.Open))),
            kit.Spot(OpenPanel, "Wall", 50, -40, Calls.To(panelLogic, nameof(KWPT.PanelBase.Open))),
            panel, popA, popB);
        return root;
    }

    private static Node ZfqRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<ZFQ7.MissionBase>(Zfq, LockGalleryCopy.ZFQ7, out _);
        // Scene art that takes taps on the default layer: the tap effect shows only on such hits.
        var floor = Node.Spot(Floor, 50, -170, 700, 60).Sprite(kit.Package.Sprite("Room_" + Floor, Art.Spot("Floor", 700, 60)));
        var overlay = Pop(kit, PopA, "An overlay");
        var panel = PanelNode(kit, "Another wall").With(out ZFQ7.PanelBase panelLogic);
        var overlaySpot = Node.Spot(OpenPopA, -250, -40, 240, 160).Sprite(kit.Package.Sprite("Room_Zfq" + OpenPopA, Art.Spot("Overlay", 240, 160)))
            .With(out ZfqOverlaySpot overlayLogic);
        overlaySpot.OnClick(overlayLogic, nameof(ZfqOverlaySpot.Btn_Open));
        overlayLogic.m_Overlay = overlay.Object;
        var gold = Node.Spot(GiveGold, 300, -40, 200, 120).Sprite(kit.Package.Sprite("Room_" + GiveGold, Art.Spot("10 gold", 200, 120))).With(out GalleryGoldSpot goldLogic);
        gold.OnClick(goldLogic, nameof(GalleryGoldSpot.Btn_Give));
        root.Add(floor, overlaySpot,
            kit.Spot(OpenPanel, "Wall", 50, -40, Calls.To(panelLogic, nameof(ZFQ7.PanelBase.Open))),
            gold, panel, overlay);
        return root;
    }
}
