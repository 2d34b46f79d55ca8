using System.Globalization;
using Corvane.Authentication;
using Engine;

/// <summary>
/// The minors' play-time rule and its notice. A player under 18, or without a stored ID number,
/// may play from 20:00 to 20:59 device-local time on a calendar holiday, or on a Friday, Saturday
/// or Sunday the calendar does not list as a working day; otherwise the notice opens, and its only
/// button ends the game. The calendar comes from the maker's web server once per local date (a
/// failed fetch is not kept, so the next decision asks again).
/// </summary>
public sealed class Pop_NonageTip : Behaviour
{
    public const string TemplatePath = "Prefab/Pop_NonageTip";
    public const string CalendarPath = "/api/getHolidayDate.php";
    public const string RequestObjectName = "RequestRestTime";

    /// <summary>The only hour of a permitted day in which a minor may play.</summary>
    public const int PlayHour = 20;

    public const int AdultAge = 18;

    public Button? Btn_Know;
    [NonSerialized] public Action? closeAction;

    public static Pop_NonageTip? instance;

    static Pop_NonageTip() => StaticState.OnReset(() => instance = null);

    /// <summary>Decides for the stored player: a minor goes to the time rule, anyone else on to <paramref name="closeAction"/>.</summary>
    public static void IfNeedOpen(IAuthentication? saveAuthentication, IServerTime serverTime, Transform? content, Action? closeAction)
    {
        NonageChecker.Ensure();
        if (instance != null) return;
        string number = saveAuthentication?.GetIDNumber() ?? "";
        bool minor = number.Length == 0 || (!Pop_Authentication.isInWhiteList && CalculateAge(number) < AdultAge);
        if (minor) IsNotNonageTimeOpen(serverTime, content, closeAction);
        else closeAction?.Invoke();
    }

    /// <summary>The time rule alone: outside hour 20 the notice; in it, the day by the calendar (cached for the local date).</summary>
    public static void IsNotNonageTimeOpen(IServerTime serverTime, Transform? content, Action? closeAction)
    {
        long now = serverTime.GetServerTime();
        DateTime local = Local(now);
        if (local.Hour != PlayHour)
        {
            Open(content, closeAction);
            return;
        }
        var cached = LocalHolidayAndNotRestDay.Load();
        if (cached is not null && SameDate(Local(cached.getTime), local))
        {
            Decide(cached.msg, local, content, closeAction);
            return;
        }
        string host = ComplianceEndpoints.Base(ComplianceEndpoints.CalendarKey);
        if (host.Length == 0)
        {
            Decide("", local, content, closeAction);
            return;
        }
        var holder = new SceneObject(RequestObjectName);
        var request = holder.AddComponent<WWWRequest>();
        request.StartRoutine(request.IRequest(host + CalendarPath, reply =>
        {
            if (HolidayAndNotRestDay.Read(reply) is not null) new LocalHolidayAndNotRestDay { getTime = now, msg = reply }.Save();
            Decide(reply, local, content, closeAction);
            Destroy(holder);
        }));
    }

    /// <summary>Deciding with a calendar text: no calendar, or a day that does not qualify, opens the notice.</summary>
    private static void Decide(string? calendarText, DateTime local, Transform? content, Action? closeAction)
    {
        var calendar = HolidayAndNotRestDay.Read(calendarText);
        string today = local.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        bool allowed = calendar is not null
            && ((calendar.holiday?.Contains(today) ?? false)
                || (local.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday && !(calendar.notrestday?.Contains(today) ?? false)));
        if (allowed) closeAction?.Invoke();
        else Open(content, closeAction);
    }

    /// <summary>The instant in the device's time zone (what that zone's clocks showed then, summer time included).</summary>
    private static DateTime Local(long unixSeconds) => C_SDK.DeviceClock.ToLocal(DateTime.UnixEpoch.AddSeconds(unixSeconds));

    private static bool SameDate(DateTime a, DateTime b) =>
        a.ToString("yy-MM-dd", CultureInfo.InvariantCulture) == b.ToString("yy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Opens the notice under <paramref name="content"/> and keeps <paramref name="closeAction"/>.</summary>
    public static Pop_NonageTip? Open(Transform? content, Action? closeAction)
    {
        var notice = CompliancePopup.Open<Pop_NonageTip>(TemplatePath, content);
        if (notice == null) return null;
        instance = notice;
        notice.OnOpen(closeAction);
        return notice;
    }

    public void OnOpen(Action? closeAction) => this.closeAction = closeAction;

    public void OnRefreshUI() { }

    protected override void OnEnable()
    {
        if (Btn_Know != null) Btn_Know.OnClick.AddListener(OnBtn_Know);
    }

    protected override void OnDisable()
    {
        if (Btn_Know != null) Btn_Know.OnClick.RemoveListener(OnBtn_Know);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Closes the notice and ends the game: the bridge's exit does nothing off a device, so the program quits too.</summary>
    public void OnBtn_Know()
    {
        if (instance == this) instance = null;
        Destroy(GameObject);
        closeAction?.Invoke();
        C_SDK.Tools.ExitGame();
        Application.Quit();
    }

    /// <summary>Age in whole years on the device's local date; 0 when the number fails the format test.</summary>
    public static int CalculateAge(string? idNumber) =>
        Pop_Authentication.CheckChinaIDCardNumberFormat(idNumber) && IdCardNumber.TryBirthDate(idNumber, out var birth)
            ? IdCardNumber.AgeOn(birth, C_SDK.DeviceClock.LocalNow)
            : 0;
}
