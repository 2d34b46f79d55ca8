/// <summary>
/// What a middle-generation copy's controller and save data differ in: its root object and
/// window package, its settings file and how that file reads, how a damaged file is announced,
/// whose sound switch it follows and where its last mission lives.
/// </summary>
public sealed record MiddleCopyProfile
{
    /// <summary>The sub-game's root object under the hub's game root ("VSK_GameManager").</summary>
    public required string RootName { get; init; }

    /// <summary>The package holding the root canvas template <see cref="RootCanvasTemplate"/>.</summary>
    public required string WindowPackage { get; init; }

    /// <summary>The root canvas template's name.</summary>
    public string RootCanvasTemplate { get; init; } = "UIRoot";

    /// <summary>The settings file's name.</summary>
    public required string SettingFile { get; init; }

    /// <summary>How a key that is present with an empty value reads in the bool form.</summary>
    public EmptyBoolRule EmptyBool { get; init; } = EmptyBoolRule.False;

    /// <summary>How a damaged settings file is announced beside its error line.</summary>
    public DamagedFileNotice DamagedNotice { get; init; } = DamagedFileNotice.FloatingAtSize50;

    /// <summary>Shows a floating text (message, restart, font size; 0 keeps the size) when the copy's root canvas exists.</summary>
    public Action<string, bool, int>? ShowFloating { get; init; }

    /// <summary>Whose sound switch the copy follows.</summary>
    public SoundSwitchOwner SoundSwitch { get; init; } = SoundSwitchOwner.Own;

    /// <summary>The texts stored under "Appraise" for rated and not rated.</summary>
    public string AppraiseTrue { get; init; } = "True";
    public string AppraiseFalse { get; init; } = "False";

    /// <summary>Where <c>LastMission</c> is kept.</summary>
    public LastMissionPlace LastMissionPlace { get; init; } = LastMissionPlace.HubMirrored;

    /// <summary>The key of <c>LastMission</c> (a hub key when <see cref="LastMissionPlace"/> is the hub).</summary>
    public string LastMissionKey { get; init; } = "LastMission";

    /// <summary>What <c>LastMission</c> reads while nothing is stored.</summary>
    public int LastMissionDefault { get; init; }

    /// <summary>
    /// <see cref="ShowFloating"/> through a copy's services: their floating text, restarted, at the
    /// copy's size (Veskaro's 50, the others' the canvas's own), which is what every copy's notice asks for.
    /// </summary>
    public static Action<string, bool, int> FloatingOf(ICopyServices services) => (text, _, _) => services.ShowFloating(text);
}
