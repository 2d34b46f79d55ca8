using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>
/// Brasko played from the program's boot the way a player plays it: the Quellin title's Start,
/// the list's Brasko cell, the download from the content stand-in, the Brasko title and its
/// Start, then each mission by taps. Guide steps tap the middle of their hole (the overlay hands
/// a tap inside it to what lies below); the route's spots and items come from <see cref="BraskoRoute"/>.
/// Later missions add their own <c>PlayMissionN</c>.
/// </summary>
public abstract partial class BraskoWalkTest : WalkthroughTest
{
    public const string QuellinTitle = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";
    public const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";
    public const string GoGame = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_Down(Clone)/Panel/Btn_GoGame";
    public const string Canvas = "GameRoot/WD_GameManager/UIRoot(Clone)";
    public const string Region = Canvas + "/RegionResolution";
    public const string Title = Region + "/WindowPanel0/Window_Start(Clone)";
    public const string Chat = Region + "/WindowPanel0/Window_Chat(Clone)";
    public const string Bag = Region + "/WindowPanel0/Window_Bag(Clone)/Column/View/Content";
    public const string Hud = Region + "/WindowPanel0/Window_Common(Clone)";
    public const string Guide = Region + "/Overlays/Guide";
    public const string Room1 = Region + "/MissionPanel/" + BraskoRoute.M1.Scene + "(Clone)";

    /// <summary>The bag slot the tutorial points at lies in the lower half of its hole: the tap goes that far below the hole's middle.</summary>
    public const float BagSlotDrop = 38;

    protected static bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Active and drawn: its picture not faded out.</summary>
    protected static bool Seen(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true } found && (found.GetComponent<Image>() is not { } image || image.Color.a > 0.5f);

    protected static string TextAt(string path) => SceneObject.Find(path) is { } found && found.GetComponent<Text>() is { } text ? text.Content : "";

    protected void WaitForOverlay() => Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the loading overlay has run out", 8);

    /// <summary>From the boot to the Brasko title: the Quellin title's Start, the Brasko cell, the download, its go button.</summary>
    protected StepScript OpenBrasko(StepScript? before = null, bool downloaded = false)
    {
        var script = ReadyHub(before)
            .Step("wait for the Quellin title", () => WaitUntil(QuellinTitle + "/Btn_Start", 20))
            .Step("wait for the overlay", WaitForOverlay)
            .Step("tap Start", () => Tap(QuellinTitle + "/Btn_Start"))
            .Step("wait for the list", () => WaitUntil(Select + "/View/Content/Brasko"))
            .Step("tap the Brasko cell's picture", () => TapAt(Select + "/View/Content/Brasko", 0, -40));
        if (!downloaded)
            script = script
                .Step("wait for the download", () => WaitUntil(GoGame, 30))
                .Step("hold the go button", () => Hold(GoGame, 0.4));
        return script
            .Step("wait for the Brasko title", () => WaitUntil(Title + "/MissionName", 20))
            .Step("wait for the title's cover", () => Play.Wait(4));
    }

    /// <summary>The title's Start (at the bottom centre of the design area), then the room.</summary>
    protected StepScript StartMission(StepScript script, string room) => script
        .Step("tap the title's Start", () => TapAt(568, 560))
        .Step("wait for " + room, () => WaitUntil(Region + "/MissionPanel/" + room + "(Clone)", 10))
        .Step("wait for the scene's cover", () => Play.Wait(2.5));

    /// <summary>Plays the open dialogue through: each line's first tap completes it, the second moves on.</summary>
    protected StepScript CloseDialogue(StepScript script, string paragraph) => script
        .Step($"dialogue {paragraph}: wait for it", () => WaitUntil(Chat + "/Btn_Content", 5))
        .Step($"dialogue {paragraph}: tap its line through (a line still typing takes two taps, a whole one one)", () =>
        {
            Tap(Chat + "/Btn_Content");
            if (Shows(Chat) && TextIds.Shows(TextAt(Chat + "/ChatText/Content"), LineOf(paragraph))) Tap(Chat + "/Btn_Content");
        })
        .Step($"dialogue {paragraph}: wait until its line is gone", () => Play.WaitUntil(() => !Shows(Chat) || !TextIds.Shows(TextAt(Chat + "/ChatText/Content"), LineOf(paragraph)),
            $"dialogue {paragraph} closed", 2));

