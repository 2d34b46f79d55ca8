namespace C_SDK;

/// <summary>The advert configuration fetched from a server.</summary>
public static partial class AdRandomCtr
{
    /// <summary>GETs a configuration text and loads it in place of the current one; a failed fetch changes nothing.</summary>
    public static void InitRandomConfigUrl(string url)
    {
        var http = HttpRequest.Instance;
        if (http == null) return;
        http.Get(url, (ok, request) =>
        {
            if (!ok || request == null) return;
            string text = request.Text;
            Log.i("SeverConfig:" + text);
            InitRandomConfig(text);
        });
    }
}
