/*
 * Checks scene operations directly, without a gallery entry: a test starts a copy, has Make build
 * an operation with its pictures, texts and objects, and then calls Init, Complete, CompleteTween,
 * FlipTween or the m_Value setter. Start has to come first, because Make picks the operation class
 * by Copy. Results are read from the Rig's objects, from the saved values and from the messages
 * and sounds. Where the copies differ, the expected value is worked out from the copy's name, so
 * these conditions also record the differences.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The scene operation contract over the copies that have it: the done look at set-up, the state writes, the completion steps and the reverse look.</summary>
public sealed class OperationContractTests : OperationHostTest
{
    /// <summary>
    /// These names are string constants that hide the namespaces of the same name within the class,
    /// which is why the types are written with global:: further down.
    /// </summary>
    public static TheoryData<string> ContractCopies => [Veskaro, Ostrevik, Quellin];

    /// <summary>An operation of the copy with one entry in each look list, and a listener on its completion event.</summary>
    private sealed class Rig
    {
        /// <summary>
        /// Required, so a Rig cannot be made with a look target left out; each one is named after
        /// the list it is put in.
        /// </summary>
        public required MiddleOperationBase Op;
        public required Image Hidden, Shown, Visible, Invisible, TapOn, TapOff;
        public required SceneObject On, Off;
        public required Text ShowText, HideText;
        /// <summary>
        /// Counts the raises of the completion event, so a test can tell none, one and a repeat
        /// apart.
        /// </summary>
        public int Completed;
    }

    /// <summary>
    /// Each target starts opposite to its done look, for example Shown at alpha 0 and inactive, so
    /// an entry that the operation leaves alone shows up in the checks.
    /// </summary>
    private Rig Make(string flag)
    {
        MiddleOperationBase op = Copy switch
        {
            Veskaro => Spot<global::Veskaro.OperationBase>("Op"),
            Ostrevik => Spot<global::Ostrevik.OperationBase>("Op"),
            _ => Spot<Scrpts.Game01.OperationBase>("Op"),
        };
        var rig = new Rig
        {
            Op = op,
            Hidden = Picture("Hidden"), Shown = Picture("Shown", 0f, active: false), Visible = Picture("Visible", 0f), Invisible = Picture("Invisible"),
            TapOn = Picture("TapOn"), TapOff = Picture("TapOff"),
            On = Picture("On", active: false).GameObject, Off = Picture("Off").GameObject,
            ShowText = Label("ShowText", 0f), HideText = Label("HideText"),
        };
        // Set here so that the done look has a tap target to switch off.
        rig.TapOff.RaycastTarget = true;
        op.m_OperationName = flag;
        op.m_HideImages = [rig.Hidden];
        op.m_ShowImages = [rig.Shown];
        op.m_VisiableImages = [rig.Visible];
        op.m_InVisiableImages = [rig.Invisible];
        op.m_RayCastTrueImages = [rig.TapOn];
        op.m_RayCastFalseImages = [rig.TapOff];
        op.m_ObjActiveTrue = [rig.On];
        op.m_ObjActiveFalse = [rig.Off];
        op.m_ShowText = [rig.ShowText];
        op.m_HideText = [rig.HideText];
        op.m_CompleteCall = new EventTriggerCore();
        op.m_CompleteCall.m_CallBackEvent!.AddListener(() => rig.Completed++);
        return rig;
    }

    [Theory]
    [MemberData(nameof(ContractCopies))]
    public void A_done_operation_shows_its_done_look_at_set_up_raising_nothing_and_any_other_state_leaves_the_template_look(string copy)
    {
        Start(copy);
        // The state must be saved before Init, which reads it to choose the look.
        Done("Finished");
        var done = Make("Finished");
        done.Op.Init();
        // Quellin's done look changes colours and tap targets but not active flags: its Shown
        // picture reaches alpha 1 while its object stays inactive, and On and Off keep their
        // template state.
        bool full = copy != Quellin;
        Assert.Equal((0f, 1f, 1f, 0f, true, false), (done.Hidden.Color.a, done.Shown.Color.a, done.Visible.Color.a, done.Invisible.Color.a, done.TapOn.RaycastTarget, done.TapOff.RaycastTarget));
        Assert.Equal(full, done.Shown.GameObject.ActiveSelf);
        Assert.Equal((full, !full), (done.On.ActiveSelf, done.Off.ActiveSelf));
        // Only Veskaro swaps the texts; in the other two they keep the alpha they were made with.
        Assert.Equal(copy == Veskaro ? (1f, 0f) : (0f, 1f), (done.ShowText.Color.a, done.HideText.Color.a));
        // Set-up restores a look and is no completion, so neither the event nor a sound may come.
        Assert.Equal(0, done.Completed);
        Assert.Equal(copy == Veskaro, done.Op.isInit);
        Assert.Empty(Played);

        // Writes "2", a valid number that is not the done state "1", to show that Init tests for
        // exactly that value and not for any saved one. It goes through the manager of the copy,
        // as each has its own save.
        switch (copy)
        {
            case Veskaro: global::Veskaro.GameDataManager.SaveMissionData("Twice", "2"); break;
            case Quellin: Scrpts.Game01.GameDataManager.SaveMissionData("Twice", "2"); break;
            default: global::Ostrevik.GameDataManager.SaveMissionData("Twice", "2"); break;
        }
        var other = Make("Twice");
        other.Op.Init();
        Assert.Equal((1f, 0f, false, true, false, true), (other.Hidden.Color.a, other.Shown.Color.a, other.Shown.GameObject.ActiveSelf, other.Off.ActiveSelf, other.On.ActiveSelf, other.TapOff.RaycastTarget));
    }

    [Theory]
    [MemberData(nameof(ContractCopies))]
    public void The_state_writes_go_under_the_second_key_too_where_the_copy_has_it_and_a_non_number_reads_0(string copy)
    {
        Start(copy);
        var rig = Make("Lever");
        rig.Op.m_SaveOtherOperationName = "LeverEcho";
        rig.Op.m_Value = 1;
        // Null for Quellin means that the second key was never written, not that it holds 0.
        Assert.Equal(("1", copy == Quellin ? null : "1"), (Value("Lever"), Value("LeverEcho")));
        rig.Op.m_Value = 0;
        // Setting 0 stores "0" and keeps the key, in both places where there are two.
        Assert.Equal(("0", copy == Quellin ? null : "0"), (Value("Lever"), Value("LeverEcho")));
        switch (copy)
        {
            case Veskaro: global::Veskaro.GameDataManager.SaveMissionData("Lever", "open"); break;
            case Quellin: Scrpts.Game01.GameDataManager.SaveMissionData("Lever", "open"); break;
            default: global::Ostrevik.GameDataManager.SaveMissionData("Lever", "open"); break;
        }
        // The getter must turn the unreadable "open" into 0 instead of throwing.
        Assert.Equal(0, rig.Op.m_Value);
    }

    [Theory]
    [InlineData(Veskaro)]
    [InlineData(Ostrevik)]
    public void The_completion_event_runs_before_the_other_operation_is_reopened_so_a_listener_still_sees_it_done(string copy)
    {
        Start(copy);
        Done("Gate");
        var rig = Make("Lever");
        rig.Op.m_DeleteOperationName = "Gate";
        // Takes the state of Gate at the moment the event runs. It must be "1" there and "0" after
        // CompleteTween; reopening first would make both "0".
        string? seen = null;
        rig.Op.m_CompleteCall!.m_CallBackEvent!.AddListener(() => seen = Value("Gate"));
        rig.Op.CompleteTween();
        Assert.Equal(("1", "0", 1), (seen, Value("Gate"), rig.Completed));
    }

    [Fact]
    public void Veskaro_falls_back_to_its_second_closing_dialogue_and_with_both_watched_runs_every_other_step()
    {
        Start(Veskaro);
        var rig = Make("Cabinet");
        var op = rig.Op;
        op.m_EndChat = ToolkitRooms.Office.CabinetEndChat;
        op.m_EndChat2 = ToolkitRooms.Office.CabinetEndChat2;
        op.m_EndTopId = ToolkitRooms.Office.CabinetOpenText;
        op.m_completeSaveOperationName = ["Saved", ""];
        op.m_completeDeleteOperationName = ["Erased"];
        op.m_beginSound = (int)global::Veskaro.SoundName.open_drawer;
        int ended = 0;
        op.m_EndChatCompleteCall = new EventTriggerCore();
        op.m_EndChatCompleteCall.m_CallBackEvent!.AddListener(() => ended++);
        // Marks the first dialogue as watched, which leaves the second as the one to play. Closing
        // it records that one too, so the next operation finds both watched.
        Done("WatchChat" + op.m_EndChat);
        op.CompleteTween();
        Assert.True(ChatOpen);
        Assert.Contains(Played, p => p.EndsWith("/open_drawer", StringComparison.Ordinal));
        CloseChat();
        Assert.Equal(("1", 1), (Value("WatchChat" + op.m_EndChat2), ended));

        // A second operation with the same two dialogues. No chat may open now, yet the save, the
        // completion event and the top message must still come, so a skipped dialogue must not end
        // the completion early.
        var again = Make("Desk");
        again.Op.m_EndChat = op.m_EndChat;
        again.Op.m_EndChat2 = op.m_EndChat2;
        again.Op.m_EndTopId = op.m_EndTopId;
        again.Op.m_completeSaveOperationName = ["SavedToo"];
        again.Op.CompleteTween();
        Assert.Equal((false, "1", 1, Text(op.m_EndTopId)), (ChatOpen, Value("SavedToo"), again.Completed, Top));
        Assert.Equal(("1", "0"), (Value("Saved"), Value("Erased")));
    }

    [Fact]
    public void Ostrevik_records_its_closing_dialogue_as_watched_whatever_its_field_says()
    {
        Start(Ostrevik);
        var rig = Make("Cell");
        rig.Op.m_EndChat = LanguagePackagesParagraph;
        // Switched off to show that the field has no say here: closing the dialogue still records
        // it.
        rig.Op.m_isSaveChat = false;
        rig.Op.CompleteTween();
        Assert.True(ChatOpen);
        CloseChat();
        Assert.Equal("1", Value("WatchChat" + LanguagePackagesParagraph));
    }

    /// <summary>The Ostrevik dialogue paragraph the content has.</summary>
    private static string LanguagePackagesParagraph => global::Ostrevik.GameDataManager.m_ChatParagraphDic.Keys.First();

    [Theory]
    [MemberData(nameof(ContractCopies))]
    public void The_reverse_look_after_the_done_look_restores_pictures_tap_targets_and_objects_but_not_the_texts(string copy)
    {
        Start(copy);
        var rig = Make("Lamp");
        // The done look is applied first, so that the reverse has something to undo; the template
        // look would pass without any work.
        rig.Op.Complete(1);
        rig.Op.FlipTween();
        // Steps the host just past one second, so that the fades are over before the alphas are
        // compared.
        Host.StepSeconds(1.05);
        Assert.Equal((1f, 0f, 0f, 1f, false, true), (rig.Hidden.Color.a, rig.Shown.Color.a, rig.Visible.Color.a, rig.Invisible.Color.a, rig.TapOn.RaycastTarget, rig.TapOff.RaycastTarget));
        // Left out for Quellin, whose done look does not switch these objects.
        if (copy != Quellin) Assert.Equal((false, true), (rig.On.ActiveSelf, rig.Off.ActiveSelf));
        // The same values as after the done look: Veskaro's texts stay swapped, and those of the
        // others were never touched.
        Assert.Equal(copy == Veskaro ? (1f, 0f) : (0f, 1f), (rig.ShowText.Color.a, rig.HideText.Color.a));
    }

    [Fact]
    public void An_unset_list_entry_is_skipped_with_one_warning_naming_the_operation()
    {
        Start(Veskaro);
        var rig = Make("Shelf");
        // The unset entry comes first, so the picture behind it shows that the list is worked on
        // past the gap.
        rig.Op.m_HideImages = [null, rig.Hidden];
        rig.Op.Complete(1);
        Assert.Equal(0f, rig.Hidden.Color.a);
        // Single fails on no warning as well as on a repeated one. The text must give the object's
        // name, the operation's key and the index, here 0, to lead to the faulty entry.
        Assert.Equal("Op (Shelf): m_HideImages[0] is not set; skipped.", Assert.Single(Lines(LogKind.Warning), l => l.Contains("m_HideImages", StringComparison.Ordinal)));
    }
}
