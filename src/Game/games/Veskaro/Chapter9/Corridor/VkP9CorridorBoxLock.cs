/*
 * Moves balls between overlapping discs by keeping two records in step: the place ids in m_MyKey,
 * indexed by ball, and the pictures, which are re-parented to whichever disc turns them. CloseInit
 * takes the start ids and picture positions that LockReset later restores. A tap in
 * Btn_TriggerClick updates the ids at once and starts the tweens; TurnEnded judges the result when
 * the plate's tween is done. Between those two, m_isAction turns away further taps and resets.
 */
using Engine;

namespace Veskaro;

/// <summary>
/// The corridor's ball discs (<see cref="DiscPlaces"/>): a tapped disc with a ball on it turns one
/// place (−360 / <see cref="m_MaxKey"/> degrees its way, 0.1 s), carrying its balls, which stay
/// upright; each ball's place id moves along the disc's cycle. When the turn ends and the occupied
/// places equal the target set, the balls vanish and the lock opens.
/// </summary>
public class VkP9CorridorBoxLock : LockBase
{
    public const float TurnSeconds = 0.1f;

    public int m_MaxKey;
    public int[] m_Key = [];
    public int[] m_MyKey = [];
    public int m_Power;
    public int[] m_initKey = [];
    [NonSerialized] public Vector2[] m_ballVector = [];
    public RotateInfo[] m_rotateInfo = [];
    public Image?[] m_ballImage = [];
    public Transform? m_ballParent;
    [NonSerialized] public bool m_isAction;

    public override void OpenInit()
    {
        m_Power = DialCore.Step(m_MaxKey);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        // A copy, since turns write into m_MyKey and m_initKey must keep the start for LockReset.
        m_MyKey = [.. m_initKey];
        // A missing picture still takes an entry, so positions stay indexed by ball.
        m_ballVector = [.. m_ballImage.Select(b => b == null ? Vector2.Zero : b.Transform.AnchoredPosition)];
        m_Power = DialCore.Step(m_MaxKey);
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        PlayTouchSound();
        if (m_isAction || m_LockOpend || index < 0 || index >= m_rotateInfo.Length) return;
        var disc = m_rotateInfo[index];
        var balls = Enumerable.Range(0, m_MyKey.Length).Where(b => disc.m_index.Contains(m_MyKey[b])).ToArray();
        if (balls.Length == 0 || disc.m_rotateImage == null) return;
        m_isAction = true;
        float angle = disc.m_isRight ? m_Power : -m_Power;
        var plate = disc.m_rotateImage.Transform;
        foreach (int b in balls)
        {
            var ball = b < m_ballImage.Length ? m_ballImage[b] : null;
            if (ball == null) continue;
            // As a child of the plate the ball is carried round by its turn; the opposite rotation
            // below cancels the tilt.
            ball.Transform.SetParent(plate);
            ball.Transform.RotateBy(new Vector3(0, 0, -angle), TurnSeconds);
            // On a cycle 4, 7, 9, a ball at 9 goes forward to 4, and one at 4 goes back to 9.
            m_MyKey[b] = DiscPlaces.Move(disc.m_index, m_MyKey[b], disc.m_isRight);
        }
        plate.RotateBy(new Vector3(0, 0, angle), TurnSeconds).WhenDone(TurnEnded);
    }

    private void TurnEnded()
    {
        m_isAction = false;
        // Order is ignored, so any ball may fill any target place: 7, 4 matches 4, 7.
        if (!DiscPlaces.SameSet(m_MyKey, m_Key)) return;
        foreach (var ball in m_ballImage)
            if (ball != null) ball.GameObject.SetActive(false);
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_isAction) return;
        foreach (var disc in m_rotateInfo)
            if (disc.m_rotateImage != null) disc.m_rotateImage.Transform.KillTweens(complete: false);
        for (int b = 0; b < m_ballImage.Length; b++)
        {
            var ball = m_ballImage[b];
            if (ball == null) continue;
            if (b < m_MyKey.Length && b < m_initKey.Length) m_MyKey[b] = m_initKey[b];
            ball.Transform.CompleteTweens(withCallbacks: true);
            // Back under the common parent before rotation and position are set, because both are
            // relative to the parent and the plates keep their turned angle.
            if (m_ballParent != null) ball.Transform.SetParent(m_ballParent);
            ball.Transform.LocalRotationZ = 0f;
            if (b < m_ballVector.Length) ball.Transform.AnchorMoveTo(m_ballVector[b], TurnSeconds);
        }
    }
}
