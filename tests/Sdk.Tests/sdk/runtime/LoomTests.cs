/*
 * Exercises Loom's two jobs: running posted actions on the main thread, at once or after a delay,
 * and running background actions on at most eight pool threads. The queue tests post labelled
 * recorders, step the host by hand and compare the labels and frame numbers gathered in _ran. The
 * pool tests watch the static Loom.numThreads, which outlives a test, so they wait for it to fall
 * back to zero before they end.
 */
using C_SDK;
using Engine;

namespace Game.Tests.Sdk.Runtime;

public class LoomTests : HostTest
{
    private readonly List<string> _ran = [];

    /// <summary>
    /// Reading Current creates the Loom component on the test thread, before a test posts to it.
    /// </summary>
    public LoomTests() { _ = Loom.Current; }

    private Action<object?> Record(string label) => p => _ran.Add(p is null ? $"{label}@{Time.FrameCount}" : $"{label}({p})@{Time.FrameCount}");

    [Fact]
    public void Items_due_at_the_same_moment_run_in_post_order_on_the_first_frame_that_reaches_it()
    {
        Host.Step(15);
        Loom.QueueOnMainThread(Record("late"), null, 0.5f);
        Loom.QueueOnMainThread(Record("first"), 1, 0.25f);
        Loom.QueueOnMainThread(Record("second"), 2, 0.25f);
        float due = Time.Now + 0.25f;
        while (_ran.Count == 0) Host.Step();

        // The upper bound matters as much as the lower: one frame earlier the clock had not yet
        // reached the due moment, so no earlier frame could have run the items.
        Assert.True(Time.Now >= due && Time.Now - Host.FrameSeconds < due, $"ran at {Time.Now}, due {due}");
        Assert.Equal([$"first(1)@{Time.FrameCount}", $"second(2)@{Time.FrameCount}"], _ran);
        Host.Step(15);
        // Posted at frame 15 with a delay of 0.5 s, which is 30 frames at 60 per second, hence
        // frame 45.
        Assert.Equal("late@45", _ran[^1]);
    }

    [Fact]
    public void An_item_posted_by_an_action_during_the_immediate_step_waits_for_the_next_frame()
    {
        Loom.QueueOnMainThread(_ => { _ran.Add($"outer@{Time.FrameCount}"); Loom.QueueOnMainThread(Record("inner")); });
        Host.Step(3);
        Assert.Equal(["outer@1", "inner@2"], _ran);
    }

    [Fact]
    public void A_missing_or_failing_item_is_logged_and_the_other_items_of_the_frame_run_exactly_once()
    {
        Loom.QueueOnMainThread(Record("a"));
        Loom.QueueOnMainThread(_ => throw new InvalidOperationException("queued failure"));
        Loom.QueueOnMainThread(null!);
        Loom.QueueOnMainThread(Record("b"));
        Loom.QueueOnMainThread(_ => throw new InvalidOperationException("delayed failure"), null, 0.1f);
        Loom.QueueOnMainThread(Record("c"), null, 0.1f);
        Host.Step(10);

        // A delay of 0.1 s is six frames at 60 per second. Each label appears once, so an
        // exception does not make the rest of the batch run again.
        Assert.Equal(["a@1", "b@1", "c@6"], _ran);
        var errors = Host.Log.OfKind(LogKind.Error).Select(e => e.Text).ToList();
        Assert.Equal(3, errors.Count);
        Assert.All(errors, e => Assert.StartsWith("==[Loom]==:", e));
        Assert.Contains(errors, e => e.Contains("queued failure", StringComparison.Ordinal));
        Assert.Contains(errors, e => e.Contains("delayed failure", StringComparison.Ordinal));
    }

    [Fact]
    public void A_ninth_background_action_waits_in_100_ms_steps_until_one_of_eight_ends()
    {
        var gates = Enumerable.Range(0, 8).Select(_ => new ManualResetEventSlim()).ToArray();
        var sleeps = new List<int>();
        var ninthRan = new ManualResetEventSlim();
        try
        {
            foreach (var gate in gates) Loom.RunAsync(() => gate.Wait());
            // Takes the place of the real wait, so the test sees each requested pause and decides
            // when a slot becomes free.
            PoolWait.Install(Host.World, ms =>
            {
                sleeps.Add(ms);
                Assert.False(ninthRan.IsSet);
                if (sleeps.Count < 3) return;
                gates[0].Set();
                // The slot is given back on a pool thread. Without this spin RunAsync could look
                // again too early and ask for a fourth pause.
                SpinWait.SpinUntil(() => Volatile.Read(ref Loom.numThreads) < Loom.maxThreads, TimeSpan.FromSeconds(10));
            });

            // Blocks the caller in the pauses above until a slot is free, so sleeps is complete
            // when it returns.
            Loom.RunAsync(ninthRan.Set);

            Assert.Equal([100, 100, 100], sleeps);
            Assert.True(ninthRan.Wait(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            // Also runs after a failed assertion: a gate left shut would hold its pool thread and
            // its slot in the static count for later tests.
            foreach (var gate in gates) gate.Set();
            SpinWait.SpinUntil(() => Volatile.Read(ref Loom.numThreads) == 0, TimeSpan.FromSeconds(10));
        }
    }

    [Fact]
    public void A_failing_background_action_still_frees_its_slot()
    {
        Loom.RunAsync(() => throw new InvalidOperationException("pool failure"));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref Loom.numThreads) == 0, TimeSpan.FromSeconds(10)));
        // The log entry is awaited separately because the slot may be released before the error is
        // written.
        Assert.True(SpinWait.SpinUntil(() => Host.Log.Contains("pool failure"), TimeSpan.FromSeconds(10)));
    }
}
