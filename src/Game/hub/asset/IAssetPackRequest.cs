using Engine;

namespace Corvane.Asset;

/// <summary>One retrieval of an asset pack; once done without an error, packages load from it by name.</summary>
public interface IAssetPackRequest
{
    bool IsDone { get; }

    /// <summary>The service's error code; 0 when there is none.</summary>
    int Error { get; }

    /// <summary>Starts opening a package held by the pack; null when it holds none of that name.</summary>
    PackageOpenRequest? LoadAssetBundleAsync(string assetBundleName);
}
