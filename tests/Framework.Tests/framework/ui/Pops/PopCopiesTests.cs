/*
 * Builds one small close-up per game copy and checks what its opening and closing set off.
 * MakeProbe hides the differences between the copies' own PopBase classes behind a CloseUp record
 * of delegates, so one theory can run the same steps for all four. A fake advert provider writes
 * its calls into a shared list, which is compared with the expected rows after opening and again
 * after closing. The copy must be placed before its probe is made, since the probe's setup uses
 * the copy's manager instances.
 */
using C_SDK;
using Engine;
using Game.Tests.Services.Adverts;

namespace Game.Tests.Framework.Ui.Pops;

/// <summary>What opening and closing a close-up brings with it in each middle copy: its saved flag, its dialogue, its tip, its adverts.</summary>
public sealed class PopCopiesTests : MiddleCanvasHostTest
{
    /// <summary>
    /// Flag goes into m_OpenPopName in three copies. Quellin's probe is not given it, so its row
    /// expects the flag to stay unsaved.
    /// </summary>
    private const string Flag = "OpenProbePop", Tip = "4101";

    /// <summary>A paragraph of the copy's placeholder chat table.</summary>
    private static string ChatOf(string copy) => copy switch { Ostrevik => "10096", Veskaro => "26", _ => "2" };

    /// <summary>
    /// The fake advert appends to this list, one entry per call with the advert type at the end,
    /// such as "banner A_TSK". xUnit makes a new test object for each case, so it starts empty.
    /// </summary>
    private readonly List<string> _adverts = [];

    /// <summary>One copy's probe close-up and how a player meets it.</summary>
    private sealed record CloseUp(SceneObject Pop, Action Open, Action Close, Func<string, bool> Saved, Func<bool> Framed);

