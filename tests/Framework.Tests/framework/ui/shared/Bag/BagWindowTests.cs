/*
 * Checks the bag's contents and column as items come and go, for each copy in Copies. Tests start
 * from a bag opened empty or with saved names, change it with Give, Delete or RemoveForName, and
 * step the host so that scrolls and flights can run. They then compare what is shown, what is
 * saved, the slots and the column's offset. Expected values branch on the copy where the profiles
 * differ, mainly for Quellin, which has five rows instead of six and does not scroll on a pickup.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>
/// The bag window of the four middle copies, one table over their profiles: rows and scrolling,
/// removals, slot reuse, duplicates, unknown names, the silent rebuild and the pickup flights.
/// </summary>
public sealed class BagWindowTests : BagHostTest
{
    private string[] ItemsOf(string copy, int count) => [.. Items[copy].Take(count)];

    [Theory]
    [MemberData(nameof(Copies))]
    public void Pickups_past_the_rows_scroll_the_newest_row_into_the_bottom_one_except_quellin_which_only_stops_the_spring(string copy)
    {
        var bag = OpenBag(copy);
        var items = Items[copy];
        // Filling exactly the visible rows must leave the column at 0 with its spring on; only the
        // next item starts a scroll.
        for (int i = 0; i < bag.Rows; i++) bag.Give(items[i]);
        Host.StepSeconds(0.2f);
        Assert.Equal((0f, MovementType.Elastic), (bag.ColumnY, bag.Movement));

        bag.Give(items[bag.Rows]);
        // Short enough to catch the scroll under way: the offset is strictly between 0 and one
        // spacing, and movement is clamped until the scroll ends.
        Host.StepSeconds(0.05f);
        bool scrolls = copy != Quellin;
        Assert.True(scrolls ? bag.ColumnY > 0 && bag.ColumnY < bag.Spacing : bag.ColumnY == 0, "mid-scroll " + bag.ColumnY);
        Assert.Equal(MovementType.Clamped, bag.Movement);
        Host.StepSeconds(0.1f);
        // By 0.15 s after the pickup the column has moved one full row and is elastic again.
        // Quellin stays at 0 and stays clamped.
        Assert.Equal(scrolls ? (bag.Spacing, MovementType.Elastic) : (0f, MovementType.Clamped), (bag.ColumnY, bag.Movement));

        bag.Give(items[bag.Rows + 1]);
        Host.StepSeconds(0.15f);
        Assert.Equal(scrolls ? 2f * bag.Spacing : 0f, bag.ColumnY);
        Assert.Equal(88, bag.Spacing);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_removal_that_leaves_the_rows_full_hides_its_slot_and_scrolls_back_one_with_fewer_the_row_stays_empty(string copy)
    {
        var bag = OpenBag(copy);
        var items = Items[copy];
        foreach (var item in items.Take(bag.Rows + 2)) bag.Give(item);
        Host.StepSeconds(0.2f);
        Assert.Equal((bag.Rows + 2, copy == Quellin ? 0f : 2f * bag.Spacing), (bag.Shown.Length, bag.ColumnY));

        // After a removal the offset is the number of items beyond the rows times the spacing.
        // Rows + 1 items give 88, and this holds for Quellin too, whose column stood at 0 before.
        bag.Delete(items[0]);
        Host.StepSeconds(0.2f);
        Assert.Equal((bag.Rows + 1, 0, 1f * bag.Spacing), (bag.Shown.Length, bag.EmptyRows, bag.ColumnY));
        bag.Delete(items[1]);
        Host.StepSeconds(0.2f);
        Assert.Equal((bag.Rows, 0, 0f), (bag.Shown.Length, bag.EmptyRows, bag.ColumnY));
        // The first removal that leaves fewer items than rows: the column stays at 0 and one row
        // becomes empty.
        bag.Delete(items[2]);
        Host.StepSeconds(0.2f);
        Assert.Equal((bag.Rows - 1, 1, 0f), (bag.Shown.Length, bag.EmptyRows, bag.ColumnY));
        // Three names are gone from the front, so with six rows the saved list is the items at
        // indexes 3 to 7.
        Assert.Equal(items.Skip(3).Take(bag.Rows - 1), bag.Saved);
    }

    /// <summary>
    /// Gives the row count before a bag exists, since the names passed to OpenBag depend on it.
    /// </summary>
    private static int Rows(string copy) => copy == Quellin ? 5 : 6;

    [Theory]
    [MemberData(nameof(Copies))]
    public void With_the_rows_full_and_the_third_taken_out_the_next_item_comes_in_last_not_third(string copy)
    {
        var items = Items[copy];
        var bag = OpenBag(copy, ItemsOf(copy, Rows(copy)));
        bag.Delete(items[2]);
        bag.Give(items[Rows(copy)]);
        // With six rows the expected order is items 0, 1, 3, 4, 5, 6. The slot count staying at
        // the row count shows that the freed slot was used again instead of a new one being added.
        Assert.Equal([.. items.Take(Rows(copy)).Where((_, i) => i != 2), items[Rows(copy)]], bag.Shown);
        Assert.Equal(Rows(copy), bag.Slots);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Duplicates_take_two_slots_and_two_entries_and_the_selected_one_goes_first_by_name(string copy)
    {
        var (a, b) = (Items[copy][0], Items[copy][1]);
        var bag = OpenBag(copy, a, b, a);
        Assert.Equal([a, b, a], bag.Shown);

        // Delete takes the first match, the one in slot 0. That slot is left empty and the others
        // keep their slot numbers.
        Assert.True(bag.Delete(a));
        Assert.Equal([b, a], bag.Shown);
        Assert.Equal([b, a], bag.Saved);
        Assert.Null(bag.InSlot(0));

        // The new copy goes into the free slot 0 but is shown last, so slot number and shown
        // position differ from here on: b is in slot 1, then a in slot 2, then a in slot 0.
        bag.Give(a);
        Assert.Equal([b, a, a], bag.Shown);
        Assert.Equal(a, bag.InSlot(0));
        TapSlot(a);
        Assert.Equal(a, bag.Selected);
        // The first a in shown order is removed, which is the one in slot 2. The a in slot 0
        // stays, and the selection is cleared.
        bag.RemoveForName(a);
        Assert.Equal([b, a], bag.Shown);
        Assert.Equal((a, (string?)null), (bag.InSlot(0), bag.Selected));
        Assert.Null(bag.InSlot(2));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void Unknown_names_change_nothing(string copy)
    {
        var bag = OpenBag(copy, Items[copy][0]);
        Assert.False(bag.Give("Nope"));
        Assert.False(bag.Delete("Nope"));
        bag.RemoveForName("Nope");
        // Nothing is selected here, so the call only logs a warning and the item stays in the bag,
        // in the saved list and on disk.
        bag.UseItem(true);
        Assert.Equal([Items[copy][0]], bag.Shown);
        Assert.Equal([Items[copy][0]], bag.Saved);
        Assert.Equal(1, bag.Count);
        Assert.Equal(["没有道具:Nope的信息"], Errors);
        Assert.Contains("UseItem: no item is selected; nothing is used.", Warnings);
        Assert.Equal("{\"target\":[\"" + Items[copy][0] + "\"]}", OnDisk(BagFiles[copy]));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_rebuild_of_ten_saved_names_one_unknown_fills_nine_slots_in_order_silently_and_shows_the_last_row(string copy)
    {
        // Ten names with the unknown one at index 5, so known items stand on both sides of the gap
        // it must not leave.
        string[] saved = [.. Items[copy].Take(5), "Nope", .. Items[copy].Skip(5).Take(4)];
        var bag = OpenBag(copy, saved);
        Host.StepSeconds(0.5f);
        Assert.Equal(saved.Where(s => s != "Nope"), bag.Shown);
        Assert.Equal((9, 0, 0), (bag.Count, Played.Length, bag.Flyers));
        Assert.All(bag.Shown, item => Assert.True(bag.IconShown(item)));
        // Nine items in six rows leave three rows of overflow, 3 * 88 = 264. Brasko and Quellin
        // stay at the top instead.
        float lastRow = bag.Spacing * (9 - bag.Rows);
        Assert.Equal(copy is Brasko or Quellin ? 0f : lastRow, bag.ColumnY);
        // The unknown name gets no slot but is kept in the saved list.
        Assert.Equal(saved, bag.Saved);
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_pickup_plays_its_sound_shows_its_name_but_in_quellin_and_the_icon_shows_when_its_pooled_flight_lands(string copy)
    {
        var bag = OpenBag(copy);
        var (a, b) = (Items[copy][0], Items[copy][1]);
        var top = MissionScenes.Descendants(Host.World.Find(CanvasPath)!.Transform).First(t => t.GameObject.Name == "TopText").GetComponent<Text>()!;

        bag.Give(a, floating: true);
        bag.Give(b, floating: true);
        // The text names b, the later of the two pickups; in Quellin this must come out false.
        Assert.Equal(copy != Quellin, top.Enabled && top.Content.Contains(BagShownName(b), StringComparison.Ordinal));
        Assert.Equal(2, Played.Count(p => p.EndsWith("/pickup", StringComparison.Ordinal)));
        Assert.Equal(0, bag.Flyers);
        Assert.False(bag.IconShown(a));

        // The flights do not exist right after Give; two steps later both are in the air and none
        // has returned to the pool.
        Host.Step();
        Host.Step();
        Assert.Equal((2, 0), (bag.Flyers, bag.Pooled));
        var flyer = Host.World.Find(bag.Path + "/Floating")!.Transform;
        // Brasko fits the flying icon's own size (96 x 96 placeholders) into 100 x 100.
        Assert.Equal(copy == Brasko ? (100f / 96f, 96f) : (1f, 64f), (flyer.LocalScale.x, flyer.SizeDelta.x), new FloatPairComparer());
        // Brackets the landing: 0.3 s further on the icon is still hidden, and after another 0.15
        // s both icons show and both flyers are back in the pool.
        Host.StepSeconds(0.3f);
        Assert.False(bag.IconShown(a));
        Host.StepSeconds(0.15f);
        Assert.True(bag.IconShown(a) && bag.IconShown(b));
        Assert.Equal((2, 2), (bag.Flyers, bag.Pooled));

        // The third flight takes a pooled flyer, so the total stays at two.
        bag.Give(Items[copy][2], floating: true);
        Host.StepSeconds(0.5f);
        Assert.Equal((2, 2), (bag.Flyers, bag.Pooled));
        Assert.Empty(Errors);
    }

    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-3f;
        /// <summary>
        /// Pairs that count as equal within the tolerance must share a hash code, and a constant
        /// ensures that.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }

    /// <summary>The shown name the language table gives an item: its key without the copy's prefix, words split.</summary>
    private static string BagShownName(string key) => key switch
    {
        "PX_Map" => "Map",
        "WD_Map" => "Map",
        "Ostrevik_Note" => "Note",
        _ => "Police note",
    };
}
