using Engine;

/// <summary>Opens the compliance pop-ups, built-in templates ("Prefab/Pop_X"), under a parent.</summary>
public static class CompliancePopup
{
    /// <summary>
    /// A new instance of the template under <paramref name="parent"/>, named after the path's last
    /// segment and "(Clone)" so that scene paths reach into it; null, with an error line, when the
    /// template is missing or lacks its component.
    /// </summary>
    public static T? Open<T>(string path, Transform? parent) where T : Component
    {
        var template = Resources.Load<SceneObject>(path);
        if (template == null)
        {
            EngineLog.Error("The built-in template \"" + path + "\" is missing.");
            return null;
        }
        var popup = EngineObject.Instantiate(template, parent);
        popup.Name = path[(path.LastIndexOf('/') + 1)..] + "(Clone)";
        var component = popup.GetComponent<T>();
        if (component == null) EngineLog.Error("The built-in template \"" + path + "\" has no " + typeof(T).Name + ".");
        return component;
    }
}
