using System.Collections.Immutable;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 3, the promenade, the sewer's end and the fountain plaza (its items are chapter 2's rows, <see cref="RoadItems"/>).</summary>
    public static partial class Chapter3
    {
        public static readonly ChapterRows Rows = new(3)
        {
            Paragraphs = [.. PromenadeParagraphs, .. BoardParagraphs, .. RoadParagraphs],
            Texts = RoadTexts.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
