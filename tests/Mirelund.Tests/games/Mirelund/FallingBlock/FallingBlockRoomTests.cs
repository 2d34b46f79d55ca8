using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Mirelund.FallingBlock;

/// <summary>
/// The gallery's falling-block room played by taps: Start drops a bar with the next one centred in
/// the preview, a bar turned at the left wall lies in columns 0-3, a row filled with the square
/// vanishes and counts, a board left alone tops out with "Game over", and five Restarts leave
/// one board of 220 cells and one preview of 36.
/// </summary>
public sealed class FallingBlockRoomTests : LockGalleryTest
{
    private string At(string part) => RoomPath + "/" + part;

    private void Press(string button, int times = 1)
    {
        for (int i = 0; i < times; i++) Tap(At(button));
    }

    private FallingBlockGalleryDriver Driver => Host.World.Find(RoomPath)!.GetComponent<FallingBlockGalleryDriver>()!;

    // The board's row as drawn: '#' for a cell shown filled.
    private string Row(int row)
    {
        var board = Host.World.Find(At("Board"))!.Transform;
        return string.Concat(Enumerable.Range(0, 10).Select(x => board.GetChild(row * 10 + x).GetComponent<Image>()!.Color.a > 0.5f ? '#' : '.'));
    }

    private string PreviewShown()
    {
        var preview = Host.World.Find(At("Preview"))!.Transform;
        return string.Join(' ', Enumerable.Range(0, 36).Where(i => preview.GetChild(i).GetComponent<Image>()!.Color.a > 0.99f).Select(i => i % 6 + "," + i / 6));
    }

    private bool Lands() => Driver.m_Piece != null && Driver.m_Piece.list.Min(p => p.y) == 0;

    [Fact]
    public void A_game_steered_by_taps_clears_a_row_and_tops_out_with_game_over()
    {
        TetrisModel? first = null;
        BootRoom(MirelundEntryEntries.FallingBlock)
            .Check("waiting", () => (TextAt(At("State")), TextAt(At("Lines"))), (FallingBlockGalleryDriver.PressStart, "Lines: 0"))
            .Step("start, turn and steer the bar to the left wall", () =>
            {
                Press("Btn_Start");
                first = Driver.m_Piece;
                Press("Btn_Turn");
                // Press and release take frames: the bar falls meanwhile.
                Press("Btn_Left", 3);
            })
            .Check("flat in columns 0-3, the third step refused by the wall", () => Row(Driver.m_Piece!.list[0].y), "####......")
            .Wait("the preview fades in", 1.1)
            .Check("the next bar centred in the preview", () => PreviewShown(), "2,1 2,2 2,3 2,4")
            .Until("it lands and the next bar enters", () => Driver.m_Piece != first, 400)
            .Step("turn the second bar and set it beside the first", () =>
            {
                Press("Btn_Turn");
                Press("Btn_Right");
            })
            .Until("it lands", () => Driver.m_Piece is TetrisModel2, 400)
            .Check("the bottom row but the corner", () => Row(0), "########..")
            .Step("the square to the right corner, dropped", () =>
            {
                Press("Btn_Right", 4);
                Press("Btn_Drop", 14);
            })
            .Until("the row clears", () => TextAt(At("Lines")) == "Lines: 1", 200)
            .Check("the square's top dropped into the bottom row", () => (Row(0), Row(1)), ("........##", ".........."))
            .Until("left alone, the pile tops out", () => TextAt(At("State")) == FallingBlockGalleryDriver.GameOver, 6000)
            .Step("a tap after the end", () => Press("Btn_Left"))
            .Check("nothing falls any more", () => Driver.m_Playing, false)
            .Run();
    }

    [Fact]
    public void Five_restarts_leave_one_board_of_220_cells_and_one_preview_of_36()
    {
        var script = BootRoom(MirelundEntryEntries.FallingBlock).Step("start", () => Press("Btn_Start"));
        for (int i = 0; i < 5; i++)
            script = script.Step("restart", () => TapBar("Btn_Restart")).Until("the room is back", () => Shows(At("Btn_Start")), 300).Wait("it starts", 0.2);
        script
            .Check("one board, one preview", () => (Host.World.Find(At("Board"))!.Transform.ChildCount, Host.World.Find(At("Preview"))!.Transform.ChildCount), (220, 36))
            .Step("start again", () => Press("Btn_Start"))
            .Check("the bar drawn on the new board", () => Row(15), "....#.....")
            .Run();
    }
}
