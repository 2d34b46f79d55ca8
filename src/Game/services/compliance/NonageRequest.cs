using Engine;

/// <summary>A page of the minors' notice: both buttons open the notice page in the SDK's web view.</summary>
public sealed class NonageRequest : Behaviour
{
    public string m_Url1 = "";
    public Button? m_Button1;
    public Button? m_Button2;

    protected override void OnEnable()
    {
        if (m_Button1 != null) m_Button1.OnClick.AddListener(OpenPage);
        if (m_Button2 != null) m_Button2.OnClick.AddListener(OpenPage);
    }

    protected override void OnDisable()
    {
        if (m_Button1 != null) m_Button1.OnClick.RemoveListener(OpenPage);
        if (m_Button2 != null) m_Button2.OnClick.RemoveListener(OpenPage);
    }

    private void OpenPage()
    {
        Log.i("点击 未成年通知 按钮");
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.ShowWeb(m_Url1);
    }
}
