using Engine;

namespace Game02;

/// <summary>The up button, with its own held flag.</summary>
public class UpButton : MoveBase
{
    [NonSerialized] public bool IsPointerDown;
    public override Vector2 Direction => new(0, 1);
    protected override bool Held { get => IsPointerDown; set => IsPointerDown = value; }
}
