using System.Collections;
using System.Globalization;
using C_SDK;
using Corvane.Authentication;
using Engine;

/// <summary>
/// The real-name verification pop-up: the player commits a name and an ID number and submits;
/// the check goes to the compliance service, a pending answer is queried again every 0.5 s (at
/// most ten times), and a verified player is stored, reported online and let through. Failures
/// (a verified player that cannot be stored included) leave it open with the texts kept. The submit button stays off while a submission runs (the
/// native loading indicator shows nothing off a device), and only the latest submission's replies
/// count. Also the checks on ID numbers and the session reports others use.
/// </summary>
public sealed class Pop_Authentication : Behaviour
{
    public const string TemplatePath = "Prefab/Pop_Authentication";

    /// <summary>The integer setting of a player 17 or younger at submission.</summary>
    public const string NonageKey = "AuthenticationNonage";

    /// <summary>Queries after the check's pending answer before the submission counts as failed.</summary>
    public const int MaxQueries = 10;

    /// <summary>Seconds between a pending answer and the next query.</summary>
    public const float QueryDelay = 0.5f;

    public const string NetworkFailed = "实名认证失败，请检查您的网络";
    public const string WrongData = "实名认证失败，请检查姓名与身份证号码";
    public const string StillPending = "实名认证失败，请检查姓名与身份证号";

    /// <summary>Shown when a verified player cannot be stored (the key of the personal settings cannot be written).</summary>
    public const string StoreFailed = "实名认证失败，认证结果无法保存";

    /// <summary>The 35 province-level region codes, joined with "x".</summary>
    private const string RegionCodes = "11x12x13x14x15x21x22x23x31x32x33x34x35x36x37x41x42x43x44x45x46x50x51x52x53x54x61x62x63x64x65x71x81x82x91";

