using System.Collections;
using Engine;

namespace C_SDK;

/// <summary>One whole-file download of the SDK's queue: a GET whose body, once complete and without error, replaces the file at <see cref="savePath"/>.</summary>
public sealed class DownModel
{
    public WebRequest? request;
    public string url;
    public string savePath;

    /// <summary>Download progress in 0..1; 1 once the file is written.</summary>
    public float process;

    public DownModel(string url, string savePath)
    {
        this.url = url;
        this.savePath = savePath;
    }

    /// <summary>Called when the model ends, with whether its file was written.</summary>
    internal Action<bool, DownModel>? FinishCallBack;

    /// <summary>The download routine; <paramref name="ended"/> hears whether the file was written.</summary>
    public IEnumerator DownLoad(Action<bool> ended)
    {
        var web = WebRequest.Get(url);
        request = web;
        web.Send();
        while (!web.IsDone)
        {
            process = web.Progress;
            yield return null;
        }
        bool ok = web.IsSuccess && Write(web.Bytes);
        if (ok) process = 1f;
        else EngineLog.Warning($"DownRequest: {url} was not saved: {(web.IsSuccess ? "the file could not be written" : web.Error)}");
        request = null;
        ended(ok);
    }

    /// <summary>Aborts the request and forgets the address, the path and the progress.</summary>
    public void StopDown()
    {
        if (request is not null && !request.IsDone) request.Abort();
        request = null;
        url = "";
        savePath = "";
        process = 0f;
    }

    private bool Write(byte[] body)
    {
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(savePath));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.Warning($"DownRequest: cannot make the folder of '{savePath}': {ex.Message}");
            return false;
        }
        return AtomicFile.WriteAllBytes(savePath, body);
    }
}
