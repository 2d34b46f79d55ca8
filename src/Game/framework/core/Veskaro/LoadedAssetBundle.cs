using Engine;

namespace Veskaro;

/// <summary>Holder of one opened package of the Veskaro package manager; empty when the open failed.</summary>
public sealed class LoadedAssetBundle(ContentPackage? bundle) : PackageHolder(bundle);
