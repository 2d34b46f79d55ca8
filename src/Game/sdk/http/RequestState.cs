using System.Text;

/// <summary>The state of a streamed download read in 4096-byte pieces; the resumable download fills and reads it.</summary>
public sealed class RequestState
{
    public const int m_buffetSize = 4096;

    public StringBuilder m_requestData = new();
    public byte[] m_bufferRead;
    public HttpRequestMessage? m_request;
    public HttpResponseMessage? m_response;
    public Stream? m_streamResponse;

    /// <summary>Called with the bytes received when the download ends.</summary>
    public Action<long>? OnFinishCallBack;

    public RequestState() => m_bufferRead = new byte[m_buffetSize];
}
