/*
 * Pins down the JSON text and the failure behaviour of two helper copies, JsonUtil and
 * Corvane.Core.JsonUtil. Both offer an object mapper, ToJson and FromJson, and an engine pair,
 * ToJson_Engine and FromJson_Engine, which treat members and errors differently. The nested types
 * supply the members, hooks and self-reference that make those differences visible. Log checks go
 * through Lines, which filters the host's log by kind.
 */
using System.Text.Json.Serialization;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class JsonUtilTests : HostTest
{
    /// <summary>
    /// Mixes public fields, a settable property, getter-only properties and two private fields, of
    /// which one is marked for the mapper. The non-empty defaults show whether a missing member was
    /// left alone.
    /// </summary>
    public sealed class Record
    {
        public int Count = 3;
        public string Name { get; set; } = "默认";
        public List<string> Tags = [];
        public Dictionary<string, int> Scores = [];
        [JsonInclude] private int _secret = 1;
        private int _hidden = 2;

        public int Secret => _secret;
        public int Hidden => _hidden;

        public void Set(int secret, int hidden) => (_secret, _hidden) = (secret, hidden);
    }

    /// <summary>
    /// Records in log which hooks ran on which instance. As log is not serialized, a copy that was
    /// read back starts with an empty one.
    /// </summary>
    public sealed class Hooked : ISerializationCallbacks
    {
        public int value;
        [NonSerialized] public string log = "";

        public void OnBeforeSerialize() => log += "before;";
        public void OnAfterDeserialize() => log += "after;";
    }

    /// <summary>
    /// Pointing Next at its own object gives a graph with no end, which makes the writer fail.
    /// </summary>
    public sealed class Cycle
    {
        public Cycle? Next;
    }

    private string[] Lines(LogKind kind) => Host.Log.OfKind(kind).Select(e => e.Text).ToArray();

    [Fact]
    public void The_object_mapper_writes_fields_properties_and_marked_private_members_with_unescaped_text()
    {
        var record = new Record { Count = 5, Name = "钥匙", Tags = ["a"], Scores = new() { ["x"] = 1 } };
        record.Set(7, 8);

        string json = JsonUtil.ToJson(record);

        // Properties come first, then public fields, then the marked private field. The 7 appears
        // twice, through the Secret getter and through _secret.
        Assert.Equal("""{"Name":"钥匙","Secret":7,"Hidden":8,"Count":5,"Tags":["a"],"Scores":{"x":1},"_secret":7}""", json);
        Record back = JsonUtil.FromJson<Record>(json)!;
        // Hidden was written as 8 but reads back as 2: it has no setter, and _hidden is not
        // marked. Secret returns as 7 through _secret.
        Assert.Equal((5, "钥匙", 7, 2), (back.Count, back.Name, back.Secret, back.Hidden));
        Assert.Equal(["a"], back.Tags);
    }

    [Fact]
    public void Reading_matches_names_by_case_ignores_unknown_members_and_keeps_constructor_defaults_for_missing_ones()
    {
        // The lower-case "count" doesn't match Count, so the 9 is dropped and the default 3 stays.
        Record read = JsonUtil.FromJson<Record>("""{"count":9,"Unknown":[1,2],"Tags":["t"]}""")!;

        Assert.Equal((3, "默认"), (read.Count, read.Name));
        Assert.Equal(["t"], read.Tags);
        Assert.Equal(["b", "a"], Corvane.Core.JsonUtil.FromJson<List<string>>("""["b","a"]"""));
        Assert.Equal(2, JsonUtil.FromJson<Dictionary<string, int>>("""{"k":2}""")!["k"]);
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void Pretty_output_is_indented_unless_forced_compact_and_the_core_copy_indents_exactly_when_asked()
    {
        var record = new Record();

        Assert.Contains('\n', JsonUtil.ToJson(record, prettyPrint: true));
        // isforceFormatNone wins over prettyPrint when both are set.
        Assert.DoesNotContain('\n', JsonUtil.ToJson(record, prettyPrint: true, isforceFormatNone: true));
        Assert.Contains('\n', Corvane.Core.JsonUtil.ToJson(record, prettyPrint: true));
        Assert.DoesNotContain('\n', Corvane.Core.JsonUtil.ToJson(record));
        Assert.Contains('\n', JsonUtil.ToJson_Engine(new Hooked(), prettyPrint: true));
    }

    [Fact]
    public void No_object_or_no_text_gives_empty_results_and_the_named_warnings()
    {
        Assert.Equal("", JsonUtil.ToJson(null));
        Assert.Equal("", Corvane.Core.JsonUtil.ToJson_Engine(null));
        Assert.Null(JsonUtil.FromJson<Record>(""));
        // The default of the requested type is returned, so an int gives 0 rather than null.
        Assert.Equal(0, Corvane.Core.JsonUtil.FromJson_Engine<int>(null));

        // The warnings follow the order of the four calls. Two come from each copy, with no mark
        // to tell the copies apart, and the texts are compared letter for letter.
        Assert.Equal(
            [
                "--------JsonUtil.ToJson object is NULL--------",
                "--------JsonUtil.ToJson_Engine object is NULL--------",
                "--------JsonUtil.FormJson json string is NULL--------",
                "--------JsonUtil.FromJson_Engine json string is NULL--------",
            ],
            Lines(LogKind.Warning));
    }

    [Fact]
    public void Broken_text_is_logged_and_gives_the_default_in_FromJson_and_raises_in_FromJson_Engine()
    {
        // The mapper swallows the parse error and returns null. The file name passed in opens the
        // log line, which is of kind Message, not Error.
        Assert.Null(JsonUtil.FromJson<Record>("{broken", "save.json"));
        var info = Assert.Single(Lines(LogKind.Message));
        Assert.StartsWith("save.json-----json字符串序列化为对象 异常-----", info);

        // The engine reader raises instead, with no file name in front of its text.
        var error = Assert.ThrowsAny<Exception>(() => JsonUtil.FromJson_Engine<Hooked>("{broken"));
        Assert.StartsWith("-----json字符串序列化为对象 异常-----", error.Message);
        // The engine writer refuses a bare list as the root object.
        error = Assert.ThrowsAny<Exception>(() => JsonUtil.ToJson_Engine(new List<int> { 1 }));
        Assert.StartsWith("-----对象转成json字符串 异常-----", error.Message);
    }

    [Fact]
    public void A_write_failure_raises_with_each_copys_text()
    {
        var loop = new Cycle();
        loop.Next = loop;

        // The texts differ in their dashes: two on each side here, five in the Corvane.Core copy.
        Assert.StartsWith("[f]--对象转成json字符串 异常--", Assert.ThrowsAny<Exception>(() => JsonUtil.ToJson(loop, fileName: "f")).Message);
        Assert.StartsWith("[f]-----对象转成json字符串 异常-----", Assert.ThrowsAny<Exception>(() => Corvane.Core.JsonUtil.ToJson(loop, fileName: "f")).Message);
    }

    [Fact]
    public void The_engine_pair_writes_saved_fields_only_and_runs_the_hooks()
    {
        var hooked = new Hooked { value = 4 };

        string json = JsonUtil.ToJson_Engine(hooked);
        Hooked back = JsonUtil.FromJson_Engine<Hooked>(json)!;

        Assert.Equal("""{"value":4}""", json);
        // The before hook ran on the source object and the after hook on the new one, so neither
        // log holds both words.
        Assert.Equal("before;", hooked.log);
        Assert.Equal((4, "after;"), (back.value, back.log));
    }
}
