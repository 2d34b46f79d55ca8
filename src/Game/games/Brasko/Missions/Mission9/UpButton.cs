using Engine;

namespace Game02;

/// <summary>The up button, with its own held flag.</summary>
public class UpButton : MoveBase
{
    [NonSerialized] public bool IsPointerDown;
    public override Vector2 Direction => new(0, 1);
    protected override bool Held => IsPointerDown;

    public override void OnPointerDown(PointerEventData eventData)
    {
        IsPointerDown = true;
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        IsPointerDown = false;
        base.OnPointerUp(eventData);
    }
}
