/*
 * Pins down what one call of Host.Step does, first as the order of phases and hooks, then as the
 * number of fixed steps. The order test lets behaviour hooks, phase handlers and two routines
 * write into a single list, so their relative order can be compared as a whole. The step test
 * counts calls of a Fixed handler around each frame.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class FramePhaseTests : HostedTest
{

    private sealed class Probe : Behaviour
    {
        public List<string> Log = [];
        protected override void Start() => Log.Add("Start");
        protected override void FixedUpdate() => Log.Add("FixedUpdate");
        protected override void Update() => Log.Add("Update");
        protected override void LateUpdate() => Log.Add("LateUpdate");
        protected override void OnGUI() => Log.Add("OnGUI");
    }

    [Fact]
    public void One_frame_runs_its_phases_in_the_documented_order()
    {
        var probe = new SceneObject("Probe").AddComponent<Probe>();
        var log = probe.Log;
        foreach (var phase in Enum.GetValues<FramePhase>())
            Host.World.AddPhaseHandler(phase, () => log.Add("phase " + phase));
        // Both bodies yield before they log, so an entry in the first frame means StartRoutine had
        // already advanced them to that yield.
        IEnumerator Body() { while (true) { yield return null; log.Add("routine"); } }
        IEnumerator Eof() { while (true) { yield return WaitEndOfFrame.Instance; log.Add("end-of-frame wait"); } }
        probe.StartRoutine(Body());
        probe.StartRoutine(Eof());
        // A frame of 0.02 s makes exactly one fixed step due.
        Host.FrameSeconds = 0.02f;
        Host.Step();

        Assert.Equal(
        [
            "phase Begin", "phase Completions", "phase Input", "Start", "FixedUpdate", "phase Fixed", "Update", "phase Update",
            "routine", "phase Routines", "phase Tweens", "LateUpdate", "phase Late", "phase Layout", "phase Draw", "OnGUI",
            "end-of-frame wait", "phase EndOfFrame", "phase Destroy",
        ], log);
    }

    /// <summary>
    /// The counts fit a step of 0.02 s with the remainder carried over: 0.05 s gives 2 steps and
    /// leaves 0.01, then 0.06 gives 3. A 1 s frame would need 50 and stops at 8.
    /// </summary>
    [Theory]
    [InlineData(0.01, new[] { 0, 1, 0, 1 })]
    [InlineData(0.05, new[] { 2, 3, 2, 3 })]
    [InlineData(1.0, new[] { 8, 8, 8, 8 })]
    public void Fixed_steps_accumulate_scaled_time_and_are_capped_per_frame(double frameSeconds, int[] stepsPerFrame)
    {
        int steps = 0;
        Host.World.AddPhaseHandler(FramePhase.Fixed, () => steps++);
        Host.FrameSeconds = (float)frameSeconds;
        var seen = new List<int>();
        for (int i = 0; i < stepsPerFrame.Length; i++)
        {
            int before = steps;
            Host.Step();
            seen.Add(steps - before);
        }
        Assert.Equal(stepsPerFrame, seen);
    }
}
