/*
 * Checks what mission panels do at set-up, on solving and on opening and closing, across three
 * sub-game copies. Looks builds a hidden panel with its parts in their unsolved state, and Make
 * puts a copy's panel component on it and wraps its calls in a Panel record, so that one test body
 * serves Veskaro and Ostrevik. The order matters there: save data is readied first, Init follows,
 * and opening or solving comes after. The operation walks use small probe components that remember
 * being set up.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Panels;

/// <summary>The solved look of the Veskaro and Ostrevik mission panels, the operation walks of every copy and the Brasko panels' dialogues.</summary>
public sealed class MissionPanelTests : MiddleCanvasHostTest
{
    /// <summary>
    /// The flag under which a panel saves that it is solved; Make writes it to m_OpreationName, so
    /// the tests and the panel agree on it.
    /// </summary>
    private const string Solved = "PanelSolved";

    public static TheoryData<string> LookCopies => [Veskaro, Ostrevik];

    /// <summary>A hidden panel with a locked and a solved picture, a text to show, a picture to make visible, a tap target and an object to switch on.</summary>
    private sealed class Looks
    {
        public SceneObject Panel = null!;
        public Image Locked = null!, Picture = null!, Visible = null!, Target = null!;
        public Text Caption = null!;
        public SceneObject Lamp = null!;

        /// <summary>
        /// Each part starts opposite to what ShowsSolved asks for, so no part can pass that check
        /// before the panel has treated it.
        /// </summary>
        public static Looks Make(string name)
        {
            var looks = new Looks { Panel = new SceneObject(name) };
            Image Part(string part, float alpha)
            {
                var o = new SceneObject(part);
                o.Transform.SetParent(looks.Panel.Transform, false);
                var image = o.AddComponent<Image>();
                image.Color = Color.White.WithAlpha(alpha);
                return image;
            }
            looks.Locked = Part("Locked", 1f);
            looks.Picture = Part("Solved", 0f);
            looks.Visible = Part("Visible", 0f);
            looks.Target = Part("Target", 1f);
            looks.Target.RaycastTarget = false;
            var caption = new SceneObject("Caption");
            caption.Transform.SetParent(looks.Panel.Transform, false);
            looks.Caption = caption.AddComponent<Text>();
            looks.Caption.Color = Color.White.WithAlpha(0f);
            looks.Lamp = new SceneObject("Lamp");
            looks.Lamp.Transform.SetParent(looks.Panel.Transform, false);
            looks.Lamp.SetActive(false);
            looks.Panel.SetActive(false);
            return looks;
        }

        /// <summary>
        /// Exact values are compared, so a fade must have reached its end.
        /// </summary>
        public bool ShowsSolved => Locked.Color.a == 0f && Picture.Color.a == 1f && Caption.Color.a == 1f && Visible.Color.a == 1f && Target.RaycastTarget && Lamp.ActiveSelf;
    }

    /// <summary>One copy's mission panel over <see cref="Looks"/>, with its save data ready.</summary>
    private sealed record Panel(Behaviour Logic, Action Init, Action Solve, Func<string, bool> Saved, Action<string> Save, Action Open);

    /// <summary>
    /// The copies' classes have matching member names but are separate types, so the wiring is
    /// written out for each and handed back as delegates.
    /// </summary>
    private Panel Make(string copy, Looks looks, bool closes)
    {
        if (copy == Veskaro)
        {
            global::Veskaro.GameDataManager.Init();
            global::Veskaro.GameDataManager.GetMissionDatas(0);
            var logic = looks.Panel.AddComponent<global::Veskaro.MissionPanelBase>();
            (logic.m_OpreationName, logic.m_isClosePane) = (Solved, closes);
            (logic.m_HideImages, logic.m_ShowImages, logic.m_VisiableImages, logic.m_RayCastTrueImages) = ([looks.Locked], [looks.Picture], [looks.Visible], [looks.Target]);
            (logic.m_showTexts, logic.m_activeTrue) = ([looks.Caption], [looks.Lamp]);
            // Opening goes through the copy's MissionManager and not the panel itself, which also
            // puts the panel on the manager's stack.
            return new(logic, logic.Init, logic.SaveOperation, global::Veskaro.GameDataManager.GetOpreationData, global::Veskaro.GameDataManager.SaveOperationData,
                () => global::Veskaro.MissionManager.Instance!.OpenPanel(logic));
        }
        global::Ostrevik.GameDataManager.Init();
        global::Ostrevik.GameDataManager.GetMissionDatas(0);
        var own = looks.Panel.AddComponent<global::Ostrevik.MissionPanelBase>();
        (own.m_OpreationName, own.m_isClosePane) = (Solved, closes);
        (own.m_HideImages, own.m_ShowImages, own.m_VisiableImages, own.m_RayCastTrueImages) = ([looks.Locked], [looks.Picture], [looks.Visible], [looks.Target]);
        (own.m_showTexts, own.m_activeTrue) = ([looks.Caption], [looks.Lamp]);
        return new(own, own.Init, own.SaveOperation, global::Ostrevik.GameDataManager.GetOpreationData, global::Ostrevik.GameDataManager.SaveOperationData,
            () => global::Ostrevik.MissionManager.Instance!.OpenPanel(own));
    }

    [Theory]
    [MemberData(nameof(LookCopies))]
    public void A_panel_solved_before_shows_its_solved_look_at_init_without_a_fade_or_a_sound(string copy)
    {
        Place(copy);
        var looks = Looks.Make("Desk");
        var panel = Make(copy, looks, closes: true);
        // Saved before Init, which reads the flag to choose the look.
        panel.Save(Solved);

        panel.Init();

        Assert.True(looks.ShowsSolved);
        // Nothing was left to kill, so the picture was set to its end value and not faded there.
        Assert.Equal(0, looks.Picture.KillTweens(complete: false));
        Assert.Empty(Played);
        Assert.False(looks.Panel.ActiveSelf);

        panel.Open();
        Host.Step();
        Assert.True(looks.Panel.ActiveSelf && looks.ShowsSolved);
    }

    /// <summary>
    /// Two groups of parts behave differently. The visible picture, the tap target and the lamp
    /// change at once; the locked and solved pictures take a second, and go on fading although the
    /// panel is already hidden.
    /// </summary>
    [Theory]
    [MemberData(nameof(LookCopies))]
    public void Solving_saves_the_flag_fades_the_pictures_over_a_second_and_with_its_setting_closes_the_panel_at_once(string copy)
    {
        Place(copy);
        var looks = Looks.Make("Desk");
        var panel = Make(copy, looks, closes: true);
        panel.Init();
        panel.Open();
        Host.Step();

        new StepScript(Host)
            .Step("solve", panel.Solve)
            .Check("the flag is saved, the panel closed at once, the instant parts applied", () =>
                panel.Saved(Solved) && !looks.Panel.ActiveSelf && looks.Visible.Color.a == 1f && looks.Target.RaycastTarget && looks.Lamp.ActiveSelf)
            .Check("the pictures start fading", () => looks.Locked.Color.a > 0.9f && looks.Picture.Color.a < 0.1f)
            .Wait("half a second", 0.5)
            .Check("half way", () => looks.Picture.Color.a is > 0.2f and < 0.8f && looks.Locked.Color.a is > 0.2f and < 0.8f)
            .Wait("the rest of the second", 0.55)
            .Check("solved", () => looks.ShowsSolved)
            .Run();
        if (copy == Veskaro) Assert.Single(global::Veskaro.MissionManager.Instance!.m_PanelCloseStacks); // closed by itself, so still stacked
    }

    /// <summary>
    /// The counterpart of the closing case: the flag is still saved and just the closing is left
    /// out.
    /// </summary>
    [Fact]
    public void A_panel_without_its_closing_setting_stays_open_when_solved()
    {
        Place(Veskaro);
        var looks = Looks.Make("Desk");
        var panel = Make(Veskaro, looks, closes: false);
        panel.Init();
        panel.Open();

        panel.Solve();

        Assert.True(looks.Panel.ActiveSelf && panel.Saved(Solved));
    }

    public static TheoryData<string, bool> OperationWalks => new()
    {
        // copy -> an empty slot is reported
        { Veskaro, false },
        { Ostrevik, true },
        { Brasko, true },
    };

    /// <summary>
    /// The empty slot lies between two probes, so a walk that stopped at it would leave the last
    /// one without its set-up, and one that used it would throw.
    /// </summary>
    [Theory]
    [MemberData(nameof(OperationWalks))]
    public void Every_listed_operation_is_initialised_and_an_empty_slot_is_passed_over(string copy, bool reported)
    {
        Place(copy);
        var panel = new SceneObject("Cupboard");
        // Picks the copy's own probe type, since the lists below take that copy's OperationBase.
        SceneOperation Operation(string name)
        {
            var o = new SceneObject(name);
            o.Transform.SetParent(panel.Transform, false);
            return copy switch
            {
                Veskaro => o.AddComponent<VkProbe>(),
                Ostrevik => o.AddComponent<OsProbe>(),
                _ => o.AddComponent<WdProbe>(),
            };
        }
        var first = Operation("First");
        var last = Operation("Last");
        switch (copy)
        {
            case Veskaro:
                global::Veskaro.GameDataManager.Init();
                var vk = panel.AddComponent<global::Veskaro.MissionPanelBase>();
                vk.m_Operations = [(global::Veskaro.OperationBase)first, null, (global::Veskaro.OperationBase)last];
                vk.Init();
                break;
            case Ostrevik:
                var os = panel.AddComponent<global::Ostrevik.MissionPanelBase>();
                os.m_Operations = [(global::Ostrevik.OperationBase)first, null, (global::Ostrevik.OperationBase)last];
                os.Init();
                break;
            default:
                var wd = panel.AddComponent<Game02.MissionPanelBase>();
                wd.m_Operations = [(Game02.OperationBase)first, null, (Game02.OperationBase)last];
                wd.Init();
                break;
        }

        Assert.True(Inited(first) && Inited(last));
        // The error names the panel object and the zero-based slot, so the middle one of three is
        // slot 1, and it is logged once.
        var errors = Lines(LogKind.Error);
        if (reported) Assert.Equal("The panel \"Cupboard\" has no operation in slot 1 of m_Operations; it is passed over.", Assert.Single(errors));
        else Assert.Empty(errors);
    }

    /// <summary>
    /// The first opening says dialogue 2 and the first closing says dialogue 3; the second round
    /// plays neither. The two rounds run on one panel without another Init between them.
    /// </summary>
    [Fact]
    public void A_Brasko_panel_says_its_drama_once_saves_its_name_shows_its_top_text_and_says_its_closing_dialogue_once()
    {
        Place(Brasko);
        Game02.GameDataManager.GetMissionDatas(0);
        var panel = new SceneObject("Crate");
        panel.SetActive(false);
        var logic = panel.AddComponent<Game02.MissionPanelBase>();
        (logic.m_DramaTextId, logic.m_OpenPanelName, logic.m_beginTextId, logic.m_closeDramaId) = ("2", "OpenCrate", "4102", "3");
        var canvas = Game02.UIRoot.Instance!;
        // Checks which dialogue is running, null for none, then taps it to its end so that the
        // next call starts with no dialogue open.
        void PlayedThrough(string? id)
        {
            Assert.Equal(id, Dialogues.Playing(Brasko));
            Host.Step();
            Dialogues.TapThrough(Brasko, Host.Ui().Tap);
        }

        logic.Init();
        logic.Open();
        Assert.True(panel.ActiveSelf && Game02.GameDataManager.GetOpreationData("OpenCrate"));
        Assert.Equal(Game02.LanguageManager.Instance.GetText("4102"), canvas.m_TopText!.Content);
        PlayedThrough("2");
        logic.Close();
        PlayedThrough("3");
        // Read after one opening and one closing: two button sounds and nothing else.
        Assert.Equal(["WD_GameManager/button", "WD_GameManager/button"], Played);

        // The panel's fields are unchanged since the first round, so silence here comes from what
        // that round left behind.
        logic.Open();
        PlayedThrough(null);
        logic.Close();
        PlayedThrough(null);
        Assert.False(panel.ActiveSelf);
    }

    private static bool Inited(SceneOperation operation) => operation is IInitProbe { Inited: true };

    /// <summary>
    /// The probes derive from three different OperationBase types, so this interface is what lets
    /// Inited be read from them alike.
    /// </summary>
    private interface IInitProbe
    {
        bool Inited { get; }
    }

    /// <summary>Operations that note their set-up, one per copy.</summary>
    private sealed class VkProbe : global::Veskaro.OperationBase, IInitProbe
    {
        public bool Inited { get; private set; }

        /// <summary>
        /// Notes the call and then runs the copy's own set-up, so the panel still meets a working
        /// operation.
        /// </summary>
        public override void Init()
        {
            Inited = true;
            base.Init();
        }
    }

    private sealed class OsProbe : global::Ostrevik.OperationBase, IInitProbe
    {
        public bool Inited { get; private set; }

        public override void Init()
        {
            Inited = true;
            base.Init();
        }
    }

    private sealed class WdProbe : Game02.OperationBase, IInitProbe
    {
        public bool Inited { get; private set; }

        /// <summary>
        /// Unlike the other two probes it leaves out base.Init, so the flag is the whole effect of
        /// the call.
        /// </summary>
        public override void Init() => Inited = true;
    }
}
