namespace Engine;

/// <summary>Where an asset lives: its package, its name inside the package index and its kind.</summary>
public readonly record struct AssetAddress(string Package, string Name, AssetKind Kind)
{
    public override string ToString() => $"{Package}/{Name} ({AssetKinds.ToName(Kind)})";
}
