/*
 * Seeds the brig room with chosen slot flags and bag items, offers parts to the chair's three
 * slots and compares remarks, saved flags, bag and pictures. Items, flags and pictures share one
 * slot index, so a part, its flag and its place can be found from the same number. The seed must
 * be written before the script runs, because entering the room rebuilds the chair from it. The
 * close-up is opened before any offer, and a remark is played out before the test goes on to what
 * follows it.
 */
using Engine;
using GameContent;
using Ov = global::Ostrevik;
using B = global::Ostrevik.OsKeys.Brig;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The chain chair by taps in the seeded brig room: what each slot takes, the remarks, the parts handed back, the chair rebuilt from its flags, and the chair once open.</summary>
public sealed class BrigChairTests : BrigLeg
{
    /// <summary>
    /// Both arrays are indexed by slot: 0 the head, 1 the left hand, 2 the right hand. Blood[1] is
    /// thus the soaked form of Plain[1].
    /// </summary>
    private static readonly string[] Plain = [.. Ov.OsKeys.Clinic.ModelParts], Blood = B.BloodParts;

    /// <summary>
    /// PlacedFlags filters this list, so its order decides the text compared. Expected values must
    /// follow the same order, not the order in which parts were placed.
    /// </summary>
    private static string[] AllSlotFlags => [.. B.PlainFlags, .. B.BloodFlags];

    /// <summary>The slot flags set now, in the order plain 0-2, bloodied 0-2.</summary>
    private static string PlacedFlags => string.Join(" ", AllSlotFlags.Where(Done));

    /// <summary>Whether the slot's part shows in the room behind the close-up.</summary>
    private static bool InRoom(int slot, bool blood) => Picture(Spot(BrigScene.Chair + "/" + BrigScene.RoomPart(slot, blood))).Color.a > 0f;

    /// <summary>Whether the slot's part shows, in the close-up and in the room.</summary>
    private static bool Shown(int slot, bool blood) =>
        Picture(ChairPart(BrigLocks.SlotName(slot) + "/" + (blood ? "ModelBlood" : "Model") + slot)).Color.a > 0f && InRoom(slot, blood);

    private StepScript OpenChair(StepScript script) => script
        .Step("Brig: open the chair", () => OpenCloseUpAt(Spot(BrigScene.Chair), BrigScene.ChairPop));

    /// <summary>
    /// Nothing, a foreign item and a part of the wrong kind all get WrongChat, while a hand on the
    /// other hand's slot gets OtherHandChat, plain or soaked. The refusals come first, while the
    /// slots are still empty; the two accepted offers come last.
    /// </summary>
    [Fact]
    public void A_slot_takes_only_its_own_part_plain_or_soaked_and_answers_any_other_offer()
    {
        (string? Item, int Slot, string? Remark, string? Placed)[] offers =
        [
            (null, 0, B.WrongChat, null),
            (B.Turntable, 1, B.WrongChat, null),
            (Blood[1], 0, B.WrongChat, null), // the head's slot offered a hand
            (Plain[0], 2, B.WrongChat, null), // a hand's slot offered the head
            (Plain[1], 2, B.OtherHandChat, null),
            (Blood[2], 1, B.OtherHandChat, null),
            (Plain[0], 0, null, B.PlainFlags[0]),
            (Blood[1], 1, null, B.BloodFlags[1]),
        ];
        SeedInBrig(bag: [Plain[0], Plain[1], Blood[1], Blood[2], B.Turntable]);
        var script = OpenChair(EnterBrig());
        // Filled while the script is being built, not while it runs.
        var placed = new List<string>();
        foreach (var (item, slot, remark, flag) in offers)
        {
            string row = (item ?? "nothing") + " on slot " + slot;
            // A check of this form passes on null; any text it returns describes the failure,
            // hence the fallback when there is no chat to report.
            script.Step(row + ": offer it", () => Offer(item, slot))
                .Check(row + ": " + (remark ?? "no remark"), () => Chat == remark ? null : Chat ?? "no remark");
            // Played out here so that the next row's check does not find this remark still
            // showing.
            if (remark != null) script.Step(row + ": play out " + remark, () => PlayOut(remark));
            if (flag != null) placed.Add(flag);
            // Fixed as text for this row, because the list keeps growing before the script runs.
            // The six refused rows expect an empty text, the seventh PlainFlags[0], the eighth
            // that flag followed by BloodFlags[1].
            string expected = string.Join(" ", AllSlotFlags.Where(placed.Contains));
            // The item must be in the bag exactly when nothing was placed; the row without an item
            // skips that test. An accepted part must also show in both the close-up and the room.
            script.Check(row + ": " + (flag == null ? "nothing placed, the item kept" : "placed, shown, the item used up"), () =>
                PlacedFlags == expected && (item == null || Bagged(item) == (flag == null)) && (flag == null || Shown(slot, flag.Contains("Blood", StringComparison.Ordinal)))
                    ? null : PlacedFlags);
        }
        script.Check("Brig: two parts are no full chair: no remark, nothing handed back", () => Chat == null && !Bagged(Plain[0]) && !Bagged(Blood[1]) ? null : Chat)
            .Run();
    }

