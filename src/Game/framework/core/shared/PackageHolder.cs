using Engine;

/// <summary>Holder of one opened package of a package manager; empty when the open failed.</summary>
public abstract class PackageHolder(ContentPackage? bundle)
{
    public ContentPackage? m_AssetBundle { get; } = bundle;
}
