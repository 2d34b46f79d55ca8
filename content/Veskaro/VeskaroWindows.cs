using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro windows in "veskaroprefabs": the title and its opening (<see cref="VeskaroTitle"/>),
/// the chapter download windows (<see cref="VeskaroDownloadWindows"/>) and the credits (<see cref="EndScreens"/>). The HUD and settings are
/// <see cref="HudWindows"/>' and <see cref="PlayWindows"/>', the bag <see cref="BagWindows"/>'.
/// </summary>
public static class VeskaroWindows
{
    public const string Package = "veskaroprefabs";

    /// <summary>The windows built here; the generic placeholders skip them.</summary>
    public static readonly string[] Names =
        [nameof(Veskaro.WindowName.Window_Start), nameof(Veskaro.WindowName.Window_End), .. VeskaroDownloadWindows.Names];

    public static void Build(ContentSet set)
    {
        var package = set.Package(Package);
        VeskaroTitle.Build(package);
        VeskaroDownloadWindows.Build(package);
        EndScreens.Build(package);
    }
}
