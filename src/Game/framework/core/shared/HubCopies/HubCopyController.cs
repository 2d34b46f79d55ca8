using System.Collections;
using Engine;

/// <summary>Steps the Brasko and Quellin controllers share beside <see cref="MiddleController"/>.</summary>
public static class HubCopyController
{
    /// <summary>The copy's root canvas from its template in the hub's package manager, made under <paramref name="root"/> and initialised.</summary>
    public static TCanvas? MakeRootCanvas<TCanvas>(Transform root, MiddleCopyProfile profile) where TCanvas : HubReturnRootCanvas<TCanvas>
    {
        var package = Enum.Parse<AssetBundleNames>(profile.WindowPackage);
        var template = AssetBundleManager.Instance.LoadAsset<SceneObject>(package, profile.RootCanvasTemplate);
        return MiddleController.MakeRootCanvas<TCanvas>(template, root, profile, canvas => canvas.Init());
    }

    /// <summary>Game speed: the engine's time scale and the pitch of the copy's music and effect sources.</summary>
    public static void GameTimeScale<TName>(float Scale, SoundManagerBase<TName>? sound) where TName : struct, Enum
    {
        Time.TimeScale = Scale;
        if (sound == null) return;
        if (sound.m_ASBGM != null) sound.m_ASBGM.Pitch = Scale;
        if (sound.m_ASEffect != null) sound.m_ASEffect.Pitch = Scale;
    }

    /// <summary>Waits while the hub's package manager has loads pending, then runs <paramref name="init"/>.</summary>
    public static IEnumerator WaitForLoadAllAssetBundles(Action init)
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle) yield return null;
        init();
    }

    /// <summary>The window when the copy's window manager exists and has made it; null otherwise.</summary>
    public static T? Window<TName, TWindow, T>(WindowRegistry<TName, TWindow>? windows, TName name) where TName : struct, Enum where TWindow : WindowBehaviour<TName> where T : TWindow =>
        windows == null ? null : windows.GetWindow<T>(name);

    /// <summary>Closes the named windows that exist.</summary>
    public static void Close<TName, TWindow>(WindowRegistry<TName, TWindow>? windows, params TName[] names) where TName : struct, Enum where TWindow : WindowBehaviour<TName>
    {
        if (windows == null) return;
        foreach (var name in names) windows.CloseWindow(name);
    }
}
