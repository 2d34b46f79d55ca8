using Engine;

namespace Game02;

/// <summary>The maze's right button.</summary>
public class RightButton : AxisButton
{
    public override Vector2 Direction => new(1, 0);
}
