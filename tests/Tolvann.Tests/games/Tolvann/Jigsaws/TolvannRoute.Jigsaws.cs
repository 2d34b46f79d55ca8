using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The leg "Jigsaws": the set jigsaw's close-up opened from the bag and its pieces laid on the
/// board one by one; the drag jigsaw's pieces laid and each dragged onto its place.
/// </summary>
public abstract partial class TolvannRoute
{
    public const string SetJigsawPop = ClosedUp + "/" + TolvannStory.Jigsaw2 + "(Clone)", DragJigsawPop = ClosedUp + "/" + TolvannStory.Jigsaw + "(Clone)";

    public static string DragPiece(int k) => DragJigsawPop + "/" + TolvannSpellsAndLocks.DragPieceName(k);

    /// <summary>The jigsaw's close-up opened from its bag slot.</summary>
    protected void OpenJigsaw(string item, string pop)
    {
        ChooseInBag(item);
        Play.WaitUntil(() => Shows(pop), "the jigsaw's close-up", 3);
    }

    /// <summary>Each piece item chosen in the bag and laid on the board, in the order given.</summary>
    protected StepScript LayPieces(StepScript script, string pop, string board, IEnumerable<string> pieces)
    {
        foreach (var piece in pieces)
            script.Step("Jigsaws: lay " + piece, () => { ChooseInBag(piece); Tap(pop + "/" + board); Play.Wait(0.2); });
        return script;
    }

    /// <summary>The drag piece moved by the finger until its centre is <paramref name="off"/> (close-up units) from its place.</summary>
    protected void DragOnto(int k, Vector2 off)
    {
        var place = DragJigsawPop + "/JigsawPlace" + k.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var unit = (Play.Ui.CenterOf(DragJigsawPop + "/JigsawPlace2") - Play.Ui.CenterOf(DragJigsawPop + "/JigsawPlace1")) * (1f / 150f);
        var from = Play.Ui.CenterOf(DragPiece(k));
        var to = Play.Ui.CenterOf(place) + new Vector2(off.x * unit.x, off.y * unit.x);
        Play.Ui.Press(from);
        Play.Ui.MoveTo(from + (to - from) * 0.5f, 4);
        Play.Ui.MoveTo(to, 4);
        Play.Ui.Release();
        Play.Wait(0.3);
    }
}
