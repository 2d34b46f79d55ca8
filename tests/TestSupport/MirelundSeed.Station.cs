namespace Game.Tests;

public static partial class MirelundSeed
{
    /// <summary>The station gallery's vending machine with the coin in.</summary>
    public static void GalleryCoin(string dataDirectory) => Write(dataDirectory, mission: (0, [("UseMRL_1SP_Coin", "1")]));

    /// <summary>The music box's entry with its start drawn: the first group turned one place round, two swaps in each other group.</summary>
    public static void GalleryMusicBoxStart(string dataDirectory) =>
        Write(dataDirectory, mission: (0, [("Gallery_M1MusicBoxLock" + Mirelund.LockBase.MyKeySuffix, "1,2,3,0,5,4,7,6,9,8,10,11,12,13,15,14")]));

    /// <summary>The station gallery's cargo tank with the traffic light's fuse used.</summary>
    public static void GalleryFuse(string dataDirectory) => Write(dataDirectory, mission: (0, [("UseMRL_1SP_Fuse", "1")]));

    /// <summary>The sofa-table quiz with question 3 (the fourth) drawn, the answers in reverse order (button 5 is right) and 5 gold.</summary>
    public static void GalleryQuiz(string dataDirectory) => Write(dataDirectory, game: [("Gallery_M1SofaTableLockm_RandomIndex", "3")],
        mission: (0, [("Gallery_M1SofaTableLockm_MyKey", "8,7,6,5,4,3,2,1,0")]), gold: 5);

    /// <summary>The sofa-table quiz with question 3 drawn and its three retries used up.</summary>
    public static void GalleryQuizNoRetries(string dataDirectory) =>
        Write(dataDirectory, game: [("Gallery_M1SofaTableLockm_RandomIndex", "3"), ("Gallery_M1SofaTableLockm_ChanceCount", "0")]);
}
