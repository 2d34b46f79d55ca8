/*
 * Boots the whole program with Mirelund featured and asks its static managers for tables, a
 * picture, texts and sounds in one long script. The steps build on each other: the pictures are
 * loaded before the key's sprite is checked, and the language and music settings changed on the
 * way stay changed for the later steps. The properties read the audio backend and the log afresh
 * at each use, so every check sees the state of its own moment.
 */
using App.CommandLine;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Games.Mirelund;

using global::Mirelund;

/// <summary>
/// Mirelund's placeholder tables, texts and sounds on the whole program: entered from its
/// launcher to its start window, the save-data manager, the language manager and the sound
/// manager the controller started over the built packages have no error line and answer what the
/// sub-game asks.
/// </summary>
public sealed class MirelundTablesTests : WalkthroughTest
{
    private RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>
    /// One entry per voice now playing, with " once" added for a one-shot, so an effect reads
    /// "TouchButton once" and a music track just "First".
    /// </summary>
    private string[] Sounding => [.. Backend.Sounding.Select(v => v.Clip.Name + (v.IsOneShot ? " once" : ""))];

    private const string StartWindow = "GameRoot/Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Clinic(Clone)/Btn_Start";

    private string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    [Fact]
    public void The_tables_texts_and_sounds_answer_from_the_built_packages()
    {
        // Set by the load's callback and polled by the step that starts the load.
        bool chapterLoaded = false;
        Boot(options: new AppOptions { Featured = "Mirelund" })
            .Step("wait for the Mirelund start window", () => Play.WaitUntil(StartWindow, 20))
            .Wait("the start window's opening sound", 3)
            .Step("load chapter 0's pictures", () =>
            {
                AssetBundleManager.Instance.LoadAssetBundleAsync(["dv_textureschapter0"], () => chapterLoaded = true);
                // The load is asynchronous; without this wait the sprite check could run before
                // the textures are there.
                Play.WaitUntil(() => chapterLoaded, "chapter 0's pictures", 5);
            })
            .Check("the five tables loaded without an error line", () =>
                (GameDataManager.ConfigBagData != null, GameDataManager.ConfigChatData != null, GameDataManager.ConfigChatText != null,
                 GameDataManager.ConfigChatTitleText != null, GameDataManager.ConfigRoleData != null, Errors.Length), (true, true, true, true, true, 0))
            .Check("the key has its picture from chapter 0's textures", () =>
            {
                // Null means a pass; otherwise the message names the label found, or "missing"
                // when the item, sprite or placeholder is null.
                var key = GameDataManager.GetItemInfo("MRL_0DM_Key");
                return key?.m_Sprite is { } sprite && sprite.Placeholder!.Label == "Key" ? null : "the key's picture is " + (key?.m_Sprite?.Placeholder?.Label ?? "missing");
            })
            .Check("the key's name, chapter 0's role and its paragraphs (the gallery widgets' two, the gallery locks' two, the shelf's, the sheet's guide, the street's and the falling-block machine's game over among them)", () =>
                (GameDataManager.ConfigBagData!.GetBagName("MRL_0DM_Key"), GameDataManager.ConfigRoleData!.GetRoleByChapter(0)?.ID, GameDataManager.ConfigChatData!.GetChatCount(0)),
                ("Key", "Role04", 41))
            .Check("a text, an unknown id, and the same text in English", () =>
            {
                // Both texts are read before the language changes, and an id without a text comes
                // back as itself.
                string chinese = LanguageManager.GetText("674"), unknown = LanguageManager.GetText("Nowhere");
                GameDataManager.Language = 2;
                return (chinese, unknown, LanguageManager.GetText("674"));
            }, ("Only the cat can get in there.", "Nowhere", "Only the cat can get in there."))
            .Step("play the button sound and the first track", () =>
            {
                // Empties the log, so the last check judges the sound steps alone; errors from
                // loading the tables were counted earlier.
                Host.Log.Clear();
                SoundManager.Instance!.PlayEffect(SoundName.TouchButton);
                SoundManager.Instance.PlayBGM("First");
            })
            .Check("both sound (the start window's music already plays)", () => string.Join(" · ", Sounding.Order(StringComparer.Ordinal)), "First · TouchButton once")
            .Step("turn the music off, stop it, and play both again", () =>
            {
                // The setting is stored as text. The running track is stopped as well, so any
                // music heard afterwards could only be "Talk" getting past the setting.
                GameDataManager.SaveSetting("OpenSoundBg", "False");
                SoundManager.Instance!.m_ASBGM!.Stop();
                SoundManager.Instance.PlayBGM("Talk");
                SoundManager.Instance.PlayEffect("Card");
            })
            .Check("only the effects sound", () => Sounding, ["TouchButton once", "Card once"])
            .Check("no error line", () => Errors, [])
            .Run();
    }
}
