/*
 * Fixes the saved JSON shape of the dictionary and list wrappers: parallel "keys" and "values"
 * arrays for a dictionary, one "target" array for a list. Write and Read carry a dictionary
 * through its wrapper and SaveText, so most tests compare plain text or ordered entries. The rest
 * cover loads that must fail as a whole, agreement between the wrapper copies, and a save file
 * that survives a change of host.
 */
using Engine;
using Game.Sdk.Helpers;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class SaveContainerTests : HostTest
{
    private static string Write(OrderedDictionary<string, string> dictionary) =>
        SaveText.Write(new Game.SerializationDictionary<string, string>(dictionary));

    /// <summary>
    /// Empty or null text gives no wrapper, and the null is passed on instead of an empty
    /// dictionary.
    /// </summary>
    private static OrderedDictionary<string, string>? Read(string json) =>
        SaveText.Read<Game.SerializationDictionary<string, string>>(json)?.ToDictionary();

    [Fact]
    public void Keys_keep_the_order_of_first_adding_a_removed_key_leaves_it_and_a_new_key_goes_last()
    {
        var set = new OrderedDictionary<string, string> { ["A"] = "1", ["B"] = "2", ["C"] = "3" };
        // Overwriting a value keeps the key in its place, so B stays second.
        set["B"] = "new";
        Assert.Equal("""{"keys":["A","B","C"],"values":["1","new","3"]}""", Write(set));

        var removed = new OrderedDictionary<string, string> { ["A"] = "1", ["B"] = "2", ["C"] = "3" };
        removed.Remove("B");
        // Removing B closes the gap and D is appended: A, C, D.
        removed["D"] = "4";
        Assert.Equal("""{"keys":["A","C","D"],"values":["1","3","4"]}""", Write(removed));
        Assert.Equal("""{"keys":[],"values":[]}""", Write([]));
    }

    /// <summary>
    /// An object without either array loads as an empty dictionary, just like one with two empty
    /// arrays.
    /// </summary>
    public static TheoryData<string, string[]> Loads => new()
    {
        { """{"keys":[],"values":[]}""", [] },
        { """{}""", [] },
        { """{"keys":["OpenSound","Language"],"values":["True","0"],"extra":1}""", ["OpenSound=True", "Language=0"] },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void Loading_pairs_the_arrays_in_order_and_ignores_other_fields(string json, string[] entries)
    {
        OrderedDictionary<string, string> loaded = Read(json)!;

        // Flattening to "key=value" in enumeration order checks the pairing and the order at once.
        Assert.Equal(entries, loaded.Select(e => e.Key + "=" + e.Value));
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void A_key_that_occurs_twice_or_arrays_of_different_lengths_fail_the_whole_read_and_empty_text_gives_no_wrapper_and_no_message()
    {
        Assert.ThrowsAny<Exception>(() => Read("""{"keys":["a","a"],"values":["1","2"]}"""));
        Assert.Throws<FormatException>(() => Read("""{"keys":["a","b","c"],"values":["1","2"]}"""));
        Assert.Throws<FormatException>(() => Read("""{"keys":["a"],"values":["1","2","3"]}"""));
        // A missing array counts as empty, so no keys against one value is a length mismatch.
        Assert.Throws<FormatException>(() => Read("""{"values":["1"]}"""));
        Assert.ThrowsAny<Exception>(() => Read("not json"));
        // Empty and null text are not errors: they return null without an exception or a log
        // entry.
        Assert.Null(Read(""));
        Assert.Null(Read(null!));
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void A_failed_read_leaves_no_partial_dictionary_in_the_wrapper()
    {
        // The wrapper starts with a good dictionary, then its arrays are replaced by ones whose
        // third key repeats the first. The failure thus comes after "a" and "b" were acceptable.
        var wrapper = new Game.SerializationDictionary<string, string>(new OrderedDictionary<string, string> { ["kept"] = "1" })
        {
            keys = ["a", "b", "a"],
            values = ["1", "2", "3"],
        };

        Assert.Throws<ArgumentException>(wrapper.OnAfterDeserialize);
        // The earlier contents must still be there: neither "a" nor "b" may show up after the
        // failed load.
        Assert.Equal(["kept"], wrapper.ToDictionary().Keys);
    }

    [Fact]
    public void A_list_keeps_duplicates_and_writes_back_identically()
    {
        const string json = """{"target":["X","X"]}""";

        var list = SaveText.Read<Serialization<string>>(json)!;

        Assert.Equal(["X", "X"], list.ToList());
        Assert.Equal(json, SaveText.Write(list));
        // As with dictionaries, a missing array reads as an empty list, not null.
        Assert.Empty(SaveText.Read<Serialization<string>>("{}")!.ToList());
        Assert.Equal("""{"target":[]}""", SaveText.Write(new Serialization<string>([])));
    }

    [Fact]
    public void Integer_values_are_json_numbers_and_chinese_keys_round_trip_through_every_copy()
    {
        var counts = new OrderedDictionary<string, int> { ["钥匙"] = 2, ["门"] = -1 };

        string hub = JsonUtil.ToJson_Engine(new Game.SerializationDictionary<string, int>(counts));
        // A different wrapper type and a different helper copy must give the same text as the line
        // above.
        string oldest = Corvane.Core.JsonUtil.ToJson_Engine(new Serialization<string, int>(counts));

        Assert.Equal("""{"keys":["钥匙","门"],"values":[2,-1]}""", hub);
        Assert.Equal(hub, oldest);
        // Crosses the copies: text written by Corvane.Core is read by the other JsonUtil. The
        // value -1 shows that signed numbers survive.
        Assert.Equal(counts, JsonUtil.FromJson_Engine<Serialization<string, int>>(oldest)!.ToDictionary());
    }

    [Fact]
    public void A_saved_dictionary_reads_back_after_a_restart_in_the_same_order_and_saves_to_the_same_bytes()
    {
        // The unique name keeps runs apart. Both hosts below share this directory, which is what
        // makes the second one a restart.
        string dataDir = Path.Combine(Path.GetTempPath(), "save-restart-" + Guid.NewGuid().ToString("N"));
        try
        {
            Host.Dispose();
            Host = new HeadlessHost(new WorldOptions { DataDirectory = dataDir });
            var settings = new OrderedDictionary<string, string> { ["OpenSound"] = "True", ["Language"] = "0", ["操作"] = "开门" };
            // Removing Language and then adding Gold leaves OpenSound, 操作, Gold, an order that
            // differs from the first insertion.
            settings.Remove("Language");
            settings["Gold"] = "10";
            Assert.True(C_SDK.FileUtil.WriteFile("Setting", Write(settings)));
            // Read straight from disk, past FileUtil, so the final comparison covers the exact
            // stored bytes.
            byte[] first = File.ReadAllBytes(Path.Combine(dataDir, "Setting"));
            Host.Dispose();

            // From here the data can come only from the file, since the loaded dictionary is built
            // from its text.
            Host = new HeadlessHost(new WorldOptions { DataDirectory = dataDir });
            OrderedDictionary<string, string> loaded = Read(C_SDK.FileUtil.ReadFile("Setting"))!;
            Assert.Equal(["OpenSound", "操作", "Gold"], loaded.Keys);
            Assert.Equal(["True", "开门", "10"], loaded.Values);
            Assert.True(C_SDK.FileUtil.WriteFile("Setting", Write(loaded)));

            Assert.Equal(first, File.ReadAllBytes(Path.Combine(dataDir, "Setting")));
        }
        finally
        {
            // Runs when an assertion fails as well, so the temporary directory isn't left behind.
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
