/*
 * Plays the ballet puzzle as a scripted player: BootEntry opens it, steps tap named parts and
 * advance the host's clock, and checks compare the components' state with what is expected.
 * WatchTheDance turns the dancer's limb angles into arrays of steps and Bend taps those arrays
 * into the figure, so both sides go through StepOf and are compared in steps, not degrees. Steps
 * hand values to later checks through captured locals, and the dance's touch state through a
 * field. The sweep rule is also tried alone, without opening the puzzle.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Dial = GameContent.MirelundDialEntries;

/// <summary>
/// The doll shop's ballet figure and its wind-up dancer in the lock gallery: the dance watched and
/// its four poses read off the dancer's limbs, then bent on the figure by taps until each lamp
/// lights; the sweep of a joint, a quick second tap, the reset's kept directions and the dance's
/// touch guard.
/// </summary>
public sealed class BalletGalleryTests : DialGalleryTest
{
    /// <summary>
    /// Looked up again on each use, so it still finds the right component after RestartHost.
    /// </summary>
    private M1DBalletBabyLock Figure => Component<M1DBalletBabyLock>(PopPath);

    private M1DBalletBabyPop Dancer => Component<M1DBalletBabyPop>(Part("Dance"));

    private static int Joints => DialLocks.BalletJoints.Length;

    // A limb's path: a lower limb hangs under its upper one.
    private string Limb(string root, int j) => Part(root + "/" + (j % 2 == 0 ? DialLocks.BalletJoints[j] : DialLocks.BalletJoints[j - 1] + "/" + DialLocks.BalletJoints[j]));

    // A limb's step as its angle shows it.
    private int StepOf(string root, int j) => (int)MathF.Round(Angle180(Host.World.Find(Limb(root, j))!.Transform.LocalRotationZ) / DialLocks.BalletPowers[j]);

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180, so that a limb turned
    /// backwards reads as a negative step: 350 gives 890 % 360 = 170, less 180 = -10. Adding 540
    /// keeps the second remainder from going negative.
    /// </summary>
    private static float Angle180(float z) => ((z % 360f) + 540f) % 360f - 180f;

    private int[] Steps(string root) => [.. Enumerable.Range(0, Joints).Select(j => StepOf(root, j))];

    /// <summary>
    /// Holds pose numbers from 0, while the lamps' names count from 1. A lamp in the middle of its
    /// fade counts once its alpha passes one half, so wait for the fade before reading this.
    /// </summary>
    private SortedSet<int> LitLamps() => [.. Enumerable.Range(0, M1DBalletBabyLock.Poses).Where(p => Component<Image>(Part("Lamp" + N(p + 1) + "/Lit")).Color.a > 0.5f)];

    /// <summary>
    /// Set by WatchTheDance, which clears it first and then ORs in one reading per pose; a single
    /// pose with touch on is enough to leave it true.
    /// </summary>
    private bool _touchDuringDance;

    // The dance watched from the tap: each pose read off the dancer at the middle of its hold.
    private List<int[]> WatchTheDance()
    {
        var poses = new List<int[]>();
        _touchDuringDance = false;
        Tap(Part("Stage"));
        Host.StepSeconds(M1DBalletBabyPop.WindSeconds);
        for (int p = 0; p < M1DBalletBabyLock.Poses; p++)
        {
            // Reads 1.25 s into the stride, when the limbs stand still, and steps the rest of the
            // stride after the reading. Each round thus takes exactly one PoseStride and the
            // readings do not drift.
            Host.StepSeconds(1.25);
            poses.Add(Steps("Dancer"));
            _touchDuringDance |= Figure.CanTouch;
            Host.StepSeconds(M1DBalletBabyPop.PoseStride - 1.25);
        }
        return poses;
    }

    /// <summary>
    /// The default wait lets the limb's turn finish, flip included. A shorter wait makes the next
    /// tap land while the limb is still turning.
    /// </summary>
    private void TapLimb(int j, double wait = 0.15)
    {
        Tap(Limb("Figure", j));
        Host.StepSeconds(wait);
    }

    // Each limb tapped until the figure shows the pose.
    private void Bend(int[] pose)
    {
        // A joint swings between 0 and the highest step, so a step in that range comes up within
        // one full swing of twice BalletMaxStep taps. The guard allows two more and then gives up,
        // leaving the lamp check to fail instead of looping forever. A joint that already matches
        // is not tapped.
        for (int j = 0; j < Joints; j++)
            for (int guard = 0; guard < 2 * DialLocks.BalletMaxStep + 2 && StepOf("Figure", j) != pose[j]; guard++) TapLimb(j);
    }

    [Fact]
    public void A_joint_sweeps_up_to_its_highest_step_and_back_and_the_first_equal_pose_is_found()
    {
        var seen = new List<int>();
        int step = 0;
        bool down = false;
        for (int tap = 0; tap < 8; tap++)
        {
            seen.Add(step);
            step += JointSweep.Step(down);
            // The direction is worked out from the step just reached: arriving at 3 turns the
            // joint down and arriving at 0 turns it up again, so neither end is counted twice.
            down = JointSweep.Flip(step, 3, down);
        }
        Assert.Equal([0, 1, 2, 3, 2, 1, 0, 1], seen);
        // The pose [0, 0] stands at 1 and 2 and must be found at 1; [2, 1] is absent and gives -1.
        int[][] poses = [[1, 2], [0, 0], [0, 0], [2, 2]];
        Assert.Equal((1, 3, -1), (JointSweep.FirstPose(poses, [0, 0]), JointSweep.FirstPose(poses, [2, 2]), JointSweep.FirstPose(poses, [2, 1])));
    }

    [Fact]
    public void The_poses_read_off_the_dance_bent_on_the_figure_light_the_lamps_and_solve_it_and_the_poses_outlast_a_restart()
    {
        // Each pose is saved under the flag's name, the key suffix and its number from 0 to 3.
        string flag = Dial.Flags[Dial.Ballet];
        List<int[]> poses = [];
        string? stored = null;
        BootEntry(Dial.Ballet)
            .Step("read the stored poses", () => stored = string.Join(" | ", Enumerable.Range(0, 4).Select(p => Saved(flag + LockBase.KeySuffix + N(p)))))
            .Step("tap the dancer and watch", () =>
            {
                Audio.Clear();
                poses = WatchTheDance();
            })
            .Check("the dance showed the stored poses, each step below the highest, to the sound", () => (string.Join(" | ", poses.Select(p => string.Join(",", p))), poses.All(p => p.All(s => s is >= 0 and < DialLocks.BalletMaxStep)), Played.Contains(M1DBalletBabyPop.DanceSound)), () => (stored, true, true))
            .Check("touch off all through the dance", () => _touchDuringDance, false)
            .Step("the dance ends", () => Host.StepSeconds(0.1))
            .Check("touch back, the dancer straight", () => (Figure.CanTouch, Steps("Dancer").All(s => s == 0)), (true, true))
            .Step("bend the first three poses, the third twice", () =>
            {
                for (int p = 0; p < 3; p++) Bend(poses[p]);
                Bend(poses[2]);
            })
            .Wait("the lamps fade in", 0.6)
            .Check("the first three lamps lit, no solve yet", () => (LitLamps().Count, Figure.m_LockOpend), (3, false))
            .Step("the last pose", () => Bend(poses[3]))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("all four lamps", () => LitLamps().Count, 4)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("no error line", Errors, "")
            .Run();
        // The new host has only the saved data to go by, so equal poses afterwards prove they were
        // stored and not drawn again.
        RestartHost();
        BootEntry(Dial.Ballet)
            .Check("solved at once in its solved pose, the poses kept", () => (Figure.m_LockOpend, string.Join(",", Steps("Figure")), string.Join(" | ", Enumerable.Range(0, 4).Select(p => Saved(flag + LockBase.KeySuffix + N(p))))), () => (true, string.Join(",", DialLocks.BalletSolvedPose), stored))
            .Run();
    }

    [Fact]
    public void A_quick_second_tap_skips_the_first_turns_end_and_the_reset_keeps_a_joints_direction()
    {
        BootEntry(Dial.Ballet)
            .Step("the left arm up to its highest step", () =>
            {
                // The last of these taps reaches the highest step, 3, and flips the direction. The
                // reset then zeroes the step but not m_IsObey, so the next tap goes down from 0 to
                // -1, where the joint flips upwards.
                for (int k = 0; k < DialLocks.BalletMaxStep; k++) TapLimb(0);
            })
            .Check("at 3, heading down", () => (Figure.m_MyKey[0], Figure.m_IsObey[0]), (3, true))
            .Step("reset", () => Figure.LockReset())
            .Check("straight at once, still heading down", () => (StepOf("Figure", 0), Figure.m_MyKey[0], Figure.m_IsObey[0]), (0, 0, true))
            .Step("one tap", () => TapLimb(0))
            .Check("to −1, then heading up", () => (StepOf("Figure", 0), Figure.m_IsObey[0]), (-1, false))
            .Step("the right arm to 2, then tapped twice within 0.1 s", () =>
            {
                TapLimb(2);
                TapLimb(2);
                // The two taps before this one bring the arm to 2 with finished turns. This tap
                // starts the turn to 3, and after 0.05 s the next one cuts it off before the flip,
                // so the arm still heads up and reaches 4, one above the usual highest step.
                TapLimb(2, 0.05);
                TapLimb(2, 0.15);
            })
            .Check("the turn to 3 cut short without its flip, so the next step went on up to 4", () => (StepOf("Figure", 2), Figure.m_IsObey[2]), (4, true))
            .Run();
    }

    [Fact]
    public void A_dancer_closed_mid_dance_gives_touch_back()
    {
        M1DBalletBabyPop? dancer = null;
        BootEntry(Dial.Ballet)
            .Step("tap the dancer", () =>
            {
                // Kept in a local so that the checks after Close ask this same dancer and do not
                // have to look it up again.
                dancer = Dancer;
                Tap(Part("Stage"));
            })
            .Wait("into the dance", 4)
            .Check("dancing, touch off", () => (dancer!.Dancing, Figure.CanTouch), (true, false))
            .Step("close it", () => dancer!.Close())
            .Check("the dance over, touch on", () => (dancer!.Dancing, Figure.CanTouch), (false, true))
            .Run();
    }
}
