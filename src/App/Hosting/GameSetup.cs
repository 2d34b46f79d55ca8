using App.Scenes;
using Engine;

namespace App.Hosting;

/// <summary>Prepares a world for the run, the same for the window and headless: services, scenes and the first scene.</summary>
public static class GameSetup
{
    /// <summary>Registers what the world needs and answers the scene to boot.</summary>
    public static string Prepare(World world, DesktopSession session)
    {
        world.SetService(session);
        world.SetService(session.Settings);
        StartScene.Register(world);
        string? gallery = session.Options.Gallery;
        if (gallery is not null && Galleries.TryRegister(world, gallery)) return Galleries.SceneName(gallery);
        return StartScene.Name;
    }
}
