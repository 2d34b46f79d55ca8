using Engine;

/// <summary>
/// The compliance flow: consent to the agreement, the policy and the declared permissions, then
/// real-name verification, then the SDK start and the host's continuation, and last the minors'
/// check (the game has started by then, so a minor's notice lies over it). Each step goes on at
/// once when it has nothing to ask. A host initialises it with the parent of its pop-ups and its
/// message output; it also opens the age-rating notice. Main thread only.
/// </summary>
public static class Authentication_Flow
{
    /// <summary>The built-in template of the age-rating notice.</summary>
    public const string AgeTipPath = "Prefab/Pop_AgeTip";

    /// <summary>Setting written once the verification step has been passed.</summary>
    public const string SucKey = "AuthenticationSuc";

    public const string LogTag = "Authentication_Flow";

    private static Transform? _root;
    private static Action<string>? _showMsg;
    private static bool isInit;
    private static Action? _endCall;

    static Authentication_Flow() => StaticState.OnReset(() =>
    {
        _root = null;
        _showMsg = null;
        isInit = false;
        _endCall = null;
    });

    /// <summary>The parent of every pop-up of the flow.</summary>
    public static Transform? RootTransform => _root;

    /// <summary>The verification step has been passed once (the setting exists).</summary>
    public static bool isAuth => EngineSettings.HasKey(SucKey);

    /// <summary>A minor's age was stored at a submission (the setting exists).</summary>
    public static bool isNonage => EngineSettings.HasKey(Pop_Authentication.NonageKey);

    /// <summary>Keeps the parent for the flow's pop-ups and the message callback (replacing earlier ones) and marks the flow initialised.</summary>
    public static void Init(Transform? root, Action<string>? showMsg)
    {
        _root = root;
        _showMsg = showMsg;
        isInit = true;
    }

    /// <summary>False, with the tagged error line, before <see cref="Init"/>.</summary>
    public static bool CheckInit()
    {
        if (isInit) return true;
        Log.e(LogTag, " Authentication_Flow is Not Init");
        return false;
    }

    /// <summary>Hands the text to the message callback; nothing before <see cref="Init"/> or without a callback.</summary>
    public static void ShowMsg(string msg)
    {
        if (CheckInit()) _showMsg?.Invoke(msg);
    }

    /// <summary>The full run; before <see cref="Init"/> the continuation runs at once and nothing is asked.</summary>
    public static void IfNeedRun(Action? endCall)
    {
        _endCall = endCall;
        string declared = C_SDK.Tools.GetPermisions();
        List<string> permissions = declared.Length == 0 ? [] : [.. declared.Split(',')];
        if (!CheckInit())
        {
            endCall?.Invoke();
            return;
        }
        Pop_PermissionsRequest.IfNeedOpen(permissions, new DefaultShowMsg(), new DefaultPermission(), _root,
            () => Pop_Authentication.IfNeedOpen(new DefaultAuthentication(), _root, AfterVerification));
    }

    /// <summary>Verification passed: mark it, start the SDK (once per process), run the host's continuation, then the minors' check.</summary>
    private static void AfterVerification()
    {
        EngineSettings.SetString(SucKey, "1");
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.Init();
        if (_endCall is not null) _endCall();
        else Log.i(" == Authentication_Flow _endCall is NUll");
        Pop_NonageTip.IfNeedOpen(new DefaultAuthentication(), new DefaultServerTime(), _root, null);
    }

    /// <summary>After <see cref="Init"/>, opens a new age-rating notice under the flow's parent.</summary>
    public static void OpenAgeTip()
    {
        if (CheckInit()) CompliancePopup.Open<Pop_AgeTip>(AgeTipPath, _root);
    }
}
