/*
 * Checks the rule tables behind the cell without building a scene: what entering, leaving and
 * tapping the bars lead to, and where the stencil card snaps. A case is a set of flag names, which
 * Flags turns into the StoryFlags that a ladder's Pick reads. Answer, or Tap for the bars,
 * flattens the picked row to one string, so paragraph, saving and follow-up are compared together.
 * The flag arrays at the top grow from one another and stand for stages of the story. The card
 * tests call OsRoomCardMove directly with plain vectors.
 */
using Engine;
using K = global::Ostrevik.OsKeys;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The cell's entry and exit ladders, the opposite cell's ladders and the stencil card's snap, over flag sets.</summary>
public sealed class CellTablesTests
{
    /// <summary>
    /// StoryFlags is given a lookup function rather than a list, so a flag counts as set exactly
    /// when its name is in this call's own set. Names compare ordinally, so case matters, and a
    /// name given twice counts once.
    /// </summary>
    private static Ov.StoryFlags Flags(params string[] done)
    {
        var set = new HashSet<string>(done, StringComparer.Ordinal);
        return new(set.Contains);
    }

    /// <summary>
    /// Keeps two empty results apart: "nothing" means that no row matched, while "-" means that a
    /// row matched but has no paragraph. Night1 on the entry ladder gives "- save=False
    /// then=DoorOpen".
    /// </summary>
    private static string Answer(Ov.RemarkLadder ladder, string[] done) =>
        ladder.Pick(Flags(done)) is { } row ? $"{row.Paragraph ?? "-"} save={row.Save} then={row.Then}" : "nothing";

    /// <summary>
    /// Static fields are set in the order they are written, so each array must stand below the ones
    /// it spreads; moved above them, it would spread a null and the class would fail to initialise.
    /// </summary>
    private static readonly string[] Ladder = [K.LadderUp];
    private static readonly string[] Night1 = [K.LadderUp, K.Watched("10009")];
    private static readonly string[] Blade = [.. Night1, K.Blade];
    private static readonly string[] Star = [.. Blade, K.Star];
    private static readonly string[] Night2 = [.. Star, K.Watched("10018")];
    private static readonly string[] Day3 = [.. Night2, K.StoveKey];
    private static readonly string[] Night3 = [.. Day3, K.Watched("10074")];

    /// <summary>
    /// A night counts as slept once its paragraph is watched. Ladder without "10009", Star without
    /// "10018" and Day3 without "10074" therefore all lead to Night again, which is how a quit
    /// before the end of the night is resumed. The blade's day answers "10091" with or without that
    /// paragraph watched, so its saved flag does not silence it.
    /// </summary>
    public static TheoryData<string, string[], string> Entries() => new()
    {
        { "day 1 before the ladder", [], "10062 save=False then=None" },
        { "the ladder climbed, its night not slept (a quit)", Ladder, "- save=False then=Night" },
        { "after the first night, before the blade", Night1, "- save=False then=DoorOpen" },
        { "the blade's day", Blade, "10091 save=True then=DoorShut" },
        { "the star used, its night not slept (a quit)", Star, "- save=False then=Night" },
        { "after the second night", Night2, "- save=False then=DoorShown" },
        { "the second night without the blade's remark rule", [.. Night1, K.Star, K.Watched("10018")], "- save=False then=DoorShown" },
        { "the workshop key used on day 2's hints", [.. Night1, K.Blade, K.UseWorkshopKey, K.Watched("10091")], "10091 save=True then=DoorShut" },
        { "day 3's first entry", Day3, "- save=False then=Night" },
        { "day 3 after its night", Night3, "- save=False then=DoorShut" },
        { "day 3, the door unlocked", [.. Night3, K.RoomUseWorkshopKey], "- save=False then=DoorShownLocked" },
        { "day 3 without any earlier flag", [K.StoveKey], "- save=False then=Night" },
    };

    /// <summary>
    /// The story and the actual answer go into the failure message, because the flag array alone
    /// would not tell which stage failed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Entries))]
    public void The_cell_opens_by_its_rules(string story, string[] done, string expected) => Assert.True(expected == Answer(Ov.RoomRemarks.Open, done), story + ": " + Answer(Ov.RoomRemarks.Open, done));

