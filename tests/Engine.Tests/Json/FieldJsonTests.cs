/*
 * Pins how FieldJson maps an object's fields to JSON text and back. The tests write the fixture
 * types, compare the text with a golden string, and read text into new objects or over existing
 * ones. They also fix what happens to unknown names, mismatched types, callbacks, null or deep
 * references and engine objects. Hooked records its callbacks in a static list, so the test that
 * uses it clears that list before each phase.
 */
using Engine.Tests.Platform;

namespace Engine.Tests.Json;

public sealed class FieldJsonTests
{
    /// <summary>
    /// The exact text of an untouched SaveFile. Base fields come first, the enum is written as its
    /// number 5, and 1L &lt;&lt; 40 appears as 1099511627776. Null members are not written as null:
    /// tags becomes [], item becomes an object with default fields, and note becomes "". The fields
    /// cache, map, onChange, _hidden and fixedValue are left out.
    /// </summary>
    private const string Golden =
        """{"level":3,"_owner":"owner","name":"钥匙","ratio":0.1,"whole":1,"done":true,"mood":5,"bigNumber":1099511627776,"pos":{"x":1.5,"y":-2},"tint":{"r":1,"g":0,"b":0,"a":1},"area":{"x":0,"y":0,"width":4,"height":2},"counts":[1,2],"tags":[],"item":{"id":0,"label":""},"items":[{"id":7,"label":"钟"}],"note":""}""";

    [Fact]
    public void Writes_compact_in_declaration_order_base_first_with_unescaped_text()
    {
        // German formatting uses a decimal comma, so 0.1 would come out as 0,1 if the writer
        // followed the current culture.
        using var culture = new CultureScope("de-DE");

        Assert.Equal(Golden, FieldJson.ToJson(new SaveFile()));
    }

    [Fact]
    public void Reads_back_what_it_wrote()
    {
        var source = new SaveFile { name = "新", ratio = float.NaN, mood = Mood.Calm, tags = ["a"], item = new Item { id = 3 } };
        source.pos.x = 0.25f;

        string json = FieldJson.ToJson(source, pretty: true);
        SaveFile copy = FieldJson.FromJson<SaveFile>(json);

        Assert.Contains("\n", json);
        // SaveFile defines no equality of its own, so the two objects are compared through their
        // compact text.
        Assert.Equal(FieldJson.ToJson(source), FieldJson.ToJson(copy));
        Assert.True(float.IsNaN(copy.ratio));
        Assert.Equal(new Vector2(3, 4), FieldJson.FromJson<Vector2>("""{"x":3,"y":4}"""));
    }

    [Fact]
    public void Names_are_case_sensitive_unknown_ignored_missing_keep_defaults()
    {
        // "Name" differs from the field only in case and is ignored. "cache" and "map" do match
        // members, but those are not serialized, so they keep 9 and their "a" entry.
        SaveFile save = FieldJson.FromJson<SaveFile>("""{"Name":"x","level":9,"extra":{"deep":[1]},"_owner":"me","cache":1,"map":{"b":2}}""");

        Assert.Equal("钥匙", save.name);
        Assert.Equal(9, save.level);
        Assert.Equal("me", save.Owner);
        Assert.Equal(9, save.cache);
        Assert.Equal(1, save.map["a"]);
        Assert.Equal([1, 2], save.counts);
    }

    [Fact]
    public void Overwrite_keeps_fields_the_text_does_not_name_including_nested_ones()
    {
        var save = new SaveFile { item = new Item { id = 1, label = "kept" } };

        // Merging goes down into nested values: item keeps its label while id changes, and the pos
        // struct keeps x at 1.5 while y becomes 8.
        FieldJson.FromJsonOverwrite("""{"item":{"id":2},"pos":{"y":8}}""", save);

        Assert.Equal((2, "kept"), (save.item.id, save.item.label));
        Assert.Equal(new Vector2(1.5f, 8), save.pos);
    }

