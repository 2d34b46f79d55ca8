/*
 * Tests the painting by taking pencils from the room, opening the close-up and tapping regions
 * with a pencil selected. Every tint lands on two pictures, the close-up under Pop and the small
 * one in the room, and both are read from the live images. Right regions save flags that stay even
 * if the region later turns wrong, while completion depends on all five regions being right at the
 * same moment.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>The painting on its gallery room: a spot per pencil, the painting and its close-up.</summary>
public sealed class PaintingTests : LockGalleryTest
{
    private string Pop => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel/Draw";

    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    private Draw Logic => Component<Draw>(Pop);

    private Color Tint(string region) => Component<Image>(Pop + "/" + region).Color;

    /// <summary>
    /// The small picture's objects carry the region names in lower case, so "Sky" is looked up as
    /// "sky".
    /// </summary>
    private Color SmallTint(string region) => Component<Image>(RoomPath + "/Room/Painting/" + region.ToLowerInvariant()).Color;

    /// <summary>Boots the room, takes those pencils and opens the painting.</summary>
    private StepScript Open(params string[] pencils)
    {
        // Each pencil is given a second to reach the bag before the next tap, because Paint needs
        // its slot to be there. The painting is opened last, after all the pencils are taken.
        var script = BootRoom(BraskoDarkRoomEntries.Painting);
        foreach (var pencil in pencils) script = script.Step($"take {pencil}", () => Tap(RoomPath + "/Room/Take_" + pencil)).Wait("it flies to the bag", 1);
        return script.Step("open the painting", () => Tap(RoomPath + "/Room/Painting")).Wait("it scales in", 0.6);
    }

    /// <summary>
    /// The bag tap has to come first: it selects the pencil that the region tap then applies.
    /// </summary>
    private void Paint(string region, string pencil)
    {
        Tap(BagSlot(pencil));
        Tap(Pop + "/" + region);
    }

    /// <summary>Region, pencil, the tint both pictures take, whether the region is right, the flags saved.</summary>
    public static readonly TheoryData<string, string, PaintingColor, bool, string[]> Cases = new()
    {
        { "Sky", M8.Yellow, PaintingColor.PaintingYellow, true, ["PCM8YellowRight"] },
        { "Moon", M8.Blue, PaintingColor.PaintingBule, true, ["PCM8BuleRight"] },
        { "Grass", M8.Grey, PaintingColor.PaintingGrey, true, [] },
        { "Land", M8.Purple, PaintingColor.PaintingPurple, true, ["PCM8PurpleRight", "PCM8MovePillow"] },
        { "Mountain", M8.GreyGreen, PaintingColor.PaintingGreygreen, true, ["PCM8GreenRight", "PCM8OpenFloorPop"] },
        { "Sky", M8.Blue, PaintingColor.PaintingBule, false, [] },
        { "Moon", M8.Eraser, PaintingColor.PaintingNone, false, [] },
    };

    /// <summary>
    /// Every flag that the cases may save, in a fixed order. The check filters this list and
    /// compares in sequence, so a case must list its flags in the same order: "PCM8PurpleRight"
    /// before "PCM8MovePillow". A flag missing here would go unnoticed.
    /// </summary>
    private static readonly string[] AllFlags = ["PCM8YellowRight", "PCM8BuleRight", "PCM8PurpleRight", "PCM8MovePillow", "PCM8GreenRight", "PCM8OpenFloorPop"];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_region_tapped_with_a_pencil_takes_its_tint_on_both_pictures_and_saves_its_flags_when_right(string region, string pencil, PaintingColor color, bool right, string[] flags)
    {
        Open(pencil)
            .Step($"paint {region} with {pencil}", () => Paint(region, pencil))
            .Check("both pictures take the tint", () => Tint(region) == Draw.Tint(color) && SmallTint(region) == Draw.Tint(color))
            .Check(right ? "the region is right" : "the region is wrong", () => Logic.IsRight(Enum.Parse<Draw.Region>(region)) == right)
            .Check("exactly its flags are saved", () => AllFlags.Where(f => Saved(f) == "1").SequenceEqual(flags))
            .Run();
    }

    /// <summary>
    /// The tap with nothing selected comes first, while the sky is untouched. Erasing then makes
    /// the region wrong again, yet the saved flag must remain, so the flag records that the region
    /// was right once and not that it is right now.
    /// </summary>
    [Fact]
    public void Without_a_pencil_a_tap_changes_nothing_and_a_saved_flag_stays_when_the_region_turns_wrong()
    {
        Open(M8.Yellow, M8.Eraser)
            .Step("tap the sky with nothing selected", () => Tap(Pop + "/Sky"))
            .Check("it keeps its white", () => Tint("Sky") == Draw.Tint(PaintingColor.PaintingNone) && !Logic.IsIGetPencil)
            .Step("paint it yellow, then erase it", () =>
            {
                Paint("Sky", M8.Yellow);
                Paint("Sky", M8.Eraser);
            })
            .Check("white and wrong, its flag still saved", () => Tint("Sky") == Draw.Tint(PaintingColor.PaintingNone) && !Logic.IsSkyRightColor && Saved("PCM8YellowRight") == "1")
            .Run();
    }

    /// <summary>
    /// The wrong tap makes the fourth right region the fifth tap, so a rule that merely counted
    /// taps would finish too early and fail the check.
    /// </summary>
    [Fact]
    public void The_painting_is_done_at_the_tap_that_makes_the_fifth_region_right_in_any_order()
    {
        // Names and pencils are paired by index, so M8.Regions and M8.RightPencils must keep the
        // same order. Reversing the pairs makes the painting order differ from the listed one.
        var order = M8.Regions.Select(r => r.Name).Zip(M8.RightPencils).Reverse().ToArray();
        var script = Open([.. M8.RightPencils, M8.Eraser])
            .Step("a wrong tap first: the mountain erased", () => Paint("Mountain", M8.Eraser));
        foreach (var (region, pencil) in order.Take(4))
            script = script.Step($"paint {region}", () => Paint(region, pencil)).Check("not done yet", () => Saved(Draw.Done) == null);
        // Four pairs were painted in the loop, and index 4 is the one left over; its tap must
        // complete the painting at once, before any wait.
        var (last, lastPencil) = order[4];
        script
            .Step($"paint {last}, the fifth", () => Paint(last, lastPencil))
            .Check("done: its flags, the pencils and the eraser gone, the close-up closed", () =>
                Saved(Draw.Done) == "1" && Saved(Draw.PushDown) == "1" && !M8.RightPencils.Append(M8.Eraser).Any(p => Shows(BagSlot(p))) && !Shows(Pop))
            .Wait("the finished painting fades in", 1.1)
            .Check("the finished painting shows", () => Component<Image>(RoomPath + "/Room/Painting/Finished").Color.a > 0.9f)
            .Run();
    }
}
