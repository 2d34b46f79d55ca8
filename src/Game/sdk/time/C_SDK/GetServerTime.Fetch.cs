using System.Collections;
using System.Globalization;
using Engine;

namespace C_SDK;

/// <summary>
/// The trusted-time fetch: once per run, before the first scene, two HTTP providers and one SNTP
/// pass are asked; a time is accepted when two sources agree within 99 s, and the accepted value
/// is always an HTTP time. Until then the device's time at start stands in. Failed sources are
/// asked again 1 s later for the whole run; a disagreement starts a new cycle 1 s later.
/// </summary>
public static partial class GetServerTime
{
    public const string UtcOffsetKey = "utcOffset";
    public const string MismatchEvent = "服务器时间异常";
    public const string MismatchCause = "触发条件";
    public const string HttpMismatch = "HTTP时间对比异常";
    public const string HttpNtpMismatch = "HTTP_NTP时间对比异常";

    /// <summary>Two times agree when they differ by less than this many seconds.</summary>
    public const long AgreementSeconds = 100;

    private const float RetrySeconds = 1f;

    public static int ServerTimeErrorCode1 = -1;
    public static int ServerTimeErrorCode2 = -1;

    /// <summary>The last disagreement: 1 the two HTTP times, 2 the first HTTP time and SNTP, 3 the second HTTP time and SNTP.</summary>
    public static int ServerTimeErrorCode3 = -1;

    /// <summary>The fetch was started.</summary>
    public static bool isInit;

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public static int reqCount;

    /// <summary>The first and second HTTP time and the SNTP time of the current cycle; 0 = none yet.</summary>
    public static long HttpTime1;
    public static long HttpTime2;
    public static long ntpTime;

    static partial void ResetFetch()
    {
        ServerTimeErrorCode1 = ServerTimeErrorCode2 = ServerTimeErrorCode3 = -1;
        isInit = false;
        reqCount = 0;
        HttpTime1 = HttpTime2 = ntpTime = 0;
    }

    /// <summary>"code1_code2_code3".</summary>
    public static string ErrorCode => string.Join("_",
        ServerTimeErrorCode1.ToString(CultureInfo.InvariantCulture),
        ServerTimeErrorCode2.ToString(CultureInfo.InvariantCulture),
        ServerTimeErrorCode3.ToString(CultureInfo.InvariantCulture));

    /// <summary>Makes the world start the fetch before its first scene.</summary>
    public static void Register(World world) => world.BeforeFirstScene(OnBeforeSceneLoadRuntimeMethod);

    public static void OnBeforeSceneLoadRuntimeMethod() => DataStandardTime();

    /// <summary>Starts the fetch; every call after the first in a run returns at once.</summary>
    public static void DataStandardTime()
    {
        if (isInit) return;
        isInit = true;
        IsGetServerTime = false;
        long local = LocalTime();
        NTPServerTime = local;

        var zone = DeviceClock.LocalZone.GetUtcOffset(DeviceClock.UtcNow);
        UTC_Offset = EngineSettings.GetInt(UtcOffsetKey, 0);
        if (UTC_Offset <= 0)
        {
            UTC_Offset = zone.Hours * 3600;
            EngineSettings.SetInt(UtcOffsetKey, UTC_Offset);
        }

        string when = DeviceClock.ToLocal(DateTime.UnixEpoch.AddSeconds(local)).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Log.i("==本地时间:== " + local.ToString(CultureInfo.InvariantCulture) + "   [" + when + "] 时区:"
            + UTC_Offset.ToString(CultureInfo.InvariantCulture) + " (" + (UTC_Offset / 3600).ToString(CultureInfo.InvariantCulture) + "小时)");
        StartCoroutineHttpTime();
        isInit = true;
    }

    /// <summary>The device's Unix time in seconds, rounded half to even.</summary>
    public static long LocalTime() =>
        (long)Math.Round((DeviceClock.UtcNow - DateTime.UnixEpoch).Ticks / (decimal)TimeSpan.TicksPerSecond, MidpointRounding.ToEven);

    /// <summary>Starts a cycle on the SDK facade's object.</summary>
    public static void StartCoroutineHttpTime()
    {
        var host = CSDK.Instance;
        if (host != null) host.StartRoutine(IEGetHttpTime());
    }

    /// <summary>Waits for reachability, then asks two HTTP providers and one SNTP pass.</summary>
    public static IEnumerator IEGetHttpTime()
    {
        while (!HaveNetWork1()) yield return null;
        HaveNetWork = true;
        GetHttpTime();
        GetHttpTime();
        GetNtpTime();
    }

    public static bool HaveNetWork1() => Application.InternetReachability != NetworkReachability.NotReachable;

    public static void GetHttpTime() => HttpTimeClient.GetHttpTimeAsync(OnHttpTime);

    public static void GetNtpTime() => NTPTimeClient.GetTimeAsync(OnNtpTime, false);

    /// <summary>An HTTP result: a failure asks the next provider 1 s later; a time fills the first free slot and is checked.</summary>
    internal static void OnHttpTime(ReqTimeResult result)
    {
        if (result.code != 0)
        {
            DelayCallAction.Instance.DelayStart(RetrySeconds, GetHttpTime);
            return;
        }
        Log.i(string.Format(CultureInfo.InvariantCulture, "==={0} : {1}", HostOf(result.url), result.reqTime));
        if (HttpTime1 == 0) HttpTime1 = result.reqTime;
        else if (HttpTime2 == 0) HttpTime2 = result.reqTime;
        CheckTime();
    }

    /// <summary>An SNTP result: a failure starts the next pass 1 s later; a time is stored and checked.</summary>
    internal static void OnNtpTime(ReqTimeResult result)
    {
        if (result.code != 0)
        {
            DelayCallAction.Instance.DelayStart(RetrySeconds, GetNtpTime);
            return;
        }
        ntpTime = result.reqTime;
        CheckTime();
    }

    /// <summary>The agreement check; a disagreement that no later step of the check settles starts a new cycle 1 s later.</summary>
    public static void CheckTime()
    {
        if (IsGetServerTime) return;
        bool mismatch = false;
        if (HttpTime1 >= 1 && HttpTime2 >= 1)
            Compare(HttpTime1, HttpTime2, HttpTime1, HttpMismatch, 1, ref mismatch);
        if (HttpTime1 >= 1 && !IsGetServerTime && ntpTime >= 1)
            Compare(HttpTime1, ntpTime, HttpTime1, HttpNtpMismatch, 2, ref mismatch);
        if (HttpTime2 >= 1 && !IsGetServerTime && ntpTime >= 1)
            Compare(HttpTime2, ntpTime, HttpTime2, HttpNtpMismatch, 3, ref mismatch);
        if (!mismatch || IsGetServerTime) return;
        HttpTime1 = HttpTime2 = ntpTime = 0;
        DelayCallAction.Instance.DelayStart(RetrySeconds, StartCoroutineHttpTime);
    }

    private static void Compare(long a, long b, long accepted, string cause, int code, ref bool mismatch)
    {
        if (Math.Abs(a - b) < AgreementSeconds)
        {
            NTPServerTime = accepted;
            SetGetTime();
            return;
        }
        AnalyticsGA.OnEvent(MismatchEvent, new Dictionary<string, object> { [MismatchCause] = cause });
        ServerTimeErrorCode3 = code;
        mismatch = true;
    }

    /// <summary>Marks the server time as accepted and records the install day in trusted days.</summary>
    public static void SetGetTime()
    {
        IsGetServerTime = true;
        Tools.InstallDay();
    }

    private static string HostOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Host : url;
}
