/*
 * Plays the slot locks named in Slots.Flags through one shared path and then tests single rules
 * lock by lock. Solve chooses the way to play an entry, by taps, drags or swaps, and AnswerShown
 * is its counterpart, reading the finished look from that lock's own fields. The two theories run
 * over the same entries, one by playing and one by the HUD's skip, and both wait for the dialogue,
 * read it and then wait for the saved flag. The remaining tests compare Key, positions, colours
 * and saved values between steps, with waits chosen to land during or after an animation.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;
using Slots = GameContent.MirelundSlotEntries;

/// <summary>
/// Chapter 1's slot locks in the lock gallery, played by taps on named parts: each solved (flag, coin, solved look after a restart), and the rules a player meets: a button
/// with nowhere to slide, pieces found by their start slot, the suitcase's wrong code.
/// </summary>
public sealed class SlotLockGalleryTests : LockGalleryTest
{
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    protected override string ChatPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Chat(Clone)";

    /// <summary>
    /// Searches at the moment of the call, so inside a step it finds the lock of the host now
    /// running, also after a restart. LockBase itself serves where the kind of lock doesn't matter.
    /// </summary>
    private T Puzzle<T>() where T : LockBase => Component<T>(PopPath);

    private string Errors() => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    /// <summary>
    /// The current values as one comma-separated string, the form in which the tiles' start is
    /// saved, so the two can be compared directly.
    /// </summary>
    private string Key() => string.Join(',', Puzzle<LockBase>().m_MyKey);

    private Image Picture(string part) => Component<Image>(Part(part));

    /// <summary>
    /// Takes part names separated by spaces; an empty string taps nothing.
    /// </summary>
    private void TapParts(string taps)
    {
        foreach (var part in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Tap(Part(part));
            // Gives one tap's slide or exchange time before the next. Steps that must look at or
            // act in the middle of an animation have to allow for this 0.35 s.
            Host.StepSeconds(0.35);
        }
    }

    /// <summary>
    /// The digits 3, 1, 4 become "Button3 Button1 Button4", ready for TapParts.
    /// </summary>
    private static string Code(IEnumerable<int> digits) => string.Join(' ', digits.Select(d => "Button" + d));

    // Plays the entry's solution and lets the last slide or light's half-second fade end.
    private void Solve(string entry)
    {
        if (entry == Slots.Klotski)
        {
            // The arrangement isn't seeded here, so the number drawn is read from the lock to pick
            // the matching solution.
            SlideBars(Puzzle<M1DRKlotskiLock>().m_RandomIndex);
            return;
        }
        if (entry == Slots.Glasses)
        {
            foreach (var glass in SlotLocks.GlassTaps.Split(' '))
            {
                Tap(Part(glass));
                // Glass1 and Glass4 get 1.8 s because a tap made while two glasses walk is not
                // taken; a shorter wait would lose the next tap of the solution.
                Host.StepSeconds(glass is "Glass1" or "Glass4" ? 1.8 : 0.35);
            }
            return;
        }
        if (entry == Slots.Jigsaw)
        {
            // Each piece is dragged and turned before the next, as the turn buttons act on the
            // piece chosen last.
            for (int i = 0; i < SlotLocks.JigsawStarts.Length; i++) PlacePiece(i);
            return;
        }
        if (entry == Slots.Tiles)
        {
            SwapTiles();
            return;
        }
        // Cellar and wall have their own taps, and whatever is left gets the suitcase code. An
        // entry added to Slots.Flags needs a branch in this method, or it would be played as a
        // suitcase.
        TapParts(entry switch
        {
            Slots.Cellar => SlotLocks.CellarTaps,
            Slots.Wall => SlotLocks.WallTaps,
            _ => Code(SlotLocks.SuitcaseCode),
        });
        // Together with the 0.35 s after the last tap this makes 0.55 s, just past the half-second
        // fade.
        Host.StepSeconds(0.2);
    }

    // Drags the arrangement's bars along its solution, a cell's length per cell (y up on screen is a row less).
    private void SlideBars(int arrangement)
    {
        // Played in the listed order, since a bar can only pass through cells that earlier moves
        // have freed.
        foreach (var (bar, cells) in SlotLocks.KlotskiSolutions[arrangement])
        {
            var moving = SlotLocks.KlotskiArrangements[arrangement][bar];
            float by = cells * Slots.KlotskiCell;
            DragBy(Part(SlotLocks.BarName(arrangement, bar)), moving.MoveType == M1DRKlotskiItem.Horizontal ? by : 0, moving.MoveType == M1DRKlotskiItem.Vertical ? -by : 0);
            Host.StepSeconds(0.1);
        }
    }

    // Drags a jigsaw piece onto its place and taps the turn button until its first-pass angle.
    private void PlacePiece(int i)
    {
        // The distance is taken from the start position, so the piece must not have been moved
        // before.
        var by = SlotLocks.JigsawPlaces[i] - SlotLocks.JigsawStarts[i];
        // The drag comes before the turns because it also chooses the piece; until one is chosen
        // the turn buttons are hidden.
        DragBy(Part("Piece" + i), by.x, by.y);
        Host.StepSeconds(0.1);
        var (up, degrees) = SlotLocks.JigsawTurns[i];
        // One tap turns the piece by one degree, so the number of taps is the angle to cover.
        for (int k = 0; k < degrees; k++)
        {
            Tap(Part("RotateButtons/" + (up ? "Btn_TurnUp" : "Btn_TurnDown")));
            Host.StepSeconds(0.05);
        }
    }

    // Each wrong slot in turn swapped with the slot holding its answer's tile.
    private void SwapTiles()
    {
        var tiles = Puzzle<M1DRLibLock>();
        // A swap puts slot i right for good, so one pass is enough. With answer 0,1,2 and tiles
        // 2,0,1, slot 0 is swapped with slot 1, giving 0,2,1, and slot 1 with slot 2, giving
        // 0,1,2; slot 2 is then skipped. m_MyKey is read again for each slot, after the last swap
        // has been made.
        for (int i = 0; i < tiles.m_Key.Length; i++)
            if (tiles.m_MyKey[i] != tiles.m_Key[i]) TapParts(SlotLocks.Tile(i) + " " + SlotLocks.Tile(Array.IndexOf(tiles.m_MyKey, tiles.m_Key[i])));
    }

    // Every piece of the answer stands, visible, on its slot with its picture; empty slots show none.
    private bool AnswerShown()
    {
        // Compares the target's cell with the goal; a missing target counts as not shown. This
        // holds for a played box, while the skip test compares the target's position instead.
        if (Entry == Slots.Klotski) return Puzzle<M1DRKlotskiLock>().m_TargetItem is { m_PosX: SlotLocks.KlotskiGoalX, m_PosY: SlotLocks.KlotskiGoalY };
        // The glass pictures stay on their slots and exchange colours, so the answer is read from
        // the colours.
        if (Entry == Slots.Glasses) return Puzzle<M1BSGlassChooseLock>().m_ChooseImage.Select((g, i) => g!.Color == SlotLocks.GlassColours[SlotLocks.GlassKey[i]]).All(x => x);
        if (Entry == Slots.Jigsaw) return Puzzle<M1KJigsawLock>().m_Parts.All(p => p!.m_Complete);
        if (Entry == Slots.Tiles) return Puzzle<M1DRLibLock>().m_ChooseImage.Select((t, i) => t!.Sprite == Puzzle<M1DRLibLock>().m_MaskSprite[SlotLocks.TileKey[i]]).All(x => x);
        if (Entry == Slots.Suitcase) return Puzzle<M1GHSuitcaseLock>().m_LightImage.All(l => l!.Color.a > 0.99f);
        // Only the cellar and the wall reach this point, and both are read as a SlotSlideLock.
        var slots = Puzzle<SlotSlideLock>();
        for (int slot = 0; slot < slots.m_Key.Length; slot++)
        {
            var at = Host.World.Find(Part(SlotLocks.Slot(slot)))!.Transform.AnchoredPosition;
            // The buttons move between slots while their place in m_moveTrigger stays the same, so
            // they are looked up by position. A squared distance under 1 means less than one unit
            // from the slot.
            var here = slots.m_moveTrigger.Where(p => p!.GameObject.ActiveInHierarchy && (p.AnchoredPosition - at).SqrMagnitude < 1).ToArray();
            int value = slots.m_Key[slot];
            // A negative value is an empty slot, where a button is an error. Otherwise exactly one
            // button must stand there with the value's sprite, and here[0] is read only once the
            // length is known to be 1.
            if (value < 0 ? here.Length != 0 : here.Length != 1 || here[0]!.GameObject.GetComponent<Image>()!.Sprite != slots.m_buttonSprite[value]) return false;
        }
        return true;
    }

    /// <summary>
    /// Taken from the flags' keys, so an entry added there is run by both theories.
    /// </summary>
    public static TheoryData<string> Entries => [.. Slots.Flags.Keys];

    /// <summary>
    /// The flag is awaited only after EndChat, because the completion follows the dialogue. The
    /// coin is looked for in the bag file on disk, not just in memory.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_flag_gives_the_coin_and_shows_its_answer_after_a_restart(string entry)
    {
        string flag = Slots.Flags[entry];
        BootEntry(entry)
            .Check("opened and marked so, the lid shut", () => (Saved("Open" + flag), Picture("Lid").Color.a), ("1", 1f))
            .Step("play it", () => Solve(entry))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("the answer shows", AnswerShown, true)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(flag) == "1", 180)
            .Check("the coin is in the bag file", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        // Nothing is played in this boot: the open lid, alpha 0, and m_LockOpend must come from
        // what was saved.
        BootEntry(entry)
            .Check("solved at once", () => (Picture("Lid").Color.a, Puzzle<LockBase>().m_LockOpend), (0f, true))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Three entries don't use AnswerShown here. The suitcase's lights are not checked, the
    /// jigsaw's pieces must lie at m_SkipPos with the first of their accepted angles, and the
    /// sliding box's target must already be at SolvedPoint, not on its goal cell.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void The_huds_skip_lays_the_answer_out_and_solves(string entry)
    {
        BootEntry(entry)
            .Step("5 gold and the HUD's skip", () =>
            {
                // The gold is set before the tap so that the skip can be paid for.
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("the answer shows: the bar at its solved place at once", () => entry switch
            {
                Slots.Suitcase => true,
                Slots.Jigsaw => Puzzle<M1KJigsawLock>().m_Parts.All(p => p!.Transform.AnchoredPosition == p.m_SkipPos && p.Rotate == p.m_KeyRotate[0]),
                Slots.Klotski => Puzzle<M1DRKlotskiLock>().m_TargetItem!.Transform.AnchoredPosition == M1DRKlotskiLock.SolvedPoint,
                _ => AnswerShown(),
            }, true)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Slots.Flags[entry]) == "1", 180)
            .Run();
    }

    /// <summary>
    /// Key shows the values by slot and m_moveTrigger the buttons by start slot. The checks compare
    /// both, since right values alone wouldn't show that the same button came back.
    /// </summary>
    [Fact]
    public void A_wall_button_with_nowhere_to_slide_says_so_and_a_moved_button_is_found_by_its_start_slot()
    {
        var wall = () => Puzzle<M1DRWallLidLock>();
        BootEntry(Slots.Wall)
            .Step("slot 1: both its neighbours are taken", () => TapParts("Slot1"))
            .Check("the message, nothing moved", () => (TopMessage(), Key()), ("That button has nowhere to slide.", string.Join(',', SlotLocks.WallStart)))
            .Step("button 0 to slot 5, then back to slot 0", () => TapParts("Slot0 Slot5"))
            .Check("the same button stands on slot 0 again", () => (Key(), wall().m_moveTrigger[0]!.AnchoredPosition == Host.World.Find(Part("Slot0"))!.Transform.AnchoredPosition), (string.Join(',', SlotLocks.WallStart), true))
            .Step("button 0 to slot 5, button 2 to slot 6, then the HUD's reset", () =>
            {
                // Two buttons are away from their start when the reset is tapped, so it has more
                // than one to bring back.
                TapParts("Slot0 Slot2");
                Tap(HudPath + "/Btn_Reset");
            })
            .Check("the start again, every button on its start slot", () => (Key(), wall().m_moveTrigger.Select((p, i) => p!.AnchoredPosition == wall().m_initPoint[i]).All(x => x)), (string.Join(',', SlotLocks.WallStart), true))
            .Run();
    }

    /// <summary>
    /// m_TouchIndex follows the presses: 3 after three digits, 4 from the wrong last one, still 4
    /// after a press during the flash, and 0 once it ends. The right code is then entered from that
    /// cleared state, which shows that the lock takes presses again.
    /// </summary>
    [Fact]
    public void A_wrong_suitcase_code_flashes_the_lights_refuses_presses_and_clears()
    {
        var suitcase = () => Puzzle<M1GHSuitcaseLock>();
        // The lights' alpha values, read anew at each call: above 0.99 counts as on and below 0.01
        // as off.
        float[] lights() => [.. suitcase().m_LightImage.Select(l => l!.Color.a)];
        BootEntry(Slots.Suitcase)
            .Step("three digits", () =>
            {
                TapParts("Button3 Button1 Button4");
                // Brings the wait after the third digit to 0.55 s, so its light has finished
                // fading in before the lights are counted.
                Host.StepSeconds(0.2);
            })
            .Check("three lights on, no check yet", () => (lights().Count(a => a > 0.99f), suitcase().m_TouchIndex), (3, 3))
            .Step("a wrong last digit", () => TapAll("Button2"))
            .Check("the flash starts with all lights on and the error sound", () => (lights().All(a => a > 0.99f), Played.Contains("Error")), (true, true))
            .Step("0.35 s, then a press while it flashes", () =>
            {
                // Moves from the flash's lit beginning, checked just before, to a moment when the
                // lights are off but the flash still runs.
                Host.StepSeconds(0.35);
                TapAll("Button3");
            })
            .Check("the lights are off and the press not taken", () => (lights().All(a => a < 0.01f), suitcase().m_TouchIndex), (true, 4))
            .Step("the flash ends", () => Host.StepSeconds(1.5))
            .Check("cleared: no presses, the lights out", () => (suitcase().m_TouchIndex, lights().All(a => a < 0.01f)), (0, true))
            .Step("the map's code", () => TapParts(Code(SlotLocks.SuitcaseCode)))
            .Until("solving", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Part names count from 0 and the step texts from 1, so "Piece1" is piece 2 and m_ChooseIndex
    /// is 1 for it. The reset has to undo three things: position, angle and the choice with its
    /// grey colour.
    /// </summary>
    [Fact]
    public void A_dragged_jigsaw_piece_is_chosen_and_turned_a_failing_check_says_nothing_and_a_reset_puts_every_piece_back()
    {
        var jigsaw = () => Puzzle<M1KJigsawLock>();
        BootEntry(Slots.Jigsaw)
            .Check("no turn buttons before a piece is chosen", () => Shows(Part("RotateButtons")), false)
            .Step("piece 1 onto its place, then piece 2 a little", () =>
            {
                // Piece 1 is chosen by its drag first, so the check can see it turn white again
                // when piece 2 takes over the choice.
                PlacePiece(0);
                DragBy(Part("Piece1"), 30, 0);
                Host.StepSeconds(0.1);
                Audio.Clear();
            })
            .Check("piece 2 chosen and grey, piece 1 white again, the buttons shown", () => (jigsaw().m_ChooseIndex, Picture("Piece1").Color == M1KJigsawPart.Chosen, Picture("Piece0").Color == Color.White, Shows(Part("RotateButtons"))), (1, true, true, true))
            .Step("one turn down", () => Tap(Part("RotateButtons/Btn_TurnDown")))
            .Check("piece 2 at 79; checked at the release with no sound of failure, not solved", () => (jigsaw().m_Parts[1]!.Rotate, Played.Contains("Error"), jigsaw().IsSolving), (79, false, false))
            .Step("the HUD's reset", () => Tap(HudPath + "/Btn_Reset"))
            .Check("every piece on its start at its start angle, white, nothing chosen", () => (
                jigsaw().m_Parts.Select((p, i) => p!.Transform.AnchoredPosition == SlotLocks.JigsawStarts[i] && p.Rotate == SlotLocks.JigsawStartAngles[i] && p.m_Trigger!.Color == Color.White).All(x => x),
                jigsaw().m_ChooseIndex, Shows(Part("RotateButtons"))), (true, -1, false))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// m_ChooseIndex is -1 with nothing chosen. Glass 1 stays chosen, index 0, after the tap on
    /// glass 3, so one tap on glass 2 is enough to start the exchange.
    /// </summary>
    [Fact]
    public void A_glass_tapped_twice_is_let_go_a_glass_with_no_path_keeps_the_choice_and_no_tap_is_taken_while_two_walk()
    {
        var glasses = () => Puzzle<M1BSGlassChooseLock>();
        // The slot's own position, which the picture must be back on when the walk is over.
        Vector2 Home(int slot) => glasses().m_Posint[slot]!.AnchoredPosition;
        BootEntry(Slots.Glasses)
            .Step("glass 1 twice", () => TapParts("Glass0 Glass0"))
            .Check("let go, the ring faded", () => (glasses().m_ChooseIndex, glasses().m_ChooseCircleImage!.Color.a < 0.01f), (-1, true))
            .Step("glass 1, then glass 3 (no path between them)", () => TapParts("Glass0 Glass2"))
            .Check("glass 1 still chosen, nothing exchanged", () => (glasses().m_ChooseIndex, Key()), (0, string.Join(',', SlotLocks.GlassStart)))
            .Step("glass 2, then a tap on glass 5 while they walk", () =>
            {
                // TapParts lets 0.35 s pass, which is still within the walk, so the tap on Glass4
                // arrives while m_IsMove is set. Had it been taken, the chosen index would no
                // longer be 0.
                TapParts("Glass1");
                TapAll("Glass4");
            })
            .Check("walking: the tap not taken", () => (glasses().m_IsMove, glasses().m_ChooseIndex), (true, 0))
            .Step("the walk ends", () => Host.StepSeconds(1.8))
            .Check("both back on their own slots with their colours exchanged", () => (Key(), Picture("Glass0").Transform.AnchoredPosition == Home(0), Picture("Glass1").Transform.AnchoredPosition == Home(1),
                Picture("Glass0").Color == SlotLocks.GlassColours[1], glasses().m_ChooseIndex), ("1,0,2,3,4", true, true, true, -1))
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// The start is drawn, so the test names no fixed slots: Gap and Wrong find them from the
    /// current values. The swap in the first run must not reach the saved start, which the second
    /// run expects to find again.
    /// </summary>
    [Fact]
    public void The_tiles_start_is_drawn_once_the_missing_tile_can_be_picked_and_once_fitted_right_tiles_spin_and_refuse_taps()
    {
        var tiles = () => Puzzle<M1DRLibLock>();
        string flag = Slots.Flags[Slots.Tiles];
        // Filled by the first script's opening step; its later checks read them inside lambdas,
        // because they are still empty while that script is being built.
        string start = "", right = "";
        // The slot where the tile of value 0 now stands; a swap can move it, so it is asked for
        // each time.
        int Gap() => Array.IndexOf(tiles().m_MyKey, 0);
        // Slots whose tile isn't the answer's. The start check asks for more than one, which the
        // swap of the first two relies on.
        int[] Wrong() => [.. Enumerable.Range(0, SlotLocks.TileKey.Length).Where(i => tiles().m_MyKey[i] != SlotLocks.TileKey[i])];
        float Alpha(int slot) => Picture(SlotLocks.Tile(slot)).Color.a;
        BootEntry(Slots.Tiles)
            .Step("read the saved start", () => (start, right) = (Saved(flag + "m_MyKey")!, Saved(flag + "m_EqualIndex")!))
            .Check("the start saved as shown, four values saved on their right slots and sorted, the puzzle not solved", () => (
                start == Key(), right.Split(',').Select(int.Parse).ToArray() is var four && four.Length == 4 && four.SequenceEqual(four.Order()) && four.All(v => tiles().m_MyKey[v] == v),
                Wrong().Length > 1), (true, true, true))
            .Check("the tile of value 0 is missing", () => Alpha(Gap()), 0f)
            .Step("the missing tile picked", () => TapParts(SlotLocks.Tile(Gap())))
            .Check("chosen, still unseen", () => (tiles().m_ChooseIndex == Gap(), Alpha(Gap())), (true, 0f))
            .Step("picked again", () => TapParts(SlotLocks.Tile(Gap())))
            .Check("let go, unseen", () => (tiles().m_ChooseIndex, Alpha(Gap())), (-1, 0f))
            .Step("two wrong tiles swapped", () => TapParts(SlotLocks.Tile(Wrong()[0]) + " " + SlotLocks.Tile(Wrong()[1])))
            .Check("exchanged, the saved start kept", () => (Key() != start, Saved(flag + "m_MyKey") == start), (true, true))
            .Run();
        // The first script has run by now, so start and right hold the saved values and can be
        // passed as plain expected values below.
        RestartHost();
        BootEntry(Slots.Tiles)
            .Check("after a restart: the same start and right values", () => (Key(), Saved(flag + "m_EqualIndex")), (start, right))
            .Step("the missing tile fitted", () =>
            {
                TapBar("Btn_Tile");
                // Lets the fitted tile appear in full before its alpha is compared with 1.
                Host.StepSeconds(1.2);
            })
            .Check("it shows; right tiles spin and take no taps, the others do", () => (Alpha(Gap()),
                Enumerable.Range(0, SlotLocks.TileKey.Length).All(i => Picture(SlotLocks.Tile(i)).RaycastTarget == Wrong().Contains(i))), (1f, true))
            .Step("a quarter second", () =>
            {
                // The saved right values equal their own slots, as the first script checked, so
                // the first value serves as the slot number.
                var tile = Picture(SlotLocks.Tile(int.Parse(right.Split(',')[0]))).Transform;
                float before = tile.LocalRotationZ;
                Host.StepSeconds(0.25);
                // Adding 360 before the remainder keeps the turn positive when the angle wraps:
                // from 350 to 80 gives -270 + 360 = 90.
                spun = (tile.LocalRotationZ - before + 360) % 360;
            })
            .Check("a right tile turned by a quarter", () => spun is > 80 and < 100, true)
            .Step("the HUD's skip with 5 gold", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Check("every tile on its answer", AnswerShown, true)
            .Check("no error line", Errors, "")
            .Run();
    }

    /// <summary>
    /// Carries the measured turn from the step that takes it to the check that follows.
    /// </summary>
    private float spun;
}
