/*
 * Plays gallery puzzles through taps and checks what the player would see, what is saved and what
 * the bag holds. Each test boots one entry and chains steps, waits and checks on it, closing the
 * chain with Run. A check here passes when its function returns null; any string it returns is the
 * failure text, so most return the state they found. The small properties at the top read the
 * scene anew on each access, so an answer or a free hole is worked out from what is shown when a
 * step runs. Waits stand between a tap and its check wherever a flash, fade or flight has to end
 * first.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The close-ups' edge cases as a player meets them on their gallery entries: the drawer's dial
/// coming round, the suitcase's flash, the insect's holes without the stopper and on reopening,
/// the relief's empty and filled slots, and the iron gate before the learning machine.
/// </summary>
public sealed class ParkCloseUpPlayTests : LockGalleryTest
{
    /// <summary>
    /// Asks Shows first, so the Image is read only for a part that shows. An image faded to alpha 0
    /// counts as unseen even while its object is active.
    /// </summary>
    private bool Seen(string path) => Shows(path) && Component<Image>(path).Color.a > 0f;

    /// <summary>
    /// Gives null for an Image without a sprite, which equals no expected name.
    /// </summary>
    private string? Picture(string path) => Component<Image>(path).Sprite?.Name;

    /// <summary>
    /// Sprite names of Light1 to Light3 in that order, with an empty string for a light that has no
    /// sprite, so the array has three entries to compare.
    /// </summary>
    private string[] Lights => [.. Enumerable.Range(1, 3).Select(n => Picture(Part("Light" + n)) ?? "")];

    /// <summary>
    /// Counts the shown places 1 to 6 of the window's strip, so it runs from 0 to 6. While a
    /// question is shown this count is also the number of the right answer button.
    /// </summary>
    private int Figures => Enumerable.Range(1, 6).Count(p => Shows(Part("Window/Strip/Place" + p)));

    /// <summary>
    /// The second dial starts on face 1 and has three faces, so three taps bring it full circle. It
    /// is then already on its start face, and the turn of the first dial gives the reset something
    /// to undo.
    /// </summary>
    [Fact]
    public void A_dial_tapped_as_many_times_as_it_has_faces_shows_its_start_face_again()
    {
        BootEntry("Veskaro.VkStorehouseDrawerLock")
            .Step("tap the second dial three times", () => TapAll("Dial2 Dial2 Dial2"))
            .Check("blue again", () => Picture(Part("Dial2")) == "VkPark_DrawerFace1" ? null : Picture(Part("Dial2")))
            .Step("the HUD's reset after a turn", () =>
            {
                Tap(Part("Dial1"));
                TapBar("Btn_Reset");
            })
            .Check("every dial on its start face", () => Enumerable.Range(1, 3).Select(d => Picture(Part("Dial" + d)))
                .SequenceEqual(["VkPark_DrawerFace0", "VkPark_DrawerFace1", "VkPark_DrawerFace2"]) ? null : "not reset")
            .Run();
    }

    /// <summary>
    /// The handle has to be used first, since it brings the figures to count. The flash is sampled
    /// halfway, at 0.5 seconds, and again at 1 second, when the lights must be off, touches free
    /// and figures shown for the next question.
    /// </summary>
    [Fact]
    public void Two_right_counts_and_a_wrong_one_flash_behind_blocked_touches_and_put_every_light_off()
    {
        BootEntry("Veskaro.VkCircusSuitcase")
            .Step("use the handle", () => TapBar("Btn_Handle"))
            .Wait("it opens again", 0.6)
            .Step("two right counts", () =>
            {
                // Figures is read again for each tap, so the second answer fits whatever is in the
                // window by then. The wrong answer later is Figures % 6 + 1: 4 gives button 5 and
                // 6 wraps to button 1, so it differs from the right one and stays within 1 to 6.
                for (int i = 0; i < 2; i++) Tap(Part("Btn_" + Figures));
            })
            .Check("two lights lit", () => Lights.SequenceEqual(["VkPark_SuitcaseLightLit", "VkPark_SuitcaseLightLit", "VkPark_SuitcaseLightOff"]) ? null : string.Join(",", Lights))
            .Step("a wrong count", () => Tap(Part("Btn_" + (Figures % 6 + 1))))
            .Check("the lights flash", () => Lights.All(l => l == "VkPark_SuitcaseLightAlarm") ? null : string.Join(",", Lights))
            .Wait("mid-flash", 0.5)
            .Check("taps are blocked", () => Covered(Part("Btn_1")) ? null : "the answers take taps")
            .Wait("the flash ends", 0.5)
            .Check("every light off, taps free and a new question", () =>
                Lights.All(l => l == "VkPark_SuitcaseLightOff") && !Covered(Part("Btn_1")) && Figures > 0 ? null : string.Join(",", Lights))
            .Run();
    }

    /// <summary>
    /// With no figure in the window no button can match, so button 1 sets off the same alarm as a
    /// wrong count. When the flash has ended a question appears although the handle was not
    /// touched.
    /// </summary>
    [Fact]
    public void Before_the_handle_nothing_glides_and_an_answer_counts_as_wrong_then_a_first_question_shows()
    {
        BootEntry("Veskaro.VkCircusSuitcase")
            .Check("no figure", () => Figures == 0 ? null : Figures + " figures")
            .Step("answer one", () => Tap(Part("Btn_1")))
            .Check("the flash", () => Lights.All(l => l == "VkPark_SuitcaseLightAlarm") ? null : string.Join(",", Lights))
            .Wait("the flash ends", 1)
            .Check("a first question", () => Figures > 0 && Lights.All(l => l == "VkPark_SuitcaseLightOff") ? null : "no question")
            .Run();
    }

    /// <summary>
    /// Single throws unless exactly one of the three insects is seen, so this may only be read
    /// while the insect sits in a hole, not during its flight.
    /// </summary>
    private int InsectHole => Enumerable.Range(1, 3).Single(h => Seen(Part("Burrow/Insects/Insect" + h)));

    /// <summary>
    /// Covers both sides of the rule: without the stopper selected a tap leaves corks, save and bag
    /// as they were, and with it a hole is corked while the stopper stays in the bag. The cork then
    /// has to limit where the insect flees and survive closing and reopening.
    /// </summary>
    [Fact]
    public void Insect_holes_take_corks_only_from_the_stopper_and_keep_them_when_opened_again()
    {
        // Filled by the step that places the cork and read by the later checks; 0 until then,
        // which is no hole's number.
        int corked = 0;
        BootEntry("Veskaro.VkInsectLock")
            .Step("tap an empty hole without the stopper", () => Tap(Part("Hole" + (InsectHole % 3 + 1))))
            .Check("nothing changes", () => Enumerable.Range(1, 3).All(h => !Seen(Part("Cork" + h))) && Saved("VkInsectLockbung0") is null
                && BagOnDisk().Contains("Vk_3HBZL2_CorkStopper") ? null : "a cork or the stopper changed")
            .Step("pick the stopper and cork an empty hole", () =>
            {
                // The hole after the insect's, wrapping from 3 to 1, is empty. With the insect in
                // hole 1 the cork goes into hole 2, which leaves hole 3 as the only open one to
                // flee to.
                corked = InsectHole % 3 + 1;
                Tap(CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/Vk_3HBZL2_CorkStopper/Trigger");
                Tap(Part("Hole" + corked));
            })
            .Check("one cork, the stopper kept", () => Seen(Part("Cork" + corked)) && BagOnDisk().Contains("Vk_3HBZL2_CorkStopper") ? null : "not corked or stopper gone")
            .Step("tap the insect", () => Tap(Part("Hole" + InsectHole)))
            .Wait("it flees", 1.1)
            .Check("to the other open hole", () => InsectHole != corked && !Covered(Part("Hole1")) ? null : "into the cork")
            .Step("close and open again", () =>
            {
                // The close gets 0.6 seconds to finish before the open button is tapped, so the
                // check sees a real reopening.
                Tap(Part("Btn_Close"));
                Host.StepSeconds(0.6);
                TapBar("Btn_Open");
            })
            .Wait("it opens", 0.6)
            .Check("the cork stays, the insect in an open hole", () => Seen(Part("Cork" + corked)) && InsectHole != corked ? null : "lost the cork")
            .Run();
    }

    /// <summary>
    /// Begins with a slash because it is appended directly to CanvasPath; a piece's name and
    /// "/Trigger" follow it.
    /// </summary>
    private const string Bag = "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/";

    /// <summary>
    /// The save holds a piece's index counted from 0, so Vk_3SE_Relief2 is stored as "1". A slot
    /// that was not used yet has no entry, while one whose piece was taken back holds "-1". Tapping
    /// a filled slot with another piece selected returns the old piece and does not swap the two.
    /// </summary>
    [Fact]
    public void A_relief_slot_takes_only_a_selected_piece_and_always_gives_its_piece_back()
    {
        BootEntry("Veskaro.VkSewerRelief")
            .Step("tap an empty slot with nothing selected", () => Tap(Part("Slot1")))
            .Check("nothing placed", () => !Seen(Part("Slot1/Piece")) && Saved("Gallery_VkSewerRelief_0") is null ? null : "placed")
            .Step("place piece 2", () =>
            {
                Tap(CanvasPath + Bag + "Vk_3SE_Relief2/Trigger");
                Tap(Part("Slot1"));
            })
            .Wait("it fades in", 0.6)
            .Check("saved as piece 1, gone from the bag", () => Saved("Gallery_VkSewerRelief_0") == "1" && !BagOnDisk().Contains("Vk_3SE_Relief2") ? null : "not saved")
            .Step("tap it with another piece selected", () =>
            {
                Tap(CanvasPath + Bag + "Vk_3SE_Relief1/Trigger");
                Tap(Part("Slot1"));
            })
            .Wait("it flies back", 1.2)
            .Check("the piece is back and the slot empty", () => Saved("Gallery_VkSewerRelief_0") == "-1" && BagOnDisk().Contains("Vk_3SE_Relief2") && !Seen(Part("Slot1/Piece")) ? null : "kept")
            .Run();
    }

    /// <summary>
    /// Before the machine is used the gate takes two digits and answers a further key with a
    /// dialogue. The machine lifts that limit and keeps the typed 12, so keys 3 and 4 complete
    /// 1234, which lights the lamp and is cleared after the flash.
    /// </summary>
    [Fact]
    public void The_gate_refuses_a_third_key_before_the_machine_and_flashes_and_clears_a_wrong_code()
    {
        // Joins the four digit texts from left to right, so it is empty once the code is cleared.
        string Shown() => string.Concat(Enumerable.Range(1, 4).Select(d => TextAt(Part("Digit" + d + "/Text"))));
        BootEntry("Veskaro.VkSewerEndIronGateLock")
            .Step("three keys", () => TapAll("Key1 Key2 Key3"))
            .Check("the third refused with S10759", () => Shown() == "12" && ChatShown() == "S10759" ? null : Shown() + " / " + ChatShown())
            .Step("end it and try again", () =>
            {
                // Ending the first dialogue matters for the check: S10759 showing afterwards must
                // come from the new tap on key 4.
                EndChat();
                TapAll("Key4");
            })
            .Check("refused every time", () => Shown() == "12" && ChatShown() == "S10759" ? null : Shown() + " / " + ChatShown())
            .Step("the machine, then a wrong four", () =>
            {
                EndChat();
                TapBar("Btn_Machine");
                TapAll("Key3 Key4");
            })
            .Check("four shown, the light on", () => Shown() == "1234" && Seen(Part("Light")) ? null : Shown())
            .Wait("the flash", 1)
            .Check("cleared, the light off", () => Shown() == "" && !Seen(Part("Light")) && !Contract.m_LockOpend ? null : Shown())
            .Step("the code in lower case", () =>
            {
                ((Vsk.VkSewerEndIronGateLock)Lock).m_Key = "7a3";
                // The key is set to "7a3" while the button is KeyA, so opening shows that case is
                // ignored. Three keys are enough here because the code has three characters.
                TapAll("Key7 KeyA Key3");
            })
            .Until("it opens", () => Contract.m_LockOpend, 60)
            .Run();
    }
}
