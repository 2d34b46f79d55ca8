/*
 * Opens the consent pop-up with chosen Android permissions and answers it with taps, or with the
 * system's callbacks played by hand. A permission without a group or already granted is dropped;
 * the others wait in the request list and show as one cell for each group. Agreeing stores the
 * consent, requests the whole list and lets the game go on. The constructor points a shared hook
 * at a list, so the tests see what would be asked of the system.
 */
using C_SDK;
using Engine;
using Game.Tests.Hub;

namespace Game.Tests.Services.Compliance;

/// <summary>The consent pop-up played with taps, its permission cells from the built-in configuration.</summary>
public sealed class PopPermissionsRequestTests : ComplianceHostTest
{
    private const string Pop = "UIRoot/Pop_PermissionsRequest(Clone)/Panel/";
    private const string Read = "android.permission.READ_EXTERNAL_STORAGE";
    private const string Write = "android.permission.WRITE_EXTERNAL_STORAGE";
    private const string Phone = "android.permission.READ_PHONE_STATE";
    private const string Camera = "android.permission.CAMERA";

    private readonly DefaultPermission _consent = new();
    private readonly List<string> _requested = [];
    private int _continued;

    public PopPermissionsRequestTests() => PermissionGrants.Requested = _requested.Add;

    private static Pop_PermissionsRequest? Consent => Pop_PermissionsRequest.instance;

    private void Open(params string[] permissions)
    {
        Pop_PermissionsRequest.IfNeedOpen([.. permissions], new DefaultShowMsg(), _consent, Root, () => _continued++);
        Host.Step();
    }

    private static string[] Cells() => [.. Consent!.solPermissionCells.Select(c => c.name!.Content)];

    [Fact]
    public void Stored_consent_opens_nothing_even_with_permissions_waiting()
    {
        _consent.SaveAgreement("1");
        Open(Read, Phone);
        Assert.Null(Consent);
        Assert.Equal(1, _continued);
    }

    [Fact]
    public void Each_permission_group_shows_once_in_order_and_names_without_a_group_or_already_granted_are_dropped()
    {
        PermissionGrants.Granted = name => name == Phone;
        // Camera and the empty name have no group and Phone is granted, so those three drop out.
        // Write and Read share the storage group: one cell, but both stay in the waiting list.
        Open(Camera, Write, "", Read, Phone);
        Assert.Equal(["存储"], Cells());
        Assert.Equal([Write, Read], Consent!.waiteRequest);
        Assert.True(HubScene.Shows(Pop + "Tran_Permission/Tran_PermissionsContent/Sol_PermissionCell(Clone)"));
        Assert.False(HubScene.Shows(Pop + "Tran_Empty"));
        Assert.Equal("保存游戏进度", Consent.solPermissionCells[0].des!.Content);
        Assert.Equal("perm_storage", Consent.solPermissionCells[0].icon!.Sprite!.Name);

        PermissionGrants.Granted = null;
        Consent.waiteRequest.Add(Phone);
        // The refresh rebuilds the cells from the waiting list instead of adding to them: storage
        // still appears once, and the device cell follows it.
        Consent.OnRefreshUI();
        Host.Step();
        Assert.Equal(["存储", "设备信息"], Cells());
    }

    [Fact]
    public void Nothing_to_ask_shows_the_empty_section_and_refusing_three_times_keeps_the_consent_missing()
    {
        Open();
        Assert.True(HubScene.Shows(Pop + "Tran_Empty"));
        Assert.False(HubScene.Shows(Pop + "Tran_Permission"));
        for (int i = 0; i < 3; i++) Ui.Tap(Pop + "Btn_Refuse");
        Assert.Equal(Enumerable.Repeat("须同意才能进入游戏", 3), Messages);
        Assert.Equal("0", _consent.GetIsAgreement());
        Assert.NotNull(Consent);
        Assert.Equal(0, _continued);
    }

    [Fact]
    public void Agreeing_stores_the_consent_requests_the_waiting_permissions_together_and_goes_on_once()
    {
        Open(Read, Phone, Write);
        Ui.Tap(Pop + "Btn_Permissions");
        Host.Step();
        Assert.Equal("1", _consent.GetIsAgreement());
        // One entry with the three names joined by commas, in the order they were opened with: a
        // single request, not three.
        Assert.Equal([$"{Read},{Phone},{Write}"], _requested);
        Assert.Null(Consent);
        Assert.Null(SceneObject.Find("UIRoot/Pop_PermissionsRequest(Clone)"));
        Assert.Equal(1, _continued);
    }

