using System.Net;
using Engine;

namespace App.Settings;

/// <summary>
/// Gives a run its endpoint set at start-up, in memory only: the mode's set of the endpoints file
/// (tokens filled with the stand-ins' addresses offline), then the player's overrides from the
/// engine-stored settings ("override." + key, an empty value clears the address). Endpoint and
/// link values that an earlier version stored in the settings are dropped once, with one info line.
/// </summary>
public static class EndpointSetup
{
    public static void Apply(World world, EndpointsFile file, string mode, IReadOnlyDictionary<string, string> tokens)
    {
        var set = file.Resolve(mode, tokens);
        var cleared = new List<(string Target, string Setting)>();
        foreach (string key in world.Settings.Keys.Where(k => k.StartsWith(SettingKeys.OverridePrefix, StringComparison.Ordinal)))
        {
            string target = key[SettingKeys.OverridePrefix.Length..];
            string value = world.Settings.GetString(key, "").Trim();
            set[target] = value;
            if (value.Length == 0) cleared.Add((target, key));
            EngineLog.Info(value.Length > 0
                ? $"Endpoints: '{target}' is '{value}' by the setting '{key}'."
                : $"Endpoints: '{target}' is empty by the setting '{key}'.");
        }
        world.Endpoints.Replace(set);
        foreach (var (target, setting) in cleared) world.Endpoints.Clear(target, setting);
        DropStored(world.Settings);
    }

    /// <summary>Removes the endpoint and link values earlier versions stored; one info line when there were any.</summary>
    public static void DropStored(SettingsStore settings)
    {
        var stored = new HashSet<string>(SettingKeys.Endpoints, StringComparer.Ordinal);
        var removed = settings.DeleteKeys(key => stored.Contains(key) || key.StartsWith(AppLinks.Prefix, StringComparison.Ordinal));
        if (removed.Count == 0) return;
        var loopback = removed.Where(pair => pair.Value is string text && IsLoopback(text)).Select(pair => pair.Key).ToList();
        EngineLog.Info($"Settings: dropped {removed.Count} endpoint values an earlier version stored"
            + (loopback.Count > 0 ? $", {loopback.Count} of them loopback addresses ({string.Join(", ", loopback)})" : "")
            + $"; the endpoints come from '{EndpointsFile.FileName}' on every start.");
    }

    /// <summary>True when an address of the text (a URL, "host:port", or a ";" list of them) names a loopback host.</summary>
    public static bool IsLoopback(string text) =>
        text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Any(entry =>
        {
            string host = Uri.TryCreate(entry, UriKind.Absolute, out var uri) && uri.Host.Length > 0 ? uri.Host : entry.Split(':')[0];
            host = host.Trim('[', ']');
            return host.Equals("localhost", StringComparison.OrdinalIgnoreCase) || (IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip));
        });
}