    /// <summary>
    /// The order inside each advert list counts. Brasko, for example, must log "banner A_TSK" on
    /// opening, then "hide banner A_TSK" followed by "interstitial A_TSK" on closing.
    /// </summary>
    public static TheoryData<string, bool, bool, string[], string[]> Rows => new()
    {
        // copy, saves its flag, starts its dialogue -> adverts on opening, adverts on closing
        // Ostrevik's dialogue hides the banner as it starts.
        { Ostrevik, true, true, ["interstitial", "hide banner"], ["hide banner"] },
        { Veskaro, true, true, [], [] },
        { Brasko, true, true, ["banner"], ["hide banner", "interstitial"] },
        { Quellin, false, false, [], ["interstitial"] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_copy_opens_and_closes_its_close_up_with_its_own_flag_dialogue_and_adverts(string copy, bool saves, bool chats, string[] opening, string[] closing)
    {
        Place(copy);
        var probe = MakeProbe(copy);
        AdManager.Create();
        // The fake is registered only after the probe is built and before it opens, so the list
        // holds what opening and closing cause.
        AdManager.Instance.AdCtr!.RegisterAd(FakeAd.AllReady(ADTYPE.A_TSK, _adverts));

        Ready();
        probe.Open();
        Assert.Equal([.. opening.Select(a => a + " A_TSK")], _adverts);
        Assert.Equal(saves, probe.Saved(Flag));
        // A copy that starts no dialogue must report null, not merely a different paragraph.
        Assert.Equal(chats ? ChatOf(copy) : null, Dialogues.Playing(copy));
        Assert.True(probe.Framed());

        // Emptied so that the closing adverts are compared alone, and the pacing flag is set again
        // so that an interstitial shown on opening cannot hold back the one due on closing.
        _adverts.Clear();
        Ready();
        probe.Close();
        Assert.Equal([.. closing.Select(a => a + " A_TSK")], _adverts);
        Assert.False(probe.Pop.ActiveSelf);
        Assert.Empty(Lines(LogKind.Error));
    }

    /// <summary>
    /// The dialogue is tapped to its end before the close-up is closed and opened again. A null on
    /// the second opening therefore means it was not started anew, and the saved WatchChat2 entry,
    /// ending in the paragraph's number 2, records that it was seen.
    /// </summary>
    [Fact]
    public void A_Brasko_spot_shows_its_tip_and_starts_its_dialogue_once()
    {
        Place(Brasko);
        var probe = MakeProbe(Brasko);
        var canvas = Game02.UIRoot.Instance!;

        probe.Open();
        Assert.True(canvas.m_TopText!.Enabled);
        Assert.Equal(Game02.LanguageManager.Instance.GetText(Tip), canvas.m_TopText.Content);
        Assert.Equal("2", Dialogues.Playing(Brasko));
        Host.Step();
        Dialogues.TapThrough(Brasko, Host.Ui().Tap);
        probe.Close();
        probe.Open();

        Assert.Null(Dialogues.Playing(Brasko));
        Assert.True(Game02.GameDataManager.GetOpreationData("WatchChat2"));
    }

    /// <summary>The next paced interstitial may come.</summary>
    private static void Ready() => AdManager.Instance.isInterstitialWaitTimeOK = true;

    /// <summary>
    /// The object starts hidden, so it is the probe's Open that has to show it.
    /// </summary>
    private static SceneObject PopObject()
    {
        var pop = new SceneObject("ProbePop");
        pop.Transform.SizeDelta = new Vector2(600, 340);
        pop.AddComponent<Image>();
        pop.SetActive(false);
        return pop;
    }

    /// <summary>
    /// Each case loads mission data 0 and initialises the mission manager before it adds the
    /// close-up's logic. The last delegate looks up UIRoot when it is called, so it reports the
    /// frame as it is at that moment.
    /// </summary>
    private CloseUp MakeProbe(string copy)
    {
        var pop = PopObject();
        switch (copy)
        {
            case Ostrevik:
            {
                // Ostrevik and Veskaro also call GameDataManager.Init before they load mission
                // data; the other two cases go straight to the mission data.
                global::Ostrevik.GameDataManager.Init();
                global::Ostrevik.GameDataManager.GetMissionDatas(0);
                global::Ostrevik.MissionManager.Instance!.Init();
                var logic = pop.AddComponent<global::Ostrevik.PopBase>();
                (logic.m_OpenPopName, logic.m_OpenChatId, logic.m_notTipsCompleteName) = (Flag, ChatOf(copy), ["ProbeToDo"]);
                return new(pop, logic.Btn_Open, logic.Btn_Close, global::Ostrevik.GameDataManager.GetOpreationData, () => global::Ostrevik.UIRoot.Instance!.m_PopFg!.Enabled);
            }
            case Veskaro:
            {
                global::Veskaro.GameDataManager.Init();
                global::Veskaro.GameDataManager.GetMissionDatas(0);
                global::Veskaro.MissionManager.Instance!.Init();
                var logic = pop.AddComponent<global::Veskaro.PopBase>();
                // Only Veskaro's close-up gets an Init call of its own, here with an empty list.
                logic.Init([]);
                (logic.m_OpenPopName, logic.m_OpenChatId) = (Flag, ChatOf(copy));
                return new(pop, logic.Btn_Open, logic.Btn_Close, global::Veskaro.GameDataManager.GetOpreationData, () => global::Veskaro.UIRoot.Instance!.m_PopFg!.Enabled);
            }
            case Brasko:
            {
                Game02.GameDataManager.GetMissionDatas(0);
                Game02.MissionManager.Instance!.Init();
                var logic = pop.AddComponent<Game02.PopBase>();
                (logic.m_OpenPopName, logic.m_OpenChatId, logic.m_OpenTipId) = (Flag, ChatOf(copy), Tip);
                return new(pop, logic.Btn_Open, logic.Btn_Close, Game02.GameDataManager.GetOpreationData, () => Game02.UIRoot.Instance!.m_PopFg!.Enabled);
            }
            // Quellin lands here, as would any name not listed above.
            default:
            {
                Scrpts.Game01.GameDataManager.GetMissionDatas(0);
                Scrpts.Game01.MissionManager.Instance!.Init();
                var logic = pop.AddComponent<Scrpts.Game01.PopBase>();
                // The theory expects a frame in all four copies, and Quellin's close-up asks for
                // it through this field.
                logic.m_ShowFg = true;
                return new(pop, logic.Btn_Open, logic.Btn_Close, Scrpts.Game01.GameDataManager.GetOpreationData, () => Scrpts.Game01.UIRoot.Instance!.m_PopFg!.Enabled);
            }
        }
    }
}
