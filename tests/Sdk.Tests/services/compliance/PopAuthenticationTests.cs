using App.StandIns;
using Corvane.Authentication;
using Engine;

namespace Game.Tests.Services.Compliance;

/// <summary>The verification pop-up played with taps and typing against the compliance stand-in.</summary>
public sealed class PopAuthenticationTests : ComplianceHostTest
{
    private const string Adult = "440306199001010014";
    private int _continued;

    private void Open(IAuthentication? store = null) => Pop_Authentication.IfNeedOpen(store ?? new DefaultAuthentication(), Root, () => _continued++);

    /// <summary>
    /// Each row holds the replies queued in order, the one message the player must see, and a log
    /// line to look for; null means no log line is checked. Rows with code -1 blame the network,
    /// those with another code the name and number. A pending check leads on to a query, so a row
    /// that starts with a pending reply needs another reply for that query.
    /// </summary>
    private static readonly Dictionary<string, (ComplianceReply[] Queued, string Message, string? Warning)> Failures = new()
    {
        ["HTTP 500"] = ([ComplianceReply.ServerError], "实名认证失败，请检查您的网络 \r\n Code:-1", "实名认证请求失败 ErroCode:-1  msg:实名认证接口 请求错误"),
        ["no answer"] = ([ComplianceReply.None], "实名认证失败，请检查您的网络 \r\n Code:-1", null),
        ["not JSON"] = ([ComplianceReply.NotJson], "实名认证失败，请检查您的网络 \r\n Code:-1", "实名认证请求失败 ErroCode:-1  msg:not json"),
        ["service error"] = ([ComplianceReply.Error(1001)], "实名认证失败，请检查姓名与身份证号码 \r\n Code:1001", "实名认证请求失败 ErroCode:1001  msg:ERROR"),
        ["failed"] = ([ComplianceReply.Failed], "实名认证失败，请检查姓名与身份证号码 \r\n Code:0", null),
        ["unknown status"] = ([ComplianceReply.Status(7)], "实名认证失败，请检查姓名与身份证号码 \r\n Code:0", "未知的认证结果类型:7"),
        ["pending after the query"] = ([ComplianceReply.Pending, ComplianceReply.ServerError], "实名认证失败，请检查您的网络 \r\n Code:-1", "第0次查询认证结果"),
        ["eleven pending answers"] = ([.. Enumerable.Repeat(ComplianceReply.Pending, 11)], "实名认证失败，请检查姓名与身份证号", "超过10次查询结果仍然未成功 则默认失败 需要玩家重新发起认证请求"),
    };

    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void A_failed_submission_shows_its_message_and_the_pop_up_stays_with_the_texts_kept(string failure)
    {
        var (queued, message, warning) = Failures[failure];
        StandIn.Queue(queued);
        new StepScript(Host)
            .Step("open the pop-up", () => Open())
            .Step("type a name and an adult's number and submit", () => Submit("张三", Adult))
            .Check("the submission ends", () => SubmissionEnds())
            .Check("the message shows once", () => Messages.SequenceEqual([message]) ? null : string.Join(" | ", Messages))
            .Check("the warning is logged", () => warning is null || Host.Log.Texts.Contains(warning) ? null : string.Join(" | ", Host.Log.Texts))
            .Check("the pop-up stays with both texts", () =>
                Popup != null && SceneObject.Find(Panel + "Inpt_IDnumber")!.GetComponent<InputField>()!.Text == Adult && Popup.name == "张三")
            .Check("nothing is stored and the game does not start", () => new DefaultAuthentication().GetPi() == "" && _continued == 0)
            .Run();
        // The check takes the first of the eleven pending replies and the queries the other ten,
        // so the sequence shows that no request follows the tenth query.
        if (failure == "eleven pending answers")
            Assert.Equal(["check", .. Enumerable.Repeat("query", 10)], StandIn.Verifications);
    }

