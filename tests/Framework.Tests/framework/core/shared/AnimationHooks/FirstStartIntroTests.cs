/*
 * Runs the whole first-start intro for two copies of the game through one set of steps. Build
 * starts the copy and picks its types, Make wires the intro's objects by hand and keeps them in
 * the fields, and the tests then call _show and move time with Host.StepSeconds, dialogues with
 * TapThrough and hook animations with PlayAnimation. Because the fields are empty until Make has
 * run, Build has to be the first call of a test. EndCounter sits beside each hook and counts the
 * same end events, which shows how often each animation really reached its end.
 */
using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Framework.Ui.Dialogue;

namespace Game.Tests.Framework.Core.Shared.AnimationHooks;

/// <summary>
/// The first-start intro of Ostrevik and Veskaro on the copy's placed canvas, with clips built
/// here: the back image fades, the four dialogues play between the pay-money and closing
/// animations as the player taps them through (Ostrevik's closing one with its sound), and the end
/// action runs after the fade back. No Veskaro template has the intro, so its paragraphs are given
/// here.
/// </summary>
public sealed class FirstStartIntroTests : DialogueHostTest
{
    /// <summary>Counts the end events of its object's animation.</summary>
    public sealed class EndCounter : Behaviour
    {
        public int Ends;

        [Bindable]
        public void AnimEnd() => Ends++;
    }

    private const float AnimationSeconds = 0.5f;

    /// <summary>
    /// Listed in playing order: the array fills Veskaro's table and is also the expected order at
    /// the end of the full run.
    /// </summary>
    private static readonly string[] Paragraphs = ["10190", "10191", "10192", "10193"];

    public static TheoryData<string> IntroCopies => [Ostrevik, Veskaro];

    private Action<Action?> _show = null!;
    private Image _back = null!;
    private SceneObject _standby = null!, _chatState = null!, _pay = null!, _closing = null!;
    private EndCounter _pays = null!, _closings = null!;
    private int _ended;

    /// <summary>The copy's intro, with a half-second clip ending in an end event on each animation.</summary>
    private void Build(string copy)
    {
        Start(copy);
        if (copy == Ostrevik)
        {
            Make<global::Ostrevik.FirstStartAnim, global::Ostrevik.PayMoneyAnim, global::Ostrevik.EndAnim>();
            return;
        }
        // The four entries share one ChatID, so it is the paragraph ID that tells the dialogues
        // apart.
        foreach (var id in Paragraphs)
            global::Veskaro.GameDataManager.m_ChatParagraphDic[id] = new global::Veskaro.ChatDataItem { ID = id, ChatID = ["2007"], EndGetSetBagItem = "" };
        Make<global::Veskaro.FirstStartAnim, global::Veskaro.PayMoneyAnim, global::Veskaro.EndAnim>();
    }

    /// <summary>
    /// Both copies derive their intro from the same generic core, so these constraints let one body
    /// wire either of them.
    /// </summary>
    private void Make<TIntro, TPay, TEnd>() where TIntro : FirstStartAnimCore<TPay, TEnd>, new() where TPay : EndHook, new() where TEnd : EndHook, new()
    {
        var intro = new SceneObject("FirstStartAnim").AddComponent<TIntro>();
        _back = new SceneObject("Back").AddComponent<Image>();
        _standby = new SceneObject("Standby");
        _chatState = new SceneObject("ChatState");
        // Off from the start, so that finding it on later proves the intro turned it on.
        _chatState.SetActive(false);
        intro.m_BackImage = _back;
        intro.m_Standby = _standby;
        intro.m_ChatState = _chatState;
        intro.m_PayMoney = Animation<TPay>("PayMoney", out _pays);
        intro.m_EndState = Animation<TEnd>("EndState", out _closings);
        (_pay, _closing, _show) = (intro.m_PayMoney.GameObject, intro.m_EndState.GameObject, intro.ShowAnim);
    }

    private static T Animation<T>(string name, out EndCounter counter) where T : Component, new()
    {
        var target = new SceneObject(name);
        var hook = target.AddComponent<T>();
        counter = target.AddComponent<EndCounter>();
        var clip = new AnimationClip(name, AnimationSeconds);
        // The event sits on the clip's very last moment and reaches both the hook and the counter,
        // as both have a method of this name on the object.
        clip.AddEvent(new AnimationEvent(AnimationSeconds, nameof(EndHook.AnimEnd)));
        target.AddComponent<AnimationPlayer>().Clip = clip;
        // Switched off once it is fully built; the clip then starts when the intro turns the
        // object on.
        target.SetActive(false);
        return hook;
    }

