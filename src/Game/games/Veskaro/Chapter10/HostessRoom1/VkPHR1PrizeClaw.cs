/*
 * Runs the claw machine as two chains of callbacks that share a few fields. View changes go
 * through OnClickPrizeClawMove, which hides the controls and blocks touches until ViewReached
 * shows those of the new view. The joystick sets m_directionMove for Update to act on, or starts
 * ChangeRow; the grab button starts a descent that continues through AtBottom and AtTop, and ends
 * in Prize for a gift caught at its centre. m_isAction is up during a row change or a grab and
 * makes the controls ignore input, while m_directionMove also names the phase of the grab.
 * CloseInit must read the claw's home before the claw moves, since every grab returns there.
 */
using Engine;

namespace Veskaro;

/// <summary>
/// The claw machine of hostess room 1 (<see cref="ClawSteps"/>): three zoom views of one machine
/// picture; once a coin is in, a joystick steers the claw left and right and between the back and
/// the front row, and a button grabs. A gift caught at its centre is carried home and dropped into
/// the prize outlet, where it becomes tappable; one caught off-centre tilts and falls back. The
/// outlet's operation takes the gift; the machine never solves itself.
/// </summary>
public class VkPHR1PrizeClaw : LockBase
{
    /// <summary>
    /// The first three are saved operation flags: the coin unlocks joystick and grab, the rocker
    /// makes the grab button visible, and the flashlight card starts the gift animation in the up
    /// view. NoCoin is the message for a push without the coin.
    /// </summary>
    public const string CoinUsed = "VkUse10W1Coin", RockerUsed = "VkUse10W1Rocker", FlashlightCardUsed = "VkUse10W2FlashlightCard", NoCoin = "1157";

    /// <summary>The views' scales and places of the machine picture.</summary>
    public const float FullScale = 0.4f, ViewSeconds = 1f, DepthSeconds = 1f, DescentSeconds = 2f, RiseSeconds = 1.5f, TiltSeconds = 0.2f, TiltDegrees = 10f,
        GiftSeconds = 1f, LastGiftHomeY = 55f;

    /// <summary>
    /// Anchored positions of the machine picture at scale 1; the full view uses (0, 0) at FullScale
    /// instead.
    /// </summary>
    public static readonly Vector2 UpPlace = new(40, -225), DownPlace = new(40, 418);

    public bool isFront = true;
    public Image? m_tongsImage;
    /// <summary>
    /// Indexed by Row: the layer the right tong is parented to after a change to the back (0) or
    /// front (1) row.
    /// </summary>
    public Image?[] m_tongsRightTierImage = [];
    public Image? m_tongsRightImage;
    public float m_bigScale = 1.2f;
    /// <summary>
    /// Offset of the right tong from the claw, indexed by Row.
    /// </summary>
    public Vector2[] m_tongsRightPoint = [];
    /// <summary>
    /// The y the claw descends to, indexed by Row.
    /// </summary>
    public float[] m_downMax = [];
    public float m_leftMin;
    public float m_leftMax;
    public RockerDirection m_directionMove;
    /// <summary>
    /// Units per Update call, not per second: 4 at 60 calls a second makes 240 units a second.
    /// </summary>
    public float m_moveSpeed = 4f;
    /// <summary>
    /// The claw's home: its y ends the rise and its x ends the way back.
    /// </summary>
    public Vector2 m_initTongsInitPoint;
    public SceneObject? m_giftTransform;
    public SceneObject? m_machineGiftform;
    public Image?[] m_giftItemImage = [];
    /// <summary>
    /// In the three name arrays a zone's place is the index of its gift in m_giftItemImage, so all
    /// four must keep the same order.
    /// </summary>
    public string[] m_giftLeftName = [];
    public string[] m_giftRightName = [];
    public string[] m_giftCentreName = [];
    public Vector2 m_trhowGifPoint;
    /// <summary>
    /// The gift remembered from the descent, or -1 for none; Gift turns -1 into null.
    /// </summary>
    public int m_tongsGiftIndex = -1;
    public bool m_isTongsCenter;
    public bool m_isTongsLeft;
    public Vector2[] m_giftItemInitPoint = [];
    public Image? m_rockerImage;
    public float m_rockerMove = 50f;
    public SceneObject? m_GetGiftObject;
    public Image? m_rockerButton;
    public Image? m_PrizeClawImage;
    public PrizeClawType m_m_PrizeClawType;
    /// <summary>
    /// Entry 0 shows in the up view, entry 1 in the down view.
    /// </summary>
    public Image?[] m_moveIcon = [];
    public Image?[] m_touchPrizeClaw = [];
    public OperationAnimaion? m_flashlightGfitAnim;
    /// <summary>
    /// True from the start of a row change or grab until its last callback. A new path that sets it
    /// must also clear it, or the joystick and the button stay dead.
    /// </summary>
    public bool m_isAction;

