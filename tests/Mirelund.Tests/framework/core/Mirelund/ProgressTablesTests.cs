/*
 * Builds a small data package from JSON strings, loads it, starts the game data on it and asks the
 * table managers for single rows. Every test begins with Start, which fixes the order of writing,
 * loading and initialising. The answers show which row a manager kept, and the error lines show
 * what it reported while reading.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The progress, clue, mail and phone tables over a fixture "dv_gamedatas": a key repeated in any
/// of them keeps the first row with one error line, and the missing clue, mail and phone tables
/// leave empty tables behind an error line each.
/// </summary>
public sealed class ProgressTablesTests : ContentHostTest
{
    /// <summary>
    /// Takes resource names with their JSON text. The package must be on disk before the load, and
    /// loaded before the chapter's tables are read. The log is cleared between the load and Init,
    /// so Errors holds only what starting and reading the tables report.
    /// </summary>
    private void Start(Dictionary<string, string> resources)
    {
        var set = new ContentSet(new ContentTypes());
        var package = set.Package("dv_gamedatas");
        foreach (var (name, text) in resources) package.Text(name, text);
        Write(set, BuiltInFolder);
        MirelundPackages.Load(Host);
        Host.Log.Clear();
        GameDataManager.Init(new RecordingServices());
        GameDataManager.GetMissionDatas(1);
    }

    private string[] Errors => Lines(LogKind.Error);

    [Fact]
    public void A_repeated_key_keeps_the_first_row_with_one_error_line_per_table()
    {
        // Each table except StatisticsMission has two rows that share a key and differ elsewhere,
        // so an answer tells which row won. Lock "L" costs 3 in the first row and 5 in the second,
        // and the expected price is 3.
        Start(new()
        {
            ["SkipConsume"] = """{"skipConsume":[{"lockName":"L","useGold":3},{"lockName":"L","useGold":5}]}""",
            ["ShowAdData"] = """{"showAdData":[{"ID":1,"condition":"K","isPay":1},{"ID":2,"condition":"K","isPay":2}]}""",
            ["statisticsLevel"] = """{"statisticsLevel":[{"ID":1,"condition":"K"},{"ID":2,"condition":"K"}]}""",
            ["StatisticsMission"] = """{"statisticsMission":[]}""",
            ["ClueData"] = """{"clueData":[{"ID":"1_1","CompleteName":"F"},{"ID":"1_2","CompleteName":"F"}]}""",
            ["MailData"] = """{"mailData":[{"ID":1,"Day":1},{"ID":1,"Day":2}]}""",
            ["phoneChat"] = """{"phoneChat":[{"ID":1,"Day":1,"ChatId":"A"},{"ID":2,"Day":1,"ChatId":"B"}]}""",
        });

        Assert.Equal((3, 1, 1, "1_1", 1, "A"), (SkipManager.Instance.GetSkipInfoByNameForGold("L"), ShowAdManager.Instance.GetPlayState("K"),
            LevelManager.Instance.GetLevelInfoByID("K")!.ID, ClueManager.Instance.GetClueInfoForCompleteName("F")!.ID,
            MailManager.Instance.GetMailInfoForId(1)!.Day, PhoneChatManager.Instance.GetPhoneChatInfo(1)!.ChatId));
        // The lines come in the order the tables are read, which is not the order of the fixture
        // above. The SkipConsume line has its own form without ": repeated ", hence the second
        // half of the filter.
        Assert.Equal(["SkipConsume:L", "statisticsLevel: repeated condition K", "ShowAdData: repeated condition K", "ClueData: repeated CompleteName F", "phoneChat: repeated Day 1", "MailData: repeated ID 1"],
            Errors.Where(e => e.Contains(": repeated ", StringComparison.Ordinal) || e.StartsWith("SkipConsume", StringComparison.Ordinal)));
        // The fixture has no text for this clue, and the answer is an empty string, not null.
        Assert.Equal("", ClueManager.Instance.GetClueWord("1_1"));
    }

    [Fact]
    public void Missing_clue_mail_and_phone_tables_are_one_error_each_and_answer_nothing()
    {
        // One unrelated resource keeps the package itself present, so it is the tables that are
        // missing.
        Start(new() { ["Unrelated"] = "{}" });

        // Other tables are absent as well, so the filter keeps only the lines of these three.
        Assert.Equal(["==ClueData : 加载失败!==", "==phoneChat : 加载失败!==", "==MailData : 加载失败!=="],
            Errors.Where(e => e.StartsWith("==", StringComparison.Ordinal) && (e.Contains("ClueData", StringComparison.Ordinal) || e.Contains("phoneChat", StringComparison.Ordinal) || e.Contains("MailData", StringComparison.Ordinal))));
        // A clue table without rows counts 0 clues and reports itself complete, while a lookup by
        // number gives null.
        Assert.Equal((0, true, null, null), (ClueManager.Instance.GetClueCountForMission(1), ClueManager.Instance.IsCompleteLenght(),
            MailManager.Instance.GetMailInfoForId(1), PhoneChatManager.Instance.GetPhoneChatInfo(1)));
        // An unknown word is empty text, and an advert condition without a row answers -1.
        Assert.Equal(("", -1), (MailManager.Instance.GetMailWord("x"), ShowAdManager.Instance.GetPlayState("K")));
    }
}
