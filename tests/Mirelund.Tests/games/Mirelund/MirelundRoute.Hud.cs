using Engine;
using GameContent;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string Hud => Windows + "/Window_Common(Clone)";

    public static string Lucky => Windows + "/Window_Lucky(Clone)";
    public static string Settings => Windows + "/Window_Setting(Clone)/Panel";

    /// <summary>The shared random source's seed at the wheel's Start, so the prize is the same every run.</summary>
    public const int DrawSeed = 7;

    private static Mir.Window_Common TheHud => Mir.Window_Common.GetWindow()!;

    /// <summary>The spins the wheel says are left.</summary>
    protected static string? SpinsShown() => TextOf(Lucky + "/SyCountText");

    /// <summary>
    /// "Hud": on the samples' main panel with the cat unlocked and 5 gold, taps only: the strip's gold and
    /// buttons, the burst on a scene tap, the flip to the cat, the hint's call for attention a
    /// quiet minute after a panel opens and
    /// none while the hint viewer is open, a spin of the wheel after its video (the advert closed as
    /// a player closes it), the music switched off in settings, and Home back to the list (in the gallery, to its room built again).
    /// </summary>
    protected StepScript HudLeg(StepScript script) => HudSettings(LuckySpin(HudStrip(script), "Hud"));

    /// <summary>The strip, the burst, the flip and the hint's calls of the "Hud" leg.</summary>
    private StepScript HudStrip(StepScript script) => script
        .Step("Hud: wait until the strip takes taps", () => Play.WaitUntilTappable(Hud + "/Btn_Lucky", 5))
        .Check("Hud: the gold, the hint, lucky and settings buttons; no clue book in chapter 0", () =>
            (TextOf(Hud + "/Gold/GoldText"), Shows(Hud + "/Help/Btn_Help"), Shows(Hud + "/Btn_Lucky"), Shows(Hud + "/Btn_BackToStart"), Shows(Hud + "/Btn_Clue")),
            ("5", true, true, true, false))
        .Step("Hud: tap the street's backdrop", () => TapAt(560, 560))
        .Check("Hud: the burst plays where the scene was tapped", () => TheHud.m_ClickTweener!.IsPlaying)
        .Step("Hud: tap the flip button", () => Tap(Hud + "/Btn_Overturn"))
        .Wait("Hud: the view turns", 3.5)
        .Check("Hud: the player is the cat, the head turned", () => (Store("Mirelund_Mission0").GetValueOrDefault(Mir.MPanelBase.CatKey), TheHud.m_OverturnHeadImage!.Sprite == TheHud.m_OverturnSprite[0]),
            ("1", true))
        .Step("Hud: tap the door to the shop", () => Tap(On(Mir.MissionName.Mission0, MirelundStory.MainPanel, MirelundStory.DoorPrefix + "M0_Shop")))
        .Wait("Hud: a quiet minute less a second", 59)
        .Check("Hud: the hint has not called yet", () => TheHud.m_isShowTipAnimation, false)
        .Wait("Hud: two seconds more", 2)
        .Check("Hud: the hint wobbles a minute after the shop opened", () => TheHud.m_tipsSequence!.IsPlaying)
        .Step("Hud: back to the street", () => Tap(On(Mir.MissionName.Mission0, "M0_Shop", MirelundStory.BackButton)))
        .Step("Hud: wait out the black", WaitOutBlack)
        .Step("Hud: tap the hint button", () => Tap(Hud + "/Help/Btn_Help"))
        .Wait("Hud: the viewer stays open over a quiet minute", 61)
        .Check("Hud: the viewer is open and the hint keeps still", () => (Shows(HintViewer), TheHud.m_tipsSequence!.IsPlaying), (true, false))
        .Step("Hud: close the viewer", () => Tap(HintTips + "/Btn_Close"))
        .Wait("Hud: a minute less a second after the close", 59)
        .Check("Hud: the hint has not called yet", () => (Shows(HintViewer), TheHud.m_tipsSequence!.IsPlaying), (false, false))
        .Wait("Hud: two seconds more", 2)
        .Check("Hud: the hint wobbles again a minute after the viewer closed", () => TheHud.m_tipsSequence!.IsPlaying);

    /// <summary>
    /// The lucky wheel from the HUD: five spins, the video played and closed, Spin on a fixed draw
    /// (one spin used), the hub's gold raised by the prize, the wheel closed.
    /// </summary>
    protected StepScript LuckySpin(StepScript script, string leg)
    {
        int before = 0, closed = 0;
        return script
            .Step(leg + ": tap the lucky button", () =>
            {
                (before, closed) = (Game.DataManager.Gold, Adverts.Closed);
                Tap(Hud + "/Btn_Lucky");
            })
            .Step(leg + ": wait for the wheel", () => Play.WaitUntilTappable(Lucky + "/Btn_LockVideo", 3))
            .Check(leg + ": five spins left", SpinsShown, "剩余抽奖次数:5")
            .Step(leg + ": tap the video button; the advert plays and is closed", () => Tap(Lucky + "/Btn_LockVideo"))
            .Step(leg + ": wait for Spin", () => Play.WaitUntilTappable(Lucky + "/Btn_Start", 40))
            .Check(leg + ": the video played and was closed", () => Adverts.Closed, () => closed + 1)
            .Step(leg + ": tap Spin on a fixed draw", () =>
            {
                RandomSource.ResetShared(DrawSeed);
                Tap(Lucky + "/Btn_Start");
            })
            .Check(leg + ": one spin used", SpinsShown, "剩余抽奖次数:4")
            .Step(leg + ": wait until the disc lands", () => Play.WaitUntilTappable(Lucky + "/Btn_Close", 20))
            .Check(leg + ": the hub's gold rose by the prize", () => Game.DataManager.Gold, () => before + LuckyPrize)
            .Step(leg + ": close the wheel", () => Tap(Lucky + "/Btn_Close"));
    }

    /// <summary>The gold the wheel's last spin won.</summary>
    protected static int LuckyPrize => LuckyDraw.Amount(Mir.WindowManager.Instance!.Existing<Mir.Window_Lucky>(Mir.WindowName.Window_Lucky)!.Core.GetLuckyID);

    /// <summary>Settings from the strip: the music off, saved, and Home.</summary>
    private StepScript HudSettings(StepScript script) => script
        .Step("Hud: wait for the strip", () => Play.WaitUntilTappable(Hud + "/Btn_BackToStart", 3))
        .Step("Hud: tap settings", () => Tap(Hud + "/Btn_BackToStart"))
        .Step("Hud: wait for the music switch", () => Play.WaitUntilTappable(Settings + "/Music/Btn_Music", 3))
        .Check("Hud: the in-game row shows", () => Shows(Settings + "/HomeRow/Btn_Home"))
        .Step("Hud: tap the music switch", () => Tap(Settings + "/Music/Btn_Music"))
        .Wait("Hud: the knob slides", 0.4)
        .Check("Hud: the music reads OFF and is saved off, with four spins", () => (TextOf(Settings + "/Music/Btn_Music/State"), Setting("OpenSoundBg"), Setting("LuckyCount")), ("OFF", "False", "4"))
        .Step("Hud: tap Home", () => Tap(Settings + "/HomeRow/Btn_Home"))
        .Step("Hud: wait for the list", WaitForHome);
}
