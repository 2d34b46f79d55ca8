/*
 * Builds a keypad or a dial from plain scene objects, taps its buttons by path and checks the
 * entry, the locking and the moment of success. The fields are filled first, then Init receives a
 * callback that counts successes on the probe component, and one frame is stepped before the first
 * tap. Taps change the entry or the wheel at once, while success and slides need time, so the
 * tests step the host's clock between tapping and checking. What the display or strip shows is
 * compared with exact values.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The keypad and the dial, owned by a small component whose buttons are tapped as a player taps them.</summary>
public sealed class KeypadDialTests : HostTest
{
    /// <summary>A close-up with a keypad: keys "0".."9", "A".."C", back, clear and confirm; a display; successes counted.</summary>
    private sealed class KeypadProbe : Behaviour
    {
        public Keypad Pad = new();
        public int Successes;
    }

    /// <summary>A close-up with a dial of wheels over one symbol list; successes and matches counted.</summary>
    private sealed class DialProbe : Behaviour
    {
        public Dial Wheels = new();
        public int Successes, Matches;
    }

    private readonly UiDriver _ui;
    private readonly Canvas _canvas;

    public KeypadDialTests()
    {
        // The name given here is the root of all tap paths below, such as "Canvas/Keypad/5". The
        // test framework creates a new instance for each test case, so each starts with its own
        // canvas.
        _canvas = Canvas.CreateScreenCanvas("Canvas");
        _ui = Host.Ui();
    }

    private SceneObject Node(string name, Transform parent, float x, float y, float w = 60, float h = 50)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        o.Transform.SizeDelta = new Vector2(w, h);
        o.Transform.AnchoredPosition = new Vector2(x, y);
        return o;
    }

    /// <summary>
    /// The object's name serves as its tap path and as its label.
    /// </summary>
    private Image Key(string name, Transform parent, float x, float y, Action tap)
    {
        var key = Node(name, parent, x, y).AddComponent<Image>();
        key.GameObject.AddComponent<Button>().OnClick.AddListener(tap);
        var label = Node("Label", key.Transform, 0, 0).AddComponent<Text>();
        label.Content = name;
        // The label lies over the key, so it must not catch the tap meant for the button beneath
        // it.
        label.RaycastTarget = false;
        return key;
    }

    private static readonly string[] Keys = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "A", "B", "C"];

    private KeypadProbe Keypad(string code, bool auto, KeypadForm form)
    {
        var root = Node("Keypad", _canvas.Transform, 0, 0, 900, 600);
        var probe = root.AddComponent<KeypadProbe>();
        var pad = probe.Pad;
        pad.m_CorrectKeys = code;
        pad.m_IsAutoSuccess = auto;
        pad.m_ContentText = Node("Display", root.Transform, 0, 200, 300, 50).AddComponent<Text>();
        // The thirteen keys stand 65 apart from -390 to 390 and are 60 wide, so none covers its
        // neighbour. Key A sends a small "a" while B and C send capitals: the taps A B C enter
        // "aBC" against the code "aBc", which matches just because case is ignored.
        pad.m_ClickTriggers = [.. Keys.Select((k, i) => Key(k, root.Transform, -390 + 65 * i, 0, () => pad.Btn_SetNum(k.ToLowerInvariant() == "a" ? "a" : k)))];
        // Back, Clear and OK are left out of m_ClickTriggers, so the test of locked keys does not
        // count them.
        Key("Back", root.Transform, -100, -100, pad.Btn_Back);
        Key("Clear", root.Transform, 0, -100, pad.Btn_Clear);
        Key("OK", root.Transform, 100, -100, pad.Btn_Right);
        pad.Init(() => probe.Successes++, form);
        Host.Step();
        return probe;
    }

    private void TapKeys(string taps)
    {
        foreach (var key in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries)) _ui.Tap("Canvas/Keypad/" + key);
    }

    /// <summary>Taps, then what the display shows, whether the keys are locked and whether success came within 0.6 s.</summary>
    [Theory]
    [InlineData("2580", true, "2 5 8 0", "✓", true, true)]
    [InlineData("2580", true, "2 5 8 1", "2581", false, false)]
    [InlineData("2580", true, "2 5 8 1 Back 0", "✓", true, true)]
    [InlineData("2580", true, "1 2 5 8 0", "12580", false, false)]
    [InlineData("2580", true, "1 2 5 8 0 Clear 2 5 8 0", "✓", true, true)]
    [InlineData("2580", true, "Back 2", "2", false, false)]
    [InlineData("aBc", true, "A B C", "✓", true, true)]
    [InlineData("2580", false, "2 5 8 0", "2580", true, false)]
    [InlineData("2580", false, "2 5 8 0 OK", "✓", true, true)]
    [InlineData("2580", false, "2 5 8 OK", "258", false, false)]
    public void The_keypad_matches_the_whole_entry_in_either_case_locks_its_keys_and_succeeds_after_the_check_mark(
        string code, bool auto, string taps, string shown, bool locked, bool success)
    {
        // The entry is compared as a whole: "12580" ends in the code 2580 and still fails, until
        // Clear empties it. Back on an empty entry does nothing. In the manual rows a full match
        // locks the keys at once, but the check mark and success wait for OK.
        var probe = Keypad(code, auto, KeypadForm.Standard);
        TapKeys(taps);
        Host.StepSeconds(0.6);
        Assert.Equal(shown, probe.Pad.m_ContentText!.Content);
        Assert.Equal(locked, probe.Pad.m_ClickTriggers.All(k => !k!.RaycastTarget));
        Assert.Equal(success ? 1 : 0, probe.Successes);
    }

    [Fact]
    public void Without_a_confirm_key_a_manual_keypad_only_locks_and_the_base_success_fades_everything_out()
    {
        var probe = Keypad("42", false, KeypadForm.NoConfirm);
        // OK is wired up and tapped here too, yet this form ignores it: the entry stays "42" and
        // no success is counted.
        TapKeys("4 2 OK");
        Host.StepSeconds(0.6);
        Assert.Equal((0, "42"), (probe.Successes, probe.Pad.m_ContentText!.Content));
        // Called by hand, as this form reports no success of its own. The step of 1.05 seconds
        // carries the fade to its end, so the alphas can be compared with exactly 0, the labels on
        // the keys included.
        probe.Pad.FadeOut();
        Host.StepSeconds(1.05);
        Assert.All(probe.Pad.m_ClickTriggers, k => Assert.Equal(0f, k!.Color.a));
        Assert.All(probe.Pad.m_ClickTriggers, k => Assert.Equal(0f, k!.GetComponentInChildren<Text>()!.Color.a));
        Assert.Equal(0f, probe.Pad.m_ContentText!.Color.a);
    }

    // ---- the dial ----

    private DialProbe DialOf(string[] symbols, string code, int wheels, float space, Func<DialProbe, DialForm?> form)
    {
        var root = Node("Dial", _canvas.Transform, 0, 0, 900, 600);
        var probe = root.AddComponent<DialProbe>();
        var dial = probe.Wheels;
        dial.m_ChooseNum = symbols;
        dial.m_CorrectKey = code;
        dial.m_ItemSpace = space;
        // A new array holds zeros, so all wheels start on the first symbol.
        dial.m_myKey = new int[wheels];
        var strips = new List<Transform>();
        var triggers = new List<Image>();
        for (int w = 0; w < wheels; w++)
        {
            // Each click handler needs its own copy. Handlers that captured w itself would share
            // one variable and all pass its final value, one past the last wheel.
            int index = w;
            triggers.Add(Key("Wheel" + w, root.Transform, -150 + 150 * w, 0, () => dial.Btn_ItemClick(index)));
            // Places the strip where the first symbol belongs: spacing times symbol count, 30 x 10
            // = 300 for the ten digits.
            var strip = Node("Strip" + w, root.Transform, -150 + 150 * w, space * symbols.Length, 10, 10);
            strips.Add(strip.Transform);
        }
        dial.m_ItemTriggers = [.. triggers];
        dial.m_ContentTrans = [.. strips];
        // The form is made from the probe, so that its match callback can count on the same
        // object; null asks for the default form.
        dial.Init(() => probe.Successes++, form(probe));
        Host.Step();
        return probe;
    }

    private static readonly string[] Ten = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private float StripY(DialProbe probe, int wheel) => probe.Wheels.m_ContentTrans[wheel]!.AnchoredPosition.y;

    [Fact]
    public void Ten_symbols_and_step_30_put_the_strip_at_300_for_the_first_and_at_minus_240_for_the_last_and_a_tap_there_wraps()
    {
        // One wheel reads one character, so the code "XX" can't match and the wheel stays
        // tappable. A step moves the strip by twice the spacing: nine taps give 300 - 9 x 60 =
        // -240, and the tenth returns to index 0 at 300.
        var probe = DialOf(Ten, "XX", 1, 30, _ => null);
        for (int i = 0; i < 9; i++) _ui.Tap("Canvas/Dial/Wheel0");
        Host.StepSeconds(0.15);
        Assert.Equal((9, -240f), (probe.Wheels.m_myKey[0], StripY(probe, 0)));
        _ui.Tap("Canvas/Dial/Wheel0");
        Host.StepSeconds(0.1);
        Assert.Equal((0, 300f), (probe.Wheels.m_myKey[0], StripY(probe, 0)));
    }

    [Fact]
    public void Two_quick_taps_finish_the_first_slide_at_once_so_the_strip_never_lags()
    {
        var probe = DialOf(Ten, "XX", 1, 30, _ => null);
        _ui.Tap("Canvas/Dial/Wheel0");
        _ui.Tap("Canvas/Dial/Wheel0");
        // The second tap's press frame finished the first slide at 240; its own runs towards 180.
        Assert.InRange(StripY(probe, 0), 180f, 240f);
        // Lets the second slide finish: two steps of 60 down from 300 end at 180.
        Host.StepSeconds(0.1);
        Assert.Equal(180f, StripY(probe, 0));
    }

    /// <summary>Wheel taps on a dial of the symbols A, b, C, d (or the digits 0..3), and what follows.</summary>
    [Theory]
    [InlineData("symbols", "bC", "0 1 1", true)]
    [InlineData("symbols", "BC", "0 1 1", false)]
    [InlineData("digits", "12", "0 1 1", true)]
    [InlineData("digits", "12", "0 1", false)]
    public void The_dial_reads_its_wheels_exactly_locks_them_and_succeeds_at_the_slide_s_end(string form, string code, string taps, bool opens)
    {
        // Taps "0 1 1" turn wheel 0 to index 1 and wheel 1 to index 2. The default form reads the
        // symbols there, "bC", and "BC" fails because case counts; the digits form reads the
        // indexes, "12". With "0 1" the wheels read "11" and nothing opens.
        var probe = DialOf(["A", "b", "C", "d"], code, 2, 20, p => form == "digits" ? new DialForm(NumCount: 4, OnMatch: () => p.Matches++) : null);
        foreach (var wheel in taps.Split(' ')) _ui.Tap("Canvas/Dial/Wheel" + wheel);
        // Straight after the last tap the slide is still running: the wheels are locked and the
        // match callback has already come, but success follows at the end of the slide, within the
        // 0.12 seconds stepped below.
        Assert.Equal(0, probe.Successes);
        if (opens) Assert.All(probe.Wheels.m_ItemTriggers, w => Assert.False(w!.RaycastTarget));
        Assert.Equal(opens && form == "digits" ? 1 : 0, probe.Matches);
        Host.StepSeconds(0.12);
        Assert.Equal(opens ? 1 : 0, probe.Successes);
    }
}
