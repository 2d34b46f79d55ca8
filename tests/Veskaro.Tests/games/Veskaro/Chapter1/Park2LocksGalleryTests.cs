/*
 * Plays three of the inner park's locks on their own gallery entries and looks into each lock's
 * state next to what it shows. BootEntry brings up the entry by its class name, the taps go to
 * parts of the lock or to the gallery's bar, and the checks compare the lock's key with its
 * pictures, since the two could drift apart.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The inner park's code locks on their gallery entries, by taps: the box of buttons judging four
/// presses, the cube's reset to the template's start, the rings' turn and reset.
/// </summary>
public sealed class Park2LocksGalleryTests : LockGalleryTest
{
    /// <summary>
    /// Cast from Lock at each read, so it also gives the new box after the host is restarted.
    /// </summary>
    private Vsk.VkRollerCoasterRectBox Box => (Vsk.VkRollerCoasterRectBox)Lock;

    private string Button(int n) => Part(Chapter1Locks.BoxButton(n));

    /// <summary>
    /// The key holds button numbers counted from zero in the order pressed: 1, 2 and 3 give "012".
    /// A pressed button stops taking taps, so the second press of 1 adds nothing. Button 4 makes
    /// the fourth press and the order is judged: wrong, so key, highlights and buttons all go back
    /// to the start, and 3, 1, 4, 2 can be entered afresh.
    /// </summary>
    [Fact]
    public void The_box_takes_each_button_once_judges_four_presses_and_a_reopened_solved_box_stands_open()
    {
        BootEntry("Veskaro.VkRollerCoasterRectBox")
            .Step("press button 1, tap where it is again, then 2 and 3", () => { Tap(Button(1)); TapAt(Button(1), 0, 0); Tap(Button(2)); Tap(Button(3)); })
            .Check("the second press of 1 was not taken: three presses, three lit", () =>
                (Box.m_MyKey, Box.m_SclectBg.Count(h => h!.GameObject.ActiveSelf), Component<Image>(Button(1)).RaycastTarget), ("012", 3, false))
            .Step("the fourth press, in the wrong order", () => Tap(Button(4)))
            .Check("its remark; every button up again and the entry cleared", () =>
                (ChatShown(), Box.m_MyKey, Box.m_SclectBg.Count(h => h!.GameObject.ActiveSelf), Box.m_buttonBg.All(b => b!.RaycastTarget), Contract.m_LockOpend),
                ("S10163", "", 0, true, false))
            .Step("tap the remark away; buttons 3, 1, 4, 2", () => { EndChat(); Tap(Button(3)); Tap(Button(1)); Tap(Button(4)); Tap(Button(2)); })
            .Until("the lid slides up and the box opens", () => Contract.m_LockOpend, 60 * 3)
            .Run();

        // With the host restarted, the open lid can come only from what was saved, not from
        // objects left over from the solving.
        RestartHost();
        BootEntry("Veskaro.VkRollerCoasterRectBox")
            .Wait("the solved look", 1.2)
            .Check("the lid open at (-6, 250), every highlight but the third's on, no button takes a tap", () =>
                (Component<Transform>(Part("LidFrame/" + Chapter1Locks.Lid)).AnchoredPosition, string.Concat(Box.m_SclectBg.Select(h => h!.GameObject.ActiveSelf ? '1' : '0')),
                    Box.m_buttonBg.Any(b => b!.RaycastTarget)),
                (new Vector2(-6, 250), "1101", false))
            .Run();
    }

    /// <summary>
    /// The column is moved before closing, so the arrangement at reopening is no longer the start
    /// and a reset to it would be told apart. One symbol is checked beside the nine cells, because
    /// the key could be right while the pictures are not.
    /// </summary>
    [Fact]
    public void The_cube_reset_gives_the_template_start_not_the_arrangement_it_was_opened_with()
    {
        var cube = () => (Vsk.VkPlazaDoorLock)Lock;
        BootEntry("Veskaro.VkPlazaDoorLock")
            .Step("the left column up", () => Tap(Part("Down1")))
            .Step("close and open again", () =>
            {
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.6);
                TapBar("Btn_Open");
                Host.StepSeconds(0.6);
            })
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("the start: cells and symbols", () => (Vsk.CubeShift.Join(cube().m_MyKey), cube().m_MagicCubes[6]!.Sprite!.Name), ("010022310", "VkPark2_Symbol3"))
            .Run();
    }

    /// <summary>
    /// Each tap turns the ring by -45 degrees and moves its balls one place, so two taps give -90
    /// and take the first two places from 0 and 4 to 2 and 6; 12 and 16 stay. A turned ball hangs
    /// under the ring and returns to the common parent on reset, which is why its path differs
    /// between the checks.
    /// </summary>
    [Fact]
    public void A_forward_ring_turns_45_degrees_clockwise_a_tap_and_a_reset_sends_the_balls_home_leaving_the_rings_turned()
    {
        var rings = () => (Vsk.VkBackDoorLock)Lock;
        string View(string part) => Part("View/" + Chapter1Locks.DoorPicture + "/" + part);
        Vector2 home = default;
        BootEntry("Veskaro.VkBackDoorLock")
            .Step("zoom in", () =>
            {
                // The home position is taken before any ring is turned, as the reset is compared
                // with it.
                home = Component<Transform>(View(Chapter1Locks.Balls + "/" + Chapter1Locks.Ball(1))).AnchoredPosition;
                Tap(View(Chapter1Locks.Enter));
                Host.StepSeconds(1.2);
            })
            .Step("the left ring twice", () => { Tap(View(Chapter1Locks.LeftRingName)); Host.StepSeconds(0.2); Tap(View(Chapter1Locks.LeftRingName)); Host.StepSeconds(0.2); })
            .Check("turned -90; the red balls two places on, under the ring", () =>
                (Component<Transform>(View(Chapter1Locks.LeftRingName)).LocalRotationZ, string.Join(' ', rings().m_MyKey), Shows(View(Chapter1Locks.LeftRingName + "/" + Chapter1Locks.Ball(1)))),
                (-90f, "2 6 12 16", true))
            .Step("reset", () => { TapBar("Btn_Reset"); Host.StepSeconds(0.3); })
            .Check("the balls home under their parent, the ring still turned", () =>
                (string.Join(' ', rings().m_MyKey), Component<Transform>(View(Chapter1Locks.Balls + "/" + Chapter1Locks.Ball(1))).AnchoredPosition == home,
                    Component<Transform>(View(Chapter1Locks.LeftRingName)).LocalRotationZ),
                ("0 4 12 16", true, -90f))
            .Run();
    }
}
