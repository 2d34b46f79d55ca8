namespace C_SDK;

/// <summary>The result of one time request: a Unix time from a source, or why there is none.</summary>
public sealed class ReqTimeResult
{
    /// <summary>0 success, 1 failure.</summary>
    public int code;

    /// <summary>The failure message; empty on success.</summary>
    public string msg = "";

    /// <summary>Unix seconds; 0 on failure.</summary>
    public long reqTime;

    /// <summary>The request URL (HTTP), the server entry or "All Error" (SNTP).</summary>
    public string url = "";

    public ReqTimeResult(long time, string url)
    {
        reqTime = time;
        this.url = url ?? "";
    }

    public ReqTimeResult(string error, string url)
    {
        code = 1;
        msg = error ?? "";
        this.url = url ?? "";
    }
}
