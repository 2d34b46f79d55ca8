using Engine;

/// <summary>
/// The consent pop-up: the player accepts the user agreement, the privacy policy and the
/// declared permissions not yet granted (one cell per permission group of the configuration, or
/// the empty section when there are none). Refusing only shows a message; agreeing stores the
/// consent, asks the system for the permissions and hands over to the next step. A hidden
/// control switches the log on and off after a run of taps.
/// </summary>
public sealed class Pop_PermissionsRequest : Behaviour
{
    public const string TemplatePath = "Prefab/Pop_PermissionsRequest";
    public const string MustAgree = "须同意才能进入游戏";

    /// <summary>Taps on the hidden log control that a run must pass before the log switch turns over.</summary>
    public const int OpenLogTaps = 10;

    public Sol_PermissionCell? Sol_PermissionCell;
    public Transform? Tran_PermissionsContent;
    public Transform? Tran_Permission;
    public Transform? Tran_Empty;
    public Button? Btn_Permissions;
    public Button? Btn_Refuse;

    [NonSerialized] public List<Sol_PermissionCell> solPermissionCells = [];
    [NonSerialized] public IShowMsg? showMsg;
    [NonSerialized] public IPermission? permissionData;
    [NonSerialized] public PermissionCallbacks? permissionCallbacks;
    [NonSerialized] public PermissionCfg? cfg;
    [NonSerialized] public List<string> waiteRequest = [];
    [NonSerialized] public List<string> den = [];
    [NonSerialized] public Action? closeAction;
    [NonSerialized] public int touchCount;

    public static Pop_PermissionsRequest? instance;

    private bool _closed;

    static Pop_PermissionsRequest() => StaticState.OnReset(() => instance = null);

    /// <summary>Opens the pop-up under <paramref name="content"/> while consent is missing; otherwise goes on to <paramref name="closeAction"/>.</summary>
    public static void IfNeedOpen(List<string>? permissions, IShowMsg? showMsg, IPermission permissionData, Transform? content, Action? closeAction)
    {
        if (instance != null) return;
        if (permissionData.GetIsAgreement() != "0")
        {
            Log.i("=====>PermissionsRequest:没有需要请求的权限且已同意相关协议和政策");
            closeAction?.Invoke();
            return;
        }
        var waiting = new List<string>();
        foreach (var name in permissions ?? [])
        {
            if (string.IsNullOrEmpty(name) || C_SDK.PermissionGrants.IsGranted(name)) continue;
            waiting.Add(name);
            Log.i("=====>PermissionsRequest:需要请求权限[" + name + "]");
        }
        var popup = CompliancePopup.Open<Pop_PermissionsRequest>(TemplatePath, content);
        if (popup == null) return;
        instance = popup;
        popup.OnOpen(waiting, showMsg, permissionData, closeAction);
        popup.OnRefreshUI();
    }

    /// <summary>Keeps the outputs and the continuation; the waiting list keeps the names the configuration knows.</summary>
    public void OnOpen(List<string> waiteRequest, IShowMsg? showMsg, IPermission permissionData, Action? closeAction)
    {
        this.showMsg = showMsg;
        this.permissionData = permissionData;
        this.closeAction = closeAction;
        cfg = Resources.Load<PermissionCfg>(PermissionCfg.ResourcePath);
        var config = cfg;
        this.waiteRequest = config == null ? [] : [.. waiteRequest.Where(name => config.Find(name) is not null)];
    }

    /// <summary>One cell per permission group, in the order of first appearance; the empty section when nothing waits.</summary>
    public void OnRefreshUI()
    {
        if (Sol_PermissionCell != null) Sol_PermissionCell.GameObject.SetActive(false);
        foreach (var cell in solPermissionCells)
            if (cell != null) Destroy(cell.GameObject);
        solPermissionCells.Clear();
        var shown = new List<PermissionItem>();
        var config = cfg;
        foreach (var name in waiteRequest)
        {
            var item = config == null ? null : config.Find(name);
            if (item is null || shown.Contains(item) || Sol_PermissionCell == null) continue;
            shown.Add(item);
            var cell = Instantiate(Sol_PermissionCell, Tran_PermissionsContent);
            cell.Init(item);
            cell.GameObject.SetActive(true);
            solPermissionCells.Add(cell);
        }
        if (Btn_Permissions != null) Btn_Permissions.Interactable = true;
        bool anything = waiteRequest.Count > 0;
        if (Tran_Permission != null) Tran_Permission.GameObject.SetActive(anything);
        if (Tran_Empty != null) Tran_Empty.GameObject.SetActive(!anything);
    }

    protected override void OnEnable()
    {
        if (Btn_Permissions != null) Btn_Permissions.OnClick.AddListener(OnBtn_PermissionsClick);
        if (Btn_Refuse != null) Btn_Refuse.OnClick.AddListener(OnBtn_RefuseClick);
        permissionCallbacks ??= new PermissionCallbacks();
        permissionCallbacks.PermissionGranted += OnPermissionGranted;
        permissionCallbacks.PermissionDenied += OnPermissionDenied;
        permissionCallbacks.PermissionDeniedAndDontAskAgain += OnPermissionDenied;
    }

    protected override void OnDisable()
    {
        if (Btn_Permissions != null) Btn_Permissions.OnClick.RemoveListener(OnBtn_PermissionsClick);
        if (Btn_Refuse != null) Btn_Refuse.OnClick.RemoveListener(OnBtn_RefuseClick);
        if (permissionCallbacks is null) return;
        permissionCallbacks.PermissionGranted -= OnPermissionGranted;
        permissionCallbacks.PermissionDenied -= OnPermissionDenied;
        permissionCallbacks.PermissionDeniedAndDontAskAgain -= OnPermissionDenied;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Agree: store the consent, ask for the waiting permissions, close.</summary>
    public void OnBtn_PermissionsClick()
    {
        if (permissionData is not null && permissionData.GetIsAgreement() == "0") permissionData.SaveAgreement("1");
        den.Clear();
        if (waiteRequest.Count > 0) C_SDK.Tools.RequestPermissions(string.Join(",", waiteRequest));
        Close();
    }

    /// <summary>Refuse: the message only; the pop-up stays.</summary>
    public void OnBtn_RefuseClick() => showMsg?.ShowMsg(MustAgree);

    /// <summary>The hidden control: a run of taps past <see cref="OpenLogTaps"/> turns the stored log switch over.</summary>
    [Bindable]
    public void Btn_OpenLog()
    {
        touchCount++;
        if (touchCount <= OpenLogTaps) return;
        Log.ForceOpenLog = !Log.ForceOpenLog;
        touchCount = 0;
    }

    private void OnPermissionGranted(string permission)
    {
        waiteRequest.Remove(permission);
        if (waiteRequest.Count == 0) Close();
    }

    private void OnPermissionDenied(string permission)
    {
        waiteRequest.Remove(permission);
        den.Add(permission);
        if (waiteRequest.Count == 0) Close();
    }

    /// <summary>Once: clears <see cref="instance"/>, destroys the pop-up and runs the continuation.</summary>
    private void Close()
    {
        if (_closed) return;
        _closed = true;
        if (instance == this) instance = null;
        Destroy(GameObject);
        closeAction?.Invoke();
        if (Btn_Permissions != null) Btn_Permissions.Interactable = false;
    }
}
