/*
 * Taps the triggers of click and sequence locks and checks the entry they build, when it is judged
 * and what clears it. Each tap appends the trigger's index to m_MyKey, which the tests compare
 * with the digits they expect. The click lock judges a full entry by itself, the Game02 sequence
 * waits for its start button, and the Veskaro sequence looks for the answer after each tap. Some
 * tests set m_Key first, which has to happen before the taps; the others play the entry's own
 * answer. The last test also hangs a mission on the lock to watch what solving moves.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The click and sequence locks played on their gallery entries: the order, the blink, the start button, the fifth mission's beam.</summary>
public sealed class TapOrderLockTests : LockGalleryTest
{
    /// <summary>Red is trigger 0, Green 1, Blue 2, Yellow 3.</summary>
    private ClickLock Click => ((Veskaro.LockClickBase)Lock).m_Puzzle;

    /// <summary>
    /// Red, Blue, Green enters "021", as long as the answer "012" but in the wrong order. Yellow
    /// was not tapped, yet it must refuse taps during the blink as well.
    /// </summary>
    [Fact]
    public void A_wrong_full_entry_blinks_every_trigger_dark_for_0_4_s_refusing_taps_then_starts_again_empty()
    {
        Color red = default;
        BootEntry("Veskaro.LockClickBase")
            .Step("the answer 012", () =>
            {
                Click.m_Key = "012";
                // The colour is noted before any tap, since the blink darkens the image and the
                // later checks need the undimmed value to compare with.
                red = Component<Image>(Part("Red")).Color;
            })
            .Step("tap Red, Blue, Green", () =>
            {
                Tap(Part("Red"));
                Tap(Part("Blue"));
                Tap(Part("Green"));
            })
            .Check("the entry is empty and the triggers take no taps", () => Click.m_MyKey == "" && Covered(Part("Red")) && Covered(Part("Yellow")))
            .Check("they are darker than their own colour", () => Component<Image>(Part("Red")).Color.r < red.r)
            .Wait("the blink's end", 0.45)
            .Check("their own colours again, and they take taps", () => Component<Image>(Part("Red")).Color == red && !Covered(Part("Red")))
            .Step("tap Red, Green, Blue", () =>
            {
                Tap(Part("Red"));
                Tap(Part("Green"));
                Tap(Part("Blue"));
            })
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// Blue and Red enter "20", and Yellow and Green complete it to "2031". Opening at the end
    /// shows that the kept digits still count.
    /// </summary>
    [Fact]
    public void A_partial_entry_survives_closing_and_reopening()
    {
        BootEntry("Veskaro.LockClickBase")
            .Step("tap Blue, Red", () =>
            {
                Tap(Part("Blue"));
                Tap(Part("Red"));
            })
            .Step("close and open again", () =>
            {
                // After the reopening the pop layer needs time to scale in before its triggers can
                // be tapped, hence the wait below.
                Tap(Part("Btn_Close"));
                TapBar("Btn_Open");
            })
            .Wait("the pop layer scales in", 0.4)
            .Check("the entry is kept", () => Click.m_MyKey == "20")
            .Step("tap Yellow, Green", () =>
            {
                Tap(Part("Yellow"));
                Tap(Part("Green"));
            })
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    [Fact]
    public void Two_digit_indexes_are_written_out_so_10_then_1_meets_the_answer_101()
    {
        BootEntry("Veskaro.LockClickBase")
            .Step("the answer 101", () => Click.m_Key = "101")
            .Step("trigger 10, then trigger 1", () =>
            {
                // The handler is called directly because the tappable triggers only go from 0 to
                // 3. The two calls append "10" and "1", three characters in all, so the entry is
                // measured in characters and not in taps.
                Lock.Btn_TriggerClick(10);
                Lock.Btn_TriggerClick(1);
            })
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// The entry "31020" begins with the answer "3102", yet Go refuses it: the whole entry has to
    /// match, and a right beginning is not enough.
    /// </summary>
    [Fact]
    public void A_sequence_is_checked_only_by_its_start_button_a_wrong_one_clears_silently_and_reopening_clears_it()
    {
        // A function and not a value, because the lock exists only after the boot.
        var sequence = () => ((Game02.LockSequenceBase)Lock).m_Puzzle;
        BootEntry("Game02.LockSequenceBase")
            .Step("tap D, B, A, C, A", () =>
            {
                foreach (var part in new[] { "D", "B", "A", "C", "A" }) Tap(Part(part));
            })
            .Check("collected, not checked", () => sequence().m_MyKey == "31020" && !Contract.m_LockOpend)
            .Step("tap Go", () => Tap(Part("Btn_Go")))
            .Check("cleared, still shut, no message", () => sequence().m_MyKey == "" && !Contract.m_LockOpend && TopMessage() is null)
            .Step("tap D, B", () =>
            {
                // Leaves "31" uncommitted, so that the empty entry after the reopening can only
                // come from the reopening itself.
                Tap(Part("D"));
                Tap(Part("B"));
            })
            .Step("close and open again", () =>
            {
                Tap(Part("Btn_Close"));
                TapBar("Btn_Open");
            })
            .Check("a new entry", () => sequence().m_MyKey == "")
            .Run();
    }

    /// <summary>
    /// For the answer "012" the taps build "3", "30", "301" and "3012". The answer stands at the
    /// end of the fourth, so a wrong digit in front of it does no harm.
    /// </summary>
    [Theory]
    [InlineData("012", "D A B C", 4)]
    [InlineData("", "B", 1)]
    public void The_Veskaro_sequence_opens_as_soon_as_the_taps_hold_the_answer(string key, string taps, int opensAt)
    {
        var sequence = () => ((Veskaro.LockSequenceBase)Lock).m_Puzzle;
        int openedAt = 0;
        BootEntry("Veskaro.LockSequenceBase")
            .Step("set the answer", () => sequence().m_Key = key)
            .Step("tap", () =>
            {
                var parts = taps.Split(' ');
                // openedAt holds the one-based number of the opening tap and ends the loop. It
                // stays 0 if the lock never opens, which fails the check just as opening too early
                // does.
                for (int i = 0; i < parts.Length && openedAt == 0; i++)
                {
                    Tap(Part(parts[i]));
                    if (Contract.m_LockOpend) openedAt = i + 1;
                }
            })
            .Check("opened at that tap", () => openedAt == opensAt)
            .Run();
    }

    [Fact]
    public void On_the_fifth_mission_the_sequence_lock_puts_the_beam_in_place_when_solved_before_and_moves_it_when_solved()
    {
        Game02.Mission5? mission = null;
        // Joins the beam's x and the key's y into one vector, the two coordinates that solving
        // changes. It may be called only after the step that creates the mission.
        var beamAt = () => new Vector2(mission!.m_beamImage2!.Transform.LocalPosition.x, mission.m_keyImage!.Transform.LocalPosition.y);
        BootEntry("Game02.LockSequenceBase")
            .Step("the lock on a fifth mission's beam and key", () =>
            {
                var scene = new SceneObject("Mission5");
                mission = scene.AddComponent<Game02.Mission5>();
                mission.m_beamImage2 = new SceneObject("Beam").AddComponent<Image>();
                mission.m_keyImage = new SceneObject("BeamKey").AddComponent<Image>();
                mission.m_beamImage2.Transform.LocalPosition = new Vector3(300, 0, 0);
                mission.m_keyImage.Transform.LocalPosition = new Vector3(0, 100, 0);
                ((Game02.LockSequenceBase)Lock).m_mission = mission;
            })
            .Step("the solved look", () => Lock.OpenInit())
            .Check("beam at x 0 and key at y -240 at once", () => beamAt() == new Vector2(0, -240))
            .Step("move them back", () =>
            {
                // OpenInit has put both images in their final places, so they go back to their
                // starts, and the lock is shut and made tappable again; otherwise the real solve
                // would have nothing to move.
                mission!.m_beamImage2!.Transform.LocalPosition = new Vector3(300, 0, 0);
                mission.m_keyImage!.Transform.LocalPosition = new Vector3(0, 100, 0);
                Contract.m_LockOpend = false;
                Contract.SetTappable(true);
            })
            .Step("tap D, B, A, C, Go", () =>
            {
                // Forgets earlier sounds, so that "machineStart" can only come from these taps.
                // The beam strictly between 0 and 300 then shows a gradual move, unlike the jump
                // of OpenInit.
                Audio.Clear();
                foreach (var part in new[] { "D", "B", "A", "C", "Btn_Go" }) Tap(Part(part));
            })
            .Check("the machine sounds and the beam is on its way", () => Played.Contains("machineStart") && beamAt().x is > 0 and < 300)
            .Wait("the move", 1.0)
            .Check("beam at x 0 and key at y -240", () => beamAt() == new Vector2(0, -240))
            .Run();
    }
}
