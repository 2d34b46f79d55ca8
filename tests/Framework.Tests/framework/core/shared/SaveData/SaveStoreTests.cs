/*
 * Exercises the mission store, an ordered map of keys to text, and the bag store, a list of item
 * names, against real files in the host's data directory. Load gives a store its file name and
 * content, and from then on a change writes the whole file again as JSON. Both stores report
 * damage through a callback, collected in _notices, and through the error log. The tests therefore
 * compare four things: memory, exact file text, notices and, for damaged input, the copy kept
 * under the .bad name.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.SaveData;

/// <summary>The mission and bag stores of the middle framework copies, on the hub's file store.</summary>
public class SaveStoreTests : HostTest
{
    private readonly List<string> _notices = [];

    /// <summary>
    /// Hooks left out stay null, so tests that pass none also show that the store works without
    /// them.
    /// </summary>
    private MissionFile Mission(Action<string>? beforeMark = null, Action<string>? beforeSet = null, Action<string, string>? after = null) =>
        new(FileManager.Files, _notices.Add) { BeforeMark = beforeMark, BeforeSet = beforeSet, AfterWrite = after };

    private BagFile Bag() => new(FileManager.Files, _notices.Add);

    private string FileText(string name) => FileManager.ReadFile(name);

    private string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    [Fact]
    public void Before_the_first_load_nothing_is_stored_or_read_but_the_hooks_run()
    {
        var calls = new List<string>();
        var mission = Mission(k => calls.Add("mark " + k), k => calls.Add("set " + k), (k, v) => calls.Add("after " + k + "=" + v));
        var bag = Bag();

        // Without a Load there is no file to write to. The hooks still run around each call, and
        // MarkDone hands "1" to the after hook as its value.
        mission.MarkDone("A");
        mission.SetValue("B", "5");
        bag.Add("Key");
        bag.RemoveFirst("Key");

        Assert.Equal(["mark A", "after A=1", "set B", "after B=5"], calls);
        Assert.False(mission.IsDone("A"));
        Assert.Equal(7, mission.GetInt("B", 7));
        Assert.False(bag.Contains("Key"));
        // The directory must be wholly empty, so even a file without content would fail here.
        Assert.Empty(Directory.GetFiles(Host.DataDirectory));
    }

    [Fact]
    public void Missing_files_load_empty_silently_and_writes_persist_in_order()
    {
        var mission = Mission();
        mission.Load("MissionPolice");
        Assert.Empty(mission.Data!);

        mission.MarkDone("A");
        mission.SetValue("B", "2");
        mission.MarkDone("C");
        mission.SetValue("A", "0");

        // Setting A again changes its value in place: the keys stay in the order they were first
        // written, and only the value at index 0 goes from 1 to 0.
        Assert.Equal("{\"keys\":[\"A\",\"B\",\"C\"],\"values\":[\"0\",\"2\",\"1\"]}", FileText("MissionPolice"));
        var again = Mission();
        again.Load("MissionPolice");
        Assert.Equal(["A", "B", "C"], again.Data!.Keys);
        Assert.True(again.IsDone("C"));
        Assert.Empty(Errors);
        Assert.Empty(_notices);
    }

    /// <summary>
    /// The test is on the text itself, not on a parsed value: " 1" could parse as a number and
    /// "True" as a bool, yet neither counts. The null row leaves the key unwritten.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("True", false)]
    [InlineData("2", false)]
    [InlineData(" 1", false)]
    [InlineData(null, false)]
    public void Only_exactly_one_is_done(string? stored, bool done)
    {
        var mission = Mission();
        mission.Load("M");
        if (stored is not null) mission.SetValue("K", stored);
        Assert.Equal(done, mission.IsDone("K"));
    }

    /// <summary>
    /// GetInt takes whole numbers only, so "2.5" and "1e3" give the default 9 while GetFloat reads
    /// 2.5 and 1000. IsZero acts as if the fraction were cut off: 0.5 and -0.9 are zero, 2.5 is
    /// not. Absent or unreadable text and NaN count as zero as well.
    /// </summary>
    [Theory]
    [InlineData(null, 9, 9f, true)]
    [InlineData("5", 5, 5f, false)]
    [InlineData("0.5", 9, 0.5f, true)]
    [InlineData("-0.9", 9, -0.9f, true)]
    [InlineData("2.5", 9, 2.5f, false)]
    [InlineData("abc", 9, 9f, true)]
    [InlineData("", 9, 9f, true)]
    [InlineData("NaN", 9, float.NaN, true)]
    [InlineData("1e3", 9, 1000f, false)]
    public void Typed_getters_parse_in_the_invariant_culture_with_defaults(string? stored, int whole, float fraction, bool zero)
    {
        var mission = Mission();
        mission.Load("M");
        if (stored is not null) mission.SetValue("K", stored);
        Assert.Equal(whole, mission.GetInt("K", 9));
        Assert.Equal(fraction, mission.GetFloat("K", 9f));
        Assert.Equal(zero, mission.IsZero("K"));
        Assert.Equal(stored ?? "dflt", mission.GetText("K", "dflt"));
    }

    [Fact]
    public void The_last_done_key_is_the_most_recently_added_one_holding_one()
    {
        var mission = Mission();
        mission.Load("M");
        Assert.Null(mission.LastDoneKey());
        foreach (var key in new[] { "A", "B", "C" }) mission.MarkDone(key);
        mission.SetValue("Count", "1");
        // Count was added last and held "1" for a moment, but its present value is 4, so the
        // search passes over it and finds C.
        mission.SetValue("Count", "4");
        Assert.Equal("C", mission.LastDoneKey());
        mission.SetValue("C", "0");
        Assert.Equal("B", mission.LastDoneKey());
        // C kept its place after B while it held "0", so marking it again makes it the last done
        // key once more.
        mission.MarkDone("C");
        Assert.Equal("C", mission.LastDoneKey());
    }

    [Fact]
    public void Damaged_files_log_their_message_notify_start_empty_and_the_next_write_is_valid()
    {
        FileManager.WriteFile("M", "{\"keys\":[\"A\"");
        FileManager.WriteFile("MBag", "{\"target\":[1,");
        var mission = Mission();
        var bag = Bag();

        mission.Load("M");
        bag.Load("MBag");

        Assert.Empty(mission.Data!);
        Assert.Empty(bag.Items!);
        Assert.Equal([MissionFile.DamagedMessage, BagFile.DamagedMessage], _notices);
        Assert.Collection(Errors, e => Assert.StartsWith("关卡存档损坏！", e), e => Assert.StartsWith("道具存档信息损坏！", e));
        // The damaged text is kept unchanged beside the save, so the writes below can replace the
        // save without losing it.
        Assert.Equal(("{\"keys\":[\"A\"", "{\"target\":[1,"), (FileText("M.bad"), FileText("MBag.bad")));

        mission.MarkDone("B");
        bag.Add("Key");
        Assert.Equal("{\"keys\":[\"B\"],\"values\":[\"1\"]}", FileText("M"));
        Assert.Equal("{\"target\":[\"Key\"]}", FileText("MBag"));
    }

    /// <summary>
    /// Being valid JSON is not enough. Lists of unequal length, a null and a bag's content can each
    /// be parsed, yet none forms a map of missions, so they must be treated like truncated text.
    /// </summary>
    public static TheoryData<string, string> DamagedMissions => new()
    {
        { "truncated", "{\"keys\":[\"A\"" },
        { "empty", "" },
        { "a byte-order mark only", "\uFEFF" },
        { "keys and values of different lengths", "{\"keys\":[\"A\",\"B\"],\"values\":[\"1\"]}" },
        { "a byte-order mark and null", "\uFEFFnull" },
        { "a bag's content", "{\"target\":[\"Key\"]}" },
    };

    [Theory]
    [MemberData(nameof(DamagedMissions))]
    public void A_damaged_sub_game_save_is_reported_once_kept_aside_read_empty_and_the_next_write_is_whole(string kind, string damaged)
    {
        string path = Path.Combine(Host.DataDirectory, "M");
        // Written as raw bytes so that a byte-order mark reaches the disk exactly as given and the
        // kept copy can be compared byte for byte.
        File.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(damaged));
        var mission = Mission();

        // The first load moves the damaged file to M.bad. The second finds no file, which loads
        // empty without a message, so one notice and one error remain in total.
        mission.Load("M");
        mission.Load("M");

        Assert.Empty(mission.Data!);
        Assert.Equal([MissionFile.DamagedMessage], _notices);
        Assert.Contains("'" + path + "' is damaged: kept as 'M.bad'", Assert.Single(Errors));
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(damaged), File.ReadAllBytes(path + ".bad"));
        Assert.False(File.Exists(path), kind);

        mission.MarkDone("B");
        Assert.Equal("{\"keys\":[\"B\"],\"values\":[\"1\"]}", FileText("M"));
    }

    [Fact]
    public void A_mission_file_with_a_repeated_key_counts_as_damaged()
    {
        // Both lists have two entries, so the length check passes and it is the repeated A that
        // makes the file damaged.
        FileManager.WriteFile("M", "{\"keys\":[\"A\",\"A\"],\"values\":[\"1\",\"0\"]}");
        var mission = Mission();
        mission.Load("M");
        Assert.Empty(mission.Data!);
        Assert.Single(_notices);
    }

    [Fact]
    public void The_bag_keeps_duplicates_removes_the_first_and_rewrites_on_every_change()
    {
        var bag = Bag();
        bag.Load("Bag");
        foreach (var item in new[] { "A", "B", "A" }) bag.Add(item);

        bag.RemoveFirst("A");
        Assert.Equal(["B", "A"], bag.Items);
        Assert.Equal("{\"target\":[\"B\",\"A\"]}", FileText("Bag"));

        // With the file gone, a write becomes visible. Removing Z finds nothing in the bag, yet
        // the file is back afterwards with the same content.
        File.Delete(Path.Combine(Host.DataDirectory, "Bag"));
        bag.RemoveFirst("Z");
        Assert.Equal("{\"target\":[\"B\",\"A\"]}", FileText("Bag"));
        Assert.True(bag.Contains("A"));
        Assert.False(bag.Contains("a"));
    }

    [Fact]
    public void Clearing_empties_memory_only_until_the_next_change()
    {
        var bag = Bag();
        var mission = Mission();
        bag.Load("Bag");
        mission.Load("M");
        bag.Add("A");
        mission.MarkDone("F");

        bag.Clear();
        mission.Clear();

        Assert.Empty(bag.Items!);
        Assert.False(mission.IsDone("F"));
        // Clear has not touched the disk, which still holds A. The next Add writes the list from
        // memory, so the file then holds B alone and A is lost.
        Assert.Equal("{\"target\":[\"A\"]}", FileText("Bag"));
        bag.Add("B");
        Assert.Equal("{\"target\":[\"B\"]}", FileText("Bag"));
    }
}
