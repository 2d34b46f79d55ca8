using Engine;

namespace Veskaro;

/// <summary>A UI element the player drags inside its parent (see <see cref="MiddleDragBase"/>), on the axes its switches allow.</summary>
public class DragBase : MiddleDragBase
{
    /// <summary>The element follows the finger horizontally.</summary>
    public bool m_IsMoveX = true;

    /// <summary>The element follows the finger vertically.</summary>
    public bool m_IsMoveY = true;

    public override Canvas? RootCanvas
    {
        get
        {
            var root = UIRoot.Instance;
            return root == null ? null : root.m_Canvas;
        }
    }

    protected override bool MovesX => m_IsMoveX;

    protected override bool MovesY => m_IsMoveY;
}