    /// <summary>The text id of the line of a paragraph of the route.</summary>
    protected static string LineOf(string paragraph) => BraskoRoute.Lines.Single(l => l.Paragraph == paragraph).LineId;

    /// <summary>
    /// A room's loading cover fades this long. Every leg from mission 2 on starts as
    /// <see cref="EnterFromPanel"/> leaves it and ends the same way on the next room: just opened,
    /// its cover gone, its first dialogue not yet closed.
    /// </summary>
    public const double SceneCover = 2.5;

    /// <summary>The top bar shows the line of the text id.</summary>
    protected static bool TopSays(string id) => Game02.UIRoot.Instance is { m_TopText: { } top } && TextIds.Shows(top.ShownText, id);

    /// <summary>Taps a lock's trigger that many times, as a finger would, a little apart.</summary>
    protected StepScript TapTimes(StepScript script, string path, int times, string what)
    {
        for (int i = 0; i < times; i++)
            script = script.Step($"{what}: tap {i + 1} of {times}", () => Tap(path)).Wait($"{what}: it turns", 0.15);
        return script;
    }

    /// <summary>Taps the opening pictures through, checking each subtitle.</summary>
    protected StepScript PlayPictures(StepScript script) => PlayStory(script, Room1 + "/Opening", "the opening", BraskoRoute.M1.Pictures);

    /// <summary>Taps a picture story through, checking each subtitle: a tap starts it, a second moves past it once whole.</summary>
    protected StepScript PlayStory(StepScript script, string story, string name, (string Label, string Subtitle)[] pictures)
    {
        script = script.Step($"{name}: wait for it", () => WaitUntil(story + "/Btn_Content", 5));
        foreach (var (_, subtitle) in pictures)
        {
            script = script
                .Step($"{name}: tap to subtitle {subtitle}", () => Tap(story + "/Btn_Content"))
                .Step($"{name}: wait for subtitle {subtitle} whole", () => WaitUntilText(story + "/Subtitle", "#" + subtitle, 5))
                .Step($"{name}: tap past subtitle {subtitle}", () => Tap(story + "/Btn_Content"));
        }
        return script;
    }

    /// <summary>Taps the bag slot of that item.</summary>
    protected void SelectItem(string key) => Tap(Bag + "/" + key + "/Trigger");

    /// <summary>The design pixel under the middle of a step's hole (shifted as Brasko's guide shifts it).</summary>
    public static Vector2 HolePixel(string step)
    {
        var row = Mission1.Row(step) ?? throw new ArgumentException("no hole for " + step, nameof(step));
        var hole = row.HoleOn(Mission1.CanvasWidth) + Game.Guide.BraskoShift;
        var pixel = new Vector2(ScreenFit.DesignWidth / 2f + hole.x, ScreenFit.DesignHeight / 2f - hole.y);
        return step == "guid12" ? pixel + new Vector2(0, BagSlotDrop) : pixel;
    }

    /// <summary>A tutorial step: its dialogue closed when it has one, then a tap in its hole.</summary>
    protected StepScript GuideStep(StepScript script, string step)
    {
        var row = Mission1.Row(step)!;
        if (!string.IsNullOrEmpty(row.Dialogue)) script = CloseDialogue(script, row.Dialogue);
        return script
            .Step($"{step}: wait for the hole", () =>
            {
                WaitUntil(Guide, 5);
                // The hole shrinks onto its target in half a second.
                Play.Wait(0.6);
            })
            .Step($"{step}: tap the hole", () =>
            {
                var at = HolePixel(step);
                TapAt(at.x, at.y);
            })
            .Check($"{step}: its name is saved", () => GameDataManager.GetOpreationData(row.Saved))
            .Check($"{step}: the tap reached {Reached[step].Target}", Reached[step].Done);
    }

    protected static bool Flag(string flag) => GameDataManager.GetOpreationData(flag);