    [Theory]
    [InlineData("plain plain plain", B.PlainChat)]
    [InlineData("soaked plain plain", B.OpenChat)]
    [InlineData("plain soaked soaked", B.OpenChat)]
    public void A_full_chair_not_all_soaked_is_handed_back_after_the_remark(string parts, string remark)
    {
        // For "plain soaked soaked" this gives false, true, true, so slot 0 uses Plain[0] and
        // slots 1 and 2 use Blood[1] and Blood[2].
        var blood = parts.Split(' ').Select(p => p == "soaked").ToArray();
        string Item(int slot) => blood[slot] ? Blood[slot] : Plain[slot];
        string Flag(int slot) => blood[slot] ? B.BloodFlags[slot] : B.PlainFlags[slot];
        SeedInBrig(bag: [.. Plain, .. Blood]);
        // The hand-back belongs to the end of the remark: before it the flags are set and the
        // parts out of the bag, after it the reverse, with the flags saved as "0" instead of
        // removed. The last single offer tests the counts, since a count left at three would bring
        // another remark.
        OpenChair(EnterBrig())
            .Step("Brig: offer the three parts", () =>
            {
                for (int slot = 0; slot < 3; slot++) Offer(Item(slot), slot);
            })
            .Check("Brig: " + remark + " plays, the parts still placed, the chains shut", () =>
                Chat == remark && Enumerable.Range(0, 3).All(s => Done(Flag(s)) && !Bagged(Item(s))) && !Done(B.Chain) ? null : Chat + " " + PlacedFlags)
            .Step("Brig: play out " + remark, () => PlayOut(remark))
            .Check("Brig: the parts back in the bag, their flags saved \"0\"", () =>
                Enumerable.Range(0, 3).All(s => Bagged(Item(s)) && SavedValue(Flag(s)) == "0") && PlacedFlags == "" && !Done(B.Chain) ? null : PlacedFlags)
            .Wait("Brig: the parts fade out", 1.05)
            .Check("Brig: no part shows", () => Enumerable.Range(0, 3).All(s => !Shown(s, false) && !Shown(s, true)))
            .Step("Brig: offer the first part again", () => Offer(Item(0), 0))
            .Check("Brig: it sits alone: the counts started over", () => Chat == null && PlacedFlags == Flag(0) ? null : Chat + " " + PlacedFlags)
            .Run();
    }

    [Fact]
    public void A_half_filled_chair_is_rebuilt_from_its_flags()
    {
        // Only the soaked right hand is in the bag, so the other two parts can come back only from
        // the chair. One soaked and one plain part from the flags plus the offered one make three,
        // which is full but mixed.
        SeedInBrig([B.BloodFlags[0], B.PlainFlags[1]], [Blood[2]]);
        EnterBrig()
            .Check("Brig: the room shows the soaked head and the plain left hand", () => InRoom(0, true) && InRoom(1, false) && !InRoom(0, false) && !InRoom(2, true))
            .Step("Brig: open the chair", () => OpenCloseUpAt(Spot(BrigScene.Chair), BrigScene.ChairPop))
            .Check("Brig: the close-up shows them too", () => Shown(0, true) && Shown(1, false) && !Shown(2, false) && !Shown(2, true))
            .Step("Brig: the soaked right hand on its slot", () => Offer(Blood[2], 2))
            .Check("Brig: the chair counts as full, a mix: \"10118\"", () => Chat == B.OpenChat && !Done(B.Chain) ? null : Chat)
            .Step("Brig: play out \"10118\"", () => PlayOut(B.OpenChat))
            .Check("Brig: all three parts handed back", () => Bagged(Blood[0]) && Bagged(Plain[1]) && Bagged(Blood[2]) && PlacedFlags == "" ? null : PlacedFlags)
            .Run();
    }

    [Fact]
    public void Once_the_chains_are_open_the_slots_take_nothing()
    {
        SeedInBrig([.. B.BloodFlags, B.Chain, Ov.OsKeys.Watched(B.OpenChat)], [Plain[0], B.Turntable]);
        OpenChair(EnterBrig())
            .Check("Brig: the chair chain is down, the switch takes taps", () =>
                Picture(ChairPart(BrigLocks.ChairChain)).Transform.LocalPosition.y == Ov.BrigRoomChainPanel.SlideY && Picture(ChairPart(B.Switch)).RaycastTarget)
            .Step("Brig: offer the plain head, the turntable and nothing", () =>
            {
                // With the chains shut, the turntable and the empty offer would bring WrongChat,
                // and the plain head would be accepted by an empty slot 0. Silence and an
                // unchanged bag therefore show that the slots no longer react.
                Offer(Plain[0], 0);
                Offer(B.Turntable, 1);
                Offer(null, 2);
            })
            .Check("Brig: no remark, nothing used, the slots as they were", () =>
                Chat == null && Bagged(Plain[0]) && Bagged(B.Turntable) && PlacedFlags == string.Join(" ", B.BloodFlags) ? null : Chat + " " + PlacedFlags)
            .Run();
    }
}
