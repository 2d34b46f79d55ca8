using System.Text;
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using K = global::Ostrevik.OsKeys;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The cell's part of the Ostrevik road: a seeded save at a story point of the cell (or of the
/// hall, for the opposite cell), the way in, and the player's steps there: tap a spot or a close-up's
/// spot, wait for a paragraph and play it out, read the top text.
/// </summary>
public abstract class CellRoute : OstrevikRoute
{
    public static string Room => Scene(Ov.MissionName.MissionRoom);
    public const string DayText = Region + "/Overlays/Shade/" + Ov.MissionRoom.DayTextName;

    /// <summary>The hall's flags just after the soap hand-over.</summary>
    public static readonly string[] HandedOver =
    [
        K.Watched("10001"), K.KeyFly, K.GetGateKey, .. K.Toiletries, K.ToothbrushLock, K.Watched("10007"), K.Watched("10008"), K.HandPanel,
    ];

    /// <summary>Day 2 begun: the first night over and the blade taken in the clinic.</summary>
    public static readonly string[] Day2 = [.. HandedOver, K.LadderUp, K.Watched("10009"), K.Blade];

    /// <summary>Day 3 begun: the second night over, the chips taken, the workshop done and its stove key taken.</summary>
    public static readonly string[] Day3 =
    [
        .. Day2, K.Watched("10091"), K.UpperUseBlade, K.PaddlePoster, .. K.ChipsTaken, K.UseCardPaper, K.Page8, K.CardMove, K.Star, K.Watched("10018"),
        K.OpenOpposite, K.SewingMachine, K.StoveKey,
    ];

    /// <summary>The save before boot, entering <paramref name="scene"/>: flags, bag and the settings past the tutorial (every guide step saved).</summary>
    protected void SeedAt(Ov.MissionName scene, IEnumerable<string> flags, IEnumerable<string> bag)
    {
        Seed(flags, bag, [("FirstAnim", "1"), .. Ov.InletGuide.Steps.Select(step => (step.Name, "1"))]);
        File.WriteAllText(Path.Combine(DataFolder, "Setting"),
            "{\"keys\":[\"" + Ov.GameDataManager.HubLastMission + "\"],\"values\":[\"" + (int)scene + "\"]}", new UTF8Encoding(true));
    }

    /// <summary>"Enter" into a seeded scene past the intro: Go, until that scene is on screen (a night may already hide the HUD).</summary>
    protected StepScript EnterAt(Ov.MissionName scene) => Download().Step("Enter: tap Go", () => Tap(Go))
        .Step("Enter: wait for " + scene, () => Play.WaitUntil(() => Current == scene, scene.ToString(), 15));

