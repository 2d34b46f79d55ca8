namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 2, the promenade's gates, the storehouse and the six maze levels: no rows yet.</summary>
    public static class Chapter2
    {
        public static readonly ChapterRows Rows = new(2);
    }
}
