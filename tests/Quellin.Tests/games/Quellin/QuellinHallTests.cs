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

        RestartHost();
        var script = TitleLeg()
            .Step("the hall shows", () => WaitUntil(Scene(MissionName.Mission8), 10))
            .Wait("the cover fades", CoverFade);
        foreach (var (game, name) in QuellinRoad.HallPops)
            script = script
                .Step($"open spot {game}", () => Tap(Scene(MissionName.Mission8) + "/" + QuellinRoad.HallSpot(game)))
                .Step($"{name} shows", () => WaitUntil(Pop(name), 2))
                .Wait("it scales in", 0.5)
                .Check($"{name}: its solved text shows and no trigger takes touches", () =>
                {
                    var logic = SceneObject.Find(Pop(name))!.GetComponent<LockBase>()!;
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
                var maze = SceneObject.Find(Pop(QuellinRoad.GearsPop))!.GetComponent<GearGame>()!;
                return maze.mGameobject!.AnchoredPosition == maze.MoveCoordinate[1]!.DownRectTransform!.AnchoredPosition && maze.m_Lock.m_Triggers.All(t => !t!.RaycastTarget);
            })
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }
}
