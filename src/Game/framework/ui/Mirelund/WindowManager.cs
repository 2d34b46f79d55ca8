using Engine;

namespace Mirelund;

/// <summary>
/// The Mirelund windows by name, from "dv_prefabs" through the sub-game's package manager (which
/// runs the background loads itself) onto the root canvas's window layers. Every template but
/// "Window_Clue" is preloaded by <see cref="WindowRegistry{TName, TWindow}.Init"/>; the chapter that
/// needs the clue window asks for it with <see cref="AddWindow_Clue"/>. It lives on the sub-game
/// controller's object, added on first use of <see cref="Instance"/> (null while there is no controller).
/// </summary>
public sealed class WindowManager() : WindowRegistry<WindowName, WindowBase>(Profile)
{
    /// <summary>The template the start-up preload leaves to <see cref="AddWindow_Clue"/>.</summary>
    private const string ClueWindow = nameof(WindowName.Window_Clue);

    private static readonly WindowProfile Profile = new(
        nameof(AssetBundleNames.dv_prefabs),
        AssetBundleManager.GetPrefabs,
        (name, done) =>
        {
            AssetBundleManager.Instance.LoadAssetAsync<SceneObject>(nameof(AssetBundleNames.dv_prefabs), name, asset => done(asset));
            return null;
        },
        () => UIRoot.Instance == null ? null : UIRoot.Instance.m_WindowPanels)
    {
        NotPreloaded = [ClueWindow],
    };

    public static WindowManager? Instance => HostedInstance<WindowManager>.On(GameDataManager.Services.ControllerObject);

    /// <summary>Starts the background load of "Window_Clue"; a template that arrived first stays.</summary>
    public void AddWindow_Clue() => Preload(ClueWindow);
}
