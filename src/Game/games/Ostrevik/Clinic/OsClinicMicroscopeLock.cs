using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The clinic's microscope: two knobs of <see cref="m_MaxKey"/> steps each bring the blurred view
/// into focus when they show the same step. Triggers 0 and 1 turn knob 0 on and back, 2 and 3
/// knob 1. The knobs' steps are saved under the flag + "MyKey" + knob when the lock is solved or
/// skipped; a knob turns <see cref="m_Power"/> degrees a step from its template rotation (step 0);
/// a reset or a skip sets it to <see cref="m_Power"/> × its step.
/// </summary>
public class OsClinicMicroscopeLock : LockBase
{
    /// <summary>The step both knobs show after a skip.</summary>
    public const int SkipStep = 4;

    /// <summary>Seconds a knob takes for one step.</summary>
    public const float StepSeconds = 0.1f;

    public Image? m_fuzzyGraphImage;

    /// <summary>The knobs: 0 and 1.</summary>
    public Transform?[] m_Trans = new Transform?[2];

    /// <summary>Steps in one full turn of a knob; at least 1.</summary>
    public int m_MaxKey = 8;

    public int[] m_MyKey = new int[2];

    /// <summary>Degrees per step: a step turns a knob clockwise.</summary>
    public int m_Power;

    public int[] m_initKey = new int[2];

    public string KeyName(int knob) => m_OpreationName + "MyKey" + knob.ToString(CultureInfo.InvariantCulture);

    public override void OpenInit()
    {
        Place(0);
        base.OpenInit();
    }

    public override void CloseInit()
    {
        Place(-1);
        base.CloseInit();
    }

    /// <summary>Each knob at its saved step (default: the start step, or <paramref name="fallback"/> when not negative), turned from its template rotation.</summary>
    private void Place(int fallback)
    {
        m_Power = -360 / Math.Max(1, m_MaxKey);
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = GameDataManager.GetMissionData(KeyName(i), fallback >= 0 ? fallback : m_initKey[i]);
            var knob = Knob(i);
            if (knob != null) knob.LocalRotationZ += m_Power * m_MyKey[i];
        }
    }

    public override void LockReset()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = m_initKey[i];
            var knob = Knob(i);
            if (knob != null) knob.KillTweens(complete: false);
            Turn(i);
        }
    }

    public override void LockOpen()
    {
        if (_focusing || !m_Lock.MayOpen()) return;
        _focusing = true;
        m_Lock.SetTappable(false);
        if (m_MyKey[0] != m_MyKey[1])
            for (int i = 0; i < m_MyKey.Length; i++)
            {
                m_MyKey[i] = SkipStep;
                var knob = Knob(i);
                if (knob != null) knob.CompleteTweens(withCallbacks: true);
                Save(i);
                Turn(i);
            }
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.HideReset();
        var sequence = Tweens.Sequence();
        if (m_fuzzyGraphImage != null)
            sequence.At(0.5f, m_fuzzyGraphImage.FadeTo(0f, 1f)).At(1.8f, m_fuzzyGraphImage.FadeTo(1f, 1f));
        sequence.CallAt(2.8f, () => base.LockOpen());
    }

    /// <summary>True from a solve's start: the focus runs 2.8 s before the base opens the lock, and no tap or second solve gets in.</summary>
    private bool _focusing;

    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || _focusing || GameDataManager.GetOpreationData(m_OpreationName)) return;
        if (index < 0 || index > 3) return;
        if (m_touchSoundName != SoundName.nullbgm) CopyServices.Shared.PlayEffect(m_touchSoundName);
        int knob = index / 2;
        bool on = index % 2 == 0;
        int max = Math.Max(1, m_MaxKey);
        m_MyKey[knob] = on ? (m_MyKey[knob] + 1) % max : (m_MyKey[knob] + max - 1) % max;
        var trans = Knob(knob);
        if (trans != null) trans.RotateBy(new Vector3(0, 0, on ? m_Power : -m_Power), StepSeconds).Eased(Ease.Linear);
        if (m_MyKey[0] != m_MyKey[1]) return;
        Save(0);
        Save(1);
        LockOpen();
    }

    private Transform? Knob(int i) => i < m_Trans.Length ? m_Trans[i] : null;

    private void Save(int i) => GameDataManager.SaveMissionData(KeyName(i), m_MyKey[i].ToString(CultureInfo.InvariantCulture));

    private void Turn(int i)
    {
        var trans = Knob(i);
        if (trans != null) trans.LocalRotationZ = m_Power * m_MyKey[i];
    }
}
