using System.Collections.Immutable;
using Veskaro;

namespace GameContent;

/// <summary>
/// The Veskaro route, chapter by chapter, in one place: each chapter's bag items, dialogue
/// paragraphs, texts, hints, skip prices and analytics levels, in its own part
/// (<c>VeskaroStory.Chapter1.cs</c> ...) over the names of its <see cref="VkKeys"/> class. The
/// tables (<see cref="VeskaroTables"/>), the language builder, <see cref="VeskaroStatistics"/>, the
/// chapter scene builders and the walkthrough all read it; each chapter issue adds its rows to its
/// chapter's part.
/// </summary>
public static partial class VeskaroStory
{
    /// <summary>
    /// One chapter's rows. Its items' pictures go into its own texture package
    /// (<see cref="Textures"/>), which the bag loads them from while the chapter plays.
    /// </summary>
    public sealed record ChapterRows(int Number)
    {
        public ImmutableArray<BagInfo> Items { get; init; } = [];
        public ImmutableArray<ChatParagraphs.Paragraph> Paragraphs { get; init; } = [];
        public ImmutableDictionary<string, string> Texts { get; init; } = ImmutableDictionary<string, string>.Empty;
        public ImmutableArray<HintLine> Hints { get; init; } = [];

        /// <summary>The gold a puzzle's skip costs, by the puzzle's flag.</summary>
        public ImmutableArray<(string Lock, int Gold)> SkipPrices { get; init; } = [];

        /// <summary>The progress keys reported once as a player level when first saved ("statisticsLevel").</summary>
        public ImmutableArray<string> Levels { get; init; } = [];

        /// <summary>The content package the chapter's scenes load from: its number unless it shares another chapter's (chapter 7 plays in chapter 6's block).</summary>
        public int Package { get; init; } = Number;

        /// <summary>The chapter's texture package ("mission1textures" ...), where the bag finds its items' pictures.</summary>
        public string Textures => MissionManager.ChapterPackage(Package, "textures");
    }

    /// <summary>The chapters' rows in story order.</summary>
    public static readonly ImmutableArray<ChapterRows> Chapters = [Chapter1.Rows, Chapter2.Rows, Chapter3.Rows, Chapter4.Rows, Chapter5.Rows, Chapter6.Rows, Chapter7.Rows, Chapter8.Rows, Chapter9.Rows, Chapter10.Rows, Chapter10Roles.Rows];

    public static IEnumerable<BagInfo> Items => Chapters.SelectMany(c => c.Items);

    public static IEnumerable<ChatParagraphs.Paragraph> Paragraphs => Chapters.SelectMany(c => c.Paragraphs);

    public static IEnumerable<KeyValuePair<string, string>> Texts => Chapters.SelectMany(c => c.Texts);

    public static IEnumerable<HintLine> Hints => Chapters.SelectMany(c => c.Hints);

    public static IEnumerable<(string Lock, int Gold)> SkipPrices => Chapters.SelectMany(c => c.SkipPrices);

    public static IEnumerable<string> Levels => Chapters.SelectMany(c => c.Levels);
}
