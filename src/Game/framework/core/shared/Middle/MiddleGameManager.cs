using System.Collections;

/// <summary>
/// What the Ostrevik and Veskaro controllers share: made by the launcher, the controller becomes
/// the instance and boots (the frame settings, then the copy's <see cref="Init"/>); destroyed, it
/// unloads the copy's packages once more; <see cref="WaitForLoadAllAssetBundles"/> waits for the
/// package loads before <see cref="Init"/>.
/// </summary>
public abstract class MiddleGameManager<TSelf> : LiveInstance<TSelf>, IMiddleGame where TSelf : MiddleGameManager<TSelf>
{
    /// <summary>Leaves the scenes for the title screen.</summary>
    public abstract void BackToStart();

    protected override void Awake()
    {
        base.Awake();
        Boot();
    }

    /// <summary>The boot at creation: the frame settings, then <see cref="Init"/>.</summary>
    private protected virtual void Boot()
    {
        MiddleController.BootFlags();
        Init();
    }

    /// <summary>Boots the copy's save data, root canvas and services.</summary>
    public abstract void Init();

    /// <summary>The copy's package manager; null while there is none.</summary>
    private protected abstract ISubGamePackages? Packages { get; }

    /// <summary>Unloads every package of the copy and every asset no longer referenced.</summary>
    private protected void UnloadPackages()
    {
        var packages = Packages;
        if (packages is null) return;
        packages.UnloadForce();
        packages.UnloadUnusedAssets();
    }

    protected override void OnDestroy() => UnloadPackages();

    /// <summary>Waits while packages are still loading, then <see cref="Init"/>; the copies boot without it.</summary>
    public IEnumerator WaitForLoadAllAssetBundles()
    {
        while (Packages is { IsLoadAseetBundle: true }) yield return null;
        Init();
    }
}
