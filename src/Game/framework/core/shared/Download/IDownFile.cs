/// <summary>What a download window asks of its copy's downloader (<see cref="DownFileCore{TSelf}"/>).</summary>
public interface IDownFile
{
    /// <summary>Starts (or restarts) the download of <paramref name="url"/> into the data folder as <paramref name="downloadFileName"/>; <paramref name="actionResult"/> hears its one result.</summary>
    void DownloadFile(string url, string downloadFileName, Action<bool> actionResult);

    /// <summary>Fraction done, in 0..1.</summary>
    float GetProcess();

    long GetCurrentLength();

    long GetLength();

    /// <summary>Ends the download without a result; the temporary file stays.</summary>
    void Close();
}
