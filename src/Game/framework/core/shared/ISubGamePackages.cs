/// <summary>What a sub-game controller asks of its own package manager: whether loads are pending, and the unload when it leaves.</summary>
public interface ISubGamePackages
{
    /// <summary>True while at least one package open is pending.</summary>
    bool IsLoadAseetBundle { get; }

    /// <summary>Unloads every package, assets taken from them included.</summary>
    void UnloadForce();

    /// <summary>Unloads every asset no longer referenced.</summary>
    void UnloadUnusedAssets();
}
