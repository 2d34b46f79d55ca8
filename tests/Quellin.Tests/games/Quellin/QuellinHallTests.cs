/*
 * Tests the hall of Mission8 in two ways, each from its own seeded save. The first test plays
 * HallILeg to the end, restarts the host and opens every solved close-up again, so it proves that
 * the solved looks are rebuilt from the saved flags. The second opens the block puzzle alone,
 * disturbs it, and uses the HUD's reset and paid skip. In both, the steps are chained first and
 * carried out by Run, so values noted in one step reach later checks through captured locals.
 */
using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>The leg "Hall I" from its seed, each solved look again on a second host, and the hall close-ups' HUD reset and skip.</summary>
public sealed class QuellinHallTests : QuellinRoute
{
    [Fact]
    public void The_maze_the_door_and_four_drag_mini_games_solve_and_a_second_host_shows_every_solved_look_untouchable()
    {
        QuellinSeed.AtMission7(DataFolder);
        HallILeg(TitleLeg())
            .Check("every flag saved", () => new[] { "GearGame", "LockGame1", "LockGame3", "LockGame6", "LockGame7" }.FirstOrDefault(f => !Solved(f)))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        // The first script must have run to its end by now: the second host can show the solved
        // looks only from what that run saved.
        RestartHost();
        var script = TitleLeg()
            .Step("the hall shows", () => WaitUntil(Scene(MissionName.Mission8), 10))
            .Wait("the cover fades", CoverFade);
        // Every close-up gets the same round of open, check and close, and has to be closed before
        // the next spot can be tapped. The switch on the game number then picks the look to
        // expect: the key bar at its mark for 1, every gear turning for 3, every skip image opaque
        // for 6, and every dragged piece at its target for the rest.
        foreach (var (game, name) in QuellinRoad.HallPops)
            script = script
                .Step($"open spot {game}", () => Tap(Scene(MissionName.Mission8) + "/" + QuellinRoad.HallSpot(game)))
                .Step($"{name} shows", () => WaitUntil(Pop(name), 2))
                .Wait("it scales in", 0.5)
                .Check($"{name}: its solved text shows and no trigger takes touches", () =>
                {
                    var logic = SceneObject.Find(Pop(name))!.GetComponent<LockBase>()!;
                    // Null passes the check and a text fails it. All three must hold: the lock
                    // reports open, no trigger takes touches, and the first solved text is
                    // practically opaque.
                    return logic.m_LockOpend && logic.m_Lock.m_Triggers.All(t => !t!.RaycastTarget) && logic.m_Lock.m_showTexts[0]!.Color.a > 0.99f ? null : "not the solved look";
                })
                .Check($"{name}: its own look", () => game switch
                {
                    1 => SceneObject.Find(Pop(name))!.GetComponent<LockKlotskiBase>() is { m_TargetItem: { } key, TrueTrans: { } mark } && key.Transform.AnchoredPosition == mark.AnchoredPosition,
                    3 => SceneObject.Find(Pop(name))!.GetComponent<LockGearBase>()!.RotateAnim.All(a => a!.Tween is { IsPlaying: true }),
                    6 => SceneObject.Find(Pop(name))!.GetComponent<M8Game6>()!.SkipImage.All(i => i!.Color.a == 1f),
                    _ => SceneObject.Find(Pop(name))!.GetComponent<LockJigsawBase>()!.m_Lock.m_Triggers.All(t => t!.GetComponent<LockJigsawDragItem>()!.m_TargetPos == t.Transform.AnchoredPosition),
                })
                .Step("close it", ClosePop)
                .Wait("the close-up closes", 0.6);
        script
            .Step("back to mission 7", () => Tap(Scene(MissionName.Mission8) + "/To_Mission7"))
            .Step("mission 7 shows", () => WaitUntil(Scene(MissionName.Mission7)))
            .Wait("the cover fades", CoverFade)
            .Step("open the maze", () => Tap(Scene(MissionName.Mission7) + "/BtnM7Gears"))
            .Step("it shows", () => WaitUntil(Pop(QuellinRoad.GearsPop), 2))
            .Wait("it scales in", 0.5)
            .Check("the token at the exit, the buttons take no taps", () =>
            {
                // The token is compared with the second entry of MoveCoordinate, the exit, by
                // exact position: a restored maze puts it there without playing the moves.
                var maze = SceneObject.Find(Pop(QuellinRoad.GearsPop))!.GetComponent<GearGame>()!;
                return maze.mGameobject!.AnchoredPosition == maze.MoveCoordinate[1]!.DownRectTransform!.AnchoredPosition && maze.m_Lock.m_Triggers.All(t => !t!.RaycastTarget);
            })
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }

