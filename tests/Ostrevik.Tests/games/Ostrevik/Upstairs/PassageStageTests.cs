/*
 * Walks the two upper passages at different stages of the story and checks which ways open.
 * SeedUpstairs sets the stage by leaving flags out of a later save, EnterUpstairs starts in the
 * chosen passage, and the helpers Refused and Through append their steps to the script, which
 * plays when Run is called. A refusal plays its remark out and leaves the player in place, so
 * further taps can follow; a passage moves the script on to the next scene, whose paths the later
 * steps must use.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The passages' exits, doors and overlooks tapped at day 1 and day 2: what opens and what the player is told (never saved).</summary>
public sealed class PassageStageTests : UpstairsLeg
{
    private static readonly Ov.MissionName P1 = Ov.MissionName.SecondFloorPassage1, P2 = Ov.MissionName.SecondFloorPassage2;

    /// <summary>Taps a way and checks the player stays with <paramref name="remark"/> playing, which is then played out and left unsaved.</summary>
    private Engine.StepScript Refused(Engine.StepScript script, Ov.MissionName scene, string what, string path, string remark) => script
        .Step($"tap {what}", () => Tap(path))
        .Check($"\"{remark}\" plays, still in {scene}", () => Chat == remark && Current == scene ? null : Chat + " " + Current)
        .Step($"play out \"{remark}\"", () => PlayOut(remark))
        .Check("nothing opened, the remark not saved", () => Current == scene && !Done(Ov.OsKeys.Watched(remark)) && !Shows(Pop(K.Overlooks[0])) ? null : Current?.ToString());

    /// <summary>
    /// The cover of the previous scene change has to be gone before the way can be tapped. After
    /// the tap the new scene gets up to 5 seconds to become current, and its entry dialogue is
    /// played out so that it does not stand in the way of the next step.
    /// </summary>
    private Engine.StepScript Through(Engine.StepScript script, Ov.MissionName from, Ov.MissionName to) => script
        .Step("wait for the cover", WaitForCovers)
        .Step($"tap the way to {to}", () => Tap(Door(from, to)))
        .Step($"wait for {to}", () => Play.WaitUntil(() => Current == to, to.ToString(), 5))
        .Step("play out what it says on entry", PlayWhilePlaying);

    /// <summary>
    /// Taking out the flags set after day 1 leaves the only way through on to the second passage
    /// and the clinic. Refusals are tried before each move, as they need the player still in that
    /// scene, and they all give the same remark.
    /// </summary>
    [Fact]
    public void Day_1_leads_on_to_the_clinic_but_not_back()
    {
        SeedUpstairs(P1, without: AfterDay1);
        var script = EnterUpstairs(P1);
        script = Refused(script, P1, "the way back to the hall", Door(P1, Ov.MissionName.MissionInlet), K.NotYetChat);
        script = Refused(script, P1, "an overlook", In(P1, PassageScenes.OverlookSpot(2)), K.NotYetChat);
        script = Through(script, P1, P2);
        script = Refused(script, P2, "the way back to the first passage", Door(P2, P1), K.NotYetChat);
        script = Refused(script, P2, "the number keypad door", In(P2, PassageScenes.NumberSpot), K.NotYetChat);
        script = Refused(script, P2, "the fingerprint door", In(P2, PassageScenes.FingerprintSpot), K.NotYetChat);
        Through(script, P2, Ov.MissionName.MissionClinic)
            .Check("in the clinic", () => Current == Ov.MissionName.MissionClinic)
            .Run();
    }

    /// <summary>
    /// The opposite of day 1: the way back to the hall opens, while the way on is refused until the
    /// workshop key has been used. The overlook is refused with that same remark.
    /// </summary>
    [Fact]
    public void Day_2_without_the_workshop_key_refuses_the_way_on()
    {
        SeedUpstairs(P1, without: Day3Only);
        var script = EnterUpstairs(P1);
        script = Refused(script, P1, "the way on to the second passage", Door(P1, P2), K.WorkshopKeyMissingChat);
        script = Refused(script, P1, "an overlook", In(P1, PassageScenes.OverlookSpot(0)), K.WorkshopKeyMissingChat);
        Through(script, P1, Ov.MissionName.MissionInlet)
            .Check("back in the hall", () => Current == Ov.MissionName.MissionInlet)
            .Run();
    }

    /// <summary>
    /// Seeded straight into the second passage, because at this stage the first one refuses the way
    /// there. The clinic answers with a remark of its own, and the keypad door with the one about
    /// the key.
    /// </summary>
    [Fact]
    public void Day_2_in_the_second_passage_refuses_the_clinic_and_the_doors()
    {
        SeedUpstairs(P2, without: Day3Only);
        var script = EnterUpstairs(P2);
        script = Refused(script, P2, "the way to the clinic", Door(P2, Ov.MissionName.MissionClinic), K.ClinicRefusedChat);
        script = Refused(script, P2, "the picture keypad door", In(P2, PassageScenes.GraphSpot), K.WorkshopKeyMissingChat);
        Through(script, P2, P1)
            .Check("in the first passage", () => Current == P1)
            .Run();
    }

    /// <summary>
    /// Only the flag for having watched the hall's day 3 dialogue is missing, so the doors already
    /// open while the overlooks still wait for it.
    /// </summary>
    [Fact]
    public void Day_3_before_10024_the_overlooks_say_532_and_a_door_shows_outside_the_pop_manager()
    {
        SeedUpstairs(P1, without: [Ov.OsKeys.Watched(K.HallDay3Chat)]);
        // The overlook answers with a line of top text and not with a dialogue, so Chat stays null
        // and there is nothing to play out; Refused, which waits for a remark in Chat, would not
        // fit here.
        var script = EnterUpstairs(P1)
            .Step("tap an overlook", () => Tap(In(P1, PassageScenes.OverlookSpot(1))))
            .Check("the top text \"532\", nothing opened", () => Chat == null && !Shows(Pop(K.Overlooks[1])) && TopLine() is { } top && top.Contains(OstrevikStory.UpstairsTexts[K.OverlookTooEarlyText], StringComparison.Ordinal) ? null : TopLine());
        // The door is shown as a part of the passage itself, so the mission manager reports no
        // pop-up and the door's own Back hides it. Index 3 cannot come from a tap, which is why
        // the handler is called directly; it must leave all three doors hidden and say nothing.
        Through(script, P1, P2)
            .Step("tap the fingerprint door", () => Tap(In(P2, PassageScenes.FingerprintSpot)))
            .Check("the door shows in the passage, no pop-up opened", () => Shows(In(P2, K.Fingerprint)) && !Ov.MissionManager.Instance!.isHavePop())
            .Step("tap its Back", () => Tap(DoorPart(K.Fingerprint, PassageScenes.Back)))
            .Check("it is gone", () => !Shows(In(P2, K.Fingerprint)))
            .Step("(a door index no spot is bound to)", () => SceneObject.Find(Scene(P2))!.GetComponent<Ov.SecondFloorPassage2>()!.OnClickOpenDoor(3))
            .Check("nothing opens, nothing is said", () => Chat == null && !Shows(In(P2, K.Fingerprint)) && !Shows(In(P2, K.NumberLock)) && !Shows(In(P2, K.GraphLock)))
            .Run();
    }
}
