namespace Mirelund;

/// <summary>A puzzle pop-up (minimal: its operation name and its solved mark in memory).</summary>
public class LockBase : BagPopBase
{
    public string m_OpreationName = "";

    /// <summary>Solved in this run.</summary>
    [NonSerialized] public bool m_LockOpend;

    /// <summary>The solved state: 1 once solved (minimal).</summary>
    public int m_Value => DataMgr.GetInt(m_OpreationName, 0);
}
