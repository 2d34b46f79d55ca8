using System.Globalization;

namespace Mirelund;

/// <summary>The Mirelund mission manager (minimal: only the name of the current chapter's texture package).</summary>
public sealed class MissionManager
{
    private MissionManager() { }

    /// <summary>"dv_textureschapter" and the current chapter: the last mission, 0 while it is −1.</summary>
    public static string LoadNowTexturesAsset()
    {
        int chapter = GameDataManager.LastMission;
        return "dv_textureschapter" + (chapter == -1 ? 0 : chapter).ToString(CultureInfo.InvariantCulture);
    }
}
