using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The dial locks by taps: the lamp box's gear and wheels, the slider box's sliders, and the pieces inside.</summary>
public sealed class DialsLegTests : TolvannRoute
{
    [Fact]
    public void The_lamp_box_needs_its_gear_and_opens_after_the_last_signs_move_at_444()
    {
        SeedRainyCourtyard([TolvannStory.LampBox, TolvannStory.Gear]);
        var script = Enter(Download())
            .Step("open the lamp box", () => OpenItem(TolvannStory.LampBox))
            .Step("tap the gear's place with nothing chosen", () => Tap(DialPart(TolvannStory.LampBox, TolvannDialLocks.Closed + "/" + TolvannDialLocks.GearPlace)))
            .Check("the HUD says something is missing", () => HudNow.m_FloatingText!.Content, TolvannTexts.Texts[Tv.M7LampBox.NoGear]);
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

    [Fact]
    public void Four_slider_taps_move_it_from_minus_94_to_12_the_eighth_wraps_and_the_answer_opens_the_box()
    {
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission4), ("ChapterIndex", 1)], bag: [TolvannStory.SliderBox]);
        Transform Slider(int i) => SceneObject.Find(DialPart(TolvannStory.SliderBox, TolvannDialLocks.Closed + "/Row" + i + "/" + TolvannDialLocks.Slider + i))!.Transform;
        Enter(Download())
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

    private static Image?[] Images(SceneObject parent, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => { var o = new SceneObject(name + i); o.Transform.SetParent(parent.Transform, false); return (Image?)o.AddComponent<Image>(); })];

    [Fact]
    public void The_painted_abacus_takes_its_blocks_in_any_order_gives_a_block_back_and_the_compass_opens_at_3021()
    {
        string[] blocks = Tv.M6TableBox.m_ItemNames;
        SeedRainyCourtyard(blocks);
        Tv.M6TableBox? abacus = null;
        Tv.Pop4_Compass? compass = null;
        void Lay(int slot, string block)
        {
            ChooseInBag(block);
            abacus!.Btn_BlockClick(slot);
        }
        Enter(Download())
            .Step("a painted abacus and a compass in the scene", () =>
            {
                var scene = SceneObject.Find(Scene(Tv.MissionName.Mission7))!;
                var box = new SceneObject("Abacus");
                box.Transform.SetParent(scene.Transform, false);
                abacus = box.AddComponent<Tv.M6TableBox>();
                (abacus.m_OpreationName, abacus.m_PaintImage, abacus.m_BlockImages) = ("OpenM6TableBox", box.AddComponent<Image>(), Images(box, "Slot", 4));
                abacus.Init([]);
                var rings = new SceneObject("Compass");
                rings.Transform.SetParent(scene.Transform, false);
                compass = rings.AddComponent<Tv.Pop4_Compass>();
                compass.m_ColorImages = Images(rings, "Ring", 4);
                compass.Init([]);
            })
            .Step("blocks 4 in slot 0, 1 in slot 3, 2 in slot 2", () => { Lay(0, blocks[3]); Lay(3, blocks[0]); Lay(2, blocks[1]); })
            .Check("laid and saved, the painting still on", () => (string.Join(" ", abacus!.Slots), SavedValue(MissionFile, Tv.M6TableBox.SlotKey(2)), SavedValue(MissionFile, Tv.M6TableBox.PaintOff)), ("3 -1 1 0", "1", null))
            .Step("slot 2 tapped again", () => { abacus!.Btn_BlockClick(2); Play.Wait(1.2); })
            .Check("its block back in the bag, the slot empty", () => (Data.m_BagData.Contains(blocks[1]), abacus!.Slots[2], SavedValue(MissionFile, Tv.M6TableBox.SlotKey(2))), (true, -1, "-1"))
            .Step("slot 1 with a non-block does nothing; then 3 in slot 1 and 2 in slot 2", () => { abacus!.Btn_BlockClick(1); Lay(1, blocks[2]); Lay(2, blocks[1]); Play.Wait(1.2); })
            .Check("3210: the painting off, saved", () => (SavedValue(MissionFile, Tv.M6TableBox.PaintOff), abacus!.m_PaintImage!.RaycastTarget), ("1", false))
            .Step("ring 0 four times", () => { for (int k = 0; k < 4; k++) compass!.Btn_ColorClick(0); })
            .Check("red again", () => (compass!.Reading, compass.m_ColorImages[0]!.Color == Tv.Pop4_Compass.Colours[0]), ("0000", true))
            .Step("ring 0 three times, ring 2 twice, then ring 3 once", () => { for (int k = 0; k < 3; k++) compass!.Btn_ColorClick(0); compass!.Btn_ColorClick(2); compass.Btn_ColorClick(2); compass.Btn_ColorClick(3); })
            .Check("3021 on ring 3's tap: open, step 100", () => (compass!.Reading, SavedValue(MissionFile, Tv.Pop4_Compass.Opened), StepReached(Tv.Pop4_Compass.SolvedStep)), ("3021", "1", true))
            .Run();
    }
}
