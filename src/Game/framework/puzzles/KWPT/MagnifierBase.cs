namespace KWPT;

/// <summary>A KWPT magnifying glass dragged over a picture (see <see cref="MagnifierLens"/>): its limits, set before its first frame, replace the drag base's zero ones.</summary>
public class MagnifierBase : DragBase
{
    public MagnifierLens m_Lens = new();

    protected override DragRole Role => m_Lens;
}
