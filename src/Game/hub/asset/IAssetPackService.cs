namespace Corvane.Asset;

/// <summary>
/// The app store's asset delivery: retrieves a named asset pack. Only app-bundle builds ask for
/// it, as a world service; the desktop program registers none.
/// </summary>
public interface IAssetPackService
{
    IAssetPackRequest RetrieveAssetPackAsync(string assetPackName);
}
