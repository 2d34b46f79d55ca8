/// <summary>
/// A copy's typed request without a time-out of its own and without a failure line; its
/// <c>Instance</c> is the component that called <see cref="Init"/> last.
/// </summary>
public abstract class UnguardedTypedRequestManager<TSelf> : InitInstance<TSelf> where TSelf : UnguardedTypedRequestManager<TSelf>
{
    /// <summary>Makes this component the copy's <c>Instance</c>.</summary>
    public void Init() => BecomeInstance();

    /// <summary>
    /// Starts a GET whose reply is Base64 of JSON and waits until it ends; <paramref name="finishCallBack"/>
    /// gets it as a new <typeparamref name="T"/>, or after a failure a new empty one when <paramref name="FailedToDo"/> is set.
    /// </summary>
    public void Request<T>(string url, Action<T>? finishCallBack, bool FailedToDo = false) where T : new() =>
        StartRoutine(HttpRequestCore.Typed(url, finishCallBack, FailedToDo, retry: false, TypedRequestProfile.Unguarded));
}
