/*
 * Runs each leg on its own by seeding the state that the leg before it would have left, walking
 * into the room and running the script. One more test seeds a solved strip and a partly sewn
 * machine and checks that a visit shows them again from the save.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The legs "Dining", "Workshop" and "Locker385" played by taps from the workshop script's seed.</summary>
public sealed class WorkshopLegTests : WorkshopLeg
{
    [Fact]
    public void Leg_Dining()
    {
        // No extra flags and no bag list: the seed alone must supply day 2 and the glue.
        SeedWorkshop([]);
        PlayDining(EnterDining()).Run();
    }

    [Fact]
    public void Leg_Workshop()
    {
        // Matches what the dining leg checks at its end: its four flags, with the meal code and
        // the strip in the bag.
        SeedWorkshop(DiningDone, [Ov.OsKeys.Dining.MealcodeBad, Ov.OsKeys.Dining.Paperstrip]);
        PlayWorkshop(EnterWorkshop()).Run();
    }

    [Fact]
    public void Leg_Locker385()
    {
        // WorkshopDone contains the stove key, which makes it day 3. The button is seeded because
        // the workshop leg does not collect it, and the turntable because the last check looks for
        // it.
        SeedWorkshop([.. DiningDone, .. WorkshopDone], [Ov.OsKeys.Dining.MealcodeBad, Ov.OsKeys.Workshop.Turntable, Ov.OsKeys.Workshop.Key, Ov.OsKeys.Workshop.Button]);
        PlayLocker385(EnterWorkshop()).Run();
    }

    [Fact]
    public void A_solved_strip_shows_the_saved_colouring_and_a_second_visit_keeps_the_sewn_patterns()
    {
        // The seed writes "1" for every key: the strip's matched colouring 1 (yellow), one sewn pattern.
        SeedWorkshop([.. DiningDone, Ov.OsKeys.Workshop.SetPaperstrip, Ov.OsKeys.Workshop.ScrapsOfPaper, Ov.OsKeys.Workshop.ScrapsOfPaper + "keyIndex", Ov.OsKeys.SewingMachine + "m_keyIndex"],
            [Ov.OsKeys.Dining.MealcodeBad]);
        // A function, not a value, because the workshop can be searched only once the script has
        // entered it.
        var strip = () => CloseUp<Ov.OsWorkshopScrapsOfPaper>(Workshop);
        EnterWorkshop()
            .Check("the strip shows the second colouring", () => strip().m_MyKey.SequenceEqual(WorkshopLocks.StripKeys[1]) && strip().m_keyIndex == 1 ? null : string.Join(" ", strip().m_MyKey))
            .Check("its cells wear the colouring's pictures", () => strip().m_Lock.m_Triggers[2]!.Sprite == strip().m_colorSprite[2] && strip().m_Lock.m_Triggers[5]!.Sprite == strip().m_firstColorSprite[2])
            .Step("open the sewing machine", () => OpenCloseUpAt(WorkshopSpot(WorkshopScene.Machine), Ov.OsKeys.SewingMachine))
            .Check("icon 1 is lit, the second pattern is next", () => Machine.m_keyIndex == 1 && Picture(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.IconName(0) + "/Lit")).Color.a == 1f
                && Picture(Board(Ov.OsKeys.SewingMachine, WorkshopLocks.IconName(1) + "/Lit")).Color.a == 0f)
            .Run();
    }
}
