using Engine;

namespace C_SDK;

/// <summary>
/// The channel setting, the text resource "CSDK/CSDKSetting" read by the engine's field mapper.
/// Loaded once and kept; a missing or unreadable resource gives the defaults with a warning, and
/// an empty channel name becomes "GooglePlay" in the Android edition.
/// </summary>
public sealed class CSDKSetting
{
    public const string ResourcePath = "CSDK/CSDKSetting";

    /// <summary>The channel an Android build without a configured name belongs to.</summary>
    public const string DefaultAndroidChannel = "GooglePlay";

    public const string DefaultIosChannel = "IOS";

    private const string BrokenWarning = "----------Resources/CSDK/CSDKSetting.json 配置文件错误!----------";

    public string channelName = "";
    public string defineSymbols = "";
    public string iosChannelName = DefaultIosChannel;
    public string iosDefineSymbols = "";

    private static CSDKSetting? m_channel;

    static CSDKSetting() => StaticState.OnReset(() => m_channel = null);

    /// <summary>The kept record, loaded when there is none yet or when <paramref name="reLoad"/> is set.</summary>
    public static CSDKSetting Create(bool reLoad)
    {
        if (m_channel != null && !reLoad) return m_channel;
        m_channel = Load();
        if (m_channel.channelName.Length == 0)
        {
            if (Platform.IsAndroid) m_channel.channelName = DefaultAndroidChannel;
            else if (Platform.IsiOS) m_channel.channelName = DefaultIosChannel;
        }
        return m_channel;
    }

    private static CSDKSetting Load()
    {
        var text = Resources.Load<TextAsset>(ResourcePath);
        if (text != null && text.Text.Length > 0)
        {
            try
            {
                return JsonUtil.FromJson_Engine<CSDKSetting>(text.Text) ?? new CSDKSetting();
            }
            catch (JsonFormatException) { }
        }
        Log.w(BrokenWarning);
        return new CSDKSetting();
    }

    public static string GetChannelName(bool reLoad) => Create(reLoad).ChannelName;

    public static string GetDefineSymbols() => Create(true).DefineSymbols;

    /// <summary>The channel name of the build's platform.</summary>
    public string ChannelName => Platform.IsAndroid ? channelName : iosChannelName;

    public string DefineSymbols => Platform.IsAndroid ? defineSymbols : iosDefineSymbols;
}
