/*
 * Exercises the key-value store and the bag list against their files on disk. Many tests delete
 * the file after a save, so whether it comes back tells if the next operation wrote. Json compares
 * the unwrapped content, while Raw compares the text exactly as stored. The later tests plant a
 * file first and then open a store on it, to separate readable, empty and damaged content.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The Mirelund key-value and bag stores: what each change writes, what it refuses, and the file form on disk.</summary>
public sealed class SaveStoreTests : MirelundSaveTest
{
    private const string Probe = "Mirelund_Probe";

    /// <summary>
    /// The file is read here, so a test that plants one must write it before this call.
    /// </summary>
    private Save_GameData Open() => TemplateData.Create<Save_GameData>(Probe);

    [Fact]
    public void A_repeated_value_writes_nothing_and_an_empty_key_is_refused()
    {
        var store = Open();
        Assert.True(store.SaveData("A", "1"));
        File.Delete(PathOf(Probe));

        // The repeated save still answers true. The warning it logs ends with the value, not the
        // key.
        Assert.True(store.SaveData("A", "1"));
        Assert.False(File.Exists(PathOf(Probe)));
        Assert.Equal(["---⚠️警告--重复保存---1"], Lines(LogKind.Warning));

        Assert.False(store.SaveData("", "2"));
        Assert.False(File.Exists(PathOf(Probe)));
        Assert.Equal("---⚠️警告--保存的Key为空 放弃保存---", Lines(LogKind.Warning)[^1]);
        Assert.Equal(["A"], store.data.Keys);
    }

    [Fact]
    public void Removing_a_missing_key_with_save_rewrites_the_file_unchanged_and_clear_writes_nothing()
    {
        var store = Open();
        store.SaveData("A", "1");
        File.Delete(PathOf(Probe));

        // The answer is false because "B" is not there, yet the save argument still writes the
        // whole store, so the deleted file comes back with "A".
        Assert.False(store.RemoveData("B", true));
        Assert.Equal(["文件Mirelund_Probe不存在删除的KEY:B"], Lines(LogKind.Warning));
        Assert.Equal("{\"data\":{\"A\":{\"Value\":\"1\"}}}", Json(Probe));

        // Clear empties the memory only, even when given true. The file keeps "A" until the next
        // SaveData writes the whole store, which then holds just "C".
        store.Clear(true);
        Assert.Empty(store.data);
        Assert.Equal("{\"data\":{\"A\":{\"Value\":\"1\"}}}", Json(Probe));
        store.SaveData("C", "2");
        Assert.Equal("{\"data\":{\"C\":{\"Value\":\"2\"}}}", Json(Probe));
    }

    [Fact]
    public void Delete_last_takes_the_key_the_dictionary_lists_last_and_shows_it()
    {
        var store = Open();
        foreach (var key in new[] { "A", "B", "C" }) store.SaveData(key, "1");
        // The removal frees the first slot of the dictionary and the next new key fills it, so the
        // keys list as D, B, C. The last key is therefore C, although D was added last.
        store.RemoveData("A", false);
        store.SaveData("D", "1");
        Assert.Equal(["D", "B", "C"], store.data.Keys);

        store.DeleteLastData();

        Assert.Equal(["C"], Services.FloatingTexts);
        Assert.Equal("{\"data\":{\"D\":{\"Value\":\"1\"},\"B\":{\"Value\":\"1\"}}}", Json(Probe));
        Assert.Equal(["D", "B"], TemplateData.Create<Save_GameData>(Probe).data.Keys);
    }

    [Fact]
    public void The_bag_keeps_repeats_a_removal_takes_one_and_an_absent_key_still_rewrites()
    {
        var bag = Save_BagData.Create("Mirelund_Bag7");
        foreach (var key in new[] { "K", "K", "L" }) bag.AddBagData(key);
        // One of the two "K" entries goes, and the other stays in front of "L".
        Assert.True(bag.RemoveBagData("K"));
        Assert.Equal("{\"data\":[\"K\",\"L\"]}", Json("Mirelund_Bag7"));

        File.Delete(PathOf("Mirelund_Bag7"));
        // The answer is false for an absent key, but the file is written again all the same.
        Assert.False(bag.RemoveBagData("X"));
        Assert.Equal("{\"data\":[\"K\",\"L\"]}", Json("Mirelund_Bag7"));
        Assert.Equal((2, true, false), (bag.Count, bag.HaveBagData("K"), bag.HaveBagData("X")));

        bag.ClearData();
        Assert.Equal("{\"data\":[]}", Json("Mirelund_Bag7"));
    }

    [Fact]
    public void A_store_file_is_compact_base64_json_without_a_mark_and_a_value_with_no_text_is_null()
    {
        var store = Open();
        store.SaveData("门", null);
        store.SaveData("B", "x");

        byte[] bytes = File.ReadAllBytes(PathOf(Probe));
        // 0xEF would be the first byte of a UTF-8 byte order mark.
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Equal(TextCodec.ToBase64("{\"data\":{\"门\":{\"Value\":null},\"B\":{\"Value\":\"x\"}}}"), Raw(Probe));

        var again = Open();
        // A key stored with null answers null. Only the absent "C" falls back to the default "d".
        Assert.Equal((null, "x", "d"), (again.GetData("门", "d"), again.GetData("B", "d"), again.GetData("C", "d")));
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void In_the_editor_the_stores_write_plain_json()
    {
        // Starts again with the editor flag set before any store is opened. The checks use Raw,
        // since Json would not show whether the text was wrapped.
        Start(new RecordingServices { IsEditor = true });
        Open().SaveData("A", "1");
        Save_BagData.Create("Mirelund_Bag0").AddBagData("K");

        Assert.Equal("{\"data\":{\"A\":{\"Value\":\"1\"}}}", Raw(Probe));
        Assert.Equal("{\"data\":[\"K\"]}", Raw("Mirelund_Bag0"));
    }

    [Theory]
    [InlineData("{\"data\":{\"A\":{\"Value\":\"1\"}}}")]
    [InlineData("eyJkYXRhIjp7IkEiOnsiVmFsdWUiOiIxIn19fQ==")]
    [InlineData("{\"data\":{\"A\":{\"Value\":\"1\"}},\"note\":\"kept by hand\"}")]
    public void Plain_and_wrapped_files_read_alike(string text)
    {
        WriteRaw(Probe, text);
        Assert.Equal("1", Open().GetData("A", ""));
        Assert.Empty(Host.Log.Entries);
    }

    /// <summary>
    /// These cases count as empty, not damaged: the file stays as it was, no ".bad" copy appears
    /// and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("{\"data\":null}")]
    public void An_empty_file_or_store_opens_empty_without_a_word_and_stays(string text)
    {
        WriteRaw(Probe, text);
        Assert.Empty(Open().data);
        Assert.Equal((text, false), (Raw(Probe), File.Exists(PathOf(Probe + ".bad"))));
        Assert.Empty(Host.Log.Entries);
    }

    /// <summary>
    /// The flag chooses the store: true opens the text as a bag, false as a key-value store. The
    /// shape has to fit, so a "data" list is damage to the key-value store and a "data" object is
    /// damage to the bag. A bare null is damage too, unlike an object whose "data" is null.
    /// </summary>
    public static TheoryData<string, bool> DamagedFiles => new()
    {
        { "not base64!", false },
        { TextCodec.ToBase64("{\"data\":{\"A\":"), false },
        { "{\"data\":[\"K\"]}", false },
        { "null", false },
        { "{\"keys\":[\"A\"],\"values\":[\"1\"]}", false },
        { "{\"data\":{\"A\":{}}}", true },
        { TextCodec.ToBase64("[1]"), true },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_file_that_does_not_unwrap_or_parse_is_moved_aside_with_one_error_and_the_store_starts_empty(string text, bool bag)
    {
        string file = bag ? "Mirelund_Bag3" : Probe;
        WriteRaw(file, text);

        // Opening the store is what finds the damage and moves the file.
        int count = bag ? Save_BagData.Create(file).Count : Open().data.Count;

        Assert.Equal(0, count);
        string error = Assert.Single(Lines(LogKind.Error));
        Assert.Contains($"'{file}' is damaged", error);
        Assert.Contains($"kept as '{file}.bad'", error);
        Assert.Equal(text, File.ReadAllText(PathOf(file + ".bad")));
        // The file is moved, not copied, so its own name is free for the next write.
        Assert.False(File.Exists(PathOf(file)));
    }

    [Fact]
    public void After_a_damaged_file_the_next_write_is_whole()
    {
        WriteRaw(Probe, "not base64!");
        Open().SaveData("A", "1");
        Assert.Equal("{\"data\":{\"A\":{\"Value\":\"1\"}}}", Json(Probe));
        Assert.Equal("not base64!", File.ReadAllText(PathOf(Probe + ".bad")));
    }
}