    [Fact]
    public void A_pending_check_and_a_verified_query_store_the_player_report_it_online_and_close()
    {
        // Null until the listener runs, so the later comparison with true fails both when the tap
        // never arrives and when the button is still usable.
        bool? offAfterTap = null;
        new StepScript(Host)
            .Step("open the pop-up", () => Open())
            .Step("watch the submit button as the tap leaves it", () => Popup!.Btn_IDcheck!.OnClick.AddListener(() => offAfterTap = !Popup!.Btn_IDcheck!.Interactable))
            .Step("type and submit", () => Submit("张三", Adult))
            .Check("the submit button is off while the submission runs", () => offAfterTap == true)
            .Check("the pop-up closes", () => Within(() => Popup == null && SceneObject.Find(PopupPath) == null))
            .Check("one check and one query", () => StandIn.Verifications.SequenceEqual(["check", "query"]))
            .Check("the game goes on once", () => _continued == 1)
            .Check("the store reads back the name, the number and a 38-character identity", () =>
                new DefaultAuthentication() is var s && s.GetName() == "张三" && s.GetIDNumber() == Adult && s.GetPi().Length == 38)
            .Check("the login report arrives", () => ReportsArrive(1))
            .Check("it reports the stored player online", () =>
                StandIn.Reports.Single() is var r && r.Bt == 1 && r.Pi == new DefaultAuthentication().GetPi() && r.Si == C_SDK.Tools.md5("corvane" + C_SDK.Tools.md5(Adult)) && r.Ct == 0 && r.Di is null)
            .Check("an adult stores no minor's age", () => !EngineSettings.HasKey(Pop_Authentication.NonageKey))
            .Run();
    }

