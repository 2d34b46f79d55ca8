using Engine;

namespace Game02;

/// <summary>The key press: the key picture shows at once, its tap target stops, and the key draws itself to complete in 1.5 s. Rebuilt after its flag, the key is whole.</summary>
public class CopyKeyGetOrItem : AnimatedItemSpot
{
    public const float DrawSeconds = 1.5f;

    /// <summary>A filled picture.</summary>
    public Image? m_keyImage;

    public Image? m_touchImage;

    public override void Init()
    {
        base.Init();
        if (m_Value != 1 || m_keyImage == null) return;
        UiFade.Set(m_keyImage, 1f);
        m_keyImage.FillAmount = 1f;
    }

    private protected override Sequence Animate(Sequence steps)
    {
        if (m_touchImage != null) m_touchImage.RaycastTarget = false;
        if (m_keyImage == null) return steps;
        UiFade.Set(m_keyImage, 1f);
        return steps.Then(m_keyImage.FillTo(1f, DrawSeconds));
    }
}
