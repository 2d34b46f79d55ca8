/*
 * Plays the built placeholder sounds and reads the built language tables through the game's own
 * managers, so content and loading code are checked together. Each test makes a hub, opens the
 * packages it needs and only then initialises the managers that read them. Outcomes are taken from
 * the recording audio backend and from texts looked up by ID. Both tests end by requiring a log
 * without errors.
 */
using Engine;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>The built placeholder sounds and language tables, read by the managers as the window will.</summary>
public class PlaceholderContentTests : ContentHostTest
{
    private RecordingAudioBackend Backend => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    [Fact]
    public void With_the_switch_on_the_hub_loops_bgm_and_a_button_clicks_over_it()
    {
        MakeHub();
        AssetBundleManager.Instance.Init(GameName.None);
        AssetBundleManager.Instance.LoadAssetBundle(AssetBundleNames.startsounds);
        DataManager.IsOpenSound = true;
        SoundManager.Instance!.Init();
        SoundManager.Instance.PlayBGM(SoundName.bgm);
        // Runs two seconds past the end of the track. A looping track has wrapped round and stands
        // near 2 s, as asserted below, while one that does not loop would have fallen silent.
        Host.StepSeconds(ToneSynth.MusicSeconds + 2);
        SoundManager.BtnEffect();

        Assert.Equal(["bgm", "button"], Backend.Sounding.Select(v => v.Clip.Name));
        Assert.InRange(SoundManager.Instance.m_ASBGM!.Position, 1.9f, 2.1f);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void Every_copy_reads_the_generated_english_texts_and_dialogue()
    {
        // The names give the hub root objects for Ostrevik and Veskaro, whose package managers are
        // used through Instance directly afterwards.
        MakeHub(global::Ostrevik.AssetBundleManager.HostName, global::Veskaro.AssetBundleManager.HostName);
        global::Ostrevik.AssetBundleManager.Instance!.Init();
        global::Ostrevik.AssetBundleManager.Instance.LoadAssetBundle(global::Ostrevik.AssetBundleNames.ostrevikgamedata);
        global::Veskaro.AssetBundleManager.Instance!.Init();
        global::Veskaro.AssetBundleManager.Instance.LoadAssetBundle(global::Veskaro.AssetBundleNames.veskarogamedata);
        AssetBundleManager.Instance.Init(GameName.None);
        AssetBundleManager.Instance.LoadAssetBundle(AssetBundleNames.wd_gamedata);
        AssetBundleManager.Instance.LoadAssetBundle(AssetBundleNames.px_gamedata);
        // Stored before any language manager initialises, so that they start in English, the
        // language of the texts asserted below.
        Host.World.Settings.SetString(AppInfo.LanguageSetting, nameof(SystemLanguage.English));

        global::Ostrevik.LanguageManager.Instance.Init();
        global::Veskaro.LanguageManager.Instance.Init();
        global::Game02.GameDataManager.InitSettingData();
        Scrpts.Game01.GameDataManager.InitSettingData();
        global::Game02.LanguageManager.Instance.Init();
        Scrpts.Game01.LanguageManager.Instance.Init();

        Assert.Equal("Yes", global::Ostrevik.LanguageManager.Instance.GetText("202"));
        Assert.Equal("Skip the dialogue", global::Veskaro.LanguageManager.Instance.GetText("703"));
        Assert.Equal("Not enough gold.", global::Game02.LanguageManager.Instance.GetText("111"));
        Assert.Equal("Skip", Scrpts.Game01.LanguageManager.Instance.GetText("208"));
        // A chat line carries the ID of its speaker's name, not the name itself, so a second
        // lookup is needed to get from RoleNameID to "Ada".
        var line = global::Ostrevik.LanguageManager.Instance.GetChatRolelDataForId("9001")!;
        Assert.Equal("Ada", global::Ostrevik.LanguageManager.Instance.GetText(line.RoleNameID));
        Assert.Equal("Quiet. Someone is coming.", global::Veskaro.LanguageManager.Instance.GetChatRolelDataForId("9002")!.text);
        // Expected paragraph IDs with their speaker numbers. The loop adds "M" to each listed ID
        // and to 100 through 111, all with speaker 0. The final comparison covers the whole
        // dictionary, so a paragraph added to or taken from the built content has to be changed
        // here too.
        var speakers = new Dictionary<string, int> { ["9001"] = 1, ["9002"] = 2, ["9003"] = 1, ["1001"] = 0, ["1002"] = 4, ["1003"] = 0, ["1004"] = 1 };
        // Brasko's built missions: one line a paragraph, said by the boy.
        foreach (var paragraph in new[] { "1", "11", "2", "3", "5", "6", "200", "201", "202", "203", "209", "210", "211", "213", "216", "218", "268", "269", "270", "220", "221", "222", "223", "225", "273", "276", "231", "272", "277", "241", "245", "246", "247", "271", "265", "PCM13_1", "PCM13_1282", "PCM14_1", "PCM15_1", "PCM15_2", "PCM15_3", "PCM15_4", "PCM18_2", "230", "232", "233", "278", "281", "282",
            "240", "242", "243", "244", "248", "249", "250", "274", "260", "261", "262", "263", "264", "266", "267", "279", "280" }.Concat(Enumerable.Range(100, 12).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)))) speakers["M" + paragraph] = 0;
        Assert.Equal(speakers, global::Game02.GameDataManager.m_ChatManDic);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
