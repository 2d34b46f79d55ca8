/*
 * Exercises opening and closing of pop-ups through the running game and reads the results back
 * from pop-up state, the top text, the log and the played sounds. xUnit builds a new instance for
 * each test case, so the constructor boots the samples, lets 2.5 s pass and empties the sound
 * record before the test body runs. Tests then open a pop-up by a tap, by its own button method or
 * through PopMgr, step the clock and compare.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund pop-up base on chapter 0's street: the man and cat gate with its tips, every pop-up
/// open with no current panel, a close over a second pop-up, the close sound, and the sealed box's
/// refusal when a script opens it.
/// </summary>
public sealed class PopBaseTests : MirelundControllerTest
{
    private const string Street = "Mir_GameManager/UIRoot(Clone)/RegionResolution/PanelParent/MainPanel";

    private static PopBase Poster => MissionManagerEx.Instance.m_PopsDic["M0_Poster"];

    private static PopBase Sealed => MissionManagerEx.Instance.m_PopsDic["M0_Sealed"];

    private string Sounds => string.Join(",", Played);

    private string TopText => Canvas.m_TopText!.Content;

    public PopBaseTests()
    {
        OpenSamples();
        Host.StepSeconds(2.5);
        Audio.Clear();
    }

    /// <summary>
    /// Columns are the form asked for, whether the cat is active, whether the poster opens, and the
    /// tip. A refusal names the form that is needed, not the active one: OpenTypeMan with the cat
    /// active gives the man's tip.
    /// </summary>
    public static TheoryData<OpenType, bool, bool, string> Forms => new()
    {
        { OpenType.OpenTypeNone, false, true, "" },
        { OpenType.OpenTypeNone, true, true, "" },
        { OpenType.OpenTypeMan, false, true, "" },
        { OpenType.OpenTypeMan, true, false, "Only the man can do that." },
        { OpenType.OpenTypeCat, false, false, "Only the cat can get in there." },
        { OpenType.OpenTypeCat, true, true, "" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_poster_opens_for_the_form_it_asks_for_and_otherwise_names_the_other(OpenType type, bool cat, bool opens, string tip)
    {
        Poster.m_OpenType = type;
        DataMgr.SaveBool(MPanelBase.CatKey, cat);
        Host.Ui().Tap(Street + "/Spot_Poster");
        Host.Step();
        Assert.Equal((opens, tip), (Poster.IsOpen, TopText));
    }

    [Fact]
    public void With_no_current_panel_a_cat_only_pop_up_opens_for_the_man()
    {
        Poster.m_OpenType = OpenType.OpenTypeCat;
        // Closing the panels first is what lifts the gate: the cat-only poster then opens with no
        // tip, though this test never switches to the cat.
        PanelMgr.Instance.CloseAllPanel();
        Poster.Btn_Open();
        Host.Step();
        Assert.Equal((true, ""), (Poster.IsOpen, TopText));
    }

    [Fact]
    public void A_refusal_with_a_dialogue_starts_it_once_then_shows_the_tip()
    {
        (Poster.m_OpenType, Poster.m_NoEnterTips.m_NoEnterChatID) = (OpenType.OpenTypeCat, "D1_119");
        Poster.Btn_Open();
        Host.Step();
        Assert.Equal(("D1_119", ""), (Window_Chat.GetWindow()?.m_ChatId, TopText));
        // The dialogue has to end before the second press, which then falls through to the tip
        // because the dialogue has been started once.
        EndChat();
        Poster.Btn_Open();
        Host.Step();
        Assert.Equal((false, "Only the cat can get in there."), (Poster.IsOpen, TopText));
    }

    [Fact]
    public void Closing_a_pop_up_over_another_closes_both_and_the_last_close_warns()
    {
        Host.Ui().Tap(Street + "/Spot_Poster");
        Sealed.Btn_Open();
        Host.Step();
        Sealed.Btn_Close();
        // Closing the upper pop-up takes the poster with it and logs no warning; the count rises
        // to 1 only when the poster is reopened alone and closed below.
        Assert.Equal((false, false, 0), (Poster.IsOpen, Sealed.IsOpen, Host.Log.OfKind(LogKind.Warning).Count(w => w.Text == PopMgr.NothingLog)));

        Poster.Btn_Open();
        Host.Step();
        Poster.Btn_Close();
        Host.StepSeconds(0.5);
        Assert.Equal((false, 1, false), (Poster.IsOpen, Host.Log.OfKind(LogKind.Warning).Count(w => w.Text == PopMgr.NothingLog), Canvas.m_PopCloseMask!.Enabled));
    }

    [Fact]
    public void A_pop_up_opened_by_its_button_closes_silently_and_one_opened_by_a_script_sounds()
    {
        PopMgr.Instance.OpenPop(Sealed);
        Host.Step();
        PopMgr.Instance.ClosePop(Sealed);
        Assert.Equal("TouchButton", Sounds);

        // The close sound has ended: the button's own sound is the only one from here on.
        Host.StepSeconds(2);
        Audio.Clear();
        Sealed.Btn_Open();
        Host.StepSeconds(2);
        PopMgr.Instance.ClosePop(Sealed);
        PopMgr.Instance.OpenPop(Sealed);
        Host.StepSeconds(2);
        PopMgr.Instance.ClosePop(Sealed);
        // One sound covers the whole sequence since the clear: the button press. Both closes stay
        // silent, including the one after the script reopened the box.
        Assert.Equal("TouchButton", Sounds);
    }

    [Fact]
    public void The_sealed_box_with_nothing_left_refuses_a_script_after_its_open_delay()
    {
        DataMgr.SaveDo("M0_SealedOpened");
        Sealed.m_OpenPlaySoundDelayed = 0.5f;
        PopMgr.Instance.OpenPop(Sealed);
        // 0.3 s is short of the 0.5 s delay, so no tip may show yet; the second 0.3 s brings the
        // total to 0.6 s and past it.
        Host.StepSeconds(0.3);
        Assert.Equal("", TopText);
        Host.StepSeconds(0.3);
        Assert.Equal((false, "Nothing more to do here."), (Sealed.IsOpen, TopText));
    }
}
