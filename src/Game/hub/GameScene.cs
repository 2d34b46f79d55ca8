using Engine;

namespace Game;

/// <summary>
/// The hub scene, "GameScene": the built-in template of the same name, whose (inactive) root only
/// holds the scene's root objects in order: the hub controller, the game root, the platform root
/// with the hub canvas, and the scene's event system. Each becomes a root of the scene and wakes
/// there, the controller first.
/// </summary>
public static class GameScene
{
    public const string Name = AsyncLoad.GameSceneName;
    public const string TemplatePath = "GameScene";

    public static void Register(World world) => world.Scenes.Register(Name, _ => Build());

    /// <summary>Places the scene's root objects; false (and an error line) when the template is missing.</summary>
    public static bool Build()
    {
        var prototype = Resources.Load<SceneObject>(TemplatePath);
        if (prototype == null)
        {
            EngineLog.Error("The hub scene's template '" + TemplatePath + "' is missing from the built-in resources.");
            return false;
        }
        var holder = EngineObject.Instantiate(prototype);
        foreach (var root in holder.Transform.Children) root.SetParent(null, false);
        EngineObject.DestroyImmediate(holder);
        return true;
    }
}
