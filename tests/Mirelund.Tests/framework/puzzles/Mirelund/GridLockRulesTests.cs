/*
 * Builds small locks in code, without a gallery room, and checks what their set-up computes. Make
 * attaches a lock to the canvas, lets the test fill in its fields and then runs Init, so values a
 * lock should find in the saves must be stored before Make is called. The constructor opens the
 * chapter whose stores the locks read and write. Checks look at the lock's fields, at the pictures
 * handed to it and at the log.
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Puzzles.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund grid, step and slot locks on chapter 0's stores, on small puzzles made here: the
/// rotate step of each direction and count, the sprite tilt and picture sizes, and the set-item
/// set-up of saved slots.
/// </summary>
public sealed class GridLockRulesTests : MirelundControllerTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case starts with a freshly opened
    /// chapter.
    /// </summary>
    public GridLockRulesTests()
    {
        OpenChapter(MissionName.Mission0);
        // Lets the opening of the chapter run before a lock is added.
        Host.StepSeconds(2.5);
        // Later checks search the log for errors and warnings, so lines from the opening must not
        // be left in it.
        Host.Log.Clear();
    }

    /// <summary>
    /// The fields have to be filled before Init, which derives the step, the keys and the look from
    /// them. The flag is the prefix of the save keys, so two locks made with the same flag share
    /// their saved values.
    /// </summary>
    private static T Make<T>(string flag, Action<T> set) where T : LockBase, new()
    {
        var puzzle = new SceneObject(flag).AddComponent<T>();
        puzzle.Transform.SetParent(Canvas.m_PanelParent!, false);
        puzzle.m_OpreationName = flag;
        set(puzzle);
        puzzle.Init([]);
        return puzzle;
    }

    private static Image Picture(string name) => new SceneObject(name).AddComponent<Image>();

    /// <summary>
    /// The step is 360 divided by the positions and cut to a whole number: 360 / 7 is 51.4 and
    /// becomes 51. Obeying the direction makes it negative, and 0 positions give a step of 0
    /// instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(4, true, -90)]
    [InlineData(4, false, 90)]
    [InlineData(7, true, -51)]
    [InlineData(0, true, 0)]
    public void The_rotate_step_is_a_whole_share_of_a_turn_in_the_lock_s_direction(int positions, bool obey, int power)
    {
        var rotate = Make<LockRotateBase>("Gr_Rotate", r => (r.m_MaxKey, r.m_IsObey, r.m_Key, r.m_MyKey) = (positions, obey, [1], [0]));
        Assert.Equal(power, rotate.m_Power);
    }

    [Fact]
    public void A_rotate_main_set_shorter_than_the_triggers_turns_only_the_entries_it_has()
    {
        // Two dials but one mirror, so the second trigger has no mirror entry at its index.
        var dials = new[] { Picture("D0"), Picture("D1") };
        var mirror = Picture("M0");
        var rotate = Make<LockRotateBase>("Gr_Short", r =>
            (r.m_MaxKey, r.m_Key, r.m_MyKey, r.m_moveTrans, r.m_MainMoveTrans) = (4, [1, 1], [0, 0], [.. dials.Select(d => d.Transform)], [mirror.Transform]));
        // Index 1 turns the second dial by 360 / 4 = 90 degrees. The mirror belongs to index 0 and
        // must stay at 0, and the missing entry must not cause an error line.
        rotate.Btn_TriggerClick(1);
        Host.StepSeconds(0.2);
        Assert.Equal((0f, -90f, 0f), (dials[0].Transform.LocalRotationZ, dials[1].Transform.LocalRotationZ, mirror.Transform.LocalRotationZ));
        Assert.DoesNotContain(Host.Log.OfKind(LogKind.Error), e => true);
    }

    /// <summary>The tilt steps, native size, and whether every picture is tilted by a multiple of the step and how big it is.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(4, false)]
    public void The_sprite_tilt_is_whole_steps_and_native_size_follows_its_flag(int maxRotate, bool nativeSize)
    {
        // The two sizes differ from each other and from the 10 by 10 given below, so the final
        // size tells which picture set it, if one did.
        var sprites = new[] { new Sprite("A", null, new Rect(0, 0, 40, 30), default), new Sprite("B", null, new Rect(0, 0, 20, 20), default) };
        var shown = new[] { Picture("S0"), Picture("S1") };
        foreach (var image in shown) image.Transform.SizeDelta = new Vector2(10, 10);
        var sprite = Make<LockSpriteBase>("Gr_Sprite", s =>
            (s.m_Sprites, s.m_SpriteImage, s.m_Key, s.m_MyKey, s.m_IsRotate, s.m_MaxRotate, s.m_IsNativeSize) = (sprites, shown, [1, 1], [0, 0], true, maxRotate, nativeSize));
        // The maximum is never assigned above; it follows from the number of sprites.
        Assert.Equal(2, sprite.m_MaxKey);
        // Four steps give -360 / 4 = -90, and 0 steps turn the tilt off although m_IsRotate is
        // set.
        Assert.Equal(maxRotate == 0 ? 0 : -90, sprite.m_Power);
        Assert.All(shown, image => Assert.True(maxRotate == 0 ? image.Transform.LocalRotationZ == 0f : image.Transform.LocalRotationZ % 90f == 0f));
        Assert.Equal(nativeSize ? new Vector2(40, 30) : new Vector2(10, 10), shown[0].Transform.SizeDelta);
        Assert.Equal("A", shown[0].Sprite!.Name);
    }

    /// <summary>Items, the saved slot values, whether the set-up runs the solve, and whether a warning names a slot.</summary>
    [Theory]
    [InlineData(new[] { "A", "B", "C" }, new[] { "0", "1", "2" }, true, false)]
    [InlineData(new[] { "A", "B", "C" }, new[] { "0", "", "2" }, false, false)]
    [InlineData(new[] { "A", "B" }, new[] { "0", "1", "2" }, false, true)]
    [InlineData(new[] { "A", "B", "C" }, new[] { "0", "x", "2" }, false, false)]
    public void A_set_item_lock_full_of_its_items_at_set_up_opens_and_one_with_more_slots_than_items_never_does(string[] items, string[] saved, bool opens, bool warns)
    {
        // Stored ahead of Make because the slots are read during set-up. The cases cover a full
        // lock, an empty slot, a slot index without an item, and a value that is not a number.
        for (int i = 0; i < saved.Length; i++) DataMgr.SaveString("Gr_SlotsSet" + i, saved[i]);
        var triggers = saved.Select((_, i) => Picture("T" + i)).ToArray();
        var slots = Make<LockSetItemBase>("Gr_Slots", s => (s.m_ItemNames, s.m_Triggers, s.m_ItemImages) = (items, [.. triggers], [.. saved.Select((_, i) => Picture("G" + i))]));
        // Either state counts as opened, since the solve may still be running or already have
        // saved its flag when set-up returns.
        Assert.Equal(opens, slots.IsSolving || DataMgr.IsDo("Gr_Slots"));
        // Slots are numbered from 0 in the warning: with two items and three slots, slot 2 is the
        // one without an item.
        Assert.Equal(warns, Host.Log.OfKind(LogKind.Warning).Any(w => w.Text.Contains("Slot 2", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_drawn_chess_start_places_its_pieces_and_is_kept_for_the_next_set_up()
    {
        var pieces = new[] { Picture("P1"), Picture("P2") };
        // Each call builds a new lock under the same flag, so the second call finds what the first
        // one stored.
        LockChessMoveBase Board() => Make<LockChessMoveBase>("Gr_Chess", c =>
            (c.m_ColCount, c.m_RegionPos, c.m_Distance, c.m_MoveTrans, c.m_RandomMyKeyType, c.m_MyKey, c.m_Key) =
            (2, new Vector2(0, 0), new Vector2(10, 10), [.. pieces.Select(p => p.Transform)], 3, [1, 2, 0, 0], [0, 0, 1, 2]));
        RandomSource.ResetShared(3);
        var first = Board();
        string drawn = string.Join(',', first.m_MyKey);
        Assert.Equal(drawn, DataMgr.GetString("Gr_Chessm_MyKey", ""));
        // A 0 marks a cell without a piece. Piece numbers start at 1, so piece n is found at index
        // n - 1 of the pictures.
        for (int cell = 0; cell < 4; cell++)
            if (first.m_MyKey[cell] > 0) Assert.Equal(GridMath.Cell(Vector2.Zero, new Vector2(10, 10), 2, cell), pieces[first.m_MyKey[cell] - 1].Transform.AnchoredPosition);
        // Another seed is set on purpose: if the board were drawn again it would come from a
        // different sequence, so an equal start points to the stored one.
        RandomSource.ResetShared(11);
        Assert.Equal(drawn, string.Join(',', Board().m_MyKey));
    }
}
