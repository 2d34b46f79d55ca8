using Engine;

/// <summary>
/// An asynchronous asset take. Every call of <see cref="IsDown"/> after the request completes
/// runs the callback again; a routine waiting on the operation stops at the first, so it sees one.
/// A missing request (the package's open failed) counts as done with nothing found.
/// </summary>
public class LoadAssetOperation : LoadAssetOperationBase
{
    protected AssetLoadRequest? m_Request;
    protected LoadFinishCallBack? m_CallBack;

    public LoadAssetOperation(AssetLoadRequest? Request) : this(Request, null) { }

    public LoadAssetOperation(AssetLoadRequest? Request, LoadFinishCallBack? CallBack)
    {
        m_Request = Request;
        m_CallBack = CallBack;
    }

    public override bool IsDown()
    {
        if (m_Request is { IsDone: false }) return false;
        m_CallBack?.Invoke(m_Request?.Asset);
        return true;
    }

    public override float GetPrograss() => m_Request?.Progress ?? 1f;

    public override T? GetAsset<T>() where T : class => m_Request?.Asset as T;
}
