using System.Text;
using App.Scripting;
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Walkthrough;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>
/// The ground of every Quellin walkthrough: its paths, its save files on disk, and the legs of
/// its road as a player walks them, each appended to a step script so that a later leg can be
/// inserted between them: "Title" (the boot, the title's Start and the list's Quellin cell),
/// "Opening" (the loop drive, dialogue "1", the overturn, the eyes, dialogue "2"), "Tutorial" (the
/// seven guide steps by taps and a drag on their points) and "Story" (mission 1's badges from the
/// car and the trunk, the car's photo typing its story once, the fence broken
/// with the shovel, its blink and dialogue "28", then the story chain of missions 2 to 9 up to the
/// bedroom's doorway, each first visit's dialogue played through; adverts are closed as they come).
/// </summary>
public abstract partial class QuellinRoute : WalkthroughTest
{
    protected const string Region = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution";
    protected const string Windows = Region + "/WindowPanel0";
    protected const string Title = Windows + "/Window_Start(Clone)";
    protected const string Hud = Windows + "/Window_Common(Clone)";
    protected const string Bag = Windows + "/Window_Bag(Clone)";
    protected const string Chat = Windows + "/Window_Chat(Clone)";
    protected const string Viewer = Windows + "/Window_AlreadyBuyTip(Clone)";
    protected const string GuideOverlay = Region + "/Overlays/Guide";
    protected const string Pops = Region + "/PopLayer/PopScale/PopPanel";
    protected const string Floating = "GameRoot/PX_GameManager/UIRoot(Clone)/FloatingBg/FloatingText";
    protected const string TopText = "GameRoot/PX_GameManager/UIRoot(Clone)/TopMaskBg/TopText";
    protected const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    /// <summary>A scene's loading cover fades this long after it opens.</summary>
    protected const double CoverFade = 2.5;

    protected static string Scene(MissionName mission) => Region + "/MissionPanel/" + mission + "(Clone)";

    protected static bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    protected static string? TextOf(string path) => SceneObject.Find(path) is { } found ? SceneQuery.TextOf(found) : null;

    /// <summary>The key's value in a key-value save file of the data folder; null when the file or key is missing.</summary>
    protected string? Saved(string file, string key) => SaveFileQuery.Read(Host.World, file, key, out _);

    protected bool Exists(string file) => File.Exists(Path.Combine(DataFolder, file));

    protected string FileText(string file) => Exists(file) ? File.ReadAllText(Path.Combine(DataFolder, file), Encoding.UTF8) : "";

    /// <summary>The step the guide shows, or null while it is hidden.</summary>
    protected static (string Name, Vector2 Point, float Radius)? GuideShown =>
        Scrpts.Game01.UIRoot.Instance is { m_Guide: { } guide } && guide.GameObject.ActiveInHierarchy ? (guide.m_GuideName, guide.m_TargetPos, guide.m_TargetRadius) : null;

    /// <summary>The design pixel (top left origin, y down) of a guide point (centre origin, y up) on 1136 x 640.</summary>
    protected static Vector2 Pixel(Vector2 point) => new(568 + point.x, 320 - point.y);

    /// <summary>Does a tutorial step as the finger does: a tap on its point, or a drag up from it.</summary>
    protected void DoStep(TutorialStep step)
    {
        var at = Pixel(step.Point);
        if (step.Kind == GuideKind.Drag) DragAt(0.5, at, at - new Vector2(0, 120));
        else TapAt(at.x, at.y);
    }

    /// <summary>Plays the open dialogue to its end by taps on its window.</summary>
    protected void PlayDialogue() => Dialogues.TapThrough(MiddleCanvasHostTest.Quellin, Tap);

    protected static string? Playing => Dialogues.Playing(MiddleCanvasHostTest.Quellin);

    // ---- the legs ----

    /// <summary>"Title": the hub ready, the Quellin title's Start, the list's Quellin cell.</summary>
    protected StepScript TitleLeg(StepScript? before = null) => ReadyHub(before)
        .Step("wait for the Quellin title", () => WaitUntil(Title + "/Btn_Start", 20))
        .Wait("the hub's overlay runs out", 4)
        .Step("tap Start", () => Tap(Title + "/Btn_Start"))
        .Step("wait for the list", () => WaitUntil(Select + "/View/Content/Quellin"))
        .Step("tap the Quellin cell", () => Tap(Select + "/View/Content/Quellin"));

