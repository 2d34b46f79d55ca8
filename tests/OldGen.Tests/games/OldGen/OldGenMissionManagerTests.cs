/*
 * Checks which rooms and templates each copy's mission manager holds after the start and after
 * rooms are opened by hand. The tests enter through the hub, then look at the manager's Instance:
 * its prefab dictionary, its current room and, under the copy's rooms object, the number of
 * children. A room remembered in an early step is compared by reference later, which tells a
 * reused room from a rebuilt one.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>The mission managers: KWPT loads the template of "LastMission" at its start, clamped into the ten rooms, and keeps what it built; ZFQ7 builds anew at every opening.</summary>
public sealed class OldGenMissionManagerTests : OldGenRoute
{
    /// <summary>
    /// The saved number counts from 0 and the templates from 1: "4" gives Mission5, "20" is held at
    /// Mission10, and no saved value gives Mission1. The room opened is still Mission1 in all three
    /// cases, as the log check shows.
    /// </summary>
    [Theory]
    [InlineData(null, "Mission1")]
    [InlineData("4", "Mission5")]
    [InlineData("20", "Mission10")]
    public void KWPT_loads_the_template_of_the_last_room_at_its_start_clamped_into_the_ten(string? lastMission, string template)
    {
        var copy = OldGenCopy.Kwpt;
        // Must be written before the script runs, since the start reads it; null writes no
        // settings file at all.
        if (lastMission is not null) Seed(copy, settings: [("LastMission", lastMission)]);
        Enter(copy)
            .Step("wait for the preload", () => Play.WaitUntil(() => KWPT.MissionManager.Instance!.m_MissionPrefabDic.ContainsKey(template), template + " loaded", 5))
            .Check("the start logged the room it opened", () => Host.Log.Texts.Count(t => t == "Open Mission:Mission1"), 1)
            .Run();
    }

    [Fact]
    public void KWPT_opening_the_current_room_again_without_a_close_shows_the_same_room()
    {
        var copy = OldGenCopy.Kwpt;
        KWPT.MissionBase? first = null;
        Enter(copy)
            .Step("remember the room", () => first = KWPT.MissionManager.Instance!.m_MissionNow)
            .Step("open room 1 again", () => KWPT.MissionManager.Instance!.OpenMission<KWPT.MissionBase>(KWPT.MissionName.Mission1))
            .Check("the same room, the only one built", () =>
                (KWPT.MissionManager.Instance!.m_MissionNow == first, SceneObject.Find(copy.Rooms)!.Transform.ChildCount), (true, 1))
            .Run();
    }

    [Fact]
    public void ZFQ7_opening_a_room_builds_it_anew_and_shows_its_number()
    {
        var copy = OldGenCopy.Zfq7;
        // Once the rooms have been closed, the check expects first == null although the variable
        // was filled: a destroyed engine object compares equal to null. That shows the old room
        // was destroyed and not merely hidden, and the short wait before the check lets a frame
        // pass first.
        ZFQ7.MissionBase? first = null;
        Enter(copy)
            .Step("remember the room", () => first = ZFQ7.MissionManager.Instance!.m_MissionNow)
            .Step("close it and open room 3", () =>
            {
                ZFQ7.MissionManager.Instance!.CloseMissionNow();
                ZFQ7.MissionManager.Instance!.OpenMission<ZFQ7.MissionBase>(ZFQ7.MissionName.Mission3);
            })
            .Step("close it and open room 1", () =>
            {
                ZFQ7.MissionManager.Instance!.CloseMissionNow();
                ZFQ7.MissionManager.Instance!.OpenMission<ZFQ7.MissionBase>(ZFQ7.MissionName.Mission1);
            })
            .Wait("a frame", 0.05)
            .Check("room 1 is a new room, the only one", () =>
                (ZFQ7.MissionManager.Instance!.m_MissionNow != first, first == null, SceneObject.Find(copy.Rooms)!.Transform.ChildCount), (true, true, 1))
            .Check("nothing is kept", () => (ZFQ7.MissionManager.Instance!.m_MissionDic.Count, ZFQ7.MissionManager.Instance.m_MissionPrefabDic.Count), (0, 0))
            .Check("the corner shows 1", () => SceneObject.Find(copy.Canvas + "/CommonPanel/RoomNumber/MissionIndex")!.GetComponent<Text>()!.Content, "1")
            .Run();
    }
}