    protected static string? Talking => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik);

    protected static string TopText => Ov.UIRoot.Instance is { m_TopText: { } top } && top.Enabled ? top.Content : "";

    /// <summary>Waits for <paramref name="paragraph"/> and plays it out.</summary>
    protected void Hear(string paragraph, double seconds = 10)
    {
        Play.WaitUntil(() => Talking == paragraph, "the dialogue " + paragraph, seconds);
        PlayParagraphOut(paragraph);
    }

    /// <summary>Taps a spot of the cell.</summary>
    protected void TapRoom(string spot) => Tap(Room + "/" + spot);

    /// <summary>Opens a close-up of the cell by its spot and waits until it has scaled in.</summary>
    protected void OpenPop(string spot, string pop)
    {
        TapRoom(spot);
        WaitUntil(Pop(pop), 2);
        Play.WaitUntil(() => SceneObject.Find(Pops)!.Transform.Parent!.LocalScale.x >= 1f, "the close-up scaled in", 2);
    }

    /// <summary>The opposite cell's close-up, once open.</summary>
    public static string Across => Pop(OppositeCell.Name);

    /// <summary>Opens the opposite cell's close-up from the hall and waits until it has scaled in.</summary>
    protected void OpenOppositeCell()
    {
        Tap(InHall(OstrevikStory.Inlet.OppositeDoor + "/" + OstrevikStory.Inlet.OppositePeek));
        WaitUntil(Across, 2);
        Play.WaitUntil(() => SceneObject.Find(Pops)!.Transform.Parent!.LocalScale.x >= 1f, "the close-up scaled in", 2);
    }

    protected void TapPop(string pop, string spot) => Tap(Pop(pop) + "/" + spot);

    /// <summary>Selects the item by a tap on its slot, unless it is selected already (a second tap would let it go).</summary>
    protected void Choose(string item)
    {
        if (!Ov.Window_Bag.GetWindow()!.IsSelect(item)) SelectBagItem(item);
    }

    /// <summary>Taps a spot with the item selected first (a tap on its slot unless it is selected already).</summary>
    protected void Use(string item, string path)
    {
        Choose(item);
        Tap(path);
    }

    /// <summary>Waits for the night of <paramref name="day"/>: its caption shows, the blink runs and ends, then the night's paragraph plays out.</summary>
    protected void SleepThrough(int day)
    {
        WaitUntilText(DayText, "[" + Ov.StoryDay.Caption(day) + "] Day " + day, 6);
        Play.WaitUntil(() => Ov.UIRoot.Instance!.m_missionBlink!.IsBlinking, "the blink", 4);
        Play.WaitUntil(() => !Ov.UIRoot.Instance!.m_missionBlink!.GameObject.ActiveSelf, "the blink's end", 5);
        Hear(Ov.RoomRemarks.NightChat(day));
    }

    protected const string CellExit = OstrevikStory.DoorPrefix + nameof(Ov.MissionName.MissionInlet);

    protected static bool HudShown => Shows(Hud) && Shows(Bag);

    /// <summary>"Night1": in the cell just after the soap hand-over: the chair's sticks, the ladder, the first night, the door into the hall.</summary>
    protected StepScript PlayNight1(StepScript script) => script
            .Step("Night1: the cell says its ladder is broken", () => Hear("10062"))
            .Step("Night1: wait for the covers", WaitForCovers)
            .Step("Night1: tap the exit", () => TapRoom(CellExit))
            .Check("Night1: the cell keeps the player with 10062", () => Talking == "10062" && Current == Ov.MissionName.MissionRoom)
            .Step("Night1: play it out", PlayDialogueOut)
            .Step("Night1: open the chair", () => OpenPop(CellScene.Chair, CellScene.ChairPop))
            .Step("Night1: tap the first stick", () => TapPop(CellScene.ChairPop, K.GetWoodstick1))
            .Check("Night1: the chair stays open with one stick taken", () => Shows(Pop(CellScene.ChairPop)) && InBag(K.Woodstick1))
            .Step("Night1: tap the second stick", () => TapPop(CellScene.ChairPop, K.GetWoodstick2))
            .Until("Night1: the chair closes", () => !Shows(Pop(CellScene.ChairPop)))
            .Check("Night1: both sticks are in the bag", () => InBag(K.Woodstick1) && InBag(K.Woodstick2))
            .Step("Night1: tap the chair again", () => TapRoom(CellScene.Chair))
            .Check("Night1: nothing more to do there", () => TopText.Contains("[535]") && !Shows(Pop(CellScene.ChairPop)))
            .Step("Night1: lay the first stick on the ladder", () => Use(K.Woodstick1, Room + "/" + K.LadderUp))
            .Check("Night1: the ladder is climbed with both sticks, HUD and bag hidden", () =>
                Done(K.LadderUp) && !InBag(K.Woodstick1) && !InBag(K.Woodstick2) && !HudShown)
            .Step("Night1: wait for the caption", () => WaitUntilText(DayText, "[536] Day 1", 3))
            .Step("Night1: wait for the blink", () => Play.WaitUntil(() => Ov.UIRoot.Instance!.m_missionBlink!.IsBlinking, "the blink", 4))
            .Check("Night1: the HUD and bag stay hidden while the eyes open", () => !HudShown)
            .Step("Night1: wait for the morning remark", () => Play.WaitUntil(() => Talking == "10009", "10009", 5))
            .Check("Night1: the HUD and bag are back, the lids shut", () => HudShown && Ov.UIRoot.Instance!.m_missionBlink!.m_blinkImage!.Transform.SizeDelta.y == 0)
            .Step("Night1: play 10009 out", () => PlayParagraphOut("10009"))
            .Wait("Night1: the door fades in", 1.1)
            .Check("Night1: the door shows and its touch area takes taps", () =>
                Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionRoom room && room.m_doorImage!.Color.a == 1f && room.m_doorAnyChat!.RaycastTarget)
            .Check("Night1: 10009 is saved", () => Done(K.Watched("10009")))
            .Step("Night1: tap the open door", () => TapRoom(CellScene.DoorArea))
            .Until("Night1: the hall opens", () => Current == Ov.MissionName.MissionInlet);
}