    /// <summary>"Opening": a new save's crash scene up to the end of dialogue "2".</summary>
    protected StepScript OpeningLeg(StepScript script) => script
        .Step("wait for the loop drive", () => WaitUntil(Scene(MissionName.Mission1) + "/LoopDrive"))
        .Check("no HUD and no bag while the car drives", () => !Shows(Hud) && !Shows(Bag))
        .Step("the start gift's text shows", () => WaitUntilText(Floating, BeginGame.GiftText, 2))
        .Step("dialogue \"1\" starts after 4 s", () => Play.WaitUntil(() => Playing == BeginGame.FirstChat, "dialogue 1", 5))
        .Step("play dialogue \"1\" through", PlayDialogue)
        .Check("the car overturns, still no HUD or bag", () => Shows(Scene(MissionName.Mission1) + "/CarOver") && !Shows(Hud) && !Shows(Bag))
        .Step("the eyes open and dialogue \"2\" starts", () => Play.WaitUntil(() => Playing == BeginGame.WakeChat, "dialogue 2", 6))
        .Check("the HUD and the bag show, the eyelids are gone", () => Shows(Hud) && Shows(Bag)
            && !Shows(Scene(MissionName.Mission1) + "/Eyes/Eye") && !Shows(Scene(MissionName.Mission1) + "/Eyes/FirstMask"))
        .Step("play dialogue \"2\" through", PlayDialogue);

    /// <summary>"Tutorial": the seven steps, each shown by the guide at its point and done there; the explanations played through.</summary>
    protected StepScript TutorialLeg(StepScript script)
    {
        foreach (var step in TutorialChain.Steps)
        {
            script = script
                .Step($"the guide shows \"{step.Name}\"", () => Play.WaitUntil(() => GuideShown?.Name == step.Name, step.Name, 3))
                .Check($"\"{step.Name}\" lights its point", () => GuideShown is var (_, point, radius) && (point - step.Point).Magnitude < 0.5f && radius == step.Radius)
                .Wait("the hole closes onto it", 0.6)
                .Step($"do \"{step.Name}\"", () => DoStep(step));
            if (step.Dialogue.Length > 0)
                script = script.Step($"play dialogue \"{step.Dialogue}\" through", () =>
                {
                    Play.WaitUntil(() => Playing == step.Dialogue, "dialogue " + step.Dialogue, 2);
                    PlayDialogue();
                });
        }
        return script.Check("the guide is gone", () => GuideShown is null);
    }

    /// <summary>The bag slot of an item; a tap on it selects the item.</summary>
    protected static string Slot(string item) => Bag + "/Column/View/Content/" + item + "/Trigger";

    /// <summary>The blink (six half-cycles of 0.5 s), the layers' fade and the broken fence's 1 s fade, with room to spare.</summary>
    protected const double BlinkSeconds = M1BgBlink.BlinkHalves * M1BgBlink.BlinkSeconds + 1.2 + 0.5;

    /// <summary>The door forward, shown but untappable until its step is done.</summary>
    protected static bool DoorOpen(MissionName from, MissionName to) => SceneObject.Find(Scene(from) + "/To_" + to)?.GetComponent<Image>() is { RaycastTarget: true };

    /// <summary>"Story": mission 1's fence, then the chain through every mission to the last room's bedroom.</summary>
    protected StepScript StoryLeg(StepScript script) => ChainLeg(Through(FenceLeg(CarLeg(script)), MissionName.Mission1, MissionName.Mission2));

    private static string Photo => Pops + "/" + QuellinRoad.CarPop + "/PhotoSpot";

    /// <summary>Closes the open close-up by the HUD's close button.</summary>
    protected void ClosePop() => TapAt(68, 570);

