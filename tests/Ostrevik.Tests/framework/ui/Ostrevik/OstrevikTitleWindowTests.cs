/*
 * Checks the title window's controls by tapping its buttons and by calling the window object
 * directly, then reading the static game data, the sound manager, the log and the window's own
 * fields. TitleReady supplies a step script with the title on screen; a test chains steps and
 * checks onto it and Run plays them in order. Captured locals such as ends and gold carry values
 * from one step to a later check. The window is looked up again at each use, because some tests
 * close it or replace the whole game manager.
 */
using Engine;
using Game.Tests.Games.Ostrevik;
using Ov = global::Ostrevik;

namespace Game.Tests.Framework.Ui.Ostrevik;

/// <summary>
/// The Ostrevik title's controls on the featured title: the start gate, the title animation once
/// per window object, the logo by language, the sound switch, delete save and the developer controls.
/// </summary>
public sealed class OstrevikTitleWindowTests : OstrevikRoute
{
    /// <summary>
    /// Path of the row holding the confirmation's Yes and No buttons. The delete-save test taps
    /// there only after Btn_DeleteSave, the tap that brings the question up.
    /// </summary>
    private const string Box = Region + "/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow";

    /// <summary>
    /// Looked up at each use and not kept, since reopening the title or going back to the start can
    /// leave an older reference stale. With no title window present, using the result throws and so
    /// fails the step.
    /// </summary>
    private static Ov.Window_Start Window => Ov.WindowManager.Instance!.Existing<Ov.Window_Start>(Ov.WindowName.Window_Start)!;

    /// <summary>
    /// The nullable answer gives three cases: null for no callback at all, false for one that
    /// refuses, true for one that agrees.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_start_control_starts_only_when_the_callback_answers_true(bool? answer, bool starts)
    {
        // The pattern unwraps the answer: null leaves onStartCall unset, any other value becomes a
        // callback returning it. The wait comes before the check so that a delayed start would
        // show up in the two refusing cases; in the agreeing case the animation must still be
        // running after that second.
        TitleReady()
            .Step("the callback answers " + (answer?.ToString() ?? "nothing"), () => Window.onStartCall = answer is { } a ? () => a : null)
            .Step("tap Start", () => Tap(Title + "/Btn_OpenMissionPanel"))
            .Step("run a second", () => Play.Wait(1))
            .Check("the title animation runs only on a start", () => Window.m_StartAnim!.m_Anim!.IsPlaying == starts)
            .Run();
    }

    /// <summary>Each opening: the more-games area takes taps only with the server's answer and adverts on; the finger hint stops; the shade is clear.</summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void Opening_the_title_sets_its_more_games_area_by_the_server_answer_and_adverts_stops_the_finger_and_clears_the_shade(bool answered, bool adverts, bool moreGames)
    {
        TitleReady()
            .Step("the finger hint is on, the shade dark; close the title", () =>
            {
                // Finger and shade are first put in the opposite state, so the final check can
                // pass only if the opening resets them.
                Ov.UIRoot.Instance!.m_fingerHint!.setShowFinger();
                Window.m_shadeImage!.Color = Window.m_shadeImage.Color.WithAlpha(1f);
                // The title has to be closed here, or the next step would not be a fresh opening.
                Ov.WindowManager.Instance!.CloseWindow(Ov.WindowName.Window_Start);
            })
            .Step("the server " + (answered ? "answered" : "did not answer") + ", adverts " + (adverts ? "on" : "off") + "; open the title again", () =>
            {
                (Ov.GameDataManager.ServerBackInfo, Ov.GameDataManager.IsShowAd) = (answered, adverts);
                // Both flags are set before this call because the opening is what turns them into
                // the area's state: answered with adverts on enables it, either one false disables
                // it.
                Ov.WindowManager.Instance!.OpenWindow<Ov.Window_Start>(Ov.WindowName.Window_Start);
            })
            .Check(moreGames ? "the more-games area takes taps" : "the more-games area takes none", () => Window.m_MoreGameTrigger!.Enabled == moreGames)
            .Check("the finger hint is off and the shade clear", () => !Ov.UIRoot.Instance!.m_fingerHint!.isShowFinger && Window.m_shadeImage!.Color.a == 0f)
            .Run();
    }

    [Fact]
    public void The_title_animation_plays_once_per_window_and_a_new_title_plays_it_again()
    {
        // Counts the callbacks of both calls. It reaches 1 when the animation ends and must be 2
        // straight after the second call, with no wait step between, which shows that the second
        // callback does not wait for an animation.
        int ends = 0;
        TitleReady()
            .Step("the title animation runs with a call", () => Window.ShowStartAnim(() => ends++))
            .Step("wait for its end", () => Play.WaitUntil(() => ends == 1, "the animation's end", 5))
            .Step("ask again", () => Window.ShowStartAnim(() => ends++))
            .Check("the second call runs at once, the animation not playing", () => ends == 2 && !Window.m_StartAnim!.m_Anim!.IsPlaying && Window.m_StartAnim.isShow)
            .Step("leave and launch again: wait for the new title", () =>
            {
                // Kept to tell the new manager from the old one, which may still be the instance
                // for a while after BackToStart.
                var first = Ov.GameManager.Instance!;
                first.BackToStart();
                // A different manager alone is not enough: the check that follows reads the title
                // window, so a living one must exist too.
                Play.WaitUntil(() => Ov.GameManager.Instance is { } next && !ReferenceEquals(next, first)
                    && Ov.WindowManager.Instance?.Existing<Ov.Window_Start>(Ov.WindowName.Window_Start) is { IsAlive: true }, "the new title", 15);
            })
            .Check("the new window has not played it", () => !Window.m_StartAnim!.isShow)
            .Run();
    }

