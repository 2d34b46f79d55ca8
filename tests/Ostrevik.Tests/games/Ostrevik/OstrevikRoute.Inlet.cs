using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;
using I = GameContent.OstrevikStory.Inlet;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The arrival hall's legs of the Ostrevik road: "Tutorial" (from "10001" through the sign-in
/// guide, the flying key, the gate and the HUD's hint button) and "Washroom" (the tiles, the towel
/// and its rack, the soap's code case, the guard's "10007" and the soap handed through the bars
/// into the cell), by taps only; and the seed of a hall whose story has moved on, for legs that
/// only pass through it.
/// </summary>
public abstract partial class OstrevikRoute
{
    public static string Hall => Scene(Ov.MissionName.MissionInlet);

    public static string InHall(string child) => Hall + "/" + child;

    /// <summary>A spot of the hall's own operations' panel.</summary>
    public static string InRoom(string child) => InHall(I.Room + "/" + child);

    public const string GuidePath = Region + "/Overlays/Guide";

    /// <summary>
    /// A hall the story has moved past (day 2, the hand-over, the cell's two nights, the star and the
    /// sewing machine done, the opposite cell shown): every exit is open, the cell door leads into the
    /// cell and no dialogue starts on entry, there or in the cell.
    /// </summary>
    public static readonly string[] OpenHall =
    [
        Ov.OsKeys.Watched(Ov.MissionInlet.FirstChat), Ov.OsKeys.HandPanel, Ov.OsKeys.Blade, Ov.OsKeys.Star, Ov.OsKeys.SewingMachine, Ov.OsKeys.OpenOpposite,
        // The cell's two nights are over, so it neither replays one nor keeps the player in.
        Ov.OsKeys.LadderUp, Ov.OsKeys.Watched("10009"), Ov.OsKeys.Watched("10018"),
    ];

    /// <summary>Seeds <see cref="OpenHall"/> with every guide step saved (the last one keeps the progress), so no guide resumes.</summary>
    protected void SeedOpenHall(IEnumerable<string>? bag = null, params (string Key, string Value)[] settings) =>
        Seed(flags: OpenHall, bag: bag, settings: [.. Ov.InletGuide.Steps.Select(step => (step.Name, "1")), .. settings]);

    protected static Ov.Guide HallGuide => Ov.UIRoot.Instance!.m_Guide!;

    /// <summary>The step the guide shows; null while it is hidden.</summary>
    protected static string? GuideShows => Ov.UIRoot.Instance is { } canvas && canvas.m_Guide is { } guide && guide.GameObject.ActiveInHierarchy ? guide.m_GuideName : null;

    protected static bool InBag(string item) => Ov.Window_Bag.GetWindow() is { } bag && bag.HasItem(item);

    protected static bool TouchesBlocked => Ov.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>Taps through the guide's hole onto the object beneath, as a finger on the highlighted spot.</summary>
    protected void TapThroughGuide(string path) => TapAt(path, 0, 0);

    protected void WaitForGuide(string step) => Play.WaitUntil(() => GuideShows == step, "the guide step " + step, 10);