    /// <summary>What each hole points at, and what shows that the tap in it reached that object.</summary>
    private static readonly Dictionary<string, (string Target, Func<bool> Done)> Reached = new(StringComparer.Ordinal)
    {
        ["guid01_1"] = ("the clock", () => Flag(BraskoRoute.M1.LookClock)),
        ["guid01"] = ("the clock", () => Flag(BraskoRoute.M1.LookClock)),
        ["guid02"] = ("the broom", () => Flag(BraskoRoute.M1.GetBroom) && Shows(Bag + "/" + BraskoRoute.M1.Broom)),
        ["guid03"] = ("the rug", () => GameDataManager.GetMissionData(BraskoRoute.M1.MoveRug, 0) == 1),
        ["guid04"] = ("the dresser", () => Flag(BraskoRoute.M1.OpenDresser)),
        ["guid05"] = ("the flower pot", () => Flag(BraskoRoute.M1.BreakPot)),
        ["guid06"] = ("the poster", () => Flag(BraskoRoute.M1.LookPoster)),
        ["guid07"] = ("the bin", () => Flag(BraskoRoute.M1.LookBin)),
        ["guid08"] = ("the clock", () => Flag(BraskoRoute.M1.LookClock)),
        ["guid09"] = ("the curtain", () => Flag(BraskoRoute.M1.OpenCurtain)),
        ["guid10"] = ("the rug, back", () => GameDataManager.GetMissionData(BraskoRoute.M1.MoveRug, 0) == 0),
        ["guid11"] = ("the fan", () => Shows(Room1 + "/" + BraskoRoute.M1.FanPanel)),
        ["guid12"] = ("the broom's bag slot", () => Window_Bag.GetWindow() is { } bag && bag.IsSelect(BraskoRoute.M1.Broom)),
        ["guid13"] = ("the grille", () => Flag(BraskoRoute.M1.FanStopped)),
        ["guid14"] = ("the card", () => Flag(BraskoRoute.M1.GetCard)),
    };

    /// <summary>
    /// Mission 1 from its room's opening: the pictures, dialogues "11" and "1", the tutorial to its
    /// end, then the free play along the route to the open door and mission 2.
    /// </summary>
    protected StepScript PlayMission1(StepScript script)
    {
        script = CloseDialogue(CloseDialogue(PlayPictures(script), "11").Wait("the cover fades", 0.5), "1");
        script = GuideStep(script, "guid01_1");
        foreach (var step in new[] { "guid02", "guid03", "guid04" }) script = GuideStep(script, step);
        script = script.Wait("the dresser slides open", 1.6);
        script = GuideStep(script, "guid05").Wait("the pot falls and breaks", 1.5);
        foreach (var step in new[] { "guid06", "guid07", "guid08", "guid09", "guid10", "guid11", "guid12", "guid13" }) script = GuideStep(script, step);
        script = GuideStep(script.Wait("the broom sweeps the fan", 1.8), "guid14");
        script = CloseDialogue(script.Check("the close-up closed at the tutorial's end", () => !Shows(Room1 + "/" + BraskoRoute.M1.FanPanel)), "111")
            .Check("the overlay is gone", () => !Shows(Guide));
        return FreePlay(script);
    }

    /// <summary>The route after the tutorial: each item spot with its item selected, then the door.</summary>
    private StepScript FreePlay(StepScript script)
    {
        foreach (var name in new[] { "Tin", "Turnip", "InkPad", "KeyPress", "Door" })
        {
            var spot = BraskoRoute.M1.SpotOf(name);
            script = script
                .Step($"{name}: select {spot.NeedItem}", () => SelectItem(spot.NeedItem))
                .Step($"{name}: tap it", () => Tap(Room1 + "/Room/" + name))
                .Wait($"{name}: its animation", 2)
                .Check($"{name}: its flag is saved and its items are in the bag", () =>
                    GameDataManager.GetOpreationData(spot.Flag) && spot.Items.All(item => Shows(Bag + "/" + item)));
        }
        return script
            .Step("wait for the open door", () => WaitUntil(Room1 + "/Room/Door/" + BraskoRoute.M1.DoorOpen, 3))
            .Step("tap the open door", () => Tap(Room1 + "/Room/Door/" + BraskoRoute.M1.DoorOpen))
            .Step("wait for mission 2", () => WaitUntil(Region + "/MissionPanel/G2_Mission2(Clone)", 5));
    }
}
