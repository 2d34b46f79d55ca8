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
}
