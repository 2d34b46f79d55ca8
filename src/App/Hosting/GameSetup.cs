using System.Reflection;
using App.Settings;
using App.StandIns;
using Corvane.Authentication;
using Engine;
using GalleryScenes;
using Game.Services.Analytics;
using Game.Services.Desktop;

namespace App.Hosting;

/// <summary>
/// Prepares a world for the run, the same for the window and headless: the session, developer
/// mode, the run's endpoints (stand-ins or public, in memory), the analytics writer in the data folder, the
/// desktop advert network (before the SDK starts, so the advert manager registers it), the
/// trusted-time fetch, the featured game, the content types, the compliance run's switch and
/// credentials, the game's scenes ("LoadScene", which boots first, and the hub scene "GameScene")
/// and the scene to boot: the game's, a gallery's or the SDK test scene.
/// </summary>
public static class GameSetup
{
    /// <summary>Beside the game's, the assemblies whose types the content names: the gallery's (its entries' harness and parts).</summary>
    public static Assembly[] ContentAssemblies => [typeof(Galleries).Assembly];

    /// <summary>Null when the built-in game list has an entry of that name; otherwise the message for the user, naming the games there are.</summary>
    public static string? FeaturedProblem(string gameName)
    {
        var names = Game.DataManager.ReadGameConfig().list.Select(item => item.GameName).ToList();
        return names.Contains(gameName, StringComparer.Ordinal) ? null : $"No game '{gameName}' in the game list. Games: {string.Join(", ", names)}.";
    }

    /// <summary>Registers what the world needs and answers the scene to boot; null when the asked gallery does not exist.</summary>
    public static string? Prepare(World world, DesktopSession session, StandInServices? standIns)
    {
        // First: the content types are collected on a worker while the rest is set up.
        Game.GameContentTypes.Install(world, ContentAssemblies);
        world.SetService(session);
        if (session.Options.Dev) world.App.IsDeveloperMode = true;
        if (session.Options.Featured is { } featured) Game.FeaturedGame.Install(world, featured);
        EndpointSetup.Apply(world, EndpointsFile.BesideProgram(), standIns is null ? EndpointsFile.Online : EndpointsFile.Offline,
            standIns?.Tokens ?? new Dictionary<string, string>());
        AnalyticsServices.Install(world, new JsonLinesAnalyticsService(world.Folders.PersistentData, world.WallClock));
        DesktopAdvert.Install(world);
        ComplianceRun.Write(world.Settings, session.Options.Compliance);
        if (standIns?.Compliance is { } compliance) ComplianceSecrets.Use(world, compliance.Secrets);
        Log.Register(world);
        C_SDK.GetServerTime.Register(world);
        LoadScene.Register(world);
        Game.GameScene.Register(world);
        if (session.Options.SdkTest)
        {
            C_SDK.SdkTestScene.Register(world);
            return C_SDK.SdkTestScene.SceneName;
        }
        string? gallery = session.Options.Gallery;
        if (gallery is null) return LoadScene.Name;
        return Galleries.TryRegister(world, gallery) ? Galleries.SceneName(gallery) : null;
    }
}