    /// <summary>The gift homes are taken on the first up view only.</summary>
    [NonSerialized] private bool _homesTaken;

    /// <summary>The right tong's move between the rows, while it runs the tong does not follow the claw.</summary>
    [NonSerialized] private Tween? _tongMove;

    private static bool Done(string flag) => GameDataManager.GetOpreationData(flag);

    private static void Sound(SoundName name) => CopyServices.Shared.PlayEffect(name);

    private Transform? Claw => m_tongsImage == null ? null : m_tongsImage.Transform;

    /// <summary>
    /// Index into the per-row arrays: 1 for the front, 0 for the back.
    /// </summary>
    private int Row => isFront ? 1 : 0;

    public override void CloseInit()
    {
        base.CloseInit();
        if (Claw != null) m_initTongsInitPoint = Claw.AnchoredPosition;
    }

    public override void OpenInit() => base.OpenInit();

    public override void Open()
    {
        base.Open();
        OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeUp, false);
    }

    [Bindable]
    public void OpenDown()
    {
        // Calls the base directly, because this class's own Open would switch to the up view
        // first.
        base.Open();
        OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeDown, false);
    }

    [Bindable]
    public void OnClickMove(int type)
    {
        if (!GameObject.ActiveInHierarchy) return;
        PlayButtonSound();
        // Type 0 leads down and any other value up, the reverse of the index in
        // OnClickTouchPrizeClaw.
        OnClickPrizeClawMove(type == 0 ? PrizeClawType.PrizeClawTypeDown : PrizeClawType.PrizeClawTypeUp, true);
    }

    [Bindable]
    public void OnClickTouchPrizeClaw(int index) => OnClickPrizeClawMove(index == 0 ? PrizeClawType.PrizeClawTypeUp : PrizeClawType.PrizeClawTypeDown, true);

    [Bindable]
    public void OnClickGetBox() => OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeDown, true);

    [Bindable]
    public void OnClickBackButton() => Btn_Close();

    /// <summary>Puts gift <paramref name="index"/> back into the machine at (0, 0).</summary>
    [Bindable]
    public void GetGift(int index)
    {
        var gift = Gift(index);
        if (gift == null || m_machineGiftform == null) return;
        // The new parent comes first, since the anchored position set next counts from it.
        gift.Transform.SetParent(m_machineGiftform.Transform, keepWorld: false);
        gift.Transform.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Changes to <paramref name="view"/>, over <see cref="ViewSeconds"/> when animated; touches are blocked until it ends.</summary>
    public void OnClickPrizeClawMove(PrizeClawType view, bool animated)
    {
        m_m_PrizeClawType = view;
        // Both ways out of this method must reach ViewReached, which lifts the block; a return
        // without it would leave the game untouchable.
        CopyServices.Shared.BlockTouches(true);
        foreach (var icon in m_moveIcon) Show(icon, false);
        foreach (var zone in m_touchPrizeClaw) Show(zone, false);
        Show(m_rockerButton, false);
        var (scale, place) = view switch
        {
            PrizeClawType.PrizeClawTypeFull => (FullScale, Vector2.Zero),
            PrizeClawType.PrizeClawTypeUp => (1f, UpPlace),
            _ => (1f, DownPlace),
        };
        var picture = m_PrizeClawImage == null ? null : m_PrizeClawImage.Transform;
        // Without a picture there is nothing to animate, but the view still has to be reported as
        // reached.
        if (picture == null || !animated)
        {
            if (picture != null)
            {
                picture.KillTweens(complete: false);
                (picture.LocalScale, picture.AnchoredPosition) = (new Vector3(scale, scale, 1), place);
            }
            ViewReached(view);
            return;
        }
        picture.KillTweens(complete: false);
        new Sequence().Then(picture.ScaleTo(new Vector3(scale, scale, 1), ViewSeconds)).With(picture.AnchorMoveTo(place, ViewSeconds)).ThenCall(() => ViewReached(view));
    }

    private void ViewReached(PrizeClawType view)
    {
        CopyServices.Shared.BlockTouches(false);
        switch (view)
        {
            case PrizeClawType.PrizeClawTypeFull:
                foreach (var zone in m_touchPrizeClaw) Show(zone, true);
                break;
            case PrizeClawType.PrizeClawTypeUp:
                if (m_moveIcon.Length > 0) Show(m_moveIcon[0], true);
                Show(m_rockerButton, Done(RockerUsed));
                // Read once only: later a gift may hang on the claw or lie in the outlet, and that
                // place would be taken for its home.
                if (!_homesTaken)
                {
                    _homesTaken = true;
                    m_giftItemInitPoint = [.. m_giftItemImage.Select(g => g == null ? Vector2.Zero : g.Transform.AnchoredPosition)];
                    // The last gift keeps its x but gets a fixed y: one found at (120, 80) has its
                    // home at (120, 55).
                    if (m_giftItemInitPoint.Length > 0) m_giftItemInitPoint[^1] = m_giftItemInitPoint[^1] with { y = LastGiftHomeY };
                }
                // Starts the animation by a simulated click each time the up view is reached,
                // until its own operation is recorded as done.
                if (Done(FlashlightCardUsed) && m_flashlightGfitAnim != null && !Done(m_flashlightGfitAnim.m_OperationName)) m_flashlightGfitAnim.OnPointerClick();
                break;
            default:
                if (m_moveIcon.Length > 1) Show(m_moveIcon[1], true);
                break;
        }
    }

    private static void Show(Image? image, bool shown)
    {
        if (image != null) image.GameObject.SetActive(shown);
    }

    // ---- the joystick ----

    [Bindable]
    public void OnClickTouchUp()
    {
        if (Done(CoinUsed)) Sound(SoundName.grapnel_move);
        ButtonMove(RockerDirection.RockerDirectionUp);
    }

    [Bindable]
    public void OnClickTouchDown()
    {
        if (Done(CoinUsed)) Sound(SoundName.grapnel_move);
        ButtonMove(RockerDirection.RockerDirectionDown);
    }

    [Bindable]
    public void OnClickTouchLeft() => ButtonMove(RockerDirection.RockerDirectionLeft);

    [Bindable]
    public void OnClickTouchRight() => ButtonMove(RockerDirection.RockerDirectionRight);

    /// <summary>
    /// Supplies the motion sound for left and right, whose own handlers play none.
    /// </summary>
    [Bindable]
    public void OnClickLeftRightDown()
    {
        if (Done(CoinUsed)) Sound(SoundName.grapnel_move);
    }

    /// <summary>The joystick let go: the claw stops and the knob re-centres.</summary>
    [Bindable]
    public void OnClickUndo()
    {
        // During a grab m_directionMove holds the phase; resetting it here would make
        // OnTongsContact ignore the rest of the descent.
        if (m_isAction) return;
        m_directionMove = RockerDirection.RockerDirectionNone;
        Knob(Vector2.Zero);
    }

    /// <summary>A push of the joystick: towards the back or the front changes the row, left or right starts the claw moving.</summary>
    public void ButtonMove(RockerDirection direction)
    {
        if (m_isAction) return;
        if (!Done(CoinUsed))
        {
            ShowTop(NoCoin);
            return;
        }
        // Up and down always tilt the knob but change the row only when the claw is not already
        // there. Left and right only store the direction, and Update moves the claw until
        // OnClickUndo clears it.
        switch (direction)
        {
            case RockerDirection.RockerDirectionUp:
                Knob(new Vector2(0, m_rockerMove));
                if (isFront) ChangeRow(false);
                break;
            case RockerDirection.RockerDirectionDown:
                Knob(new Vector2(0, -m_rockerMove));
                if (!isFront) ChangeRow(true);
                break;
            case RockerDirection.RockerDirectionLeft:
                Knob(new Vector2(-m_rockerMove, 0));
                m_directionMove = direction;
                break;
            case RockerDirection.RockerDirectionRight:
                Knob(new Vector2(m_rockerMove, 0));
                m_directionMove = direction;
                break;
        }
    }

    private void Knob(Vector2 at)
    {
        if (m_rockerImage != null) m_rockerImage.Transform.AnchoredPosition = at;
    }

    /// <summary>The claw and its right tong scale to the row over <see cref="DepthSeconds"/>; the tong then lies under the row's layer.</summary>
    private void ChangeRow(bool front)
    {
        var claw = Claw;
        if (claw == null) return;
        m_isAction = true;
        isFront = front;
        // isFront has already changed, so this is the target row; the callback uses the same
        // value.
        int row = Row;
        float scale = front ? m_bigScale : 1f;
        var done = new Sequence().Then(claw.ScaleTo(scale, DepthSeconds));
        var tong = m_tongsRightImage == null ? null : m_tongsRightImage.Transform;
        if (tong != null)
        {
            var offset = row < m_tongsRightPoint.Length ? m_tongsRightPoint[row] : Vector2.Zero;
            // The negative x scale keeps the right tong mirrored: at a front scale of 1.2 it
            // becomes (-1.2, 1.2, 1.2). Its goal is the claw's place plus the offset of the new
            // row.
            done.With(tong.ScaleTo(new Vector3(-scale, scale, scale), DepthSeconds)).With(tong.AnchorMoveTo(claw.AnchoredPosition + offset, DepthSeconds));
            // Stops FollowTong from snapping the tong to the new row's offset before the tween
            // gets there.
            _tongMove = done;
        }
        done.ThenCall(() =>
        {
            _tongMove = null;
            var layer = row < m_tongsRightTierImage.Length ? m_tongsRightTierImage[row] : null;
            // Keeping the world placement lets the tong change layers without a visible jump.
            if (tong != null && layer != null) tong.SetParent(layer.Transform, keepWorld: true);
            m_isAction = false;
        });
    }

    /// <summary>
    /// Moves the claw itself only for left and right; descent, rise and return are tweens. The tong
    /// is placed on every call, so it follows those too. With a speed of 4 and a minimum of -100, a
    /// claw at -98 stops at -100.
    /// </summary>
    protected override void Update()
    {
        var claw = Claw;
        if (claw == null) return;
        if (m_directionMove is RockerDirection.RockerDirectionLeft or RockerDirection.RockerDirectionRight)
        {
            var at = claw.AnchoredPosition;
            claw.AnchoredPosition = at with { x = ClawSteps.Step(at.x, m_directionMove, m_moveSpeed, m_leftMin, m_leftMax) };
        }
        FollowTong();
    }

    /// <summary>Places the right tong at the claw plus the current row's offset (not while it moves between the rows).</summary>
    private void FollowTong()
    {
        if (_tongMove != null || m_tongsRightImage == null || Claw == null) return;
        var offset = Row < m_tongsRightPoint.Length ? m_tongsRightPoint[Row] : Vector2.Zero;
        m_tongsRightImage.Transform.AnchoredPosition = Claw.AnchoredPosition + offset;
    }

    // ---- the grab ----

    [Bindable]
    public void OnClickTouchButton()
    {
        if (m_isAction) return;
        if (!Done(CoinUsed))
        {
            ShowTop(NoCoin);
            return;
        }
        var claw = Claw;
        if (claw == null) return;
        // From here until AtBottom, contacts with gift zones count.
        m_directionMove = RockerDirection.RockerDirectionDecline;
        m_isAction = true;
        Sound(SoundName.grapnel_move);
        // A row without an entry keeps the claw at its height; the descent time still passes and
        // AtBottom still runs.
        float bottom = Row < m_downMax.Length ? m_downMax[Row] : claw.AnchoredPosition.y;
        new Sequence().Then(claw.AnchorMoveYTo(bottom, DescentSeconds)).ThenCall(AtBottom);
    }

    /// <summary>A contact of the claw's trigger: during the descent a gift zone the claw's row can reach is remembered.</summary>
    public void OnTongsContact(Collider2D other)
    {
        if (m_directionMove != RockerDirection.RockerDirectionDecline) return;
        var (side, centre, left) = ClawSteps.Contact(other.GameObject.Name, m_giftLeftName, m_giftRightName, m_giftCentreName, isFront);
        // A contact that names no reachable gift leaves an earlier one in place. A left zone at
        // index 4 gives gift 4 from the front row, but -1 from the back row, which reaches only 0
        // to 2.
        if (side >= 0) m_tongsGiftIndex = side;
        if (centre) m_isTongsCenter = true;
        m_isTongsLeft = left;
    }

    private Image? Gift(int index) => index >= 0 && index < m_giftItemImage.Length ? m_giftItemImage[index] : null;

    private void AtBottom()
    {
        // Cannot be null for want of a claw at the start: OnClickTouchButton returns before the
        // descent in that case.
        var claw = Claw!;
        var gift = Gift(m_tongsGiftIndex);
        if (gift != null)
        {
            if (m_giftTransform != null) gift.Transform.SetParent(m_giftTransform.Transform, keepWorld: true);
            // An off-centre gift tilts by -10 degrees when caught on its left zone, otherwise by
            // +10.
            if (!m_isTongsCenter) gift.Transform.LocalRotateTo(new Vector3(0, 0, m_isTongsLeft ? -TiltDegrees : TiltDegrees), TiltSeconds);
        }
        // Closes the contact window, so zones brushed on the way up change nothing.
        m_directionMove = RockerDirection.RockerDirectionGoUp;
        Sound(SoundName.grapnel_move);
        new Sequence().Then(claw.AnchorMoveYTo(m_initTongsInitPoint.y, RiseSeconds)).ThenCall(AtTop);
    }

    private void AtTop()
    {
        var claw = Claw!;
        Sound(SoundName.grapnel_move);
        // A claw 200 units from home takes 200 / 400 * 1.5 = 0.75 seconds, so its speed is the
        // same from any distance.
        float seconds = ClawSteps.ReturnSeconds(claw.AnchoredPosition.x, m_initTongsInitPoint.x);
        var gift = Gift(m_tongsGiftIndex);
        // Caught at its centre, the gift stays with the claw until home is reached and only then
        // is thrown; otherwise it drops here while the claw returns alone.
        if (m_isTongsCenter)
        {
            m_directionMove = RockerDirection.RockerDirectionLeftUp;
            new Sequence().Then(claw.AnchorMoveXTo(m_initTongsInitPoint.x, seconds)).ThenCall(() =>
            {
                if (gift == null)
                {
                    m_directionMove = RockerDirection.RockerDirectionNone;
                    m_isAction = false;
                    return;
                }
                // Back under the machine before the throw, because m_trhowGifPoint counts from the
                // gift's parent.
                if (m_machineGiftform != null) gift.Transform.SetParent(m_machineGiftform.Transform, keepWorld: true);
                new Sequence().Then(gift.Transform.AnchorMoveTo(m_trhowGifPoint, GiftSeconds)).ThenCall(() =>
                {
                    gift.Transform.LocalRotationZ = 0;
                    m_isAction = false;
                    Prize(gift);
                });
            });
            return;
        }
        if (gift != null)
        {
            Sound(SoundName.drop_out);
            if (m_machineGiftform != null) gift.Transform.SetParent(m_machineGiftform.Transform, keepWorld: true);
            int index = m_tongsGiftIndex;
            // A gift with no stored home stays where it is and is only straightened.
            var home = index < m_giftItemInitPoint.Length ? m_giftItemInitPoint[index] : gift.Transform.AnchoredPosition;
            new Sequence().Then(gift.Transform.AnchorMoveTo(home, GiftSeconds)).ThenCall(() =>
            {
                gift.Transform.LocalRotationZ = 0;
                ClearContact();
            });
        }
        // Runs with or without a dropped gift and, on this branch, is what ends the action.
        new Sequence().Then(claw.AnchorMoveXTo(m_initTongsInitPoint.x, seconds)).ThenCall(() =>
        {
            m_directionMove = RockerDirection.RockerDirectionNone;
            m_isAction = false;
        });
    }

    /// <summary>The caught gift drops into the outlet and becomes tappable; the view goes down to it.</summary>
    private void Prize(Image gift)
    {
        // Scale and position are overwritten next, so the gift lands at the outlet's origin in
        // full size whatever it had on the claw.
        if (m_GetGiftObject != null) gift.Transform.SetParent(m_GetGiftObject.Transform, keepWorld: false);
        (gift.Transform.LocalScale, gift.Transform.AnchoredPosition, gift.RaycastTarget) = (Vector3.One, Vector2.Zero, true);
        ClearContact();
        OnClickPrizeClawMove(PrizeClawType.PrizeClawTypeDown, true);
        Sound(SoundName.weight);
        m_directionMove = RockerDirection.RockerDirectionNone;
    }

    /// <summary>
    /// m_isTongsLeft needs no reset: it is read only for a remembered gift, and the contact that
    /// remembers one sets it as well.
    /// </summary>
    private void ClearContact() => (m_isTongsCenter, m_tongsGiftIndex) = (false, -1);
}
