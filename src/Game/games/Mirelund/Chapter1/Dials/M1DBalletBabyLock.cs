using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// A jointed figure of eight joints bent one step per tap (<see cref="JointSweep"/>): each of the
/// four poses the wind-up dancer shows, once the joints stand in it, lights its lamp; four lamps
/// solve it. The poses are drawn once and stored; the reproduced ones are not.
/// </summary>
public class M1DBalletBabyLock : LockBase
{
    public const float TurnSeconds = 0.1f, LampSeconds = 0.5f;
    public const int Poses = 4;

    /// <summary>The joints in the close-up, in joint order.</summary>
    public Transform?[] m_moveTrans = [];

    /// <summary>Copies of the first joints in the scene (may be shorter).</summary>
    public Transform?[] m_MainMoveTrans = [];

    /// <summary>Degrees one step turns each joint.</summary>
    public int[] m_Power = [];

    /// <summary>Each joint's highest step.</summary>
    public int[] m_MaxKeys = [];

    /// <summary>Each joint's direction: true steps down.</summary>
    [NonSerialized] public bool[] m_IsObey = [];

    /// <summary>The four poses.</summary>
    [NonSerialized] public CustomArrays[] m_Keys = [];

    /// <summary>Which poses the player has reproduced.</summary>
    [NonSerialized] public bool[] m_IsComplete = [];

    /// <summary>One lamp per pose, in the close-up and in the scene.</summary>
    public Image?[] m_LightImage = [], m_MainLightImage = [];

    public override void Init(string[] itemName)
    {
        m_MyKeyLenght = m_moveTrans.Length;
        base.Init(itemName);
        m_IsObey = new bool[m_moveTrans.Length];
        m_IsComplete = new bool[Poses];
    }

    /// <summary>The poses, each read or drawn (step i from 0 to its highest − 1) and stored.</summary>
    public override void RandomInit()
    {
        m_Keys = new CustomArrays[Poses];
        for (int p = 0; p < Poses; p++)
        {
            string key = m_OpreationName + KeySuffix + p.ToString(CultureInfo.InvariantCulture);
            var pose = DataMgr.GetArray(key, null);
            if (pose == null || pose.Length <= 2)
            {
                pose = [.. Enumerable.Range(0, m_moveTrans.Length).Select(i => RandomSource.Shared.Range(0, Math.Max(1, i < m_MaxKeys.Length ? m_MaxKeys[i] : 1)))];
                DataMgr.SaveArray(key, pose);
            }
            m_Keys[p] = new CustomArrays { Array = pose };
        }
        m_InitKey = [.. m_MyKey];
    }

    /// <summary>The poses as arrays, pose p at index p.</summary>
    public int[][] PoseArrays => [.. m_Keys.Select(k => k?.Array ?? [])];

    public override void OpenInit()
    {
        SetJoints(m_Key);
        base.OpenInit();
    }

    /// <summary>A tap steps the joint and turns it; at the turn's end the direction and the poses are tested.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_MyKey.Length || index >= m_IsObey.Length) return;
        base.Btn_TriggerClick(index);
        bool down = m_IsObey[index];
        m_MyKey[index] += JointSweep.Step(down);
        float degrees = (down ? -1 : 1) * (index < m_Power.Length ? m_Power[index] : 0);
        var main = At(m_MainMoveTrans, index);
        if (main != null)
        {
            main.CompleteTweens(withCallbacks: false);
            main.RotateBy(new Vector3(0f, 0f, degrees), TurnSeconds);
        }
        var joint = At(m_moveTrans, index);
        if (joint == null)
        {
            TurnEnded(index);
            return;
        }
        joint.CompleteTweens(withCallbacks: false);
        joint.RotateBy(new Vector3(0f, 0f, degrees), TurnSeconds).WhenDone(() => TurnEnded(index));
    }

    // The joint's direction flips at its ends; a pose first matched lights its lamps, the last one solving.
    private void TurnEnded(int index)
    {
        m_IsObey[index] = JointSweep.Flip(m_MyKey[index], index < m_MaxKeys.Length ? m_MaxKeys[index] : 0, m_IsObey[index]);
        int pose = GetKeyIndex();
        if (pose < 0 || m_IsComplete[pose]) return;
        m_IsComplete[pose] = true;
        var main = At(m_MainLightImage, pose);
        if (main != null) main.FadeTo(1f, LampSeconds);
        var lamp = At(m_LightImage, pose);
        if (lamp == null) Solved();
        else lamp.FadeTo(1f, LampSeconds).WhenDone(Solved);
    }

    private void Solved()
    {
        if (m_IsComplete.All(c => c)) LockOpen();
    }

    /// <summary>The first pose equal to the joints' steps, or −1.</summary>
    public int GetKeyIndex() => JointSweep.FirstPose(PoseArrays, m_MyKey);

    /// <summary>Every step 0, every joint set straight at once.</summary>
    public void InitRotate()
    {
        for (int i = 0; i < m_MyKey.Length; i++) m_MyKey[i] = 0;
        SetJoints(new int[m_MyKey.Length]);
    }

    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            foreach (var lamp in m_LightImage.Concat(m_MainLightImage))
                if (lamp != null) lamp.FadeTo(1f, LampSeconds);
            SetJoints(m_Key);
        }
        base.LockOpen();
    }

    /// <summary>The joints straight; the directions, the reproduced poses and their lamps stay.</summary>
    public override void LockReset()
    {
        base.LockReset();
        InitRotate();
    }

    // Each joint and its scene copy at once at power × step.
    private void SetJoints(int[] steps)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            float z = (i < m_Power.Length ? m_Power[i] : 0) * steps[i];
            foreach (var joint in new[] { At(m_moveTrans, i), At(m_MainMoveTrans, i) })
            {
                if (joint == null) continue;
                joint.CompleteTweens(withCallbacks: false);
                joint.LocalRotationZ = z;
            }
        }
    }

    private static T? At<T>(T?[] array, int i) where T : class => i >= 0 && i < array.Length ? array[i] : null;
}
