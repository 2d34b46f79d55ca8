using Engine;

/// <summary>Holder of one opened package of the hub's package manager; empty when the open failed.</summary>
public sealed class LoadedAssetBundle(ContentPackage? bundle) : PackageHolder(bundle);
