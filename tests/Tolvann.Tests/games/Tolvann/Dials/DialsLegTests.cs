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
            .Check("the HUD says something is missing", () => HudNow.m_FloatingText!.Content, TolvannDialLocks.Texts[Tv.M7LampBox.NoGear]);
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
}
