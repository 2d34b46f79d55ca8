/*
 * Builds chapter 7's data, the burning block, as one static ChapterRows object holding items,
 * paragraphs, messages and an explicitly set package. The washer's remarks and messages are keyed
 * by constants of VkWRWasher, the others by the chapter's name table. Some remarks shared with the
 * previous chapter are not repeated here, so this class alone does not list everything the chapter
 * can say.
 */
using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter7;

namespace GameContent;

public static partial class VeskaroStory
{
    /// <summary>Chapter 7, the burning block played by two roles (the names in <see cref="VkKeys.Chapter7"/>): its items and remarks; the start remark "S10700", the door's "S10622" and "581", and the corridor's "954" and "621" are chapter 6's rows.</summary>
    public static class Chapter7
    {
        /// <summary>
        /// Package is worked out from the chapter's FirstStart value through ChapterTable, so it
        /// follows if that value changes; the other chapters' rows leave the property unset.
        /// Several situations are worded twice, as a paragraph and as a short message: missing
        /// tape, soiled clothes, packing without the plan and packing with it. The two versions of
        /// the plan must agree, because each tells the player the solution: square piece top left,
        /// long one down the right, short one along the bottom. If only one is edited, the player
        /// gets two contradictory layouts.
        /// </summary>
        public static readonly ChapterRows Rows = new(7)
        {
            // Scenes 58 to 64 load from chapter 6's packages.
            Package = ChapterTable.Package(VkKeys.Chapter7.FirstStart),
            Items =
            [
                BagRows.Item(K.Knob), BagRows.Item(K.SoiledClothes), BagRows.Item(K.Tape), BagRows.Item(K.Paper, type: 1), BagRows.Item(K.Light), BagRows.Item(K.BoxButton),
                BagRows.Item(K.Knife), BagRows.Item(K.Battery), BagRows.Item(K.Powder), BagRows.WithBigPicture(K.Clothes),
            ],
            Paragraphs =
            [
                new(K.WindowChat, "10623", "The window is hot to the touch. The fire is right behind it; this is no way out."),
                new(K.PathTooEarlyChat, "10626", "A box with a board of dots. Nothing to do with it now."),
                new(VkWRWasher.NoTapeChat, "10704", "The washer's door will not stay shut. Something to seal it with first."),
                new(VkWRWasher.SoiledChat, "10706", "Still filthy. Plain water will not do; it needs powder."),
                new(K.PackingNoPlanChat, "10707", "Three pieces and a square box. Without a plan this is guesswork."),
                new(K.PaperChat, "10708", "A packing plan: which piece goes where in the box."),
                new(K.PackingPlanChat, "10709", "The plan said: the square piece top left, the long one down the right, the short bar along the bottom."),
                new(K.WindmillChat, "10712", "Each windmill lights a few marks on the switch ring when it turns."),
                new(K.HandOverChat, "10710", "The power is back on the other side. You go on; I will hold the door."),
                new(K.BatteryChat, "10717", "The battery fits. Can you hear me through the wall?"),
                new(K.PathWrongChat, "10720", "The light went out. The line has to pass every dot and both marked lines."),
            ],
            Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [VkWRWasher.WrongSwitchText] = "That switch does nothing on its own.",
                [VkWRWasher.NoTapeText] = "The door will not stay shut.",
                [VkWRWasher.NoClothesText] = "There is nothing in the drum.",
                [VkWRWasher.SoiledText] = "The clothes came back as dirty as before.",
                [K.PackingNoPlanText] = "Without a plan this is guesswork.",
                [K.PackingPlanText] = "Square top left, long down the right, short along the bottom.",
                [K.WindmillsTurnText] = "The windmills are turning on their own now.",
            }.ToImmutableDictionary(StringComparer.Ordinal),
        };
    }
}
