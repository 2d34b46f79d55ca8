using Engine;

namespace Game02;

/// <summary>The down, left and right buttons, each with its own held flag.</summary>
public abstract class AxisButton : MoveBase
{
    [NonSerialized] public bool IsPointDown;
    protected override bool Held => IsPointDown;

    public override void OnPointerDown(PointerEventData eventData)
    {
        IsPointDown = true;
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        IsPointDown = false;
        base.OnPointerUp(eventData);
    }
}
