using Engine;
using GameContent;
using Mir = global::Mirelund;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>
/// The beach's, the hut's and the doll shop's boards and lines on the road, played as the player
/// meets them: the one-stroke house drawn, each cable plug dragged into its socket, the machine
/// powered, a game started and lost by hard drops, the checkers moved by the stored solution of
/// the drawn layout and the darts thrown into the fields the hint marks show.
/// </summary>
public abstract partial class MirelundRoute
{
    /// <summary>Solves the board or line puzzle behind <paramref name="operation"/> when it stands on the road; false otherwise.</summary>
    private bool SolveBoard(string panel, string operation)
    {
        switch (operation)
        {
            case nameof(Mir.M1BCableLineLock): RoadCables(panel); break;
            case nameof(Mir.M1DChineseCheckersLock): RoadCheckers(panel); break;
            case nameof(Mir.M1BSDartsLock): RoadDarts(panel); break;
            default: return false;
        }
        Play.WaitUntil(() => !Flying, "the clue has flown into the book", 8);
        Play.Wait(0.4);
        return true;
    }

    private static Vector2 AtIn(string path) => SceneObject.Find(path)!.Transform.AnchoredPosition;

    private static float MoveScale => Mir.UIRoot.Instance!.m_screenMovescale;

    /// <summary>The beach's chalk house in one stroke; it lights the paper strips over the paintings.</summary>
    protected void DrawFigure(string panel)
    {
        string name = Mir.MrKeys.Chapter1.PaintingsLineLock;
        OpenPop(panel, name);
        Vector2 Dot(int dot) => Play.Ui.CenterOf(Pop(name) + "/Figure/" + BoardLocks.Dot(dot));
        var stroke = BoardLocks.FigureStroke;
        Play.Ui.Press(Dot(stroke[0]));
        Play.Ui.MoveTo(Dot(stroke[0]) + new Vector2(6, 0), 2);
        foreach (int dot in stroke.Skip(1)) Play.Ui.MoveTo(Dot(dot), 8);
        Play.Ui.Release();
        EndSolveChat();
        WaitSolved(name);
    }

    private void RoadCables(string panel)
    {
        const string name = nameof(Mir.M1BCableLineLock);
        OpenPop(panel, name);
        for (int plug = 0; plug < BoardLocks.CableKey.Length; plug++)
        {
            string path = Pop(name) + "/" + BoardLocks.Plug(plug);
            var by = BoardLocks.SocketAt(BoardLocks.CableKey[plug]) - AtIn(path);
            Play.Ui.DragBy(path, new Vector2(by.x / Mir.M1BCableLineLock.Throw, by.y * MoveScale));
            Play.Wait(0.1);
        }
        EndSolveChat();
        WaitSolved(name);
    }

    /// <summary>
    /// The hut's machine: the battery into its slot (the beach's password box gives it; until that
    /// box stands on the road the battery's use is saved here), then a game started and lost by
    /// hard drops, its dialogue read; then a game won by ten lines, which gives the bottle's lens and closes the close-up.
    /// </summary>
    protected void PlayMachine(string panel)
    {
        const string name = nameof(Mir.M1BTetrisLock);
        // The battery comes from the beach's password box.
        UseItem(panel, BoardLocks.Battery, Mir.MrKeys.MachineBattery);
        OpenPop(panel, name);
        var machine = PopLock<Mir.M1BTetrisLock>(name)!;
        Tap(Pop(name) + "/Btn_Start");
        Play.Wait(0.3);
        for (int i = 0; i < 80 && !machine.m_IsGameOver; i++)
        {
            Tap(Pop(name) + "/Btn_Drop");
            Play.Wait(0.05);
        }
        if (!machine.m_IsGameOver) throw new InvalidOperationException("Hard drops did not top the machine out.");
        Play.WaitUntil(() => OpenChat == Mir.M1BTetrisLock.GameOverChat, "the machine's game-over dialogue", 4);
        TapChatThrough();
        Play.Wait(0.4);
        if (Time.TimeScale != 1f) throw new InvalidOperationException("The lost machine left time stopped.");
        // A second game, its pieces drawn as bars (a fixed draw, as the seeds fix the others), steered into every column in turn until ten lines are gone.
        machine.PieceSource = () => (3, 0);
        Tap(Pop(name) + "/Btn_Start");
        Play.Wait(0.3);
        for (int round = 0; round < 3 && !machine.IsSolving; round++)
            for (int column = 0; column < 10 && !machine.IsSolving; column++)
            {
                for (int i = column; i < 4; i++) Tap(Pop(name) + "/Btn_Left");
                for (int i = 4; i < column; i++) Tap(Pop(name) + "/Btn_Right");
                Tap(Pop(name) + "/Btn_Drop");
                Tap(Pop(name) + "/Btn_Drop");
                Play.Wait(0.05);
            }
        WaitSolved(name);
        EndSolveChat();
        Play.WaitUntil(() => !Shows(Pop(name)), "the machine closed", 6);
        Play.Wait(0.4);
    }

    private void RoadCheckers(string panel)
    {
        const string name = nameof(Mir.M1DChineseCheckersLock);
        OpenPop(panel, name);
        var checkers = PopLock<Mir.M1DChineseCheckersLock>(name)!;
        foreach (var (from, to) in BoardLocks.CheckersSolutions[checkers.KeyIndex])
        {
            bool single = checkers.GetMoveIndex(from).Count == 1;
            Tap(Pop(name) + "/" + BoardLocks.Hole(from));
            Play.Wait(0.4);
            if (!single) Tap(Pop(name) + "/" + BoardLocks.Hole(to));
            Play.Wait(1.15);
        }
        EndSolveChat();
        WaitSolved(name);
    }

    private void RoadDarts(string panel)
    {
        const string name = nameof(Mir.M1BSDartsLock);
        OpenPop(panel, name);
        var board = AtIn(Pop(name) + "/DartsBg");
        for (int dart = 0; dart < BoardLocks.Darts; dart++)
        {
            string path = Pop(name) + "/" + BoardLocks.Dart(dart);
            var by = (BoardLocks.FieldAt(BoardLocks.DartsKey[dart], board) - AtIn(path) - Mir.M1BSDartsItem.Lift) * MoveScale;
            Play.Ui.Throw(Play.Ui.CenterOf(path), by);
            Play.Wait(0.1);
        }
        EndSolveChat();
        WaitSolved(name);
    }

    // A solved close-up's dialogue, when it says one before it opens.
    private void EndSolveChat()
    {
        for (int i = 0; i < 30 && OpenChat is null; i++) Play.Wait(0.1);
        if (OpenChat is not null) TapChatThrough();
    }
}
