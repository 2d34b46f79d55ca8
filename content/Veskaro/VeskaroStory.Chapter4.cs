namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 4, the wood, the blocked street, the side-scroller and the house: each stretch's rows from its own part.</summary>
    public static partial class Chapter4
    {
        public static readonly ChapterRows Rows = new(4)
        {
            // the wood and the street (VeskaroStory.Chapter4.Street.cs), the side-scroller of scene 33 (VeskaroStory.Chapter4.SideScroller.cs),
            // the house (VeskaroStory.Chapter4.House.cs)
            Items = [.. SideScrollerItems, .. HouseItems],
            Paragraphs = [.. StreetParagraphs, .. SideScrollerParagraphs, .. HouseParagraphs],
            Texts = SideScrollerTexts.AddRange(HouseTexts),
        };
    }
}
