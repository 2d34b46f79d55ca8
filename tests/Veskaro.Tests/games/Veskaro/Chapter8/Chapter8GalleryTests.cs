/*
 * Plays the mansion's puzzles from their gallery entries, where BootEntry opens one puzzle without
 * a chapter save being seeded here. Success is read from Contract.m_LockOpend instead of a story
 * flag. Parts are addressed by path below the open puzzle, and items come from the bag window or
 * the bar. One table opens and skips the larger puzzles, and separate tests play three of them to
 * the end by hand.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter8Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mansion's puzzles on their gallery entries, by taps and drags: what the sixth note needs, what a wrong tune leaves, what closing stops; the larger puzzles solved as the road solves them.</summary>
public sealed class Chapter8GalleryTests : LockGalleryTest
{
    /// <summary>
    /// Finds the component at the open puzzle's own path on each call, so it serves while the
    /// puzzle is open; the piano test keeps its reference for the time after closing.
    /// </summary>
    private T The<T>() where T : Component => Component<T>(PopPath);

    /// <summary>
    /// Digits count from 0 but the key parts from 1, so the digit 2 taps Key(3).
    /// </summary>
    private void Keys(string keys)
    {
        foreach (char key in keys) Tap(Part(L.Key(key - '0' + 1)));
    }

    /// <summary>
    /// Of 240135 the box keeps 24013 and refuses the last note, although lamp 6 lights. Once the
    /// clockwork is in, one more note is enough to complete 240134, a wrong tune. The reset empties
    /// the entry and the lamps, so the full melody can follow, but it leaves the flash showing.
    /// </summary>
    [Fact]
    public void The_melody_box_takes_five_notes_then_needs_the_clockwork_and_a_wrong_tune_flashes_and_resets()
    {
        BootEntry("Veskaro.Vk8DRBoxLock")
            .Step("the first five notes of the tune, then the sixth", () => Keys("240135"))
            .Check("five taken, the sixth refused with the remark, its lamp lit", () =>
                (The<Vsk.Vk8DRBoxLock>().m_MyKey, ChatShown(), Component<Image>(Part(L.Lamp(6))).Sprite!.Name), ("24013", "S10757", "Vk8_BoxLamp1"))
            .Step("tap the remark through", EndChat)
            .Step("the clockwork used", () => TapBar("Btn_Clockwork"))
            .Step("a wrong sixth note", () => Keys("4"))
            .Check("every lamp wrong and the flash shown", () => (Component<Image>(Part(L.Lamp(1))).Sprite!.Name, Shows(Part(L.Flash))), ("Vk8_BoxLamp2", true))
            .Wait("the flash's three steps", 1)
            .Check("reset: the entry empty, the lamps off, the flash still shown, nothing solved", () =>
                (The<Vsk.Vk8DRBoxLock>().m_MyKey, Component<Image>(Part(L.Lamp(1))).Sprite!.Name, Shows(Part(L.Flash)), Contract.m_LockOpend), ("", "Vk8_BoxLamp0", true, false))
            .Step("the whole tune", () => Keys(L.BoxMelody))
            .Check("every lamp right", () => Component<Image>(Part(L.Lamp(6))).Sprite!.Name, "Vk8_BoxLamp3")
            .Until("it opens a second later", () => Contract.m_LockOpend, 2 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_piano_plays_by_itself_ignores_its_key_while_playing_and_stops_at_once_when_closed()
    {
        // Kept outside the chain because the checks after closing still read the piano's fields.
        Vsk.Vk8YCPiano? piano = null;
        // The second tap on the key falls while the sequence is running and must not disturb it.
        // After closing, the four seconds cover the rest of the tune, so anything left running
        // would show as a remark or a turned spring.
        BootEntry("Veskaro.Vk8YCPiano")
            .Step("find the piano", () => piano = The<Vsk.Vk8YCPiano>())
            .Step("wind it up", () => Tap(Part(L.WindKey)))
            .Wait("the wind-up and two notes", 1.8)
            .Step("the key again while it plays", () => Tap(Part(L.WindKey)))
            .Check("still the first tune", () => (piano!.m_isAutoPlay, piano.m_seq!.IsPlaying), (true, true))
            .Step("close it", () => Tap(Part("Btn_Close")))
            .Check("stopped at once: no key pressed, the spring back at 0", () =>
                (piano!.m_isAutoPlay, piano.m_seq == null, piano.m_keyImage.All(k => k!.Color.a == 0f), piano.m_springImage!.Transform.LocalEulerAngles.z), (false, true, true, 0f))
            .Wait("the rest of the tune's time", 4)
            .Check("no remark came and nothing turned", () => (ChatShown(), piano!.m_springImage!.Transform.LocalEulerAngles.z), (null, 0f))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    /// <summary>
    /// Spells out the bag window's whole hierarchy, so renaming any level of it breaks the tests
    /// that use items.
    /// </summary>
    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    /// <summary>
    /// Selects the item with the first tap and applies it with the second. The three seconds let it
    /// go in before the next item is chosen.
    /// </summary>
    private void UseFromBag(string item, string part)
    {
        Tap(BagSlot(item));
        Tap(Part(part));
        Host.StepSeconds(3);
    }

    /// <summary>
    /// A row names an entry and one part that proves its layout was built. The skip button must
    /// then set the solved state without an error.
    /// </summary>
    [Theory]
    [InlineData("Veskaro.VkP8LRShipGame", "RightAngelPlace1/Angel1")]
    [InlineData("Veskaro.VkP8GRMahjongLock", L.Marker)]
    [InlineData("Veskaro.VkP8GRGambleLock", L.CoinSlot)]
    [InlineData("Veskaro.VkP8CGrassland", "Field/" + L.GrassTuft)]
    [InlineData("Veskaro.VkP8WoodenBoxLock", "Cell3")]
    [InlineData("Veskaro.Vk8SPLockLimitDrag", "Board/Cell6")]
    public void Each_larger_puzzle_opens_on_its_entry_and_its_skip_solves_it(string entry, string part)
    {
        BootEntry(entry)
            .Check("its part shows, nothing solved", () => (Shows(Part(part)), Contract.m_LockOpend), (true, false))
            .Step("skip", () => TapBar("Btn_Skip"))
            .Check("solved", () => Contract.m_LockOpend, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_mahjong_machine_takes_its_tiles_from_the_bag_and_solves_as_in_the_gamble_room()
    {
        BootEntry("Veskaro.VkP8GRMahjongLock")
            .Step("the five and the eight into the slot", () =>
            {
                // Both tiles have to be in before the marker goes and the swaps are counted. The
                // four taps that follow make two swaps, tiles 1 with 2 and 4 with 5, out of the
                // four allowed.
                UseFromBag(Vsk.VkKeys.Chapter8.Five, L.TileSlot);
                UseFromBag(Vsk.VkKeys.Chapter8.Eight, L.TileSlot);
            })
            .Check("the marker gone, four swaps", () => (Shows(Part(L.Marker)), TextAt(Part(L.Swaps))), (false, "4"))
            .Step("two swaps", () => TapAll($"{L.MahjongTile(1)} {L.MahjongTile(2)} {L.MahjongTile(4)} {L.MahjongTile(5)}"))
            .Until("solved", () => Contract.m_LockOpend, 3 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_gambling_machine_takes_its_coins_from_the_bag_and_solves_as_in_the_gamble_room()
    {
        BootEntry("Veskaro.VkP8GRGambleLock")
            .Step("a dial before the coins", () => Tap(Part(L.Dial(1))))
            .Check("refused", () => TopMessage(), "The machine wants two coins first.")
            .Step("the jetton and the chip into the slot", () =>
            {
                // The dial was refused before the coins, so these two must go in first; x0
                // confirms that none is missing. One tap on each of two dials then solves it at
                // once.
                UseFromBag(Vsk.VkKeys.Chapter8.Jetton, L.CoinSlot);
                UseFromBag(Vsk.VkKeys.Chapter8.Chip, L.CoinSlot);
            })
            .Check("no coins left to put in", () => TextAt(Part(L.Coins)), "x0")
            .Step("dials 1 and 2", () => TapAll($"{L.Dial(1)} {L.Dial(2)}"))
            .Check("solved", () => Contract.m_LockOpend, true)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_path_board_resets_from_the_bar_and_solves_by_the_four_paths()
    {
        string Cell(int n) => Part("Board/" + L.PathCell(n));
        // Draws one line as a single press: down on the first cell, through the others in order,
        // then release. Going from centre to centre keeps the pointer from skipping a cell, and
        // the last frame lets the release take effect.
        void Draw(int[] cells)
        {
            Play.Ui.Press(Cell(cells[0]));
            foreach (int cell in cells.Skip(1)) Play.Ui.MoveTo(Play.Ui.CenterOf(Cell(cell)), 3);
            Play.Ui.Release();
            Host.Step(1);
        }
        // Starting on cell 6 and crossing 7 and 2 uses two of yellow's three steps, so its counter
        // reads 1. The reset must bring back the 3 and remove the drawn line, since the four
        // solving paths start on an empty board.
        BootEntry("Veskaro.Vk8SPLockLimitDrag")
            .Step("yellow two cells", () => Draw([6, 7, 2]))
            .Check("its counter 1", () => TextAt(Part(L.PathCounter(0))), "1")
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("its counter 3, no line", () => (TextAt(Part(L.PathCounter(0))), The<Vsk.Vk8SPLockLimitDrag>().m_Lines.Sum(l => l.Count)), ("3", 0))
            .Step("the four paths", () =>
            {
                foreach (var path in L.PathSolution) Draw(path);
            })
            .Check("solved, the counters 0", () => (Contract.m_LockOpend, TextAt(Part(L.PathCounter(1)))), (true, "0"))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
