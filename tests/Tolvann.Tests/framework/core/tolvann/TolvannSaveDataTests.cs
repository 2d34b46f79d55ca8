/*
 * Checks the save files from both sides: sessions start from seeded or damaged files and are read
 * through the data manager, or values are set in play and then looked up in the file's text.
 * Seeding and Write come before Enter, so that the session loads what they wrote. Where a value
 * must survive, a first chain runs to its end, RestartHost follows, and a second chain begun with
 * Restart reads the files again. The theories take their cases from the tables above them, and the
 * gold cases also choose which button is tapped.
 */
using System.Globalization;
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Core.Tolvann;

/// <summary>Tolvann's four save files as the game reads and writes them: story steps and values, damaged files, the advert counter's reset, the gold checks, items and unlocks.</summary>
public sealed class TolvannSaveDataTests : TolvannRoute
{
    /// <summary>
    /// Turns step numbers into the pairs that Seed takes, each with the value 1 that counts as
    /// reached: 4 becomes ("Step4", 1).
    /// </summary>
    private static IEnumerable<(string, int)> Steps(params int[] steps) => steps.Select(n => ("Step" + n.ToString(CultureInfo.InvariantCulture), 1));

    /// <summary>
    /// The step expected is the lowest one from 1 upwards that is not reached, so a gap decides:
    /// with 1, 2 and 4 seeded it is 3, although 4 is done. With all of 1 to 113 it is 114, one past
    /// the last. In the last case Step1 holds 2, which does not count as reached, so the answer
    /// stays 1.
    /// </summary>
    public static TheoryData<string, (string, int)[]?, int, int> SeededValues => new()
    {
        // what the mission file holds, the chapter and the first step not reached
        { "no mission file", null, 1, 1 },
        { "steps 1, 2 and 4", [.. Steps(1, 2, 4)], 1, 3 },
        { "every step from 1 to 113", [.. Steps([.. Enumerable.Range(1, 113)])], 1, 114 },
        { "only step 0, never read back", [.. Steps(0)], 1, 1 },
        { "chapter 3, a step at 2", [("ChapterIndex", 3), ("Step1", 2)], 3, 1 },
    };

