using Engine;

namespace ZFQ7;

/// <summary>
/// A ZFQ7 draw-or-erase area: as KWPT's, over a work texture with mipmaps (default filter and
/// wrap) whose eraser writes transparent black, the pointer converted by the canvas of the object
/// named "UIRoot".
/// </summary>
public class UIDETB : RawBrushArea
{
    /// <summary>The object whose canvas converts the pointer.</summary>
    public const string CanvasObjectName = "UIRoot";

    protected override BrushRules Rules => BrushRules.Zfq7;

    protected override Canvas? EventCanvas
    {
        get
        {
            var root = SceneObject.Find(CanvasObjectName);
            return root == null ? null : root.GetComponent<Canvas>();
        }
    }
}
