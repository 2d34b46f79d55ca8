/*
 * Drives the sound, language and window managers and the UI extension helpers inside a running
 * session, mostly by calling them directly from script steps and then reading their fields. The
 * properties at the top fetch each manager's current instance whenever they are used and throw a
 * named error when there is none. Within a test the steps build on one another: a track paused,
 * kept or switched in one step is the starting point of the next. Log checks compare whole sets of
 * lines, so a step that provokes messages clears the log first.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Core.Tolvann;

/// <summary>
/// Tolvann's sound, language, window and helper services on the road a player walks: a new game
/// in the courtyard under the dream music with the rain paused, a German device's first start, a
/// language change and back, the track rules, the windows by name and the UI helpers.
/// </summary>
public sealed class TolvannServicesTests : TolvannRoute
{
    /// <summary>
    /// Looked up on each use instead of being stored, since every test enters a session of its own;
    /// the exception says which manager is missing where a null reference would not.
    /// </summary>
    private static Tv.SoundManager Sound => Tv.SoundManager.Instance ?? throw new InvalidOperationException("Tolvann's sound manager is not there");

    private static Tv.LanguageManager Language => Tv.LanguageManager.Instance ?? throw new InvalidOperationException("Tolvann's language tables are not there");

    private static Tv.WindowManager Manager => Tv.WindowManager.Instance ?? throw new InvalidOperationException("Tolvann's window manager is not there");

    /// <summary>
    /// The clip and the playing flag are read together because a track can be held without
    /// sounding, which several of the checks depend on.
    /// </summary>
    private static (string? Clip, bool Playing) Music => (Sound.m_ASBGM!.Clip?.Name, Sound.m_ASBGM.IsPlaying);

    private string[] Lines(LogKind kind) => [.. Host.Log.OfKind(kind).Select(e => e.Text)];

    /// <summary>
    /// Asking for the track that is already held does nothing, even when it is paused; only PlayBGM
    /// without an argument resumes it. A request made during an ending is dropped. With the sound
    /// switched off a new track is still taken up as the current clip but stays silent, so a later
    /// resume plays the new track and not the old one.
    /// </summary>
    [Fact]
    public void The_courtyard_plays_the_dream_music_with_the_rain_paused_and_the_track_rules_hold()
    {
        Enter(Download())
            .Check("in the courtyard", () => Current, Tv.MissionName.Mission2)
            .Check("the dream music plays, the rain source holds the rain, silent", () => (Music, Sound.m_RainBGM!.Clip?.Name, Sound.m_RainBGM.IsPlaying),
                (("bgm_dreamscene", true), "bgm_rain", false))
            .Step("pause, then ask for the same track", () =>
            {
                Sound.PauseBGM();
                Sound.PlayBGM(Tv.SoundName.bgm_dreamscene);
            })
            .Check("the paused track stays paused", () => Music, ("bgm_dreamscene", false))
            .Step("resume", () => Sound.PlayBGM())
            .Check("it plays again", () => Music, ("bgm_dreamscene", true))
            .Step("while an ending plays, ask for the real music", () =>
            {
                Data.m_IsEndTime = true;
                Sound.PlayBGM(Tv.SoundName.bgm_realscene);
                // Cleared again within the step, because the flag would also block the later
                // change to the real music.
                Data.m_IsEndTime = false;
            })
            .Check("the track did not change", () => Music, ("bgm_dreamscene", true))
            .Step("two effects at once", () =>
            {
                // Each effect gets a voice of its own, so the second does not cut off the first.
                // The names are sorted in the check because the order of the voices does not
                // matter.
                Sound.PlayEffect(Tv.SoundName.effect_button);
                Sound.PlayEffect(Tv.SoundName.effect_pickup);
            })
            .Check("both sound together", () => Sound.m_ASEffect!.Voices.Select(v => v.Clip.Name).Order().ToArray(), ["effect_button", "effect_pickup"])
            .Step("the sound switch off, then a new track", () =>
            {
                Game.DataManager.IsOpenSound = false;
                Sound.PauseBGM();
                Sound.PlayBGM(Tv.SoundName.bgm_realscene);
                Sound.PlayRain();
            })
            .Check("the track is kept, silent, and no rain", () => (Music, Sound.m_RainBGM!.IsPlaying), (("bgm_realscene", false), false))
            .Step("the switch on and a resume", () =>
            {
                // Turning the switch on is followed by the resume call without a track name, so
                // the clip that plays must be the one kept while the sound was off.
                Game.DataManager.IsOpenSound = true;
                Sound.PlayBGM();
            })
            .Check("the kept track plays", () => Music, ("bgm_realscene", true))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Two language codes are involved: the one in force, 3 from the German device, and the one
    /// stored in the settings, which the title screen sets to 1. ChangeLanguage takes no code, so
    /// each change stores the code first and then calls it. The finished counter is never reset, so
    /// 1 and then 2 shows one callback for each change.
    /// </summary>
    [Fact]
    public void A_german_device_starts_in_code_3_and_a_change_to_2_and_back_reads_the_tables_again_behind_a_cover_that_is_gone_after()
    {
        int finished = 0;
        // The device's language has to be in place before Enter, because it is read at the first
        // start.
        Host.World.Settings.SetString(AppInfo.LanguageSetting, nameof(SystemLanguage.German));
        Enter(Download())
            .Check("the device's code is German; the title, opened since, always stores code 1", () => (Language.GetNowLanguage(), Data.Language), (3, 1))
            .Check("the courtyard's place name and a title picture", () => (Language.GetText("201"), Language.GetSpriteText((int)Tv.SpriteTextId.Ch1)?.Name),
                ("Courtyard", "Title_Ch1"))
            .Step("forget a line, choose code 2 and change", () =>
            {
                // Removing the line makes the reload visible: text 201 can be "Courtyard" again
                // only if the tables were really read anew.
                Language.m_TextDic.Remove("201");
                Data.Language = 2;
                Language.ChangeLanguage(() => finished++);
            })
            .Check("the tables were read again and the callback ran", () => (Language.GetText("201"), finished), ("Courtyard", 1))
            .Check("the translucent cover and its sign are gone, touches free", () => (Ui.m_LoadImage!.Color.a, Ui.m_LoadImage.RaycastTarget, Ui.m_LoadIconGo!.ActiveSelf),
                (0f, false, false))
            .Step("back to code 3", () =>
            {
                Data.Language = 3;
                Language.ChangeLanguage(() => finished++);
            })
            .Check("stored and called back", () => (Data.Language, finished), (3, 2))
            .Check("the courtyard's door still reads in words", () => Language.GetText("200"), "Bedchamber")
            .Check("no error lines", NoErrors)
            .Run();
    }

    private static Tv.UIRoot Ui => Tv.UIRoot.Instance ?? throw new InvalidOperationException("Tolvann's root canvas is not there");

    /// <summary>The one value of the window names that no window has.</summary>
    private const Tv.WindowName NoWindow = (Tv.WindowName)9;

    /// <summary>
    /// A closed window is kept and only made inactive, so GetWindow still finds it and OpenWindow
    /// returns the same object, which the comparison with box proves. For a name that was never
    /// opened, getting and closing each log a warning, and opening logs an error for the missing
    /// template without adding an entry to the dictionary.
    /// </summary>
    [Fact]
    public void Windows_open_by_name_once_a_closed_one_is_still_found_and_a_missing_one_is_told_in_the_log()
    {
        Tv.Window_CW? box = null;
        Enter(Download())
            .Check("the title, closed, is still found", () => Manager.GetWindow<Tv.Window_Start>(Tv.WindowName.Window_Start) is { } title && !title.GameObject.ActiveSelf)
            .Step("open the message box, close it by its button, open it again", () =>
            {
                box = Manager.OpenWindow<Tv.Window_CW>(Tv.WindowName.Window_CW);
                box!.Btn_CloseWindow();
            })
            .Check("closed with the button sound", () => (box!.GameObject.ActiveSelf, Effects[^1]), (false, "effect_button"))
            .Check("the same window opens again, made once by this manager", () =>
                Manager.OpenWindow<Tv.Window_CW>(Tv.WindowName.Window_CW) == box && box!.m_manager == Manager && box.m_WindowName == Tv.WindowName.Window_CW)
            .Step("ask for the value without a window, which has no template", () =>
            {
                // Drops earlier messages, so that the joined strings hold just what the three
                // calls below log. Joining fixes both the number of lines and their order, and the
                // undefined window name prints as 9.
                Host.Log.Clear();
                Manager.GetWindow<Tv.WindowBase>(NoWindow);
                Manager.CloseWindow(NoWindow);
                Manager.OpenWindow<Tv.WindowBase>(NoWindow);
            })
            .Check("two warnings and the missing template's error", () => (string.Join(" | ", Lines(LogKind.Warning)), string.Join(" | ", Lines(LogKind.Error))),
                ("不存在已打开窗口：9 | 不存在可关闭窗口：9", "Prefabs/Windows/下不存在窗口预制体9"))
            .Check("nothing was made for it", () => Manager.m_WindowDic.ContainsKey(NoWindow), false)
            .Step("close every window", () => Manager.CloseAllWindow())
            .Check("the HUD and the bag are closed", () => (Shows(Hud), Shows(Bag)), (false, false))
            .Run();
    }

    /// <summary>
    /// The fade lasts 0.3 seconds. At 0.15 the alpha must lie strictly between 0.2 and 1, which
    /// leaves room for frame timing, and the two waits add up to 0.31, just past the end.
    /// </summary>
    [Fact]
    public void The_helpers_fade_over_the_given_time_keep_the_tint_and_read_the_language_tables()
    {
        Image? image = null;
        Text? label = null;
        Enter(Download())
            .Step("an image made invisible, then shown over 0.3 s", () =>
            {
                image = SceneObject.Find(Hud + "/Gold/Coin")!.GetComponent<Image>()!;
                // Red, green and blue all differ, so a fade that reset or mixed up the tint would
                // show in the final comparison; only the alpha may change on the way.
                image.Color = new Color(1f, 0.5f, 0.25f, 1f);
                Tv.Extension.InVisiable(image);
                Tv.Extension.Show(image, 0.3f);
            })
            .Wait("half of it", 0.15)
            .Check("part way in, not waiting", () => (image!.Color.a > 0.2f, image.Color.a < 1f), (true, true))
            .Wait("the rest", 0.16)
            .Check("shown, tint kept", () => image!.Color, new Color(1f, 0.5f, 0.25f, 1f))
            .Step("a label set by text id and a picture by number", () =>
            {
                label = SceneObject.Find(Hud + "/Gold/GoldText")!.GetComponent<Text>()!;
                Tv.Extension.SetText(label, Tv.TextID.Yes);
                Tv.Extension.SetSpriteText(image, Tv.SpriteTextId.Start);
            })
            .Check("the line and the picture of the current language", () => (label!.Content, image!.Sprite?.Name), ("Yes", "Title_Start"))
            .Check("no error lines", NoErrors)
            .Run();
    }
}