    [Fact]
    public void The_systems_answers_empty_the_waiting_list_and_close_the_pop_up()
    {
        Open(Read, Phone);
        // Kept in a local because the pop-up's instance is null once the last answer is in.
        // Answering Read leaves Phone waiting, so the pop-up stays; answering Phone empties the
        // list and closes it at once, without a step.
        var answers = Consent!.permissionCallbacks!;
        answers.onPermissionGranted(Read);
        Assert.NotNull(Consent);
        answers.onPermissionDeniedAndDontAskAgain(Phone);
        Assert.Null(Consent);
        Assert.Equal(1, _continued);
        Assert.Equal("0", _consent.GetIsAgreement());
    }

    [Fact]
    public void A_denied_and_do_not_ask_again_answer_nobody_listens_to_counts_as_denied()
    {
        var answers = new PermissionCallbacks();
        var denied = new List<string>();
        answers.PermissionDenied += denied.Add;
        answers.onPermissionDeniedAndDontAskAgain(Camera);
        // Kept in a variable so that the same delegate can be removed again. Camera comes before
        // it is attached and Read after it is removed, so both count as denied; Phone goes to this
        // listener alone.
        Action<string> own = _ => { };
        answers.PermissionDeniedAndDontAskAgain += own;
        answers.onPermissionDeniedAndDontAskAgain(Phone);
        answers.PermissionDeniedAndDontAskAgain -= own;
        answers.onPermissionDeniedAndDontAskAgain(Read);
        Assert.Equal([Camera, Read], denied);
    }

    [Fact]
    public void A_run_of_taps_past_the_length_on_the_hidden_control_turns_the_log_on_and_a_second_run_off()
    {
        Open();
        Assert.False(Log.ForceOpenLog);
        for (int i = 0; i < Pop_PermissionsRequest.OpenLogTaps; i++) Ui.Tap(Pop + "Btn_OpenLog");
        Assert.False(Log.ForceOpenLog);
        // Exactly OpenLogTaps taps change nothing and the next one switches the log on. The count
        // then starts over, so the second loop also makes one tap more than OpenLogTaps to switch
        // it off.
        Ui.Tap(Pop + "Btn_OpenLog");
        Assert.True(Log.ForceOpenLog);
        Assert.Equal(1, EngineSettings.GetInt(Log.ForceOpenLogKey));
        for (int i = 0; i <= Pop_PermissionsRequest.OpenLogTaps; i++) Ui.Tap(Pop + "Btn_OpenLog");
        Assert.False(Log.ForceOpenLog);
    }

    [Theory]
    [InlineData("m_Button1", true, "https://corvane.example/terms", "点击 用户协议 按钮")]
    [InlineData("m_Button2", true, "https://corvane.example/privacy", "点击 隐私政策 按钮")]
    [InlineData("m_Button1", false, "https://quist.example/terms", "点击 用户协议 按钮")]
    [InlineData("m_Button2", false, "https://quist.example/privacy", "点击 隐私政策 按钮")]
    public void The_agreement_and_policy_buttons_open_the_chosen_brands_page(string button, bool corvane, string page, string line)
    {
        Log.ForceOpenLog = true;
        // The fields are changed on the loaded asset before the pop-up opens, so the test depends
        // on later loads giving the same object. The four addresses differ, which exposes a mix-up
        // of button or brand.
        var asset = Corvane.Authentication.AuthenticationAsset.Load()!;
        (asset.isCorvaneUrl, asset.termsUrl_Corvane, asset.privacyUrl_Corvane, asset.termsUrl_Quist, asset.privacyUrl_Quist) =
            (corvane, "https://corvane.example/terms", "https://corvane.example/privacy", "https://quist.example/terms", "https://quist.example/privacy");
        Open();
        Ui.Tap(Pop + "UserPermissionRequest/" + button);
        Assert.Contains(line, Host.Log.Texts);
        Assert.Contains("ShowWeb (no web view off a device): " + page, Host.Log.Texts);
    }

    [Fact]
    public void Without_the_configuration_the_buttons_open_nothing()
    {
        Open();
        // The content folder changes after the pop-up is built, so the pop-up itself opens
        // normally and the buttons find no asset when tapped.
        BuiltInResources.Of(Host.World).ContentFolder = Host.DataDirectory;
        Ui.Tap(Pop + "UserPermissionRequest/m_Button1");
        Ui.Tap(Pop + "UserPermissionRequest/m_Button2");
        Assert.Equal(2, Host.Log.Texts.Count(t => t == UserPermissionRequest.MissingAsset));
        Assert.DoesNotContain(Host.Log.Texts, t => t.StartsWith("ShowWeb", StringComparison.Ordinal));
    }
}
