namespace Engine;

/// <summary>
/// Tweens and callback points laid out on one timeline. Build it before it first runs:
/// <see cref="Then"/> places a tween at the current end, <see cref="With"/> beside the tween
/// placed last, <see cref="At"/> at a time of its own; <see cref="Wait"/> lengthens the timeline;
/// <see cref="ThenCall"/> and <see cref="CallAt"/> add callback points. The timeline lasts until
/// its last item ends. A tween placed in a sequence is driven by it (its own delay shifts it; an
/// endless one counts one pass) and is no longer controlled on its own.
/// <para>
/// Callback points run when the play head passes them forwards (a point at 0 runs when the
/// pass begins). Within one frame, items run in the order of the times they reach: a tween that
/// ends at 1 s calls back before a point at 1.3 s. Incremental loops of a sequence restart.
/// </para>
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> _items = [];
    private long _lastStart;
    private long _head;
    private bool _sealed;

    private sealed class Item(long start, long span, Tween? tween, Action? call, int index)
    {
        public readonly long Start = start;
        public readonly long Span = span;
        public readonly Tween? Tween = tween;
        public readonly Action? Call = call;
        public readonly int Index = index;
        public long End => Start + Span;
    }

    public Sequence() : base(0) { }

    /// <summary>Places <paramref name="tween"/> at the current end of the timeline.</summary>
    public Sequence Then(Tween tween) => Place(DurationTicks, tween);

    /// <summary>Places <paramref name="tween"/> at the start time of the tween placed last (0 when none).</summary>
    public Sequence With(Tween tween) => Place(_lastStart, tween);

    /// <summary>Places <paramref name="tween"/> at <paramref name="seconds"/> from the start.</summary>
    public Sequence At(float seconds, Tween tween) => Place(GameClock.ToTicks(Math.Max(0f, seconds)), tween);

    /// <summary>Lengthens the timeline by <paramref name="seconds"/> of nothing.</summary>
    public Sequence Wait(float seconds)
    {
        if (CanBuild()) SetDurationTicks(DurationTicks + GameClock.ToTicks(Math.Max(0f, seconds)));
        return this;
    }

    /// <summary>Adds a callback point at the current end of the timeline.</summary>
    public Sequence ThenCall(Action callback) => PlaceCall(DurationTicks, callback);

    /// <summary>Adds a callback point at <paramref name="seconds"/> from the start (the timeline lasts at least that long).</summary>
    public Sequence CallAt(float seconds, Action callback) => PlaceCall(GameClock.ToTicks(Math.Max(0f, seconds)), callback);

    /// <summary>The number of tweens and callback points placed.</summary>
    public int ItemCount => _items.Count;

    private Sequence Place(long start, Tween tween)
    {
        if (!CanBuild()) return this;
        if (ReferenceEquals(tween, this) || !tween.IsAlive || tween.IsNested || !tween.IsFresh)
        {
            EngineLog.Error("A sequence takes only live tweens that have not run yet and belong to no other sequence.");
            return this;
        }
        tween.Parent = this;
        var item = new Item(start, tween.SpanTicks, tween, null, _items.Count);
        _items.Add(item);
        _lastStart = start;
        SetDurationTicks(Math.Max(DurationTicks, item.End));
        return this;
    }

    private Sequence PlaceCall(long time, Action callback)
    {
        if (!CanBuild()) return this;
        _items.Add(new Item(time, 0, null, callback, _items.Count));
        SetDurationTicks(Math.Max(DurationTicks, time));
        return this;
    }

    private bool CanBuild()
    {
        if (!_sealed && IsAlive && !IsNested) return true;
        EngineLog.Error("A sequence can be built only before it first runs and before it joins another sequence.");
        return false;
    }

    protected override void Capture() => _sealed = true;

    internal override void Render(int loop, long from, long to, bool callbacks) =>
        MoveHead(Timeline(loop, to), entering: false, callbacks);

    internal override void BeginPass(int loop, bool forward, bool callbacks)
    {
        long position = Timeline(loop, forward ? 0 : DurationTicks);
        if (_head != position) MoveHead(position, entering: false, callbacks: false);
        if (forward && position == 0) MoveHead(0, entering: true, callbacks);
    }

    internal override void ShowStartValues()
    {
        if (_head != 0) MoveHead(0, entering: false, callbacks: false);
    }

    internal override void OnKill()
    {
        foreach (var item in _items) item.Tween?.KillCore(notify: false);
    }

    /// <summary>Timeline position of pass <paramref name="loop"/> at <paramref name="t"/>: yoyo passes run back.</summary>
    private long Timeline(int loop, long t) => LoopKind == LoopKind.Yoyo && loop % 2 == 1 ? DurationTicks - t : t;

    /// <summary>Moves the play head to <paramref name="to"/>, bringing every item there in time order.</summary>
    private void MoveHead(long to, bool entering, bool callbacks)
    {
        long from = _head;
        bool forward = to > from || entering;
        _head = to;
        var order = new List<Item>();
        foreach (var item in _items)
        {
            if (item.Call is not null)
            {
                if (forward && callbacks && (item.Start > from || (entering && item.Start == from)) && item.Start <= to) order.Add(item);
            }
            else if (forward ? to >= item.Start : item.Start < from) order.Add(item);
        }
        if (forward) order.Sort((a, b) => Compare(KeyForward(a, to), KeyForward(b, to), a, b));
        else order.Sort((a, b) => Compare(KeyBackward(b, to), KeyBackward(a, to), b, a));

        int version = Version;
        foreach (var item in order)
        {
            if (item.Call is not null) Fire(item.Call);
            else item.Tween!.Seek(Math.Clamp(to - item.Start, 0, item.Span), callbacks);
            if (!IsAlive || Version != version) return;
        }
    }

    private static long KeyForward(Item item, long to) => item.Call is not null ? item.Start : Math.Min(item.End, to);
    private static long KeyBackward(Item item, long to) => Math.Max(item.Start, to);

    private static int Compare(long keyA, long keyB, Item a, Item b)
    {
        int c = keyA.CompareTo(keyB);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    }
}
