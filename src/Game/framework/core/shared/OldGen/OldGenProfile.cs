/// <summary>
/// What one oldest copy declares where the shared core differs: its root and packages, the prefix
/// of its save files, hub key and unlock keys, its language and advert-counter rules, how its mission
/// manager keeps rooms and what follows its last room. Values only: what a copy reaches comes from
/// its <c>CopyServices</c>.
/// </summary>
public sealed record OldGenProfile
{
    /// <summary>The sub-game's root under the hub's game root ("KWPT_GameManager").</summary>
    public required string RootName { get; init; }

    /// <summary>The package of the root canvas, windows and rooms ("kwpt_prefabs").</summary>
    public required string TemplatePackage { get; init; }

    /// <summary>The copy's prefix ("KWPT", "ZF"), from which its save names and keys are made.</summary>
    public required string Prefix { get; init; }

    /// <summary>The settings file ("KWPT_Setting").</summary>
    public string SettingFile => Prefix + "_Setting";

    /// <summary>The mission file of the operation flags ("KWPT_Mission"), read at the start.</summary>
    public string MissionFile => Prefix + "_Mission";

    /// <summary>The hint manager's file of bought hints ("KWPT_GameTips").</summary>
    public string TipSaveName => Prefix + "_GameTips";

    /// <summary>The hub int of the room to continue in ("KWPTNowMission").</summary>
    public string NowMissionKey => Prefix + "NowMission";

    /// <summary>The keys of the rooms reached ("KWPTMission2"): a prefix per sub-game keeps the two apart.</summary>
    public RoomUnlocks Unlocks => new(Prefix);

    /// <summary>True: the language is always 1 (Chinese); false: the setting "Language" (-1 until chosen).</summary>
    public required bool FixedLanguage { get; init; }

    /// <summary>True: the setting "AdCount" counts rewarded adverts; false: the count is always 0.</summary>
    public required bool CountsAdverts { get; init; }

    /// <summary>
    /// True (KWPT): the template of the room to continue loads at the start, templates and built
    /// rooms are kept and an opening is logged; false (ZFQ7): every opening loads and builds anew.
    /// </summary>
    public required bool KeepsRooms { get; init; }

    /// <summary>What follows the last room's door.</summary>
    public required OldGenEnding LastRoom { get; init; }
}
