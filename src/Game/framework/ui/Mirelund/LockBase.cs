namespace Mirelund;

/// <summary>A puzzle pop-up (minimal: its operation name).</summary>
public class LockBase : BagPopBase
{
    public string m_OpreationName = "";

    /// <summary>The solved state: 1 once solved (minimal).</summary>
    public int m_Value => DataMgr.GetInt(m_OpreationName, 0);
}
