/*
 * Plays the colour battle through its pop-up in a gallery room, tapping scene objects by path and
 * reading tints, labels and bar widths back. Each test extends the script from Open, and nothing
 * happens until Run. To reach a loss quickly, a test writes the health and counter straight into
 * the board and then taps a colour, so the game still works out the result itself. The skip is
 * checked with exactly its price in gold and with one less.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 15's colour battle on its gallery room: the cloned board, its tints and fades, the bars, a loss and the skip.</summary>
public sealed class PCM15GameTests : LockGalleryTest
{
    /// <summary>
    /// Logic, Cell and the button and label paths all build on this, so a pop-up moved in the
    /// hierarchy needs its new path here.
    /// </summary>
    private string Battle => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/PCM15Game";

    /// <summary>
    /// Looked up at each use, so it can be read only inside steps that run after Open has brought
    /// the pop-up up.
    /// </summary>
    private PCM15Game Logic => Component<PCM15Game>(Battle);

    /// <summary>
    /// Ids run row by row from the top left, so 13 ends the first row and 14 starts the second. The
    /// invariant culture keeps the object name the same on every machine.
    /// </summary>
    private string Cell(int id) => Battle + "/Board/Chunk" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the script without running it, so each test can append its steps. The wait lets the
    /// pop-up finish scaling before anything in it is tapped.
    /// </summary>
    private StepScript Open() => BootRoom(BraskoBattleEntry.Battle)
        .Step("tap Fight", () => Tap(RoomPath + "/Fight"))
        .Wait("the pop-up scales in", 0.6);

    [Fact]
    public void The_board_is_cloned_in_rows_of_14_and_a_move_tints_the_region_and_fades_its_icons()
    {
        // Cell 14 must share cell 0's x at a lower y while cell 13 shares its y; together these
        // pin the row length at 14. The child count equals the cell count only if the template is
        // not a child of the board.
        Open()
            .Check("196 cells in board order, 14 a row, the template left out", () =>
                Host.World.Find(Battle + "/Board")!.Transform.ChildCount == PCM15Board.Cells
                && Component<Transform>(Cell(14)).Position.x == Component<Transform>(Cell(0)).Position.x
                && Component<Transform>(Cell(14)).Position.y < Component<Transform>(Cell(0)).Position.y
                && Component<Transform>(Cell(13)).Position.y == Component<Transform>(Cell(0)).Position.y
                && !Shows(Battle + "/ChunkTemplate"))
            .Check("each cell in its starting colour", () => Enumerable.Range(0, PCM15Board.Cells).All(i =>
                Component<Image>(Cell(i)).Color == PCMChunkObject.Tints[PCM15Board.m_map[i]]))
            .Step("pink, then yellow", () =>
            {
                // Pink makes the region three cells and takes the opponent from 160 to 157; yellow
                // makes it six and leaves 151. The two picks bring the counter from 3 to 1, which
                // is what the label check below expects.
                Tap(Battle + "/Color2");
                Tap(Battle + "/Color3");
            })
            .Wait("the icons fade", PCMChunkObject.HideSeconds + 0.1)
            .Check("the six region cells are yellow with their icons gone; the cell beside keeps its colour and icon", () =>
                new[] { 0, 1, 14, 15, 16, 17 }.All(i => Component<Image>(Cell(i)).Color == PCMChunkObject.Tints[3] && Component<Image>(Cell(i) + "/Icon").Color.a == 0f)
                && Component<Image>(Cell(2)).Color == PCMChunkObject.Tints[0] && Component<Image>(Cell(2) + "/Icon").Color.a > 0.5f)
            .Check("the opponent's bar and label at 151 of 160, the counter at 1", () =>
                TextAt(Battle + "/Opponent/OpponentHp") == "151/160"
                && Math.Abs(Component<Transform>(Battle + "/Opponent/OpponentBarBack/OpponentBar").SizeDelta.x - 151f / 160 * PCM15Game.BarWidth) < 0.01f
                && TextAt(Battle + "/Round") == "Strike in 1")
            .Run();
    }

    [Fact]
    public void A_loss_shows_0_plays_its_dialogue_every_time_and_then_deals_a_fresh_board_keeping_the_last_colour()
    {
        Open()
            .Step("red (the first move), then bring the player low before the strike", () =>
            {
                // Red leaves only the corner in the region, so the pink pick that follows makes it
                // three cells, the count the ignored tap must leave unchanged.
                Tap(Battle + "/Color0");
                (Logic.m_board.m_leftHaemal, Logic.m_board.m_round) = (5, 0);
                // With the counter at 0 this move is the strike, which empties a health of 5. The
                // counter is then back at 3, so a tap that wrongly counted as a move would show as
                // 2.
                Tap(Battle + "/Color2");
            })
            .Check("lost: the player shows 0 with an empty bar, dialogue PCM15_4", () =>
                TextAt(Battle + "/Player/PlayerHp") == "0/100" && Component<Transform>(Battle + "/Player/PlayerBarBack/PlayerBar").SizeDelta.x == 0f
                && ChatShown() == M15.LostChat)
            .Step("a colour tap while the dialogue shows", () => Logic.ColorButton(4))
            .Check("changes nothing", () => Logic.m_board.m_round == 3 && Logic.m_board.Region.Count == 3)
            .Step("tap the dialogue through", EndChat)
            .Check("a fresh board: full healths, the counter at 3, 196 new cells, the last colour kept", () =>
                TextAt(Battle + "/Player/PlayerHp") == "100/100" && TextAt(Battle + "/Opponent/OpponentHp") == "160/160"
                && TextAt(Battle + "/Round") == "Strike in 3" && Logic.m_chunkList.Count == PCM15Board.Cells
                && Host.World.Find(Battle + "/Board")!.Transform.ChildCount == PCM15Board.Cells && Logic.oneColor == 2)
            .Step("lose again the same way", () =>
            {
                (Logic.m_board.m_leftHaemal, Logic.m_board.m_round) = (5, 0);
                // Pink is already the last colour kept from the lost board. Picking it again still
                // spends a move, so the strike falls as before.
                Tap(Battle + "/Color2");
            })
            .Check("the dialogue plays again", () => ChatShown() == M15.LostChat)
            .Check("nothing was saved", () => Saved(M15.Won) == null)
            .Run();
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_skip_takes_2_gold_and_wins_or_shows_the_box(int gold, bool wins)
    {
        // The gold is set after the pop-up has opened, so the skip has to read the amount at the
        // tap. 2 is the exact price and must leave 0; 1 must stay untouched.
        var script = Open()
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the skip", () => Tap(Battle + "/Btn_Skip"))
            .Wait("a moment", 0.3);
        if (!wins)
        {
            // This branch runs its own script and returns, because the win steps below would wait
            // on a dialogue that a refused skip does not open.
            script.Check("the box, the gold kept, the battle on", () =>
                GameDataManager.Gold == 1 && Shows(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)") && Saved(M15.Won) == null && Shows(Battle)).Run();
            return;
        }
        // The flag is already saved while the first dialogue still shows. The battle closes only
        // after that dialogue's two taps, and then the bag returns and the next dialogue starts.
        script
            .Check("0 gold, \"PCM15PlayGame\", the punch and dialogue PCM15_2", () =>
                GameDataManager.Gold == 0 && Saved(M15.Won) == "1" && Played.Contains(nameof(Game02.SoundName.pc_boxing)) && ChatShown() == M15.WinChat)
            .Step("tap the dialogue", () => Tap(ChatPath + "/Btn_Content"))
            .Step("and again", () => Tap(ChatPath + "/Btn_Content"))
            .Wait("it closes", 0.6)
            .Check("the battle is closed, the bag back, dialogue PCM15_3", () =>
                !Shows(Battle) && Shows(CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)") && ChatShown() == M15.AfterChat)
            .Run();
    }
}
