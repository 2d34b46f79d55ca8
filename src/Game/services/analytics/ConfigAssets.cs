using C_SDK;
using Engine;

namespace Game.Services.Analytics;

/// <summary>The per-channel configuration assets: JSON text resources read by the field mapper, and the developers' alert about them.</summary>
public static class ConfigAssets
{
    /// <summary>The asset at <paramref name="path"/>; null when there is none or it does not parse (logged).</summary>
    public static T? Load<T>(string path) where T : class, new()
    {
        var text = Resources.Load<TextAsset>(path);
        if (text == null) return null;
        T? asset;
        try
        {
            asset = JsonUtil.FromJson_Engine<T>(text.Text);
        }
        catch (JsonFormatException ex)
        {
            Log.e("Resources/" + path + " is not a valid " + typeof(T).Name + ": " + ex.Message);
            return null;
        }
        if (asset is ISettingsSecrets secrets) secrets.ReadSecrets();
        return asset;
    }

    /// <summary>
    /// The channel's asset, kept in <paramref name="cache"/> once found (<paramref name="isGet"/> set);
    /// null without a channel name or an asset, and a missing asset is looked for again next time.
    /// </summary>
    public static T? FindCached<T>(ref T? cache, ref bool isGet, string fileName, Func<string, string> iosPath) where T : class, new()
    {
        if (isGet) return cache;
        string channel = CSDK.ChannelName;
        if (channel.Length == 0) return null;
        var asset = Load<T>(Platform.IsiOS ? iosPath(channel) : ChannelPath(channel, fileName));
        if (asset is null) return null;
        cache = asset;
        isGet = true;
        return asset;
    }

    /// <summary>The Android path of a channel's asset: "CSDK/" + platform name + "/" + channel + "/" + file.</summary>
    public static string ChannelPath(string channel, string fileName) => "CSDK/" + Tools.GetPlatformName() + "/" + channel + "/" + fileName;

    /// <summary>The secret setting <paramref name="key"/>; "" when it is not set.</summary>
    public static string Secret(string key) => EngineSettings.GetString(key, "");

    /// <summary>The native alert of a configuration mistake: title "警告", one button "确定", no actions.</summary>
    public static void Alert(string message) => Tools.ShowNativeAlert("警告", message, "确定", "", null, null);
}
