namespace Engine;

/// <summary>
/// Calls of a behaviour's own method after a delay, once or repeating, on scaled time. A repeat
/// shorter than a frame catches up (several calls in one frame), at most
/// <see cref="MaxCatchUpPerFrame"/> per frame so that a long stall cannot run thousands.
/// </summary>
internal sealed class TimedCalls(GameClock clock)
{
    public const int MaxCatchUpPerFrame = 10;

    private sealed class Entry
    {
        public required Behaviour Owner;
        public required Action Method;
        public long DueTicks;
        public long PeriodTicks;
        public bool Cancelled;
    }

    private readonly List<Entry> _entries = [];

    public void Add(Behaviour owner, Action method, float delay, float rate)
    {
        _entries.Add(new Entry
        {
            Owner = owner,
            Method = method,
            DueTicks = clock.Ticks + GameClock.ToTicks(Math.Max(0f, delay)),
            PeriodTicks = rate > 0f ? Math.Max(1, GameClock.ToTicks(rate)) : 0,
        });
    }

    public void Cancel(Behaviour owner, Action? method)
    {
        foreach (var e in _entries)
            if (ReferenceEquals(e.Owner, owner) && (method is null || e.Method.Equals(method))) e.Cancelled = true;
    }

    public bool Has(Behaviour owner, Action? method)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && (method is null || e.Method.Equals(method))) return true;
        return false;
    }

    public void RunPass()
    {
        long now = clock.Ticks;
        int count = _entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = _entries[i];
            int calls = 0;
            while (!e.Cancelled && e.DueTicks <= now && e.Owner.IsAlive)
            {
                if (calls == MaxCatchUpPerFrame)
                {
                    e.DueTicks = now + e.PeriodTicks;
                    break;
                }
                calls++;
                if (e.PeriodTicks == 0) e.Cancelled = true;
                else e.DueTicks += e.PeriodTicks;
                Safe.Run(e.Method, e.Owner, "timed call");
            }
        }
        _entries.RemoveAll(e => e.Cancelled || !e.Owner.IsAlive);
    }
}