    [Theory]
    [MemberData(nameof(SeededValues))]
    public void The_chapter_and_the_first_step_not_reached_come_from_the_mission_file(string seed, (string, int)[]? missions, int chapter, int step)
    {
        // The seed text only names the case in the test report; asserting on it keeps the
        // parameter used, which xUnit's analyzers ask for.
        Assert.NotEmpty(seed);
        // Null leaves the mission file unwritten, which is a different case from seeding a file
        // with no steps.
        if (missions is not null) Seed(missions: missions);
        Enter(Download())
            .Check("the chapter", () => Data.ChapterIndex, chapter)
            .Check("the first step not reached", () => Data.StepNow, step)
            .Check("step 0 is never read back", () => Data.m_Steps[0], false)
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// StepNow is not symmetrical: setting it marks that one step as reached, while reading it
    /// searches for the first step not reached. After 0, 1 and 3 are set it therefore reads 2.
    /// Setting -1 or 114 is logged like the others, giving five lines, but leaves no key in the
    /// file; the "-" stands for such an absent key.
    /// </summary>
    [Fact]
    public void A_value_of_2_is_no_done_flag_and_a_step_is_saved_logged_and_read_back_from_1_only()
    {
        Seed(missions: [("Lit", 2), ("Done", 1)]);
        Enter(Download())
            .Check("2 reads as not done", () => Data.GetOpreationData("Lit"), false)
            .Check("but as its value", () => Data.GetMissionData("Lit", 0), 2)
            .Check("1 is done", () => Data.GetOpreationData("Done"), true)
            .Step("reach steps 0, 1 and 3; set -1 and 114", () => Data.StepNow = 0)
            .Step("reach step 1", () => Data.StepNow = 1)
            .Step("reach step 3", () => Data.StepNow = 3)
            .Step("set -1", () => Data.StepNow = -1)
            .Step("set 114", () => Data.StepNow = 114)
            .Check("each setting is logged", () => Host.Log.Texts.Count(t => t.StartsWith(Tv.GameDataManager.StepLog, StringComparison.Ordinal)), 5)
            .Check("the first step not reached", () => Data.StepNow, 2)
            .Check("the file holds steps 0, 1 and 3 only", () => new[] { "Step0", "Step1", "Step3", "Step-1", "Step114" }.Select(k => SavedValue(MissionFile, k) ?? "-"),
                new[] { "1", "1", "1", "-", "-" })
            .Run();
        // The second session starts from the files alone. Step0 is in the mission file with the
        // value 1, yet m_Steps[0] comes back false, because reading starts at step 1.
        RestartHost();
        Restart()
            .Check("after a restart step 0 is not read back, 1 and 3 are", () => (Data.m_Steps[0], Data.m_Steps[1], Data.m_Steps[3], Data.StepNow), (false, true, true, 2))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Pairs each file with the beginning of its own error line. Only the beginning is compared, so
    /// whatever follows it in the log may vary.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { SettingFile, "设置存档损坏" },
        { MissionFile, "关卡存档损坏！" },
        { "Bags", "道具存档信息损坏！" },
        { PurchaseFile, "购买损坏！" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_logs_its_line_reads_as_new_and_is_kept_aside_while_the_others_load(string file, string message)
    {
        // All four files get values that differ from those of a new game, so each check can tell a
        // loaded file from one that fell back. For instance LastScene 3 opens Mission7, while a
        // new mission file opens Mission2 in chapter 1.
        Seed(missions: [("ChapterIndex", 2), ("LastScene", 3)], purchases: ["UnLockBaiHu"], bag: ["M3Broom"], settings: new Tv.SetttingData { WatchAdCount = 4 });
        // Overwrites one seeded file with JSON that breaks off inside its array, so this must come
        // after Seed.
        Write(file, "{\"keys\":[\"broken\"");
        Enter(Download())
            .Check("one error line, beginning with the file's message", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text.StartsWith(message, StringComparison.Ordinal)), new[] { true })
            .Check("the damaged file is kept aside", () => Exists(file + ".bad"), true)
            .Check("the settings: new or seeded", () => Data.WatchAdCount, file == SettingFile ? 0 : 4)
            .Check("the mission values: new or seeded", () => (Data.ChapterIndex, Current), file == MissionFile ? (1, Tv.MissionName.Mission2) : (2, Tv.MissionName.Mission7))
            .Check("the bag: new or seeded", () => Data.m_BagData.ToArray(), file == "Bags" ? [] : new[] { "M3Broom" })
            .Check("the unlocks: new or seeded", () => Data.GetPurchaseInfo("UnLockBaiHu"), file != PurchaseFile)
            .Run();
    }

    /// <summary>
    /// A Unix time in seconds, the given hours away from the session's moment: At(-1) lies 3600
    /// seconds before it and At(12) 43200 after. The product is cast as a whole, so fractions of an
    /// hour count too.
    /// </summary>
    private static long At(double hours) => WalkthroughSeconds + (long)(hours * 3600);

    private static long WalkthroughSeconds => Moment.ToUnixTimeSeconds();

    /// <summary>
    /// Both conditions are needed for a reset: a count of 10 and a reset time that has come. The
    /// first row fails on the count, the third on the time. The last row's 4102444800 is above
    /// int.MaxValue, 2147483647, so it would not survive being held in 32 bits.
    /// </summary>
    public static TheoryData<int, long, int> AdvertCounts => new()
    {
        // the counter, its reset time, the counter once the sub-game runs
        { 9, At(-1), 9 },
        { 10, At(-1), 0 },
        { 10, At(12), 10 },
        // past 2038: the reset time is 64-bit
        { 10, 4102444800, 10 },
    };

    [Theory]
    [MemberData(nameof(AdvertCounts))]
    public void Ten_adverts_of_the_counted_network_start_again_at_0_once_their_reset_time_has_come(int count, long resetTime, int expected)
    {
        // The count is set without playing any advert. The reset happens while the sub-game runs,
        // hence the second of play before the checks; the reset time itself is left as seeded.
        Seed(settings: new Tv.SetttingData { TTAdLockCount = count, TTAdLockCountResetTime = resetTime });
        Enter(Download())
            .Wait("a second of play", 1)
            .Check("the counter", () => Data.TTAdLockCount, expected)
            .Check("the reset time kept", () => Data.TTAdLockCountResetTime, resetTime)
            .Check("the file holds the counter", () => Saved(SettingFile).Contains("\"TTAdLockCount\":" + expected.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal), true)
            .Run();
    }

    /// <summary>
    /// With 3 gold, a price of 3 is the highest that can be paid, so the rows sit on either side of
    /// that limit for both payment methods.
    /// </summary>
    public static TheoryData<bool, int, bool> GoldCases => new()
    {
        // skip (else use), the price with 3 gold, whether the question is asked
        { true, 3, true },
        { true, 4, false },
        { false, 3, true },
        { false, 4, false },
    };

    /// <summary>
    /// The payment method returns at once whether it asked; the action runs and the gold goes only
    /// after Yes. With a price of 3 the gold falls from 3 to 0 and the action has run once. With a
    /// price of 4 the box has only OK, and both numbers stay as they were.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoldCases))]
    public void A_payment_asks_with_enough_gold_and_pays_on_yes_else_says_there_is_not_enough(bool skip, int price, bool asks)
    {
        int paidFor = 0;
        bool answer = false;
        var script = Enter(Download())
            .Step("3 gold", () => Game.DataManager.Gold = 3)
            .Step("the payment", () => answer = skip ? Data.ChargeGoldSkip(price, () => paidFor++) : Data.ChargeGoldUse(price, () => paidFor++))
            .Check("its answer", () => answer, asks)
            .Check("the box asks Yes or No, else tells with OK", () => (Shows(BoxYes), Shows(BoxOk)), (asks, !asks));
        // The script returned by Step is dropped here, so this branch relies on Step adding to the
        // script it is called on.
        if (asks) script.Step("tap Yes", () => Tap(BoxYes));
        else script.Step("tap OK", () => Tap(BoxOk));
        script
            .Wait("the scroll rolls up", 0.3)
            .Check("the box closes", () => Shows(Box), false)
            .Check("the action ran once and was paid for, or neither", () => (paidFor, Game.DataManager.Gold), asks ? (1, 0) : (0, 3))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// A direct lookup without a row returns false and gives null, whereas a combination rule whose
    /// result has no row still yields an item carrying just the name and the normal type. The "is
    /// var item" pattern matches whatever it gets and serves only to name the converted item, so
    /// that four of its members can be compared in one tuple.
    /// </summary>
    [Fact]
    public void Items_come_from_their_row_a_missing_one_is_an_error_and_a_rules_result_without_a_row_a_plain_item()
    {
        Enter(Download())
            .Check("the broom has its row's picture", () => Data.GetItemInfo("M3Broom", out var broom) && broom!.m_Sprite != null && broom.m_ItemType == Tv.ItemType.Normal, true)
            .Check("no row: false and nothing", () => (Data.GetItemInfo("Nowhere", out var none), none), (false, (Tv.ItemInfo?)null))
            .Step("a rule whose result has no row", () => Host.Log.Clear())
            .Check("converts to a plain normal item of that name without pictures", () =>
                new Tv.CSInfo { m_Part1Name = "M3Broom", m_CombiName = ["Nowhere"] }.ToItemInfo() is var item ? (item.m_ItemName, item.m_ItemType, item.m_Sprite, item.m_BigSprite) : default,
                ("Nowhere", Tv.ItemType.Normal, (Sprite?)null, (Sprite?)null))
            .Check("after the table's error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text), new[] { "没有道具:Nowhere的信息" })
            .Run();
    }

    /// <summary>
    /// Using an item takes out one copy, the first: broom, coin, broom becomes coin, broom. The
    /// file texts are compared without a leading byte order mark. Clearing the bag deletes its file
    /// instead of leaving an empty list in it.
    /// </summary>
    [Fact]
    public void The_bag_keeps_duplicates_in_order_and_an_unlock_is_saved_as_true()
    {
        Enter(Download())
            .Step("get the broom twice and a coin", () =>
            {
                Data.SaveGetBagData("M3Broom");
                Data.SaveGetBagData("Coin");
                Data.SaveGetBagData("M3Broom");
            })
            .Step("use the broom once", () => Data.SaveUseBagData("M3Broom"))
            .Check("the bag file", () => Saved("Bags").TrimStart('\uFEFF'), "{\"target\":[\"Coin\",\"M3Broom\"]}")
            .Step("unlock the boss", () => Data.SavePurchaseInfo("UnLockBaiHu"))
            .Check("the unlock file holds true", () => SavedValue(PurchaseFile, "UnLockBaiHu"), "true")
            .Step("empty the bag", () => Data.ClearBag())
            .Check("the bag file is gone and the list empty", () => (Exists("Bags"), Data.m_BagData.Count), (false, 0))
            .Step("switch to the second bag and fill it", () =>
            {
                // The file name is changed before InitBagData, so the bag is set up for the second
                // file and the broom picked up next is saved there.
                Data.m_BagFileName = Tv.AppConst.BagFile2;
                Data.InitBagData();
                Data.SaveGetBagData("M3Broom");
            })
            .Check("it has a file of its own", () => Saved(Tv.AppConst.BagFile2).TrimStart('\uFEFF'), "{\"target\":[\"M3Broom\"]}")
            .Run();
        // Starts again from the files, so the unlock can be true only if the purchase file was
        // written and read back.
        RestartHost();
        Restart()
            .Check("the unlock is read back", () => Data.GetPurchaseInfo("UnLockBaiHu"), true)
            .Check("an unknown key is not unlocked", () => Data.GetPurchaseInfo("UnlockEnd1"), false)
            .Check("no error lines", NoErrors)
            .Run();
    }
}
