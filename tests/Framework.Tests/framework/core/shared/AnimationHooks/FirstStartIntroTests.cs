using Engine;
using Game.Tests.Framework.Ui;
using Game.Tests.Framework.Ui.Dialogue;

namespace Game.Tests.Framework.Core.Shared.AnimationHooks;

/// <summary>
/// Ostrevik's first-start intro on its placed canvas, with clips built here: the back image fades,
/// the four dialogues play between the pay-money and closing animations as the player taps them
/// through, and the end action runs after the fade back.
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

    private global::Ostrevik.FirstStartAnim _intro = null!;
    private Image _back = null!;
    private SceneObject _standby = null!, _chatState = null!;
    private EndCounter _pays = null!, _closings = null!;
    private int _ended;

    /// <summary>The intro's parts, with a half-second clip ending in an end event on each animation.</summary>
    private void Build()
    {
        Start(Ostrevik);
        var root = new SceneObject("FirstStartAnim");
        _intro = root.AddComponent<global::Ostrevik.FirstStartAnim>();
        _back = new SceneObject("Back").AddComponent<Image>();
        _standby = new SceneObject("Standby");
        _chatState = new SceneObject("ChatState");
        _chatState.SetActive(false);
        _intro.m_BackImage = _back;
        _intro.m_Standby = _standby;
        _intro.m_ChatState = _chatState;
        _intro.m_PayMoney = Animation<global::Ostrevik.PayMoneyAnim>("PayMoney", out _pays);
        _intro.m_EndState = Animation<global::Ostrevik.EndAnim>("EndState", out _closings);
    }

    private static T Animation<T>(string name, out EndCounter counter) where T : Component, new()
    {
        var target = new SceneObject(name);
        var hook = target.AddComponent<T>();
        counter = target.AddComponent<EndCounter>();
        var clip = new AnimationClip(name, AnimationSeconds);
        clip.AddEvent(new AnimationEvent(AnimationSeconds, nameof(EndHook.AnimEnd)));
        target.AddComponent<AnimationPlayer>().Clip = clip;
        target.SetActive(false);
        return hook;
    }

    private string? Playing => Dialogues.Playing(Ostrevik);

    private void PlayAnimation() => Host.StepSeconds(AnimationSeconds + 0.05);

    [Fact]
    public void The_intro_plays_four_dialogues_between_its_animations_and_ends_after_the_fade_back()
    {
        Build();
        _intro.ShowAnim(() => _ended++);
        Host.StepSeconds(1.45);
        Assert.True(_back.Color.a > 0f && _standby.ActiveSelf && Playing is null);
        Host.StepSeconds(0.1);
        Assert.Equal((0f, false, true, false), (_back.Color.a, _standby.ActiveSelf, _chatState.ActiveSelf, _back.RaycastTarget));
        Assert.Equal("10190", Playing);

        var order = new List<string>();
        foreach (var next in new[] { "10191", "10192" })
        {
            order.Add(Playing!);
            TapThrough();
            Assert.Equal((false, true), (_chatState.ActiveSelf, _intro.m_PayMoney!.GameObject.ActiveSelf));
            PlayAnimation();
            Assert.Equal((true, false, next), (_chatState.ActiveSelf, _intro.m_PayMoney.GameObject.ActiveSelf, Playing));
        }
        order.Add(Playing!);
        Backend.Clear();
        TapThrough();
        Assert.Equal((false, true), (_chatState.ActiveSelf, _intro.m_EndState!.GameObject.ActiveSelf));
        Assert.Single(Played, p => p.EndsWith("/tussle", StringComparison.Ordinal));
        PlayAnimation();
        order.Add(Playing!);
        TapThrough();

        Host.StepSeconds(0.95);
        Assert.Equal(0, _ended);
        Host.StepSeconds(0.1);
        Assert.Equal((1, 1f), (_ended, _back.Color.a));
        Assert.Equal(["10190", "10191", "10192", "10193"], order);
        Assert.Equal([false, true, true, true], order.Select(id => global::Ostrevik.GameDataManager.GetOpreationData("WatchChat" + id)));
        Assert.Equal((2, 1), (_pays.Ends, _closings.Ends));
    }

    [Fact]
    public void A_paragraph_missing_from_the_table_leaves_the_intro_waiting_with_the_dialogue_windows_warning()
    {
        Build();
        global::Ostrevik.GameDataManager.m_ChatParagraphDic.Remove("10191");
        _intro.ShowAnim(() => _ended++);
        Host.StepSeconds(1.55);
        TapThrough();
        PlayAnimation();
        Host.StepSeconds(5);
        Assert.Equal((null, 0, 1), (Playing, _ended, _pays.Ends));
        Assert.Equal((true, false), (_chatState.ActiveSelf, _intro.m_PayMoney!.GameObject.ActiveSelf));
        Assert.Equal([global::Ostrevik.Window_Chat.MissingLog], Lines(LogKind.Warning));
    }
}
