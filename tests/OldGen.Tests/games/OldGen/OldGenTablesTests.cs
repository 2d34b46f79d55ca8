/*
 * Checks the table records of the copies KWPT and ZFQ7 on rows built in memory. It covers how a
 * hint's id gives its room, how its words follow the language set on the copy's GameDataManager,
 * and which dialogue paragraphs get indexed. That language is static, so a test that reads words
 * sets it first.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Games.OldGen;

/// <summary>The oldest copies' table records: the room of a hint, the words of a hint by language, and the index of the dialogue paragraphs.</summary>
public sealed class OldGenTablesTests : HostTest
{
    [Theory]
    [InlineData("10_2", 10)]
    [InlineData("3_1_4", 3)]
    [InlineData("7", 7)]
    [InlineData("abc_1", 0)]
    [InlineData("", 0)]
    public void A_hint_s_room_is_the_number_before_its_first_underscore(string id, int room) =>
        Assert.Equal(room, new KWPT.TipsInfo { ID = id }.GetMissionId());

    /// <summary>
    /// Each copy's table derives from OldGenTipWords, so one builder serves both. The three columns
    /// differ, so the words returned tell which one was read.
    /// </summary>
    private static T Words<T, TRow>() where T : OldGenTipWords<TRow>, new() where TRow : OldGenTipWord, new() =>
        new() { tipsword = [new TRow { ID = "1_1", TextCN = "门", TextEN = "Door", TextJP = "ドア" }] };

    [Theory]
    [InlineData(6, "ドア")]
    [InlineData(1, "门")]
    [InlineData(2, "Door")]
    [InlineData(-1, "Door")]
    public void ZFQ7_reads_a_hint_s_words_in_its_language(int language, string words)
    {
        global::ZFQ7.GameDataManager.Language = language;
        // No row has the id 2_1, so its words must come back empty.
        Assert.Equal((words, ""), (Words<global::ZFQ7.Tipsword, global::ZFQ7.Tipword>().GetTipWord("1_1"), Words<global::ZFQ7.Tipsword, global::ZFQ7.Tipword>().GetTipWord("2_1")));
    }

    [Fact]
    public void KWPT_reads_a_hint_s_words_in_Chinese_whatever_the_language()
    {
        KWPT.GameDataManager.Language = 6;
        Assert.Equal("门", Words<KWPT.Tipsword, KWPT.Tipword>().GetTipWord("1_1"));
    }

    [Fact]
    public void Paragraphs_without_lines_or_an_id_are_not_indexed_and_a_repeated_id_keeps_its_first_row_with_an_error_line()
    {
        var table = new KWPT.JsonChatIDs
        {
            chatIDs =
            [
                new() { ID = "1", ChatID = ["a"] },
                new() { ID = "2", ChatID = [] },
                new() { ID = "", ChatID = ["b"] },
                new() { ID = "1", ChatID = ["c"] },
                new() { ID = "3", ChatID = ["d"] },
            ],
        };
        // The row with no lines and the row with no id drop out. The second "1" loses to the
        // first, so "a" stays and "c" is dropped with an error line.
        var index = KWPT.GameDataManager.IndexParagraphs(table);
        Assert.Equal(["1", "3"], index.Keys.Order());
        Assert.Equal("a", index["1"].ChatID[0]);
        Assert.Equal(["ChatIDs:1"], Host.Log.OfKind(LogKind.Error).Select(e => e.Text));
    }
}
