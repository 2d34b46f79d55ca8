using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 1, the police station and the fairground (the names in <see cref="VkKeys.Chapter1"/>): the opening's level and the inner park's close-up games and the arcade games so far.</summary>
    public static partial class Chapter1
    {
        public static readonly ChapterRows Rows = new(1)
        {
            Levels = [VkKeys.Chapter1.SwitchLevel],
            // The inner park's close-up games (VeskaroStory.Chapter1.CloseUps.cs) and the arcade games (VeskaroStory.Chapter1.Arcade.cs).
            Items = [.. CloseUpItems, .. ArcadeItems],
            Paragraphs = [.. CloseUpParagraphs, .. ArcadeParagraphs],
        };
    }
}
