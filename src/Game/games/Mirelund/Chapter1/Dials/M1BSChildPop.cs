using Engine;

namespace Mirelund;

/// <summary>
/// The child's bouncing balls: the two balls hop along the snuffbox's two stored routes, one step a
/// second, then rest 3 s, in one endless paused sequence built at set-up, played on opening while
/// the clue's operation is done and on a tap.
/// </summary>
public class M1BSChildPop : BagPopBase
{
    public const float StepSeconds = 1f, HopSeconds = 0.5f, Hop = 10f, RestSeconds = 3f;

    /// <summary>The snuffbox's operation name, under which its routes are stored.</summary>
    public string m_OpreationName = "";

    public Transform?[] m_Ball = [];

    /// <summary>The clue is active while this operation's state is 1.</summary>
    public OperationBase? m_yearGame;

    [NonSerialized] public Sequence? tweener;

    public override void Init(string[] strs)
    {
        base.Init(strs);
        AutoMove();
    }

    /// <summary>The bouncing sequence over the routes stored now (none yet: only the rest).</summary>
    public void AutoMove()
    {
        tweener?.Kill();
        var seq = new Sequence();
        int longest = 0;
        for (int p = 0; p < m_Ball.Length; p++)
        {
            string route = DataMgr.GetString(M1DSnuffboxLock.RouteKey(m_OpreationName, p), "");
            longest = Math.Max(longest, route.Length);
            for (int k = 0; k < route.Length; k++) AddMove(seq, k, route[k] - '0', p);
        }
        seq.Wait(longest * StepSeconds + RestSeconds - seq.Duration);
        tweener = seq.Looped(Tween.Endless).KeepAfterEnd().Paused();
    }

    /// <summary>Ball <paramref name="ball"/>'s hop of step <paramref name="step"/>: out in its direction, back to its origin.</summary>
    public void AddMove(Sequence seq, int step, int direction, int ball)
    {
        var t = ball < m_Ball.Length ? m_Ball[ball] : null;
        if (t == null || direction is < 0 or > 3) return;
        var to = RouteInput.Toward(direction, Vector2.Zero, Hop);
        seq.At(step * StepSeconds, t.LocalMoveTo(new Vector3(to.x, to.y, 0f), HopSeconds));
        seq.At(step * StepSeconds + HopSeconds, t.LocalMoveTo(Vector3.Zero, HopSeconds));
    }

    public override void Open()
    {
        base.Open();
        if (m_yearGame != null && m_yearGame.m_Value == 1) OnClickAction();
    }

    /// <summary>Plays the bouncing from its beginning.</summary>
    [Bindable]
    public void OnClickAction()
    {
        if (tweener == null || !tweener.IsAlive) AutoMove();
        tweener!.Restart();
    }

    /// <summary>The balls bounce.</summary>
    public bool Bouncing => tweener is { IsPlaying: true };
}
