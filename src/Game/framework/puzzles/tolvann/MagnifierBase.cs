namespace tolvann;

/// <summary>A Tolvann magnifying glass dragged over a picture (see <see cref="MagnifierLens"/>): its limits are set before its first frame; it follows the raw pointer movement.</summary>
public class MagnifierBase : DragBase
{
    public MagnifierLens m_Lens = new();

    protected override DragRole Role => m_Lens;
}
