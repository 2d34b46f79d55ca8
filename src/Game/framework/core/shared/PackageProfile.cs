/// <summary>What one copy of the package manager does differently with the shared bookkeeping.</summary>
public sealed record PackageProfile
{
    /// <summary>The first <c>Init</c> opens the platform package and keeps its manifest.</summary>
    public bool LoadsManifest { get; init; }

    /// <summary><c>HaveABRes</c> also accepts a package found only in the built-in folder.</summary>
    public bool HaveResCountsBuiltIn { get; init; }
}
