namespace Mirelund;

/// <summary>A magnifying glass dragged over a picture (see <see cref="MagnifierLens"/>); its set-up runs when its owner calls <see cref="MiddleDragBase.Init"/>.</summary>
public class MagnifierBase : DragBase
{
    public MagnifierLens m_Lens = new();

    protected override DragRole Role => m_Lens;
}
