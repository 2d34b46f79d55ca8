using Engine;

/// <summary>
/// The compliance flow. Until its own run is built it keeps the parent of its pop-ups and the
/// message callback, opens the age-rating notice and hands messages to the callback.
/// </summary>
public static partial class Authentication_Flow
{
    /// <summary>The built-in template of the age-rating notice.</summary>
    public const string AgeTipPath = "Prefab/Pop_AgeTip";

    private static Transform? _root;
    private static Action<string>? _showMsg;
    private static bool isInit;

    static Authentication_Flow() => StaticState.OnReset(() =>
    {
        _root = null;
        _showMsg = null;
        isInit = false;
    });

    /// <summary>Keeps the parent for the flow's pop-ups and the message callback (replacing earlier ones) and marks the flow initialised.</summary>
    public static void Init(Transform? root, Action<string>? showMsg)
    {
        _root = root;
        _showMsg = showMsg;
        isInit = true;
    }

    /// <summary>When initialised, instantiates the age-rating notice under the parent; each call opens a new one.</summary>
    public static void OpenAgeTip()
    {
        if (!isInit) return;
        var template = Resources.Load<SceneObject>(AgeTipPath);
        if (template == null)
        {
            EngineLog.Error("Authentication_Flow: the built-in template \"" + AgeTipPath + "\" is missing.");
            return;
        }
        // A built-in template's root carries its whole path as its name; the notice is named after
        // the last segment, so scene paths ("UIRoot/Pop_AgeTip(Clone)/...") reach into it.
        var notice = EngineObject.Instantiate(template, _root);
        notice.Name = AgeTipPath[(AgeTipPath.LastIndexOf('/') + 1)..] + "(Clone)";
    }

    /// <summary>Hands the text to the message callback; nothing while the flow is not initialised or has no callback.</summary>
    public static void ShowMsg(string _msg)
    {
        if (isInit) _showMsg?.Invoke(_msg);
    }
}
