using Engine;

/// <summary>One column of the Hanoi tower: its container, its target stack and its current stack (both bottom first) and its drop zone.</summary>
[Serializable]
public class LockHaoiTowerInfo<TPart> where TPart : MiddleDragBase, IHanoiPart
{
    /// <summary>The container whose vertical layout stacks the column's discs.</summary>
    public Transform? m_VerticalLayout;

    /// <summary>The target stack, bottom first: disc keys.</summary>
    public int[] m_Key = [];

    /// <summary>The current stack, bottom first; the template gives the start.</summary>
    public List<TPart> m_MyKey = [];

    /// <summary>Upper right corner of the drop zone, in world units.</summary>
    public Vector2 m_MaxPos;

    /// <summary>Lower left corner of the drop zone, in world units.</summary>
    public Vector2 m_MinPos;
}
