using Engine;

namespace Scrpts.Game01;

/// <summary>A pointing arrow bobbing towards what the player should tap (10 units, never turned); it pauses while its object is off.</summary>
public class ComponentCursorMove : CursorMoveBase<ComponentCursorMove.CursorDirection>
{
    public enum CursorDirection { Down, Up, Left, Right, LeftDown }


    private protected override CursorBob.Pose Pose(int direction) => CursorBob.Quellin(direction);
}
