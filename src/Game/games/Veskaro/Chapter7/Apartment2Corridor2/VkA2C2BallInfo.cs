using Engine;

namespace Veskaro;

/// <summary>One ball of the chain: its cell (its starting cell in the template) and its picture.</summary>
public class VkA2C2BallInfo : Behaviour
{
    public int m_gridIndex;

    public int m_initIndex;

    [NonSerialized] public Image? m_image;

    protected override void Awake()
    {
        base.Awake();
        m_image = GetComponent<Image>();
    }

    /// <summary>The current cell becomes the starting cell.</summary>
    public void Init() => m_initIndex = m_gridIndex;

    /// <summary>Back on the starting cell.</summary>
    public void InitGrid() => m_gridIndex = m_initIndex;
}
