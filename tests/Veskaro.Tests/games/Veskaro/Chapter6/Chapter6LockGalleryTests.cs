/*
 * Tests chapter 6's locks one at a time, each booted alone by BootEntry under its type's name. The
 * steps tap or drag parts by name, and the checks read the lock's own fields for the states in
 * between and Contract.m_LockOpend for the opening. The<T> looks the component up when a step or
 * check asks for it, so the lambdas can be written before the lock is on screen. Most tests try a
 * wrong or void move first, to show that it leaves the lock usable.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter6Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The apartment block's locks on their gallery entries, by taps and drags: the gate, the headboard, the lunch box, the reticles, the phone, the bed and a colour lock.</summary>
public sealed class Chapter6LockGalleryTests : LockGalleryTest
{
    /// <summary>
    /// Looks the component up anew on each call. Call it from inside a step or check, once the
    /// entry has booted.
    /// </summary>
    private T The<T>() where T : Component => Component<T>(PopPath);

    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>The bag's item chosen, then the lock's slot.</summary>
    private void Use(string item)
    {
        // The item has to be chosen before the slot is tapped, since the slot acts on the chosen
        // item.
        Tap(BagSlot(item));
        TapAll("Slot");
    }

    /// <summary>
    /// Gives the lit circuits as "X,Y" in the order of the lock's triggers, not in the order the
    /// light travels. Expected lists must follow that order.
    /// </summary>
    private static string[] Lit(Vsk.Vk6A1GateLock gate) =>
        [.. gate.m_Lock.m_Triggers.Select(t => t!.GetComponent<Vsk.Vk6A1GateBlock>()!).Where(b => b.m_isLight).Select(b => b.Block_X + "," + b.Block_Y)];

    /// <summary>
    /// Tapping one tile twice must cancel the choice, leaving chooseIndex at -1 and the gate dark.
    /// LockReset then lights two circuits, and a single swap raises that to eight and opens the
    /// gate. A second opening is looked for as a "LockOpen of" warning, hence the expected count of
    /// 0.
    /// </summary>
    [Fact]
    public void The_gate_is_dark_at_set_up_an_unswap_changes_nothing_the_right_swap_opens_it_once_and_the_reset_lights_the_start()
    {
        BootEntry("Veskaro." + nameof(Vsk.Vk6A1GateLock))
            .Check("no light at set-up without its flag", () => Lit(The<Vsk.Vk6A1GateLock>()), [])
            .Step("the same tile twice", () => TapAll(L.GateTileName(5) + " " + L.GateTileName(5)))
            .Check("only chosen and unchosen: still dark", () => (Lit(The<Vsk.Vk6A1GateLock>()), The<Vsk.Vk6A1GateLock>().chooseIndex), ([], -1))
            .Step("reset", () => The<Vsk.Vk6A1GateLock>().LockReset())
            .Check("the start layout's light: three tiles up to the gap", () => Lit(The<Vsk.Vk6A1GateLock>()), ["1,0", "2,0"])
            .Step("the stray circuit into the gap", () => TapAll(L.GateTileName(L.GateSwapA) + " " + L.GateTileName(L.GateSwapB)))
            .Check("eight lit circuits open it once", () => (Contract.m_LockOpend, Lit(The<Vsk.Vk6A1GateLock>()).Length, Host.Log.OfKind(LogKind.Warning).Count(l => l.Text.Contains("LockOpen of", StringComparison.Ordinal))), (true, 8, 0))
            .Run();
    }

    /// <summary>
    /// The miss is 1 1 0 1 0 1 0, seven presses in which 0 1 1 0 never occurs in a row, so the lock
    /// cannot open early. The seventh press empties the entry and raises the blocker, and the code
    /// may only be tapped after the flash has lowered it.
    /// </summary>
    [Fact]
    public void The_headboard_flashes_and_clears_a_miss_at_its_seventh_press_and_opens_on_the_code()
    {
        string zero = L.HeadboardButton(0), one = L.HeadboardButton(1);
        // A lamp is lit when it carries m_buttonSprite[1] and off with m_buttonSprite[0]. Both
        // rows share one array, so index L.HeadboardLamps is the second row's first lamp.
        Sprite? Lamp(int n) => The<Vsk.VkCRHeadboardLock>().m_nearLightImage[n]!.Sprite;
        BootEntry("Veskaro." + nameof(Vsk.VkCRHeadboardLock))
            .Step("1", () => TapAll(one))
            .Check("button 1 lights the second row's first lamp", () => (Lamp(L.HeadboardLamps) == The<Vsk.VkCRHeadboardLock>().m_buttonSprite[1], Lamp(0) == The<Vsk.VkCRHeadboardLock>().m_buttonSprite[1]), (true, false))
            .Step("six more: 1 0 1 0 1 0", () => TapAll(string.Join(" ", one, zero, one, zero, one, zero)))
            .Check("the seventh press flashes behind the blocker", () => (The<Vsk.VkCRHeadboardLock>().m_MyKey, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), ("", true))
            .Wait("the flash", 1.5)
            .Check("every lamp off, touches back", () => (The<Vsk.VkCRHeadboardLock>().m_nearLightImage.All(l => l!.Sprite == The<Vsk.VkCRHeadboardLock>().m_buttonSprite[0]), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (true, false))
            .Step("the code 0 1 1 0", () => TapAll(string.Join(" ", zero, one, one, zero)))
            .Wait("the halves slide and the lamps show", 3.5)
            .Check("open at the fourth press", () => Contract.m_LockOpend, true)
            .Run();
    }

    /// <summary>
    /// The answer is the show played backwards: its last light is already entered, then come the
    /// middle and the first. Tapping the first too early is a miss, which puts the entry back to
    /// that last light alone.
    /// </summary>
    [Fact]
    public void The_lunch_box_starts_at_its_shows_last_light_a_wrong_light_blinks_red_and_restarts_the_entry()
    {
        // m_isLight is true during the show and again during the red blink, and taps are not taken
        // then. The test waits for it to fall before going on.
        var box = () => The<Vsk.Vk_6PTFJCF_LunchBox>();
        BootEntry("Veskaro." + nameof(Vsk.Vk_6PTFJCF_LunchBox))
            .Until("the show ends", () => !box().m_isLight, 10 * 60)
            .Check("the entry starts at the show's last light", () => box().m_MyKey.ToArray(), [L.LunchBoxShow[^1]])
            .Step("the show's first light too early", () => TapAll(L.LunchLight(L.LunchBoxShow[0])))
            .Check("it turns red and taps wait", () => (box().m_Lock.m_Triggers[L.LunchBoxShow[0]]!.Sprite == box().m_lightSprite[1], box().m_isLight), (true, true))
            .Until("the blink ends", () => !box().m_isLight, 3 * 60)
            .Check("the entry restarts at the last light", () => box().m_MyKey.ToArray(), [L.LunchBoxShow[^1]])
            .Step("the show's middle light, then its first", () => TapAll(L.LunchLight(L.LunchBoxShow[1]) + " " + L.LunchLight(L.LunchBoxShow[0])))
            .Check("open", () => Contract.m_LockOpend, true)
            .Run();
    }

    /// <summary>
    /// The key starts as 2031. Swapping places 1 and 2 gives 0231, then 2 and 4 gives 0132, then 3
    /// and 4 gives 0123, which opens the lock.
    /// </summary>
    [Fact]
    public void Reticles_choose_and_unchoose_on_a_double_tap_reset_leaves_none_chosen_and_the_order_opens_them()
    {
        var reticle = () => The<Vsk.VkCDReticleLock>();
        BootEntry("Veskaro." + nameof(Vsk.VkCDReticleLock))
            .Step("reticle 1 twice", () => TapAll(L.Reticle(1) + " " + L.Reticle(1)))
            .Check("nothing moved, none chosen", () => (string.Join("", reticle().m_MyKey), reticle().chooseIndex), ("2031", -1))
            .Step("choose reticle 2, then reset", () =>
            {
                // Reticle names count from 1 but m_Triggers from 0, so reticle 2 is the trigger at
                // index 1 whose tint is checked after the reset.
                TapAll(L.Reticle(2));
                reticle().LockReset();
            })
            .Check("none chosen, its tint back", () => (reticle().chooseIndex, reticle().m_Lock.m_Triggers[1]!.Color), (-1, Color.White))
            .Step("swap 1-2, 2-4, 3-4", () => TapAll(string.Join(" ", L.Reticle(1), L.Reticle(2), L.Reticle(2), L.Reticle(4), L.Reticle(3), L.Reticle(4))))
            .Check("in order and open", () => (string.Join("", reticle().m_MyKey), Contract.m_LockOpend), ("0123", true))
            .Run();
    }

    /// <summary>
    /// The first entry opens because the number only has to occur somewhere within it. The second
    /// digits, 607, also occur inside 960718, so the failing case shows that a part of the number
    /// is not enough.
    /// </summary>
    [Theory]
    [InlineData("the number inside a longer entry", "960718", true)]
    [InlineData("a shorter entry", "607", false)]
    public void The_phone_opens_on_an_entry_holding_its_number_and_ignores_taps_while_it_dials(string _, string digits, bool opens)
    {
        // Filled by the first step, since the component can only be found after the boot. The
        // later lambdas read the variable when they run, not while the script is being built.
        Vsk.VkLRPhoneLock phone = null!;
        BootEntry("Veskaro." + nameof(Vsk.VkLRPhoneLock))
            .Step("type, then dial", () =>
            {
                phone = The<Vsk.VkLRPhoneLock>();
                TapAll(string.Join(" ", digits.Select(d => L.PhoneKey(d - '0'))));
                TapAll(L.Dial);
            })
            .Check("the display says it dials", () => phone.m_Puzzle.m_ContentText!.Content, "Dialling...")
            .Step("a key and the dial key while it dials", () => TapAll(L.PhoneKey(5) + " " + L.Dial))
            .Check("the entry is kept", () => phone.m_Puzzle.m_CorrectKeys, digits)
            .Wait("the ring", 2.6)
            .Check("opened, or the wrong number shows", () => (Contract.m_LockOpend, opens ? "" : phone.m_Puzzle.m_ContentText!.Content), (opens, opens ? "" : "Nobody answers that number."))
            .Step("a key during the flicker (its touches are blocked; the key itself waits too)", () => { if (!opens) phone.Btn_TriggerClick("5"); })
            .Wait("the flicker ends", 1.2)
            .Check("ignored, the entry cleared", () => phone.m_Puzzle.m_CorrectKeys, opens ? digits : "")
            .Step("a key once it is up", () => { if (!opens) TapAll(L.PhoneKey(5)); })
            .Check("taken again, or still dialling when opened", () => (phone.m_isDialing, phone.m_Puzzle.m_CorrectKeys), (opens, opens ? digits : "5"))
            .Run();
    }

    /// <summary>
    /// The board starts with 54312 in the bottom row and the fixed block 9 at the top of the middle
    /// column. Block 3 can therefore rise one row only, however far it is dragged.
    /// </summary>
    [Fact]
    public void The_bed_snaps_a_block_a_cell_stops_it_at_the_fixed_block_after_a_reset_and_opens_on_five_to_one()
    {
        var bed = () => The<Vsk.VkCommonRoomBedLock>();
        // Drags from the block's present centre to the cell at column x, row y, both counted from
        // 0 with row 0 at the top.
        void Drag(int key, int x, int y) => Play.Ui.DragAt(Play.Ui.CenterOf(Part(L.BedPiece(key))), Play.Ui.CenterOf(Part("Cell" + x + y)), 40);
        BootEntry("Veskaro." + nameof(Vsk.VkCommonRoomBedLock))
            .Step("block 3 up two rows, to under the fixed block", () => Drag(3, 2, 1))
            .Check("it stands a row up", () => string.Join("", bed().m_CheckBoard.Row(1)), "00300")
            .Step("reset, then block 3 up three rows into the fixed block", () =>
            {
                bed().LockReset();
                Drag(3, 2, 0);
            })
            .Check("it stops under the fixed block", () => string.Join("/", Enumerable.Range(0, 3).Select(y => string.Join("", bed().m_CheckBoard.Row(y)))), "00900/00300/54012")
            .Step("reset; 1 up, 2 left; 1 right and down", () =>
            {
                // The reset brings back 54312. Block 1 moves up out of the row (54302), 2 slides
                // left into its place (54320), and 1 goes right above the free corner. Only the
                // later drag down completes 54321.
                bed().LockReset();
                Drag(1, 3, 1);
                Drag(2, 3, 2);
                Drag(1, 4, 1);
            })
            .Check("1 2 in the bottom row's wrong order is not solved", () => Contract.m_LockOpend, false)
            .Step("1 down", () => Drag(1, 4, 2))
            .Check("5 4 3 2 1 opens", () => (string.Join("", bed().m_CheckBoard.Row(2)), Contract.m_LockOpend), ("54321", true))
            .Run();
    }

    /// <summary>
    /// Three answers from one slot: a bottle only brings a message, a wrong beaker is swapped for
    /// an empty one, and the purple beaker opens the lock and is used up. After the explosion the
    /// test waits for the saved bag and for the blocker to drop, because a tap made under the
    /// blocker would be lost.
    /// </summary>
    [Fact]
    public void A_colour_lock_answers_a_bottle_explodes_a_wrong_beaker_into_an_empty_one_and_opens_on_its_own()
    {
        BootEntry("Veskaro." + nameof(Vsk.Vk6LRPourIntoColorLock))
            .Step("the red bottle", () => Use(Vsk.VkKeys.Chapter6.RedBottle))
            .Check("the bottle's text", () => (TopMessage(), Contract.m_LockOpend), ("A bottle does not fit. Mix the colour in a beaker first.", false))
            .Step("the green beaker", () => Use(Vsk.VkKeys.Chapter6.Beakers[2]))
            .Until("it explodes and comes back empty", () => BagOnDisk().Contains(Vsk.VkKeys.Chapter6.Beaker) && Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget == false, 8 * 60)
            .Check("the green beaker is gone, the lock shut", () => (BagOnDisk().Contains(Vsk.VkKeys.Chapter6.Beakers[2]), Contract.m_LockOpend), (false, false))
            .Step("the purple beaker", () => Use(Vsk.VkKeys.Chapter6.Beakers[4]))
            .Until("it opens", () => Contract.m_LockOpend, 5 * 60)
            .Check("the purple beaker used up", () => BagOnDisk().Contains(Vsk.VkKeys.Chapter6.Beakers[4]), false)
            .Run();
    }
}
