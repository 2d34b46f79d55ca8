/*
 * Exercises the kit's typed store, its tween animation and its dialogue components directly
 * through their methods, with no stage built. The store theory fills the save with one fixed set
 * of entries and then evaluates a delegate per row against it. The component tests put a part on
 * the canvas, call it as a tap or an owner would, and step the host's clock between checks.
 * Results are read from a shared word list that the callbacks fill, from the shown dialogue, from
 * the touch block and from the sounds played.
 */
using System.Globalization;
using Engine;

namespace Game.Tests.Games.VeskaroStageKit;

using global::Veskaro;

/// <summary>The stage kit's store over the mission save, its animation's two modes and its dialogue components, on the Veskaro canvas.</summary>
public sealed class StageKitPartsTests : StageKitHostTest
{
    /// <summary>The value stored under the plain key, as the save holds it.</summary>
    private static string? Stored(string key) => GameDataManager.GetData(key);

    /// <summary>
    /// The middle column is a delegate and not a value because the rows are built before the test
    /// body has saved anything. It runs inside the test, after the entries are written and while
    /// the German culture is still set.
    /// </summary>
    public static TheoryData<string, Func<object>, string> StoreCases => new()
    {
        { "a done kit key is prefixed, not plain", () => $"{DataMgr.IsDo("L5Set钢管")} {GameDataManager.GetOpreationData("P2_L5Set钢管")} {GameDataManager.GetOpreationData("L5Set钢管")}", "True True False" },
        { "a bool is lower-case text, not a number", () => $"{Stored("P2_P2LevelStartAnim")} {DataMgr.GetBool("P2LevelStartAnim", false)} {DataMgr.GetInt("P2LevelStartAnim", 7)}", "true True 7" },
        { "an absent text is the default, an empty one stays empty", () => $"[{DataMgr.GetString("Never", "dflt")}] [{DataMgr.GetString("Empty", "dflt")}]", "[dflt] []" },
        { "a watched paragraph is read without the prefix", () => $"{DataMgr.IsChatDo("S10202")} {DataMgr.IsChatDo("S10203")}", "True False" },
        { "only lower-case true is true", () => $"{DataMgr.GetBool("Upper", true)}", "False" },
        { "a float is written with a point whatever the culture, and a comma reads", () => $"{Stored("P2_Half")} {DataMgr.GetFloat("Half", 0f).ToString(CultureInfo.InvariantCulture)} {DataMgr.GetFloat("Comma", 0f).ToString(CultureInfo.InvariantCulture)}", "1.5 1.5 2.25" },
    };

    [Theory]
    [MemberData(nameof(StoreCases))]
    public void The_kit_store_keeps_typed_values_under_the_prefix(string what, Func<object> found, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a culture-dependent save of 1.5 would store "1,5" and
        // fail the float row.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            DataMgr.SaveDo("L5Set钢管");
            DataMgr.SaveBool("P2LevelStartAnim", true);
            DataMgr.SaveString("Empty", "");
            // A watched mark goes in without the prefix, while the next entry puts S10203 under
            // "P2_" as a decoy. IsChatDo has to find the first and ignore the second, hence "True
            // False".
            GameDataManager.SaveOperationData("WatchChatS10202");
            GameDataManager.SaveMissionData("P2_S10203", "1");
            // The row reads this with a default of true and expects False, so a present but
            // unrecognised text counts as false and does not fall back to the default.
            GameDataManager.SaveMissionData("P2_Upper", "True");
            DataMgr.SaveFloat("Half", 1.5f);
            // Stored past the typed setter to get a comma into the save. The read must give 2.25;
            // taking the comma as a group separator would give 225.
            GameDataManager.SaveMissionData("P2_Comma", "2,25");
            // The message is built even when the check passes, so the delegate runs twice per row.
            // A row must therefore only read, never change the save.
            Assert.True(expected == found().ToString(), $"{what}: found \"{found()}\", expected \"{expected}\"");
        }
        finally
        {
            // Restored even after a failed assertion, otherwise the German culture could leak into
            // whatever runs next in this context.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>A component on a fresh object under the canvas, with an image for its taps.</summary>
    private T Placed<T>(string name) where T : Component, new()
    {
        // The image is attached before the component, so the component already has one on its
        // object when it is added. The tests later read that image's alpha or its raycast flag.
        var part = SceneObject.CreateDetached(name);
        part.Transform.SetParent(Canvas.m_MissionPanel!, false);
        part.Transform.SizeDelta = new Vector2(120, 100);
        part.AddComponent<Image>();
        return part.AddComponent<T>();
    }

    private static AnimationInfo Move(Transform target, float x, float delay, float seconds) =>
        new() { m_AnimType = AnimType.Move, m_Trans = target, m_Value = new Vector3(x, 0, 0), m_Delay = delay, m_Time = seconds };

    /// <summary>
    /// The zero vector makes the fade's end alpha 0, which the test that jumps to the end confirms.
    /// </summary>
    private static AnimationInfo Fade(Image target, float delay, float seconds) =>
        new() { m_AnimType = AnimType.Fade, m_Image = target, m_Value = Vector3.Zero, m_Delay = delay, m_Time = seconds };

    /// <summary>
    /// Wraps one word in a trigger that appends it to the log when fired. Triggers sharing a list
    /// thus record the order in which they ran, and a double run shows as a repeated word.
    /// </summary>
    private static EventTrigger Noting(List<string> log, string what)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent!.AddListener(() => log.Add(what));
        return trigger;
    }

