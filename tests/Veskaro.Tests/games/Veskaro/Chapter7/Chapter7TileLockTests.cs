/*
 * Tests the rules of the peg and sliding-door locks as tables, then plays those two, the button
 * panel and the star box in their scenes. A played test seeds flags and a scene number, continues
 * from the title and reaches its lock through OpenLock or a Play helper. Where a wrong or undone
 * entry is tried, the test checks that the lock is back at its start before the solving taps
 * follow, because those taps count from there.
 */
using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 7's tile and symbol locks: their rules as tables, and each played in its scene by taps.</summary>
public sealed class Chapter7TileLockTests : Chapter7Leg
{
    /// <summary>
    /// Strings list the slots from left to right. In 00211 the piece in slot 0 faces right, finds
    /// slot 1 taken and slot 2 empty, and lands there: 20011. In 00112 the gap is four slots away,
    /// out of reach of a step or a jump, so nothing changes.
    /// </summary>
    [Theory]
    // 0 moves right, 1 moves left, 2 is the gap
    [InlineData("00211", 2, "00211")] // the gap itself
    [InlineData("00211", 1, "02011")] // a step right
    [InlineData("00211", 0, "20011")] // a jump over a piece of its kind
    [InlineData("00211", 3, "00121")] // a step left
    [InlineData("20111", 2, "10211")] // a jump over a piece of the other kind
    [InlineData("10211", 0, "10211")] // facing the board's end
    [InlineData("11200", 4, "11200")] // facing the other end
    [InlineData("00112", 0, "00112")] // two pieces ahead
    public void Pegs_step_or_jump_their_own_way_into_the_gap(string before, int slot, string after)
    {
        // Move works on the array it is given, so the same array is compared afterwards; a refused
        // move must leave it as it was.
        var slots = before.Select(c => c - '0').ToArray();
        Vsk.PegSlots.Move(slots, slot);
        Assert.Equal(after, string.Concat(slots));
    }

    /// <summary>
    /// The pairs are slots 0 and 4, 1 and 5, 2 and 3. For 420513 that is 4+1, 2+3 and 0+5; the
    /// start 420153 has 4+5 in its first pair and fails.
    /// </summary>
    [Theory]
    [InlineData("420513", true)]
    [InlineData("420153", false)] // the start
    [InlineData("051450", true)] // another layout whose pairs add up to 5
    [InlineData("333333", false)] // pairs alike, but not 5
    public void The_sliding_door_opens_when_each_pair_adds_up_to_five(string tiles, bool opens) =>
        Assert.Equal(opens, Vsk.PairSums.Opens([.. tiles.Select(c => c - '0')]));

    private static string InLock(string flag, string part) => PopOf(flag) + "/" + part;

    private static Vsk.VkA2C2SlidingDoorLock Sliding => LockOf<Vsk.VkA2C2SlidingDoorLock>(K.SlidingLock);

    /// <summary>
    /// The name comes from the scene's own Door definition, so the path follows it if the naming
    /// changes.
    /// </summary>
    private static string DoorTo59 => In(M.VkApartment2Corridor2, new GameContent.VeskaroScenes.Door(M.VkApartment2Corridor3).Name);

    /// <summary>
    /// Single throws unless exactly one Text sits under the door, so a second label there would
    /// break this reading. The door object must be found even while it cannot be opened yet.
    /// </summary>
    private static float DoorLabelAlpha => SceneObject.Find(DoorTo59)!.GetComponentsInChildren<Text>().Single().Color.a;

