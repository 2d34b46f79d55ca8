using Engine;

namespace Ostrevik;

/// <summary>A pointing arrow bobbing towards what the player should tap (15 units; the sideways ones turned); it pauses while its object is off.</summary>
public class ComponentCursorMove : CursorMoveBase<ComponentCursorMove.CursorDirection>
{
    public enum CursorDirection { Down, Up, Left, Right, LeftDown }


    private protected override CursorBob.Pose Pose(int direction) => CursorBob.Veskaro(direction, mirrorsUp: false);
}
