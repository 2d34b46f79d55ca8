/// <summary>
/// What one oldest copy declares where the shared core differs: its root and packages, its save
/// files and hub key, its unlock keys, its language and advert-counter rules, how its mission
/// manager keeps rooms and what follows its last room. Values only: what a copy reaches comes from
/// its <c>CopyServices</c>.
/// </summary>
public sealed record OldGenProfile
{
    /// <summary>The sub-game's root under the hub's game root ("KWPT_GameManager").</summary>
    public required string RootName { get; init; }

    /// <summary>The package of the root canvas, windows and rooms ("kwpt_prefabs").</summary>
    public required string TemplatePackage { get; init; }

    /// <summary>The settings file ("KWPT_Setting").</summary>
    public required string SettingFile { get; init; }

    /// <summary>The mission file of the operation flags ("KWPT_Mission"), read at the start.</summary>
    public required string MissionFile { get; init; }

    /// <summary>The hint manager's file of bought hints ("KWPT_GameTips").</summary>
    public required string TipSaveName { get; init; }

    /// <summary>The hub int of the room to continue in ("KWPTNowMission").</summary>
    public required string NowMissionKey { get; init; }

    /// <summary>The keys of the rooms reached.</summary>
    public required RoomUnlocks Unlocks { get; init; }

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
