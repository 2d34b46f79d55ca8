using Corvane.Authentication;
using Engine;

/// <summary>The consent pop-up's two links: the user agreement and the privacy policy of the configuration, opened in the SDK's web view.</summary>
public sealed class UserPermissionRequest : Behaviour
{
    public const string MissingAsset = "AuthenticationAsset 配置文件错误";

    public Button? m_Button1;
    /// <summary>Not read: the address comes from the configuration.</summary>
    public string m_Url1 = "";
    public Button? m_Button2;
    /// <summary>Not read: the address comes from the configuration.</summary>
    public string m_Url2 = "";

    protected override void OnEnable()
    {
        if (m_Button1 != null) m_Button1.OnClick.AddListener(OnClickButton1);
        if (m_Button2 != null) m_Button2.OnClick.AddListener(OnClickButton2);
    }

    protected override void OnDisable()
    {
        if (m_Button1 != null) m_Button1.OnClick.RemoveListener(OnClickButton1);
        if (m_Button2 != null) m_Button2.OnClick.RemoveListener(OnClickButton2);
    }

    /// <summary>The user agreement.</summary>
    public void OnClickButton1()
    {
        Log.i("点击 用户协议 按钮");
        Open(asset => asset.GetTermsUrl);
    }

    /// <summary>The privacy policy.</summary>
    public void OnClickButton2()
    {
        Log.i("点击 隐私政策 按钮");
        Open(asset => asset.GetPrivacyUrl);
    }

    /// <summary>The configuration is loaded again at every tap; without it nothing opens.</summary>
    private static void Open(Func<AuthenticationAsset, string> page)
    {
        var asset = AuthenticationAsset.Load();
        if (asset == null) Log.e(MissingAsset);
        else if (CSDK.Instance is var sdk && sdk != null) sdk.ShowWeb(page(asset));
    }
}