    /// <summary>
    /// Makes storing fail after the service has verified the player, then repairs the folder and
    /// submits again with the texts still in place. The failure must leave no partial result: no
    /// identity, no report and no call to go on.
    /// </summary>
    [Fact]
    public void A_verified_player_that_cannot_be_stored_is_told_so_and_the_next_submission_stores_them()
    {
        string folder = Host.World.Folders.PersistentData, key = Host.World.Folders.DataFile(SettingCipher.KeyFileName);
        try
        {
            new StepScript(Host)
                .Step("the data folder turns read-only", () =>
                {
                    // Modes do not stop root, so a folder also stands where the key file goes: no one can write it.
                    Directory.CreateDirectory(Path.Combine(key, "blocked"));
                    Writable(folder, false);
                })
                .Step("open the pop-up, type an adult and submit", () =>
                {
                    Open();
                    Submit("张三", Adult);
                })
                .Check("the submission ends with the submit button usable", () => SubmissionEnds())
                .Check("the failure text shows once", () => Messages.SequenceEqual([Pop_Authentication.StoreFailed]) ? null : string.Join(" | ", Messages))
                .Check("one error line says the player could not be stored", () =>
                    Host.Log.OfKind(LogKind.Error).Select(e => e.Text).ToArray() is [var line] && line.StartsWith("The verified player could not be stored: ", StringComparison.Ordinal)
                        ? null : string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)))
                .Check("the pop-up stays with both texts, nothing is stored or reported and the game waits", () =>
                    Popup != null && Popup.name == "张三" && Popup.idNumber == Adult && new DefaultAuthentication().GetPi() == "" && StandIn.Reports.Count == 0 && _continued == 0)
                .Step("the folder is writable again", () =>
                {
                    // Permission comes back before the delete, which needs it, and the blocking
                    // folder must go as well or the key file still has no place.
                    Writable(folder, true);
                    Directory.Delete(key, recursive: true);
                })
                .Step("tap submit again", () => Ui.Tap(Panel + "Btn_IDcheck"))
                .Check("the pop-up closes and the game goes on once", () => Within(() => Popup == null) && _continued == 1)
                .Check("the player is stored", () => new DefaultAuthentication() is var s && s.GetName() == "张三" && s.GetIDNumber() == Adult && s.GetPi().Length == 38)
                .Run();
        }
        finally
        {
            // Also runs when a step fails, so the folder does not stay read-only for whatever
            // cleans it up; setting the bit twice changes nothing.
            Writable(folder, true);
        }
    }

    /// <summary>The owner's write permission on the folder (where the system has modes).</summary>
    private static void Writable(string folder, bool writable)
    {
        if (OperatingSystem.IsWindows()) return;
        // Just the owner's write bit is set or cleared and the other bits are kept: mode 755
        // becomes 555 and then 755 again.
        var mode = File.GetUnixFileMode(folder);
        File.SetUnixFileMode(folder, writable ? mode | UnixFileMode.UserWrite : mode & ~UnixFileMode.UserWrite);
    }

    /// <summary>
    /// The numbers have 17 and 19 characters, one on each side of the required 18, and the last
    /// case pairs a well-formed number with an empty name.
    /// </summary>
    [Theory]
    [InlineData("张三", "11010519491231002")]
    [InlineData("张三", "1101051949123100200")]
    [InlineData("", Adult)]
    public void An_empty_name_or_a_number_not_18_characters_long_is_refused_before_sending(string name, string number)
    {
        var answers = new List<Authentication.ResponseData>();
        Authentication.GetIdCard(name, number, C_SDK.Tools.md5(number), answers.Add, "");
        // Read before the host takes a step, so the refusal must arrive within the call itself;
        // the ten steps that follow give a wrongly sent request time to show up.
        Assert.Equal((-2, "姓名或身份证号不正确"), (answers.Single().errcode, answers.Single().errmsg));
        Host.Step(10);
        Assert.Empty(StandIn.Verifications);
    }

    [Fact]
    public void A_short_number_ends_the_submission_with_code_minus_2()
    {
        Open();
        Submit("张三", "11010519491231002");
        Assert.True(SubmissionEnds());
        Assert.Equal(["实名认证失败，请检查姓名与身份证号码 \r\n Code:-2"], Messages);
        Assert.Empty(StandIn.Verifications);
    }

    [Fact]
    public void A_malformed_18_character_number_stores_the_minors_age_0_and_is_still_sent()
    {
        Open();
        // The birth date 1949-12-31 is a real one but the last character is not the right check
        // digit, which would be X. An age worked out from that date would be far above 0, so the
        // stored 0 shows that the date was not used.
        Submit("张三", "110105194912310020");
        Assert.True(SubmissionEnds());
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, EngineSettings.GetInt(Pop_Authentication.NonageKey, -1));
        Assert.Equal(["check"], StandIn.Verifications);
        Assert.Equal(["实名认证失败，请检查姓名与身份证号码 \r\n Code:0"], Messages);
    }

    [Fact]
    public void A_minors_age_is_stored_at_submission()
    {
        // The number gives the birth date 2008-03-01, so on 28 February 2026 the player is one day
        // short of 18 and counts as 17; subtracting the years alone would give 18.
        Host.Clock.UtcNow = new DateTime(2026, 2, 28, 12, 0, 0, DateTimeKind.Utc);
        Open();
        Submit("李四", "110105200803010018");
        Assert.True(SubmissionEnds());
        Assert.Equal(17, EngineSettings.GetInt(Pop_Authentication.NonageKey, -1));
    }

    [Fact]
    public void A_stored_identity_skips_the_pop_up_and_reports_the_player_online_at_once()
    {
        var store = new DefaultAuthentication();
        store.SaveAuthentication("张三", Adult);
        store.SavePi("1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u");
        Open(store);
        // No step has run yet: with an identity in the store the callback is called inside Open,
        // without waiting for the report.
        Assert.Null(Popup);
        Assert.Equal(1, _continued);
        Assert.True(ReportsArrive(1));
        Assert.Equal((1L, "1fffbjzos82bs9cnyj1dna7d6d29zg4esnh99u"), (StandIn.Reports[0].Bt, StandIn.Reports[0].Pi));
    }

    [Fact]
    public void Without_configuration_nothing_is_sent_and_the_submission_ends_with_the_network_message()
    {
        // Must come before the submission, which then fails with the same code -1 as a network
        // error; the log line is what tells the two apart.
        ComplianceSecrets.Use(Host.World, ComplianceSecrets.None);
        Open();
        Submit("张三", Adult);
        Assert.True(SubmissionEnds(2));
        Assert.Equal(["实名认证失败，请检查您的网络 \r\n Code:-1"], Messages);
        Assert.Contains("未发现实名认证配置文件", Host.Log.Texts);
        Assert.Empty(StandIn.Verifications);
    }

    [Fact]
    public void Without_a_store_the_pop_up_does_not_open_and_the_game_goes_on()
    {
        // Calls the pop-up directly because Open replaces null with a default store.
        Pop_Authentication.IfNeedOpen(null, Root, () => _continued++);
        Assert.Null(Popup);
        Assert.Equal(1, _continued);
    }

    [Fact]
    public void A_second_open_while_one_is_open_does_nothing()
    {
        Open();
        Open();
        Host.Step();
        // Counts the clones under the root, since a single reference to the pop-up could not
        // reveal a second one.
        Assert.Single(Enumerable.Range(0, Root.ChildCount), i => Root.GetChild(i).Name == "Pop_Authentication(Clone)");
    }
}
