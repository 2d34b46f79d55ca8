/*
 * Builds one lock gallery entry, a row of digit tiles that are put in order by swapping. Build
 * hands over to Toothbrush, which creates the entry, adds the tiles, gives the puzzle its start
 * and goal orders, and calls the entry's Build last, once everything is attached.
 */
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's arrival-hall puzzles of Ostrevik: "Ostrevik.InletToothbrushLock", the
/// washroom's four digit tiles, starting and opening as the hall's (<see cref="OstrevikStory.Inlet.SwapStart"/>,
/// <see cref="OstrevikStory.Inlet.SwapKey"/>).
/// </summary>
public static class OstrevikInletEntries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(Ostrevik.InletToothbrushLock)] = "Washroom tiles",
    };

    public static void Build(PackageSource package) => Toothbrush(package);

    private static void Toothbrush(PackageSource package)
    {
        const string name = nameof(Ostrevik.InletToothbrushLock);
        var entry = LockGallery.Lock<Ostrevik.InletToothbrushLock>(package, "Ostrevik." + name, LockGalleryCopy.Ostrevik, LockGallery.Title(name), name);
        for (int i = 0; i < OstrevikStory.Inlet.SwapStart.Length; i++)
        {
            // Centres the row on x = 0 whatever its length: four tiles at a step of 110 land at
            // -165, -55, 55 and 165.
            var tile = entry.Trigger("Tile" + (i + 1), "", (i - (OstrevikStory.Inlet.SwapStart.Length - 1) / 2f) * 110, -50, 90, 90);
            var digit = Node.Make(Ostrevik.InletSwapPuzzle.NumberText).Stretch().Label("", 44);
            digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
            tile.Add(digit);
        }
        var swap = entry.Logic.m_Puzzle;
        // Spreading makes new collections, so changes to the puzzle's order leave the story's
        // shared start and key untouched.
        swap.m_MyKey = [.. OstrevikStory.Inlet.SwapStart];
        swap.m_Key = [.. OstrevikStory.Inlet.SwapKey];
        entry.Extra("Btn_TowelRack", "Towel rack", Calls.To(entry.Logic, nameof(Ostrevik.InletToothbrushLock.OnClickTowelRack)));
        entry.Clue("1 2 3 4");
        entry.Build();
    }
}