    protected void WaitForDialogue(string paragraph, float seconds = 10) =>
        Play.WaitUntil(() => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) == paragraph, "the dialogue " + paragraph, seconds);

    /// <summary>Waits for the paragraph and taps it through.</summary>
    protected void PlayOut(string paragraph)
    {
        WaitForDialogue(paragraph);
        Played.Add(paragraph);
        PlayParagraphOut(paragraph);
    }

    /// <summary>A later launch: the hub's Start and the list's Ostrevik cell (downloaded already), the intro played through, into the saved scene.</summary>
    protected StepScript Relaunch() => ReadyHub()
        .Step("Relaunch: wait for the Quellin title", () => WaitUntil(QuellinStart, 20))
        .Step("Relaunch: wait for the overlay", () => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the hub's overlay", 10))
        .Step("Relaunch: tap Start", () => Tap(QuellinStart))
        .Step("Relaunch: tap the Ostrevik cell", TapCell)
        .Step("Relaunch: play the intro through", PlayIntro)
        .Step("Relaunch: wait for the scene", () => Play.WaitUntil(() => Current is not null, "an Ostrevik scene", 15))
        .Step("Relaunch: wait for the covers", WaitForCovers);

    private static string FirstSlot => Ov.Window_Bag.GetWindow()!.m_ItemList[0].Transform.Path + "/Trigger";

    /// <summary>"Tutorial" up to the signature: "10001", then the pen, the book, the pen chosen in the bag and the signature, each through the guide.</summary>
    protected StepScript SignIn(StepScript script) => script
        .Step("Tutorial: play \"10001\" out", () => PlayOut(Ov.MissionInlet.FirstChat))
        .Step("Tutorial: wait for the pen step", () => WaitForGuide(Ov.InletGuide.Pen))
        .Check("Tutorial: the pen step's title is \"514\"", () => HallGuide.m_text!.Content == "Take the pen from the counter.")
        .Step("Tutorial: tap the pen through the guide", () => TapThroughGuide(InRoom(I.Pen)))
        .Check("Tutorial: the pen is in the bag", () => InBag(Ov.OsKeys.Pen))
        .Step("Tutorial: wait for the book step", () => WaitForGuide(Ov.InletGuide.Notebook))
        .Step("Tutorial: tap the book through the guide", () => TapThroughGuide(InRoom(I.Book)))
        .Step("Tutorial: wait for the bag step", () => WaitForGuide(Ov.InletGuide.ChooseGoods))
        .Check("Tutorial: its hole lies on the bag's first slot", () =>
            Vector2.Distance(HallGuide.m_TargetPos, HallGuide.UIPointConvert(Ov.Window_Bag.GetWindow()!.m_ItemList[0].Transform)) < Ov.InletGuide.Radius)
        .Step("Tutorial: tap the first slot through the guide", () => TapThroughGuide(FirstSlot))
        .Check("Tutorial: the pen is selected", () => Ov.Window_Bag.GetWindow()!.IsSelect(Ov.OsKeys.Pen))
        .Step("Tutorial: wait for the signature step", () => WaitForGuide(Ov.InletGuide.Signature))
        .Step("Tutorial: tap the signature through the guide", () => TapThroughGuide(InRoom(I.Signature)))
        .Check("Tutorial: the pen writes with every touch blocked", () => TouchesBlocked && GuideShows is null);

    /// <summary>"Tutorial" from the signature: the key's flight, "10002", the key, the gate, "10095" and the hint button; "FirstAnim" saved.</summary>
    protected StepScript KeyAndGate(StepScript script) => script
        .Step("Tutorial: wait for \"10002\"", () => WaitForDialogue(Ov.MissionInlet.KeyChat, 15))
        .Check("Tutorial: the key landed beside the gate and the touches are free", () =>
            Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionInlet hall && hall.m_missionInletKey!.Transform.AnchoredPosition == Ov.MissionInlet.KeyRest
            && hall.m_missionInletTouchKey!.RaycastTarget && !TouchesBlocked && Ov.GameDataManager.GetOpreationData(Ov.OsKeys.KeyFly))
        .Check("Tutorial: the signature took the pen", () => !InBag(Ov.OsKeys.Pen) && Ov.GameDataManager.GetOpreationData(I.Signature))
        .Step("Tutorial: play \"10002\" out", () => PlayOut(Ov.MissionInlet.KeyChat))
        .Step("Tutorial: wait for the key step", () => WaitForGuide(Ov.InletGuide.MainPanelKey))
        .Step("Tutorial: tap the key through the guide", () => TapThroughGuide(InRoom(I.KeyTouch)))
        .Check("Tutorial: the gate key is in the bag", () => InBag(Ov.OsKeys.GateKey))
        .Step("Tutorial: wait for the gate step", () => WaitForGuide(Ov.InletGuide.PanelKey))
        .Step("Tutorial: tap the gate through the guide", () => TapThroughGuide(InRoom(I.Gate)))
        .Step("Tutorial: wait for \"10095\"", () => WaitForDialogue(Ov.InletGuide.GateChat))
        .Check("Tutorial: the gate opens with every touch blocked", () => TouchesBlocked)
        .Step("Tutorial: wait for the gate to open", () => Play.WaitUntil(() => !TouchesBlocked, "the touches freed", 10))
        .Step("Tutorial: play \"10095\" out", () => PlayOut(Ov.InletGuide.GateChat))
        .Check("Tutorial: the view closed in on the guard", () =>
            Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionInlet hall && hall.GetComponentInChildren<Ov.MissionInletUseKey>()!.m_bgImage!.Transform.LocalScale.x == Ov.MissionInletUseKey.ZoomScale)
        .Step("Tutorial: wait for the hint step", () => WaitForGuide(Ov.InletGuide.Hint))
        .Step("Tutorial: tap the hint button through the guide", () => TapThroughGuide(Hud + "/Btn_Help"))
        .Check("Tutorial: \"FirstAnim\" is saved", () => Ov.GameDataManager.GetSetttingData(Ov.InletGuide.FirstAnim, "") == "1");

    /// <summary>Taps a digit wheel of a code case until it shows <paramref name="digit"/>.</summary>
    private void Dial(string pop, int wheel, int digit)
    {
        string path = Pop(pop) + "/Wheel" + (wheel + 1);
        for (int i = 0; i < 10 && SceneObject.Find(path + "/Label")!.GetComponent<Text>()!.Content != digit.ToString(System.Globalization.CultureInfo.InvariantCulture); i++) Tap(path);
    }

    /// <summary>The tiles' swaps from the washroom's start to its key: (first, second) tile numbers.</summary>
    public static readonly (int, int)[] WashroomSwaps = [(1, 2), (2, 4), (3, 4)];

    /// <summary>
    /// "Washroom": the tiles (which keep their close-up open until solved), the towel and its
    /// rack's code, the soap's code case, the guard's "10007", and the cell door's hand-over into the cell.
    /// </summary>
    protected StepScript Washroom(StepScript script) => script
        .Step("Washroom: close the hint window", CloseHintWindow)
        .Step("Washroom: play the hint viewer's \"10096\" out", () => PlayOut(Ov.Window_AlreadyBuyTip.CloseChat))
        .Step("Washroom: tap the washroom", () => Tap(InHall(I.Washroom)))
        .Step("Washroom: play \"10005\" out", () => PlayOut("10005"))
        .Step("Washroom: tap Close on the unsolved tiles", () => Tap(Pop(I.WashroomPop) + "/Btn_Close"))
        .Step("Washroom: play \"10052\" out", () => PlayOut("10052"))
        .Check("Washroom: the tiles are still open", () => Shows(Pop(I.WashroomPop)))
        .Step("Washroom: swap the tiles into order", () =>
        {
            foreach (var (a, b) in WashroomSwaps)
            {
                Tap(Pop(I.WashroomPop) + "/Tile" + a);
                Tap(Pop(I.WashroomPop) + "/Tile" + b);
            }
        })
        .Check("Washroom: the toothbrush is in the bag", () => InBag(Ov.OsKeys.Toothbrush) && Ov.GameDataManager.GetOpreationData(Ov.OsKeys.GetToothbrush))
        .Step("Washroom: wait for the tiles to settle", () => Play.WaitUntil(() => !Shows(Pop(I.WashroomPop)) || SceneObject.Find(Pop(I.WashroomPop) + "/Btn_Close") is not null, "the solved tiles", 5))
        .Step("Washroom: tap Close", () => { if (Shows(Pop(I.WashroomPop))) Tap(Pop(I.WashroomPop) + "/Btn_Close"); })
        .Step("Washroom: wait for the tiles to close", () => Play.WaitUntil(() => !Shows(Pop(I.WashroomPop)), "the tiles closed", 5))
        .Step("Washroom: tap the towel", () => Tap(InHall(I.Towel)))
        .Step("Washroom: take the towel", () => Tap(Pop(I.TowelPop) + "/" + Ov.OsKeys.GetTowel))
        .Check("Washroom: the towel is in the bag", () => InBag(Ov.OsKeys.Towel))
        .Step("Washroom: tap the towel rack", () => Tap(Pop(I.TowelPop) + "/RackSpot"))
        .Step("Washroom: tap its tag", () => Tap(Pop(I.RackPop) + "/Tag"))
        .Check("Washroom: the tag reads the code", () => SceneObject.Find(Pop(I.RackPop) + "/TagText")!.GetComponent<Text>()!.Content == I.RackText)
        .Step("Washroom: close the rack and the towel", () =>
        {
            Tap(Pop(I.RackPop) + "/Btn_Close");
            Play.WaitUntil(() => !Shows(Pop(I.RackPop)), "the rack closed", 5);
            Tap(Pop(I.TowelPop) + "/Btn_Close");
            Play.WaitUntil(() => !Shows(Pop(I.TowelPop)), "the towel closed", 5);
        })
        .Step("Washroom: tap the code case", () => Tap(InHall(I.CodeCase)))
        .Step("Washroom: dial the tag's code", () =>
        {
            for (int i = 0; i < I.SoapCode.Length; i++) Dial(I.CodeCasePop, i, I.SoapCode[i]);
        })
        .Check("Washroom: the soap is in the bag", () => InBag(Ov.OsKeys.Soap) && Ov.GameDataManager.GetOpreationData(Ov.OsKeys.GetSoap))
        .Step("Washroom: close the code case", () =>
        {
            Play.WaitUntil(() => true, "a frame", 1);
            if (Shows(Pop(I.CodeCasePop))) Tap(Pop(I.CodeCasePop) + "/Btn_Close");
            Play.WaitUntil(() => !Shows(Pop(I.CodeCasePop)), "the code case closed", 5);
        })
        .Step("Washroom: tap the guard", () => TapAt(InHall("Background/" + I.Guard), 0, 0))
        .Step("Washroom: play \"10007\" out", () => PlayOut("10007"))
        .Step("Washroom: wait for the cell door", () => Play.WaitUntil(() => SceneObject.Find(InHall(I.CellDoor))!.GetComponent<Image>()!.Color.a == 1f, "the cell door faded in", 5))
        .Check("Washroom: the gate key left the bag", () => !InBag(Ov.OsKeys.GateKey))
        .Step("Washroom: tap the cell door", () => Tap(InHall(I.CellDoor)))
        .Step("Washroom: play \"10008\" out", () => PlayOut(Ov.OsInletHandPanel.HandOverChat))
        .Step("Washroom: wait for the cell", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionRoom, "the cell", 10))
        .Check("Washroom: the soap with the key is in the bag, the toiletries gone", () =>
            InBag(Ov.OsKeys.KeySoap) && !InBag(Ov.OsKeys.Towel) && !InBag(Ov.OsKeys.Toothbrush) && !InBag(Ov.OsKeys.Soap));

    /// <summary>Closes the hint viewer the HUD's hint button opened (its first-purchase offer, as no hint was bought).</summary>
    protected void CloseHintWindow()
    {
        string close = Windows + "/Window_AlreadyBuyTip(Clone)/FirstBuyPanel/Btn_Close";
        Play.WaitUntil(() => Shows(close), "the hint viewer", 5);
        Tap(close);
        Play.WaitUntil(() => !Shows(close), "the hint viewer closed", 5);
    }
}
