/*
 * Plays the clown memory puzzle from outside: BootEntry opens it, script steps tap its parts, and
 * checks read the pictures on screen together with the game's own key, state and lock flag. The
 * steps are lambdas, so the helpers below look at the game when a step runs and not when the
 * script is put together. A round has to be watched before it can be repeated, since its poses are
 * drawn anew; Watch returns them and Enter presses them. After six presses the child replays them,
 * and the verdict shows on the lights only when that replay has run, which is why waits stand
 * between entering and checking.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The clown memory game on its gallery entry, played by the start control and the pose buttons.</summary>
public sealed class MemoryGameTests : LockGalleryTest
{
    /// <summary>
    /// Names the same type that Game casts the lock to, so the two have to change together.
    /// </summary>
    private const string Memory = "Veskaro.VkRollerCoasterBoxGame";

    private Vsk.VkRollerCoasterBoxGame Game => (Vsk.VkRollerCoasterBoxGame)Lock;

    private string Button(int pose) => Part(ParkGames.PoseButton(pose));

    /// <summary>
    /// Null when the image has no sprite; Lights then joins it as an empty place instead of
    /// failing.
    /// </summary>
    private string? Picture(string part) => Component<Image>(Part(part)).Sprite?.Name;

    /// <summary>The three lights' pictures, space-separated.</summary>
    private string Lights() => string.Join(' ', Enumerable.Range(1, 3).Select(n => Picture(ParkGames.LightName(n))));

    /// <summary>
    /// The key as text, so a value noted in one step stays as it was even if the game refills m_Key
    /// in place.
    /// </summary>
    private string Sequence => string.Join(',', Game.m_Key);

    private List<int> Watch() => VeskaroRoute.WatchClown(Play, PopPath);

    private void Enter(IEnumerable<int> poses) => VeskaroRoute.EnterPoses(Play, PopPath, poses);

    /// <summary>The poses with the last one changed: a wrong round.</summary>
    private static int[] Wrong(List<int> poses) => [.. poses[..^1], (poses[^1] + 1) % 4];

    /// <summary>The free reset button the pop-up's reset offer shows on the root canvas.</summary>
    private static string ResetButton => Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path;

    /// <summary>
    /// The run of right rounds goes 1, 0, 1 here and never reaches the two that solve. The last
    /// check therefore expects light 1 alone and a lock still shut.
    /// </summary>
    [Fact]
    public void Right_then_wrong_flashes_every_light_off_and_the_next_right_round_does_not_solve()
    {
        // Shared by two steps: one fills it by watching, the next spoils its last pose. Wrong
        // needs at least one pose, so the watching step has to come first.
        List<int> poses = [];
        BootEntry(Memory)
            .Step("start", () => Tap(Part(ParkGames.Start)))
            .Step("repeat the clown's first round", () => Enter(Watch()))
            .Wait("the child replays it", 6.1)
            .Check("light 1 shows the round won", () => Lights(), "VkPark_LightWon VkPark_LightOff VkPark_LightOff")
            .Step("watch the next round", () => poses = Watch())
            .Step("enter it with the last pose wrong", () => Enter(Wrong(poses)))
            .Wait("the child replays it", 6.1)
            .Check("every light flashes", () => Lights(), "VkPark_LightFlash VkPark_LightFlash VkPark_LightFlash")
            .Wait("the flash ends", 0.8)
            .Check("every light ends off, light 1 too", () => Lights(), "VkPark_LightOff VkPark_LightOff VkPark_LightOff")
            .Step("repeat the round after the failure right", () => Enter(Watch()))
            .Wait("the child replays it", 6.1)
            .Check("one right round only: light 1 on, not solved", () => Lights() == "VkPark_LightWon VkPark_LightOff VkPark_LightOff" && !Contract.m_LockOpend ? null : Lights())
            .Run();
    }

    [Fact]
    public void The_cover_takes_presses_while_either_performs_and_start_is_ignored_until_a_round_is_judged()
    {
        // Holds the sequence noted after the first start; the two later taps on start are both
        // compared with it.
        string first = "";
        // The six presses are fixed, not watched, because the script ends 0.1 seconds into the
        // replay, before any verdict. Pose 2 is tested as the seventh press: its button has to be
        // covered and m_MyKey has to hold just the six entered.
        BootEntry(Memory)
            .Check("the buttons take taps before the start, though nothing is asked", () => !Covered(Button(0)))
            .Step("start", () => Tap(Part(ParkGames.Start)))
            .Step("note the sequence", () => first = Sequence)
            .Wait("the clown is in its second pose", 1.2)
            .Check("the cover takes every press while the clown performs", () => Enumerable.Range(0, 4).All(p => Covered(Button(p))))
            .Step("start again during the performance", () => Tap(Part(ParkGames.Start)))
            .Check("the same sequence goes on", () => Sequence, () => first)
            .Wait("the performance ends", 5)
            .Check("the player's turn: the buttons take taps", () => !Covered(Button(0)) && Game.m_state == Vsk.StateClownType.StateClownTypeChild)
            .Step("start again during the entry", () => Tap(Part(ParkGames.Start)))
            .Check("still the same sequence and turn", () => Sequence == first && Game.m_state == Vsk.StateClownType.StateClownTypeChild ? null : Sequence)
            .Step("press six poses", () => Enter([0, 1, 2, 3, 0, 1]))
            .Check("the child replays them: a seventh press meets the cover", () => Covered(Button(2)) && Game.m_MyKey.SequenceEqual([0, 1, 2, 3, 0, 1]) ? null : string.Join(',', Game.m_MyKey))
            .Wait("the child strikes the first pose", 0.1)
            .Check("the child shows the fist", () => Picture(ParkGames.Child), "VkPark_Pose0")
            .Run();
    }

    /// <summary>
    /// The second round is entered right, so a replay that ran on to its verdict would open the
    /// lock. Closing after 3 of the 6.1 seconds must prevent that, and the reset must also drop the
    /// round won earlier.
    /// </summary>
    [Fact]
    public void Closing_during_the_replay_leaves_the_game_waiting_until_the_reset_button_starts_a_new_round_with_the_lights_off()
    {
        // Start is tapped once the pop-up is open again; an unchanged sequence shows that it drew
        // no new round.
        string before = "";
        BootEntry(Memory)
            .Step("start", () => Tap(Part(ParkGames.Start)))
            .Step("repeat the clown's round", () => Enter(Watch()))
            .Wait("the child replays it", 6.1)
            .Step("watch the next round and press it", () => Enter(Watch()))
            .Wait("the child is halfway", 3)
            .Step("close the pop-up", () => Tap(Part("Btn_Close")))
            .Wait("it closes", 0.6)
            .Step("open it again", () => TapBar("Btn_Open"))
            .Wait("it opens", 0.6)
            .Check("the replay stopped: neither solved nor judged, the buttons still covered", () => !Contract.m_LockOpend && Covered(Button(0)) ? null : "open or free")
            .Step("note the sequence", () => before = Sequence)
            .Step("start", () => Tap(Part(ParkGames.Start)))
            .Check("start does nothing", () => Sequence, () => before)
            .Step("tap the reset button", () => Tap(ResetButton))
            .Check("a new round at once, every light off, the child neutral", () => Game.m_state == Vsk.StateClownType.StateClownTypeClown && Game.m_completeCount == 0
                && Lights() == "VkPark_LightOff VkPark_LightOff VkPark_LightOff" && Picture(ParkGames.Child) == "VkPark_ChildNeutral" ? null : Game.m_state + " " + Lights())
            .Step("repeat two rounds", () =>
            {
                // Two rounds are needed again because the reset put m_completeCount back to 0. In
                // Enter(Watch()) the argument is evaluated first, so each round is watched to its
                // end before its first press.
                Enter(Watch());
                Enter(Watch());
            })
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 8)
            .Run();
    }
}
