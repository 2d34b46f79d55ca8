using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Spells": the study at chapter 4 with the red pen and blank spell papers in the bag; a
/// paper opened from the bag, the pen chosen, the paper tapped for its pad, a figure drawn through
/// the dots in one stroke, and the written paper tapped into its spell.
/// </summary>
public abstract partial class TolvannRoute
{
    public static string PaperPop(int paper) => ClosedUp + "/" + TolvannStory.SpellsAndLocks.Papers[paper - 1] + "(Clone)";

    public static string PadOf(int paper) => PaperPop(paper) + "/" + TolvannSpellsAndLocks.DrawPanel + "/" + TolvannSpellsAndLocks.Pad;

    /// <summary>The figures as dot paths (dots 1 2 3 / 4 5 6 / 7 8 9), by spell index; the third drawn backwards.</summary>
    public static readonly int[][] FigurePaths =
    [
        [1, 2, 3, 6, 9, 8, 7, 4, 1],
        [7, 5, 3, 2, 1, 5, 9],
        [2, 4, 8, 6, 2],
        [8, 9, 6, 3, 5, 1, 4, 7, 5],
        [1, 2, 3, 5, 7, 8, 9],
    ];

    /// <summary>The study at chapter 4 with <paramref name="bag"/>; the chapter cards seen.</summary>
    protected void SeedSpells(IEnumerable<string> bag, int chapter = 4, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission5), ("ChapterIndex", chapter), .. CourtyardSeen, ("WatchCh3", 1), ("WatchCh4", 1), .. more], bag: bag);

    /// <summary>The screen point of dot n of paper's pad, read off the pad's own dots.</summary>
    protected Vector2 DotPoint(int paper, int dot) => Play.Ui.CenterOf(PadOf(paper) + "/" + TolvannSpellsAndLocks.DotName(dot));

    /// <summary>A point of the pad in its own units (its centre the middle dot, y up).</summary>
    protected Vector2 PadPoint(int paper, float x, float y)
    {
        var centre = DotPoint(paper, 5);
        var right = (DotPoint(paper, 6) - centre) * (1f / Tv.DrawSpell.StepX);
        var up = (DotPoint(paper, 2) - centre) * (1f / Tv.DrawSpell.StepY);
        return centre + right * x + up * y;
    }

    /// <summary>The bag column scrolled until the item's slot takes a tap (the column shows four rows), then the slot tapped.</summary>
    protected void ChooseInBag(string item)
    {
        string slot = Bag + "/Column/View/Content/" + item + "/Trigger";
        string view = Bag + "/Column/View";
        for (int drags = 0; Covered(slot) && drags < 16; drags++)
            Play.Ui.DragBy(view, new Vector2(0, Play.Ui.CenterOf(slot).y > Play.Ui.CenterOf(view).y ? -80 : 80));
        Play.Wait(0.3);
        Tap(slot);
    }

    /// <summary>The paper's close-up opened from its bag slot.</summary>
    protected void OpenPaper(int paper)
    {
        ChooseInBag(TolvannStory.SpellsAndLocks.Papers[paper - 1]);
        Play.WaitUntil(() => Shows(PaperPop(paper)), "the paper's close-up", 3);
    }

    /// <summary>The pen chosen and the blank paper tapped: its pad opens.</summary>
    protected void OpenPad(int paper)
    {
        ChooseInBag(TolvannStory.RedPen);
        Tap(PaperPop(paper) + "/" + TolvannSpellsAndLocks.PaperButton);
        Play.WaitUntil(() => Shows(PadOf(paper)), "the pad", 3);
    }

    /// <summary>One stroke through the dots in order.</summary>
    protected void DrawPath(int paper, params int[] dots) => StrokeAt(new Vector2(12, 0), [.. dots.Select(d => DotPoint(paper, d))]);

    /// <summary>
    /// One stroke through screen points: pressed at the first and moved by <paramref name="nudge"/>
    /// over the drag threshold (the stroke begins where the nudge ends), then point by point, released.
    /// </summary>
    protected void StrokeAt(Vector2 nudge, params Vector2[] points)
    {
        Play.Ui.Press(points[0]);
        Play.Ui.MoveTo(points[0] + nudge, 2);
        foreach (var point in points[1..]) Play.Ui.MoveTo(point, 3);
        Play.Ui.Release();
    }

    /// <summary>The written paper tapped: its spell goes into the bag and the paper with its close-up goes.</summary>
    protected void TakeSpell(int paper)
    {
        Play.Wait(1.1);
        Tap(PaperPop(paper) + "/" + TolvannSpellsAndLocks.PaperButton);
        Play.WaitUntil(() => !Shows(PaperPop(paper)), "the paper's close-up closed", 3);
        Play.Wait(1.2);
        if (!Shows(Box)) return;
        Play.WaitUntilTappable(BoxOk, 3);
        Tap(BoxOk);
        Play.WaitUntil(() => !Shows(Box), "the notice closed", 3);
    }

    /// <summary>Paper <paramref name="paper"/> opened, figure <paramref name="figure"/> drawn on it and the spell taken.</summary>
    protected StepScript WriteSpell(StepScript script, int paper, int figure) => script
        .Step("Spells: open paper " + paper, () => OpenPaper(paper))
        .Step("Spells: the pen on the paper", () => OpenPad(paper))
        .Step("Spells: draw figure " + figure, () => DrawPath(paper, FigurePaths[figure]))
        .Step("Spells: take the spell", () => TakeSpell(paper));

    /// <summary>The five papers, each with its own figure, in paper order.</summary>
    protected StepScript Spells(StepScript script)
    {
        for (int paper = 1; paper <= Tv.M5SpellPaper.Spells; paper++) WriteSpell(script, paper, paper - 1);
        return script;
    }
}
