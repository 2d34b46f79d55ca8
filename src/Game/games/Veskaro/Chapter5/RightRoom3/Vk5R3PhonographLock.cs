using Engine;

namespace Veskaro;

/// <summary>The buttons a phonograph button toggles.</summary>
[Serializable]
public class PhonographDirectionInfo
{
    public int[] m_MoveIndex = new int[4];
}

/// <summary>
/// The second role's phonograph, a lights-out grid: a lit button goes dark and toggles the
/// buttons it lists; a dark button does nothing. The special button never changes; pressed on
/// the target pattern it solves the lock. The pattern is not saved.
/// </summary>
public class Vk5R3PhonographLock : LockBase
{
    /// <summary>1 lit, 0 dark; the content's values are the start.</summary>
    public int[] m_myKey = [];

    public int[] m_Key = [];

    public int[] m_initKey = [];

    /// <summary>The buttons' parent: its images are the buttons, in order.</summary>
    public SceneObject? m_buttonObject;

    /// <summary>Entry i: the buttons button i toggles.</summary>
    public PhonographDirectionInfo[] m_info = [];

    public int m_specialIndex = 12;

    /// <summary>What a press did.</summary>
    public enum Press { Nothing, Toggled, Solved }

    public override void CloseInit()
    {
        if (m_buttonObject != null) m_Lock.m_Triggers = m_buttonObject.GetComponentsInChildren<Image>(true);
        base.CloseInit();
        m_initKey = [.. m_myKey];
        LockReset();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_myKey.Length) m_myKey = [.. m_initKey];
        for (int i = 0; i < m_myKey.Length; i++) Draw(i);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var lists = m_info.Select(info => info?.m_MoveIndex ?? []).ToArray();
        var press = Apply(m_myKey, m_Key, lists, m_specialIndex, index);
        if (press == Press.Solved) LockOpen();
        if (press != Press.Toggled) return;
        PlayButtonSound();
        for (int i = 0; i < m_myKey.Length; i++) Draw(i);
    }

    /// <summary>
    /// The lights-out rule on <paramref name="lit"/>: a dark or unknown button does nothing; the
    /// special one answers whether the pattern is the key; any other lit one goes dark and toggles
    /// its list, the special index left out (itself listed turns it back on).
    /// </summary>
    public static Press Apply(int[] lit, int[] key, int[][] lists, int special, int index)
    {
        if (index < 0 || index >= lit.Length || lit[index] == 0) return Press.Nothing;
        if (index == special) return lit.AsSpan().SequenceEqual(key) ? Press.Solved : Press.Nothing;
        lit[index] = 0;
        foreach (int j in index < lists.Length ? lists[index] : [])
            if (j != special && j >= 0 && j < lit.Length) lit[j] = 1 - lit[j];
        return Press.Toggled;
    }

    private void Draw(int i)
    {
        var button = i < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[i] : null;
        if (m_myKey[i] == 1) button.Visiable(); else button.InVisiable();
    }
}
