using Engine;

namespace Corvane.Authentication;

/// <summary>
/// The compliance configuration, the built-in data asset "AuthenticationAsset": the mode, and the
/// pages of the user agreement and the privacy policy of the two brands. Its credential fields are
/// never content: <see cref="GetConfig"/> fills them from the run's <see cref="ComplianceSecrets"/>.
/// </summary>
public sealed class AuthenticationAsset : DataAsset
{
    public const string ResourcePath = "AuthenticationAsset";

    /// <summary>Logged when there is no asset, or when the chosen mode lacks a credential or a host.</summary>
    public const string MissingConfig = "未发现实名认证配置文件";

    [NonSerialized] public string appID = "";
    [NonSerialized] public string secretKey = "";
    [NonSerialized] public string bizId = "";
    public bool isCorvaneUrl = true;
    public string termsUrl_Corvane = "";
    public string privacyUrl_Corvane = "";
    public string termsUrl_Quist = "";
    public string privacyUrl_Quist = "";
    public bool isTest;
    [NonSerialized] public string appID_test = "";
    [NonSerialized] public string secretKey_test = "";
    [NonSerialized] public string bizId_test = "";
    /// <summary>The test system's device id of the session reports in test mode.</summary>
    [NonSerialized] public string deviceId_test = "";

    private static AuthenticationAsset? m_config;
    private static bool isGet;

    static AuthenticationAsset() => StaticState.OnReset(() =>
    {
        m_config = null;
        isGet = false;
    });

    public string GetTermsUrl => isCorvaneUrl ? termsUrl_Corvane : termsUrl_Quist;

    public string GetPrivacyUrl => isCorvaneUrl ? privacyUrl_Corvane : privacyUrl_Quist;

    /// <summary>The cached asset with the run's credentials; null (with the error line, nothing cached) when there is none.</summary>
    public static AuthenticationAsset? GetConfig()
    {
        if (isGet) return m_config;
        var asset = Load();
        if (asset == null)
        {
            Log.e(MissingConfig);
            return null;
        }
        var secrets = ComplianceSecrets.Of(World.Require());
        asset.appID = secrets.AppId;
        asset.secretKey = secrets.SecretKey;
        asset.bizId = secrets.BizId;
        asset.appID_test = secrets.AppIdTest;
        asset.secretKey_test = secrets.SecretKeyTest;
        asset.bizId_test = secrets.BizIdTest;
        asset.deviceId_test = secrets.TestDeviceId;
        m_config = asset;
        isGet = true;
        return asset;
    }

    /// <summary>The built-in asset, loaded again without the cache (the consent pages read their addresses so).</summary>
    public static AuthenticationAsset? Load() => Resources.Load<AuthenticationAsset>(ResourcePath);
}
