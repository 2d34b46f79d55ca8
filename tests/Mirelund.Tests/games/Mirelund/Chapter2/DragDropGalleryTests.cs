using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter2;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;
using Boards = GameContent.MirelundDragDropEntries;

/// <summary>
/// The Mirelund drag-and-drop boards in the lock gallery, booted as "--gallery" boots them and
/// played by drags alone (press, lift, move, release) on the 1/60 s clock: the colour sums over
/// three saved levels, the domino chain lit link by link, and the block board packed to ten rows,
/// each with the drops the player can get wrong.
/// </summary>
public sealed class DragDropGalleryTests : MirelundGalleryTest
{
    private const string ColourFlag = "Gallery_M2SHDColorBlockLock";

    private T Board<T>() where T : LockBase => Component<T>(PopPath);

    private int Count(string clip) => Played.Count(c => c == clip);

    /// <summary>Drags the object by <paramref name="by"/> anchored units (the board unscaled, as headless), holding after the lift.</summary>
    private void DragHeld(string path, Vector2 by, double holdSeconds = 0)
    {
        var start = Play.Ui.ReachablePoint(path);
        var direction = by.SqrMagnitude > 0 ? by / MathF.Sqrt(by.SqrMagnitude) : new Vector2(1, 0);
        var crossed = start + direction * 11;
        Play.Ui.Press(start);
        Play.Ui.MoveTo(crossed);
        if (holdSeconds > 0) Play.Ui.Hold((int)Math.Ceiling(holdSeconds * 60) + 1);
        Play.Ui.MoveTo(crossed + by, 8);
        Play.Ui.Release();
    }

    // ---- colour sums ----

    private M2SHDColorBlockLock Colours => Board<M2SHDColorBlockLock>();

    private string TilePath(int i) => Part("Board/Tiles/" + M2SHDColorBlockLock.TileName + i);

    private string LabelPath(int region) => Part("Labels/" + M2SHDColorBlockLock.LabelName + region);

    private int SavedVariant(int level) => int.Parse(Saved(ColourFlag + M2SHDColorBlockLock.VariantSuffix + level) ?? "-1", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Drags tile i so that it drops on the cell: its drop point lies m_PX below where it is drawn, which is m_PX above the finger's tile.</summary>
    private void DropTile(int i, int cell)
    {
        var tile = Host.World.Find(TilePath(i))!.GetComponent<M2SHDColorBlockItem>()!;
        var by = Boards.ColourCell(cell) - tile.Transform.AnchoredPosition - new Vector2(0, tile.m_PX);
        DragHeld(TilePath(i), by);
        Host.StepSeconds(0.3);
    }

    private void SolveLevel(int level)
    {
        int variant = level * 3 + SavedVariant(level);
        var solution = M2SHDColorBlockLock.Solutions[variant];
        for (int i = 0; i < solution.Length; i++)
            if (solution[i] >= 0) DropTile(i, solution[i]);
    }

    private string LabelTexts() => string.Join(",", Colours.m_AnswerBlockList.Select(l => l.m_TargetText!.Content + "/" + l.m_AnswerText!.Content));

    [Fact]
    public void The_colour_sums_play_over_three_saved_levels_and_open_after_the_third()
    {
        int drops = 0;
        BootEntry(Boards.Colours)
            .Check("each level's variant drawn and saved as it is built", () => SavedVariant(0) is >= 0 and < 3)
            .Check("labels show their targets and no sum", () => Colours.m_AnswerBlockList.All(l => l.m_AnswerText!.Content == "" && l.m_TargetText!.Content == l.m_Data!.m_TargetNumber.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Step("lay the first board", () =>
            {
                drops = M2SHDColorBlockLock.Solutions[SavedVariant(0)].Count(c => c >= 0);
                SolveLevel(0);
            })
            .Check("the second level saved and built in its own drawn variant", () => Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix) == "1" && Colours.m_RandomLevel == 3 + SavedVariant(1))
            .Check("only the new level's tiles, labels and overlays stand", () =>
                (Host.World.Find(Part("Board/Tiles"))!.Transform.ChildCount, Host.World.Find(Part("Labels"))!.Transform.ChildCount, Host.World.Find(Part("Board/Colors"))!.Transform.ChildCount)
                == (M2SHDColorBlockLock.Numbers[Colours.m_RandomLevel].Length, Colours.m_BlockData.Length, Colours.m_BlockData.Sum(r => r.m_ColorBlocks.Length)))
            .Step("lay the second board", () =>
            {
                drops += M2SHDColorBlockLock.Solutions[Colours.m_RandomLevel].Count(c => c >= 0);
                SolveLevel(1);
            })
            .Check("the third level saved", () => Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix), "2")
            .Step("lay the third board", () =>
            {
                drops += M2SHDColorBlockLock.Solutions[Colours.m_RandomLevel].Count(c => c >= 0);
                SolveLevel(2);
            })
            .Check("every label at its target", () => Colours.m_AnswerBlockList.All(l => l.IsComplete()))
            .Check("a button sound at every drop", () => Count(nameof(SoundName.TouchButton)) >= drops)
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => BagOnDisk().Contains(LockGallery.Coin), 180)
            .Check("the flag on disk, the level left at 2", () => (Saved(ColourFlag), Saved(ColourFlag + M2SHDColorBlockLock.LevelSuffix)), ("1", "2"))
            .Check("no error line", Errors, "")
            .Run();
    }
}
