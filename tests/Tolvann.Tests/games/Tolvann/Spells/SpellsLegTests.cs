/*
 * Draws figures on the spell papers by pressing, dragging and releasing over the pad's dots, then
 * checks the paper component, the bag, the chapter and the save. A paper is opened from the bag,
 * the pen chosen, the pad opened, a stroke drawn, and the written paper tapped to take its spell.
 * Papers are numbered from 1 but figures, sprites and drawn flags from 0, so the tests convert
 * between them. Two kinds of save key matter: one per paper holding its figure, and one per figure
 * marking it as drawn.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The spell papers: the five figures drawn by drags into the five spells, the pad's dots and its refusals, the pen and the chapter.</summary>
public sealed class SpellsLegTests : TolvannRoute
{
    private static readonly string[] AllPapers = TolvannStory.SpellsAndLocks.Papers;

    /// <summary>
    /// The paper's close-up must be open when this is read, since the component is looked up in the
    /// live scene on each call.
    /// </summary>
    private static Tv.M5SpellPaper PaperOf(int paper) => SceneObject.Find(PaperPop(paper))!.GetComponent<Tv.M5SpellPaper>()!;

    [Fact]
    public void Five_papers_drawn_and_taken_give_the_five_spells_the_first_take_starting_chapter_5_and_51_plays_at_the_last()
    {
        SeedSpells([TolvannStory.RedPen, .. AllPapers]);
        // The first paper is written apart from the loop so that the chapter can be checked
        // between the first and second take.
        var script = WriteSpell(Enter(Download()), 1, 0)
            .Check("the first take starts chapter 5", () => (Data.m_ChapterIndex, SavedValue(MissionFile, "ScriptChapter")), (5, "5"));
        // The returned script is dropped because WriteSpell adds its steps to the one passed in.
        for (int paper = 2; paper <= Tv.M5SpellPaper.Spells; paper++) WriteSpell(script, paper, paper - 1);
        // Each pair reads drawn flag, then the paper's figure: "1/2" in third place means figure 2
        // is marked drawn and paper 3 holds it.
        script
            .Check("each spell drawn once, each paper's key its figure", () => string.Join(" ", Enumerable.Range(0, 5).Select(i => SavedValue(MissionFile, Tv.M5SpellPaper.DrawnFlag(i)) + "/" + SavedValue(MissionFile, TolvannStory.SpellsAndLocks.WriteKey(i + 1)))),
                "1/0 1/1 1/2 1/3 1/4")
            .Check("the five spells in the bag, no paper left", () => (Tv.Mission7.Spells.All(Data.m_BagData.Contains), AllPapers.Any(Data.m_BagData.Contains)), (true, false))
            .Step("51 plays", () => TalkUntil(() => Data.GetOpreationData("WatchChat51")))
            .Check("still chapter 5, no error lines", () => (Data.m_ChapterIndex, NoErrors()), (5, true))
            .Run();
    }

    [Fact]
    public void Without_the_pen_the_paper_floats_2067_and_off_the_dots_or_written_elsewhere_nothing_is_drawn()
    {
        // Flag 0 marks the square as already drawn on another paper, while paper 1 itself is still
        // blank.
        SeedSpells([TolvannStory.RedPen, AllPapers[0]], more: (Tv.M5SpellPaper.DrawnFlag(0), 1));
        // The two misplaced strokes go on through all four dots of the diamond, so had either
        // begun, figure 2 would have been written and the pad closed. Their nudges run along the
        // edge, up from x -175 and sideways at y 125, so the stroke's starting point stays 25
        // units outside the dots instead of drifting onto one.
        Enter(Download())
            .Step("open the paper and tap it with nothing chosen", () => { OpenPaper(1); Tap(PaperPop(1) + "/" + TolvannSpellsAndLocks.PaperButton); })
            .Check("2067, no pad", () => (HudNow.m_FloatingText!.Content, Shows(PadOf(1))), (TolvannSpellsAndLocks.Texts[Tv.M5SpellPaper.NoPen], false))
            .Step("the pen and the pad", () => OpenPad(1))
            .Step("the square, already on another paper", () => DrawPath(1, FigurePaths[0]))
            .Check("refused: the pad still open, the paper blank", () => (Shows(PadOf(1)), SavedValue(MissionFile, TolvannStory.SpellsAndLocks.WriteKey(1)), PaperOf(1).m_nowIndex), (true, null, -1))
            .Step("the diamond begun at x -175, just left of the left column", () => StrokeAt(PadPoint(1, -175, 12) - PadPoint(1, -175, 0),
                PadPoint(1, -175, 0), PadPoint(1, 0, 100), PadPoint(1, 150, 0), PadPoint(1, 0, -100), PadPoint(1, -150, 0), PadPoint(1, 0, 100)))
            .Step("and begun at y 125, just above the top row", () => StrokeAt(PadPoint(1, 12, 125) - PadPoint(1, 0, 125),
                PadPoint(1, 0, 125), PadPoint(1, 150, 0), PadPoint(1, 0, -100), PadPoint(1, -150, 0), PadPoint(1, 0, 100)))
            .Check("neither started a stroke", () => (Shows(PadOf(1)), PaperOf(1).m_nowIndex), (true, -1))
            .Step("the diamond from a dot, the pen put down mid-stroke", () =>
            {
                var points = FigurePaths[2].Select(d => DotPoint(1, d)).ToArray();
                Play.Ui.Press(points[0]);
                // The nudge passes the drag threshold and begins the stroke, so the pen is put
                // down only after it; StrokeAt leaves no room for that in between.
                Play.Ui.MoveTo(points[0] + new Vector2(12, 0), 2);
                Tv.CopyServices.Shared.Existing<Tv.Window_Bag>(Tv.WindowName.Window_Bag)!.Core.Deselect();
                // The first point is already pressed and is skipped; the path ends on dot 2 again,
                // which closes the diamond.
                foreach (var point in points[1..]) Play.Ui.MoveTo(point, 3);
                Play.Ui.Release();
            })
            .Wait("the spell's fade", 1.1)
            .Check("written: the pad closed, the diamond's spell shown and saved", () => (Shows(PadOf(1)), PaperOf(1).m_SpellImages[2]!.Color.a, SavedValue(MissionFile, TolvannStory.SpellsAndLocks.WriteKey(1)), SavedValue(MissionFile, Tv.M5SpellPaper.DrawnFlag(2))),
                (false, 1f, "2", "1"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_written_paper_shows_its_spell_after_a_restart_and_taking_it_out_of_chapter_4_keeps_the_chapter()
    {
        // Paper 2 is seeded with figure 3, counted from 0, which is why the spell taken later is
        // Spell4. No pen is seeded, as a written paper needs none.
        SeedSpells([AllPapers[1]], 5, (TolvannStory.SpellsAndLocks.WriteKey(2), 3), (Tv.M5SpellPaper.DrawnFlag(3), 1));
        // Alpha is read straight after opening, with no wait for a fade, so the spell must be
        // shown from the save at once.
        Enter(Download())
            .Step("open the paper", () => OpenPaper(2))
            .Check("its spell at once", () => PaperOf(2).m_SpellImages[3]!.Color.a, 1f)
            .Step("take it", () => TakeSpell(2))
            .Check("the fourth spell in the bag, the paper gone, chapter 5 as before, no 51", () => (Data.m_BagData.Contains(TolvannStory.Spell4), Data.m_BagData.Contains(AllPapers[1]), Data.m_ChapterIndex, Shows(Chat)), (true, false, 5, false))
            .Run();
    }
}
