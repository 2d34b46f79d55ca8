/*
 * Plays four locks from their gallery entries: a chase on a board of nodes, a typewriter, a
 * crocodile's teeth and a gate of hexagonal tiles. BootEntry starts a script whose steps tap parts
 * by path and whose checks compare the lock's fields with what is on screen. Chase, Typer and
 * Crocodile cast the same inherited Lock, so each may be read only in a test that booted its
 * entry. Many waits are chosen to fall inside or just after an animation, so changing a duration
 * in a lock can break a check here.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using K = Veskaro.VkKeys.Chapter10;
using R = GameContent.Chapter10RoleLocks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The second part's locks on their gallery entries, as the player meets them: the chase and its timer, the typewriter, the crocodile, the hex gate.</summary>
public sealed class Chapter10RoleGalleryTests : LockGalleryTest
{
    /// <summary>
    /// Matched on the end of the entry, so the namespace before the type name does not matter. It
    /// is true for the chase alone, whose timer the tests expect to run once the opening remark is
    /// over.
    /// </summary>
    protected override bool EndsOpeningChat => Entry.EndsWith(nameof(Vsk.VkP10EscapeLock), StringComparison.Ordinal);

    private string BagPath => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)";

    private void SelectItem(string item) => Tap(BagPath + "/Column/View/Content/" + item + "/Trigger");

    private string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    private Vsk.VkP10EscapeLock Chase => (Vsk.VkP10EscapeLock)Lock;

    /// <summary>
    /// One value per node, in node order, with 1 for the police and 2 for the boss: "0 2 0 0 1 0"
    /// has the boss on node 1 and the police on node 4.
    /// </summary>
    private string Board => string.Join(" ", Chase.m_MyKey);

    private static readonly string Start = string.Join(" ", R.ChaseStart);

    /// <summary>
    /// Compared with NodeAt for exact equality, which holds only when the token has come to rest on
    /// its node.
    /// </summary>
    private Vector2 TokenAt(string token) => Component<Transform>(Part(token)).AnchoredPosition;

    private Vector2 NodeAt(int node) => Component<Transform>(Part(R.ChaseNode(node))).AnchoredPosition;

    /// <summary>
    /// Waits out the move after the tap, since a tap made while a token is moving is ignored and
    /// the next step would be lost.
    /// </summary>
    private void Step(int node)
    {
        Tap(Part(R.ChaseNode(node)));
        Host.StepSeconds(0.6);
    }

    /// <summary>
    /// The first tick falls at once, so 2.2 s hold the ticks at 0, 1 and 2 s and the clock reads
    /// 0:57, not 0:58.
    /// </summary>
    [Fact]
    public void The_chase_ignores_wrong_nodes_and_taps_during_a_move_then_catches_the_boss_in_four_steps() =>
        BootEntry("Veskaro.VkP10EscapeLock")
            .Wait("the remark heard, the timer runs", 2.2)
            .Check("it counts down, its first tick at once", () => TextAt(Part(R.ChaseTime)), "0:57")
            .Step("the own node, a node not next to the police", () =>
            {
                // The police start on 5, whose only neighbour is 4, so neither tap may move
                // anything.
                Tap(Part(R.ChaseNode(5)));
                Tap(Part(R.ChaseNode(3)));
                Host.StepSeconds(0.6);
            })
            .Check("nothing moved", () => (Board, TokenAt(R.Police) == NodeAt(5)), (Start, true))
            .Step("node 4, and node 3 at once during the move", () =>
            {
                // Node 3 would be a legal step once the police stand on 4, so only the running
                // move can be the reason it is refused.
                Tap(Part(R.ChaseNode(4)));
                Tap(Part(R.ChaseNode(3)));
                Host.StepSeconds(0.6);
            })
            .Check("one step: the police on 4, the boss fled to 1", () => (Board, TokenAt(R.Police) == NodeAt(4), TokenAt(R.BossToken) == NodeAt(1)), ("0 2 0 0 1 0", true, true))
            .Step("nodes 3, 2, 1", () =>
            {
                // The boss is on 1 by now. Police on 3 drive it to 0, police on 2 leave it no way
                // but back to 1, and the last step lands on it there.
                foreach (int node in R.ChaseSolution[1..]) Step(node);
            })
            .Until("caught", () => Contract.m_LockOpend, 3 * 60)
            .Check("the police on the boss, the timer stopped", () => (TokenAt(R.Police) == TokenAt(R.BossToken), Chase.m_isBeginGame), (true, false))
            .Check("no error", () => Errors, [])
            .Run();

    /// <summary>
    /// The reset covers the board, the tokens and the chance only. The time staying below 60 shows
    /// that a player cannot win back the minute with it.
    /// </summary>
    [Fact]
    public void The_reset_puts_the_board_back_and_zeroes_the_chance_but_keeps_the_timer() =>
        BootEntry("Veskaro.VkP10EscapeLock")
            .Step("two steps", () =>
            {
                Step(4);
                Step(3);
                // Set by hand so that the 0 expected after the reset proves it was cleared,
                // whatever the two steps did to it.
                Chase.m_currRandom = 15;
            })
            .Wait("the timer runs", 2.2)
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("the board, the tokens and the chance back; the timer runs on", () => (Board, TokenAt(R.Police) == NodeAt(5), TokenAt(R.BossToken) == NodeAt(2),
                Chase.m_currRandom, Chase.m_isBeginGame, Chase.m_gameTimes < 60), (Start, true, true, 0, true, true))
            .Run();

    /// <summary>
    /// The single step gives the board something to restore. Input stays blocked while the time-out
    /// shows, and the clock starts over only after the remark has been heard. This time there is no
    /// tick at once: 1.2 s later it reads 0:59, where an immediate tick would give 0:58.
    /// </summary>
    [Fact]
    public void The_time_out_plays_its_animation_resets_the_chase_and_shows_1_00_after_the_remark() =>
        BootEntry("Veskaro.VkP10EscapeLock")
            .Step("a step", () => Step(4))
            .Wait("the minute runs out without a move", 60.2)
            .Check("the time-out shows; touches blocked, the HUD hidden", () => (Shows(Part(R.TimeOut)), TextAt(Part(R.ChaseTime)),
                Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (true, "0:00", true))
            .Wait("its 3 s", R.TimeOutSeconds + 0.3)
            .Check("gone; the board back, the remark again", () => (Shows(Part(R.TimeOut)), Board, TokenAt(R.Police) == NodeAt(5), ChatShown(),
                Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), (false, Start, true, K.ChaseChat, false))
            .Step("hear it", EndChat)
            .Check("1:00 again, the timer running", () => (TextAt(Part(R.ChaseTime)), Chase.m_isBeginGame), ("1:00", true))
            .Wait("a full second first", 1.2)
            .Check("then it counts", () => TextAt(Part(R.ChaseTime)), "0:59")
            .Check("no error", () => Errors, [])
            .Run();

    private Vsk.VkPHR3TyperLock Typer => (Vsk.VkPHR3TyperLock)Lock;

    private string Label(string key) => TextAt(Part("Columns/" + key + "/bgImage/Text"));

    /// <summary>
    /// The face colour is how selection shows: white when a key is not selected, SelectedColor when
    /// it is.
    /// </summary>
    private Color Face(string key) => Component<Image>(Part("Columns/" + key + "/bgImage")).Color;

    [Fact]
    public void The_typewriter_needs_both_caps_then_swaps_keys_within_a_row_and_prints_the_answer() =>
        BootEntry("Veskaro.VkPHR3TyperLock")
            .Step("the cover with no cap selected", () => Tap(Part(R.KeyCover)))
            .Check("\"1138\"", TopMessage, "Two keys have no caps.")
            .Step("the first cap", () =>
            {
                // The cap must be selected in the bag before the cover is tapped, and each tap
                // fits one cap. The cover goes only after the second, so the first round expects
                // it to remain.
                SelectItem(K.KeyCap1);
                Tap(Part(R.KeyCover));
                Host.StepSeconds(1);
            })
            .Check("fitted; the cover stays", () => (Saved(K.KeyCap1Fitted), Shows(Part(R.KeyCover))), ("1", true))
            .Step("the second cap", () =>
            {
                SelectItem(K.KeyCap2);
                Tap(Part(R.KeyCover));
                Host.StepSeconds(1);
            })
            .Check("all fitted, the cover gone", () => (Saved(K.TyperAllCaps), Shows(Part(R.KeyCover))), ("1", false))
            .Step("a letter key twice", () =>
            {
                // The second tap must clear the selection, leaving the index at -1, rather than
                // swap the key with itself.
                Tap(Part("Columns/" + R.LetterKey(0)));
                Tap(Part("Columns/" + R.LetterKey(0)));
            })
            .Check("deselected, nothing changed", () => (Typer.m_letterChooseIndex, string.Join(" ", Typer.m_letterKey), Face(R.LetterKey(0))), (-1, string.Join(" ", R.TyperLetters), Color.White))
            .Step("a letter key, then a number key", () =>
            {
                // Keys of different rows never swap. The later tap wins the selection, so the
                // letter key turns white again and number key 0 stays selected.
                Tap(Part("Columns/" + R.LetterKey(2)));
                Tap(Part("Columns/" + R.NumberKey(0)));
            })
            .Check("\"1187\", no swap, the number key alone selected", () => (TopMessage(), string.Join(" ", Typer.m_numberKey), Typer.m_letterChooseIndex, Typer.m_numberChooseIndex,
                Face(R.LetterKey(2)), Face(R.NumberKey(0))), ("Numbers only change places with numbers.", string.Join(" ", R.TyperNumbers), -1, 0, Color.White, Vsk.VkPHR3TyperLetter.SelectedColor))
            .Step("Enter unswapped", () => Tap(Part(R.Enter)))
            .Wait("the carriage's run", 2.5)
            .Check("printed, not opened", () => (Typer.m_MyKey, Contract.m_LockOpend, Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget), ("IGYBCD", false, false))
            .Step("number keys 0 and 1 swapped", () =>
            {
                Tap(Part("Columns/" + R.NumberKey(R.TyperSwap.A)));
                Tap(Part("Columns/" + R.NumberKey(R.TyperSwap.B)));
            })
            .Check("their labels", () => (Label(R.NumberKey(0)), Label(R.NumberKey(1))), ("2", "0"))
            .Step("Enter", () => Tap(Part(R.Enter)))
            .Wait("six columns", 6 * 0.3 + 0.05)
            .Check("opened as the carriage starts home", () => (Contract.m_LockOpend, TextAt(Part("Columns/" + R.PrintedLetter(0))), Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget),
                (true, "K", true))
            .Check("no error", () => Errors, [])
            .Run();

    private Vsk.VkPMR3Crocodile Crocodile => (Vsk.VkPMR3Crocodile)Lock;

    private Vector2 ToothAt(int tooth) => Component<Transform>(Part(R.Tooth(tooth))).AnchoredPosition;

    [Fact]
    public void A_wrong_tooth_brings_every_tooth_back_and_the_order_then_opens_the_crocodile() =>
        BootEntry("Veskaro.VkPMR3Crocodile")
            .Step("teeth 3 and 1, then 0", () =>
            {
                // The order is 3, 1, 5, 0, so 3 and 1 are right and 0 comes where 5 is due. That
                // must clear the entry and free every tooth, but leave the order itself as it was.
                foreach (int tooth in new[] { 3, 1, 0 })
                {
                    Tap(Part(R.Tooth(tooth)));
                    Host.StepSeconds(0.6);
                }
            })
            .Check("every tooth up and touchable, the order unchanged", () => (Crocodile.m_MyKey, Crocodile.m_Key,
                Enumerable.Range(0, 6).All(t => Component<Image>(Part(R.Tooth(t))).RaycastTarget && ToothAt(t) == Crocodile.m_initPoint[t])), ("", R.ToothKey, true))
            .Step("3, 1, 5, 0", () =>
            {
                // All but the last tooth, each given 0.6 s so that its 0.5 s movement is over
                // before the next tap. Subtracting '0' turns the digit into the tooth's index.
                foreach (char tooth in R.ToothKey[..^1])
                {
                    Tap(Part(R.Tooth(tooth - '0')));
                    Host.StepSeconds(0.6);
                }
                // Checked at 0.4 s, while this tooth is still moving, to show that the lock opens
                // at the end of the movement and not at the tap. The further 0.2 s passes the 0.5
                // s mark.
                Tap(Part(R.Tooth(R.ToothKey[^1] - '0')));
                Host.StepSeconds(0.4);
            })
            .Check("the last tooth still moving: not yet; tooth 5 pressed up", () => (Contract.m_LockOpend, ToothAt(5) == Crocodile.m_initPoint[5] + R.ToothPress), (false, true))
            .Wait("its 0.5 s", 0.2)
            .Check("opened, its flag saved", () => (Contract.m_LockOpend, Saved(K.Crocodile) ?? Saved("Gallery_" + nameof(Vsk.VkPMR3Crocodile))), (true, "1"))
            .Check("no error", () => Errors, [])
            .Run();

    private Vsk.Vk10HR2GateBlock Tile(int n) => Component<Vsk.Vk10HR2GateBlock>(Part(R.Tile(n)));

    private bool ShadeShows(int n) => Shows(Part(R.Tile(n) + "/shadow"));

    /// <summary>
    /// Lists the tiles in ascending order, which is why the path is sorted before it is compared
    /// with this.
    /// </summary>
    private int[] Lit => [.. Enumerable.Range(0, R.GateTiles).Where(n => Tile(n).IsLit)];

    /// <summary>
    /// The lit tiles are 13 and 17 at the start, but none is expected after a reset, although tile
    /// 3 has its starting index again.
    /// </summary>
    [Fact]
    public void The_hex_gate_swaps_patterns_lights_the_path_and_opens_when_every_tile_is_home() =>
        BootEntry("Veskaro.Vk10HR2GateLock")
            .Check("from the start the light reaches 13 and 17", () => Lit, [13, 17])
            .Step("tile 5 twice", () =>
            {
                Tap(Part(R.Tile(5)));
                Tap(Part(R.Tile(5)));
            })
            .Check("deselected, nothing swapped", () => (ShadeShows(5), Tile(5).m_myKeyIndex), (false, 5))
            .Step("tiles 6 and 16 (the same pattern)", () =>
            {
                // The two tiles carry equal patterns, so the swap shows only in m_myKeyIndex,
                // while tile 6 still matches its solved directions.
                Tap(Part(R.Tile(6)));
                Tap(Part(R.Tile(16)));
            })
            .Check("their indices still exchanged", () => (Tile(6).m_myKeyIndex, Tile(16).m_myKeyIndex, Tile(6).m_direction.SequenceEqual(R.GateSolved[6])), (16, 6, true))
            .Step("back, then 3 and 8", () =>
            {
                // Tapping the same pair again undoes the swap, so the next one starts from the
                // original layout.
                TapAll(R.Tile(6) + " " + R.Tile(16));
                Tap(Part(R.Tile(3)));
                // The shade is visible only between the two taps of a swap, too short a time for a
                // check of the script, which comes after the whole step.
                Check("the shade on the first tile", ShadeShows(3));
                Tap(Part(R.Tile(8)));
            })
            .Check("no shade, not open yet", () => (ShadeShows(3), ShadeShows(8), Contract.m_LockOpend), (false, false, false))
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("the start again, nothing lit", () => (Tile(3).m_myKeyIndex, Lit.Length), (3, 0))
            .Step("3-8 and 12-17", () => TapAll(string.Join(" ", R.GateSwaps.SelectMany(p => new[] { R.Tile(p.A), R.Tile(p.B) }))))
            .Check("the whole path lit", () => Lit, R.GatePath.Order().ToArray())
            .Until("opened", () => Contract.m_LockOpend, 60)
            .Check("no error", () => Errors, [])
            .Run();

    /// <summary>
    /// Fails from inside a running step by throwing, with the description as the message.
    /// </summary>
    private static void Check(string what, bool value)
    {
        if (!value) throw new InvalidOperationException(what);
    }
}