    [Fact]
    public void An_empty_animation_ends_at_once_without_a_block_or_a_sound()
    {
        var log = new List<string>();
        var anim = Placed<AnimationComponent>("Anim");
        anim.m_CompleteCall = Noting(log, "complete");
        anim.OnEndCall = () => log.Add("end");
        // Given a sound on purpose, so that the empty play list below proves an animation without
        // steps skips it. No time is stepped either: both end calls must come from PlayTweener
        // itself, the complete trigger first.
        anim.m_AnimSound = SoundName.open_door;
        anim.InitSequence().PlayTweener();
        Assert.Equal("complete end", string.Join(' ', log));
        Assert.False(Blocked);
        Assert.Empty(Played);
    }

    [Fact]
    public void Appended_steps_run_one_after_another_behind_the_block_each_with_its_own_event()
    {
        var log = new List<string>();
        var anim = Placed<AnimationComponent>("Anim");
        var image = anim.GetComponent<Image>()!;
        // The move carries a delay of 9 s that appended mode must ignore. It runs from 0 to 0.5 s
        // and the fade from 0.5 to 1.5 s, so the checks fall at 0.55 s, 1.4 s (still blocked) and
        // 1.6 s (ended).
        anim.m_AnimInfos = [Move(anim.Transform, 50, 9f, 0.5f), Fade(image, 0f, 1f)];
        anim.m_AnimInfos[0].m_CallBack = Noting(log, "moved");
        anim.m_AnimInfos[1].m_CallBack = Noting(log, "faded");
        anim.OnEndCall = () => log.Add("end");
        anim.InitSequence().PlayTweener();
        Host.StepSeconds(0.55);
        Assert.Equal("moved", string.Join(' ', log));
        // The fade has only just begun: it starts when the move ends, not with it.
        Assert.InRange(image.Color.a, 0.85f, 1f);
        Host.StepSeconds(0.85);
        Assert.True(Blocked);
        Host.StepSeconds(0.2);
        Assert.Equal("moved faded end", string.Join(' ', log));
        Assert.False(Blocked);
    }

