namespace C_SDK;

/// <summary>The result of a blocking request: the body on success, the error message on failure.</summary>
public sealed class HttpRet
{
    /// <summary>0 success, -1 failure.</summary>
    public int code;

    /// <summary>The error message; empty on success.</summary>
    public string msg = "";

    /// <summary>The response body; empty on failure.</summary>
    public string text = "";

    /// <summary>The requested URL.</summary>
    public string url = "";

    public HttpRet(string url, string text)
    {
        this.url = url ?? "";
        this.text = text ?? "";
    }

    public HttpRet(string url, int code, string msg)
    {
        this.url = url ?? "";
        this.code = code;
        this.msg = msg ?? "";
    }
}
