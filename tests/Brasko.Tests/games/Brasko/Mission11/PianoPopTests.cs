/*
 * Plays the piano close-up by tapping its keys and checks the press counters, the notes sounded,
 * the keyboard block after a wrong tune and the silencer after the right one. Open brings up the
 * close-up and keeps its component, Keys adds one tap step per key, and the checks read the
 * component's state between them.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 11's piano on its gallery entry: the tune, a wrong fifth key, mute keys, and the silencer after the right tune.</summary>
public sealed class PianoPopTests : LockGalleryTest
{
    private string Close => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/PianoPop";

    /// <summary>
    /// Filled by a step in Open while the close-up is showing, so that later checks can still read
    /// it after the tune has switched the close-up off.
    /// </summary>
    private PianoPop? _piano;

    /// <summary>Kept from the opening: the close-up cannot be found once it is off.</summary>
    private PianoPop Piano => _piano ??= Component<PianoPop>(Close);

    private StepScript Open() => BootRoom(BraskoMission11Entries.Piano)
        .Step("tap the piano", () => Tap(RoomPath + "/Piano"))
        .Wait("the close-up opens", 0.6)
        .Step("find the close-up", () => _piano = Component<PianoPop>(Close))
        .Check("the top text 21100", () => TopMessage() == LanguageManager.Instance.GetText(PianoPop.OpenText));

    /// <summary>
    /// Counts the piano sounds played since the start, so a test must compare two readings to get
    /// the notes of its own taps.
    /// </summary>
    private int Notes() => Played.Count(c => c.StartsWith("Piano", StringComparison.Ordinal));

    private StepScript Keys(StepScript script, params int[] keys)
    {
        foreach (int k in keys) script = script.Step($"tap key {k}", () => Tap(Close + "/Key" + k.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        return script;
    }

    /// <summary>
    /// The right fifth key is 2, and this plays 3. Nothing may give the mistake away before five
    /// keys are down.
    /// </summary>
    [Fact]
    public void Four_right_keys_and_a_wrong_fifth_fail_only_at_the_fifth_and_block_the_keyboard_for_1_2_s()
    {
        var script = Keys(Open(), 0, 10, 1, 11)
            .Check("four presses, nothing shown", () => Piano.IClickTimes == 4 && Piano.m_KeyDownImage.All(d => !d!.GameObject.ActiveSelf));
        // The block is checked right after the fifth key and again after 1.25 s, just past its 1.2
        // s.
        Keys(script, 3)
            .Check("failed: counters back to 0, every key down and untappable", () =>
                Piano.IClickTimes == 0 && Piano.IClickRithtTimes == 0 && Piano.m_KeyDownImage.All(d => d!.GameObject.ActiveSelf) && Piano.m_PianoKey.All(k => !k!.RaycastTarget))
            .Wait("1.2 s", 1.25)
            .Check("the keyboard is back", () => Piano.m_KeyDownImage.All(d => !d!.GameObject.ActiveSelf) && Piano.m_PianoKey.All(k => k!.RaycastTarget))
            .Run();
        Assert.Null(Saved(PianoPop.SilenceFlag));
    }

    /// <summary>
    /// Keys 7, 8 and 9 add three presses without a sound and key 0 adds one with a sound, which
    /// makes four presses and one note.
    /// </summary>
    [Fact]
    public void Keys_7_to_9_are_mute_but_count()
    {
        // The count is taken inside a step because the script only runs later. Read here directly,
        // it would miss the sounds played while opening.
        int before = 0;
        var script = Open().Step("count the notes so far", () => before = Notes());
        Keys(script, 7, 8, 9, 0)
            .Check("four presses, one note", () => Piano.IClickTimes == 4 && Notes() - before == 1)
            .Run();
    }

    /// <summary>
    /// Checks the order of the reward: the dialogue first, then the close-up off with the silencer
    /// still untappable, and only after the slide the saved flag and a silencer that takes taps.
    /// </summary>
    [Fact]
    public void The_tune_plays_271_then_the_compartment_opens_and_the_silencer_slides_out_and_becomes_takeable()
    {
        Keys(Open(), 0, 10, 1, 11, 2)
            .Check("dialogue 271", () => ChatShown() == PianoPop.RightDialogue)
            .Step("end the dialogue", EndChat)
            .Check("the close-up is off, the piano takes no taps", () => !Shows(Close) && !Piano.m_PianoBut!.RaycastTarget)
            .Check("the silencer not yet takeable", () => !Piano.GetSilenceBut!.RaycastTarget)
            .Wait("the slide and a second", 1.6)
            .Check("the silencer is out and takeable, \"PCM11GetSilence\" saved", () =>
                Piano.GetSilenceBut!.RaycastTarget && Saved(PianoPop.SilenceFlag) == "1" && Piano.Silencer!.Color.a > 0.5f)
            .Run();
    }
}
