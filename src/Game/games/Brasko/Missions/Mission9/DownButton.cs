using Engine;

namespace Game02;

/// <summary>The maze's down button.</summary>
public class DownButton : AxisButton
{
    public override Vector2 Direction => new(0, -1);
}
