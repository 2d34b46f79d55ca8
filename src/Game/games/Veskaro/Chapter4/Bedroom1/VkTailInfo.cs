using Engine;

namespace Veskaro;

/// <summary>One body segment of the wardrobe's snake: its image, taken when it is made, and its cell.</summary>
public class VkTailInfo : Behaviour
{
    [NonSerialized] public Image? m_image;

    public int m_gridIndex;

    protected override void Awake() => m_image = GetComponent<Image>();
}