    /// <summary>
    /// Path of the confirmation box the skip brings up; its text and its Yes button are found below
    /// it.
    /// </summary>
    private const string Box = Region + "/WindowPanel2/Window_CW(Clone)";

    /// <summary>Whether the HUD offers the button (shown and its picture on).</summary>
    private static bool Offered(string button) => SceneObject.Find(Hud + "/" + button) is { ActiveInHierarchy: true } found && found.GetComponent<Image>() is { Enabled: true };

    [Fact]
    public void The_hud_reset_restores_a_half_played_board_exactly_and_the_skip_asks_then_pays_2_gold_and_solves()
    {
        // Five gold makes the payment visible: the skip costs 2, so the save must still read "5"
        // while the box asks and "3" after the yes.
        QuellinSeed.AtMission7(DataFolder, gold: 5);
        QuellinSeed.Add(DataFolder, GameDataManager.MissionFile, [GearGame.SolvedFlag, QuellinRoad.DoorFlag]);
        // The saved number is one less than the number in the scene's name, so "7" opens Mission8.
        QuellinSeed.Set(DataFolder, GameDataManager.SettingFile, "LastMission", "7");
        var places = new Vector2[QuellinRoad.Blocks.Bars.Length];
        // Filled by the step that notes the board and read by the check after the reset; both
        // lambdas share this local.
        int[] cells = [];
        // Looked up afresh on each call, because the close-up does not show yet when the script is
        // being built.
        LockKlotskiBase Blocks() => SceneObject.Find(Pop("M8Game1"))!.GetComponent<LockKlotskiBase>()!;
        Vector2 Bar(int i) => SceneObject.Find(Pop("M8Game1") + "/Bar" + i)!.Transform.AnchoredPosition;
        TitleLeg()
            .Step("the hall shows", () => WaitUntil(Scene(MissionName.Mission8), 10))
            .Wait("the cover fades", CoverFade)
            .Step("open spot 1", () => Tap(Scene(MissionName.Mission8) + "/" + QuellinRoad.HallSpot(1)))
            .Step("the blocks show with the HUD's reset and skip", () => WaitUntil(Hud + "/Btn_Reset", 2))
            .Wait("it scales in", 0.5)
            .Step("note the board", () =>
            {
                for (int i = 0; i < places.Length; i++) places[i] = Bar(i);
                // Cast flattens the board into one sequence and the brackets copy it into a new
                // array. Without the copy, the check after the reset would compare the board with
                // itself and could not fail.
                cells = [.. Blocks().m_CheckBoard.Cast<int>()];
            })
            .Step("bar 3 left 2, bar 1 down 2", () =>
            {
                // Offsets count from the grabbed cell: negative x drags left and positive y drags
                // down, two cells each. The next check makes sure both bars moved, so that the
                // reset has something to undo.
                DragCells(BlockCell(4, 5), -2 * QuellinRoad.Blocks.Cell, 0);
                DragCells(BlockCell(2, 1), 0, 2 * QuellinRoad.Blocks.Cell);
            })
            .Check("the board changed", () => Bar(3) != places[3] && Bar(1) != places[1])
            .Step("tap the HUD's reset", () => Tap(Hud + "/Btn_Reset"))
            .Check("every bar back on its place and cells", () => places.Select((p, i) => Bar(i) == p).All(b => b) && Blocks().m_CheckBoard.Cast<int>().SequenceEqual(cells))
            .Step("tap the HUD's skip", () => Tap(Hud + "/Btn_Skip"))
            .Step("it asks first", () => WaitUntilText(Box + "/Panel/Content", "Skip this puzzle for 2 gold?", 2))
            .Check("nothing paid or solved yet", () => Saved("Setting", "Gold") == "5" && !Solved(QuellinRoad.Blocks.Flag))
            .Step("yes", () => Tap(Box + "/Panel/YesNoRow/Btn_CWYes"))
            .Wait("the box closes", 0.5)
            .Check("2 gold paid, solved, the key bar at the gap, the offers gone", () =>
                Saved("Setting", "Gold") == "3" && Solved(QuellinRoad.Blocks.Flag) && Bar(0) == Blocks().TrueTrans!.AnchoredPosition && !Offered("Btn_Skip") && !Offered("Btn_Reset")
                    ? null : $"gold {Saved("Setting", "Gold")} solved {Solved(QuellinRoad.Blocks.Flag)} bar {Bar(0)} {Blocks().TrueTrans!.AnchoredPosition} skip {Offered("Btn_Skip")} reset {Offered("Btn_Reset")}")
            .Run();
    }
}
