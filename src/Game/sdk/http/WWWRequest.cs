using System.Collections;
using Engine;

/// <summary>Fetches one URL as text on the older facility (no time-out); its object is kept across scenes.</summary>
public sealed class WWWRequest : Behaviour
{
    protected override void Start() => KeepAcrossScenes(GameObject);

    /// <summary>
    /// Hands the response text to <paramref name="onReadResult"/>, also when the request failed (then
    /// what the failed request holds); an empty URL does nothing.
    /// </summary>
    public IEnumerator IRequest(string url, Action<string>? onReadResult)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        var request = WebRequest.Get(url).Send();
        yield return request;
        onReadResult?.Invoke(request.Text);
        if (request.Error.Length > 0) Log.w(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Version update request warning : www {0}", request.Error));
    }
}
