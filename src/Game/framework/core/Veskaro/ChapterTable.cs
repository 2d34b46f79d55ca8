namespace Veskaro;

/// <summary>
/// The Veskaro scenes' story chapters and content-package numbers. Chapters 3 and 7 have no
/// packages of their own (their scenes live in packages 2 and 6); scenes 16 to 25 tell chapter 3
/// once "P2_2Over" is set and 49 to 57 chapter 7 once "P6_2over" is set. The hand-over scene 15
/// and every value below 0 are chapter and package 0; every value above 87 is 10.
/// </summary>
public static class ChapterTable
{
    /// <summary>The story chapter of the last scene.</summary>
    public const int MaxChapter = 10;

    public static int StoryChapter(int mission, bool p2_2Over, bool p6_2Over) => mission switch
    {
        < 0 => 0,
        <= 14 => 1,
        15 => 0,
        <= 25 => p2_2Over ? 3 : 2,
        <= 30 => 3,
        <= 38 => 4,
        <= 48 => 5,
        <= 57 => p6_2Over ? 7 : 6,
        <= 64 => 7,
        <= 71 => 8,
        <= 79 => 9,
        _ => 10,
    };

    public static int Package(int mission) => mission switch
    {
        < 0 => 0,
        <= 14 => 1,
        15 => 0,
        <= 30 => 2,
        <= 38 => 4,
        <= 48 => 5,
        <= 64 => 6,
        <= 71 => 8,
        <= 79 => 9,
        _ => 10,
    };
}
