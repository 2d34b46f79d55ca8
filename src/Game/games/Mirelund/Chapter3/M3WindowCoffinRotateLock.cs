using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// The ring window: a round picture cut into rings, each drawn once and saved at its own start
/// angle (ring i between 120 i and 120 i + 119, neighbours apart by more than the tolerance); a
/// drag round the centre turns a ring, and the end of a drag with every ring within
/// <see cref="m_Excursion"/> degrees of the first turned one (plain differences, no wrap at 360)
/// opens the lock.
/// </summary>
public class M3WindowCoffinRotateLock : LockBase
{
    public const string RepeatExcursionLog = "重复excursion RandomKey =========";
    public const float TurnSeconds = 0.1f;
    public const string MoveSound = "Move";

    /// <summary>The rings, in the template's order; ring i turns about z.</summary>
    public Transform?[] m_moveTrans = [];

    /// <summary>Second images of the rings, set to the same start angles.</summary>
    public Transform?[] m_MainMoveTrans = [];

    /// <summary>The tolerance in degrees.</summary>
    public int m_Excursion = 10;

    [NonSerialized] public bool[] m_IsMove = [];

    /// <summary>The saved start angles, drawn once; only <c>m_Key</c>'s length counts.</summary>
    public override void RandomInit()
    {
        string key = m_OpreationName + MyKeySuffix;
        var saved = DataMgr.GetArray(key, null);
        if (saved == null || saved.Length != m_Key.Length)
        {
            saved = RandomKey(m_Key.Length, m_Excursion, m_OpreationName);
            DataMgr.SaveArray(key, saved);
        }
        m_MyKey = [.. saved];
        m_InitKey = [.. saved];
    }

    /// <summary>
    /// Ring i at a whole angle from 120 i to 120 i + 119, redrawn while a ring lies within
    /// <paramref name="excursion"/> of the one before (unless that one is at 0). A tolerance no draw
    /// can meet ends after <see cref="LockBase.MaxDraws"/> draws with a warning, keeping the last.
    /// </summary>
    public static int[] RandomKey(int rings, int excursion, string name = "")
    {
        for (int draw = 1; ; draw++)
        {
            var key = new int[rings];
            for (int i = 0; i < rings; i++) key[i] = RandomSource.Shared.Range(120 * i, 120 * i + 120);
            bool near = false;
            for (int i = 1; i < rings && !near; i++)
                near = key[i - 1] != 0 && Math.Abs(key[i] - key[i - 1]) <= excursion;
            if (!near) return key;
            if (draw >= MaxDraws)
            {
                EngineLog.Warning("The start angles of " + name + " still lie within " + excursion.ToString(CultureInfo.InvariantCulture) + " degrees after " + MaxDraws.ToString(CultureInfo.InvariantCulture) + " draws; the last one is kept");
                return key;
            }
            EngineLog.Info(RepeatExcursionLog);
        }
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_IsMove = new bool[m_moveTrans.Length];
        InitRotate();
    }

    /// <summary>Every ring (and second image) at its start angle.</summary>
    public void InitRotate()
    {
        m_MyKey = [.. m_InitKey];
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            SetAngle(i < m_moveTrans.Length ? m_moveTrans[i] : null, m_MyKey[i]);
            SetAngle(i < m_MainMoveTrans.Length ? m_MainMoveTrans[i] : null, m_MyKey[i]);
        }
    }

    /// <summary>The rings keep their rotation.</summary>
    public override void OpenInit()
    {
        m_IsMove = new bool[m_moveTrans.Length];
        base.OpenInit();
    }

    public void OnBeginDrag(int id, PointerEventData eventData)
    {
        if (id >= 0 && id < m_IsMove.Length) m_IsMove[id] = true;
    }

    /// <summary>The step, divided by the move scale, turns the ring by its horizontal and vertical parts about the centre (ring 2's parent).</summary>
    public void OnDrag(int id, PointerEventData eventData)
    {
        if (id < 0 || id >= m_IsMove.Length || !m_IsMove[id]) return;
        var root = UIRoot.Instance;
        float scale = root != null && root.m_screenMovescale > 0 ? root.m_screenMovescale : 1f;
        float mx = eventData.Delta.x / scale, my = eventData.Delta.y / scale;
        var ring = m_moveTrans.Length > 2 ? m_moveTrans[2] : null;
        var centre = ring != null ? ring.Parent : null;
        var p = Vector2.Zero;
        if (centre != null) RectUtility.ScreenPointToLocalPointInRectangle(centre, eventData.Position, root != null ? root.m_Camera : null, out p);
        var (horizontal, vertical) = RingTurn.Parts(mx, my, p);
        if (horizontal is float h) CircleRotate(id, h, true);
        if (vertical is float v) CircleRotate(id, v, false);
    }

    /// <summary>
    /// "Move" unless a sound plays, and the ring turns by <paramref name="degrees"/> over 0.1 s. Each
    /// turn adds its own share to the ring's angle as it runs, so a turn started while the last one
    /// still runs adds to it instead of overriding it.
    /// </summary>
    public void CircleRotate(int id, float degrees, bool horizontal)
    {
        PlayEffectNoSuccession(MoveSound);
        var ring = id >= 0 && id < m_moveTrans.Length ? m_moveTrans[id] : null;
        if (ring == null) return;
        float done = 0;
        Tweens.To(() => done, share =>
        {
            ring.LocalRotationZ += share - done;
            done = share;
        }, degrees, TurnSeconds).WithTarget(ring);
    }

    /// <summary>The drag ends: aligned rings open the lock.</summary>
    public void OnEndDrag(int id, PointerEventData? eventData)
    {
        if (id >= 0 && id < m_IsMove.Length) m_IsMove[id] = false;
        if (!Aligned(m_moveTrans.Select(r => r == null ? 0f : Angle(r)).ToArray(), m_Excursion)) return;
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>Every angle after the first nonzero one lies within <paramref name="excursion"/> of it, by plain difference.</summary>
    public static bool Aligned(float[] angles, float excursion)
    {
        float? reference = null;
        foreach (float angle in angles)
        {
            if (reference is not float r)
            {
                if (angle != 0) reference = angle;
                continue;
            }
            if (MathF.Abs(angle - r) > excursion) return false;
        }
        return true;
    }

    // The local z angle in 0 to 360.
    private static float Angle(Transform ring)
    {
        float z = ring.LocalEulerAngles.z % 360f;
        return z < 0 ? z + 360f : z;
    }

    /// <summary>Taps do nothing: the rings are dragged.</summary>
    public override void Btn_TriggerClick(int index) { }

    /// <summary>Skipped: every ring back to 0 first; then the base's success.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip)
        {
            foreach (var ring in m_moveTrans.Concat(m_MainMoveTrans)) SetAngle(ring, 0);
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    private static void SetAngle(Transform? ring, float angle)
    {
        if (ring == null) return;
        ring.CompleteTweens(false);
        ring.LocalEulerAngles = new Vector3(0, 0, angle);
    }
}
