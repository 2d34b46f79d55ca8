namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 4, the wood, the blocked street and the house: no rows yet.</summary>
    public static class Chapter4
    {
        public static readonly ChapterRows Rows = new(4);
    }
}
