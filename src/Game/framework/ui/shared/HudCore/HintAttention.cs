using Engine;
using System.Collections.Immutable;

/// <summary>
/// The hint button's call for attention: a sequence built once on the magnifier (three rounds of
/// a scale to the copy's peak, five tilts and a scale back, each round ending in a pause, between
/// a fade in and out of the glow where the copy has one) and a countdown on engine time that plays
/// it when its due time has passed. Its end arms the next showing a minute later.
/// <para>
/// States: armed (not showing, due time set, the countdown runs), showing (the sequence plays) and
/// suspended (showing set, the sequence completed; only <see cref="Play"/> leaves it).
/// </para>
/// </summary>
public sealed class HintAttention
{
    /// <summary>Quiet seconds before the next showing.</summary>
    public const float QuietSeconds = 60f;

    public const float GlowSeconds = 0.5f, ScaleSeconds = 0.3f, TiltSeconds = 0.1f, BackSeconds = 0.2f, PauseSeconds = 0.5f;

    public const int Rounds = 3;

    /// <summary>The five tilts of a round, each added to the magnifier's z angle.</summary>
    public static readonly ImmutableArray<float> Tilts = [20f, -20f, 20f, -20f, 0f];

    /// <param name="magnifier">The hint button's picture that scales and tilts.</param>
    /// <param name="glow">The glow faded in before and out after the rounds; none in the middle copies.</param>
    /// <param name="peak">The scale of each round's top.</param>
    /// <param name="back">The scale each round returns to.</param>
    /// <param name="armNow">Arm the first showing a minute from now (the middle copies); otherwise the due time stays 0.</param>
    public HintAttention(Image magnifier, Image? glow, float peak, float back, bool armNow)
    {
        var magnifierRect = magnifier.Transform;
        var sequence = Tweens.Sequence();
        if (glow != null) sequence.Then(glow.FadeTo(1f, GlowSeconds));
        for (int round = 0; round < Rounds; round++)
        {
            sequence.Then(magnifierRect.ScaleTo(peak, ScaleSeconds));
            foreach (float tilt in Tilts) sequence.Then(magnifierRect.LocalRotateTo(new Vector3(0f, 0f, tilt), TiltSeconds, RotateMode.AddLocal));
            sequence.Then(magnifierRect.ScaleTo(back, BackSeconds)).Wait(PauseSeconds);
        }
        if (glow != null) sequence.Then(glow.FadeTo(0f, GlowSeconds));
        Sequence = sequence.KeepAfterEnd().WhenDone(() =>
        {
            IsShowing = false;
            AttackTimer = Time.Now + QuietSeconds;
        });
        Sequence.Complete(withCallbacks: false);
        if (glow != null) UiFade.Set(glow!, 0f);
        if (armNow) AttackTimer = Time.Now + QuietSeconds;
    }

    /// <summary>The sequence (the HUD's <c>m_tipsSequence</c>).</summary>
    public Sequence Sequence { get; }

    /// <summary>Engine time at which the next showing is due; 0 until armed.</summary>
    public float AttackTimer { get; set; }

    /// <summary>Seconds left until then, refreshed by <see cref="Tick"/> while armed.</summary>
    public float InterWaitTime { get; set; }

    /// <summary>True while a showing plays or the countdown is suspended.</summary>
    public bool IsShowing { get; set; }

    /// <summary>The countdown: while armed, a due time in the past starts a showing.</summary>
    public void Tick()
    {
        if (IsShowing) return;
        InterWaitTime = AttackTimer - Time.Now;
        if (InterWaitTime >= 0f) return;
        AttackTimer = 0f;
        InterWaitTime = 0f;
        IsShowing = true;
        Sequence.Restart();
    }

    /// <summary>A running showing is cut short and the next one is due a minute from now.</summary>
    public void Play()
    {
        Sequence.Complete(withCallbacks: false);
        IsShowing = false;
        AttackTimer = Time.Now + QuietSeconds;
    }

    /// <summary>A running showing is cut short and no other comes until <see cref="Play"/>.</summary>
    public void Stop()
    {
        Sequence.Complete(withCallbacks: false);
        IsShowing = true;
    }

    /// <summary>The next showing is due a minute from now; a suspension stays.</summary>
    public void RestInterstitial() => AttackTimer = Time.Now + QuietSeconds;

    /// <summary>Plays the sequence from its start, whatever the countdown says.</summary>
    public void Show() => Sequence.Restart();
}
