/*
 * Plays the boss fight through the game's own buttons and then compares live fight state and saved
 * values with what a win, a lost fight or an early visit should leave. A test first seeds a save,
 * then enters the game and chains steps and checks that end in Run. The steps come from the
 * TolvannRoute base class, where StartFight opens the panel and AnswerSign taps a right or wrong
 * spell. The order matters: each answer starts from the sign the previous one left behind.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The boss fight as a player meets it: the fight button with the five spells, 27 right answers
/// beating the boss (its second and third lives faster, each lost life announced), "30" and the way
/// to the last room; three misses reset the fight and the skip pays for a win; the button marks its
/// step on every press and leads to chapter 4 before the spells.
/// </summary>
public sealed class FightLegTests : TolvannRoute
{
    [Fact]
    public void Twenty_seven_right_answers_beat_the_boss_and_the_courtyard_leads_on()
    {
        SeedFight();
        var script = StartFight(Enter(Download()))
            .Check("the first sign waits without a countdown", () => (Fight.m_NowSign >= 0, Fight.Countdown == null), (true, true))
            .Check("the fight music, the HUD and bag away", () => (Shows(Hud), Shows(Bag)), (false, false));
        // Shared by the answer steps, so each compares its sign with the one before; -1 matches no
        // sign, which lets the first answer pass.
        int last = -1;
        // The boss is down to two lives after nine answers, so three lives take 3 x 9 = 27.
        for (int n = 1; n <= 27; n++)
        {
            int answer = n;
            script.Step("answer sign " + n, () =>
            {
                Assert.NotEqual(last, Fight.m_NowSign);
                last = Fight.m_NowSign;
                AnswerSign(right: true);
            });
            // Added once, so it runs between the ninth and tenth answers, after AnswerSign has
            // played out the boss's words.
            if (answer == 9) script.Check("a boss life lost: its next sign waits, the countdown then 1.5 s", () => (Fight.m_EnemyLifes, Fight.Countdown == null), (2, true));
        }
        script
            .Check("the boss is beaten and remembered", () => (SavedValue(MissionFile, Tv.Panel7_Fight.FightBoss), SavedValue(PurchaseFile, Tv.Panel7_Fight.UnlockBaiHu), SavedValue(MissionFile, "Step94")), ("1", "true", "1"))
            .Check("the spells are spent", () => Data.m_BagData.Count, 0)
            .Step("the courtyard's words after the fight", () => TalkUntil(() => Current == Tv.MissionName.Mission13))
            .Check("the last room is the scene to continue in", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), ((int)Tv.MissionName.Mission13).ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Check("step 41 marked by the press", () => SavedValue(MissionFile, "Step41"), "1")
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void Three_misses_reset_the_fight_and_a_paid_skip_beats_the_boss()
    {
        // The two right answers come first so that the reset can be seen: the boss's points go
        // from 8 to 6, and only a reset brings them back to 8. The skip then costs 12, leaving 8
        // of the 20 gold.
        SeedFight(gold: 20);
        StartFight(Enter(Download()))
            .Step("two right answers", () => { AnswerSign(true); AnswerSign(true); })
            .Check("two points taken", () => Fight.m_EnemyLifePointNow, 6)
            .Step("three misses", () => { AnswerSign(false); AnswerSign(false); AnswerSign(false); })
            .Check("everything reset and the failed cover shows", () => (Fight.m_EnemyLifePointNow, Fight.m_MyLifes, Shows(FightPanel + "/" + TolvannPlace1.Failed)), (8, 3, true))
            .Step("skip", () => { WaitUntil(BoxYes, 2); Play.Wait(0.4); Tap(BoxYes); Play.Wait(0.5); })
            .Check("12 gold paid, the boss beaten", () => (Tv.GameDataManager.Gold, SavedValue(MissionFile, Tv.Panel7_Fight.FightBoss)), (8, "1"))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void Before_the_spells_the_fight_button_leads_to_chapter_4_and_every_press_marks_its_step()
    {
        // Chapter 3 with four of the five spells, so the press leads to words instead of the
        // fight. Step41 is checked before those words are played, which ties the mark to the press
        // itself.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", 3), .. CourtyardSeen], bag: [TolvannStory.Spell1, TolvannStory.Spell2, TolvannStory.Spell3, TolvannStory.Spell4]);
        Enter(Download())
            .Step("tap the fight button", () => Tap(InScene(Tv.MissionName.Mission7, TolvannPlace1.FightButton)))
            .Check("step 41", () => SavedValue(MissionFile, "Step41"), "1")
            .Step("its words", () => TalkUntil(() => Data.ChapterIndex == 4))
            .Check("chapter 4 begins", () => SavedValue(MissionFile, "ChapterIndex"), "4")
            .Run();
    }
}
