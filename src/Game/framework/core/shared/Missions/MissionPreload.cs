/// <summary>Which scene templates a mission manager loads in the background when it starts.</summary>
public enum MissionPreload
{
    /// <summary>None: each template loads when its scene is first built.</summary>
    None,

    /// <summary>The template of every member.</summary>
    All,

    /// <summary>The template of the last mission, clamped to the members.</summary>
    LastMission,
}
