/*
 * Follows the map room at chapter 3 through its states, told apart by the saved flags for the
 * taken map and for dialogues 24 and 46. With none of them set, taking the map leads through 24,
 * the map window and 46 into a cross-fade to the rainy bedchamber. With 46 still missing after a
 * reload, the dialogue plays without the map and the scene changes without a blend. With all set,
 * the room stays quiet.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The map room's map, its two dialogues and the cross-fade they end in; the map room left alone after them, and a game continued between them.</summary>
public sealed class MapLegTests : TolvannRoute
{
    [Fact]
    public void The_map_opens_after_24_and_46_cross_fades_into_the_rainy_bedchamber_which_frees_input_after_about_a_second()
    {
        SeedMap();
        // Declared outside the script because one step samples the blend and the following check
        // reads the sample.
        float progress = 0f;
        // The sample is taken 0.4 s into the blend, where progress must lie strictly between 0.1
        // and 0.9. Another 0.9 s passes before the end is checked, by which time progress is back
        // at 0 and both textures are released.
        MapToBedchamber(FindMap(Enter(Download())))
            .Check("the view left is captured, touches are held while it blends", () => (Fade.m_PrevTex != null, Cover.RaycastTarget, Current), (true, true, Tv.MissionName.Mission6))
            .Step("mid-blend", () => { Play.Wait(0.4); progress = Fade.m_Progress; })
            .Check("part way, the map hidden behind the blend", () => (progress > 0.1f && progress < 0.9f, Shows(Map)), (true, false))
            .Wait("the rest of the blend", 0.9)
            .Check("the blend ended: progress 0, textures let go, touches pass", () => (Fade.m_Progress, Fade.m_Transation, Fade.m_PrevTex == null, Fade.m_NextTex == null, Cover.RaycastTarget), (0f, false, true, true, false))
            .Check("the rainy bedchamber is the scene to continue in", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), ((int)Tv.MissionName.Mission6).ToString(System.Globalization.CultureInfo.InvariantCulture))
            .Step("the map's words there", () => TalkUntil(() => Data.GetOpreationData("WatchChat25")))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_game_continued_between_24_and_46_plays_46_without_the_map_and_takes_the_plain_road()
    {
        // Seeds the gap between the dialogues: the map is taken and 24 seen, but 46 is not.
        SeedMap((TolvannStory.TakeMap, 1), ("WatchChat24", 1));
        Enter(Download())
            .Step("the words", () => TalkUntil(() => Current == Tv.MissionName.Mission6))
            .Check("no map, no blend", () => (Shows(Map), Fade.m_Transation, Fade.m_PrevTex == null), (false, false, true))
            .Run();
    }

    [Fact]
    public void The_map_room_after_both_dialogues_says_nothing_outside_the_tour()
    {
        SeedMap((TolvannStory.TakeMap, 1), ("WatchChat24", 1), ("WatchChat46", 1));
        // Silence can only be shown by waiting, so the script allows 3 s for words to turn up and
        // also checks that the scene has not changed.
        Enter(Download())
            .Wait("a while", 3)
            .Check("no words, no map", () => (Shows(Chat), Shows(Map), Current), (false, false, Tv.MissionName.Mission11))
            .Run();
    }
}
