using Engine;
using Game;

namespace GameContent;

/// <summary>
/// The hub scene "GameScene", a built-in template whose inactive root holds the scene's root
/// objects in order: "GameManager" (the hub controller), "GameRoot" (the running sub-game's
/// parent, outside the hub canvas and before it, so the hub canvas draws over sub-game
/// canvases), "PlatformRoot" with the hub canvas "UIRoot" and its "EventSystem", and the
/// scene's own "EventSystem", which routes taps once the controller switches the canvas's off.
/// </summary>
public static class GameSceneContent
{
    public static void Build(ContentSet set)
    {
        var resources = set.Package(BuiltInResources.FileName);
        var controller = Node.Make("GameManager").With<Game.GameManager>(out var hub);
        var gameRoot = Node.Make("GameRoot");
        var platform = Node.Make("PlatformRoot").Add(HubRootCanvas.Node(resources));
        var root = Node.Make(GameScene.TemplatePath).Hidden()
            .Add(controller, gameRoot, platform, Node.Make("EventSystem").With<EventSystem>());
        hub.m_GameRoot = gameRoot.Transform;
        hub.m_PlatformRoot = platform.Transform;
        resources.Template(GameScene.TemplatePath, root);
    }
}