    /// <summary>Mission 1's close-ups: the green badge and the photo's story in the car, the purple badge in the trunk.</summary>
    protected StepScript CarLeg(StepScript script) => VideoLeg(Notices(script.Wait("the cover fades", CoverFade), MissionName.Mission1))
        .Step("tap the car door", () => TapAt(Pixel(QuellinRoad.CarSpot).x, Pixel(QuellinRoad.CarSpot).y))
        .Step("the car's close-up opens", () => WaitUntil(Pops + "/" + QuellinRoad.CarPop, 2))
        .Step("tap the green badge", () => Tap(Pops + "/" + QuellinRoad.CarPop + "/" + QuellinRoad.GetGreenBadge))
        .Check("it is in the bag and saved taken", () => FileText(GameDataManager.BagFile).Contains("\"" + QuellinRoad.GreenBadge + "\"", StringComparison.Ordinal)
            && Saved(GameDataManager.MissionFile, QuellinRoad.GetGreenBadge) == "1")
        .Wait("the badge's picture fades", 1.1)
        .Step("tap the photo", () => Tap(Photo + "/Photo"))
        .Check("its page opens and types: not whole at once", () => Shows(Photo + "/PhotoStory") && TextOf(Photo + "/PhotoStory/Text") != QuellinRoad.Stories[0])
        .Step("the story has typed within 5 s", () => WaitUntilText(Photo + "/PhotoStory/Text", "#2027", StoryPanel.TypeSeconds + 0.3))
        .Check("\"PlayStory\" is saved", () => Saved(GameDataManager.MissionFile, "PlayStory") == "1")
        .Step("tap the page", () => Tap(Photo + "/PhotoStory"))
        .Check("it closes", () => !Shows(Photo + "/PhotoStory"))
        .Step("tap the photo again", () => Tap(Photo + "/Photo"))
        .Check("the whole story shows at once", () => TextIds.Shows(TextOf(Photo + "/PhotoStory/Text") ?? "", "2027"))
        .Step("tap the page", () => Tap(Photo + "/PhotoStory"))
        .Step("close the car", ClosePop)
        .Wait("the close-up closes", 0.6)
        .Step("tap the trunk", () => TapAt(Pixel(QuellinRoad.TrunkSpot).x, Pixel(QuellinRoad.TrunkSpot).y))
        .Step("the trunk's close-up opens", () => WaitUntil(Pops + "/" + QuellinRoad.TrunkPop, 2))
        .Step("tap the purple badge", () => Tap(Pops + "/" + QuellinRoad.TrunkPop + "/" + QuellinRoad.GetPurpleBadge))
        .Check("it is in the bag", () => FileText(GameDataManager.BagFile).Contains("\"" + QuellinRoad.PurpleBadge + "\"", StringComparison.Ordinal))
        .Step("dialogue \"9\" on the badge, played through", () =>
        {
            Play.WaitUntil(() => Playing == M1ShowTop.BadgeChat, "dialogue 9", 2);
            PlayDialogue();
        })
        .Check("\"OpenBox2Chat\" saved", () => Saved(GameDataManager.MissionFile, M1ShowTop.BadgeFlag) == "1")
        .Step("close the trunk", ClosePop)
        .Wait("the close-up closes", 0.6)
        .Check("no close-up is open", () => !Shows(Pops + "/" + QuellinRoad.TrunkPop) && !Shows(Pops + "/" + QuellinRoad.CarPop));

    /// <summary>Mission 1: the shut door; the fence refuses bare hands; with the shovel selected it breaks, the background blinks, dialogue "28", the door opens.</summary>
    protected StepScript FenceLeg(StepScript script) => script
        .Wait("the cover fades", CoverFade)
        .Check("the door to Mission2 takes no taps yet", () => !DoorOpen(MissionName.Mission1, MissionName.Mission2))
        .Step("tap the fence with nothing selected", () => TapAt(Pixel(QuellinRoad.FenceSpot).x, Pixel(QuellinRoad.FenceSpot).y))
        .Step("the top notice says the fence is too strong", () => WaitUntilText(TopText, "#" + QuellinRoad.FenceFailText, 2))
        .Check("the fence is not broken", () => Saved(GameDataManager.MissionFile, QuellinRoad.BreakFence) is null or "0")
        .Step("select the shovel in the bag", () => Tap(Slot(QuellinRoad.Shovel)))
        .Step("tap the fence", () => TapAt(Pixel(QuellinRoad.FenceSpot).x, Pixel(QuellinRoad.FenceSpot).y))
        .Wait("the fence's shake ends", 0.7)
        .Check("the fence is saved broken, \"PlayBlink\" too, the shovel kept", () => Saved(GameDataManager.MissionFile, QuellinRoad.BreakFence) == "1"
            && Saved(GameDataManager.MissionFile, M1BgBlink.Flag) == "1" && FileText(GameDataManager.BagFile).Contains("\"" + QuellinRoad.Shovel + "\"", StringComparison.Ordinal))
        .Check("the door still waits for the blink; the fence was pried", () => !DoorOpen(MissionName.Mission1, MissionName.Mission2)
            && EffectsHeard.Contains(nameof(Scrpts.Game01.SoundName.PryWoodenFence)))
        .Step("dialogue \"28\" after the blink", () => Play.WaitUntil(() => Playing == M1BgBlink.Chat, "dialogue 28", BlinkSeconds))
        .Step("play dialogue \"28\" through", PlayDialogue)
        .Wait("the broken fence's 1 s fade, begun with the dialogue", 1.1)
        .Check("the broken fence shows, the door to Mission2 takes taps, \"Chat28\" saved", () =>
            SceneObject.Find(Scene(MissionName.Mission1) + "/FenceOut")?.GetComponent<Image>() is { Color.a: > 0.99f }
            && DoorOpen(MissionName.Mission1, MissionName.Mission2) && Saved(GameDataManager.MissionFile, M1BgBlink.ChatFlag) == "1");
}
