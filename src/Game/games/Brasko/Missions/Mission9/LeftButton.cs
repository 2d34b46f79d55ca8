using Engine;

namespace Game02;

/// <summary>The maze's left button.</summary>
public class LeftButton : AxisButton
{
    public override Vector2 Direction => new(-1, 0);
}
