namespace Engine;

/// <summary>
/// The world's web requests: one shared client over a handler (the platform's sockets handler by
/// default, any <see cref="HttpMessageHandler"/> in tests), and the per-frame pass that publishes
/// what each running request has received and applies time-outs. Results reach requests through
/// the world's main-thread queue, so a request completes in the frame after its result arrived.
/// </summary>
public sealed class WebService : IDisposable
{
    private readonly World _world;
    private readonly HttpMessageInvoker _client;
    private readonly List<WebRequest> _running = [];
    private bool _disposed;

    /// <summary>A service over <paramref name="handler"/>; null uses <see cref="CreateDefaultHandler"/>.</summary>
    public WebService(World world, HttpMessageHandler? handler = null)
    {
        _world = world;
        _client = new HttpMessageInvoker(handler ?? CreateDefaultHandler(), disposeHandler: true);
        world.AddPhaseHandler(FramePhase.Completions, Tick);
    }

    /// <summary>The world's service, created with the default handler on first use.</summary>
    public static WebService Of(World world) => world.GetService(w => new WebService(w));

    /// <summary>Installs a service over <paramref name="handler"/> as the world's own.</summary>
    public static WebService Install(World world, HttpMessageHandler handler)
    {
        world.FindService<WebService>()?.Dispose();
        var service = new WebService(world, handler);
        world.SetService(service);
        return service;
    }

    /// <summary>
    /// Sockets handler with the platform's certificate checks, no automatic redirects (requests
    /// follow them under their own limit), no cookies and no decompression (byte ranges stay exact).
    /// </summary>
    public static SocketsHttpHandler CreateDefaultHandler() => new()
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        AutomaticDecompression = System.Net.DecompressionMethods.None,
        ConnectTimeout = TimeSpan.FromSeconds(30),
    };

    /// <summary>Requests sent and not yet completed.</summary>
    public int RunningCount => _running.Count;

    internal void Start(WebRequest request, WebTransfer transfer)
    {
        if (_disposed)
        {
            _world.MainThread.Post(() => request.Finish(WebResult.ConnectionError, "Cannot connect to destination host"));
            return;
        }
        _running.Add(request);
        var queue = _world.MainThread;
        _ = Task.Run(async () =>
        {
            var (result, error) = await transfer.RunAsync(_client).ConfigureAwait(false);
            queue.Post(() => request.Finish(result, error));
        });
    }

    private void Tick()
    {
        if (_running.Count == 0) return;
        foreach (var request in _running.ToArray())
        {
            request.Publish();
            request.CheckTimeout(_world.Clock);
        }
        _running.RemoveAll(r => r.IsDone);
    }

    /// <summary>Aborts what is running and releases the client.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _world.RemovePhaseHandler(Tick);
        foreach (var request in _running.ToArray()) request.Abort();
        _running.Clear();
        _client.Dispose();
    }
}
