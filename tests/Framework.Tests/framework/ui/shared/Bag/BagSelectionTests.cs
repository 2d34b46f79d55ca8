/*
 * Taps slots in an open bag and checks what each tap opens, what it leaves selected and how the
 * slot then looks. A test opens the bag of one copy with OpenBag, sends taps with TapSlot, and
 * reads the result from the returned bag or from the scene objects under the canvas. Kinds
 * supplies the item names for the tests that run over Copies. Taps build on the state left by
 * earlier ones, so their order is part of what is tested.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>Slot taps as the player makes them: the big view, close-ups, second taps, the slots' selected looks.</summary>
public sealed class BagSelectionTests : BagHostTest
{
    /// <summary>Each copy's plain item, item with a large picture and item with a close-up.</summary>
    public static readonly IReadOnlyDictionary<string, (string Normal, string Tip, string BagPop)> Kinds = new Dictionary<string, (string, string, string)>
    {
        // The tests over Copies index this table by copy, so a copy without a row here fails on a
        // missing key before its bag opens.
        [Quellin] = ("PX_Key", "PX_Map", "PX_Box"),
        [Brasko] = ("WD_Key", "WD_Map", "G2_Box"),
        [Ostrevik] = ("Ostrevik_Key", "Ostrevik_Note", "Ostrevik_Box"),
        [Veskaro] = ("Vk_PoliceKey", "Vk_PoliceNote", "Vk_Box"),
    };

    /// <summary>The item's close-up shows on the pop-up layer.</summary>
    private bool CloseUpShows(string item) =>
        MissionScenes.Descendants(Host.World.Find(CanvasPath)!.Transform).Any(t => t.GameObject.Name == item + "(Clone)" && t.GameObject.ActiveInHierarchy);

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_second_tap_closes_the_big_view_or_the_close_up_it_opened_and_leaves_nothing_selected(string copy)
    {
        var (normal, tip, bagPop) = Kinds[copy];
        var bag = OpenBag(copy, normal, tip, bagPop);

        TapSlot(tip);
        Assert.Equal((true, tip), (bag.BigShown, bag.Selected));
        TapSlot(tip);
        Assert.Equal((false, (string?)null), (bag.BigShown, bag.Selected));

        TapSlot(bagPop);
        Assert.Equal((true, bagPop), (CloseUpShows(bagPop), bag.Selected));
        TapSlot(bagPop);
        Assert.Equal((false, (string?)null), (CloseUpShows(bagPop), bag.Selected));

        // With the big view of tip still open, a tap on another slot closes it and moves the
        // selection straight to normal.
        TapSlot(tip);
        TapSlot(normal);
        Assert.Equal((false, normal), (bag.BigShown, bag.Selected));
        Assert.All(Played, p => Assert.EndsWith("/button", p, StringComparison.Ordinal));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(Ostrevik, "Ostrevik_Wire", "Ostrevik_Pliers")]
    [InlineData(Brasko, "M7PaperTorn", "M7Glue")]
    public void A_combinable_item_opens_its_big_view_as_the_first_of_a_pair_only_when_it_has_a_large_picture(string copy, string withPicture, string without)
    {
        var bag = OpenBag(copy, withPicture, without);

        TapSlot(without);
        Assert.Equal((false, without, (string?)null), (bag.BigShown, bag.Selected, bag.Last));
        // This second tap deselects the item, so the picture item tapped next starts with nothing
        // selected and becomes Last itself.
        TapSlot(without);
        TapSlot(withPicture);
        Assert.Equal((true, withPicture, withPicture), (bag.BigShown, bag.Selected, bag.Last));
        // Last keeps the first item of the pair while Selected moves on, and the big view stays
        // open.
        TapSlot(without);
        Assert.Equal((true, without, withPicture), (bag.BigShown, bag.Selected, bag.Last));
    }

    [Fact]
    public void Veskaro_splits_by_its_big_view_only_after_another_item_was_selected_and_its_plane_opens_the_fight_scene()
    {
        var bag = OpenBag(Veskaro, "Vk_PoliceKey", "Vk_Pack", "Vk_Plane");

        TapSlot("Vk_Pack");
        Assert.Equal((false, "Vk_Pack"), (bag.BigShown, bag.Selected));
        TapSlot("Vk_PoliceKey");
        // The same item as in the first tap, but now Vk_PoliceKey was selected just before, and
        // that makes the big view open.
        TapSlot("Vk_Pack");
        Assert.Equal((true, "Vk_Pack"), (bag.BigShown, bag.Selected));

        TapSlot("Vk_Pack");
        TapSlot("Vk_Plane");
        Host.Step();
        // The global:: prefix is needed because plain Veskaro means the copy's constant inside
        // this class, not the namespace.
        var scene = global::Veskaro.MissionManager.Instance!.m_MissionNow;
        Assert.Equal((false, "Vk_Plane", global::Veskaro.MissionName.VkFightPlane), (bag.BigShown, bag.Selected, scene!.m_MissionName));
    }

    [Theory]
    [MemberData(nameof(Copies))]
    public void A_selected_slot_shows_the_copys_look_and_a_quick_second_tap_ends_it_unselected(string copy)
    {
        var (normal, _, _) = Kinds[copy];
        OpenBag(copy, normal, Items[copy][1]);
        var slot = Host.World.Find(Bag.SlotPath(normal))!;
        var trigger = slot.GetComponent<Image>()!;
        var icon = slot.Transform.Find("Icon")!;
        // Taken before the first tap, so the end of the test can compare against the slot's own
        // starting sprite and colour.
        var unselected = (trigger.Sprite, trigger.Color);

        TapSlot(normal);
        Host.StepSeconds(0.3f);
        Assert.True(icon.GetComponent<Outline>()!.Enabled);
        switch (copy)
        {
            case Veskaro:
                Assert.Equal((-20f, Color.White), (slot.Transform.LocalPosition.x, trigger.Color));
                break;
            case Quellin:
                Assert.Equal((1.05f, true), (icon.LocalScale.x, slot.Transform.Find("BagClick")!.GetComponent<Image>()!.Enabled));
                break;
            default:
                Assert.Equal(1.25f, icon.LocalScale.x);
                Assert.NotSame(unselected.Sprite, trigger.Sprite);
                break;
        }

        // Taps two to four: deselect, select again 0.1 s later, deselect 0.05 s after that while
        // the look is still changing. Four taps in all leave the item unselected, and 0.3 s lets
        // the look settle.
        TapSlot(normal);
        Host.StepSeconds(0.1f);
        TapSlot(normal);
        Host.StepSeconds(0.05f);
        TapSlot(normal);
        Host.StepSeconds(0.3f);
        Assert.False(icon.GetComponent<Outline>()!.Enabled);
        Assert.Equal((0f, 1f), (slot.Transform.LocalPosition.x, icon.LocalScale.x));
        Assert.Equal(unselected, (trigger.Sprite, trigger.Color));
        if (copy == Veskaro)
        {
            Assert.Equal(TiltLook.Grey, trigger.Color);
            // Turns an angle above 180 into its negative form, so 350 counts as -10 and the limit
            // of 15 degrees either way can be checked with Abs.
            float tilt = slot.Transform.LocalEulerAngles.z is var z && z > 180f ? z - 360f : slot.Transform.LocalEulerAngles.z;
            Assert.True(Math.Abs(tilt) <= 15f && tilt == MathF.Round(tilt), "tilt " + tilt);
            // The inputs 0 and 30 give the two ends of the tilt range, 15 and -15.
            Assert.Equal((15f, -15f), (TiltLook.Tilt(0), TiltLook.Tilt(30)));
        }
    }
}
