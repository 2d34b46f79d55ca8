using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The leg "Board": the extra panel's sliding-block scene opened from the title, its board solved by drags, and back to the title.</summary>
public abstract partial class TolvannRoute
{
    public static string BoardPiece(string piece) => Scene(Tv.MissionName.Mission15) + "/" + TolvannBoard.BoardName + "/" + piece;

    protected static Tv.Mission15 BoardScene => SceneObject.Find(Scene(Tv.MissionName.Mission15))!.GetComponent<Tv.Mission15>()!;

    /// <summary>A shortest solution of the usual opening: the piece and its one-cell move (dy +1 one row down).</summary>
    public static readonly (string Piece, int Dx, int Dy)[] BoardSolution = [("Small2", 1, 0), ("Tall2", 0, 1), ("Wide", -1, 0), ("Small1", 0, -1), ("Small3", -1, 0), ("Tall3", 0, 1), ("Small1", 1, 0), ("Wide", 1, 0), ("Tall2", 0, -1), ("Small2", -1, 0), ("Small3", -1, 0), ("Tall3", -1, 0), ("Small1", 0, 1), ("Wide", 1, 0), ("Small0", 0, -1), ("Small3", 0, -1), ("Small2", 1, 0), ("Tall2", 0, 1), ("Small0", -1, 0), ("Wide", -1, 0), ("Tall1", 0, 1), ("Small1", 0, 1), ("Tall1", 0, 1), ("Block", 1, 0), ("Tall0", 1, 0), ("Small0", 0, -1), ("Tall2", 0, -1), ("Small0", 0, -1), ("Tall2", 0, -1), ("Small3", -1, 0), ("Small2", -1, 0), ("Tall3", -1, 0), ("Small1", -1, 0), ("Tall1", 0, 1), ("Wide", 1, 0), ("Tall3", 0, -1), ("Small2", 1, 0), ("Small1", 0, -1), ("Small2", 1, 0), ("Tall3", 0, 1), ("Tall0", 0, 1), ("Small0", 1, 0), ("Tall2", 0, -1), ("Small3", 0, -1), ("Tall3", -1, 0), ("Tall0", 0, 1), ("Tall0", 0, 1), ("Small3", 1, 0), ("Small3", 0, -1), ("Wide", -1, 0), ("Tall1", 0, -1), ("Wide", -1, 0), ("Small2", 1, 0), ("Small1", 0, 1), ("Tall1", -1, 0), ("Small2", 0, -1), ("Small1", 1, 0), ("Tall1", 0, 1), ("Wide", 1, 0), ("Tall2", 0, 1), ("Wide", 1, 0), ("Tall0", 0, -1), ("Small0", -1, 0), ("Small3", 0, -1), ("Tall0", 0, -1), ("Tall1", -1, 0), ("Small2", -1, 0), ("Small2", 0, 1), ("Wide", 0, 1), ("Block", 0, 1), ("Small3", 1, 0), ("Small0", 1, 0), ("Tall2", 0, -1), ("Tall3", 0, -1), ("Small3", 1, 0), ("Small0", 1, 0), ("Tall0", 0, -1), ("Tall1", 0, -1), ("Small2", -1, 0), ("Small2", -1, 0), ("Small1", -1, 0), ("Small1", -1, 0), ("Wide", 0, 1), ("Block", 0, 1), ("Small0", 0, 1), ("Small0", 1, 0), ("Tall0", 1, 0), ("Tall1", 0, -1), ("Tall1", 0, -1), ("Block", -1, 0), ("Small0", 0, 1), ("Small3", 0, 1), ("Small0", 0, 1), ("Small3", 0, 1), ("Tall0", 1, 0), ("Tall1", 1, 0), ("Tall2", 1, 0), ("Tall3", 0, -1), ("Tall3", 0, -1), ("Block", -1, 0), ("Small3", -1, 0), ("Small0", 0, -1), ("Wide", 0, -1), ("Small1", 1, 0), ("Small2", 1, 0), ("Small1", 1, 0), ("Small2", 1, 0), ("Block", 0, 1), ("Small3", -1, 0), ("Small3", -1, 0), ("Small0", -1, 0), ("Small0", -1, 0), ("Wide", 0, -1), ("Small2", 0, -1), ("Small2", 1, 0), ("Block", 1, 0)];

    /// <summary>Drags the piece from its centre <paramref name="distance"/> screen pixels that way (dy +1 down the screen; screen points have y up).</summary>
    protected void DragPiece(string path, int dx, int dy, float distance = 100)
    {
        var from = Play.Ui.CenterOf(path);
        Play.Ui.DragAt(from, from + new Vector2(dx * distance, -dy * distance));
    }

    /// <summary>The title's extra panel, then the sliding-block scene.</summary>
    protected StepScript OpenBoardScene(StepScript script) => script
        .Step("Board: the side stories", () => { Tap(TitleButtons + "/Btn_Extra"); Play.Wait(0.6); })
        .Step("Board: the sliding blocks", () => { Tap(Extra + "/Btn_" + Tv.MissionName.Mission15); Play.WaitUntil(() => Current == Tv.MissionName.Mission15, "the board's scene", 5); WaitForCovers(); });

    /// <summary>Every move of the solution as a drag of its piece.</summary>
    protected StepScript SolveBoard(StepScript script, Func<string, string> piece, (string Piece, int Dx, int Dy)[] solution) => script
        .Step("Board: the solution's drags", () =>
        {
            foreach (var (name, dx, dy) in solution) DragPiece(piece(name), dx, dy);
        });
}
