using System.Collections;
using System.Diagnostics;
using Engine;
using Game;

/// <summary>
/// A launcher whose sub-game loads through its own package manager, which lives on the
/// sub-game's root object: the root is made (and kept in <see cref="magrObject"/>) before the
/// loads start, and the entry takes the controller on it without a second search.
/// </summary>
public abstract class RootFirstLauncher<T> : GameBase<T> where T : RootFirstLauncher<T>, new()
{
    /// <summary>The sub-game's root object of the last launch.</summary>
    public SceneObject? magrObject;

    protected RootFirstLauncher(GameName game, string version, string sizeText, int gameType, string rootName)
        : base(game, version, sizeText, gameType, rootName) { }

    /// <summary>Starts the sub-game's own loads; <paramref name="root"/>, the root object, has just been made.</summary>
    protected abstract void StartOwnLoads(SceneObject root);

    /// <summary>True while the sub-game's own manager has a pending load.</summary>
    protected abstract bool OwnLoadsPending { get; }

    /// <summary>Game type, root object and overlay first; the entry's package names are not used.</summary>
    public override void LoadAsset(List<string> abNames)
    {
        DataManager.GameType = GameType;
        var root = RootObject();
        magrObject = root;
        StartOverlay();
        StartOwnLoads(root);
        RunOnHost(WaitForLoadAllAssetBundles());
    }

    public override IEnumerator WaitForLoadAllAssetBundles()
    {
        while (OwnLoadsPending) yield return null;
        if (OfferDownloadAgain()) yield break;
        Cap(LoadedCap);
        GoGame();
    }

    public override void GoGame()
    {
        var watch = Stopwatch.StartNew();
        Enter(magrObject != null ? magrObject : RootObject(), watch);
    }
}
