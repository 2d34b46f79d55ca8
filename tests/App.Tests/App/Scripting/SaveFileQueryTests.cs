/*
 * Puts save files into the test host's data folder and asks SaveFileQuery about single keys. Read
 * returns the value and gives a problem text through its out parameter, while Mismatch compares
 * with a wanted value and returns null when they agree. Names starting with "Mirelund_" are looked
 * up in their own sub-folder and the Tolvann files in the data folder itself, so Seed serves only
 * the former.
 */
using App.Scripting;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.App.Scripting;

/// <summary>
/// The Mirelund and Tolvann forms of expect-file: a "Mirelund_" name is a store in
/// "corvane/data/mirelund", plain or Base64, read without a log line and never moved, whatever it
/// holds; Tolvann's whole-number and bool dictionaries answer a value as its JSON text.
/// </summary>
public sealed class SaveFileQueryTests : HostTest
{
    private string PathOf(string name) => Path.Combine(Host.DataDirectory, "corvane", "data", "mirelund", name);

    private void Seed(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    /// <summary>
    /// The columns are file name, file content, key, expected value and the start of the expected
    /// problem. A bag is a plain list read through the key "data": its items come back joined by
    /// commas in their order with repeats kept, and an empty bag gives an empty string, not null.
    /// Asking a bag for an item's name is a problem, not a lookup.
    /// </summary>
    public static TheoryData<string, string, string, string?, string?> Cases => new()
    {
        { "Mirelund_Mission1", TextCodec.ToBase64("{\"data\":{\"C1BedRoom\":{\"Value\":\"1\"}}}"), "C1BedRoom", "1", null },
        { "Mirelund_Mission1", "{\"data\":{\"C1BedRoom\":{\"Value\":\"1\"}}}", "C1BedRoom", "1", null },
        { "Mirelund_Mission1", TextCodec.ToBase64("{\"data\":{\"C1BedRoom\":{\"Value\":\"1\"}}}"), "C1Kitchen", null, "'Mirelund_Mission1' has no key 'C1Kitchen'" },
        { "Mirelund_Mission1", "{\"data\":{\"N\":{\"Value\":null}}}", "N", null, "'Mirelund_Mission1' holds no text at 'N'" },
        { "Mirelund_Bag1", TextCodec.ToBase64("{\"data\":[\"MRL_1YC_CupboardKey\",\"MRL_1YC_CupboardKey\",\"MRL_1YC_Note\"]}"), "data", "MRL_1YC_CupboardKey,MRL_1YC_CupboardKey,MRL_1YC_Note", null },
        { "Mirelund_Bag1", "{\"data\":[]}", "data", "", null },
        { "Mirelund_Bag1", "{\"data\":[\"K\"]}", "K", null, "'Mirelund_Bag1' is a bag store: ask its key 'data'" },
        { "Mirelund_Setting", "not base64!", "Language", null, "'Mirelund_Setting' does not read as a Mirelund store (" },
        { "Mirelund_Setting", TextCodec.ToBase64("{\"data\":"), "Language", null, "'Mirelund_Setting' is not a Mirelund store (" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_Mirelund_store_answers_its_value_or_what_stands_in_the_way_and_stays_where_it_is(string name, string text, string key, string? value, string? problem)
    {
        Seed(name, text);

        Assert.Equal(value, SaveFileQuery.Read(Host.World, name, key, out var found));
        // Only the start is compared, because some messages go on in brackets with details that
        // the test leaves open.
        if (problem is null) Assert.Null(found);
        else Assert.StartsWith(problem, found);
        Assert.Equal(text, File.ReadAllText(PathOf(name)));
        // The folder must hold this one file and no other, so a damaged store is neither renamed
        // nor given a copy beside it.
        Assert.Equal([name], Directory.GetFiles(Path.GetDirectoryName(PathOf(name))!).Select(Path.GetFileName));
        // Even the unreadable stores are reported only through the out parameter and leave the log
        // empty.
        Assert.Empty(Host.Log.Entries);
    }

    /// <summary>
    /// The columns are the same as above. Numbers and booleans come back as JSON writes them, 0 as
    /// "0" and true as "true", while a string among the mission numbers makes the whole file
    /// unreadable as a key-value save.
    /// </summary>
    public static TheoryData<string, string, string, string?, string?> TolvannCases => new()
    {
        { "Missions_tolvann", "{\"keys\":[\"LastScene\",\"Step3\"],\"values\":[0,1]}", "LastScene", "0", null },
        { "Missions_tolvann", "{\"keys\":[\"LastScene\"],\"values\":[0]}", "Step3", null, "'Missions_tolvann' has no key 'Step3'" },
        { "Missions_tolvann", "{\"keys\":[\"LastScene\"],\"values\":[\"zero\"]}", "LastScene", null, "'Missions_tolvann' is not a key-value save file (" },
        { "Purchases_tolvann", "{\"keys\":[\"UnLockBaiHu\"],\"values\":[true]}", "UnLockBaiHu", "true", null },
    };

    [Theory]
    [MemberData(nameof(TolvannCases))]
    public void Tolvanns_mission_values_and_unlocks_answer_as_their_json_text(string name, string text, string key, string? value, string? problem)
    {
        File.WriteAllText(Path.Combine(Host.DataDirectory, name), text);

        Assert.Equal(value, SaveFileQuery.Read(Host.World, name, key, out var found));
        if (problem is null) Assert.Null(found);
        else Assert.StartsWith(problem, found);
    }

    [Fact]
    public void A_missing_Mirelund_store_and_the_same_name_in_the_data_folder_itself_are_not_read()
    {
        // This file has the right name, key and value but lies in the wrong folder, so the query
        // must still say that there is none.
        File.WriteAllText(Path.Combine(Host.DataDirectory, "Mirelund_Setting"), "{\"data\":{\"Language\":{\"Value\":\"2\"}}}");
        Assert.Equal("there is no save file 'Mirelund_Setting' in the data folder's corvane/data/mirelund",
            SaveFileQuery.Mismatch(Host.World, "Mirelund_Setting", "Language", "2"));
        // Now the store exists where it belongs, and the same question about "2" finds a match.
        Seed("Mirelund_Setting", "eyJkYXRhIjp7Ikxhbmd1YWdlIjp7IlZhbHVlIjoiMiJ9fX0=");
        // Asking for "3" gives a message with the held and the wanted value, and asking for "2"
        // gives null.
        Assert.Equal(("'Mirelund_Setting' holds Language = \"2\", not \"3\"", null),
            (SaveFileQuery.Mismatch(Host.World, "Mirelund_Setting", "Language", "3"), SaveFileQuery.Mismatch(Host.World, "Mirelund_Setting", "Language", "2")));
    }
}
