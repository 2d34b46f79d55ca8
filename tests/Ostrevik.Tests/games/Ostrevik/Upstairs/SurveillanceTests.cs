/*
 * Plays the monitor-wall game through real presses, holds and taps. Each test starts from Opened,
 * which seeds the monitor room, opens the wall and sees one monitor lit, then chains steps and
 * checks that end in Run. The helpers read the live close-up again on each use, so a check sees
 * the state of its own moment. Waits are tied to the 10 s countdown: 10.1 s lets a wave fail, 11 s
 * shows that nothing was left running.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using K = global::Ostrevik.OsKeys.Upstairs;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The surveillance close-up in the monitor room, held through its monitors' hold controls: countdowns, fingers, failures, the skip, closes and reopens.</summary>
public sealed class SurveillanceTests : UpstairsLeg
{
    private static readonly Ov.MissionName MonitorRoom = Ov.MissionName.MissionMonitoRoom;

    private static Ov.OsComputerMonitor Game => MonitorGame;

    /// <summary>
    /// The ring fills as time passes, so a later reading is larger while the countdown runs.
    /// </summary>
    private static float Countdown(int i) => MonitorItem(i).Countdown!.FillAmount;

    /// <summary>
    /// Grows while the monitor is held and drops to 0 on an early release.
    /// </summary>
    private static float HoldFill(int i) => MonitorItem(i).m_circleProgress!.FillAmount;

    /// <summary>
    /// The alarm blinks, so 0 alone doesn't mean it has ended; checks for the end also read
    /// Game.Alarming.
    /// </summary>
    private static float Alarm => Game.m_redImage!.Color.a;

    private const string GoldBox = Region + "/WindowPanel2/Window_CW(Clone)/Panel";

    private static string SkipButton => Ov.UIRoot.Instance!.m_SkipImage!.Transform.Path;

    /// <summary>The clip of the last track started (not a one-shot sound).</summary>
    private string Music => ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events.Last(e => e.Kind == AudioEventKind.Play && !e.OneShot).Clip;

    /// <summary>
    /// The entry remark is seeded as already watched, so only the wall is left to play. Gold is set
    /// after entry and before the wall opens, with 0 as the default.
    /// </summary>
    private StepScript Opened(int gold = 0)
    {
        SeedUpstairs(MonitorRoom, [Ov.OsKeys.Watched(K.MonitorEnterChat)]);
        return EnterUpstairs(MonitorRoom)
            .Step($"(the player has {gold} gold)", () => Ov.GameDataManager.Gold = gold)
            .Step("open the monitor wall", () => OpenCloseUpOf(In(MonitorRoom, MonitorScene.MonitorsSpot), K.Monitor))
            .Check("one monitor lit, its countdown running", () => Lit().Length == 1 && Countdown(Lit()[0]) > 0f ? null : string.Join(" ", Lit()));
    }

    /// <summary>
    /// Lit() returns an array taken before the first hold, so monitors of the next wave, lit by the
    /// last clear, are not held too. The holds run one after another, while the countdowns of the
    /// monitors still waiting go on.
    /// </summary>
    private void ClearWave()
    {
        foreach (int i in Lit()) HoldMonitor(i);
    }

    [Fact]
    public void Releasing_one_of_two_keeps_both_countdowns_and_two_fingers_freeze_the_rings()
    {
        // Filled by the "two lit" check and read by the later steps, which therefore must come
        // after it.
        int[] lit = [];
        float before = 0;
        Opened()
            .Step("clear the first wave", ClearWave)
            .Check("two lit", () => (lit = Lit()).Length == 2 ? null : string.Join(" ", lit))
            .Step("hold the first half-way and let go", () => HoldMonitor(lit[0], 60))
            .Check("its hold ring is empty again, both still lit", () => HoldFill(lit[0]) == 0f && Lit().SequenceEqual(lit))
            .Step("note the countdowns", () => before = Countdown(lit[0]))
            .Wait("a second", 1)
            .Check("both countdowns run on", () => Countdown(lit[0]) > before && Countdown(lit[1]) > before ? null : Countdown(lit[0]) + " " + Countdown(lit[1]))
            .Step("press the second, then a second finger joins", () =>
            {
                Play.Ui.Press(Monitor(lit[1]));
                // Past the control's 12-frame interval, about 18 of the 100 held frames count, so
                // the ring is above 0 but far from full.
                Play.Ui.Hold(30);
                Play.Ui.SecondTouch(true);
                before = HoldFill(lit[1]);
                // Without the freeze the ring would grow to about 58 of 100: plainly different,
                // yet not cleared.
                Play.Ui.Hold(40);
            })
            .Check("its ring stopped growing", () => HoldFill(lit[1]) == before && before > 0f ? null : before + " " + HoldFill(lit[1]))
            .Step("the second finger lifts", () =>
            {
                Play.Ui.SecondTouch(false);
                // The first finger was never lifted, so the hold goes on from about 18 and these
                // 100 frames are enough to fill the ring.
                Play.Ui.Hold(100);
                Play.Ui.Release();
            })
            .Check("the ring filled: one cleared, one left", () => Lit().SequenceEqual([lit[0]]) && Game.m_currMoitorNumber == 1 ? null : string.Join(" ", Lit()))
            .Run();
    }

    /// <summary>
    /// The first wave is cleared beforehand so that the fall back is visible: two lit and
    /// m_randIndex 1 become one lit and 0. The order is alarm, blink, remark, restart, and nothing
    /// is lit until the remark has been played out. The remark gets no watched flag.
    /// </summary>
    [Fact]
    public void A_countdown_that_runs_out_puts_every_monitor_out_sounds_the_alarm_and_starts_over()
    {
        Opened()
            .Step("clear the first wave", ClearWave)
            .Wait("the second wave's 10 s run out", 10.1)
            .Check("every monitor out, the alarm on", () => Lit().Length == 0 && Alarm == 1f && Game.Alarming)
            .Wait("the alarm blinks off", 0.35)
            .Check("off", () => Alarm == 0f)
            .Step("wait for \"10156\"", () => Play.WaitUntil(() => Chat == K.AlarmChat, "the alarm's remark", 2))
            .Check("nothing lit during the remark", () => Lit().Length == 0 && Alarm == 0f)
            .Step("play it out", () => PlayOut(K.AlarmChat))
            .Check("the first wave again: one lit", () => Lit().Length == 1 && Game.m_randIndex == 0 && !Done(K.Monitor))
            .Check("\"10156\" not saved", () => !Done(Ov.OsKeys.Watched(K.AlarmChat)))
            .Run();
    }

    /// <summary>
    /// A cleared monitor must take its countdown with it: 11 s is longer than any countdown, so one
    /// still running would log onClickTimeOver or raise the alarm. After the win a tap gives only a
    /// top-bar line, so Game.Open() is called directly to reach the close-up.
    /// </summary>
    [Fact]
    public void Cleared_monitors_raise_nothing_later_and_a_won_wall_lights_nothing_when_tapped_again()
    {
        Opened()
            .Step("clear both waves", () =>
            {
                ClearWave();
                // A second call is needed because it reads Lit() again and finds the two monitors
                // of the new wave.
                ClearWave();
            })
            .Check("won: saved, the black cover fading in, \"10157\"", () => Done(K.Monitor) && Chat == K.WonChat && Lit().Length == 0)
            .Wait("more than the countdowns' 10 s pass", 11)
            .Check("no alarm, no remark but \"10157\", the cover black", () =>
                !Game.Alarming && Chat == K.WonChat && !Logged("onClickTimeOver") && Game.m_blackImage!.Color.a == 1f)
            .Step("play out \"10157\"", () => PlayOut(K.WonChat))
            .Step("every close-up closes", () => Play.WaitUntil(() => !Shows(Pop(K.Monitor)), "the wall closed", 3))
            .Step("tap the monitor wall again", () => Tap(In(MonitorRoom, MonitorScene.MonitorsSpot)))
            .Check("nothing left to do: no close-up", () => !Shows(Pop(K.Monitor)) && TopLine() != null)
            .Step("(opened by code after the win)", () => Game.Open())
            .Check("it lights nothing and offers no skip", () => Lit().Length == 0 && !Shows(SkipButton))
            .Run();
    }

    /// <summary>
    /// Closing keeps the wave number but not the choice of monitors, so the checks count two lit
    /// and don't compare which. Closing during the alarm also cancels the restart: the wave stays
    /// at two, where an alarm left to finish goes back to one.
    /// </summary>
    [Fact]
    public void The_wave_survives_a_close_and_a_close_during_the_alarm_starts_nothing_behind_the_player()
    {
        Opened()
            .Check("the music is \"monitoring\"", () => Music.Contains("monitoring", StringComparison.Ordinal) ? null : Music)
            .Step("clear the first wave", ClearWave)
            .Step("close", () => Tap(Pop(K.Monitor) + "/Btn_Close"))
            .Check("every monitor out, no skip offered, the music back to \"gameBg\"", () => Lit().Length == 0 && !Shows(SkipButton) && Music.Contains("gameBg", StringComparison.Ordinal) ? null : Music)
            .Step("open again", () => OpenCloseUpOf(In(MonitorRoom, MonitorScene.MonitorsSpot), K.Monitor))
            .Check("the second wave, chosen afresh: two lit", () => Lit().Length == 2 && Game.m_randIndex == 1)
            .Wait("its 10 s run out", 10.1)
            .Check("the alarm", () => Game.Alarming)
            .Step("close during the alarm", () => Tap(Pop(K.Monitor) + "/Btn_Close"))
            .Wait("longer than the alarm", 2.5)
            .Check("no remark, no alarm, nothing lit", () => Chat == null && !Game.Alarming && Alarm == 0f && Lit().Length == 0)
            .Step("open again", () => OpenCloseUpOf(In(MonitorRoom, MonitorScene.MonitorsSpot), K.Monitor))
            .Check("the wave where it stood", () => Lit().Length == 2)
            .Run();
    }

    /// <summary>
    /// Tries both sides of the price: 2 gold is refused and stays 2, 3 gold is taken down to 0. The
    /// last 2.5 s wait shows that a skip during the alarm also cancels the pending "10156".
    /// </summary>
    [Fact]
    public void The_skip_is_refused_under_3_gold_and_at_3_gold_wins_even_during_the_alarm()
    {
        Opened(gold: 2)
            .Check("the skip is offered", () => Shows(SkipButton))
            .Step("tap Skip", () => Tap(SkipButton))
            .Check("refused: the gold box, the gold kept, the game runs on", () => Shows(GoldBox) && Ov.GameDataManager.Gold == 2 && !Done(K.Monitor) && Lit().Length == 1)
            .Step("close the gold box", () => Tap(Shows(GoldBox + "/YesNoRow") ? GoldBox + "/YesNoRow/Btn_CWCancel" : GoldBox + "/OkRow/Btn_CWOk"))
            .Wait("the first wave's 10 s run out", 10.1)
            .Check("the alarm", () => Game.Alarming)
            .Step("(3 gold now)", () => Ov.GameDataManager.Gold = 3)
            .Step("tap Skip during the alarm", () => Tap(SkipButton))
            .Check("won: saved, 0 gold, \"10157\", the alarm stopped", () => Done(K.Monitor) && Ov.GameDataManager.Gold == 0 && Chat == K.WonChat && !Game.Alarming && Alarm == 0f)
            .Wait("longer than the alarm", 2.5)
            .Check("no \"10156\" after it", () => Chat == K.WonChat)
            .Step("play out \"10157\"", () => PlayOut(K.WonChat))
            .Check("the wall closed", () => !Shows(Pop(K.Monitor)))
            .Run();
    }
}
