using C_SDK;
using Engine;

namespace tolvann;

/// <summary>The Tolvann sub-game's constants (minimal: the mission save file's name).</summary>
public class AppConst : Behaviour
{
    /// <summary>The mission save file: "Missions" on the TapTap channel, otherwise "Missions_tolvann".</summary>
    public static string MissionFile => Tools.GetChannelID() == ChannelID.C_TapTap ? "Missions" : "Missions_tolvann";
}
