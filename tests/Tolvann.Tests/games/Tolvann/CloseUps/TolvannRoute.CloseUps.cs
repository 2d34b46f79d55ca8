using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The legs of the place close-ups: "Desk" (the inkstone and the paper laid, "8"), "ChessBoard"
/// (the white piece taken back, the black in place 0 and the white in place 1, the paper),
/// "Leaves" (one leaf tapped, the broom sweeps the rest, the key), "Pond" (the lotus leaf pulled,
/// the black piece, the line cast and pulled after the seeded wait, the box with the bait back,
/// the food and the water ball) and "Bird" (every difference marked, the item kept).
/// </summary>
public abstract partial class TolvannRoute
{
    /// <summary>The seed of the random draws (leaves, waits) of the close-up legs.</summary>
    public const int CloseUpSeed = 163;

    public static string ChessPop => ClosedUp + "/" + TolvannPlaceCloseUps.ChessPop;

    public static string TreePop => ClosedUp + "/" + TolvannPlace1.TreePop;

    public static string PondPop => ClosedUp + "/" + TolvannPlaceCloseUps.PondPop;

    /// <summary>An item close-up in the pop-up layer, as the mission manager builds it from its template.</summary>
    public static string ItemCloseUp(string item) => ClosedUp + "/" + item + "(Clone)";

    public const string LayerClose = Region + "/PopLayer/PopScale/Btn_PopClose";

    protected static Tv.Pop2_Tree Tree => SceneObject.Find(TreePop)!.GetComponent<Tv.Pop2_Tree>()!;

    protected static Tv.Pop3_Pool PondLogic => SceneObject.Find(PondPop)!.GetComponent<Tv.Pop3_Pool>()!;