    [Fact]
    public void The_sliding_door_selects_deselects_swaps_and_resets_then_opens_the_way_to_59()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 58, [], []);
        var script = OpenLock(Continue(TitleReady(), M.VkApartment2Corridor2), M.VkApartment2Corridor2, P.SlidingDoor, K.SlidingLock)
            .Check("the door to 59 waits, its name hidden with it", () => (Opened(DoorTo59), DoorLabelAlpha), (false, 0f))
            .Step("tile 0 tapped twice", () =>
            {
                Tap(InLock(K.SlidingLock, L.Tile(0)));
                // A second tap on the selected tile takes the selection back, which shows as
                // chooseIndex -1 and a white shadow.
                Tap(InLock(K.SlidingLock, L.Tile(0)));
            })
            .Check("deselected, nothing swapped", () => (Sliding.chooseIndex, string.Concat(Sliding.m_MyKey), Sliding.m_shadow[0]!.Color), (-1, "420153", Color.White))
            .Step("tiles 0 and 1 swapped", () =>
            {
                Tap(InLock(K.SlidingLock, L.Tile(0)));
                Tap(InLock(K.SlidingLock, L.Tile(1)));
            })
            .Check("swapped", () => string.Concat(Sliding.m_MyKey), "240153")
            .Step("tile 2 selected, then the reset", () =>
            {
                // A tile is left selected on purpose, so that the check covers both things the
                // reset must undo: the order 240153 and the selection.
                Tap(InLock(K.SlidingLock, L.Tile(2)));
                Tap(Vsk.UIRoot.Instance!.m_ResetImage!.Transform.Path);
            })
            .Check("the start again, nothing selected", () => (string.Concat(Sliding.m_MyKey), Sliding.chooseIndex, Sliding.m_shadow[2]!.Color), ("420153", -1, Color.White));
        // Reads from the inside out: solve the lock, wait for the door, wait for its label to fade
        // in, then walk through. The solution's taps count from 420153, where swapping tiles 3 and
        // 4 already gives the solved 420513.
        script = Walk(Solve(script, K.SlidingLock, [.. L.SlidingSolution.Select(L.Tile)])
            .Until("the door to 59 shows", () => Opened(DoorTo59), 60)
            .Until("its name with it", () => DoorLabelAlpha > 0.99f, 60),
            M.VkApartment2Corridor2, M.VkApartment2Corridor3);
        NoErrors(script).Run();
    }

    private static Vsk.VkA3C3BoxLock StarBox => LockOf<Vsk.VkA3C3BoxLock>(K.BoxLock);

    [Fact]
    public void The_button_panel_wraps_on_the_fourth_press_and_opens_on_moon_sun_star()
    {
        SeedChapter7(Started, 1, 61, [], []);
        NoErrors(PlayButtonPanel(OpenLock(Continue(TitleReady(), M.VkApartment3Corridor1), M.VkApartment3Corridor1, P.ButtonPanel, K.ButtonLock)
                .Step("button 1 four times", () =>
                {
                    // The picture index goes 1, 2, 3 and back to 0. The panel is closed after
                    // this, and PlayButtonPanel carries on from there.
                    for (int i = 0; i < 4; i++) Tap(InLock(K.ButtonLock, L.PanelButton(1)));
                })
                .Check("back on its first picture", () => LockOf<Vsk.VkA3C1ButtonLock>(K.ButtonLock).m_MyKey[1], 0)
                .Step("close", () => Tap(InLock(K.ButtonLock, "Btn_Close")))
                .Wait("closed", 1)))
            .Run();
    }

    /// <summary>
    /// Here the light and the button start as items in the bag, not as used flags, so the box's
    /// set-up does not find them fitted and LightAndButton stays unrecorded. The next test seeds
    /// the flags and expects the opposite.
    /// </summary>
    [Fact]
    public void A_wrong_star_sequence_blinks_and_clears_and_the_right_one_opens_the_way_to_64()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 63, [K.Light, K.BoxButton], []);
        var script = OpenLock(Continue(TitleReady(), M.VkApartment3Corridor3), M.VkApartment3Corridor3, P.StarBox, K.BoxLock)
            .Check("both fitted after the box's set-up: its tip stays, nothing recorded", () => (Shows(InLock(K.BoxLock, "Tip")), Done(K.LightAndButton)), (true, false))
            .Step("a wrong sequence: star, star, star, star", () =>
            {
                // The fourth press completes the entry, so the blink starts at once and the
                // loading background catches further taps until it ends.
                for (int i = 0; i < 4; i++) Tap(InLock(K.BoxLock, L.StarButton(2)));
            })
            .Check("the light blinks, the taps are held", () => (Shows(InLock(K.BoxLock, "StarLight")), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (true, true))
            .Wait("the blink", 1.2)
            .Check("cleared, blank slots, the light on, touches free", () =>
                (StarBox.m_CorrectKeys, StarBox.m_spriteTrigger.All(s => s!.Sprite == StarBox.m_Sprites[0]), Shows(InLock(K.BoxLock, "StarLight")), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget),
                ("", true, true, false))
            .Step("close", () => Tap(InLock(K.BoxLock, "Btn_Close")))
            .Wait("closed", 1);
        // PlayStarBox starts from the cleared entry. The check turns each slot's sprite back into
        // its index in m_Sprites; an unknown sprite would show as -1.
        NoErrors(PlayStarBox(script)
            .Check("the key on the slots", () => StarBox.m_spriteTrigger.Select(s => Array.IndexOf(StarBox.m_Sprites, s!.Sprite)).ToArray(), [2, 4, 1, 3]))
            .Run();
    }

    [Fact]
    public void The_star_box_set_up_with_the_light_and_the_button_fitted_records_both_and_drops_its_tip()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver, K.LightUsed, K.BoxButtonUsed], 0, 63, [], []);
        NoErrors(OpenLock(Continue(TitleReady(), M.VkApartment3Corridor3), M.VkApartment3Corridor3, P.StarBox, K.BoxLock)
            .Check("recorded, the tip hidden", () => (Done(K.LightAndButton), Shows(InLock(K.BoxLock, "Tip"))), (true, false)))
            .Run();
    }

    /// <summary>
    /// PlayPegDoor opens and solves the lock. In the target 11200 the left-moving 1s stand on the
    /// left, the right-moving 0s on the right and the gap between them.
    /// </summary>
    [Fact]
    public void The_last_doors_slots_open_the_last_door()
    {
        SeedChapter7([.. Started, K.BatteryUsed, K.BatteryChatOver], 0, 64, [], []);
        NoErrors(PlayPegDoor(Continue(TitleReady(), M.VkApartment4Corridor))
            .Check("the target on the slots", () => string.Concat(LockOf<Vsk.VkApartment4DoorLock>(K.DoorLock).m_MyKey), "11200"))
            .Run();
    }
}
