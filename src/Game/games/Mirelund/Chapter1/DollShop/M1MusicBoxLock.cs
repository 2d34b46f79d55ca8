/*
 * Drives a swap puzzle in which m_MyKey[place] holds the piece at that place, m_Key is the answer
 * and m_InitKey is the order a reset returns to. RandomInit fills the last two orders that play
 * changes or restores, and UpdateSprite must follow each change of m_MyKey for the picture to
 * match it. Btn_TriggerClick sends a tap to Lift, Drop or Swap, whose timed sequences change the
 * state in their closing callbacks. A swap that completes the answer calls LockOpen, which a skip
 * also reaches.
 */
using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The doll shop's music box: sixteen pieces of a picture lie shuffled within three groups
/// (<see cref="MusicBoxGroups"/>); tweezers lift a piece and swap it with another of its group
/// until the picture is whole, then the cylinder turns. The start arrangement is drawn once and
/// saved in the mission store; the swaps are not. One animation runs at a time (<see cref="m_AnimSeq"/>).
/// </summary>
public class M1MusicBoxLock : LockBase
{
    public const float MoveSeconds = 0.5f, SwapSeconds = 1f, GripDegrees = 8f, LiftScale = 1.2f;
    public const string OtherGroupTip = "1_008";

    public Sprite?[] m_MaskSprite = [];
    public CanvasGroup? m_TweezersGroup;
    public Transform? m_Tweezers1;
    public Transform? m_DebrisTrans;
    public RotateAuto? m_RotateAuto;
    /// <summary>
    /// The place of the lifted piece, or -1 when none is lifted; Lift sets it only once its
    /// animation has ended.
    /// </summary>
    [NonSerialized] public int m_ChooseIndex = -1;
    /// <summary>
    /// True from an accepted tap until the closing callback of its sequence, and taps are ignored
    /// meanwhile, so each path that starts a sequence must clear it.
    /// </summary>
    [NonSerialized] public bool m_IsMove;
    [NonSerialized] public Sequence? m_AnimSeq;
    [NonSerialized] private SceneObject? _lifted;

    /// <summary>The saved start, or the template's when nothing is saved; a missing or wrong-length one is drawn and saved.</summary>
    public override void RandomInit()
    {
        string key = m_OpreationName + MyKeySuffix;
        var start = DataMgr.GetArray(key, null) ?? m_MyKey;
        // An empty answer takes this branch too: every draw equals it, so RandomKey logs its
        // warning and an empty start is saved.
        if (start == null || start.Length != m_Key.Length || m_Key.Length == 0)
        {
            start = RandomKey();
            DataMgr.SaveArray(key, start);
        }
        // Two separate copies, because swaps write into m_MyKey while LockReset needs m_InitKey
        // unchanged.
        m_MyKey = [.. start];
        m_InitKey = [.. m_MyKey];
        UpdateSprite();
    }

    /// <summary>A start drawn within the groups that differs from the answer; bounded, with a warning when it cannot.</summary>
    public new int[] RandomKey()
    {
        var drawn = MusicBoxGroups.Draw(m_Key, RandomSource.Shared, out bool gaveUp);
        if (gaveUp)
            EngineLog.Warning("The music box " + m_OpreationName + " found no start unlike its answer in " + MusicBoxGroups.MaxDraws.ToString(CultureInfo.InvariantCulture) + " draws; the last one is kept");
        return drawn;
    }

