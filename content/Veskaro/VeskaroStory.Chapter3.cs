namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 3, the promenade, the sewer's end and the fountain plaza: no rows yet.</summary>
    public static partial class Chapter3
    {
        public static readonly ChapterRows Rows = new(3) { Paragraphs = [.. PromenadeParagraphs, .. BoardParagraphs] };
    }
}
