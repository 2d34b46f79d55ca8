using Engine;
using System.Collections.Immutable;

namespace Scrpts.Game01;

/// <summary>
/// The hall's tai-chi emblem: once all eight mini-games are solved, a tap (<see cref="allGameComplete"/>)
/// turns it; at the turn's end its halves slide apart, the exit to mission 9 fades in and, after
/// the second half, dialogue "47" starts and the exit takes taps. "LockToM9" is saved when the turn
/// ends; a hall entered after it shows no emblem and an open exit.
/// </summary>
public class AllGameComplete : Behaviour
{
    public const string OpenFlag = "LockToM9", Chat = "47";

    /// <summary>The eight mini-games' flags.</summary>
    public static readonly ImmutableArray<string> GameFlags = [.. Enumerable.Range(1, 8).Select(n => "LockGame" + n)];

    public const float FadeSeconds = 1f, SlideSeconds = 3f, SlideDistance = 200f;

    /// <summary>The halves, each with a tween whose end calls <see cref="CompleteMoveYin"/> / <see cref="CompleteMoveYang"/>.</summary>
    public TweenAnimation? yin, yang;

    /// <summary>The turn, whose end calls <see cref="CompleteRotate"/>; the shake as the first half slides away.</summary>
    public TweenAnimation? rotate, shake;

    /// <summary>The exit to mission 9.</summary>
    public Image? toM9;

    protected override void OnEnable() => Effect(SoundName.footSteps);

    protected override void Start()
    {
        if (!GameDataManager.GetOpreationData(OpenFlag)) return;
        foreach (var half in new[] { yin, yang })
            if (half != null) half.GameObject.SetActive(false);
        toM9.Visiable(true);
    }

    /// <summary>The emblem's tap: with every mini-game solved it turns (a finished turn does not start again; only its sound plays).</summary>
    [Bindable]
    public void allGameComplete()
    {
        if (!GameFlags.All(GameDataManager.GetOpreationData)) return;
        if (rotate != null) rotate.PlayForward();
        Effect(SoundName.eighthTaiJiRotation);
    }

    [Bindable]
    public void CompleteRotate()
    {
        if (yin != null) yin.PlayForward();
        if (yang != null) yang.PlayForward();
        GameDataManager.SaveOperationData(OpenFlag);
    }

    [Bindable]
    public void CompleteMoveYin() => FadeExitThenSlide(yin, -SlideDistance, () =>
    {
        if (shake != null) shake.PlayForward();
    }, null);

    [Bindable]
    public void CompleteMoveYang() => FadeExitThenSlide(yang, SlideDistance, null, () =>
    {
        var chat = Window_Chat.GetWindow();
        if (chat != null) chat.StartChat(Chat, null, true);
        if (toM9 != null) toM9.RaycastTarget = true;
    });

    /// <summary>The exit fades in over 1 s; then the half slides to (0, <paramref name="y"/>) in 3 s.</summary>
    private void FadeExitThenSlide(TweenAnimation? half, float y, Action? slideStarts, Action? slid)
    {
        void Slide()
        {
            if (half == null || !half.IsAlive) return;
            half.Transform.LocalMoveTo(new Vector3(0, y, 0), SlideSeconds).WhenDone(() => slid?.Invoke());
            slideStarts?.Invoke();
        }
        if (toM9 == null) Slide();
        else toM9.FadeTo(1f, FadeSeconds).WhenDone(Slide);
    }

    private static void Effect(SoundName name)
    {
        CopyServices.Shared.PlayEffect(name);
    }
}