    [Fact]
    public void Inserted_steps_run_the_events_in_list_order_one_per_step_end_even_when_built_twice()
    {
        var log = new List<string>();
        var anim = Placed<AnimationComponent>("Anim");
        // Type 1 starts the steps together instead of in a chain. The move, second in the list,
        // ends first at 1 s, yet "A" is logged: the n-th step to end runs the n-th callback of the
        // list, whichever step it was.
        anim.m_SequenceType = 1;
        anim.m_AnimInfos = [Fade(anim.GetComponent<Image>()!, 0f, 2f), Move(anim.Transform, 50, 0f, 1f)];
        anim.m_AnimInfos[0].m_CallBack = Noting(log, "A");
        anim.m_AnimInfos[1].m_CallBack = Noting(log, "B");
        anim.InitSequence();
        // Building again must replace the first sequence. If both survived, each end would log
        // twice and "A B" would not match.
        anim.InitSequence();
        anim.PlayTweener();
        Host.StepSeconds(1.05);
        Assert.Equal("A", string.Join(' ', log));
        Host.StepSeconds(1.05);
        Assert.Equal("A B", string.Join(' ', log));
        Assert.Contains("Tweener Move OnComplete", Lines(LogKind.Message));
        Assert.Contains("Tweener Fade OnComplete", Lines(LogKind.Message));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Sent_to_its_end_a_fresh_animation_shows_its_end_pose_and_runs_its_end()
    {
        var log = new List<string>();
        var anim = Placed<AnimationComponent>("Anim");
        anim.m_AnimInfos = [Move(anim.Transform, 50, 0f, 1f), Fade(anim.GetComponent<Image>()!, 0f, 1f)];
        anim.m_CompleteCall = Noting(log, "complete");
        anim.OnEndCall = () => log.Add("end");
        // SetComplete is called without PlayTweener and without stepping time, so the position,
        // the alpha and both end calls must all be reached within this one call.
        anim.InitSequence().SetComplete();
        Assert.Equal(50f, anim.Transform.AnchoredPosition.x);
        Assert.Equal(0f, anim.GetComponent<Image>()!.Color.a);
        Assert.Equal("complete end", string.Join(' ', log));
        Assert.False(Blocked);
    }

    [Fact]
    public void A_saved_talker_goes_silent_once_watched_while_an_unsaved_one_talks_at_every_tap()
    {
        // Marks the paragraph as watched before the first tap, so this talker has nothing left to
        // say. The tap still clicks, then switches off the image's raycasts so that later taps
        // pass it by.
        GameDataManager.SaveOperationData("WatchChatGallery_StatueChat");
        var silent = Placed<ComponentChat>("Silent");
        silent.m_FirstChatId = "Gallery_StatueChat";
        silent.OnPointerClick(new PointerEventData(null));
        Assert.Null(Chat);
        Assert.False(silent.GetComponent<Image>()!.RaycastTarget);
        // Played entries are paths, so only the part after the last slash is compared.
        Assert.Equal("button", string.Join(' ', Played.Select(p => p[(p.LastIndexOf('/') + 1)..])));

        var talker = Placed<ComponentChat>("Talker");
        (talker.m_FirstChatId, talker.m_IsSave, talker.m_NextTopTipId) = ("Gallery_DiaryChat", false, "Gallery_TimerRang");
        // Two rounds are needed: with m_IsSave false, ending the dialogue must leave no mark that
        // would silence the second tap, and the image must go on taking raycasts.
        for (int i = 0; i < 2; i++)
        {
            talker.OnPointerClick(new PointerEventData(null));
            Host.StepSeconds(0.3);
            Assert.Equal("Gallery_DiaryChat", Chat);
            EndChat();
        }
        Assert.True(talker.GetComponent<Image>()!.RaycastTarget);
    }

    [Fact]
    public void The_checks_talk_while_their_key_is_not_done_and_the_done_check_once_it_is()
    {
        int ended = 0;
        // With m_OperationNameIsChat set, "S1" is looked up as a watched paragraph, which is why
        // saving "WatchChatS1" silences the second Check. The end call runs after the dialogue is
        // over, once here.
        var check = Placed<CheckDoChatSay>("Check");
        (check.m_DoOperationName, check.m_DoChatID, check.m_OperationNameIsChat) = ("S1", "Gallery_DiaryChat", true);
        check.m_EndCall.AddListener(() => ended++);
        check.Check();
        Host.StepSeconds(0.3);
        Assert.Equal("Gallery_DiaryChat", Chat);
        EndChat();
        Assert.Equal(1, ended);
        GameDataManager.SaveOperationData("WatchChatS1");
        check.Check();
        Host.StepSeconds(0.3);
        Assert.Null(Chat);

        // The opposite condition to the check above: it stays quiet until its key is done. After
        // that it talks one time, and the third RunChat is silent because its paragraph has been
        // heard.
        var say = Placed<L5CheckSay>("Say");
        (say.m_OperationName, say.m_ChatID) = ("Gallery_Slingshot", "Gallery_LampChat");
        say.RunChat();
        Assert.Null(Chat);
        DataMgr.SaveDo("Gallery_Slingshot");
        say.RunChat();
        Host.StepSeconds(0.3);
        Assert.Equal("Gallery_LampChat", Chat);
        EndChat();
        say.RunChat();
        Host.StepSeconds(0.3);
        Assert.Null(Chat);
    }

    [Fact]
    public void A_panel_plays_its_first_paragraph_until_its_last_is_watched()
    {
        // The first id is the one played and the last id is the one whose watched mark stops it.
        // Hearing the board paragraph twice therefore changes nothing, while marking the cabinet
        // paragraph keeps the third Open silent.
        var panel = Placed<MPanelBase>("Panel");
        (panel.m_OperationName, panel.m_OpenChatID) = ("T_Panel", ["Gallery_BoardChat", "Gallery_CabinetChat"]);
        panel.Init();
        for (int i = 0; i < 2; i++)
        {
            panel.Open();
            // The checks at 0.25 s and 0.35 s bracket the pause between opening and talking.
            Host.StepSeconds(0.25);
            Assert.Null(Chat);
            Host.StepSeconds(0.1);
            Assert.Equal("Gallery_BoardChat", Chat);
            EndChat();
            // Ending the dialogue completes the panel, and its key is saved as it stands, without
            // "P2_".
            Assert.Equal("1", Stored("T_Panel"));
        }
        GameDataManager.SaveOperationData("WatchChatGallery_CabinetChat");
        panel.Open();
        Host.StepSeconds(0.5);
        Assert.Null(Chat);

        // With no paragraphs there is no dialogue to wait for, so Open itself must save the key,
        // with no time stepped.
        var empty = Placed<MPanelBase>("Empty");
        empty.m_OperationName = "T_Empty";
        empty.Open();
        Assert.Equal("1", Stored("T_Empty"));
    }
}
