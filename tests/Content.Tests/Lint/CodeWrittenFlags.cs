namespace Content.Tests.Lint;

/// <summary>
/// The flags code writes by itself, by sub-game (the namespace of its classes): whole names, and
/// the prefixes of the names it forms. Content may read them without a writer of its own. Later
/// issues extend the lists when their code saves a flag that content reads.
/// </summary>
public static class CodeWrittenFlags
{
    public sealed record Flags(string[] Names, string[] Prefixes)
    {
        public bool Writes(string flag) => Names.Contains(flag) || Prefixes.Any(p => flag.StartsWith(p, StringComparison.Ordinal));
    }

    /// <summary>The prefixes every middle copy forms: a watched dialogue, an opened close-up, a combination.</summary>
    private static readonly string[] Middle = ["WatchChat", "openBagPop", "Combine_"];

    public static readonly IReadOnlyDictionary<string, Flags> All = new Dictionary<string, Flags>(StringComparer.Ordinal)
    {
        // The police scene's finger hint; the item given for the work permit; a scene's visit; the gambling room's coffee with milk.
        ["Veskaro"] = new(["VkCompleteGetGoods", "Vk_UsePoliceKey", "VkUse8DTCoffeeMilk"], [.. Middle, "VkOpen"]),
        // The surveillance game, won or skipped.
        ["Ostrevik"] = new(["OsComputerMonitor"], Middle),
        // The living room's television code and computer page; the climb's way in; missions 8 and 9's open door, painting, camera, chest, loudspeaker and maze; mission 15's battle; a finished mission.
        ["Game02"] = new(["PCM4TVShowCode", "PCM4LookComputers", "GoRoom", "PCM8DoorOpen", "PaintingRightColor", "PCM8UseVideocamera", "PCM9GetToolPart2", "OpenTheSpeaker", "PCM9UseKMagnet", "PCM15PlayGame",
            // missions 11 and 12: the filled cup, the fitted pistol, the broken chest, the cut wire, the board's mirror
            "PCM11FullWater", "PCM11GetPistolwithasilencer", "PCM12ChestBroken", "PCM12GetWire", "PCM12UseRightItem"], [.. Middle, "M"]),
        // The blast, the collapse and the phonograph's sequence: story pieces, not operations.
        ["Scrpts.Game01"] = new(["Ignite", "BrokenBridage", "PhonographGame"], Middle),
    };

    /// <summary>
    /// Conditions of the placeholder hint rows, which no scene writes yet: their scenes' issues
    /// replace the rows, and the names leave this list with them.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> PlaceholderConditions = new Dictionary<string, string[]>(StringComparer.Ordinal)
    {
        ["Game02"] = ["PCM0Step", "PCM0Before", "PCM0Last"],
        ["Scrpts.Game01"] = ["PX_GetKey", "PX_Start", "PX_End"],
    };
}
