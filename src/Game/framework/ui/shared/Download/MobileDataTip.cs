using System.Globalization;

/// <summary>The text of the mobile-data prompt before a download, in the hub's and Veskaro's <c>Window_DownTip</c>.</summary>
public static class MobileDataTip
{
    /// <summary>The prompt; {0} is the size in MB.</summary>
    public const string Format = "你现在正在使用非WIFI网络,下载新章节将会消耗{0}M流量";

    /// <summary>The format with the size in place of {0}.</summary>
    public static string Text(string format, string num) => string.Format(CultureInfo.InvariantCulture, format, num);
}
