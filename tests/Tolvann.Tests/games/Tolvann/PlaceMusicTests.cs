/*
 * Checks the sound and the light of single places by seeding a save whose last scene is the place
 * under test, then entering the game there. One test reads the music and rain sources for pairs of
 * scene and chapter. The other follows the study's looping tweens from running to stopped as the
 * player walks out.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>What the farmyards and studies play as a player walks in: the dream or the real music by chapter, the rain in the rainy versions, and their looping light.</summary>
public sealed class PlaceMusicTests : TolvannRoute
{
    private static Tv.SoundManager Sound => Tv.SoundManager.Instance!;

    /// <summary>
    /// Mission3 and Mission5 appear twice with only the chapter changed, so the chapter alone must
    /// switch their music. Mission8 has the real music in chapter 2 while Mission5 still has the
    /// dream in chapter 3, so the scene counts too.
    /// </summary>
    [Theory]
    [InlineData(Tv.MissionName.Mission3, 1, "bgm_dreamscene", false)]
    [InlineData(Tv.MissionName.Mission3, 4, "bgm_realscene", false)]
    [InlineData(Tv.MissionName.Mission8, 2, "bgm_realscene", true)]
    [InlineData(Tv.MissionName.Mission5, 3, "bgm_dreamscene", false)]
    [InlineData(Tv.MissionName.Mission5, 4, "bgm_realscene", false)]
    [InlineData(Tv.MissionName.Mission10, 4, "bgm_realscene", true)]
    public void Each_place_plays_its_music_and_rain_by_chapter(Tv.MissionName scene, int chapter, string music, bool rain)
    {
        // The extra flags and map guides mark words and notices as already seen; the last check
        // fails if one still opens over the scene.
        Seed(missions: [("LastScene", (int)scene), ("ChapterIndex", chapter), .. CourtyardSeen, ("WatchCh3", 1), ("WatchCh4", 1), ("WatchChat61", 1)],
            purchases: [Tv.Mission10.MapGuide1, Tv.Mission10.MapGuide2], bag: []);
        Enter(Download())
            .Check("the music and the rain", () => (Sound.m_ASBGM!.Clip?.Name, Sound.m_ASBGM.IsPlaying, Sound.m_RainBGM!.IsPlaying), (music, true, rain))
            .Check("no words or notice in the way", () => (Shows(Chat), Shows(Box)), (false, false))
            .Run();
    }

    [Fact]
    public void The_study_s_light_flickers_while_it_shows_and_rests_once_the_player_leaves()
    {
        // The study component is kept in a local while the player is there, so the same two images
        // can be read again once the courtyard is the current scene.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission5), ("ChapterIndex", 3)], bag: []);
        Tv.Mission5? study = null;
        Enter(Download())
            .Step("the study", () => study = Study)
            .Check("the light and the candle flicker", () => (study!.m_LightImage!.PlayingTweenCount() > 0, study.m_CandleFire!.PlayingTweenCount() > 0), (true, true))
            .Step("back to the courtyard", () => Tap(Door(Tv.MissionName.Mission5, Tv.MissionName.Mission2)))
            .Step("the courtyard", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission2, "the courtyard", 5))
            .Check("they rest", () => (study!.m_LightImage!.PlayingTweenCount(), study.m_CandleFire!.PlayingTweenCount()), (0, 0))
            .Run();
    }
}