    public override void OpenInit()
    {
        m_MyKey = [.. m_Key];
        UpdateSprite();
        base.OpenInit();
        if (m_RotateAuto != null)
        {
            m_RotateAuto.Enabled = true;
            m_RotateAuto.Player();
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        if (m_TweezersGroup != null) m_TweezersGroup.Alpha = 0f;
    }

    /// <summary>Place i shows the picture of the piece it holds.</summary>
    public void UpdateSprite()
    {
        for (int i = 0; i < m_Triggers.Length && i < m_MyKey.Length; i++)
        {
            var place = m_Triggers[i];
            // With m_MyKey[5] = 6, place 5 shows m_MaskSprite[6]; a value outside the sprites
            // leaves the place's picture as it was.
            if (place != null && m_MyKey[i] >= 0 && m_MyKey[i] < m_MaskSprite.Length) place.Sprite = m_MaskSprite[m_MyKey[i]];
        }
    }

    /// <summary>Bound in the template: the pieces are drawn again.</summary>
    [Bindable]
    public void UseDessert() => UpdateSprite();

    /// <summary>Two places share a group.</summary>
    public static bool IsTouchKey(int a, int b) => MusicBoxGroups.SameGroup(a, b);

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || m_LockOpend) return;
        base.Btn_TriggerClick(index);
        m_IsMove = true;
        if (m_ChooseIndex < 0) Lift(index);
        else if (m_ChooseIndex == index) Drop();
        else if (!IsTouchKey(m_ChooseIndex, index))
        {
            m_IsMove = false;
            ShowTop(OtherGroupTip);
        }
        else Swap(index);
    }

    private Vector2 PlaceAt(int index) => LockParts.At(m_Triggers, index) is var place && place != null ? place.Transform.AnchoredPosition : Vector2.Zero;

    private Sequence Run(Sequence seq)
    {
        m_AnimSeq?.Kill();
        m_AnimSeq = seq;
        return seq;
    }

    private void Lift(int index)
    {
        var seq = Run(new Sequence());
        if (m_TweezersGroup != null)
            seq.At(0f, m_TweezersGroup.Transform.AnchorMoveTo(PlaceAt(index), MoveSeconds)).At(0f, m_TweezersGroup.FadeTo(1f, MoveSeconds));
        seq.CallAt(MoveSeconds, () =>
        {
            if (m_Tweezers1 == null) return;
            // The turn is relative, so an earlier one is finished first; starting from a
            // half-turned arm would leave the angle off.
            m_Tweezers1.CompleteTweens(withCallbacks: false);
            m_Tweezers1.RotateBy(new Vector3(0, 0, GripDegrees), MoveSeconds);
        });
        seq.Wait(MoveSeconds).ThenCall(() =>
        {
            m_ChooseIndex = index;
            CopyPiece(index);
            m_IsMove = false;
        });
    }

    private void Drop()
    {
        // The copy is removed at SwapSeconds (1 s), after the release tweens, which take
        // MoveSeconds (0.5 s).
        var seq = Run(new Sequence());
        Release(seq);
        seq.CallAt(SwapSeconds, () =>
        {
            RemoveCopy();
            m_ChooseIndex = -1;
            m_IsMove = false;
        });
    }

    // The arm lets go while the tweezers fade out.
    private void Release(Sequence seq)
    {
        if (m_Tweezers1 != null)
        {
            m_Tweezers1.CompleteTweens(withCallbacks: false);
            seq.At(0f, m_Tweezers1.RotateBy(new Vector3(0, 0, -GripDegrees), MoveSeconds));
        }
        if (m_TweezersGroup != null) seq.At(0f, m_TweezersGroup.FadeTo(0f, MoveSeconds));
    }

    private void Swap(int index)
    {
        // Kept in a local for the callback and for undoing the tint; m_ChooseIndex itself stays
        // set until the swap ends, so that LockReset can find the blackened place.
        int from = m_ChooseIndex;
        var lifted = LockParts.At(m_Triggers, from);
        if (lifted != null) lifted.Color = Color.Black;
        var seq = Run(new Sequence());
        if (m_TweezersGroup != null) seq.At(0f, m_TweezersGroup.Transform.AnchorMoveTo(PlaceAt(index), SwapSeconds));
        // Release places its tweens at time 0, so it gets a sequence of its own, which Then starts
        // after the tweezers have travelled.
        var release = new Sequence();
        Release(release);
        seq.Then(release).ThenCall(() =>
        {
            RemoveCopy();
            m_IsMove = false;
            // Swapping places 0 and 1 turns 1, 0, 2, 3 into 0, 1, 2, 3. The choice and the move
            // flag are cleared before LockOpen, so opening starts with no piece lifted.
            MusicBoxGroups.Swap(m_MyKey, from, index);
            if (lifted != null) lifted.Color = Color.White;
            UpdateSprite();
            m_ChooseIndex = -1;
            if (MusicBoxGroups.Solved(m_MyKey, m_Key)) LockOpen();
        });
    }

    private void CopyPiece(int index)
    {
        RemoveCopy();
        var place = LockParts.At(m_Triggers, index);
        if (place == null || m_DebrisTrans == null) return;
        _lifted = EngineObject.Instantiate(place.GameObject, m_DebrisTrans);
        _lifted.Name = "Lifted";
        var t = _lifted.Transform;
        (t.AnchoredPosition, t.LocalScale) = (Vector2.Zero, new Vector3(LiftScale, LiftScale, 1f));
        // The copy must not catch taps meant for the places beneath it; inactive children are
        // included.
        foreach (var graphic in _lifted.GetComponentsInChildren<Graphic>(true)) graphic.RaycastTarget = false;
    }

    private void RemoveCopy()
    {
        if (_lifted != null) EngineObject.Destroy(_lifted);
        _lifted = null;
    }

    public override void LockOpen()
    {
        // A skip can arrive with the pieces in any order, so the answer is put in place and drawn
        // before the base opens the lock; after a winning swap m_MyKey already equals it.
        if (m_IsSkip && MayOpen())
        {
            if (m_TweezersGroup != null) m_TweezersGroup.FadeTo(0f, SwapSeconds);
            m_AnimSeq?.Kill();
            if (m_Tweezers1 != null) m_Tweezers1.CompleteTweens(withCallbacks: false);
            m_MyKey = [.. m_Key];
            UpdateSprite();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_AnimSeq?.Kill();
        m_AnimSeq = null;
        m_IsMove = false;
        RemoveCopy();
        if (m_TweezersGroup != null)
        {
            m_TweezersGroup.Transform.CompleteTweens(withCallbacks: false);
            m_TweezersGroup.CompleteTweens(withCallbacks: false);
            m_TweezersGroup.FadeTo(0f, MoveSeconds);
        }
        if (m_Tweezers1 != null)
        {
            m_Tweezers1.CompleteTweens(withCallbacks: false);
            // A reset can interrupt a grip or a release, so the angle is set outright instead of
            // being turned back by GripDegrees.
            m_Tweezers1.LocalEulerAngles = Vector3.Zero;
        }
        // Must be read before m_ChooseIndex returns to -1, or a place blackened by an interrupted
        // swap would stay black.
        var lifted = LockParts.At(m_Triggers, m_ChooseIndex);
        if (lifted != null) lifted.Color = Color.White;
        m_ChooseIndex = -1;
        m_MyKey = [.. m_InitKey];
        UpdateSprite();
    }
}
