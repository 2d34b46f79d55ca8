/*
 * Checks how taps turn parts into results under the combination rules of the bag template, and
 * what is left shown, selected and saved. A test that needs rules of its own puts them on the
 * template through BeforeOpen, which OpenBag runs before it opens the window. Taps on slots then
 * choose the parts: in Quellin the second tap combines a pair, while Brasko and Ostrevik wait for
 * a tap on BigPicture. The outcome is read from the probe, from the copy's mission flags and from
 * the log's warnings.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>Combining and splitting by the bag template's rules, tapped through the big view or, in Quellin, at once.</summary>
public sealed class BagCombiningTests : BagHostTest
{
    /// <summary>
    /// The type parameter lets each copy's own CSInfo be built from one set of arguments. With
    /// destroy2 false the second part stays in the bag after combining.
    /// </summary>
    private static T Make<T>(string part1, string part2, string[] results, bool destroy2 = true) where T : CombinationRule, new() =>
        new() { m_Part1Name = part1, m_Part2Name = part2, m_CombiName = results, m_Destroy2 = destroy2 };

    /// <summary>
    /// Reads the dictionary in memory, not the mission file. Null means that the key is absent or
    /// that no dictionary is loaded, so a null check alone does not tell the two apart.
    /// </summary>
    private string? MissionValue(string copy, string key) => copy switch
    {
        Quellin => Scrpts.Game01.GameDataManager.m_MissionDic?.GetValueOrDefault(key),
        Brasko => Game02.GameDataManager.m_MissionDic?.GetValueOrDefault(key),
        Ostrevik => global::Ostrevik.GameDataManager.m_MissionDic?.GetValueOrDefault(key),
        _ => global::Veskaro.GameDataManager.m_MissionDic?.GetValueOrDefault(key),
    };

    [Theory]
    [InlineData("PX_Rope", "PX_Hook")]
    [InlineData("PX_Hook", "PX_Rope")]
    public void Quellin_combines_a_pair_in_either_order_at_the_second_tap_and_leaves_nothing_selected(string first, string second)
    {
        // PX_Key takes no part in the rule. It shows that other items keep their place and that
        // the result is added at the end.
        var bag = OpenBag(Quellin, "PX_Key", first, second);
        TapSlot(first);
        Assert.Equal((first, false), (bag.Selected, bag.BigShown));
        TapSlot(second);
        Assert.Equal(["PX_Key", "PX_Grapple"], bag.Shown);
        Assert.Equal(((string?)null, (string?)null), (bag.Selected, bag.Last));
        // Quellin saves its flag under the bare result name; the Combine_ prefix checked next
        // belongs to Ostrevik.
        Assert.Equal("1", MissionValue(Quellin, "PX_Grapple"));
        Assert.Null(MissionValue(Quellin, "Combine_PX_Grapple"));
        Assert.Equal("{\"target\":[\"PX_Key\",\"PX_Grapple\"]}", OnDisk(BagFiles[Quellin]));
    }

    [Theory]
    [InlineData(Quellin, "PX_Bundle", new[] { "PX_Coin", "PX_Note" }, "")]
    [InlineData(Brasko, "M9Toolbox", new[] { "M9Boltdriver", "M9Wrench" }, "")]
    [InlineData(Ostrevik, "Ostrevik_Kit", new[] { "Ostrevik_Pen", "Ostrevik_Coin" }, "Combine_Ostrevik_Pen")]
    public void A_split_from_its_big_view_adds_every_result_and_selects_the_first(string copy, string split, string[] results, string flag)
    {
        // The first item is a bystander. With Ostrevik_Key and Ostrevik_Kit, the kit goes and the
        // bag becomes key, pen, coin, with the pen selected as the first result.
        var bag = OpenBag(copy, Items[copy][0], split);
        TapSlot(split);
        Assert.True(bag.BigShown);
        TapInBag("BigPicture");
        Assert.Equal([Items[copy][0], .. results], bag.Shown);
        Assert.Equal((results[0], false), (bag.Selected, bag.BigShown));
        // An empty flag means that the row has no flag to check here; Brasko's flags are checked
        // in the block below.
        if (flag.Length > 0) Assert.Equal("1", MissionValue(copy, flag));
        if (copy == Brasko)
        {
            Assert.Equal(("1", "1"), (MissionValue(copy, "M9Ready"), MissionValue(copy, "PCM9GetBoltdriver")));
            Assert.Null(MissionValue(copy, "Combine_M9Boltdriver"));
        }
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(Ostrevik, "Ostrevik_Wire", "Ostrevik_Pliers", "Ostrevik_Hook", "Combine_Ostrevik_Hook")]
    [InlineData(Brasko, "M7PaperTorn", "M7Glue", "M7Paper", "PCM7GetPaper")]
    public void A_pair_combines_through_the_first_items_big_view_and_the_result_ends_selected(string copy, string first, string second, string result, string flag)
    {
        // The second slot tap moves the selection but leaves the first item's picture open, and
        // the tap on that picture combines the two.
        var bag = OpenBag(copy, first, second);
        TapSlot(first);
        TapSlot(second);
        TapInBag("BigPicture");
        Assert.Equal([result], bag.Shown);
        Assert.Equal((result, false), (bag.Selected, bag.BigShown));
        Assert.Equal("1", MissionValue(copy, flag));
        // Brasko saves two flags for this pair, the pickup flag from the row and one named after
        // the result. Ostrevik must have no M7Paper value.
        Assert.Equal(copy == Brasko ? "1" : null, MissionValue(copy, "M7Paper"));
    }

    [Fact]
    public void The_first_rule_for_a_pair_wins_and_a_part_not_used_up_stays()
    {
        // Both rules fit the tapped pair, since part order does not matter. The first gives the
        // hook and keeps its second part, the wire; the second would give the pen and use up both.
        BeforeOpen = () => Template<global::Ostrevik.Window_Bag>(Ostrevik).m_CombiInfos =
        [
            Make<global::Ostrevik.CSInfo>("Ostrevik_Pliers", "Ostrevik_Wire", ["Ostrevik_Hook"], destroy2: false),
            Make<global::Ostrevik.CSInfo>("Ostrevik_Wire", "Ostrevik_Pliers", ["Ostrevik_Pen"]),
        ];
        var bag = OpenBag(Ostrevik, "Ostrevik_Wire", "Ostrevik_Pliers");
        TapSlot("Ostrevik_Wire");
        TapSlot("Ostrevik_Pliers");
        TapInBag("BigPicture");
        // The wire stays in its old place and the hook comes after it. A pen here, or a missing
        // wire, would mean that the second rule had been applied.
        Assert.Equal(["Ostrevik_Wire", "Ostrevik_Hook"], bag.Shown);
        Assert.Equal(["Ostrevik_Wire", "Ostrevik_Hook"], bag.Saved);
    }

    [Fact]
    public void A_rule_whose_first_result_is_unknown_changes_nothing_instead_of_losing_the_parts()
    {
        // The second result is a known item on purpose: an unknown first result must stop the
        // whole rule, not just be skipped in favour of the pen.
        BeforeOpen = () => Template<global::Ostrevik.Window_Bag>(Ostrevik).m_CombiInfos =
            [Make<global::Ostrevik.CSInfo>("Ostrevik_Wire", "Ostrevik_Pliers", ["Nope", "Ostrevik_Pen"])];
        var bag = OpenBag(Ostrevik, "Ostrevik_Wire", "Ostrevik_Pliers");
        TapSlot("Ostrevik_Wire");
        TapSlot("Ostrevik_Pliers");
        TapInBag("BigPicture");
        Assert.Equal(["Ostrevik_Wire", "Ostrevik_Pliers"], bag.Shown);
        // The item tapped last stays selected and the count is still 2, so no part was taken out
        // before the result was looked up.
        Assert.Equal((2, "Ostrevik_Pliers"), (bag.Count, bag.Selected));
        Assert.Null(MissionValue(Ostrevik, "Combine_Nope"));
        Assert.Contains("The rule for Ostrevik_Pliers gives no known first result; nothing changes.", Warnings);
    }

    [Fact]
    public void Quellin_with_an_unknown_first_result_keeps_both_parts_and_selects_nothing()
    {
        // Quellin combines at the second slot tap, so the unknown result is met there, without a
        // tap on the picture.
        BeforeOpen = () => Template<Scrpts.Game01.Window_Bag>(Quellin).m_CombiInfos = [Make<Scrpts.Game01.CSInfo>("PX_Rope", "PX_Hook", ["Nope"])];
        var bag = OpenBag(Quellin, "PX_Rope", "PX_Hook");
        TapSlot("PX_Rope");
        TapSlot("PX_Hook");
        Assert.Equal(["PX_Rope", "PX_Hook"], bag.Shown);
        // The selection is cleared although nothing was combined, unlike in Ostrevik, where the
        // second part stays selected.
        Assert.Equal(((string?)null, (string?)null), (bag.Selected, MissionValue(Quellin, "Nope")));
    }

    [Fact]
    public void A_rule_naming_one_item_twice_met_with_a_single_one_uses_it_up_once()
    {
        // Both part names fit the single wire, so selecting it and tapping its picture is enough
        // to meet the rule.
        BeforeOpen = () => Template<global::Ostrevik.Window_Bag>(Ostrevik).m_CombiInfos =
            [Make<global::Ostrevik.CSInfo>("Ostrevik_Wire", "Ostrevik_Wire", ["Ostrevik_Hook"])];
        var bag = OpenBag(Ostrevik, "Ostrevik_Key", "Ostrevik_Wire");
        TapSlot("Ostrevik_Wire");
        TapInBag("BigPicture");
        Assert.Equal(["Ostrevik_Key", "Ostrevik_Hook"], bag.Shown);
        // Two items less one wire plus one hook makes 2. Removing the wire once for each part name
        // would make the count 1.
        Assert.Equal((2, "Ostrevik_Hook"), (bag.Count, bag.Selected));
        Assert.Equal(["Ostrevik_Key", "Ostrevik_Hook"], bag.Saved);
    }

    [Fact]
    public void A_tap_on_the_picture_of_a_pair_no_rule_knows_warns_and_changes_nothing()
    {
        BeforeOpen = () => Template<global::Ostrevik.Window_Bag>(Ostrevik).m_CombiInfos = [];
        var bag = OpenBag(Ostrevik, "Ostrevik_Wire", "Ostrevik_Pliers");
        TapSlot("Ostrevik_Wire");
        TapSlot("Ostrevik_Pliers");
        // The picture opened by the first tap must still be showing, because the next tap is aimed
        // at it.
        Assert.True(bag.BigShown);
        TapInBag("BigPicture");
        Assert.Equal(["Ostrevik_Wire", "Ostrevik_Pliers"], bag.Shown);
        // The warning names the item selected last, the pliers, and not the wire whose picture was
        // tapped.
        Assert.Contains("不存在组合／拆解道具：Ostrevik_Pliers", Warnings);
    }
}
