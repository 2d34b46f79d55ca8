using App.StandIns;

namespace App.Hosting;

/// <summary>
/// The run's stand-ins, started once: on a worker when <see cref="Begin"/> is called (the
/// window's start does not wait for them), else by the first <see cref="Wait"/>; stopped when
/// the run ends.
/// </summary>
public sealed class StandInLaunch(Func<StandInServices?> start) : IDisposable
{
    private readonly object _gate = new();
    private Task<StandInServices?>? _started;

    /// <summary>Starts them on a worker.</summary>
    public void Begin()
    {
        lock (_gate) _started ??= Task.Run(start);
    }

    /// <summary>The stand-ins once they are up (null for an online run); a failed start throws here.</summary>
    public StandInServices? Wait()
    {
        Task<StandInServices?> started;
        lock (_gate) started = _started ??= Task.FromResult(start());
        return started.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Task<StandInServices?>? started;
        lock (_gate) started = _started;
        if (started is null) return;
        try { started.Wait(); }
        catch (AggregateException) { return; } // the start failed: nothing runs, and the failure was reported where it was awaited
        started.Result?.Dispose();
    }
}
