using Engine;

namespace Mirelund;

/// <summary>
/// The wind-up ballet dancer: a tap winds its key and it dances the figure lock's four poses, one
/// after the other, in one paused sequence built once (15 s, touch off until its end).
/// </summary>
public class M1DBalletBabyPop : BagPopBase
{
    public const float WindSeconds = 3f, UnwindSeconds = 12f, PoseSeconds = 0.5f, HoldSeconds = 2f, PoseStride = 3f, KeyDegrees = 1440f;
    public const string DanceSound = "Octavo";

    /// <summary>The dancer's joints, in joint order.</summary>
    public Transform?[] m_BabyTrans = [];

    /// <summary>The lock whose poses it dances.</summary>
    public M1DBalletBabyLock? m_M1DBalletBabyLock;

    /// <summary>The dancer's degrees per step of each joint.</summary>
    public int[] m_Power = [];

    /// <summary>The winding key.</summary>
    public Image? m_SpringImage;

    [NonSerialized] public Sequence? m_Seq;

    /// <summary>The dance's length: the winding and the unwinding under the four poses.</summary>
    public static float DanceSeconds => WindSeconds + UnwindSeconds;

    public override void Init(string[] strs)
    {
        base.Init(strs);
        BuildDance();
    }

    // The key wound, then unwinding under the four poses; at the end touch comes back.
    private void BuildDance()
    {
        m_Seq?.Kill();
        var seq = new Sequence();
        if (m_SpringImage != null)
        {
            var key = m_SpringImage.Transform;
            seq.At(0f, key.RotateBy(new Vector3(0f, 0f, -KeyDegrees), WindSeconds).Eased(Ease.Linear));
            seq.At(WindSeconds, key.RotateBy(new Vector3(0f, 0f, KeyDegrees), UnwindSeconds).Eased(Ease.Linear));
        }
        var poses = m_M1DBalletBabyLock == null ? [] : m_M1DBalletBabyLock.PoseArrays;
        for (int p = 0; p < poses.Length; p++) BalletAction(seq, poses[p], WindSeconds + PoseStride * p);
        if (seq.Duration < DanceSeconds) seq.Wait(DanceSeconds - seq.Duration);
        m_Seq = seq.WhenDone(DanceOver).KeepAfterEnd().Paused();
    }

    /// <summary>One pose: every joint to pose × power over 0.5 s at <paramref name="at"/>, back to 0 two seconds later.</summary>
    public void BalletAction(Sequence seq, int[] pose, float at)
    {
        for (int i = 0; i < m_BabyTrans.Length && i < pose.Length; i++)
        {
            var joint = m_BabyTrans[i];
            if (joint == null) continue;
            float z = pose[i] * (i < m_Power.Length ? m_Power[i] : 0);
            seq.At(at, joint.LocalRotateTo(new Vector3(0f, 0f, z), PoseSeconds));
            seq.At(at + HoldSeconds, joint.LocalRotateTo(Vector3.Zero, PoseSeconds));
        }
    }

    // The key has stopped with the sequence; touch comes back.
    private void DanceOver() => CanTouch = true;

    /// <summary>The tap on the dancer: touch off, the dance from its beginning, "Octavo".</summary>
    [Bindable]
    public void OnClickBallet()
    {
        if (m_Seq == null || !m_Seq.IsAlive) BuildDance();
        CanTouch = false;
        m_Seq!.Restart();
        PlayEffect(DanceSound);
    }

    /// <summary>The dance runs.</summary>
    public bool Dancing => m_Seq is { IsPlaying: true };

    /// <summary>A close mid-dance completes it, so touch comes back.</summary>
    public override void Close()
    {
        if (Dancing) m_Seq!.Complete(withCallbacks: true);
        base.Close();
    }
}
