using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The superintendent's safe of gears: holding a gear (but gear 0) sets every other gear turning at
/// one turn per its <see cref="m_rotateTime"/>; releasing snaps each gear down to the step at or
/// below it (<see cref="m_Power"/> degrees a step) and the box opens when every gear stands on
/// <see cref="m_Key"/>. The gears are pressed and released through their hold controls; a tap does nothing.
/// </summary>
public class SuperintendentRoomSafeBox : LockBase
{
    public int m_MaxKey = 4;
    public int[] m_Key = [];

    /// <summary>The gears' positions; the template gives their start.</summary>
    public int[] m_MyKey = [];

    [NonSerialized] public int[] m_initKey = [];
    [NonSerialized] public int m_Power;

    /// <summary>The running turns while a gear is held, one endless turn per other gear.</summary>
    [NonSerialized] public List<Tween> seq = [];

    [NonSerialized] public bool m_isTouch;

    /// <summary>Seconds per full turn of gears 0 to 3, fixed with the box.</summary>
    [NonSerialized] public float[] m_rotateTime = [8f, 4f, 2f, 2f];

    public Transform?[] m_roatateTrans = [];

    /// <summary>The release's settle takes a tenth of the gear's turn time; the reset this long.</summary>
    public const float SettleShare = 0.1f, ResetSeconds = 0.2f;

    /// <summary>Degrees per step: a turn split in whole degrees, 0 for a gear without steps (the lint asks for at least 1).</summary>
    public static int PowerOf(int maxKey) => maxKey == 0 ? 0 : 360 / maxKey;

    /// <summary>The step a gear at <paramref name="angle"/> degrees falls back to: the whole degrees in 0 .. 360, divided down.</summary>
    public static int StepAt(float angle, int power)
    {
        int degrees = (int)(((angle % 360f) + 360f) % 360f);
        return power == 0 ? 0 : degrees / power;
    }

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_Power = PowerOf(m_MaxKey);
        for (int i = 0; i < m_roatateTrans.Length && i < m_MyKey.Length; i++)
        {
            var gear = m_roatateTrans[i];
            if (gear != null) gear.LocalRotationZ += m_Power * m_MyKey[i];
        }
        base.CloseInit();
    }

    public override void OpenInit()
    {
        m_Power = PowerOf(m_MaxKey);
        for (int i = 0; i < m_roatateTrans.Length && i < m_Key.Length; i++)
        {
            var gear = m_roatateTrans[i];
            if (gear != null) gear.LocalRotationZ += m_Power * m_Key[i];
        }
        base.OpenInit();
    }

    /// <summary>The gears answer only pressing and releasing.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index) { }

    /// <summary>Pointer down on gear <paramref name="index"/>: the other gears start turning (gear 0 cannot be held).</summary>
    [Bindable]
    public void TouchGearTurn(int index)
    {
        if (index == 0 || m_LockOpend) return;
        m_isTouch = true;
        StopTurns();
        for (int i = 0; i < m_roatateTrans.Length; i++)
        {
            var gear = m_roatateTrans[i];
            if (i == index || gear == null) continue;
            float seconds = i < m_rotateTime.Length ? m_rotateTime[i] : m_rotateTime[^1];
            // Endless whole turns at constant speed, each pass going on from where the last ended.
            seq.Add(gear.RotateBy(new Vector3(0, 0, 360f), seconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental));
        }
    }

    /// <summary>Pointer up on, or leaving, gear <paramref name="index"/> while held: the turns stop and every gear settles.</summary>
    [Bindable]
    public void TouchExitGearTurn(int index)
    {
        if (!m_isTouch) return;
        StopTurns();
        SetMyKey();
        m_isTouch = false;
    }

    /// <summary>Each gear falls back to the step at or below its angle, turning there the shortest way; each settle ends in <see cref="CheckUpLock"/>.</summary>
    public void SetMyKey()
    {
        for (int i = 0; i < m_roatateTrans.Length && i < m_MyKey.Length; i++)
        {
            var gear = m_roatateTrans[i];
            if (gear == null) continue;
            float angle = gear.LocalRotationZ;
            EngineLog.Info(i + "m_roatateTrans[i].localRotation" + Text(angle) + "==" + Text(gear.LocalEulerAngles.z) + "ii=" + Text(((angle % 360f) + 360f) % 360f));
            m_MyKey[i] = StepAt(angle, m_Power);
            float seconds = (i < m_rotateTime.Length ? m_rotateTime[i] : m_rotateTime[^1]) * SettleShare;
            gear.LocalRotateTo(new Vector3(0, 0, m_MyKey[i] * m_Power), seconds).WhenDone(CheckUpLock);
            EngineLog.Info(i + "imykey" + m_MyKey[i].ToString(CultureInfo.InvariantCulture));
        }
    }

    public void CheckUpLock()
    {
        if (m_LockOpend) return;
        if (m_MyKey.AsSpan().SequenceEqual(m_Key)) LockOpen();
    }

    /// <summary>Every position 0 and every gear back to its start; the positions are read from the angles again at the next release.</summary>
    [Bindable]
    public override void LockReset()
    {
        StopTurns();
        m_isTouch = false;
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = 0;
            var gear = i < m_roatateTrans.Length ? m_roatateTrans[i] : null;
            if (gear != null) gear.LocalRotateTo(new Vector3(0, 0, m_Power * (i < m_initKey.Length ? m_initKey[i] : 0)), ResetSeconds);
        }
    }

    /// <summary>The running turns end where they stand (killed rather than paused, so none lingers under the next).</summary>
    private void StopTurns()
    {
        foreach (var turn in seq) turn.Kill();
        seq.Clear();
        foreach (var gear in m_roatateTrans)
            if (gear != null) gear.KillTweens(complete: false);
    }

    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
