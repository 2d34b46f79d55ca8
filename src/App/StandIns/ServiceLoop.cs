namespace App.StandIns;

/// <summary>The background loop of a stand-in server: started at once, stopped by cancelling it and closing its socket.</summary>
internal sealed class ServiceLoop
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _task;

    public ServiceLoop(Func<CancellationToken, Task> loop)
    {
        var token = _stop.Token;
        _task = Task.Run(() => loop(token));
    }


    /// <summary>Cancels the loop, closes its socket so a pending accept or receive returns, and waits briefly for it.</summary>
    public void Stop(Action closeSocket)
    {
        if (_stop.IsCancellationRequested) return;
        _stop.Cancel();
        closeSocket();
        try { _task.Wait(TimeSpan.FromSeconds(2)); } catch (AggregateException) { }
    }
}