    [Fact]
    public void The_logo_follows_the_language_and_the_sound_switch_pauses_and_plays_the_music()
    {
        TitleReady()
            .Check("language codes 0, 2, 7 show the second logo, 1 the first, 6 keeps the one shown", () =>
            {
                var title = Window;
                var shown = new List<Sprite?>();
                // Code 1 comes before 6 so that the logo to be kept is known, and the closing 1
                // shows that the first logo comes back after the second.
                foreach (int code in new[] { 1, 6, 0, 2, 7, 1 })
                {
                    Ov.GameDataManager.Language = code;
                    title.setLanguage();
                    shown.Add(title.m_titleImage!.Sprite);
                }
                // Sprite 0 belongs to code 1 and sprite 1 to codes 0, 2 and 7, so the codes 1, 6,
                // 0, 2, 7, 1 give zh, zh, other, other, other, zh.
                var (zh, other) = (title.m_titleSprite[0], title.m_titleSprite[1]);
                return shown.SequenceEqual([zh, zh, other, other, other, zh]);
            })
            .Check("a refresh without a change keeps the logo", () =>
            {
                // The empty picture is a marker: the language is still the one last applied, so a
                // refresh that set the logo anyway would replace the null.
                Window.m_titleImage!.Sprite = null;
                Window.RefreshLanguage();
                return Window.m_titleImage.Sprite is null;
            })
            .Step("tap the sound switch", () => Tap(Title + "/Btn_Sound"))
            .Check("sound is off, the music paused, the icon off", () =>
                !Ov.GameDataManager.IsOpenSound && !Ov.SoundManager.Instance!.m_ASBGM!.IsPlaying && Window.m_soundImage!.Sprite == Window.soundSprite[1])
            .Step("tap the sound switch", () => Tap(Title + "/Btn_Sound"))
            .Check("sound is on, the music plays, the icon on", () =>
                Ov.GameDataManager.IsOpenSound && Ov.SoundManager.Instance!.m_ASBGM!.IsPlaying && Window.m_soundImage!.Sprite == Window.soundSprite[0])
            .Run();
    }

    [Fact]
    public void Delete_save_asks_first_and_the_developer_controls_act_only_in_developer_mode()
    {
        int gold = 0;
        // Mission3 is the probe for the save: it must survive No and be gone after Yes.
        TitleReady()
            .Step("a scene flag is saved", () => Ov.GameDataManager.SaveSetting("Mission3", "1"))
            .Step("tap Delete save", () => Tap(Title + "/Btn_DeleteSave"))
            .Step("tap No", () => Tap(Box + "/Btn_CWCancel"))
            .Check("nothing changed", () => Ov.GameDataManager.GetSetttingData("Mission3", false))
            .Step("tap Delete save", () => Tap(Title + "/Btn_DeleteSave"))
            .Step("tap Yes", () => Tap(Box + "/Btn_CWYes"))
            .Check("the save restarted and \"===False\" was logged", () => !Ov.GameDataManager.GetSetttingData("Mission3", false) && Logged("===False"))
            .Check("the developer row is hidden", () => !Shows(Title + "/DevRow"))
            .Step("call +100 and the console without developer mode", () =>
            {
                // Read after the save restarted, so the amount is the current one. It serves both
                // later checks: unchanged by the calls outside developer mode, exactly 100 higher
                // after those in it.
                gold = Ov.GameDataManager.Gold;
                // Called directly because the row is hidden and offers nothing to tap; this tests
                // the handlers' own refusal.
                Window.Btn_addGold();
                Window.Btn_OpenConsolo();
            })
            .Check("nothing happened", () => Ov.GameDataManager.Gold == gold && !Ov.GameDataManager.GetSetttingData("Mission1Finish", false))
            .Step("call them in developer mode", () =>
            {
                // The mode changes while the title is open, so the handlers must respect its value
                // at the time of the call.
                Host.World.App.IsDeveloperMode = true;
                Window.Btn_addGold();
                Window.Btn_OpenConsolo();
            })
            .Check("+100 gold, every scene flag and the finish flag saved", () => Ov.GameDataManager.Gold == gold + 100
                && Ov.GameDataManager.GetSetttingData("Mission1Finish", false) && Enumerable.Range(0, 9).All(i => Ov.GameDataManager.GetSetttingData("Mission" + i, false)))
            .Run();
        // Comes after Run so that errors logged by any step are included, even where the checks
        // passed.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