    private string? Playing => Dialogues.Playing(Copy);

    /// <summary>
    /// Each copy keeps its own static data, so the lookup has to go to the manager of the copy
    /// under test.
    /// </summary>
    private bool Watched(string id) => Copy == Ostrevik ? global::Ostrevik.GameDataManager.GetOpreationData("WatchChat" + id) : global::Veskaro.GameDataManager.GetOpreationData("WatchChat" + id);

    /// <summary>
    /// The extra 0.05 s carries the clock past the end key instead of stopping right on it.
    /// </summary>
    private void PlayAnimation() => Host.StepSeconds(AnimationSeconds + 0.05);

    [Theory]
    [MemberData(nameof(IntroCopies))]
    public void The_intro_plays_four_dialogues_between_its_animations_and_ends_after_the_fade_back(string copy)
    {
        Build(copy);
        _show(() => _ended++);
        // The fade ends between 1.45 s and 1.55 s: before that the image still has some alpha and
        // no dialogue plays, after it the alpha is 0 and the first dialogue is up.
        Host.StepSeconds(1.45);
        Assert.True(_back.Color.a > 0f && _standby.ActiveSelf && Playing is null);
        Host.StepSeconds(0.1);
        Assert.Equal((0f, false, true, false), (_back.Color.a, _standby.ActiveSelf, _chatState.ActiveSelf, _back.RaycastTarget));
        Assert.Equal("10190", Playing);

        var order = new List<string>();
        // Each pass taps one dialogue to its end, sees the chat give way to the pay animation, and
        // finds the next dialogue once that animation is over: 10190 leads to 10191, then 10191 to
        // 10192.
        foreach (var next in new[] { "10191", "10192" })
        {
            order.Add(Playing!);
            TapThrough();
            Assert.Equal((false, true), (_chatState.ActiveSelf, _pay.ActiveSelf));
            PlayAnimation();
            Assert.Equal((true, false, next), (_chatState.ActiveSelf, _pay.ActiveSelf, Playing));
        }
        order.Add(Playing!);
        // Forgets the sounds so far, so the count below covers only what the step into the closing
        // animation plays.
        Backend.Clear();
        TapThrough();
        Assert.Equal((false, true), (_chatState.ActiveSelf, _closing.ActiveSelf));
        Assert.Equal(copy == Ostrevik ? 1 : 0, Played.Count(p => p.EndsWith("/tussle", StringComparison.Ordinal)));
        PlayAnimation();
        order.Add(Playing!);
        TapThrough();

        // The closing fade is bracketed in the same way: no end action 0.95 s after the last
        // dialogue, exactly one at 1.05 s, with the image opaque again.
        Host.StepSeconds(0.95);
        Assert.Equal(0, _ended);
        Host.StepSeconds(0.1);
        Assert.Equal((1, 1f), (_ended, _back.Color.a));
        Assert.Equal(Paragraphs, order);
        // The first paragraph is not recorded as watched; the three after it are.
        Assert.Equal([false, true, true, true], order.Select(Watched));
        // Two pay animations and one closing animation fill the three gaps between four dialogues.
        Assert.Equal((2, 1), (_pays.Ends, _closings.Ends));
    }

    [Theory]
    [MemberData(nameof(IntroCopies))]
    public void A_paragraph_missing_from_the_table_leaves_the_intro_waiting_with_the_dialogue_windows_warning(string copy)
    {
        Build(copy);
        // Has to follow Build, which puts this paragraph into Veskaro's table.
        if (copy == Ostrevik) global::Ostrevik.GameDataManager.m_ChatParagraphDic.Remove("10191");
        else global::Veskaro.GameDataManager.m_ChatParagraphDic.Remove("10191");
        _show(() => _ended++);
        Host.StepSeconds(1.55);
        TapThrough();
        PlayAnimation();
        // Five more seconds show that the intro really waits here and neither skips to the next
        // dialogue nor ends late.
        Host.StepSeconds(5);
        Assert.Equal((null, 0, 1), (Playing, _ended, _pays.Ends));
        // The pay animation has finished and handed back to the chat state, which stays on with no
        // dialogue in it.
        Assert.Equal((true, false), (_chatState.ActiveSelf, _pay.ActiveSelf));
        Assert.Equal([copy == Ostrevik ? global::Ostrevik.Window_Chat.MissingLog : global::Veskaro.Window_Chat.MissingLog], Lines(LogKind.Warning));
    }
}
