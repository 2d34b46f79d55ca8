using Engine;

namespace App.Settings;

/// <summary>
/// The endpoints settings file ("endpoints.json" beside the program): for each mode, "offline"
/// (the loopback stand-ins; "{timeStandIn}", "{sntpStandIn}" and "{contentStandIn}" stand for
/// their addresses) and "online" (public services), every outside service's address: the trusted
/// time's providers and SNTP servers ("trustedTime"), the two-service and header time ("hubTime":
/// "plain" and "json" base addresses, "header" a full URL), the content server's base address
/// ("content", which may be empty) and the second one Veskaro's chapter downloads use in the
/// editor or with its intranet switch ("intranetContent", empty by default), the compliance service's bases and the holiday calendar's
/// ("compliance": "verifyBase", "queryBase", "testBase", "calendarBase"; "{complianceStandIn}"
/// stands for the compliance stand-in, empty when it does not run); and the sub-games' "links"
/// (the same in both modes).
/// <see cref="Resolve"/> turns one mode into the run's endpoint set.
/// </summary>
public sealed class EndpointsFile
{
    public const string FileName = "endpoints.json";
    public const string Offline = "offline";
    public const string Online = "online";
    public const string TimeStandInToken = "{timeStandIn}";
    public const string SntpStandInToken = "{sntpStandIn}";
    public const string ContentStandInToken = "{contentStandIn}";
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

    /// <summary>The content server's base address of a mode; "" where the file has none.</summary>
    public string Content(string mode) => Text(Section(_root, mode), "content");

    /// <summary>The second content server's base address of a mode (Veskaro's chapters in the editor or with its intranet switch); "" where the file has none.</summary>
    public string IntranetContent(string mode) => Text(Section(_root, mode), "intranetContent");

    /// <summary>The compliance service's verification, query-and-report, test and calendar base addresses of a mode; "" where the file has none.</summary>
    public (string Verify, string Query, string Test, string Calendar) Compliance(string mode)
    {
        var section = Section(Section(_root, mode), "compliance");
        return (Text(section, "verifyBase"), Text(section, "queryBase"), Text(section, "testBase"), Text(section, "calendarBase"));
    }

    /// <summary>The sub-games' links and advert ids by name; an entry that is not a text is left out.</summary>
    public IEnumerable<KeyValuePair<string, string>> Links() =>
        Section(_root, "links") is { } links
            ? links.Where(pair => pair.Value is string).Select(pair => KeyValuePair.Create(pair.Key, (string)pair.Value!))
            : [];

    /// <summary>
    /// The run's endpoint set for <paramref name="mode"/>, by endpoint key (<see cref="SettingKeys"/>),
    /// each token replaced by its value: the eight provider bases, the SNTP list joined by ";", the
    /// hub time, the two content bases, the compliance bases and every link as "link." + name. An address the file leaves empty
    /// is left out; one that still holds an unknown "{token}" is left out with a warning.
    /// </summary>
    public Dictionary<string, string> Resolve(string mode, IReadOnlyDictionary<string, string> tokens)
    {
        var set = new Dictionary<string, string>(StringComparer.Ordinal);
        void Put(string key, string value)
        {
            string text = Fill(value, tokens);
            if (text.Contains('{') && text.Contains('}'))
            {
                EngineLog.Warning($"Endpoints: '{key}' of the {mode} set holds an unknown token ('{text}'); it is left empty.");
                return;
            }
            if (text.Length > 0) set[key] = text;
        }

        var (providers, ntp) = TrustedTime(mode);
        for (int i = 0; i < ProviderCount && i < providers.Length; i++) Put(SettingKeys.TimeProvider(i + 1), providers[i]);
        Put(SettingKeys.NtpServers, string.Join(";", ntp.Select(n => n.Trim()).Where(n => n.Length > 0)));
        var (plain, json, header) = HubTime(mode);
        Put(SettingKeys.HubTimePlain, plain);
        Put(SettingKeys.HubTimeJson, json);
        Put(SettingKeys.HeaderTime, header);
        Put(SettingKeys.ContentServer, Content(mode));
        Put(SettingKeys.IntranetContentServer, IntranetContent(mode));
        var (verify, query, test, calendar) = Compliance(mode);
        Put(SettingKeys.ComplianceVerify, verify);
        Put(SettingKeys.ComplianceQuery, query);
        Put(SettingKeys.ComplianceTest, test);
        Put(SettingKeys.ComplianceCalendar, calendar);
        foreach (var (name, value) in Links()) Put(AppLinks.Prefix + name, value);
        return set;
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
