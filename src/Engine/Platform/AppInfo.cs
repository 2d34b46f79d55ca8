using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>
/// Application facts of one world, with the desktop's answers: the Android edition, the program's
/// version, the system language (UI culture, or the "desktop.language" setting), internet
/// reachability ("local network" unless the "desktop.reachability" setting says otherwise), URL
/// opening (http and https only, through the host's opener), clipboard and quit.
/// </summary>
public sealed class AppInfo(World world)
{
    /// <summary>Setting that forces the system language (a <see cref="SystemLanguage"/> name).</summary>
    public const string LanguageSetting = "desktop.language";
    /// <summary>Setting that forces reachability: "none", "carrier" or "lan".</summary>
    public const string ReachabilitySetting = "desktop.reachability";
    /// <summary>Setting of developer mode (1 on), which gates cheats and shortcuts.</summary>
    public const string DeveloperModeSetting = "desktop.developerMode";

    private string _clipboard = "";

    public RuntimePlatform Platform => RuntimePlatform.Android;
    /// <summary>Running inside the authoring tools: never in the program; a host that stands for the tools switches it on.</summary>
    public bool IsEditor { get; set; }

    public bool IsPlaying => true;
    public bool IsMobilePlatform => true;

    /// <summary>The program's version, from the entry assembly.</summary>
    public string Version { get; set; } = VersionOf(Assembly.GetEntryAssembly());

    public string ProductName { get; set; } = "Escape rooms hall";
    public string Identifier { get; set; } = "com.corvane.rooms";

    /// <summary>Advertising id; the desktop has none.</summary>
    public string AdvertisingId => "";

    public bool RunInBackground { get; set; }

    /// <summary>Recorded only: package loads run on the thread pool whatever the priority.</summary>
    public LoadingPriority BackgroundLoadingPriority { get; set; } = LoadingPriority.BelowNormal;

    public bool IsDeveloperMode
    {
        get => world.Settings.GetInt(DeveloperModeSetting, 0) > 0;
        set => world.Settings.SetInt(DeveloperModeSetting, value ? 1 : 0);
    }

    public SystemLanguage SystemLanguage
    {
        get
        {
            string forced = world.Settings.GetString(LanguageSetting, "");
            if (forced.Length > 0 && Enum.TryParse(forced, ignoreCase: true, out SystemLanguage l)) return l;
            return FromCulture(CultureInfo.CurrentUICulture);
        }
    }

    public NetworkReachability InternetReachability => world.Settings.GetString(ReachabilitySetting, "lan") switch
    {
        "none" => NetworkReachability.NotReachable,
        "carrier" => NetworkReachability.ViaCarrierDataNetwork,
        _ => NetworkReachability.ViaLocalAreaNetwork,
    };

    /// <summary>Opens an http or https address through the host (a browser); anything else is only logged.</summary>
    public Action<Uri>? UrlOpener { get; set; }

    /// <summary>Addresses handed to the opener so far (tests read it).</summary>
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) { EngineLog.Info("OpenURL: empty address, nothing opened."); return; }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            EngineLog.Warning($"OpenURL refused '{url}': only http and https addresses open.");
            return;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        if (UrlOpener is null) EngineLog.Info($"OpenURL: {uri.AbsoluteUri}");
        else Safe.Run(() => UrlOpener(uri), null, "OpenURL");
    }

    /// <summary>Clipboard text; the desktop host replaces the accessors with the system clipboard.</summary>
    public Func<string>? ClipboardReader { get; set; }
    public Action<string>? ClipboardWriter { get; set; }

    public string Clipboard
    {
        get => ClipboardReader is null ? _clipboard : ClipboardReader();
        set { if (ClipboardWriter is null) _clipboard = value ?? ""; else ClipboardWriter(value ?? ""); }
    }

    /// <summary>Vibration of the device: a logged no-op on the desktop.</summary>
    public void Vibrate() => EngineLog.Info("Vibrate (no vibration on the desktop).");

    /// <summary>Quits: the host closes the window after this frame; headless, the request is recorded.</summary>
    public void Quit() => world.RequestQuit();

    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        string name = culture.Name;
        if (name.StartsWith("zh", StringComparison.OrdinalIgnoreCase))
        {
            bool traditional = name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("TW", StringComparison.OrdinalIgnoreCase) || name.EndsWith("HK", StringComparison.OrdinalIgnoreCase)
                || name.EndsWith("MO", StringComparison.OrdinalIgnoreCase);
            return traditional ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        }
        return culture.TwoLetterISOLanguageName switch
        {
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "en" => SystemLanguage.English,
            "de" => SystemLanguage.German,
            "fr" => SystemLanguage.French,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "pt" => SystemLanguage.Portuguese,
            "it" => SystemLanguage.Italian,
            "th" => SystemLanguage.Thai,
            "vi" => SystemLanguage.Vietnamese,
            "id" => SystemLanguage.Indonesian,
            "ar" => SystemLanguage.Arabic,
            "tr" => SystemLanguage.Turkish,
            "iv" => SystemLanguage.English,
            _ => SystemLanguage.Unknown,
        };
    }

    private static string VersionOf(Assembly? assembly)
    {
        var v = assembly?.GetName().Version;
        return v is null ? "1.0.0" : $"{v.Major}.{v.Minor}.{Math.Max(0, v.Build)}";
    }
}