    /// <summary>
    /// A refused exit has a paragraph and TopText, and a free one has no paragraph and Leave. On
    /// day 3 the selected item decides: the workshop key gives the saved "10088" and
    /// UseWorkshopKey, while the blade gets the same "533" as an empty hand. Once the door is
    /// unlocked, no selection is needed.
    /// </summary>
    public static TheoryData<string, string[], string> Exits() => new()
    {
        { "day 1 before the ladder", [], "10062 save=False then=None" },
        { "the ladder climbed, night not slept", Ladder, "534 save=False then=TopText" },
        { "after the first night", Night1, "- save=False then=Leave" },
        { "the blade's day before the star's night", Blade, "534 save=False then=TopText" },
        { "the blade taken before the first night", [K.Blade], "534 save=False then=TopText" },
        { "after the second night", Night2, "- save=False then=Leave" },
        { "day 3 locked", Night3, "533 save=False then=TopText" },
        { "day 3 with the workshop key selected", [.. Night3, K.Selected(K.WorkshopKey)], "10088 save=True then=UseWorkshopKey" },
        { "day 3 with another item selected", [.. Night3, K.Selected(K.Clinic.Blade)], "533 save=False then=TopText" },
        { "day 3 unlocked", [.. Night3, K.RoomUseWorkshopKey], "- save=False then=Leave" },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void The_exit_lets_out_by_its_rules(string story, string[] done, string expected) => Assert.True(expected == Answer(Ov.RoomRemarks.Exit, done), story + ": " + Answer(Ov.RoomRemarks.Exit, done));

    /// <summary>
    /// These are the paragraphs whose watched flags Night1, Night2 and Night3 hold, so a change
    /// here has to be made in those sets too.
    /// </summary>
    [Fact]
    public void Each_night_ends_with_its_days_paragraph()
    {
        Assert.Equal(["10009", "10018", "10074"], [.. new[] { 1, 2, 3 }.Select(Ov.RoomRemarks.NightChat)]);
    }

    private static readonly string[] Used = [.. K.ChipsUsed];
    private static readonly string[] Taken = [.. K.ChipsTaken];
    /// <summary>
    /// BloodPaperShow is what ends the reveal: all chips taken and used without it answer "reveal
    /// 10027", and with it the tap goes on to the hand-over ladder.
    /// </summary>
    private static readonly string[] Shown = [.. K.ChipsTaken, .. K.ChipsUsed, K.BloodPaperShow];
    private static readonly string[] Late = [.. Shown, K.UseDrugs, K.UseBone, K.OppositeRoomKey, K.ComputerMonitor, K.SuperintendentFM];

    /// <summary>What a tap on the bars does: the three ladders in their order, "|" between what each answers.</summary>
    private static string Tap(string[] done)
    {
        var f = Flags(done);
        // The reveal is asked first and ends the tap. With all chips used and the drugs selected
        // the answer is still "reveal 10027", and the drugs are not taken.
        if (Ov.OppositeRemarks.Reveal.Pick(f) is { } reveal) return $"reveal {reveal.Paragraph}";
        // Chips and HandOver both answer the same tap, so one tap can give two paragraphs, as in
        // "10025 | 10028 save=False then=TakeDrugs".
        var chips = Ov.OppositeRemarks.Chips.Pick(f)?.Paragraph ?? "-";
        var row = Ov.OppositeRemarks.HandOver.Pick(f);
        return chips + " | " + (row is null ? "nothing" : $"{row.Paragraph ?? "-"} save={row.Save} then={row.Then}");
    }

    /// <summary>
    /// After the reveal the hand-over paragraph follows the furthest step done. The key strings are
    /// taken only with both ComputerMonitor and SuperintendentFM set: without the first the answer
    /// is "10159", without the second "10160".
    /// </summary>
    public static TheoryData<string, string[], string> Bars() => new()
    {
        { "nothing taken, nothing selected", [], "10025 | - save=False then=None" },
        { "chips taken, nothing selected", Taken, "10026 | - save=False then=None" },
        { "three chips used", [.. Taken, .. Used[..3]], "10026 | - save=False then=None" },
        { "all chips used: the reveal only", [.. Taken, .. Used], "reveal 10027" },
        { "all chips used with the drugs selected: still the reveal", [.. Taken, .. Used, K.Selected(K.Clinic.Drugs)], "reveal 10027" },
        { "the drugs before the reveal", [K.Selected(K.Clinic.Drugs)], "10025 | 10028 save=False then=TakeDrugs" },
        { "the bone before the reveal", [.. Taken, K.Selected(K.Bone)], "10026 | 10035 save=True then=TakeBone" },
        { "after the reveal, nothing selected, the drugs found", [.. Shown, K.Clinic.GetDrugs], "- | 10195 save=False then=None" },
        { "after the reveal, no clean cloth", Shown, "- | 10176 save=False then=None" },
        { "after the reveal, the cloth cleaned", [.. Shown, K.PoolCleanCloth], "- | 10177 save=False then=None" },
        { "the drugs handed over", [.. Shown, K.UseDrugs], "- | 10167 save=False then=None" },
        { "the bone handed over", [.. Shown, K.UseDrugs, K.UseBone], "- | 10168 save=False then=None" },
        { "the cell key found", [.. Shown, K.UseDrugs, K.UseBone, K.OppositeRoomKey], "- | 10159 save=False then=None" },
        { "the monitor room won", [.. Shown, K.UseDrugs, K.UseBone, K.OppositeRoomKey, K.ComputerMonitor], "- | 10160 save=False then=None" },
        { "every late flag but the escape: silence", Late, "- | nothing" },
        { "after the escape trigger", [.. Late, K.GameOver], "- | 10161 save=False then=None" },
        { "key strings before the monitor room", [.. Shown, K.Selected(K.Keystrings)], "- | 10159 save=False then=None" },
        { "key strings before the radio", [.. Shown, K.ComputerMonitor, K.Selected(K.Keystrings)], "- | 10160 save=False then=None" },
        { "key strings with both done", [.. Shown, K.ComputerMonitor, K.SuperintendentFM, K.Selected(K.Keystrings)], "- | 10161 save=False then=TakeKeystrings" },
        { "the radio without the monitor room", [.. Shown, K.SuperintendentFM, K.Selected(K.Keystrings)], "- | 10159 save=False then=None" },
        { "another item after the reveal", [.. Shown, K.UseDrugs, K.Selected(K.Clinic.Blade)], "- | 10167 save=False then=None" },
        { "another item before the reveal", [K.Selected(K.Clinic.Blade)], "10025 | - save=False then=None" },
    };

    [Theory]
    [MemberData(nameof(Bars))]
    public void The_bars_answer_by_the_chips_the_reveal_and_the_selected_item(string story, string[] done, string expected) =>
        Assert.True(expected == Tap(done), story + ": " + Tap(done));

    /// <summary>
    /// The target is (0, -20) and the tolerance 30. On x a distance of exactly 30 still snaps; on y
    /// it does not, so y = 10 fails and 9.5 passes. Pages count from 0, which makes the fourth page
    /// 3.
    /// </summary>
    public static TheoryData<float, float, int, bool> Drops() => new()
    {
        { 0, -20, 3, true },
        { 30, -20, 3, true },    // x on the bound snaps
        { -30, -20, 3, true },
        { 30.5f, -20, 3, false },
        { 0, 10, 3, false },     // y on the bound does not
        { 0, -50, 3, false },
        { 0, 9.5f, 3, true },
        { 0, -49.5f, 3, true },
        { 0, -20, 2, false },    // the outline is on the fourth page only
        { 0, -20, 0, false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void The_card_snaps_within_the_tolerance_on_the_fourth_page(float x, float y, int page, bool snaps)
    {
        var card = new Ov.OsRoomCardMove { m_targetPoint = new Vector2(0, -20), m_excursion = 30 };
        Assert.Equal(snaps, card.Snaps(new Vector2(x, y), page));
    }

    /// <summary>
    /// Each axis is limited by itself, x to 240 and y to 200 either side of zero, and a point
    /// within both limits comes back unchanged.
    /// </summary>
    [Fact]
    public void The_card_is_clamped_to_its_limits()
    {
        var card = new Ov.OsRoomCardMove();
        Assert.Equal(new Vector2(240, -200), card.Clamp(new Vector2(500, -900)));
        Assert.Equal(new Vector2(-240, 200), card.Clamp(new Vector2(-241, 201)));
        Assert.Equal(new Vector2(12, 34), card.Clamp(new Vector2(12, 34)));
    }
}
