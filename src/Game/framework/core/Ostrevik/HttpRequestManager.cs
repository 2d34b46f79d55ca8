using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik sub-game's typed request, on its controller's object (added on first use); null
/// while there is no controller.
/// </summary>
public sealed class HttpRequestManager : Behaviour
{
    public static HttpRequestManager? Instance => m_Instance;

    private static HttpRequestManager? m_Instance => HostedInstance<HttpRequestManager>.OnObjectOf(GameManager.Instance);

    /// <summary>
    /// Starts a GET whose reply is Base64 of JSON; <paramref name="FinishCallBack"/> gets it as a new
    /// <typeparamref name="T"/>. On failure (logged) <paramref name="FailedDefaultInit"/> hands on a
    /// new <typeparamref name="T"/>, and <paramref name="FailedRequest"/> sends the request again a
    /// second later, until one succeeds.
    /// </summary>
    public void Request<T>(string URL, Action<T>? FinishCallBack, bool FailedDefaultInit = false, bool FailedRequest = false) where T : new() =>
        StartRoutine(HttpRequestCore.Typed(URL, FinishCallBack, FailedDefaultInit, FailedRequest, TypedRequestProfile.Guarded));
}
