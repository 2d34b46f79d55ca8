using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The legs of the courtyard: "Opening" (a new game's typed title, the first chapter's card and
/// "2" into the bedroom), "Inkstone" (the sink, the desk, the ink stick, "7" and "8"), "Painting2"
/// (the desk's painting drawn with the brush, "9", chapter 2 in the rainy courtyard), "Key" (the
/// tree's leaves swept with the broom, the key, the way to the rainy bedroom) and "Bow" (the bow
/// mounted on the tree top, the bird shot down).
/// </summary>
public abstract partial class TolvannRoute
{
    /// <summary>A new game's opening in the courtyard behind the player: the title, the card and "2".</summary>
    public static readonly (string Key, int Value)[] OpeningSeen = TolvannSeed.OpeningSeen;

    public static string InCourtyard(string path) => InScene(Tv.MissionName.Mission2, path);

    public static string DeskPop => ClosedUp + "/" + TolvannPlace1.DeskPop;

    public static string TreePanel => InCourtyard(TolvannPlace1.TreePanel);

    protected static Tv.Mission2 Courtyard => SceneObject.Find(Scene(Tv.MissionName.Mission2))!.GetComponent<Tv.Mission2>()!;

    protected static Tv.Panel2_Tree TreeTop => SceneObject.Find(TreePanel)!.GetComponent<Tv.Panel2_Tree>()!;

    /// <summary>The typed title and the card run out, then "2" is played into the bedroom.</summary>
    protected StepScript Opening(StepScript script) => script
        .Step("Opening: the title and the card", () => Play.WaitUntil(() => Shows(Chat) && !Covered(Chat), "dialogue 2", 20))
        .Step("Opening: dialogue 2", () => TalkUntil(() => Current == Tv.MissionName.Mission1));

    /// <summary>The item chosen in the bag (scrolled into view first), then the spot tapped.</summary>
    protected void UseOn(string item, string spot)
    {
        BringIntoBagView(item);
        SelectBagItem(item + "/Trigger");
        Tap(spot);
    }

    /// <summary>The sink washes the ink stone, the clean stone is taken, the desk opens and the ink stick is laid; "7" and "8".</summary>
    protected StepScript Inkstone(StepScript script) => script
        .Step("Inkstone: wash the ink stone", () => UseOn(TolvannStory.InkStone, InCourtyard(TolvannStory.CleanSink)))
        .Step("Inkstone: take the clean stone", () => { WaitUntil(InCourtyard(TolvannStory.TakeInkStone), 3); Play.Wait(0.3); Tap(InCourtyard(TolvannStory.TakeInkStone)); })
        .Step("Inkstone: the painter's finds are together", () => TalkUntil(() => Data.GetOpreationData("WatchChat7")))
        .Step("Inkstone: open the desk", () => Tap(InCourtyard(TolvannPlace1.DeskButton)))
        .Step("Inkstone: the desk speaks", () => TalkUntil(() => Data.GetOpreationData("WatchChat8")))
        .Step("Inkstone: lay the ink stick", () => UseOn(TolvannStory.InkStick, DeskPop + "/" + TolvannStory.LayInkStick));

    /// <summary>Strokes over the desk's painting with the brush until it is drawn, "9" and the fall into chapter 2.</summary>
    protected StepScript Painting2(StepScript script) => script
        .Step("Painting2: wait for the painting", () => Play.WaitUntil(() => SceneObject.Find(DeskPop + "/" + TolvannStory.DrawCourtyardPaint)!.GetComponent<Image>()!.RaycastTarget, "the painting to take strokes", 3))
        .Step("Painting2: choose the brush", () => SelectBagItem(TolvannStory.Brush + "/Trigger"))
        .Step("Painting2: paint", () => PaintSurface(DeskPop + "/" + TolvannStory.DrawCourtyardPaint))
        .Step("Painting2: the painting ends the chapter", () => TalkUntil(() => Current == Tv.MissionName.Mission7));

    /// <summary>The broom on the tree's leaves: the key; in the rainy courtyard the key opens the way to the rainy bedroom.</summary>
    protected StepScript Key(StepScript script) => script
        .Step("Key: open the tree", () => Tap(InCourtyard(TolvannPlace1.TreeButton)))
        .Step("Key: sweep the leaves", () => { WaitUntil(ClosedUp + "/" + TolvannPlace1.TreePop + "/" + TolvannStory.TakeKey, 3); Play.Wait(0.5); Sweep(); })
        .Step("Key: take the key", () => Tap(ClosedUp + "/" + TolvannPlace1.TreePop + "/" + TolvannStory.TakeKey));

    public const string GameManagerBroom = Tv.GameManager.ChapterTwoItem;

    /// <summary>The tree top opened.</summary>
    protected StepScript OpenTreeTop(StepScript script) => script
        .Step("Bow: open the tree top", () => Tap(InCourtyard(TolvannPlace1.TreeTopButton)))
        .Step("Bow: wait for the panel", () => { WaitUntil(TreePanel + "/" + TolvannPlace1.BowSpot, 3); Play.Wait(0.6); });

    /// <summary>On the open tree top, the bow chosen and mounted, and the nocking waited for.</summary>
    protected StepScript MountBow(StepScript script) => script
        .Step("Bow: mount the bow", () => UseOn(TolvannStory.Bow, TreePanel + "/" + TolvannPlace1.BowSpot))
        .Step("Bow: the arrow nocks", () => Play.WaitUntil(() => TreeTop.m_ShotTrigger!.RaycastTarget, "the arrow nocked", 3));

    /// <summary>A tap on the shooting area at the bird (plus an offset), then the flight waited for.</summary>
    protected void ShootAt(float dx, float dy)
    {
        Play.WaitUntil(() => !TreeTop.IsHopping && TreeTop.m_SleepTimer > 0.5f, "the bird at rest", 5);
        var at = TreeTop.m_BirdTrans!.Position;
        TapAt(at.x + dx, 640 - (at.y + dy));
        Play.Wait(Tv.Panel2_Tree.AimSeconds + Tv.Panel2_Tree.FlightSeconds + 0.1);
    }

    /// <summary>Nine strokes to and fro over the surface, 10 units inside its sides; the first press lands on it.</summary>
    protected void PaintSurface(string path)
    {
        var painting = SceneObject.Find(path)!.Transform;
        var (centre, across, top) = (painting.Position, painting.SizeDelta.x / 2 - 10, painting.SizeDelta.y * 0.45f);
        var points = new List<Vector2>();
        for (int row = 0; row < 9; row++)
        {
            float y = centre.y + top - top / 4 * row;
            points.Add(new Vector2(centre.x + (row % 2 == 0 ? -across : across), 640 - y));
            points.Add(new Vector2(centre.x + (row % 2 == 0 ? across : -across), 640 - y));
        }
        DragAt(3, [.. points]);
    }
}
