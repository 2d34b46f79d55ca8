using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using Engine;

/// <summary>
/// The background-thread transfer, an alternative that nothing in the game calls: one GET on a
/// pool thread appended to the temporary file in blocks of 4096 bytes. It neither moves the file
/// nor reports a result; <see cref="downState"/> becomes 2 when the file has its full length.
/// </summary>
public abstract partial class DownFileCore<TSelf>
{
    /// <summary>0 idle, 1 an attempt has started, 2 the background-thread transfer has finished.</summary>
    public int downState
    {
        get => Volatile.Read(ref _downState);
        set => Volatile.Write(ref _downState, value);
    }

    /// <summary>The background-thread request; null when none runs.</summary>
    public HttpRequestMessage? myrequest => Volatile.Read(ref _myrequest);

    private int _downState;
    private HttpRequestMessage? _myrequest;
    private CancellationTokenSource? _backgroundStop;
    private HttpClient? _backgroundClient;

    /// <summary>Without a proxy and without default credentials.</summary>
    private HttpClient BackgroundClient => _backgroundClient ??= new HttpClient(new SocketsHttpHandler { UseProxy = false, Credentials = null, AllowAutoRedirect = true })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>GETs <see cref="m_Url"/> from byte <paramref name="range"/> on (all of it when 0) and appends it to the temporary file on a pool thread.</summary>
    public void AsynTest(int range)
    {
        EngineLog.Info("DownloadMusicAsyn Thread Start");
        if (m_Url is null || m_tempSaveFilePath.Length == 0)
        {
            EngineLog.Error("DownFile.AsynTest: no download is set up.");
            return;
        }
        AbortBackground();
        var request = new HttpRequestMessage(HttpMethod.Get, m_Url);
        if (range > 0) request.Headers.Range = new RangeHeaderValue(range, null);
        Volatile.Write(ref _myrequest, request);
        var stop = new CancellationTokenSource();
        _backgroundStop = stop;
        var state = new RequestState { m_request = request };
        var client = BackgroundClient;
        string tempPath = m_tempSaveFilePath;
        EngineLog.Info("BeginGetResponse Start");
        _ = Task.Run(() => RespCallback(client, state, tempPath, stop.Token));
        EngineLog.Info("BeginGetResponse End");
    }

    /// <summary>The time-out companion: aborts the request it was given once told that the time ran out.</summary>
    public static void TimeoutCallback(object? state, bool timedOut)
    {
        if (timedOut && state is CancellationTokenSource request) request.Cancel();
    }

    private async Task RespCallback(HttpClient client, RequestState state, string tempPath, CancellationToken stop)
    {
        try
        {
            EngineLog.Info("RespCallback 0");
            state.m_response = await client.SendAsync(state.m_request!, HttpCompletionOption.ResponseHeadersRead, stop).ConfigureAwait(false);
            EngineLog.Info("RespCallback EndGetResponse");
            if (state.m_response.StatusCode is not (HttpStatusCode.OK or HttpStatusCode.PartialContent))
            {
                EngineLog.Error($"DownFile.AsynTest: {state.m_request!.RequestUri} answered {(int)state.m_response.StatusCode}.");
                return;
            }
            using var file = new FileStream(tempPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
            if (state.m_response.StatusCode == HttpStatusCode.OK) file.SetLength(0);
            file.Seek(0, SeekOrigin.End);
            Interlocked.Exchange(ref m_currentLength, file.Length);
            Interlocked.Exchange(ref m_fileLength, (state.m_response.Content.Headers.ContentLength ?? 0) + file.Length);
            state.m_streamResponse = await state.m_response.Content.ReadAsStreamAsync(stop).ConfigureAwait(false);
            int read;
            while (Interlocked.Read(ref m_currentLength) < Interlocked.Read(ref m_fileLength)
                   && (read = await state.m_streamResponse.ReadAsync(state.m_bufferRead.AsMemory(0, RequestState.m_buffetSize), stop).ConfigureAwait(false)) > 0)
            {
                EngineLog.Info("read size =" + read.ToString(CultureInfo.InvariantCulture));
                file.Write(state.m_bufferRead, 0, read);
                file.Flush();
                Interlocked.Add(ref m_currentLength, read);
            }
            if (Interlocked.Read(ref m_currentLength) >= Interlocked.Read(ref m_fileLength) && downState != 2)
            {
                EngineLog.Info("---------下载完成!---------");
                downState = 2;
            }
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            if (!stop.IsCancellationRequested) EngineLog.Exception(ex, "DownFile.AsynTest");
        }
        finally
        {
            state.m_streamResponse?.Dispose();
            state.m_response?.Dispose();
            Interlocked.CompareExchange(ref _myrequest, null, state.m_request);
        }
    }

    private void AbortBackground()
    {
        var stop = Interlocked.Exchange(ref _backgroundStop, null);
        stop?.Cancel();
        Volatile.Write(ref _myrequest, null);
    }

    private void DisposeBackground()
    {
        AbortBackground();
        _backgroundClient?.Dispose();
        _backgroundClient = null;
    }
}
