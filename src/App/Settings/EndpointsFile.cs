using Engine;

namespace App.Settings;

/// <summary>
/// The endpoints settings file ("endpoints.json" beside the program): for each mode, "offline"
/// (the loopback stand-ins; "{timeStandIn}" and "{sntpStandIn}" stand for their addresses) and
/// "online" (public services), the outside services' addresses: the trusted time's providers and
/// SNTP servers ("trustedTime") and the two-service and header time ("hubTime": "plain" and
/// "json" base addresses, "header" a full URL) and the compliance service's base addresses
/// ("compliance": "verifyBase", "queryBase", "testBase", and the holiday calendar's
/// "calendarBase"; "{complianceStandIn}" stands for the
/// compliance stand-in's address). The program writes the set of its mode into the engine-stored
/// settings, where the game reads them.
/// </summary>
public sealed class EndpointsFile
{
    public const string FileName = "endpoints.json";
    public const string Offline = "offline";
    public const string Online = "online";
    public const string TimeStandInToken = "{timeStandIn}";
    public const string SntpStandInToken = "{sntpStandIn}";
    public const string ComplianceStandInToken = "{complianceStandIn}";

    /// <summary>The trusted time's HTTP provider positions.</summary>
    public const int ProviderCount = 8;

    private readonly Dictionary<string, object?> _root;

    private EndpointsFile(Dictionary<string, object?> root) => _root = root;

    /// <summary>The file beside the program.</summary>
    public static EndpointsFile BesideProgram() => Load(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <summary>Reads a file; a missing or unreadable one is empty, with a warning.</summary>
    public static EndpointsFile Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The endpoints settings '{path}' cannot be read ({ex.Message}); no outside service is configured.");
            return new EndpointsFile([]);
        }
        return Parse(text, path);
    }

    public static EndpointsFile Parse(string json, string source = FileName)
    {
        if (PlainJson.Parse(json) is Dictionary<string, object?> root) return new EndpointsFile(root);
        EngineLog.Warning($"The endpoints settings '{source}' are not a JSON object; no outside service is configured.");
        return new EndpointsFile([]);
    }

    /// <summary>The trusted time's provider base addresses (position order) and SNTP servers of a mode.</summary>
    public (string[] HttpProviders, string[] NtpServers) TrustedTime(string mode)
    {
        var section = Section(Section(_root, mode), "trustedTime");
        return (Texts(section, "httpProviders"), Texts(section, "ntpServers"));
    }

    /// <summary>The two-service time's base addresses and the header time's URL of a mode; "" where the file has none.</summary>
    public (string Plain, string Json, string Header) HubTime(string mode)
    {
        var section = Section(Section(_root, mode), "hubTime");
        return (Text(section, "plain"), Text(section, "json"), Text(section, "header"));
    }

    /// <summary>The compliance service's verification, query-and-report, test and calendar base addresses of a mode; "" where the file has none.</summary>
    public (string Verify, string Query, string Test, string Calendar) Compliance(string mode)
    {
        var section = Section(Section(_root, mode), "compliance");
        return (Text(section, "verifyBase"), Text(section, "queryBase"), Text(section, "testBase"), Text(section, "calendarBase"));
    }

    /// <summary>Writes every address of <paramref name="mode"/> into the settings, as <see cref="WriteTrustedTime"/>, <see cref="WriteHubTime"/> and <see cref="WriteCompliance"/> do, and the links.</summary>
    public void Write(SettingsStore settings, string mode, IReadOnlyDictionary<string, string> tokens)
    {
        WriteTrustedTime(settings, mode, tokens);
        WriteHubTime(settings, mode, tokens);
        WriteCompliance(settings, mode, tokens);
        WriteLinks(settings);
    }

    /// <summary>Writes the compliance service's base addresses of <paramref name="mode"/>, tokens replaced; one left empty is removed.</summary>
    public void WriteCompliance(SettingsStore settings, string mode, IReadOnlyDictionary<string, string> tokens)
    {
        var (verify, query, test, calendar) = Compliance(mode);
        Write(settings, SettingKeys.ComplianceVerify, Fill(verify, tokens));
        Write(settings, SettingKeys.ComplianceQuery, Fill(query, tokens));
        Write(settings, SettingKeys.ComplianceTest, Fill(test, tokens));
        Write(settings, SettingKeys.ComplianceCalendar, Fill(calendar, tokens));
    }

    /// <summary>
    /// The sub-games' links and advert ids ("links", the same in both modes), each as
    /// "link." + its name; an entry that is not a text is left out.
    /// </summary>
    public void WriteLinks(SettingsStore settings)
    {
        if (Section(_root, "links") is not { } links) return;
        foreach (var (name, value) in links)
            if (value is string text) Write(settings, AppLinks.Prefix + name, text.Trim());
    }

    /// <summary>Writes the two-service and header time addresses of <paramref name="mode"/>, tokens replaced; one the file leaves empty is removed.</summary>
    public void WriteHubTime(SettingsStore settings, string mode, IReadOnlyDictionary<string, string> tokens)
    {
        var (plain, json, header) = HubTime(mode);
        Write(settings, SettingKeys.HubTimePlain, Fill(plain, tokens));
        Write(settings, SettingKeys.HubTimeJson, Fill(json, tokens));
        Write(settings, SettingKeys.HeaderTime, Fill(header, tokens));
    }

    /// <summary>
    /// Writes the trusted-time addresses of <paramref name="mode"/> into the settings, each token
    /// replaced by its value; a position or list the file leaves empty is removed from the settings.
    /// </summary>
    public void WriteTrustedTime(SettingsStore settings, string mode, IReadOnlyDictionary<string, string> tokens)
    {
        var (providers, ntp) = TrustedTime(mode);
        for (int i = 0; i < ProviderCount; i++)
            Write(settings, SettingKeys.TimeProvider(i + 1), i < providers.Length ? Fill(providers[i], tokens) : "");
        Write(settings, SettingKeys.NtpServers, string.Join(";", ntp.Select(n => Fill(n, tokens)).Where(n => n.Length > 0)));
    }

    private static void Write(SettingsStore settings, string key, string value)
    {
        if (value.Length == 0) settings.DeleteKey(key);
        else settings.SetString(key, value);
    }

    private static string Fill(string value, IReadOnlyDictionary<string, string> tokens) =>
        tokens.Aggregate(value, (text, token) => text.Replace(token.Key, token.Value, StringComparison.Ordinal)).Trim();

    private static Dictionary<string, object?>? Section(Dictionary<string, object?>? node, string key) =>
        node is not null && node.TryGetValue(key, out var value) ? value as Dictionary<string, object?> : null;

    private static string Text(Dictionary<string, object?>? node, string key) =>
        node is not null && node.TryGetValue(key, out var value) && value is string text ? text : "";

    private static string[] Texts(Dictionary<string, object?>? node, string key) =>
        node is not null && node.TryGetValue(key, out var value) && value is List<object?> items ? [.. items.OfType<string>()] : [];
}
