/// <summary>Where a copy keeps its last mission.</summary>
public enum LastMissionPlace
{
    /// <summary>A hub whole-number setting, mirrored into the copy's own "LastMission".</summary>
    HubMirrored,

    /// <summary>The copy's own settings only.</summary>
    Own,

    /// <summary>A hub whole-number setting only, with no copy in the copy's settings.</summary>
    Hub,
}
