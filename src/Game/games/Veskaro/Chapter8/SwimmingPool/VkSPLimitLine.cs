using Engine;

namespace Veskaro;

/// <summary>The template of one line piece of the pool's paths: a bar from one cell centre to the next, pointing right unturned.</summary>
public class VkSPLimitLine : Behaviour
{
    public Image? m_image;
}
