namespace Mirelund;

/// <summary>A puzzle pop-up (minimal: its operation name).</summary>
public class LockBase : BagPopBase
{
    public string m_OpreationName = "";
}
