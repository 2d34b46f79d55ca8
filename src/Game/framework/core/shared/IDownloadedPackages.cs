/// <summary>What a launcher asks of a package manager after the loads of a downloaded sub-game.</summary>
public interface IDownloadedPackages
{
    /// <summary>The named packages that were opened from the download folder and did not open.</summary>
    IReadOnlyList<string> FailedDownloads(IEnumerable<string> names);

    /// <summary>Forgets the named packages, so the next load opens their files afresh.</summary>
    void Forget(IEnumerable<string> names);
}
