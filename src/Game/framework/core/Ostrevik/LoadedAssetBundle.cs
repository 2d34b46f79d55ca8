using Engine;

namespace Ostrevik;

/// <summary>Holder of one opened package of the Ostrevik package manager; empty when the open failed.</summary>
public sealed class LoadedAssetBundle(ContentPackage? bundle) : PackageHolder(bundle);
