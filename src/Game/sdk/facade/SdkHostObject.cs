using Engine;

/// <summary>
/// Makes the kept-alive root object of an SDK facade, as the facade class does on its first use:
/// a root scene object carrying the component while the program plays, a detached one outside
/// play. When the engine refuses (no world to hold it), a warning says so and nothing is made.
/// </summary>
internal static class SdkHostObject
{
    public static T? Create<T>(string objectName, Func<T?>? existing) where T : Behaviour, new()
    {
        try
        {
            if (!Application.IsPlaying) return SceneObject.CreateDetached(objectName).AddComponent<T>();
            var found = existing?.Invoke();
            if (found != null) return found.GameObject.AddComponent<T>();
            var host = new SceneObject(objectName);
            var made = host.AddComponent<T>();
            EngineObject.KeepAcrossScenes(host);
            return made;
        }
        catch (InvalidOperationException ex)
        {
            Log.w($"{typeof(T).Name} could not be created ({ex.Message}); a {typeof(T).Name} component placed in a scene must be removed from it.");
            return null;
        }
    }
}
