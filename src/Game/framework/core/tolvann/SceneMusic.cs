namespace tolvann;

/// <summary>
/// The music a Tolvann scene asks for when it opens: the first versions of the places and the map
/// room play the dream music while the scene's chapter is below 4 and the real music from then
/// on, with the rain paused; the rainy second versions play the real music with the rain. The
/// other single scenes leave the music as it is. While an ending plays the sound manager keeps
/// its track.
/// </summary>
public static class SceneMusic
{
    /// <summary>The chapter from which the first versions play the real music.</summary>
    public const int RealFromChapter = 4;

    public static void Play(SoundManager? sound, MissionName scene, int chapter)
    {
        if (sound == null) return;
        int value = (int)scene;
        // Values 0 to 9 are the five places, the rainy version odd; 10 is the map room.
        if (value > (int)MissionName.Mission11) return;
        bool rainy = value < (int)MissionName.Mission11 && value % 2 == 1;
        sound.PlayBGM(rainy || chapter >= RealFromChapter ? SoundName.bgm_realscene : SoundName.bgm_dreamscene);
        if (rainy) sound.PlayRain();
        else sound.PauseRain();
    }
}
