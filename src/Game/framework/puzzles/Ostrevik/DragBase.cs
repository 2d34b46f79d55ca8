using Engine;

namespace Ostrevik;

/// <summary>A UI element the player drags inside its parent (see <see cref="MiddleDragBase"/>); it follows the finger on both axes.</summary>
public class DragBase : MiddleDragBase
{
    public override Canvas? RootCanvas
    {
        get
        {
            var root = UIRoot.Instance;
            return root == null ? null : root.m_Canvas;
        }
    }
}
