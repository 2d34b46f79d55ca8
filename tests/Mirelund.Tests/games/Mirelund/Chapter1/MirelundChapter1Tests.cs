/*
 * Plays the chapter by nesting the leg methods of MirelundRoute: a leg takes a script, adds its
 * steps and checks and hands it on, so the innermost call is played first. A leg test starts from
 * seeded stores, which keeps a failure within its stage, while the road test carries its own
 * stores from leg to leg. The restart test instead runs two scripts over one data folder.
 */
using Engine;
using GameContent;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// Chapter 1 as a player walks it, taps only: the whole road from chapter 0's front door to the
/// notice of chapters to come, and each stage's leg alone from the stores a player leaves at its
/// start (<see cref="MirelundSeed.Stage"/>).
/// </summary>
public sealed class MirelundChapter1Tests : MirelundRoute
{
    /// <summary>
    /// Added after the legs so that it covers their whole log; joining the texts makes a failure
    /// print the error lines themselves.
    /// </summary>
    private StepScript NoError(StepScript script) =>
        script.Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "");

    [Fact]
    public void Leg_Ward() => NoError(WardLeg(FromStage(0))).Run();

    [Fact]
    public void Leg_Beach() => NoError(BeachLeg(FromStage(1))).Run();

    [Fact]
    public void Leg_Station() => NoError(StationLeg(FromStage(2))).Run();

    [Fact]
    public void Leg_RiceField() => NoError(RiceFieldLeg(FromStage(3))).Run();

    /// <summary>
    /// AdvanceLeg follows because the doll shop's leg ends on the notice, whose Home button leads
    /// back to the list.
    /// </summary>
    [Fact]
    public void Leg_DollShop() => NoError(AdvanceLeg(DollShopLeg(FromStage(4))))
        .Check("the hub list shows over the title", () => Shows(Cell), true)
        .Run();

    [Fact]
    public void Inside_stage_2_a_restart_continues_on_the_saved_exit_panel()
    {
        MirelundSeed.Stage(2)(DataFolder);
        Enter(Mir.MissionName.Mission1, panel: S.StationPlatform)
            .Step("the cut-scene's first remark, then quit", () => Play.Wait(2))
            .Run();
        // No new seed follows, so the second run reads what the first one left. The platform
        // counts as complete only once its cut-scene has played to the end, so quitting after 2 s
        // must bring back the first stop.
        RestartHost();
        Enter(Mir.MissionName.Mission1, panel: S.StationPlatform)
            .Step("its cut-scene from the first stop", () => Play.WaitUntil(() => Mir.Window_Chat.GetWindow() is { IsOpen: true } chat && chat.m_ChatId == Mir.MrKeys.Chapter1.StationChat1, "the first stop", 5))
            .Check("the station is not complete yet", () => Store("Mirelund_Mission1").ContainsKey(Mir.MrKeys.Chapter1.StationPlatform), false)
            .Run();
    }

    [Fact]
    public void The_road_runs_from_chapter_0s_front_door_through_the_five_stages_to_the_notice()
    {
        MirelundSeed.TutorialsDone(DataFolder);
        NoError(AdvanceLeg(DollShopLeg(RiceFieldLeg(StationLeg(BeachLeg(WardLeg(WalkOn(Enter(Mir.MissionName.Mission0), Mir.MissionName.Mission0))))))))
            .Check("chapter 2 to continue, every stage flag and clue saved", () => (Setting("LastMission"),
                S.RoadPanels.Where(p => S.StageEntry(p.Stage) == p).All(p => Store("Mirelund_Mission1").GetValueOrDefault(p.Operation) == "1"),
                S.RoadRows.Where(r => !r.IsFixed).All(r => Store("Mirelund_Mission1").GetValueOrDefault(r.Operation) == "1" && Store("Mirelund_Mission1").GetValueOrDefault(r.Picture) == "1")),
                ("2", true, true))
            .Run();
    }
}
