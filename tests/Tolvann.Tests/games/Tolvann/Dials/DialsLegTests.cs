/*
 * Plays the number locks through the same taps a player makes, from finding a box to taking the
 * piece inside. EnterScene seeds a save and talks through the opening words, then each test adds
 * steps and checks to the returned script and ends it with Run. The inherited helpers turn a
 * part's index and a number of presses into taps on its path. Checks look at the lock from three
 * sides: its Reading, with one digit per part in index order, the value saved in the mission file,
 * and the contents of the bag. The presses build on the lock's present reading, so steps cannot be
 * reordered or dropped without working out the later digits again.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The dial locks by taps, each box found in its scene: the lamp box's gear and wheels, the slider box's sliders, the abacus's blocks and sliders, the table box's dials, the compass's rings, and the pieces inside.</summary>
public sealed class DialsLegTests : TolvannRoute
{
    /// <summary>
    /// The check at 444 comes straight after the last press, with no wait between them, because it
    /// must catch the short time when the wheels already refuse taps but the lock is not yet open.
    /// A wait added there would let the box open first and the check would fail.
    /// </summary>
    [Fact]
    public void The_lamp_box_needs_its_gear_and_opens_after_the_last_signs_move_at_444()
    {
        // The two seeded flags spare the test the steps that would set them: nothing here opens
        // the drawer before the gear is taken from it.
        var script = EnterScene(Tv.MissionName.Mission6, 2, [], (Tv.Mission6.LeftTable, 1), (TolvannStory.OpenRainyBedroom, 1))
            .Step("take the gear from the open drawer", () => TakeFrom(Tv.MissionName.Mission6, Tv.Mission6.Gear));
        // The gear lies in one scene and the lamp box in another, so the route has to walk between
        // them with the gear in the bag. The tap on the empty gear place comes before FitGear
        // chooses the gear, as the missing-item line is expected only while nothing is chosen.
        script = Walk(script, Tv.MissionName.Mission6, Tv.MissionName.Mission7)
            .Step("take the lamp box", () => TakeFrom(Tv.MissionName.Mission7, TolvannStory.TakeLampBox))
            .Check("both in the bag", () => (Data.m_BagData.Contains(TolvannStory.Gear), Data.m_BagData.Contains(TolvannStory.LampBox)), (true, true))
            .Step("open the lamp box", () => OpenItem(TolvannStory.LampBox))
            .Step("tap the gear's place with nothing chosen", () => Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.GearPlace)))
            .Check("the HUD says something is missing", () => HudNow.m_FloatingText!.Content, TolvannTexts.Texts[Tv.M7LampBox.NoGear]);
        // Fitting uses the gear up, so it must be gone from the bag while its saved value is "1".
        // After the box opens, the piece is given 1.2 seconds to fly into the bag before the
        // close-up is closed, and the box itself leaves the bag too.
        FitGear(script)
            .Check("fitted: saved, the gear gone from the bag, the skip shown", () => (SavedValue(MissionFile, Tv.M7LampBox.GearSet), Data.m_BagData.Contains(TolvannStory.Gear), Shows(DialPart(TolvannStory.LampBox, TolvannDialLocks.SkipButton))), ("1", false, true))
            .Step("each wheel three times, then wheels 0 and 1 once more", () => { PressWheel(0, 3); PressWheel(2, 3); PressWheel(1, 3); PressWheel(0, 1); PressWheel(1, 1); Play.Wait(0.3); })
            .Check("4 3 3, still closed", () => (LampBoxLock.Reading, LampBoxLock.m_LockOpen), ("433", false))
            .Step("wheel 2's fourth press", () => PressWheel(2, 1))
            .Check("444: the wheels stop at once, the box opens only after the sign's move", () => (LampBoxLock.Reading, LampBoxLock.m_ItemTriggers.All(t => !t!.RaycastTarget), LampBoxLock.m_LockOpen), ("444", true, false))
            .Wait("the sign's move", 0.2)
            .Check("open: saved, the piece inside shown, the skip gone, the door's sound", () => (LampBoxLock.m_LockOpen, SavedValue(MissionFile, TolvannStory.LampBoxOpen), Visible(DialPart(TolvannStory.LampBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeLampBoxPiece)), Shows(DialPart(TolvannStory.LampBox, TolvannDialLocks.SkipButton)), Effects.Contains(nameof(Tv.SoundName.effect_opendoor))),
                (true, "1", true, false, true))
            .Step("take the piece and close", () => { Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeLampBoxPiece)); Play.Wait(1.2); CloseItem(TolvannStory.LampBox); })
            .Check("the piece in the bag, the box used up", () => (Data.m_BagData.Contains(TolvannStory.LampBoxPiece), Data.m_BagData.Contains(TolvannStory.LampBox)), (true, false))
            .Run();
    }

    /// <summary>
    /// The short way to the same lock: box and gear start in the bag, and no scene has to be
    /// searched. Four presses take a wheel from 0 to 4, so three wheels need twelve presses for
    /// 444.
    /// </summary>
    [Fact]
    public void At_chapter_5_the_gear_fitted_and_each_wheel_pressed_four_times_open_the_lamp_box()
    {
        SeedLampBox();
        // The save is already seeded by SeedLampBox, so the script starts from Enter directly;
        // EnterScene would seed a different one. The covers and the talk must be gone before the
        // bag can be used.
        var script = Enter(Download())
            .Step("the rainy courtyard's words", () => { WaitForCovers(); TalkUntil(() => !Shows(Chat)); })
            .Step("open the lamp box", () => OpenItem(TolvannStory.LampBox));
        FitGear(script)
            .Step("wheels 0, 1, 2 four times each", () => { PressWheel(0, 4); PressWheel(1, 4); PressWheel(2, 4); })
            .Wait("the sign's move", 0.3)
            .Check("444 and open, the piece shown", () => (LampBoxLock.Reading, LampBoxLock.m_LockOpen, Visible(DialPart(TolvannStory.LampBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeLampBoxPiece))), ("444", true, true))
            .Run();
    }

    /// <summary>
    /// A slider has eight places, 0 to 7. Four taps take it from -94 to 12, which is 106 units or
    /// 26.5 a tap on average, and four more bring it back to 0 and -94. That wrap leaves the
    /// reading at 0000, so the answer can then be tapped in as plain counts: 2, 3, 5 and 6. The
    /// last slider passes 2350 to 2355 on its way, and the box opens on 2356.
    /// </summary>
    [Fact]
    public void Four_slider_taps_move_it_from_minus_94_to_12_the_eighth_wraps_and_the_answer_opens_the_box()
    {
        // Looks the slider up anew at each call, so it can be declared before the close-up exists.
        Transform Slider(int i) => SceneObject.Find(DialPart(TolvannStory.SliderBox, TolvannDialLocks.Closed + "/Row" + i + "/" + TolvannDialLocks.Slider + i))!.Transform;
        EnterScene(Tv.MissionName.Mission1, 1, [])
            .Step("take the slider box from the bedroom", () => TakeFrom(Tv.MissionName.Mission1, TolvannStory.TakeSliderBox))
            .Step("open the slider box", () => OpenItem(TolvannStory.SliderBox))
            .Check("at the start", () => Slider(0).AnchoredPosition.x, -94f)
            .Step("slider 0 four times", () => { PressSlider(0, 4); Play.Wait(0.2); })
            .Check("at 12", () => (SliderBoxLock.Reading, Slider(0).AnchoredPosition.x), ("4000", 12f))
            .Step("four more", () => { PressSlider(0, 4); Play.Wait(0.2); })
            .Check("wrapped to -94", () => (SliderBoxLock.Reading, Slider(0).AnchoredPosition.x), ("0000", -94f))
            .Step("2 3 5, then the last slider through 0 to 6", () => { PressSlider(0, 2); PressSlider(1, 3); PressSlider(2, 5); PressSlider(3, 6); Play.Wait(0.3); })
            .Check("open at 2356: saved, the piece shown, the sliders untouchable", () => (SliderBoxLock.m_LockOpen, SavedValue(MissionFile, TolvannStory.SliderBoxOpen), Visible(DialPart(TolvannStory.SliderBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeSliderBoxPiece)), SliderBoxLock.m_Triggers.All(t => !t!.RaycastTarget)),
                (true, "1", true, true))
            .Run();
    }

    /// <summary>
    /// A slot holds the index of its block, or -1 when empty, so blocks[3] in gap 0, blocks[1] in
    /// gap 2 and blocks[0] in gap 3 read "3 -1 1 0". The painting comes off only when the four gaps
    /// read 3 2 1 0, and until then it covers the sliders, so the blocks have to be solved first.
    /// An item that is not a block, here the abacus, must leave the gap empty and stay in the bag.
    /// The abacus is used up only when the sliders reach 5137.
    /// </summary>
    [Fact]
    public void The_painted_abacus_takes_its_blocks_in_any_order_gives_a_block_back_and_its_sliders_open_at_5137()
    {
        // Taken from the lock's own list, so the indices used below are the numbers that its slots
        // show.
        string[] blocks = Tv.M6TableBox.m_ItemNames;
        // Only the third and fourth blocks are seeded; the first two come from the scene's two
        // spots, which must be emptied before the box is opened and the blocks are laid.
        EnterScene(Tv.MissionName.Mission6, 2, [TolvannStory.TableBox, TolvannStory.Abacus, blocks[2], blocks[3]])
            .Step("take the rainy bedroom's two blocks", () => { TakeFrom(Tv.MissionName.Mission6, TolvannStory.TakePaintBlock1); TakeFrom(Tv.MissionName.Mission6, TolvannStory.TakePaintBlock2); })
            .Step("open the table box", () => OpenItem(TolvannStory.TableBox))
            .Check("the painting covers the sliders", () => Covered(DialPart(TolvannStory.TableBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.SliderButton + "0")), true)
            .Step("blocks 4 in gap 0, 1 in gap 3, 2 in gap 2", () => { LayBlock(0, blocks[3]); LayBlock(3, blocks[0]); LayBlock(2, blocks[1]); Play.Wait(1.2); })
            .Check("laid and saved, the painting still on", () => (string.Join(" ", AbacusLock.Slots), SavedValue(MissionFile, Tv.M6TableBox.SlotKey(2)), SavedValue(MissionFile, Tv.M6TableBox.PaintOff), Data.m_BagData.Contains(blocks[1])), ("3 -1 1 0", "1", null, false))
            .Step("gap 2 tapped again", () => { LayBlock(2, null); Play.Wait(1.2); })
            .Check("its block back in the bag, the gap empty", () => (Data.m_BagData.Contains(blocks[1]), AbacusLock.Slots[2], SavedValue(MissionFile, Tv.M6TableBox.SlotKey(2))), (true, -1, "-1"))
            .Step("gap 1 with the abacus chosen does nothing; then 3 in gap 1 and 2 in gap 2", () => { LayBlock(1, TolvannStory.Abacus); LayBlock(1, blocks[2]); LayBlock(2, blocks[1]); Play.Wait(1.2); })
            .Check("3210: the painting off and saved, the abacus still held", () => (SavedValue(MissionFile, Tv.M6TableBox.PaintOff), AbacusLock.m_PaintImage!.RaycastTarget, Data.m_BagData.Contains(TolvannStory.Abacus)), ("1", false, true))
            .Step("5 1 3, then the last slider through 0 to 7", () => { PressSlider(0, 5, TolvannStory.TableBox); PressSlider(1, 1, TolvannStory.TableBox); PressSlider(2, 3, TolvannStory.TableBox); PressSlider(3, 7, TolvannStory.TableBox); Play.Wait(0.3); })
            .Check("open at 5137: saved, the abacus gone, the piece shown", () => (AbacusLock.m_LockOpen, SavedValue(MissionFile, TolvannStory.AbacusOpen), Data.m_BagData.Contains(TolvannStory.Abacus), Visible(DialPart(TolvannStory.TableBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeAbacusPiece))),
                (true, "1", false, true))
            .Step("take the piece and close", () => { Tap(DialPart(TolvannStory.TableBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeAbacusPiece)); Play.Wait(1.2); CloseItem(TolvannStory.TableBox); })
            .Check("the piece in the bag, the box used up", () => (Data.m_BagData.Contains(TolvannStory.AbacusPiece), Data.m_BagData.Contains(TolvannStory.TableBox)), (true, false))
            .Run();
    }

    /// <summary>
    /// The paper is read first, because opening the box removes it from the bag. Each tap moves a
    /// dial on by one from 0, so 8, 5 and 6 taps give 8560, and seven on the last dial give 8567.
    /// </summary>
    [Fact]
    public void The_table_box_found_in_the_courtyard_opens_at_the_papers_8567_even_when_a_dial_passes_through_it()
    {
        EnterScene(Tv.MissionName.Mission7, 2, [TolvannStory.ChessPaper])
            .Step("read the paper", () => OpenItem(TolvannStory.ChessPaper))
            .Check("it gives the answer", () => TextOf(ItemCloseUp(TolvannStory.ChessPaper) + "/Line").EndsWith("8 5 6 7", StringComparison.Ordinal), true)
            .Step("close it and take the table box", () => { CloseItem(TolvannStory.ChessPaper); TakeFrom(Tv.MissionName.Mission7, TolvannStory.TakeCourtyardTableBox); })
            .Step("open the table box", () => OpenItem(TolvannStory.CourtyardTableBox))
            .Step("dials 0, 1, 2 to 8 5 6", () =>
            {
                // Pairs of a dial's index and its taps; the last dial is left at 0 so that the box
                // is still closed at the next check.
                foreach (var (dial, times) in new[] { (0, 8), (1, 5), (2, 6) })
                    for (int k = 0; k < times; k++) Tap(DialPart(TolvannStory.CourtyardTableBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.PictureDial + dial));
            })
            .Check("the third dial shows its sixth picture, still closed", () => (TableBoxLock.Reading, TableBoxLock.m_Triggers[2]!.Sprite == TableBoxLock.m_Sprites[6], TableBoxLock.m_LockOpen), ("8560", true, false))
            .Step("the last dial on seven times", () => { for (int k = 0; k < 7; k++) Tap(DialPart(TolvannStory.CourtyardTableBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.PictureDial + "3")); })
            .Check("open at 8567: saved, the paper gone, the piece shown", () => (TableBoxLock.m_LockOpen, SavedValue(MissionFile, TolvannStory.CourtyardTableBoxOpen), Data.m_BagData.Contains(TolvannStory.ChessPaper), Visible(DialPart(TolvannStory.CourtyardTableBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeCourtyardTableBoxPiece)), Shows(DialPart(TolvannStory.CourtyardTableBox, TolvannDialLocks.Closed))),
                (true, "1", false, true, false))
            .Step("take the piece and close", () => { Tap(DialPart(TolvannStory.CourtyardTableBox, TolvannDialLocks.Opened + "/" + TolvannStory.TakeCourtyardTableBoxPiece)); Play.Wait(1.2); CloseItem(TolvannStory.CourtyardTableBox); })
            .Check("the piece in the bag, the box used up", () => (Data.m_BagData.Contains(TolvannStory.CourtyardTableBoxPiece), Data.m_BagData.Contains(TolvannStory.CourtyardTableBox)), (true, false))
            .Run();
    }

    /// <summary>
    /// A ring has four colours, so its fourth tap returns it to 0 and the first colour. From 0000,
    /// three taps on ring 0, two on ring 2 and one on ring 3 give 3021; ring 1 is never touched.
    /// Ring 3 goes last, from 3020, so the solving tap is known. Save, step, thread and rings are
    /// checked at once, but the piece only after 2.2 seconds, when the cover has faded and the
    /// pointers have turned.
    /// </summary>
    [Fact]
    public void The_compass_rings_wrap_to_red_3021_opens_it_and_the_piece_under_its_cover_takes_taps_only_then()
    {
        // The compass is opened from a button in the scene and is no bag item, so its paths start
        // at CompassPop and the OpenItem helper does not serve here.
        string Ring(int i) => CompassPop + "/" + TolvannDialLocks.Ring + i;
        string piece = CompassPop + "/" + TolvannStory.TakeCompassPiece;
        EnterScene(Tv.MissionName.Mission4, 5, [TolvannStory.StringTip])
            .Step("open the compass", () => { Tap(InScene(Tv.MissionName.Mission4, TolvannDialLocks.CompassButton)); Play.WaitUntil(() => Shows(CompassPop), "the compass", 3); Play.Wait(0.5); })
            .Check("the cover hides the piece and takes its taps", () => Covered(piece), true)
            .Step("ring 0 four times", () => { for (int k = 0; k < 4; k++) Tap(Ring(0)); })
            .Check("red again", () => (CompassLock.Reading, CompassLock.m_ColorImages[0]!.Color == Tv.Pop4_Compass.Colours[0]), ("0000", true))
            .Step("ring 0 three times, ring 2 twice, then ring 3 once", () => { for (int k = 0; k < 3; k++) Tap(Ring(0)); Tap(Ring(2)); Tap(Ring(2)); Tap(Ring(3)); })
            .Check("3021 on ring 3's tap: saved, step 100, the thread gone, the rings untouchable", () => (CompassLock.Reading, SavedValue(MissionFile, Tv.Pop4_Compass.Opened), StepReached(Tv.Pop4_Compass.SolvedStep), Data.m_BagData.Contains(TolvannStory.StringTip), CompassLock.m_CloseImages.All(r => !r!.RaycastTarget)),
                ("3021", "1", true, false, true))
            .Wait("the cover fades, then the pointers turn", 2.2)
            .Check("the first pointer turned by -75, the piece uncovered", () => (MathF.Round(CompassLock.m_PointerTrans[0]!.LocalEulerAngles.z), Covered(piece)), (-75f, false))
            .Step("take the piece", () => { Tap(piece); Play.Wait(1.2); })
            .Check("in the bag", () => (Data.m_BagData.Contains(TolvannStory.CompassPiece), SavedValue(MissionFile, TolvannStory.TakeCompassPiece)), (true, "1"))
            .Run();
    }
}
