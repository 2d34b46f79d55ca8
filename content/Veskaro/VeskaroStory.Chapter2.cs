using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter2;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 2, the promenade's gates, the storehouse and the six stages (the names in <see cref="VkKeys.Chapter2"/>).</summary>
    public static partial class Chapter2
    {
        public static readonly ChapterRows Rows = new(2)
        {
            // The stage kit: the walkie-talkie whose combination ends the part, its dialogue, and the multi-item objects' messages.
            Items = [BagRows.Host(K.WalkieTalkie, [K.Antenna], [K.NewWalkieTalkie]), BagRows.Item(K.Antenna), BagRows.Item(K.NewWalkieTalkie), .. ParkCloseUpItems, .. PosternItems, .. StageItems, .. Chapter3.RoadItems],
            Paragraphs = [new(K.PartOverChat, "10212", "The radio crackles and a voice answers at last. We are not alone out here."), .. ParkCloseUpParagraphs, .. PosternParagraphs, .. StageParagraphs],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.FirstPartMissingText] = "The first piece is still missing.",
                [K.SecondPartMissingText] = "One more piece is still missing.",
            }.Concat(Part1Texts).Concat(StageTexts).ToImmutableDictionary(StringComparer.Ordinal),
            Hints = [.. StageGameHints, .. StageHints],
        };
    }
}
