namespace Scrpts.Game01;

/// <summary>A magnifying glass dragged over a picture (see <see cref="MagnifierLens"/>).</summary>
public class MagnifierBase : DragBase
{
    public MagnifierLens m_Lens = new();

    protected override DragRole Role => m_Lens;
}
