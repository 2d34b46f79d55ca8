namespace Game02;

/// <summary>The down, left and right buttons, each with its own held flag.</summary>
public abstract class AxisButton : MoveBase
{
    [NonSerialized] public bool IsPointDown;
    protected override bool Held { get => IsPointDown; set => IsPointDown = value; }
}
