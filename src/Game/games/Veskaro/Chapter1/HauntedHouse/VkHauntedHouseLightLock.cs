using Engine;

namespace Veskaro;

/// <summary>
/// The haunted house's light: a left and a right piece show once their matches are used on the
/// pop-up (<see cref="VkKeys.Chapter1.LightMatchLeft"/>, <see cref="VkKeys.Chapter1.LightMatchRight"/>);
/// with both in they drag, and a drop that leaves them within <see cref="m_MistakeValue"/> of each
/// other horizontally slides them together and opens the lock. Each opening before that plays
/// "S10268"; a finger shows the gesture after it until the player first drags (the flag + "Move").
/// </summary>
public class VkHauntedHouseLightLock : LockBase
{
    /// <summary>The flag + this: the player has dragged once, so the hint never starts again.</summary>
    public const string MovedSuffix = "Move";

    /// <summary>How long the lined-up pieces take to slide to the middle before the lock opens.</summary>
    public const float SlideSeconds = 1f;

    /// <summary>The hint: its start, fade, move, hold and rest (a pass of 5.5 s), and its fade when stopped.</summary>
    public static readonly Vector2 HintStart = new(-280, -44);
    public const float HintFadeSeconds = 1f, HintMoveSeconds = 1f, HintHoldSeconds = 0.5f, HintRestSeconds = 3f;
    public const float HintPassSeconds = HintFadeSeconds + HintMoveSeconds + HintHoldSeconds + HintRestSeconds;

    /// <summary>[0] the left piece, [1] the right piece.</summary>
    public VkHauntedHouseLightDrage?[] m_lightDrage = [];

    /// <summary>The cover that takes the touches until both pieces are in.</summary>
    public Image? m_bgImage;

    /// <summary>The largest horizontal distance between the pieces that counts as lined up.</summary>
    public float m_MistakeValue;

    /// <summary>The hint's finger.</summary>
    public Image? m_fingerImage;

    /// <summary>The running hint loop.</summary>
    [NonSerialized] public Sequence? fingerSeq;

    [NonSerialized] private bool _sliding;

    private string MovedFlag => m_OpreationName + MovedSuffix;

    private static bool IsFlag(string flag) => CopyServices.Shared.IsFlag(flag);

    /// <summary>
    /// The opening: each piece whose match is used shows; with both, they drag, the cover lets
    /// touches through and (unsolved) "S10268" plays, then the hint unless the player has dragged;
    /// solved, both stand in the middle untouchable.
    /// </summary>
    [Bindable]
    public override void Open()
    {
        base.Open();
        if (!GameObject.ActiveSelf) return;
        bool left = IsFlag(VkKeys.Chapter1.LightMatchLeft), right = IsFlag(VkKeys.Chapter1.LightMatchRight);
        if (left) Show(Piece(0));
        if (right) Show(Piece(1));
        bool solved = IsFlag(m_OpreationName);
        if (left && right)
        {
            SetTouchable(true);
            if (m_bgImage != null) m_bgImage.RaycastTarget = false;
            if (!solved) StartChat(VkKeys.Chapter1.LightChat, () =>
            {
                if (!IsFlag(MovedFlag)) StarfingerAnimation();
            }, false);
        }
        else SetTouchable(false);
        if (!solved) return;
        SetTouchable(false);
        foreach (var piece in m_lightDrage)
            if (piece != null) piece.Transform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A drop: lined up, the lock opens; in every case the first drag is saved and the hint stops.</summary>
    public void ChargeCorrect()
    {
        var (left, right) = (Piece(0), Piece(1));
        if (left != null && right != null && MathF.Abs(left.Transform.AnchoredPosition.x - right.Transform.AnchoredPosition.x) <= m_MistakeValue) LockOpen();
        if (!IsFlag(MovedFlag)) CopyServices.Shared.SaveFlag(MovedFlag);
        StopfingerAnimation();
    }

    /// <summary>The pieces stop taking touches and slide to the middle; 1 s later the solve.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (_sliding || !m_Lock.MayOpen()) return;
        _sliding = true;
        SetTouchable(false);
        var slide = new Sequence();
        foreach (var piece in m_lightDrage)
            if (piece != null) slide.With(piece.Transform.LocalMoveXTo(0f, SlideSeconds));
        slide.CallAt(SlideSeconds, () =>
        {
            _sliding = false;
            base.LockOpen();
        });
    }

    public override void Close()
    {
        base.Close();
        StopfingerAnimation();
    }

    /// <summary>The hint loop, a running one finished first: the finger fades in at its start, moves to the middle, and fades out.</summary>
    public void StarfingerAnimation()
    {
        EndHint();
        var finger = m_fingerImage;
        if (finger == null) return;
        var place = finger.Transform;
        fingerSeq = new Sequence()
            .ThenCall(() => place.AnchoredPosition = HintStart)
            .Then(finger.FadeTo(1f, HintFadeSeconds))
            .Then(place.LocalMoveXTo(0f, HintMoveSeconds))
            .Wait(HintHoldSeconds)
            // The fade-out runs inside the rest, which is counted from its start.
            .Then(finger.FadeTo(0f, HintFadeSeconds))
            .Wait(HintRestSeconds - HintFadeSeconds)
            .Looped(Tween.Endless, LoopKind.Restart);
    }

    /// <summary>The hint stops: its loop finished and killed, the finger fading out.</summary>
    public void StopfingerAnimation()
    {
        EndHint();
        if (m_fingerImage != null) m_fingerImage.FadeTo(0f, HintFadeSeconds);
    }

    private void EndHint()
    {
        if (fingerSeq != null && fingerSeq.IsAlive) fingerSeq.Kill(complete: true);
        fingerSeq = null;
    }

    private VkHauntedHouseLightDrage? Piece(int index) => index < m_lightDrage.Length ? m_lightDrage[index] : null;

    private static void Show(VkHauntedHouseLightDrage? piece)
    {
        var picture = piece == null ? null : piece.Picture;
        if (picture != null) picture.Color = picture.Color.WithAlpha(1f);
    }

    private void SetTouchable(bool touchable)
    {
        foreach (var piece in m_lightDrage)
        {
            var picture = piece == null ? null : piece.Picture;
            if (picture != null) picture.RaycastTarget = touchable;
        }
    }
}
