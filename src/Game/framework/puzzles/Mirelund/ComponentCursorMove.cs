namespace Mirelund;

/// <summary>A pointing arrow bobbing 10 units towards what the player should tap, turned by its local rotation; it pauses while its object is off.</summary>
public class ComponentCursorMove : CursorMoveBase<ComponentCursorMove.CursorDirection>
{
    public enum CursorDirection { Down, Up, Left, Right, LeftDown, RightDown, None }

    private protected override CursorBob.Pose Pose(int direction) => CursorBob.Mirelund(direction);
}
