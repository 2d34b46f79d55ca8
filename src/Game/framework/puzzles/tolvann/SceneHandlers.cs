using Engine;

namespace tolvann;

/// <summary>
/// The one way a spot (or a draw surface) reaches scene code: the current scene's <c>[Bindable]</c>
/// handler of that exact name, looked up at the moment of the call. Names come from content, so
/// only declared handlers are reachable; no current scene or no such handler calls nothing, silently.
/// </summary>
public static class SceneHandlers
{
    /// <summary>The prefix of a key's early handler, which runs during a spot's delay.</summary>
    public const string PrePrefix = "Pre";

    /// <summary>Calls the current scene's handler <paramref name="name"/>; false when nothing was called.</summary>
    public static bool Call(string name)
    {
        var missions = MissionManager.Instance;
        var scene = missions != null ? missions.m_MissionNow : null;
        if (scene == null || string.IsNullOrEmpty(name) || !HandlerTable.Declares(scene.GetType(), name)) return false;
        return MissionHook.TryInvoke(scene, name);
    }

    /// <summary>Calls the early handler "Pre" + <paramref name="key"/>.</summary>
    public static bool CallPre(string key) => Call(PrePrefix + key);
}
