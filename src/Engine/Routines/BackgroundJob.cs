namespace Engine;

/// <summary>
/// Work run on a pool thread whose result (or failure) completes on the main thread. A throwing
/// job never takes the process down: it completes with <see cref="Error"/> set.
/// </summary>
public sealed class BackgroundJob<T> : AsyncOperation
{
    private BackgroundJob() { }

    public T? Result { get; private set; }
    public Exception? Error { get; private set; }
    public bool Succeeded => IsDone && Error is null;

    /// <summary>Starts <paramref name="work"/> on the pool; completion is posted to the world's main-thread queue.</summary>
    public static BackgroundJob<T> Run(World world, Func<T> work)
    {
        var job = new BackgroundJob<T>();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            T? result = default;
            Exception? error = null;
            try { result = work(); }
            catch (Exception ex) { error = ex; }
            world.MainThread.Post(() =>
            {
                job.Result = result;
                job.Error = error;
                if (error is not null) EngineLog.Exception(error, "background job");
                job.Complete();
            });
        });
        return job;
    }
}
