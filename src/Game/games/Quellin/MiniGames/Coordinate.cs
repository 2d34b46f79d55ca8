using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A node of the gear maze: where the token goes when moved each way from here (none: no way) and
/// the index of the node reached that way (negative: the token moves but keeps its index).
/// </summary>
public class Coordinate : Behaviour
{
    public Transform? RightRectTransform, LeftRectTransform, UpRectTransform, DownRectTransform;
    public int Right = -1, Left = -1, Up = -1, Down = -1;
}
