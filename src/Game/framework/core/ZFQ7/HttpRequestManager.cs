namespace ZFQ7;

/// <summary>The ZFQ7 sub-game's typed request. The controller adds it to its own object and calls <c>Init</c>; null before that.</summary>
public sealed class HttpRequestManager : UnguardedTypedRequestManager<HttpRequestManager>, IOldGenManager;
