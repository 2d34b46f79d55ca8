using System.Collections.Immutable;
using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>
    /// Chapter 1, the police station and the fairground (the names in <see cref="VkKeys.Chapter1"/>):
    /// the opening's level, then each room's rows from its own part (<c>VeskaroStory.Chapter1.Police.cs</c> ...).
    /// </summary>
    public static partial class Chapter1
    {
        public static readonly ChapterRows Rows = new(1)
        {
            Items =
            [
                // the police station
                .. Police.Items,
                // the inner park's close-up games (VeskaroStory.Chapter1.CloseUps.cs)
                .. CloseUpItems,
                // the arcade games (VeskaroStory.Chapter1.Arcade.cs)
                .. ArcadeItems,
                // the entrance to the plaza gate (VeskaroStory.Chapter1.Park1.cs)
                .. Park1Items,
                .. Park2Items,
            ],
            Paragraphs =
            [
                // the police station
                .. Police.Paragraphs,
                .. CloseUpParagraphs,
                .. ArcadeParagraphs,
                // the entrance to the plaza gate (VeskaroStory.Chapter1.Park1.cs)
                .. Park1Paragraphs,
                .. Park2Paragraphs,
            ],
            Texts = Police.Texts.Concat(Park1Texts).Concat(Park2Texts).ToImmutableDictionary(StringComparer.Ordinal),
            Levels =
            [
                VkKeys.Chapter1.SwitchLevel,
                // the police station
                .. Police.Levels,
            ],
        };
    }
}