    /// <summary>The courtyard of <paramref name="chapter"/> with <paramref name="bag"/>, its opening and the painter's words behind the player.</summary>
    protected void SeedCourtyardCloseUps(int chapter, string[] bag, params (string Key, int Value)[] more)
    {
        RandomSource.ResetShared(CloseUpSeed);
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission2), ("ChapterIndex", chapter), .. CourtyardSeen, ("WatchChat7", 1), .. more], bag: bag);
    }

    /// <summary>A close-up opened by its button in <paramref name="scene"/> and waited for.</summary>
    protected void OpenCloseUp(Tv.MissionName scene, string button, string pop)
    {
        Tap(InScene(scene, button));
        Play.WaitUntil(() => Shows(pop), pop + " open", 3);
        Play.Wait(0.5);
    }

    /// <summary>The desk opened ("8" played out), the clean inkstone and the rice paper laid on its top.</summary>
    protected StepScript Desk(StepScript script) => script
        .Step("Desk: open the desk", () => OpenCloseUp(Tv.MissionName.Mission2, TolvannPlace1.DeskButton, DeskPop))
        .Step("Desk: the desk speaks", () => TalkUntil(() => Data.GetOpreationData("WatchChat8")))
        .Step("Desk: lay the inkstone", () => UseOn(TolvannStory.CleanInkStone, DeskPop + "/" + TolvannPlaceCloseUps.DeskTop))
        .Step("Desk: lay the paper", () => UseOn(TolvannStory.RicePaper, DeskPop + "/" + TolvannPlaceCloseUps.DeskTop))
        .Wait("the paper fades in", 1.1);

    /// <summary>The chessboard opened; the white piece laid in place 0 and taken back; the black in place 0, the white in place 1; the paper taken.</summary>
    protected StepScript ChessBoard(StepScript script) => script
        .Step("ChessBoard: open the board", () => OpenCloseUp(Tv.MissionName.Mission2, TolvannPlaceCloseUps.ChessButton, ChessPop))
        .Step("ChessBoard: the white piece in place 0", () => UseOn(TolvannStory.WhiteChess, ChessPop + "/Place0"))
        .Step("ChessBoard: taken back", () => { Play.Wait(0.3); Tap(ChessPop + "/Place0"); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.WhiteChess), "the white piece back", 3); })
        .Step("ChessBoard: the black piece in place 0", () => UseOn(TolvannStory.BlackChess, ChessPop + "/Place0"))
        .Step("ChessBoard: the white piece in place 1", () => UseOn(TolvannStory.WhiteChess, ChessPop + "/Place1"))
        .Step("ChessBoard: take the paper", () => { Play.WaitUntil(() => Touchable(ChessPop + "/" + TolvannPlaceCloseUps.ChessPaper), "the paper", 3); Tap(ChessPop + "/" + TolvannPlaceCloseUps.ChessPaper); })
        .Step("ChessBoard: the paper in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.ChessPaper), "the paper in the bag", 3));

    /// <summary>The topmost leaf still in play.</summary>
    protected static string TopLeaf => TreePop + "/" + TolvannPlaceCloseUps.Leaves + "/" + Tree.m_Leaves.Last().GameObject.Name;

    /// <summary>The tree opened; one leaf tapped away; the broom chosen and moved onto a leaf sweeps the rest; the key taken with the broom.</summary>
    protected StepScript Leaves(StepScript script) => script
        .Step("Leaves: open the tree", () => OpenCloseUp(Tv.MissionName.Mission2, TolvannPlace1.TreeButton, TreePop))
        .Step("Leaves: tap a leaf", () => Tap(TopLeaf))
        .Wait("the leaf fades", 1.1)
        .Step("Leaves: sweep with the broom", () => Sweep())
        .Step("Leaves: take the key", () => { Play.WaitUntil(() => !Covered(TreePop + "/" + TolvannStory.TakeKey), "the key uncovered", 3); Tap(TreePop + "/" + TolvannStory.TakeKey); })
        .Step("Leaves: the key in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.CourtyardKey), "the key in the bag", 3));

    /// <summary>The broom chosen and the pointer moved onto the topmost leaf: every leaf fades.</summary>
    protected void Sweep()
    {
        SelectBagItem(GameManagerBroom + "/Trigger");
        var ui = Play.Ui;
        ui.MoveTo(ui.ReachablePoint(TopLeaf));
        Play.Wait(1.1);
    }

    /// <summary>The farmyard of chapter 2 with <paramref name="bag"/>, seeded draws.</summary>
    protected void SeedPond(string[] bag, params (string Key, int Value)[] more)
    {
        RandomSource.ResetShared(CloseUpSeed);
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission3), ("ChapterIndex", 2), .. CourtyardSeen, ("WatchChat7", 1), .. more], bag: bag);
    }

    /// <summary>The pond opened; the lotus leaf pulled ashore with the hook and the black piece taken from under it.</summary>
    protected StepScript Lotus(StepScript script) => script
        .Step("Pond: open the pond", () => OpenCloseUp(Tv.MissionName.Mission3, TolvannPlaceCloseUps.PondButton, PondPop))
        .Step("Pond: the hook on the lotus leaf", () => UseOn(TolvannStory.BroomHook, PondPop + "/" + TolvannPlaceCloseUps.Lotus))
        .Step("Pond: the leaf ashore", () => Play.WaitUntil(() => PondLogic.m_LotusLeafImage!.RaycastTarget, "the leaf ashore", 4))
        .Step("Pond: the black piece", () => { Tap(PondPop + "/" + TolvannPlaceCloseUps.Hook + "/" + TolvannPlaceCloseUps.Lotus); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.BlackChess), "the black piece", 3); });

    /// <summary>On the open pond, the bait cast, the seeded wait run out, the line pulled and the box taken.</summary>
    protected StepScript Fishing(StepScript script) => script
        .Step("Pond: cast the bait", () => UseOn(TolvannStory.Fish, PondPop + "/" + TolvannPlaceCloseUps.FishingSpot))
        .Step("Pond: wait for the bite", () => Play.WaitUntil(() => PondLogic.m_FlashTrigger!.RaycastTarget, "the fishing spot to take taps again", 6))
        .Step("Pond: pull the line", () => Tap(PondPop + "/" + TolvannPlaceCloseUps.FishingSpot))
        .Step("Pond: take the box", () => { Play.WaitUntil(() => PondLogic.m_PoolBoxImage!.RaycastTarget, "the box up", 3); Tap(PondPop + "/" + TolvannPlaceCloseUps.Line + "/" + TolvannPlaceCloseUps.LineBox); })
        .Step("Pond: the box in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.PondBox), "the box in the bag", 3));

    /// <summary>On the open pond, the fish fed and the water ball taken.</summary>
    protected StepScript Feeding(StepScript script) => script
        .Step("Pond: feed the fish", () => UseOn(TolvannStory.FishFood, PondPop + "/" + TolvannPlaceCloseUps.FishingSpot))
        .Step("Pond: the water ball", () => { Play.WaitUntil(() => Touchable(PondPop + "/" + TolvannStory.TakeWaterBall), "the water ball", 4); Tap(PondPop + "/" + TolvannStory.TakeWaterBall); })
        .Step("Pond: the ball in the bag", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.WaterBall), "the water ball in the bag", 3));

    /// <summary>The fallen bird's close-up opened from the bag, each difference marked in the left picture, closed.</summary>
    protected StepScript Bird(StepScript script) => script
        .Step("Bird: open the bird", () => { SelectBagItem(TolvannStory.Bird + "/Trigger"); Play.WaitUntil(() => Shows(ItemCloseUp(TolvannStory.Bird)), "the bird's close-up", 3); Play.Wait(0.5); })
        .Step("Bird: mark the differences", () =>
        {
            for (int d = 0; d < TolvannPlaceCloseUps.Differences.Length; d++)
                Tap(ItemCloseUp(TolvannStory.Bird) + "/LeftPicture/Left" + (d + 1));
        })
        .Wait("the marks fade in", 1.1);
}