    [Theory]
    [InlineData("""{"name":"changed","level":"7"}""")]
    [InlineData("""{"name":"changed","level":1.5}""")]
    [InlineData("""{"name":"changed","level":3000000000}""")]
    [InlineData("""{"name":"changed","done":1}""")]
    [InlineData("""{"name":"changed","mood":"Angry"}""")]
    [InlineData("""{"name":"changed","ratio":"0.5"}""")]
    [InlineData("""{"name":"changed","name":5}""")]
    [InlineData("""{"name":"changed","counts":[1,"a"]}""")]
    [InlineData("""{"name":"changed","items":[{"id":true}]}""")]
    [InlineData("""{"name":"changed","pos":[1,2]}""")]
    public void A_type_mismatch_throws_and_applies_nothing(string json)
    {
        // Every input gives a valid name before the bad value, so a reader that assigned fields as
        // it went would leave "changed" behind. The 3000000000 case fails because it exceeds the
        // int maximum of 2147483647.
        var save = new SaveFile { item = new Item { label = "before" } };

        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<SaveFile>(json));
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJsonOverwrite(json, save));

        // Only the nested item has an empty label followed by a closing brace in the golden text,
        // so the replacement touches just the value set above.
        Assert.Equal(Golden.Replace("\"label\":\"\"}", "\"label\":\"before\"}"), FieldJson.ToJson(save));
    }

    [Fact]
    public void Callbacks_run_before_writing_and_after_reading_each_object()
    {
        Hooked.Calls.Clear();
        string json = FieldJson.ToJson(new Hooked());
        Assert.Equal(["parent.before", "child.before"], Hooked.Calls);

        Hooked.Calls.Clear();
        FieldJson.FromJson<Hooked>(json);
        // Reading finishes the child before its parent, the reverse of the order in writing, so a
        // parent's callback can rely on a completed child.
        Assert.Equal(["child.after", "parent.after"], Hooked.Calls);

        Hooked.Calls.Clear();
        // The bad value sits in the child, yet the parent's callback must not run either:
        // callbacks wait until the whole text has proved valid.
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<Hooked>("""{"child":{"n":"x"}}"""));
        Assert.Empty(Hooked.Calls);
    }

    [Fact]
    public void Only_objects_can_be_the_top_level_value()
    {
        Assert.Throws<JsonFormatException>(() => FieldJson.ToJson(new List<int> { 1 }));
        Assert.Throws<JsonFormatException>(() => FieldJson.ToJson(new Dictionary<string, int>()));
        Assert.Throws<JsonFormatException>(() => FieldJson.ToJson(5));
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<List<int>>("[1]"));
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<int[]>("[1]"));
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<SaveFile>("[1]"));
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<SaveFile>("{\"level\":"));
    }

    [Theory]
    [InlineData("null", "the text holds null, not a record")]
    [InlineData("""{"keys":["a","b"],"values":[0,1]}""", "the text names none of the record's fields")]
    [InlineData("""{"Name":"x"}""", "the text names none of the record's fields")]
    [InlineData("""{"name":"x","other":1}""", null)]
    [InlineData("{}", null)]
    public void A_saved_record_is_not_null_nor_an_object_of_unknown_members_only(string json, string? refusal)
    {
        // FromJson accepts every row, even "null", and returns an object. FromSavedJson is
        // stricter: it refuses null and an object whose names all miss, but one matching name is
        // enough, and an empty object passes.
        Assert.NotNull(FieldJson.FromJson<SaveFile>(json));
        if (refusal is null) Assert.NotNull(FieldJson.FromSavedJson<SaveFile>(json));
        else Assert.Equal(refusal, Assert.Throws<JsonFormatException>(() => FieldJson.FromSavedJson<SaveFile>(json)).Message);
    }

    [Fact]
    public void A_self_referencing_type_stops_at_the_depth_limit()
    {
        string json = FieldJson.ToJson(new Node());

        // Splitting on the name gives one more piece than there are occurrences, hence the minus
        // one. Each nesting level writes "next" once, so the count equals the depth limit.
        Assert.Equal(FieldJson.MaxDepth, json.Split("\"next\"").Length - 1);
        Assert.Equal(0, FieldJson.FromJson<Node>(json).next!.next!.value);
    }

    [Fact]
    public void Numbers_are_invariant_under_a_comma_culture()
    {
        using var culture = new CultureScope("de-DE");

        var save = FieldJson.FromJson<SaveFile>("""{"ratio":0.5,"whole":1234.5}""");

        Assert.Equal((0.5f, 1234.5), (save.ratio, save.whole));
        Assert.Contains("\"ratio\":0.5,\"whole\":1234.5,", FieldJson.ToJson(save));
    }

    [Fact]
    public void Engine_objects_are_overwritten_in_place_references_skipped_destroyed_refused()
    {
        var lamp = new Lamp { linked = new Lamp() };

        // The "linked" entry is skipped when reading and the field is absent when writing, so the
        // reference set above survives.
        FieldJson.FromJsonOverwrite("""{"brightness":0.25,"linked":{}}""", lamp);

        Assert.Equal("""{"brightness":0.25}""", FieldJson.ToJson(lamp));
        Assert.True(lamp.linked != null);
        // An engine object can be overwritten but not created from text, and once destroyed it is
        // refused like a null argument.
        Assert.Throws<JsonFormatException>(() => FieldJson.FromJson<Lamp>("{}"));
        lamp.MarkDestroyed();
        Assert.Throws<ArgumentNullException>(() => FieldJson.ToJson(lamp));
    }
}
