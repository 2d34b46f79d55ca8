/*
 * Runs one common test over a table of close-ups: boot, prepare, solve, compare the saves,
 * restart, and compare the solved look. What differs between the entries is kept in Prepare,
 * Solve, SavedExtras and SolvedLook, which all choose by the entry's name. The last two return
 * null when all is well and otherwise a text with what was found. An entry added to the table
 * needs a case in Solve and SolvedLook, because their default branch belongs to the sewer gate.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The park's close-ups of chapters 2 and 3 booted on their gallery entries and solved by taps
/// alone with the route's solvers: the flags, corks and relief slots in "MissionPolice" on disk
/// and the bag file, then, after the program starts again, the corks and pieces as saved and the
/// solved look.
/// </summary>
public sealed class ParkCloseUpGalleryTests : LockGalleryTest
{
    /// <summary>
    /// Each row is the gallery entry, the flag its solution saves and the random seed. The flag is
    /// listed separately because it cannot be derived from the entry: some carry the "Gallery_"
    /// prefix and others do not. The suitcase and the insect appear twice with different seeds, so
    /// their solvers are tried on more than one draw.
    /// </summary>
    public static TheoryData<string, string, int> Entries() => new()
    {
        { "Veskaro.VkStorehouseDrawerLock", "VkStorehouseDrawerLock", 1 },
        { "Veskaro.VkCircusSuitcase", "Gallery_VkCircusSuitcase", 1 },
        { "Veskaro.VkCircusSuitcase", "Gallery_VkCircusSuitcase", 20261228 },
        { "Veskaro.VkInsectLock", "VkInsectLock", 1 },
        { "Veskaro.VkInsectLock", "VkInsectLock", 7 },
        { "Veskaro.VkSewerRelief", "Gallery_VkSewerRelief", 1 },
        { "Veskaro.VkSewerEndIronGateLock", "VkSewerEndIronGateLock", 1 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_what_it_should_and_shows_solved_after_a_restart(string entry, string flag, int seed)
    {
        // The seed goes in as the script that runs before the boot, so whatever the pop-up draws
        // while it is being set up already follows it.
        BootEntry(entry, new StepScript(Host).Step("seed the shared random source", () => RandomSource.ResetShared(seed)))
            .Step("bring what the pop-up needs", () => Prepare(entry))
            .Check("the lid is shut", () => !Contract.m_LockOpend ? null : "already open")
            .Step("solve it", () => Solve(entry))
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 6)
            .Wait("the items land", 1.5)
            .Check("the flag is on disk", () => Saved(flag) == "1" ? null : "flag " + flag + " = " + Saved(flag))
            .Check("what else it saved", () => SavedExtras(entry))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        RestartHost();
        // No seed and no solving in this run: the open lock, the clear lid and the parts' look
        // have to come from the saves alone.
        BootEntry(entry)
            .Wait("the solved look settles", 1.2)
            .Check("the solved look at once", () => Contract.m_LockOpend && Component<Image>(Part("Lid")).Color.a == 0f ? null : "the lid shows")
            .Check("its parts show the answer", SolvedLook)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }

    /// <summary>The gate opened after the learning machine says "S10257".</summary>
    protected override bool EndsOpeningChat => Entry == "Veskaro.VkSewerEndIronGateLock";

    private void Prepare(string entry)
    {
        // Only the suitcase and the gate need something brought by a button on the bar first; the
        // others return untouched. The 0.6 s gives the dialogue that follows the tap time to come
        // up before it is ended.
        if (entry != "Veskaro.VkCircusSuitcase" && entry != "Veskaro.VkSewerEndIronGateLock") return;
        TapBar(entry == "Veskaro.VkCircusSuitcase" ? "Btn_Handle" : "Btn_Machine");
        Host.StepSeconds(0.6);
        EndChat();
    }

    private void Solve(string entry)
    {
        switch (entry)
        {
            // The same 2, 2, 0 comes back in SolvedLook as the drawer faces, so the two have to be
            // changed together.
            case "Veskaro.VkStorehouseDrawerLock": VeskaroRoute.TurnDials(Play, PopPath, [2, 2, 0]); break;
            case "Veskaro.VkCircusSuitcase": VeskaroRoute.CountFigures(Play, PopPath); break;
            case "Veskaro.VkInsectLock": VeskaroRoute.CatchInsect(Play, PopPath); break;
            // Pieces are counted from 0 here and in the saved slots, but from 1 in the sprite and
            // item names. So 0, 2, 3 appear as pieces 1, 3 and 4, and the one left in the bag is
            // Vk_3SE_Relief2.
            case "Veskaro.VkSewerRelief": VeskaroRoute.PlaceRelief(Play, PopPath, [0, 2, 3]); break;
            default: VeskaroRoute.TypeGateCode(Play, PopPath, "7A3"); break;
        }
    }

    private string? SavedExtras(string entry)
    {
        switch (entry)
        {
            case "Veskaro.VkInsectLock":
                // A hole with no saved value is listed as "-". Exactly two of the three must read
                // "1", in whichever holes they are, since the seed may change where the insect
                // ends up. The bag must then hold the beetle and no cork stopper.
                var corks = Enumerable.Range(0, 3).Select(i => Saved("VkInsectLockbung" + i) ?? "-").ToArray();
                var bag = BagOnDisk();
                return corks.Count(c => c == "1") == 2 && bag.Contains("Vk_3HBZL_Beetle") && !bag.Contains("Vk_3HBZL2_CorkStopper")
                    ? null : "corks " + string.Join(",", corks) + ", bag " + string.Join(",", bag);
            case "Veskaro.VkSewerRelief":
                var slots = Enumerable.Range(0, 3).Select(s => Saved("Gallery_VkSewerRelief_" + s)).ToArray();
                var left = BagOnDisk().Where(i => i.StartsWith("Vk_3SE_Relief", StringComparison.Ordinal)).ToArray();
                // Both comparisons are exact and in order: a piece in the wrong slot fails, and so
                // does a second piece left over in the bag.
                return slots.SequenceEqual(["0", "2", "3"]) && left.SequenceEqual(["Vk_3SE_Relief2"]) ? null : "slots " + string.Join(",", slots) + ", pieces left " + string.Join(",", left);
            default:
                return null;
        }
    }

    /// <summary>
    /// A part faded to alpha 0 can still count as shown, so the colour is asked as well.
    /// </summary>
    private bool Seen(string path) => Shows(path) && Component<Image>(path).Color.a > 0f;

    /// <summary>
    /// Where Covered is asked, the right picture is not enough: the solved controls must also be
    /// out of reach of taps. For the insect, two corks and no insect in the burrow must be seen.
    /// The gate has four digit fields, but their joined text must be "7A3", so one of them stays
    /// blank.
    /// </summary>
    private string? SolvedLook() => Entry switch
    {
        "Veskaro.VkStorehouseDrawerLock" => Enumerable.Range(1, 3).Select(d => Component<Image>(Part("Dial" + d)).Sprite?.Name).SequenceEqual(["VkPark_DrawerFace2", "VkPark_DrawerFace2", "VkPark_DrawerFace0"])
            && Covered(Part("Dial1")) ? null : "the dials show " + string.Join(",", Enumerable.Range(1, 3).Select(d => Component<Image>(Part("Dial" + d)).Sprite?.Name)),
        "Veskaro.VkCircusSuitcase" => Covered(Part("Btn_1")) ? null : "the answers still take taps",
        "Veskaro.VkInsectLock" => Enumerable.Range(1, 3).Count(h => Seen(Part("Cork" + h))) == 2 && !Enumerable.Range(1, 3).Any(h => Seen(Part("Burrow/Insects/Insect" + h)))
            ? null : "corks seen " + Enumerable.Range(1, 3).Count(h => Seen(Part("Cork" + h))),
        "Veskaro.VkSewerRelief" => Enumerable.Range(1, 3).Select(s => Seen(Part("Slot" + s + "/Piece")) ? Component<Image>(Part("Slot" + s + "/Piece")).Sprite?.Name : "-")
            .SequenceEqual(["VkPark_ReliefPiece1", "VkPark_ReliefPiece3", "VkPark_ReliefPiece4"]) ? null : "the slots do not show pieces 1, 3, 4",
        _ => string.Concat(Enumerable.Range(1, 4).Select(d => TextAt(Part("Digit" + d + "/Text")))) == "7A3" && Covered(Part("Key7")) ? null
            : "the display shows " + string.Concat(Enumerable.Range(1, 4).Select(d => TextAt(Part("Digit" + d + "/Text")))),
    };
}