    private static readonly int[] CheckWeights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];
    private const string CheckCharacters = "10x98765432";

    public Text? tipTxt;
    public Button? Btn_IDcheck;
    public InputField? Inpt_Name;
    public InputField? Inpt_IDnumber;
    public Image? Img_Name;
    public Image? Img_IDnumber;

    /// <summary>The last text committed in each field (the field <c>name</c> is not the object's name).</summary>
    [NonSerialized] public string name = "";
    [NonSerialized] public string idNumber = "";
    [NonSerialized] public IAuthentication? saveAuthentication;
    [NonSerialized] public Action? closeAction;
    [NonSerialized] public int requestCount;

    public static Pop_Authentication? instance;
    public static bool isInWhiteList;
    private static AuthenticationWhite? whiteList;

    /// <summary>Counts submissions, so a reply of an earlier one is dropped.</summary>
    private int _submission;
    private bool _loading;

    static Pop_Authentication() => StaticState.OnReset(() =>
    {
        instance = null;
        isInWhiteList = false;
        whiteList = null;
    });

    /// <summary>Opens the pop-up under <paramref name="content"/> unless it is open or the stored player is verified (then reported online).</summary>
    public static void IfNeedOpen(IAuthentication? saveAuthentication, Transform? content, Action? closeAction)
    {
        if (instance != null) return;
        if (saveAuthentication is null)
        {
            closeAction?.Invoke();
            return;
        }
        string storedName = saveAuthentication.GetName(), storedNumber = saveAuthentication.GetIDNumber();
        if (saveAuthentication.GetPi().Length > 0)
        {
            isInWhiteList = InWhiteList(storedNumber, storedName);
            closeAction?.Invoke();
            LoginReport(new DefaultAuthentication());
            return;
        }
        Log.i("=====>Authentication:还未成功实名认证过");
        var popup = CompliancePopup.Open<Pop_Authentication>(TemplatePath, content);
        if (popup == null) return;
        instance = popup;
        popup.OnOpen(saveAuthentication, closeAction);
    }

    public void OnOpen(IAuthentication? saveAuthentication, Action? closeAction)
    {
        this.saveAuthentication = saveAuthentication;
        this.closeAction = closeAction;
    }

    public void OnRefreshUI() { }

    protected override void OnEnable()
    {
        if (Inpt_Name != null) Inpt_Name.OnEndEdit.AddListener(OnNameEnd);
        if (Inpt_IDnumber != null) Inpt_IDnumber.OnEndEdit.AddListener(OnIdNumberEnd);
        if (Btn_IDcheck != null) Btn_IDcheck.OnClick.AddListener(OnBtn_IDcheck);
    }

    protected override void OnDisable()
    {
        if (Inpt_Name != null) Inpt_Name.OnEndEdit.RemoveListener(OnNameEnd);
        if (Inpt_IDnumber != null) Inpt_IDnumber.OnEndEdit.RemoveListener(OnIdNumberEnd);
        if (Btn_IDcheck != null) Btn_IDcheck.OnClick.RemoveListener(OnBtn_IDcheck);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (_loading) NativeLoadingDialog.HideLoading();
    }

    private void OnNameEnd(string text) => name = text;

    private void OnIdNumberEnd(string text) => idNumber = text;

    /// <summary>Submits the committed name and number.</summary>
    public void OnBtn_IDcheck()
    {
        isInWhiteList = InWhiteList(idNumber, name);
        if (isInWhiteList)
        {
            if (TryStore("0")) Close();
            return;
        }
        int age = Pop_NonageTip.CalculateAge(idNumber);
        if (age <= 17) EngineSettings.SetInt(NonageKey, age);
        ShowLoading();
        requestCount = 0;
        int submission = ++_submission;
        Authentication.GetIdCard(name, idNumber, Tools.md5(idNumber), data => Result(submission, data), "");
    }

    /// <summary>The answer of the check or of a query.</summary>
    private void Result(int submission, Authentication.ResponseData data)
    {
        if (submission != _submission || !IsAlive) return;
        if (data.errcode != 0)
        {
            HideLoading();
            Log.w(string.Format(CultureInfo.InvariantCulture, "实名认证请求失败 ErroCode:{0}  msg:{1}", data.errcode, data.LoggableMessage));
            ShowMsg(WithCode(data.errcode == -1 ? NetworkFailed : WrongData, data.errcode));
            return;
        }
        switch (data.status)
        {
            case 0:
                HideLoading();
                if (!TryStore(data.pi)) break;
                LoginReport(saveAuthentication);
                Close();
                break;
            case 1 when requestCount < MaxQueries:
                Log.w(string.Format(CultureInfo.InvariantCulture, "第{0}次查询认证结果", requestCount));
                StartRoutine(QueryIdCard(submission));
                break;
            case 1:
                HideLoading();
                ShowMsg(StillPending);
                Log.w("超过10次查询结果仍然未成功 则默认失败 需要玩家重新发起认证请求");
                break;
            case 2:
                HideLoading();
                ShowMsg(WithCode(WrongData, 0));
                break;
            default:
                HideLoading();
                ShowMsg(WithCode(WrongData, 0));
                Log.w(string.Format(CultureInfo.InvariantCulture, "未知的认证结果类型:{0}", data.status));
                break;
        }
    }

    /// <summary>
    /// Stores the committed name and number and the player identity; false when the store cannot be
    /// written: one error line and the failure text, and the pop-up stays for another submission.
    /// </summary>
    private bool TryStore(string pi)
    {
        try
        {
            saveAuthentication?.SaveAuthentication(name, idNumber);
            saveAuthentication?.SavePi(pi);
            return true;
        }
        catch (IOException ex)
        {
            Log.e("The verified player could not be stored: " + ex.Message);
            ShowMsg(StoreFailed);
            return false;
        }
    }

    /// <summary>The query routine: after the delay, one more query of the current number.</summary>
    private IEnumerator QueryIdCard(int submission)
    {
        yield return new WaitSeconds(QueryDelay);
        requestCount++;
        Authentication.QueryIdCard(Tools.md5(idNumber), data => Result(submission, data), "");
    }

    /// <summary>Runs the continuation (or notes its absence), clears <see cref="instance"/> and destroys the pop-up.</summary>
    private void Close()
    {
        if (closeAction is not null) closeAction();
        else Log.i("==Pop_Authentication closeAction is null");
        if (instance == this) instance = null;
        Destroy(GameObject);
    }

    private void ShowLoading()
    {
        _loading = true;
        if (Btn_IDcheck != null) Btn_IDcheck.Interactable = false;
        NativeLoadingDialog.ShowLoading("", "");
    }

    private void HideLoading()
    {
        _loading = false;
        if (Btn_IDcheck != null) Btn_IDcheck.Interactable = true;
        NativeLoadingDialog.HideLoading();
    }

    private void ShowMsg(string message) => saveAuthentication?.ShowMsg(message);

    private static string WithCode(string message, int code) => message + " \r\n Code:" + code.ToString(CultureInfo.InvariantCulture);

    /// <summary>The white list's answer (loaded on first use); false without a list.</summary>
    private static bool InWhiteList(string number, string playerName)
    {
        if (whiteList == null) whiteList = Resources.Load<AuthenticationWhite>(AuthenticationWhite.ResourcePath);
        return whiteList != null && whiteList.CheckIsInWhiteList(number, playerName);
    }

    /// <summary>Reports the stored player online.</summary>
    public static void LoginReport(IAuthentication? saveAuthentication) => Report(saveAuthentication, 1, "防沉迷 上线成功");

    /// <summary>Reports the stored player offline.</summary>
    public static void OutReport(IAuthentication? saveAuthentication) => Report(saveAuthentication, 0, "防沉迷 下线成功");

    /// <summary>Nothing without a store, after a white-list match, or without a stored identity and number; the line is written when sent.</summary>
    private static void Report(IAuthentication? store, int bt, string line)
    {
        if (store is null || isInWhiteList) return;
        string pi = store.GetPi(), number = store.GetIDNumber();
        if (pi.Length == 0 || number.Length == 0) return;
        Authentication.Loginout(Tools.md5(number), pi, bt, "");
        Log.i(line);
    }

    /// <summary>
    /// The 18-character number of the national standard: 17 digits, the first not 0; digits with an
    /// "x" or "X" last; a province-level region; a calendar birth date; and the check character of
    /// the weighted sum of the first 17 digits.
    /// </summary>
    public static bool CheckChinaIDCardNumberFormat(string? idCardNumber)
    {
        try
        {
            if (idCardNumber is not { Length: 18 } n) return false;
            if (!long.TryParse(n.AsSpan(0, 17), NumberStyles.None, CultureInfo.InvariantCulture, out long head) || head < 10_000_000_000_000_000) return false;
            if (!long.TryParse(n.Replace('x', '0').Replace('X', '0'), NumberStyles.None, CultureInfo.InvariantCulture, out _)) return false;
            if (!RegionCodes.Contains(n[..2], StringComparison.Ordinal)) return false;
            if (!IdCardNumber.TryBirthDate(n, out _)) return false;
            int sum = 0;
            for (int i = 0; i < 17; i++) sum += (n[i] - '0') * CheckWeights[i];
            return CheckCharacters[sum % 11] == char.ToLowerInvariant(n[17]);
        }
        catch (Exception ex) when (ex is ArgumentException or FormatException or OverflowException or IndexOutOfRangeException)
        {
            Log.i("CheckChinaIDCardNumber 身份证校验失败 CausdBy:" + ex.Message);
            return false;
        }
    }

    /// <summary>True when a player identity is present; the message stays empty.</summary>
    public static bool CheckAuthenticationIsLegal(string? name, string? idnumber, string? pi, out string illegalMsg)
    {
        illegalMsg = "";
        return !string.IsNullOrEmpty(pi);
    }

    /// <summary>True when every character lies in U+4E00..U+9FA5.</summary>
    public static bool IsChinese(string? text) => (text ?? "").All(c => c is >= '\u4E00' and <= '\u9FA5');
}
