using Engine;

namespace Mirelund;

/// <summary>
/// The ward's door plate: its pointers show the cupboard key's answer as quarter turns (pointer i
/// turned by −90° × answer[i]), the whole plate turned by an angle drawn once. The answer is shared
/// with the cupboard key under "MRL_1YC_CupboardKeyLockm_Key": whichever of the two sets it up first
/// draws and saves it, and the other shows it.
/// </summary>
public class M1BHDoorLock : BagPopBase
{
    public const string KeyName = "MRL_1YC_CupboardKeyLock" + LockBase.KeySuffix, AngleName = "MRL_1YC_CupboardKeyLock" + "m_RandomIndex";

    [NonSerialized] public int[] m_Key = [];
    public Transform?[] m_moveTrans = [];
    public Transform? m_MoveParent;
    [NonSerialized] public int m_RandomIndex;

    public override void Init(string[] strs)
    {
        base.Init(strs);
        RandomInit();
        for (int i = 0; i < m_moveTrans.Length; i++)
        {
            var pointer = m_moveTrans[i];
            if (pointer != null && i < m_Key.Length) pointer.LocalRotationZ = -90f * m_Key[i];
        }
        m_RandomIndex = DataMgr.GetInt(AngleName, -1);
        if (m_RandomIndex == -1)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, 360);
            DataMgr.SaveInt(AngleName, m_RandomIndex);
        }
        if (m_MoveParent != null) m_MoveParent.LocalRotationZ = m_RandomIndex;
    }

    /// <summary>The stored answer, or a new shuffle of 1 … n (n pointers), stored.</summary>
    public void RandomInit()
    {
        var stored = DataMgr.GetArray(KeyName, null);
        m_Key = stored ?? RandomKey();
        if (stored == null) DataMgr.SaveArray(KeyName, m_Key);
    }

    public int[] RandomKey() => C_SDK.Tools.RandomSort([.. Enumerable.Range(1, m_moveTrans.Length)], RandomSource.Shared);
}
