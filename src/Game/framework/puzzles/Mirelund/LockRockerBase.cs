using Engine;

namespace Mirelund;

/// <summary>
/// A knob pushed cell by cell along a route (see <see cref="RockerLock{TPart}"/>) on the Mirelund
/// lock model: the cells visited (<see cref="m_MyKey1"/>) are compared with <see cref="m_Key1"/>
/// once as long; a match runs the model's success path, a miss sends the knob back to its start.
/// The knob is set up by both looks (undraggable in the solved one); a skip puts it on the
/// route's last cell before the solve.
/// </summary>
public class LockRockerBase : LockBase
{
    public RockerLock<RockerPart> m_Puzzle = new();

    /// <summary>The knob.</summary>
    public RockerPart? m_Rocker { get => m_Puzzle.m_Rocker; set => m_Puzzle.m_Rocker = value; }

    /// <summary>The route: cell indices joined without separators.</summary>
    public string m_Key1 { get => m_Puzzle.m_Key; set => m_Puzzle.m_Key = value; }

    /// <summary>The cells visited so far.</summary>
    public string m_MyKey1 { get => m_Puzzle.m_MyKey; set => m_Puzzle.m_MyKey = value; }

    public override void OpenInit()
    {
        base.OpenInit();
        m_Puzzle.ShowSolved(LockOpen);
    }

    public override void CloseInit()
    {
        base.CloseInit();
        m_Puzzle.SetUp(LockOpen);
    }

    /// <summary>A skip puts the knob on the route's end first.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen()) m_Puzzle.ShowRouteEnd();
        base.LockOpen();
    }

    /// <summary>A push of the knob ended on cell <paramref name="Key"/>.</summary>
    public void AddMyKey(int Key, Tween tween) => m_Puzzle.AddMyKey(Key, tween);
}
