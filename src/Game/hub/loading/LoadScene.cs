using Engine;

/// <summary>
/// The first scene, "LoadScene": the built-in template of the same name (a canvas with the
/// screen adaptation, the loading slider and its percentage, and <see cref="AsyncLoad"/>), which
/// loads the hub scene.
/// </summary>
public static class LoadScene
{
    public const string Name = AsyncLoad.LoadSceneName;
    public const string TemplatePath = "LoadScene";

    public static void Register(World world) => world.Scenes.Register(Name, _ => Build());

    /// <summary>Builds the scene's objects; null (and an error line) when the template is missing.</summary>
    public static SceneObject? Build()
    {
        var prototype = Resources.Load<SceneObject>(TemplatePath);
        if (prototype == null)
        {
            EngineLog.Error("The first scene's template '" + TemplatePath + "' is missing from the built-in resources.");
            return null;
        }
        EventSystem.Ensure();
        var made = EngineObject.Instantiate(prototype);
        made.Name = TemplatePath;
        return made;
    }
}
