using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The gear maze of mission 7: four direction buttons move the token from node to node
/// (<see cref="Coordinate"/>) in 0.3 s; four gates, turned whenever something touches their
/// levers, let five moves through or not. <c>Down</c> from node 1 is the exit: the lock opens
/// 0.3 s after that move starts. The node and the gates live in memory only; the fixed flag
/// "GearGame" shows the token at the exit.
/// </summary>
public class GearGame : LockBase
{
    public const string SolvedFlag = "GearGame";

    public const float MoveSeconds = 0.3f;

    /// <summary>The exit's solve waits this long after the move starts.</summary>
    public const float OpenDelay = 0.3f;

    /// <summary>The node holding the exit and the start (its left target).</summary>
    public const int Gateway = 1;

    public Transform? mGameobject;
    public Coordinate?[] MoveCoordinate = [];
    public GearCollision?[] gearIsRotate = [];
    public GearCollision1?[] gear1IsRotate = [];

    /// <summary>The node the token stands on.</summary>
    public int x;

    private bool _leaving;

    protected override void Start()
    {
        base.Start();
        if (GameDataManager.GetOpreationData(SolvedFlag)) Place(Target(Gateway, Way.Down));
    }

    public override void Open() => base.Open();

    public override void Close() => base.Close();

    [Bindable] public void Right() => Press(Way.Right);
    [Bindable] public void Left() => Press(Way.Left);
    [Bindable] public void Up() => Press(Way.Up);
    [Bindable] public void Down() => Press(Way.Down);

    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        _leaving = false;
        base.LockOpen();
        Place(Target(Gateway, Way.Down));
    }

    /// <summary>The token back at the start (node 1's left target), index 0; the gates stay as they are.</summary>
    public override void LockReset()
    {
        if (mGameobject != null) mGameobject.KillTweens(complete: false);
        Place(Target(Gateway, Way.Left));
        x = 0;
        _leaving = false;
    }

    public enum Way { Right, Left, Up, Down }

    /// <summary>The gate a move needs open, or null when the move has none.</summary>
    public GearCollision? Gate(int node, Way way) => (node, way) switch
    {
        (1, Way.Right) => At(gearIsRotate, 0),
        (12, Way.Left) => At(gearIsRotate, 1),
        (15, Way.Up) => At(gear1IsRotate, 0),
        (14, Way.Down) => At(gear1IsRotate, 0),
        (1, Way.Down) => At(gear1IsRotate, 1),
        _ => null,
    };

    /// <summary>Whether the move has a gate, the gate being missing counts as shut.</summary>
    public static bool IsGated(int node, Way way) => (node, way) is (1, Way.Right) or (12, Way.Left) or (15, Way.Up) or (14, Way.Down) or (1, Way.Down);

    private void Press(Way way)
    {
        if (m_LockOpend || _leaving) return;
        if (IsGated(x, way))
        {
            var gate = Gate(x, way);
            if (gate == null || !gate.isColl) return;
        }
        var node = Node(x);
        var target = Target(x, way);
        if (node == null || target == null || mGameobject == null) return;
        bool exit = x == Gateway && way == Way.Down;
        mGameobject.MoveTo(target.Position, MoveSeconds).Eased(Ease.Linear);
        int next = way switch { Way.Right => node.Right, Way.Left => node.Left, Way.Up => node.Up, _ => node.Down };
        if (next >= 0) x = next;
        if (!exit) return;
        _leaving = true;
        Invoke(LockOpen, OpenDelay);
    }

    private Coordinate? Node(int index) => index >= 0 && index < MoveCoordinate.Length ? MoveCoordinate[index] : null;

    private Transform? Target(int index, Way way)
    {
        var node = Node(index);
        if (node == null) return null;
        return way switch
        {
            Way.Right => node.RightRectTransform,
            Way.Left => node.LeftRectTransform,
            Way.Up => node.UpRectTransform,
            _ => node.DownRectTransform,
        };
    }

    /// <summary>Puts the token on a target by its anchored position (token and targets are siblings, so this is the moves' world place too).</summary>
    private void Place(Transform? target)
    {
        if (mGameobject != null && target != null) mGameobject.AnchoredPosition = target.AnchoredPosition;
    }

    private static T? At<T>(T?[] gates, int i) where T : GearCollision => i < gates.Length ? gates[i] : null;
}
