namespace Veskaro;

/// <summary>
/// The progress flags, items, dialogue and text ids, analytics keys and guide steps the Veskaro
/// chapter code reads, spelled once: one nested class per chapter, each in its own file
/// (<c>VkKeys.Chapter1.cs</c> ...). Code and tests use these constants; every item, paragraph,
/// text and level among them has its row in the chapter's part of the content's route table.
/// </summary>
public static partial class VkKeys
{
    /// <summary>The flag a paragraph started with saving leaves once it has been shown.</summary>
    public static string Watched(string paragraph) => "WatchChat" + paragraph;
}
