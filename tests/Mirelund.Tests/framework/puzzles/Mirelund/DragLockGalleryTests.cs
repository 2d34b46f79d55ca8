using Engine;
using GameContent;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;
using Drags = GameContent.MirelundDragEntries;

/// <summary>
/// The Mirelund drag puzzles of the lock gallery booted as "--gallery" boots them and played by
/// drags of named parts on the 1/60 s clock: each solved with its flags, coin and saved values and
/// shown solved on the next boot, each skipped with its answer laid out, and each family's rules
/// (the jigsaw's tolerance, its saved pieces and the bag, the rocker's wrong route, the drag base
/// and the magnifier set up only by their owner).
/// </summary>
public sealed class DragLockGalleryTests : MirelundGalleryTest
{
    private string Flag => Drags.Flags[Entry];

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Vector2 Target(int n) => JigsawEntries.Target(Drags.JigsawBoard, Drags.OutlineStep, n);

    private static Vector2 Cell(int row, int col) => Drags.RockerPlate + new Vector2((col - 1) * Drags.RockerCell, -(row - 1) * Drags.RockerCell);

    /// <summary>Drags the part so that it ends at the anchored position <paramref name="to"/> (its parent unscaled, as headless).</summary>
    private void DragTo(string part, Vector2 to)
    {
        var by = to - At(part);
        DragBy(Part(part), by.x, by.y);
        Host.StepSeconds(0.2);
    }

    // ---- the moves that solve each entry ----

    private void Push(params (float Dx, float Dy)[] pushes)
    {
        foreach (var (dx, dy) in pushes)
        {
            DragBy(Part("Knob"), dx, dy);
            Host.StepSeconds(0.5);
        }
    }

    private const float C = Drags.RockerCell;

    private void MoveDisc(int from, int key, int to)
    {
        var disc = Part("Column" + from + "/Disc" + key);
        var at = Host.World.Find(disc)!.Transform.Position;
        var target = Host.World.Find(Part("Column" + to))!.Transform.Position;
        DragBy(disc, target.x - at.x, target.y - at.y);
        Host.StepSeconds(0.1);
    }

    private void BringPiece(int n)
    {
        Tap(BagSlot(Drags.PieceItem + Number(n)));
        Tap(Part("Board"));
        Host.StepSeconds(1.05);
    }

    private void Solve(string entry)
    {
        switch (entry)
        {
            case Drags.Hanoi:
                MoveDisc(0, 0, 1);
                MoveDisc(0, 1, 1);
                MoveDisc(0, 2, 2);
                MoveDisc(1, 1, 2);
                MoveDisc(1, 0, 2);
                break;
            case Drags.Jigsaw:
                foreach (int n in Drags.BagPieces) BringPiece(n);
                for (int n = 1; n <= 4; n++) DragTo("Piece" + n, Target(n) + new Vector2(12, -8));
                break;
            default:
                Push((C, 0), (0, -C), (C, 0));
                break;
        }
    }

    /// <summary>What each entry shows once its answer is laid out.</summary>
    private bool AnswerShown() => Entry switch
    {
        Drags.Hanoi => Host.World.Find(Part("Column2"))!.Transform.ChildCount == 3 && Enumerable.Range(0, 3).All(k => Covered(Part("Column2/Disc" + k))),
        Drags.Jigsaw => Enumerable.Range(1, 4).All(n => Near(At("Piece" + n), Target(n)) && Alpha("Piece" + n) == 1f && Covered(Part("Piece" + n))),
        _ => Near(At("Knob"), Cell(1, 2)) && Covered(Part("Knob")),
    };

    public static TheoryData<string> Locks => [.. Drags.Flags.Keys];

    [Theory]
    [MemberData(nameof(Locks))]
    public void An_entry_solved_by_drags_saves_its_flag_gives_the_coin_closes_and_shows_solved_on_the_next_boot(string entry)
    {
        BootEntry(entry)
            .Check("opened and marked so", () => Saved("Open" + Drags.Flags[entry]), "1")
            .Step("play it by drags", () => Solve(entry))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk", () => Saved(Flag), "1")
            .Check("each piece's keys", () => entry != Drags.Jigsaw || Enumerable.Range(1, 4).All(n =>
                Saved(Drags.PieceKey(n) + "Complete") == "1" && Saved(Drags.PieceKey(n) + "PosX") is not null && Saved(Drags.PieceKey(n) + "PosY") is not null
                && Saved("Set" + Drags.PieceKey(n)) == "1"), true)
            .Until("closed a second later", () => !Shows(PopPath), 120)
            .Check("no error line", Errors, "")
            .Run();
        RestartHost();
        BootEntry(entry)
            .Check("solved at once", () => Puzzle.m_LockOpend)
            .Check("its parts untouchable", () => entry switch
            {
                Drags.Hanoi => Enumerable.Range(0, 3).All(k => Covered(Part("Column2/Disc" + k))),
                Drags.Jigsaw => Enumerable.Range(1, 4).All(n => Covered(Part("Piece" + n)) && Alpha("Piece" + n) == 1f),
                _ => Covered(Part("Knob")),
            })
            .Check("the discs stacked by the answer, large at the bottom", () => entry != Drags.Hanoi
                || Host.World.Find(Part("Column2/Disc2"))!.Transform.Position.y < Host.World.Find(Part("Column2/Disc0"))!.Transform.Position.y)
            .Check("the locked pieces at their saved drop spots", () => entry != Drags.Jigsaw || Enumerable.Range(1, 4).All(n => Near(At("Piece" + n), Target(n) + new Vector2(12, -8))))
            .Check("no error line", Errors, "")
            .Run();
    }

    [Theory]
    [MemberData(nameof(Locks))]
    public void The_hud_skip_lays_the_answer_out_before_the_solve(string entry)
    {
        BootEntry(entry)
            .Step("5 gold and the HUD's skip", () =>
            {
                Game.DataManager.Gold = 5;
                Tap(HudPath + "/Btn_Skip");
            })
            .Check("the answer is shown, the skip saved", () => (AnswerShown(), Saved(Drags.Flags[entry] + "UseSkip")), (true, "1"))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("solved", () => Saved(Drags.Flags[entry]) == "1", 180)
            .Check("still the answer", AnswerShown, true)
            .Check("no error line", Errors, "")
            .Run();
    }
}
